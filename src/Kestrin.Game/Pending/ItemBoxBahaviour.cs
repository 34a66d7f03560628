namespace Kestrin.Battle;

public sealed class ItemBoxBahaviour : Component;
