/*
 * Checks that text from outside, such as a folder's name, can't pass control characters on to the
 * log or to standard error. The first test compares OutsideText.Visible with escapes written out
 * by hand. The other two run each name from ControlledNames through a real LogFile in a temporary
 * folder, or through Complaint, which catches standard error. xUnit makes a new instance for each
 * case, so each has its own folder, deleted in Dispose.
 */
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

public sealed class OutsideTextTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;

    public static TheoryData<string> Names => [.. ControlledNames.All];

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>
    /// With keepLines a line feed stays and "\r\n" becomes "\n", but a lone "\r" is escaped: in
    /// "b\r\r\n" the first "\r" shows as an escape and the second goes with its line feed. Without
    /// it, both marks are escaped.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/Kestrin", false, "/home/ann/Kestrin")]
    [InlineData("a\nb\r\tc", false, @"a\nb\r\tc")]
    [InlineData("a\nb\r\tc", true, "a\nb\\r\\tc")]
    [InlineData("at a\r\nat b\r\r\n\n\r", true, "at a\nat b\\r\n\n\\r")]
    [InlineData("at a\r\nat b", false, @"at a\r\nat b")]
    [InlineData("\0\x1B[31m\x7F\u0085\u009B", true, @"\x00\x1B[31m\x7F\x85\x9B")]
    [InlineData("a\u2028b\u2029c", true, @"a\u2028b\u2029c")]
    [InlineData("\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069", false, @"\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069")]
    [InlineData(@"C:\Users\Zoë Ünal\日本", false, @"C:\Users\Zoë Ünal\日本")]
    [InlineData("ภาษา\u200Bไทย \u00A0\u2027\u202F\u2065\u206A", false, "ภาษา\u200Bไทย \u00A0\u2027\u202F\u2065\u206A")]
    public void Marks_that_act_show_as_escapes_and_every_other_letter_as_it_is(string text, bool keepLines, string shown)
    {
        Assert.Equal(shown, OutsideText.Visible(text, keepLines));
    }

    [Theory, MemberData(nameof(Names))]
    public void A_folder_named_with_control_characters_forges_no_entry_of_the_log_and_shows_them_there(string name)
    {
        var path = Path.Combine(m_Folder, LogFile.Name);
        // The log must be closed before the file is read back.
        using (var log = new LogFile(path))
        {
            log.Write(new LogEntry(LogLevel.Warning, $"/home/{name}/kestrin.log was not a plain file."));
            log.Write(new LogEntry(LogLevel.Error, $"The game stopped: System.IO.IOException: /home/{name}/save\n   at Load()"));
        }

        var lines = File.ReadAllText(path).Split('\n');
        Assert.Equal(2, ControlledNames.EntryLines(string.Join('\n', lines)).Length);
        Assert.All(lines, line => Assert.False(ControlledNames.HasRawControl(line), line));
        // The text ends with a line feed, so the last piece of the split is empty and the last
        // written line is the one before it. It has four more spaces than the message gave it,
        // which tells it from a new entry.
        Assert.Equal("       at Load()", lines[^2]);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_folder_named_with_control_characters_reaches_standard_error_with_them_shown(string name)
    {
        // A message keeps the lines it has, so a name is made visible whole as it goes in; what is left is caught at the end.
        var (named, raw) = (Complaint(OutsideText.Visible(name)), Complaint(name));

        Assert.False(ControlledNames.HasRawControl(named), named);
        Assert.False(ControlledNames.HasRawControl(raw, linesAllowed: true), raw);
        Assert.Contains(OutsideText.Visible(name), named);
    }

    /// <summary>What a refusal that names the folder puts on standard error, without its last line's end.</summary>
    private static string Complaint(string folder)
    {
        // Console.Error belongs to the whole process, so it is put back even when the call throws.
        var before = Console.Error;
        using var shown = new StringWriter();
        Console.SetError(shown);
        try
        {
            OutsideText.ToStandardError($"Kestrin is already running with the player's folder /home/{folder}.");
        }
        finally
        {
            Console.SetError(before);
        }

        return shown.ToString()[..^Environment.NewLine.Length];
    }
}
