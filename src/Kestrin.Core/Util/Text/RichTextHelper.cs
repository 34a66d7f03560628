/*
 * Wraps a text in size, colour, bold or italic tags, or strips such tags. Each call wraps all that
 * it gets, so chained calls nest: "Hi".Bold().Small() gives "<size=9><b>Hi</b></size>".
 */
using System.Text.RegularExpressions;

namespace Kestrin;

/// <summary>Wraps texts in the markup that labels understand.</summary>
public static partial class RichTextHelper
{
    public const int FontSizeSmall = 9;
    public const int FontSizeMedium = 11;
    public const int FontSizeLerge = 16;

    /// <summary>
    /// The text goes in as an argument, not as part of the format, so braces in it stay as they
    /// are.
    /// </summary>
    public static string Size(this string str, int size) => "<size={0}>{1}</size>".FormatBy(size, str);

    public static string Small(this string str) => str.Size(FontSizeSmall);

    public static string Medium(this string str) => str.Size(FontSizeMedium);

    public static string Large(this string str) => str.Size(FontSizeLerge);

    public static string Color(this string str, string colorStr) => $"<color={colorStr}>{str}</color>";

    public static string Color(this string str, Color color) => str.Color(color.GetColorHexString(includeAlpha: true));

    public static string Red(this string str) => str.Color("#F05B5BFF");

    public static string Yellow(this string str) => str.Color("#F0CD5BFF");

    public static string Blue(this string str) => str.Color("#003CFFFF");

    public static string Green(this string str) => str.Color("#64DF79FF");

    public static string Gray(this string str) => str.Color("#A8A8A8FF");

    public static string DeepBlue(this string str) => str.Color("#747AFBFF");

    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";

    public static string RemoveRichTag(this string str) => Tag().Replace(str, "");

    /// <summary>
    /// The lazy match ends at the first "&gt;", so "&lt;b&gt;Hi&lt;/b&gt;" leaves "Hi", where a
    /// greedy one would take everything. The dot stops at a line feed.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();
}
