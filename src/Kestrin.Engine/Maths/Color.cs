/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so operators and blends
 * treat alpha like the other channels, and results may leave 0..1. Hex text is parsed here
 * straight into channels, but written by way of Color32, which clamps and rounds them to bytes.
 * The HSV conversions work on red, green and blue alone.
 */
using System.Globalization;

namespace Kestrin.Engine;

/// <summary>An sRGB colour with straight alpha; channels normally run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color Clear => default;
    public static Color White => new(1f, 1f, 1f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);

    public static Color operator +(Color a, Color b) => new(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => new(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => new(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Alpha scales too: White * 0.5f is half transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => new(color.ToVector4() * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color operator /(Color color, float divisor) => new(color.ToVector4() / divisor);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as \"#FF8800\".");

    /// <summary>
    /// On failure the colour is left at its default, clear; signs, spaces and other lengths are
    /// refused.
    /// </summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        // Without alpha digits, a full alpha is shifted in: F80 becomes F80F, so one unpacking
        // serves both forms.
        if (digits.Length is 3 or 6)
        {
            value = value << bits | full;
        }

        // Dividing by the largest channel value gives 0..1: F80F becomes 15, 8, 0, 15 over 15, or
        // 1, 0.53, 0, 1.
        color = new Color(value >> bits * 3 & full, value >> bits * 2 & full, value >> bits & full, value & full) / full;
        return true;
    }

    /// <summary>Hue, saturation and value all run from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f), alpha);

        float Channel(float offset)
        {
            var sector = Scalar.Repeat(offset + hue * 6f, 6f);
            // The clamped term is 0 where the channel peaks and 1 where it is lowest: at hue 0,
            // red has sector 5 and gets 0, green has sector 3 and gets 1.
            return value - value * saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and a zero maximum would be a divisor below.
        if (spread == 0f || max == 0f)
        {
            return (0f, 0f, max);
        }

        // Counts sixths of the circle from red: (1, 0, 0.5) gives -0.5, which Repeat wraps to hue
        // 0.917.
        var sector = max == R ? (G - B) / spread : max == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Scalar.Repeat(sector / 6f, 1f), spread / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBBAA".</summary>
    public readonly string ToHex()
    {
        var (r, g, b, a) = (Color32)this;
        return $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }
}
