using System.Text.RegularExpressions;

namespace Kestrin;

// Kinds of character, Japanese full and half widths, and casing.
public static partial class StringExtensions
{
    public const string fullWitNumbers = "０１２３４５６７８９";

    /// <summary>How far the full-width forms lie above their ASCII twins.</summary>
    private const int FullWidthOffset = 0xFEE0;

    /// <summary>Printable ASCII only, and not empty.</summary>
    public static bool IsASCII(this string target) => target.Length > 0 && target.All(unit => unit is >= ' ' and <= '~');

    /// <summary>Exactly one hiragana, long-vowel mark or double hyphen.</summary>
    public static bool IsHiragana(this string str) => str is [(>= '\u3041' and <= '\u309F') or '\u30FC' or '\u30A0'];

    /// <summary>Exactly one full-width katakana or voicing mark.</summary>
    public static bool IsFullwidthKatakana(this string str) =>
        str is [(>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\u3099' and <= '\u309C')];

    public static bool IsFullwidthNumber(this string c) => fullWitNumbers.Contains(c, StringComparison.Ordinal);

    /// <summary>Nothing but line feeds, spaces of either width, backspaces and tabs.</summary>
    public static bool IsNullOrSpace(this string? str) => !str.AsSpan().ContainsAnyExcept("\n \u3000\b\t");

    public static string HalfToFullSymbols(this string s) => s.Replace('.', '．');

    public static string HalfToFullNum(this string s) => MoveUnits(s, char.IsAsciiDigit, FullWidthOffset);

    public static string HalfToFullAlpha(this string s) => MoveUnits(s, char.IsAsciiLetter, FullWidthOffset);

    public static string HalfToFull(this string s) => s.HalfToFullSymbols().HalfToFullNum().HalfToFullAlpha();

    public static string FullToHalfNum(this string s) => MoveUnits(s, unit => unit is >= '０' and <= '９', -FullWidthOffset);

    public static string FullToHalfAlpha(this string s) =>
        MoveUnits(s, unit => unit is (>= 'ａ' and <= 'ｚ') or (>= 'Ａ' and <= 'Ｚ'), -FullWidthOffset);

    /// <summary>Removes ASCII punctuation and "≠".</summary>
    public static string RemoveSymbols(this string str) => Symbol().Replace(str, "");

    /// <summary>The display width: visible ASCII counts 1 and everything else, spaces too, counts 2.</summary>
    public static int GetMultibyteLength(this string str) => str.Sum(unit => unit is >= '!' and <= '~' ? 1 : 2);

    /// <summary>Equal but for case.</summary>
    public static bool Like(this string str, string other) =>
        string.Equals(str, other, StringComparison.InvariantCultureIgnoreCase);

    public static bool ContainsLike(this string str, string other) => str.Contains(other, StringComparison.OrdinalIgnoreCase);

    /// <summary>"camelCase" reads "CAMEL_CASE".</summary>
    public static string CamelToSnakeCase(this string self) =>
        Capital().Replace(self, "_$0").ToUpperInvariant().RemovePrefix("_");

    public static string PascalToCamel(this string self) => self[..1].ToLowerInvariant() + self[1..];

    public static string CamelToPascal(this string self) => self[..1].ToUpperInvariant() + self[1..];

    /// <summary>A capital followed by small letters.</summary>
    public static string ToProper(this string self) => self[..1].ToUpperInvariant() + self[1..].ToLowerInvariant();

    private static string MoveUnits(string text, Func<char, bool> chosen, int offset) =>
        string.Concat(text.Select(unit => chosen(unit) ? (char)(unit + offset) : unit));

    [GeneratedRegex(@"[!-/:-@\[-`{-~≠]")]
    private static partial Regex Symbol();

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}
