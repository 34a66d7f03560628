/*
 * Puts something other than a plain file where the log, the journal or the folder's lock belongs,
 * then runs a host on that folder. The entry must be moved aside under a ".damaged-" name and a
 * plain file begun in its place, with nothing written through a link to the outside. To prove
 * that, the tests take a Snapshot of m_Outside before the run and compare it afterwards.
 * AssertKept then checks the entry set aside and the log's words about it. In a folder that takes
 * no changes, the entry stays and one warning is given.
 */
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

/// <summary>Links, pipes, devices and sockets where the game keeps its log, its play journal and the folder's lock.</summary>
public sealed class OddEntryTests : IDisposable
{
    private const string Journal = "events.jsonl";
    private const string FolderLock = "kestrin.lock";
    private const string HardLink = "a hard link to a file outside";

    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;
    private readonly string m_Outside = Directory.CreateTempSubdirectory("kestrin-outside-").FullName;

    /// <summary>
    /// A write that followed a link would change this text, and the snapshots would differ.
    /// </summary>
    public OddEntryTests() => File.WriteAllText(Path.Combine(m_Outside, "precious.txt"), "precious");

    /// <summary>What may stand under a name in the player's folder, given the name and a folder beside the player's.</summary>
    private static readonly Dictionary<string, Func<string, string, IDisposable?>> s_OddEntries = new()
    {
        ["a link to a file outside"] = (entry, outside) => Link(entry, Path.Combine(outside, "precious.txt")),
        [HardLink] = (entry, outside) =>
        {
            // There is nothing to close afterwards, so null is returned, which a using accepts.
            OddFiles.MakeHardLink(entry, Path.Combine(outside, "precious.txt"));
            return null;
        },
        ["a link to nothing outside"] = (entry, outside) => Link(entry, Path.Combine(outside, "missing.txt")),
        ["a link to a folder outside"] = Link,
        ["a link to a device"] = (entry, _) => Link(entry, "/dev/zero"),
        ["a link to a pipe outside"] = (entry, outside) =>
        {
            // The pipe is made outside, so snapshots have to be taken after the entry is made.
            OddFiles.MakePipe(Path.Combine(outside, "pipe"));
            return Link(entry, Path.Combine(outside, "pipe"));
        },
        ["a named pipe"] = (entry, _) =>
        {
            OddFiles.MakePipe(entry);
            return null;
        },
        ["a named pipe that is being read"] = (entry, _) => OddFiles.MakePipeWithReader(entry),
        ["a socket"] = (entry, _) => OddFiles.MakeSocket(entry),
    };

    public static TheoryData<string, string> LogAndJournal => Each(LogFile.Name, Journal);

    /// <summary>
    /// The filter looks at the system and not at the key, so the list is either whole or, off
    /// Linux, empty.
    /// </summary>
    public static TheoryData<string> OddEntries => [.. s_OddEntries.Keys.Where(_ => OperatingSystem.IsLinux())];

    public void Dispose()
    {
        // A recursive delete removes a link itself and doesn't go into its target.
        Directory.Delete(m_Folder, recursive: true);
        Directory.Delete(m_Outside, recursive: true);
    }

    [Theory, MemberData(nameof(LogAndJournal))]
    public void An_odd_entry_in_place_of_the_log_or_the_journal_is_set_aside_and_a_plain_file_begins_inside(string name, string odd)
    {
        var entry = Path.Combine(m_Folder, name);
        // Kept until the test ends, so that a pipe's reader or a socket is still open while the
        // game runs.
        using var made = s_OddEntries[odd](entry, m_Outside);
        var outside = Snapshot(m_Outside);

        // The host ends before the checks, so what it had still to write is in the files by then.
        using (new HeadlessHost(playerFolder: m_Folder)) Play(NewJournal());

        Assert.Equal(outside, Snapshot(m_Outside));
        // The link target is checked too, since a link to a plain file must not pass for one.
        Assert.Equal((FileKind.Plain, null), (PlainFile.KindOf(entry), new FileInfo(entry).LinkTarget));
        Assert.Contains(name == Journal ? "StageStart" : "the battle begins", File.ReadAllText(entry));
        var kept = Assert.Single(Directory.GetFileSystemEntries(m_Folder, $"{name}.damaged-*"));
        AssertKept(odd, entry, kept, FileKind.Other);
        // Zero bytes at the reader's end mean that nothing was written into the pipe before it was
        // set aside.
        if (made is FileStream pipe) Assert.Equal(0, pipe.Read(new byte[256]));
    }

    /// <summary>
    /// A folder is tried for the lock alone and has no entry in s_OddEntries, so the test makes it
    /// itself.
    /// </summary>
    public static TheoryData<string> OddLocks => [.. s_OddEntries.Keys.Append("a folder").Where(_ => OperatingSystem.IsLinux())];

