namespace Kestrin.Battle;

public sealed class CharacterCircle : Component;
