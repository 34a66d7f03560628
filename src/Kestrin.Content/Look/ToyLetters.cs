/*
 * Draws each sign as an SVG picture by stroking one centre line several times, in different widths
 * and colours. Of looks the line up in s_Strokes and layers the strokes, and Digits calls it for
 * the ten numerals. A new sign needs only a path in the table, drawn in the same 40 by 60 box.
 */
namespace Kestrin.Content;

/// <summary>Fat, glossy digits and capitals, for numbers and logos that are pictures rather than text.</summary>
public static class ToyLetters
{
    /// <summary>From one letter to the next, in sprite units. A sprite is wider than this, by its outline's margins.</summary>
    public const int Advance = 57;

    /// <summary>
    /// The 40-wide box plus 18 on either side, which must match the translate in Of. Sprites set 57
    /// apart therefore overlap by 19.
    /// </summary>
    public const int Width = 76;

    /// <summary>The centre line of each sign, in a box 40 wide and 60 high.</summary>
    private static readonly Dictionary<char, string> s_Strokes = new()
    {
        ['0'] = "M20 0C34 0 38 14 38 30S34 60 20 60 2 46 2 30 6 0 20 0Z",
        ['1'] = "M8 12L25 0V60",
        ['2'] = "M3 12C8-5 38-4 37 16 36 30 16 44 3 60H38",
        ['3'] = "M4 7C16-6 37 0 36 15 35 25 26 28 17 28 30 28 38 34 38 44 38 62 14 65 2 52",
        ['4'] = "M30 60V0L1 44H39",
        ['5'] = "M35 0H8L5 27C20 18 38 24 38 41 38 62 14 65 2 52",
        ['6'] = "M33 3C14-6 2 10 2 36 2 52 9 60 20 60S38 52 38 42 31 24 21 24 3 32 3 40",
        ['7'] = "M2 0H38L14 60",
        ['8'] = "M20 28C-2 26 0 0 20 0S42 26 20 28C-5 30-2 60 20 60S45 30 20 28Z",
        ['9'] = "M7 57C26 66 38 50 38 24 38 8 31 0 20 0S2 8 2 18 9 36 19 36 37 28 37 20",
        ['-'] = "M6 32H34",
        ['A'] = "M0 60L20 0 40 60M7 44H33",
        ['C'] = "M38 8C24-8 1 0 1 30S24 68 38 52",
        ['D'] = "M3 0V60H14C47 60 47 0 14 0Z",
        ['E'] = "M36 0H5V60H36M5 29H31",
        ['F'] = "M36 0H5V60M5 30H31",
        ['I'] = "M20 0V60M9 0H31M9 60H31",
        ['O'] = "M20 0C34 0 40 14 40 30S34 60 20 60 0 46 0 30 6 0 20 0Z",
        ['R'] = "M4 60V0H20C42 0 42 32 20 32H4M20 32L38 60",
        ['T'] = "M0 0H40M20 0V60",
        ['V'] = "M0 0L20 60 40 0",
        ['Y'] = "M0 0L20 32 40 0M20 32V60",
    };

    /// <summary>
    /// Ordered so that a digit's value is its index.
    /// </summary>
    public static Sprite[] Digits(Color color) => [.. "0123456789".Select(digit => Of(digit, color))];

    /// <summary>
    /// Throws for a sign missing from s_Strokes, lower-case letters included. Later strokes cover
    /// earlier ones: ink, then a darker side 4 units down, then the face. Ink 27 wide under a face
    /// 15 wide leaves a rim of 6. The gradient uses user space because a flat path such as the
    /// minus has a bounding box without height, which a box-relative gradient can't paint.
    /// </summary>
    public static Sprite Of(char sign, Color color) => Art.Draw($"Letter {sign}", Width, 102, $"""
        <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="-8" y2="66">
          <stop stop-color="{color.Lighten(0.6f)}"/><stop offset=".65" stop-color="{color}"/>
        </linearGradient>
        <g transform="translate(18 18)" fill="none" stroke-linecap="round" stroke-linejoin="round" stroke-width="15">
          <g stroke="{Palette.Ink}" stroke-width="27">
            <path d="{s_Strokes[sign]}"/><path d="{s_Strokes[sign]}" transform="translate(0 5)"/>
          </g>
          <path d="{s_Strokes[sign]}" transform="translate(0 4)" stroke="{color.Shade(0.3f)}"/>
          <path d="{s_Strokes[sign]}" stroke="url(#face)"/>
        </g>
        """);
}
