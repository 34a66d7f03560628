namespace Kestrin.Engine;

/// <summary>What a clip does to one bone, object or rig part. A missing curve leaves that number alone.</summary>
internal sealed record ClipTrack(string Target)
{
    public VectorCurves Offset { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public VectorCurves Turn { get; init; }

    public VectorCurves Scale { get; init; }

    /// <summary>Red, green and blue.</summary>
    public VectorCurves Tint { get; init; }

    public ClipCurve? Alpha { get; init; }

    /// <summary>Shown while above one half.</summary>
    public ClipCurve? Active { get; init; }

    public BonePose Sample(float time, float length) => new(
        Offset.Evaluate(time, length, Vector3.Zero),
        Turn.IsKeyed ? ToRotation(Turn.Evaluate(time, length, Vector3.Zero)) : Quaternion.Identity,
        Scale.Evaluate(time, length, Vector3.One));

    /// <summary>Replaces the keyed components of a colour.</summary>
    public Color Recolor(Color color, float time, float length)
    {
        var tint = Tint.Evaluate(time, length, new Vector3(color.R, color.G, color.B));
        return new Color(tint.X, tint.Y, tint.Z, Fade(color.A, time, length));
    }

    public float Fade(float alpha, float time, float length) => Alpha is null ? alpha : Scalar.Clamp01(Alpha.Evaluate(time, length));

    public bool? IsActive(float time, float length) => Active is null ? null : Active.Evaluate(time, length) > 0.5f;

    private static Quaternion ToRotation(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);
}

internal readonly record struct VectorCurves(ClipCurve? X, ClipCurve? Y, ClipCurve? Z)
{
    public bool IsKeyed => X is not null || Y is not null || Z is not null;

    public Vector3 Evaluate(float time, float length, Vector3 unkeyed) => new(
        X?.Evaluate(time, length) ?? unkeyed.X,
        Y?.Evaluate(time, length) ?? unkeyed.Y,
        Z?.Evaluate(time, length) ?? unkeyed.Z);
}
