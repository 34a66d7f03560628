namespace Kestrin.Battle;

/// <summary>The walled arena of a boss fight.</summary>
public sealed class LimitedArea(Rect rect, PhysicsBody[] colliders)
{
    public Vector2 Center { get; } = rect.Center;
    public Rect rect { get; } = rect;

    /// <summary>The walls: bottom, top, left, right.</summary>
    public PhysicsBody[] colliders { get; } = colliders;
}

/// <summary>Marks the arena's visual and gives the size of the ground it fences in.</summary>
public sealed class LimitedAreaBehaviour : Component
{
    public required Vector2 m_Size;
}
