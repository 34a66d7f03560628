namespace Kestrin.Battle;

public sealed class CharaGaugeUI : Component;
