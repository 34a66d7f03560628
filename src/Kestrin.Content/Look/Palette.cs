namespace Kestrin.Content;

/// <summary>The colours of the interface, by what they are for.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and text on paper.</summary>
    public static readonly Color Ink = Color.Hex("#1E1B3A");

    public static readonly Color Panel = Color.Hex("#34407A");

    /// <summary>A hollow in a panel, which holds lists and numbers.</summary>
    public static readonly Color Well = Color.Hex("#252B5A");

    /// <summary>Something lying on a panel or in a well, such as a row of a list.</summary>
    public static readonly Color Card = Color.Hex("#4A5AA8");

    public static readonly Color Paper = Color.Hex("#FFF6E5");

    /// <summary>Second-rank text on a panel.</summary>
    public static readonly Color Mist = Color.Hex("#C3CDF8");

    /// <summary>The wall behind a page.</summary>
    public static readonly Color Sky = Color.Hex("#4F7FE3");

    /// <summary>The one main action of a screen, and whatever is precious.</summary>
    public static readonly Color Main = Color.Hex("#FFC93C");

    public static readonly Color Confirm = Color.Hex("#4CD57A");

    /// <summary>Danger, and the hero's scarf.</summary>
    public static readonly Color Danger = Color.Hex("#FF5252");

    /// <summary>A button of no special weight.</summary>
    public static readonly Color Plain = Color.Hex("#6F95FF");

    /// <summary>A button that can't be used just now.</summary>
    public static readonly Color Muted = Color.Hex("#8E94B8");

    public static readonly Color Experience = Color.Hex("#3EC8FF");
    public static readonly Color Gems = Color.Hex("#C774FF");

    /// <summary>What lies between a dialog and the page behind it.</summary>
    public static readonly Color Dim = Color.Hex("#120F2B").WithAlpha(0.74f);

    private const float ShadowHue = 0.72f;

    /// <summary>The colour in shadow. It leans towards violet and grows richer, where plain darkening would turn it muddy.</summary>
    public static Color Shade(this Color color, float amount = 0.25f)
    {
        var (hue, saturation, value) = color.ToHsv();
        hue = Scalar.MoveTowardsAngle(hue * 360, ShadowHue * 360, amount * 50) / 360;
        saturation = Scalar.Clamp01(saturation + amount * 0.45f);
        return Color.FromHsv(Scalar.Repeat(hue, 1), saturation, value * (1 - amount * 0.8f), color.A);
    }

    public static Color Lighten(this Color color, float amount = 0.25f) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
