using System.Runtime.CompilerServices;

namespace Kestrin.Engine;

/// <summary>A value at a time in seconds, written <c>(0.2, 1)</c> or <c>(0.2, 1, Ease.OutBack)</c>.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator ClipKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator ClipKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>One number through a clip: a list of keys, a constant, or a shape such as <see cref="Animate.Wave"/>.</summary>
[CollectionBuilder(typeof(ClipCurve), nameof(Create))]
public sealed class ClipCurve
{
    private readonly ClipKey[] m_Keys = [];
    private readonly Func<float, float>? m_Shape;

    /// <param name="shape">The value at each fraction, 0 to 1, of the clip's length.</param>
    public ClipCurve(Func<float, float> shape) => m_Shape = shape;

    private ClipCurve(ClipKey[] keys) => m_Keys = keys;

    public static ClipCurve Create(ReadOnlySpan<ClipKey> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} s follows one at {keys[i - 1].Time} s.", nameof(keys));
        }
        return new ClipCurve(keys.ToArray());
    }

    public static implicit operator ClipCurve(double constant) => Create([(0, constant)]);

    public ReadOnlySpan<ClipKey>.Enumerator GetEnumerator() => new ReadOnlySpan<ClipKey>(m_Keys).GetEnumerator();

    /// <summary>The value at a time of a clip of the given length. The first and last keys hold outside their span.</summary>
    public float Evaluate(float time, float length)
    {
        if (m_Shape is not null)
            return m_Shape(time / length);

        var keys = m_Keys;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length)
            return from.Value;

        var to = keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
