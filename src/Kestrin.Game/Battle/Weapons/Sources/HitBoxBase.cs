namespace Kestrin.Battle;

/// <summary>A shape of a damage source. It lies flat, and its local scale in x and y is its full width and depth.</summary>
public abstract class HitBoxBase : Component
{
    private SpriteRenderer? m_Sprite;

    /// <summary>How far from its centre the shape reaches on the ground; the more it is tilted, the farther.</summary>
    internal float Reach => Transform.LocalScale.XY.Length() / 2f / MathF.Abs(Transform.Forward.Y);

    public abstract bool Check(Vector2 point);

    protected override void OnStart() => m_Sprite = this.GetComponent<SpriteRenderer>();

    // Lets a designer try a shape by dragging it over the world's origin.
    protected override void OnUpdate() => m_Sprite?.Tint = Check(Vector2.Zero) ? Color.Red : Color.White;

    /// <summary>A point of the battle plane in the shape's own axes, where its edges lie at ±1.</summary>
    protected Vector2 ToUnitShape(Vector2 point) =>
        Transform.InverseTransformDirection((point - Transform.Position.XZ).ToVector3()).XY / (Transform.LocalScale.XY / 2f);
}

public sealed class HitBoxOval : HitBoxBase
{
    public override bool Check(Vector2 point) => ToUnitShape(point).LengthSquared() <= 1f;
}

public sealed class HitBoxRectangle : HitBoxBase
{
    public override bool Check(Vector2 point) => Vector2.Abs(ToUnitShape(point)) is { X: <= 1f, Y: <= 1f };
}
