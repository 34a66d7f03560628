using System.Text.RegularExpressions;

namespace Kestrin.Harness;

/// <summary>
/// Folder names that the system allows and that would do something if shown as they are: start a line that passes for a log
/// entry for a reader that splits lines on a newline or on a line or paragraph separator, retitle or recolour a terminal,
/// move its cursor, ring its bell, or turn the rest of a path around so that it names a folder that doesn't exist.
/// </summary>
public static partial class ControlledNames
{
    public const string ForgedEntry = "2027-01-01 00:00:00.000 [Error] forged entry";

    public static string[] All { get; } =
    [
        $"Saves\n{ForgedEntry}",
        "Saves\x1B]0;retitled\x07\x1B[31mred",
        "Saves\r\t\b\x01\x1F",
        "Saves\u0085\u009B31m",
        "Saves\x7F",
        $"Saves\u2028{ForgedEntry}",
        $"Saves\u2029{ForgedEntry}",
        "Saves\u202Esgnittes",
        "Saves\u202A\u202B\u202C\u202D\u2066\u2067\u2068\u2069",
    ];

    /// <summary>
    /// Whether any control character, line or paragraph separator or bidirectional control is left, a newline too unless
    /// <paramref name="linesAllowed"/>.
    /// </summary>
    public static bool HasRawControl(string text, bool linesAllowed = false) => text.Any(character =>
        (char.IsControl(character) || character is (>= '\u2028' and <= '\u202E') or (>= '\u2066' and <= '\u2069'))
        && !(linesAllowed && character == '\n'));

    /// <summary>The lines of a log that begin as an entry does, for a reader that ends a line at any of the marks that may.</summary>
    public static string[] EntryLines(string log) =>
        [.. log.Split(['\n', '\r', '\v', '\f', '\u0085', '\u2028', '\u2029']).Where(line => EntryStart().IsMatch(line))];

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[")]
    private static partial Regex EntryStart();
}
