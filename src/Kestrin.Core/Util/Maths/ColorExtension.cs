namespace Kestrin;

/// <summary>Edits colours and turns them into bytes and text.</summary>
public static class ColorExtension
{
    public static Color Alpha(this Color c, float alpha) => c.WithAlpha(alpha);

    /// <summary>Channels out of range are clamped.</summary>
    public static Color32 GetColor32(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color GetRGB(this Color32 color) => color;

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static string GetColorHexString(this Color color, bool includeAlpha)
    {
        var text = color.GetColor32().GetRGB().ToHex();
        return includeAlpha ? text : text[..^2];
    }

    /// <summary>The channels between bars: "1|0.5|0|1".</summary>
    public static string ToJsonString(this Color c) => "{0}|{1}|{2}|{3}".FormatBy(c.R, c.G, c.B, c.A);

    public static HSVColor GetHSV(this Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        return new HSVColor(hue, saturation, value);
    }

    public static HSVColor GetHSV(this Color32 color) => color.GetRGB().GetHSV();

    /// <summary>Changes the hue. The result is opaque.</summary>
    public static Color H(this Color color, Func<float, float> function) => Edit(color, hsv => hsv with { h = function(hsv.h) });

    /// <summary>Changes the saturation. The result is opaque.</summary>
    public static Color S(this Color color, Func<float, float> function) => Edit(color, hsv => hsv with { s = function(hsv.s) });

    /// <summary>Changes the value. The result is opaque.</summary>
    public static Color V(this Color color, Func<float, float> function) => Edit(color, hsv => hsv with { v = function(hsv.v) });

    private static Color Edit(Color color, Func<HSVColor, HSVColor> edit) => edit(color.GetHSV()).rgbColor;

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f).RoundToInt();
}
