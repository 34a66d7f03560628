using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>
/// What the Can't Save notice and the can't-start sheet give as the reason, for the system's real errors: the file and the
/// cause in the game's own words, never the library's sentence, which only the log keeps.
/// </summary>
public sealed class RefusalWordsTests
{
    /// <summary>Words of the system library's and the system's own, in the English that the runtime gives them.</summary>
    private static readonly string[] s_LibraryPhrases =
        ["Access to the path", "Could not", "denied", "Read-only file system", "No space left", "Input/output error", "errno",
            "already exists", "File name too long", "Operation not permitted", "Permission"];

    /// <summary>
    /// A cause laid over a folder that holds a save, until disposed; the notice's words for a write there, and the sheet's for
    /// the read and set-aside of a damaged save there (null where the screen doesn't arise). <c>{save}</c> stands for the
    /// save's path.
    /// </summary>
    private sealed record Cause(Func<string, IDisposable> Lay, string? Notice, string? Sheet);

    private const string Locked = "save_data.bytes: the folder doesn't let the game change its files.";

    [UnsupportedOSPlatform("windows")]
    private static readonly Dictionary<string, Cause> s_Causes = new()
    {
        ["the folder takes no changes"] = new(save => OddFiles.TakeNoChanges(Path.GetDirectoryName(save)!), Locked, "{save}"),
        ["a read-only disk"] = new(
            save => TinyDisk.ReadOnly(Path.GetDirectoryName(save)!, new Dictionary<string, byte[]> { ["save_data.bytes"] = [1, 2, 3] }),
            Locked, "{save}"),
        ["a full disk"] = new(save => TinyDisk.Full(Path.GetDirectoryName(save)!), "save_data.bytes: the disk is full.", null),
        ["a folder where the new copy is written"] = new(
            save => Undo(Directory.CreateDirectory(save + "~new").Delete),
            "save_data.bytes: save_data.bytes~new stands where the game writes the new copy. Move or remove it.", null),
        ["an unreadable save"] = new(
            save =>
            {
                File.SetUnixFileMode(save, UnixFileMode.None);
                var heeded = OddFiles.HeedPermissions();
                return Undo(() =>
                {
                    heeded.Dispose();
                    File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                });
            },
            null, "{save}"),
        ["a folder in the save's place"] = new(
            save =>
            {
                File.Delete(save);
                Directory.CreateDirectory(save);
                return Undo(() => Directory.Delete(save));
            },
            null, "{save}"),
        ["a link to nothing in the save's place"] = new(
            save =>
            {
                File.Delete(save);
                File.CreateSymbolicLink(save, save + ".gone");
                return Undo(() => File.Delete(save));
            },
            null, "{save} is a link to {save}.gone, which isn't there."),
    };

    [UnsupportedOSPlatform("windows")]
    public static TheoryData<string> Causes =>
        [.. s_Causes.Keys.Where(name => OperatingSystem.IsLinux() && (!name.Contains("disk", StringComparison.Ordinal) || TinyDisk.CanBeMade))];

    [Theory, MemberData(nameof(Causes)), SupportedOSPlatform("linux")]
    public void The_notice_and_the_sheet_name_the_file_and_give_the_cause_in_the_games_words(string name)
    {
        var cause = s_Causes[name];
        var folder = Directory.CreateTempSubdirectory("kestrin-").FullName;
        try
        {
            var save = Path.Combine(folder, "save_data.bytes");
            File.WriteAllBytes(save, [1, 2, 3]);
            using (cause.Lay(save))
            {
                if (cause.Notice is { } notice)
                    AssertTold(notice.Replace("{save}", save), FileRefusals.WriteRefusal(save, ErrorOf(() => AtomicFile.Write(save, [4, 5, 6]))));

                if (cause.Sheet is { } sheet)
                {
                    // What the game does with a save it can't use: read it, and set it aside when it can't be decoded.
                    var error = ErrorOf(() =>
                    {
                        _ = PlainFile.ReadAllBytes(save);
                        _ = AtomicFile.SetAside(save);
                    });
                    AssertTold(sheet.Replace("{save}", save), LoadFailureSheet.Reason(error, save));
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A refused write of the save as the library raises it for each cause that the system numbers (errno on Linux), and the
    /// notice's words for it. A disk fails to read or write only when it is damaged, so its error is given as the system would.
    /// </summary>
    public static TheoryData<Exception, string> WriteErrors => OperatingSystem.IsLinux()
        ? new()
        {
            { new IOException("Input/output error", 5), "the disk failed to write it." },
            { new IOException("No space left on device", 28), "the disk is full." },
            { new IOException("Disk quota exceeded", 122), "the disk is full." },
            { new IOException("Read-only file system", 30), "the folder doesn't let the game change its files." },
            { new UnauthorizedAccessException("Access to the path is denied."), "the folder doesn't let the game change its files." },
            { new IOException("File name too long", 36), "its path is longer than the system allows." },
            { new IOException("The process cannot access the file because it is being used by another process.", 11), "another program is using it." },
            { new IOException("File exists", 17), "save_data.bytes~new stands where the game writes the new copy. Move or remove it." },
            { new IOException("Transport endpoint is not connected", 107), "the system failed to write it." },
        }
        : [];

    [Theory, MemberData(nameof(WriteErrors))]
    public void A_refused_write_is_told_in_the_words_of_its_own_cause(Exception error, string words) =>
        AssertTold($"save_data.bytes: {words}", FileRefusals.WriteRefusal("/home/ann/.local/share/Kestrin/save_data.bytes", error));

    [Fact]
    public void A_save_whose_path_is_longer_than_the_system_takes_is_named_whole_on_the_sheet_and_by_name_on_the_notice()
    {
        if (!OperatingSystem.IsLinux()) return;
        var top = Directory.CreateTempSubdirectory("kestrin-");
        try
        {
            using var deep = new DeepFolder(top.FullName, length: 4096 - "/save_data.bytes".Length);
            var save = Path.Combine(deep.Path, "save_data.bytes");
            AssertTold(
                "save_data.bytes: its path is longer than the system allows.",
                FileRefusals.WriteRefusal(save, ErrorOf(() => AtomicFile.Write(save, [1]))));
            AssertTold(save, LoadFailureSheet.Reason(ErrorOf(() => PlainFile.ReadAllBytes(save)), save));
        }
        finally
        {
            top.Delete(recursive: true);
        }
    }

    /// <summary>Fails if a screen's text has any of the system library's words in it.</summary>
    internal static void AssertOwnWords(string shown)
    {
        foreach (var phrase in s_LibraryPhrases)
            Assert.DoesNotContain(phrase, shown, StringComparison.OrdinalIgnoreCase);
    }

    private static void AssertTold(string expected, string reason)
    {
        Assert.Equal(expected, reason);
        AssertOwnWords(reason);
    }

    /// <summary>The file error that the system raises, as the game meets it.</summary>
    private static Exception ErrorOf(Action act)
    {
        var error = Assert.ThrowsAny<Exception>(act);
        Assert.True(error is IOException or UnauthorizedAccessException, $"Not a file error: {error}");
        return error;
    }

    private static IDisposable Undo(Action undo) => new CallbackDisposable(undo);
}
