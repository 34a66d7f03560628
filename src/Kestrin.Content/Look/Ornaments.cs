/*
 * Builds SVG text for the interface's decorations and passes it to Art.Draw, which caches sprites
 * by that text and not by name. The fixed ornaments are made once, when the class is initialised,
 * while PaintedCog writes its text on each call and gets the cached sprite back for a colour seen
 * before. Cogs and rays come from Around, which repeats one shape about a centre.
 */
namespace Kestrin.Content;

/// <summary>White shapes of light and pattern, for an image to tint.</summary>
public static class Ornaments
{
    public static Sprite Disc { get; } = Art.Draw("Disc", 256, 256, $"""<circle cx="128" cy="128" r="127" fill="#FFF"/>""");

    public static Sprite Glow { get; } = Art.Draw("Glow", 128, 128, $"""
        <radialGradient id="g">
          <stop stop-color="#FFF"/><stop offset=".45" stop-color="#FFF" stop-opacity=".5"/>
          <stop offset=".75" stop-color="#FFF" stop-opacity=".12"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """);

    /// <summary>
    /// Twelve wedges, 30 degrees apart. The gradient uses user space so that it is centred on the
    /// hub; by default it would be centred on each wedge's own box.
    /// </summary>
    public static Sprite Rays { get; } = Art.Draw("Rays", 256, 256, $"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="126">
          <stop offset=".15" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <g fill="url(#g)">{Around(12, 128, """<path d="M128 128L109 0h38z"/>""")}</g>
        """);

    public static Sprite Sparkle { get; } = Art.Draw("Sparkle", 64, 64, $"""
        <path d="M32 3q4 25 29 29-25 4-29 29-4-25-29-29 25-4 29-29z" fill="#FFF"/>
        """);

    /// <summary>Opaque at the bottom and clear at the top.</summary>
    public static Sprite Fade { get; } = Art.Draw("Fade", 8, 128, $"""
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="#FFF" stop-opacity="0"/><stop offset="1" stop-color="#FFF"/>
        </linearGradient>
        <rect x="-4" width="16" height="128" fill="url(#g)"/>
        """);

    /// <summary>Cogs and stars, repeating without a seam.</summary>
    public static Texture Wallpaper { get; } = Texture.Tile(Art.Draw("Wallpaper", 360, 360, $"""
        <g fill="#FFF">
          <g transform="translate(40 40)">{Cog}</g>
          <g transform="translate(250 216) rotate(20) scale(.85)">{Cog}</g>
          <g transform="translate(270 84) rotate(28)">{Star}</g>
          <g transform="translate(88 268) rotate(-32)">{Star}</g>
          <path transform="translate(180 176)" d="{Glint}"/><path transform="translate(2 180) scale(.7)" d="{Glint}"/>
          <path transform="translate(182 2) scale(.7)" d="{Glint}"/><circle cx="0" cy="0" r="8"/>
        </g>
        """), 512);

    /// <summary>The one ornament with colours of its own.</summary>
    public static Sprite PaintedCog(Color color)
    {
        // The teeth reach 11 units into the disc, from its edge at y 23 down to y 34, so no gap
        // shows. The shape is drawn twice: the stroked ink copy goes first, and the coloured one
        // hides the strokes inside it, leaving a 5-unit outline.
        var shape = """<circle cx="64" cy="64" r="41"/>""" + Around(8, 64, """<rect x="54" y="10" width="20" height="24" rx="5"/>""");
        return Art.Draw("Cog", 128, 128, $"""
            <g fill="{Palette.Ink}" stroke="{Palette.Ink}" stroke-width="10" stroke-linejoin="round">{shape}</g>
            <g fill="{color}">{shape}</g>
            <circle cx="64" cy="64" r="29" fill="{color.Shade()}" stroke="{color.Lighten(0.5f)}" stroke-width="4"/>
            <circle cx="64" cy="64" r="13" fill="{Palette.Paper}" stroke="{Palette.Ink}" stroke-width="5"/>
            """);
    }

    /// <summary>
    /// Path data only, centred on the origin, so that translate places its middle and scale keeps
    /// it there.
    /// </summary>
    private const string Glint = "M0-18Q3-3 18 0 3 3 0 18-3 3-18 0-3-3 0-18z";

    private const string Star = """
        <path d="M0-36 11-14 35-11 18 6 22 30 0 19-22 30-18 6-35-11-11-14z" stroke="#FFF" stroke-width="12" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Computed on each read, so Wallpaper's initialiser can use it from above; a static field here
    /// would still be null then.
    /// </summary>
    private static string Cog => """<circle cx="50" cy="50" r="27" fill="none" stroke="#FFF" stroke-width="22"/>"""
        + Around(8, 50, """<rect x="40" y="0" width="20" height="22" rx="6"/>""");

    /// <summary>
    /// Multiplies before dividing, so whole-number rounding doesn't add up: a count of 7 gives 51,
    /// 102 and at last 308. Angles are formatted outside Art.Draw's invariant culture, so keep them
    /// whole.
    /// </summary>
    private static string Around(int count, int centre, string shape) => string.Concat(
        Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({i * 360 / count} {centre} {centre})">{shape}</g>"""));
}
