namespace Kestrin.Engine;

/// <summary>A colour over time, usually 0 to 1: blended between its stops, level beyond them, and white without any.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    private readonly (float Time, Color Color)[] m_Stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / MathF.Max(1f, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        for (var next = 0; next < m_Stops.Length; next++)
        {
            var to = m_Stops[next];
            if (time < to.Time)
            {
                var from = m_Stops[Math.Max(0, next - 1)];
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
            }
        }

        return m_Stops.Length == 0 ? Color.White : m_Stops[^1].Color;
    }
}
