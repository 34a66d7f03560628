/*
 * Draws the skills' sprites from SVG text, once, when the class is first used. Round pictures have
 * their origin in the middle of a box 200 wide, so a ripple sized to twice a radius puts the rim
 * close to that radius. Dashes, Wave and Streamer are pure white and take their colour from
 * whoever shows them, while the others bring their own. The dashes close without a seam because 19
 * + 17.914 goes 16 times into the circumference of a circle of radius 94, about 590.6; a new
 * radius needs new dash lengths.
 */
namespace Kestrin.Content;

/// <summary>The pictures that only skills use.</summary>
internal static class SkillShapes
{
    /// <summary>
    /// The steps climb 176 units, from y 184 to y 8, and their sideways moves cancel out, so the
    /// arc starts and ends at x 24, the middle of the box. The 8 units left at either end make room
    /// for the round caps of the widest stroke, which reach 7.5. Arc draws this one path three
    /// times, wide to narrow, for a glow round a white core.
    /// </summary>
    private const string ArcPath = "M24 184l-9-20 17-14-19-26 21-20-18-24 19-20-16-24 5-28";

    /// <summary>An electric arc from the bottom edge to the top.</summary>
    public static readonly Sprite Arc = Sprite.FromSvg("Arc", $"""
        <svg viewBox="0 0 48 192" fill="none" stroke-linejoin="round" stroke-linecap="round">
          <path d="{ArcPath}" stroke="#1FA6F0" stroke-width="15" opacity=".35"/>
          <path d="{ArcPath}" stroke="#3EC8FF" stroke-width="9"/>
          <path d="{ArcPath}" stroke="#fff" stroke-width="4"/>
        </svg>
        """);

    /// <summary>A bolt that strikes the middle of the bottom edge.</summary>
    public static readonly Sprite Lightning = Sprite.FromSvg("Lightning", """
        <svg viewBox="0 0 64 256" stroke-linejoin="round">
          <linearGradient id="g" x2="0" y2="1">
            <stop stop-color="#fff" stop-opacity="0"/><stop offset=".18" stop-color="#fff"/>
          </linearGradient>
          <mask id="m"><rect width="64" height="256" fill="url(#g)"/></mask>
          <g mask="url(#m)">
            <path d="M28 2L6 88h20L8 162h22l-14 42h14l-1 47 21-62H37l19-47H37l21-76H40L58 2z"
                  fill="#FFC93C" stroke="#E07B12" stroke-width="4"/>
            <path d="M43 2L24 77h17l-17 75h17l-9 44h7l-6 30" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
          </g>
        </svg>
        """);

    /// <summary>The sweep of a swing: 160 degrees of a circle round the picture's centre, ahead of it.</summary>
    public static readonly Sprite Sweep = Sprite.FromSvg("Sweep", """
        <svg viewBox="-100 -100 200 200">
          <linearGradient id="gold">
            <stop stop-color="#FFC93C" stop-opacity="0"/><stop offset=".6" stop-color="#FFC93C"/>
          </linearGradient>
          <linearGradient id="white">
            <stop offset=".1" stop-color="#fff" stop-opacity="0"/><stop offset=".6" stop-color="#fff"/>
          </linearGradient>
          <path d="M-95-17A96 96 0 0 1 95-17L58-12C44-72-52-104-95-17z" fill="url(#gold)" opacity=".85"/>
          <path d="M-95-17A96 96 0 0 1 95-17L83-15C62-104-66-112-95-17z" fill="url(#white)"/>
        </svg>
        """);

    /// <summary>A clear disc with a jagged, glowing rim.</summary>
    public static readonly Sprite Halo = Sprite.FromSvg("Halo", $"""
        <svg viewBox="-100 -100 200 200" fill="none" stroke-linejoin="round">
          <radialGradient id="g">
            <stop offset=".45" stop-color="#3EC8FF" stop-opacity=".04"/><stop offset="1" stop-color="#3EC8FF" stop-opacity=".5"/>
          </radialGradient>
          <polygon points="{Points(Outlines.Star(20, 95, 85))}" fill="url(#g)" stroke="#1FA6F0" stroke-width="6"/>
          <polygon points="{Points(Outlines.Star(20, 95, 85))}" stroke="#fff" stroke-width="2.2"/>
        </svg>
        """);

    /// <summary>A thin broken circle, which marks a reach without filling it.</summary>
    public static readonly Sprite Dashes = Sprite.FromSvg("Dashes", """
        <svg viewBox="-100 -100 200 200">
          <circle r="94" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-dasharray="19 17.914"/>
        </svg>
        """);

    /// <summary>A clear disc with a fine, bright rim: a wide wave that hides nothing.</summary>
    public static readonly Sprite Wave = Sprite.FromSvg("Wave", """
        <svg viewBox="-100 -100 200 200">
          <radialGradient id="g">
            <stop offset=".65" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity=".55"/>
          </radialGradient>
          <circle r="95" fill="url(#g)" stroke="#fff" stroke-width="6"/>
        </svg>
        """);

    /// <summary>
    /// The curve runs from the lower left to the upper right, and each later piece mirrors the
    /// control point before it, which keeps the bends smooth. Without the empty fill, SVG would
    /// paint the bends solid black.
    /// </summary>
    public static readonly Sprite Streamer = Sprite.FromSvg("Streamer", """
        <svg viewBox="0 0 64 64">
          <path d="M10 52c18 4 20-12 12-16s-8 12 8 6 18-16 10-20-6 12 14-10"
                fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// Writes the corners as x,y pairs with spaces between, rounded to one decimal: (12.34, -5)
    /// becomes 12.3,-5. The invariant culture matters, since a decimal comma would give 12,3,-5,
    /// and the polygon would read three numbers where two were meant.
    /// </summary>
    private static string Points(Vector2[] outline) =>
        string.Join(' ', outline.Select(point => FormattableString.Invariant($"{point.X:0.#},{point.Y:0.#}")));
}
