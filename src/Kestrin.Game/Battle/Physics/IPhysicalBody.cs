namespace Kestrin.Battle;

/// <summary>A circle on the battle plane.</summary>
public interface ICollider
{
    Transform transform { get; }
    float Radius { get; }
}

/// <summary>A body that <see cref="PseudoPhysics"/> moves and keeps apart from the others.</summary>
public interface IPhysicalBody : ICollider
{
    SceneObjectLayer Layer { get; }
    Vector2 position2d { get; }
    float Mass { get; }

    /// <summary>A fixed body blocks others and is never pushed.</summary>
    bool IsFixed { get; }

    void SetPositionFromPhysics(Vector2 position2d);
}

public static class IColliderExtensions
{
    public static Circle GetCircle(this ICollider collider) => new(collider.transform.Position.XZ, collider.Radius);
}
