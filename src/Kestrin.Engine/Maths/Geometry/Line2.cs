namespace Kestrin.Engine;

/// <summary>An endless line on the plane. The direction may have any length.</summary>
public readonly record struct Line2(Vector2 Origin, Vector2 Direction)
{
    /// <summary>The crossing point; null for parallel lines.</summary>
    public Vector2? Intersect(Line2 other)
    {
        var (along, otherAlong) = (Direction.Normalized, other.Direction.Normalized);
        var sine = Vector2.Cross(along, otherAlong);
        return MathF.Abs(sine) < 1e-6f ? null : Origin + along * (Vector2.Cross(other.Origin - Origin, otherAlong) / sine);
    }
}
