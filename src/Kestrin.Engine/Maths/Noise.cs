namespace Kestrin.Engine;

/// <summary>Smooth gradient noise that is the same in every run.</summary>
public static class Noise
{
    /// <summary>In 0..1, with features about one unit wide; 0.5 at whole coordinates.</summary>
    public static float Sample(float x, float y)
    {
        var column = Scalar.FloorToInt(x);
        var row = Scalar.FloorToInt(y);
        x -= column;
        y -= row;
        var low = Scalar.Lerp(Slope(column, row, x, y), Slope(column + 1, row, x - 1f, y), Fade(x));
        var high = Scalar.Lerp(Slope(column, row + 1, x, y - 1f), Slope(column + 1, row + 1, x - 1f, y - 1f), Fade(x));

        // Unit slopes reach at most half the cell's diagonal.
        return Scalar.Clamp01(0.5f + Scalar.Lerp(low, high, Fade(y)) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    /// <summary>The height, at an offset from a grid point, of that point's randomly tilted plane.</summary>
    private static float Slope(int column, int row, float x, float y)
    {
        var hash = Rng.Mix(((ulong)(uint)column << 32 | (uint)row) + 1);
        var (sin, cos) = MathF.SinCos((hash >> 48) * (MathF.Tau / 65536f));
        return cos * x + sin * y;
    }
}
