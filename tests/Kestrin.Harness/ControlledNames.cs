using System.Text.RegularExpressions;

namespace Kestrin.Harness;

/// <summary>
/// Folder names that the system allows and that would do something if shown as they are: start a line that passes for a log
/// entry, retitle or recolour a terminal, move its cursor, or ring its bell.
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
    ];

    /// <summary>Whether any control character is left, a line's end too unless <paramref name="linesAllowed"/>.</summary>
    public static bool HasRawControl(string text, bool linesAllowed = false) =>
        text.Any(character => char.IsControl(character) && !(linesAllowed && character == '\n'));

    /// <summary>The lines of a log that begin as an entry does.</summary>
    public static string[] EntryLines(string log) => [.. log.Split('\n').Where(line => EntryStart().IsMatch(line))];

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[")]
    private static partial Regex EntryStart();
}
