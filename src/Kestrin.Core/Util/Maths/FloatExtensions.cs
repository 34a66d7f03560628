namespace Kestrin;

/// <summary>Rounding, limits and arithmetic on a circle, where <c>mod</c> is the circle's length (360 for angles).</summary>
public static class FloatExtensions
{
    /// <summary>The game's one rounding rule: halves go to the even neighbour.</summary>
    public static int RoundToInt(this float value) => Scalar.RoundToInt(value);

    public static int FloorToInt(this float value) => Scalar.FloorToInt(value);

    public static int CeilToInt(this float value) => Scalar.CeilToInt(value);

    /// <summary>Rounds up with a chance equal to the fraction, so that the results average the value.</summary>
    public static int RandomToInt(this float value, Random random)
    {
        var whole = value.FloorToInt();
        return random.NextDouble() < value - whole ? whole + 1 : whole;
    }

    public static float ToFloat(this double value) => (float)value;

    public static float Clamp(this float value, float min, float max) => Scalar.Clamp(value, min, max);

    public static int Clamp(this int value, int min, int max) => Scalar.Clamp(value, min, max);

    /// <summary>0 at min and 1 at max, not clamped.</summary>
    public static float Normalize(this float value, float min, float max) => (value - min) / (max - min);

    public static float Abs(this float value) => MathF.Abs(value);

    public static float Square(this float value) => value * value;

    public static float Sqrt(this float value) => MathF.Sqrt(value);

    public static bool IsIn(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>
    /// The remainder with the modulo's sign, for values of either sign: at least 0 and below a positive modulo, above a
    /// negative one and at most 0, so that 30 mod -360 is -330.
    /// </summary>
    public static float Mod(this float value, float modulo)
    {
        var remainder = value % modulo;
        if (remainder == 0f)
        {
            return 0f;
        }

        var lifted = remainder < 0f == modulo < 0f ? remainder : remainder + modulo;

        // Lifting a tiny remainder of the other sign rounds to the modulo itself.
        return lifted == modulo ? 0f : lifted;
    }

    /// <summary>The shortest signed step to dst. Exactly half a turn keeps its sign.</summary>
    public static float GetModVector(this float value, float mod, float dst)
    {
        var step = dst.Mod(mod) - value.Mod(mod);
        return step.Abs() <= mod * 0.5f ? step : step - MathF.CopySign(mod, step);
    }

    /// <summary>The distance to dst walking one way. Walking backwards to the same place is a whole turn.</summary>
    public static float GetModDistanceAbsolute(this float value, float mod, float dst, bool forPositiveDirection)
    {
        var step = dst.Mod(mod) - value.Mod(mod);
        if (forPositiveDirection)
        {
            return step >= 0f ? step : step + mod;
        }

        return step < 0f ? -step : mod - step;
    }

    /// <summary>Whether the value is on the arc from min forward to max, ends included.</summary>
    public static bool IsInModDirectional(this float value, float mod, float min, float max)
    {
        (value, min, max) = (value.Mod(mod), min.Mod(mod), max.Mod(mod));
        return max >= min ? value.IsIn(min, max) : value <= max || value >= min;
    }

    /// <summary>Whether the value is on the shorter arc between min and max.</summary>
    public static bool IsInMod(this float value, float mod, float min, float max) =>
        min.GetModDistanceAbsolute(mod, max, forPositiveDirection: true) <= mod * 0.5f
            ? value.IsInModDirectional(mod, min, max)
            : value.IsInModDirectional(mod, max, min);

    /// <summary>Blends along the shorter arc. The amount is clamped unless that arc passes zero.</summary>
    public static float ModLerp(this float value, float mod, float dst, float t)
    {
        var (from, to) = (value.Mod(mod), dst.Mod(mod));
        return (to - from).Abs() <= mod * 0.5f ? Scalar.Lerp(from, to, t) : (from + from.GetModVector(mod, to) * t).Mod(mod);
    }

    /// <summary>Blends round the circle in the given direction.</summary>
    public static float ModLerpAbsolute(this float value, float mod, float dst, float t, bool forPositiveDirection)
    {
        var (from, to) = (value.Mod(mod), dst.Mod(mod));
        if (forPositiveDirection ? to < from : to > from)
        {
            to += forPositiveDirection ? mod : -mod;
        }

        return Scalar.Lerp(from, to, t).Mod(mod);
    }

    /// <summary>Snaps to the nearest of the values offset + n × unit.</summary>
    public static float Quantize(this float value, float unit, float offset = 0f) =>
        offset + ((value - offset) / unit).RoundToInt() * unit;

    public static float PingPong(this float value, float length) => Scalar.PingPong(value, length);

    public static float PingPong(this float value, float min, float max) => (value - min).PingPong(max - min) + min;

    /// <summary>The unit vector at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 GetVector2FromAbsoludeAngle(this float angle)
    {
        var (sin, cos) = MathF.SinCos(angle / 180f * MathF.PI);
        return new Vector2(cos, sin);
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from +y.</summary>
    public static Vector2 ToUnitVector(this float angle) => (angle + 90f).GetVector2FromAbsoludeAngle();
}
