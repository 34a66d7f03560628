using System.Collections.Concurrent;

namespace Kestrin.Content;

/// <summary>Pictures that are read or drawn once, however many templates use them.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> s_Sprites = [];

    /// <summary>A file under <c>content/Art</c>, such as "Ui/Close".</summary>
    public static Sprite Load(string path) => s_Sprites.GetOrAdd(path, _ => Sprite.Load(path));

    /// <summary>A picture from SVG shapes. Colours may be interpolated, and numbers come out the same in every culture.</summary>
    public static Sprite Draw(string name, int width, int height, FormattableString shapes, SpriteBorder border = default) =>
        s_Sprites.GetOrAdd(ToSvg(width, height, shapes), svg => Sprite.FromSvg(name, svg, border));

    /// <summary>For a picture made from files, which are then not read until it is shown. Each call makes a new one.</summary>
    public static Sprite DrawWhenShown(string name, int width, int height, Func<FormattableString> shapes) =>
        Sprite.FromSvg(name, () => ToSvg(width, height, shapes()));

    private static string ToSvg(int width, int height, FormattableString shapes)
    {
        var values = Array.ConvertAll(shapes.GetArguments(), value => value is Color color ? ToCss(color) : value);
        var body = string.Format(System.Globalization.CultureInfo.InvariantCulture, shapes.Format, values);
        return $"""<svg viewBox="0 0 {width} {height}">{body}</svg>""";
    }

    private static string ToCss(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";
}
