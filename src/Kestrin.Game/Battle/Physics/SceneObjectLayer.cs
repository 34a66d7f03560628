namespace Kestrin.Battle;

/// <summary>The numbered layers that the game gives a meaning.</summary>
public enum SceneObjectLayer
{
    Player = 16,
    Enemy = 17,
}