    [Theory, MemberData(nameof(OddLocks))]
    public void An_odd_entry_in_place_of_the_folders_lock_is_set_aside_and_a_new_lock_holds_the_folder(string odd)
    {
        var entry = Path.Combine(m_Folder, FolderLock);
        using var made = odd == "a folder" ? MadeFolder(entry) : s_OddEntries[odd](entry, m_Outside);
        var outside = Snapshot(m_Outside);

        using (new HeadlessHost(playerFolder: m_Folder))
        {
            Assert.Equal((FileKind.Plain, null), (PlainFile.KindOf(entry), new FileInfo(entry).LinkTarget));
            // A second handle on the new lock must find it held. Its being a plain file wouldn't
            // prove that it keeps another copy out.
            using var again = PlainFile.OpenToHold(entry);
            Assert.True(PosixFile.IsHeldByAnother(PosixFile.TryHold(again.SafeFileHandle)));
        }

        Assert.Equal(outside, Snapshot(m_Outside));
        var kept = Assert.Single(Directory.GetFileSystemEntries(m_Folder, $"{FolderLock}.damaged-*"));
        AssertKept(odd, entry, kept, odd == "a folder" ? FileKind.Folder : FileKind.Other);
        // A folder is moved whole, with what it holds.
        if (odd == "a folder") Assert.Equal("kept", File.ReadAllText(Path.Combine(kept, "inside.txt")));
    }

    [Theory]
    [InlineData(LogFile.Name, "The log is off for this run")]
    [InlineData(Journal, "The play journal is off for this run")]
    public void A_pipe_in_place_of_the_log_or_the_journal_in_a_folder_that_takes_no_changes_is_passed_by_with_one_warning(
        string name, string warning)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The first run leaves a normal folder behind. One file is then swapped for a pipe, which
        // has to happen before the folder stops taking changes.
        using (new HeadlessHost(playerFolder: m_Folder)) Play(NewJournal());
        File.Delete(Path.Combine(m_Folder, name));
        OddFiles.MakePipe(Path.Combine(m_Folder, name));

        // The host is disposed before the folder takes changes again, and that in turn comes
        // before Dispose deletes the folder.
        using (OddFiles.TakeNoChanges(m_Folder))
        using (var host = new HeadlessHost(playerFolder: m_Folder))
        {
            var journal = NewJournal();
            Play(journal);
            // Played twice, so that a warning given at each write would be counted twice.
            Play(journal);
            // Work still waiting for the disk could add a warning after the count.
            host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            Assert.Single(host.Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith(warning, StringComparison.Ordinal));
        }

        // With no renaming possible, the pipe must still be there, and nothing set aside.
        Assert.Equal(FileKind.Other, PlainFile.KindOf(Path.Combine(m_Folder, name)));
        Assert.Empty(Directory.GetFileSystemEntries(m_Folder, "*.damaged-*"));
    }

    /// <summary>What a battle's start leaves in the log and the journal.</summary>
    private static void Play(EventJournal journal)
    {
        Log.Info("the battle begins");
        journal.Record(new AnalyticsRecord("StageStart", [new("stage_id", 1)]));
        // Flushed at once, so that the record doesn't wait in the journal for a later flush.
        journal.Flush();
    }

    /// <summary>
    /// What stood under the name is kept as it was, under the name that the log gives: a link, something of the kind given, or
    /// the player's own file under a second name.
    /// </summary>
    private void AssertKept(string odd, string entry, string kept, FileKind kind)
    {
        var log = File.ReadAllText(Path.Combine(m_Folder, LogFile.Name));
        // A hard link has no link target and is a plain file by kind, so it would fail the checks
        // below. Its content and its own message tell it instead.
        if (odd == HardLink)
        {
            Assert.Equal("precious", File.ReadAllText(kept));
            Assert.Contains($"{entry} was a hard link, one more name for a file that may lie elsewhere, so it was kept as {kept}.", log);
            return;
        }

        // A link is recognised by its target, whatever it leads to; other entries must be of the
        // kind given.
        Assert.True(new FileInfo(kept).LinkTarget != null || PlainFile.KindOf(kept) == kind, kept);
        Assert.Contains($"{entry} was not a plain file, so it was kept as {kept}.", log);
    }

    private EventJournal NewJournal() => new(Path.Combine(m_Folder, Journal));

    private static IDisposable? MadeFolder(string entry)
    {
        Directory.CreateDirectory(entry);
        File.WriteAllText(Path.Combine(entry, "inside.txt"), "kept");
        return null;
    }

    /// <summary>
    /// The target need not exist, which the link to nothing depends on.
    /// </summary>
    private static IDisposable? Link(string entry, string target)
    {
        File.CreateSymbolicLink(entry, target);
        return null;
    }

    /// <summary>Every entry under the folder, with what each plain file holds. Nothing else is opened.</summary>
    private static IEnumerable<(string Name, string Held)> Snapshot(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().Select(entry => (
            Path.GetRelativePath(folder, entry),
            PlainFile.KindOf(entry) == FileKind.Plain && new FileInfo(entry).LinkTarget == null ? File.ReadAllText(entry) : "-"))];

    /// <summary>
    /// Pairs each name with each odd entry: two names and nine entries make 18 cases on Linux, and
    /// none elsewhere.
    /// </summary>
    private static TheoryData<string, string> Each(params string[] names)
    {
        var data = new TheoryData<string, string>();
        foreach (var name in names)
            foreach (var odd in s_OddEntries.Keys.Where(_ => OperatingSystem.IsLinux())) data.Add(name, odd);
        return data;
    }
}
