namespace Kestrin.Engine;

/// <summary>The game's one source of chance. The host seeds it, so a run can be repeated exactly.</summary>
public static class Rng
{
    private static ulong s_State;

    /// <summary>At least 0 and below 1.</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Restarts the sequence. Neighbouring seeds give unrelated sequences.</summary>
    public static void Seed(int seed) => s_State = Mix((ulong)seed);

    /// <summary>Between the two limits, given in either order.</summary>
    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);

    /// <summary>From min up to (or down to) max, which is excluded; min when they are equal.</summary>
    public static int Range(int min, int max)
    {
        var span = (long)max - min;
        return (int)(min + Math.Sign(span) * (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _));
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());

        // The version and variant bits that mark a random identifier.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }

    /// <summary>Scrambles a number so that every input bit affects every output bit (SplitMix64).</summary>
    internal static ulong Mix(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }

    private static ulong Next() => Mix(s_State += 0x9E3779B97F4A7C15);
}
