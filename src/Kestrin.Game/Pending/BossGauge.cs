namespace Kestrin.Battle;

public sealed class BossGauge : Component;
