using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>
/// Every name that the game uses in the player's folder, and the folder itself, against every kind of entry that may stand
/// there. The game plays (the save, or a new game once a bad save is kept aside and the player told); or it plays without
/// saving and says so; or it shows the sheet whose Try again works once the cause is mended. Nothing outside the folder
/// changes, and a relaunch is never refused.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class PlayerFolderEntryTests : IDisposable
{
    private const int Coins = 77;
    private const string Save = "save_data.bytes";
    private const string SaveAside = "save_data.bytes.damaged-…";
    private const string OldLog = "kestrin.log.old";
    private const string TheFolder = "the folder itself";

    private const string Missing = "missing";
    private const string Empty = "empty";
    private const string LinkOutside = "a link to a file outside";
    private const string HardLinkOutside = "a hard link to a file outside";
    private const string DanglingLink = "a link to nothing";
    private const string LinkToDevice = "a link to a device";
    private const string Pipe = "a named pipe";
    private const string Socket = "a socket";
    private const string AFolder = "a folder";
    private const string Unreadable = "unreadable to the player";
    private const string Sparse = "2 GiB and a byte, sparse";
    private const string Bomb = "a small file that unpacks to 4 GiB";
    private const string TakesNoChanges = "taking no changes, never locked";

    private static readonly string[] s_Names =
        [Save, "preferences.json", "kestrin.log", "events.jsonl", "kestrin.lock", "save_data.bytes~new", "preferences.json~new", SaveAside, OldLog, TheFolder];

    private static readonly string[] s_Kinds =
        [Missing, Empty, LinkOutside, HardLinkOutside, DanglingLink, LinkToDevice, Pipe, Socket, AFolder, Unreadable, Sparse, Bomb, TakesNoChanges];

    private readonly string m_Parent = Directory.CreateTempSubdirectory("kestrin-entries-").FullName;
    private readonly HeadlessGame m_Game;
    private readonly byte[] m_Good;
    private IDisposable? m_Laid;

    public PlayerFolderEntryTests()
    {
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "precious.txt"), "precious");
        m_Game = HeadlessGame.AtHome(save => save.Give(coins: Coins), folder: Folder);
        m_Good = File.ReadAllBytes(m_Game.SaveFile);
    }

    private enum Outcome
    {
        PlaysTheSave,

        /// <summary>A new game, with nothing to tell: there was no save.</summary>
        PlaysAnew,

        /// <summary>A new game, once the save is kept under a new name and the player is told that name.</summary>
        PlaysAnewAfterTelling,

        PlaysWithoutSaving,

        /// <summary>The can't-start sheet, whose Try again works as soon as the cause is mended.</summary>
        ShowsTheSheet,
    }

    /// <summary>
    /// Every name against every kind, but for two: a folder that takes no changes is a state of the folder, the same whatever
    /// a name in it holds, so it is a row of the folder alone; and a folder is what belongs under the folder's own name, as
    /// every other row starts from one.
    /// </summary>
    public static TheoryData<string, string> Entries
    {
        get
        {
            var rows = new TheoryData<string, string>();
            if (!OperatingSystem.IsLinux()) return rows;
            foreach (var name in s_Names)
            {
                foreach (var kind in s_Kinds.Where(kind => name == TheFolder ? kind != AFolder : kind != TakesNoChanges))
                    rows.Add(name, kind);
            }

            return rows;
        }
    }

    private string Folder => Path.Combine(m_Parent, "Kestrin");

    private string Outside => Path.Combine(m_Parent, "outside");

    [Theory, MemberData(nameof(Entries))]
    public void Whatever_stands_under_a_name_in_the_players_folder_the_game_plays_or_says_what_to_mend(string name, string kind)
    {
        var outcome = Expected(name, kind);
        var bomb = kind == Bomb ? PreparedSaves.UnpackingTo(4L << 30) : [];
        byte[] damaged = [.. m_Good[..40]];

        // At a whole minute, so that the name that a set-aside will take is known.
        var now = m_Game.Host.UtcNow;
        var later = TimeSpan.FromTicks(TimeSpan.TicksPerMinute - now.Ticks % TimeSpan.TicksPerMinute);
        var aside = FormattableString.Invariant($"{Save}.damaged-{now + later:yyyyMMdd-HHmmss}");
        var path = name switch
        {
            TheFolder => Folder,
            SaveAside => Path.Combine(Folder, aside),
            _ => Path.Combine(Folder, name),
        };

        var outside = Snapshot();
        (string?, FileKind, long) laid = default, inTheWay = default;
        if (outcome == Outcome.ShowsTheSheet) m_Game.ExpectError("The game's data could not be loaded");
        if (outcome == Outcome.PlaysWithoutSaving) m_Game.ExpectError("Saving failed");

        // The settings are not stored where the folder takes no changes, nor where a folder that the game didn't make stands
        // in their way, which stays where it is. The save is kept as ever.
        if ((name.StartsWith("preferences.json", StringComparison.Ordinal) && kind == AFolder)
            || (name == TheFolder && kind is TakesNoChanges or Unreadable))
        {
            m_Game.ExpectError("Saving failed");
            m_Game.ExpectError("could not be stored");
        }

        m_Game.Relaunch(later, whileClosed: () =>
        {
            if (name == SaveAside) File.WriteAllBytes(m_Game.SaveFile, damaged);

            // A log past its size takes the old log's name at its next line.
            if (name == OldLog)
            {
                using var log = File.Create(Path.Combine(Folder, "kestrin.log"));
                log.SetLength((2L << 30) + 1);
            }

            m_Laid = Lay(name, kind, path, bomb);
            laid = Describe(name == SaveAside ? m_Game.SaveFile : path);
            inTheWay = Describe(path);
        });
        m_Game.RunUntil(() => m_Game.Shows<SaveNoticeDialog>() || m_Game.Shows<LoadFailureSheet>() || m_Game.Shows<PageHeaderUI>()
            || m_Game.SceneName == "Opening");
        m_Game.Settle();

        switch (outcome)
        {
            case Outcome.PlaysTheSave:
                Assert.False(m_Game.Shows<SaveNoticeDialog>());
                AssertPlaysOn(Coins);
                break;
            case Outcome.PlaysAnew:
                // What stood in the folder's place may be told as kept; a missing save is nothing to tell.
                if (name == TheFolder && m_Game.Shows<SaveNoticeDialog>()) Dismiss(TextId.msg_セーブデータ読込失敗);
                AssertStartsAnew();
                break;
            case Outcome.PlaysAnewAfterTelling:
                var notice = m_Game.Find<SaveNoticeDialog>();
                Assert.Equal(TextId.msg_セーブデータ読込失敗.GetText(), notice.m_Sentence.Text);
                Assert.Equal(Folder, notice.Facts()[1]);
                var kept = Path.Combine(Folder, notice.Facts()[0]);
                Assert.Equal(laid, Describe(kept));
                if (name == SaveAside)
                {
                    // The save is kept beside what already had the name that it would have taken, which stays as it was.
                    Assert.Equal(damaged, File.ReadAllBytes(kept));
                    if (kind != Missing) Assert.Equal(inTheWay, Describe(path));
                }

                Dismiss(TextId.msg_セーブデータ読込失敗);
                AssertStartsAnew();
                break;
            case Outcome.PlaysWithoutSaving:
                // A refusal is told once, whether at the launch or at the first change.
                var toldAtLaunch = m_Game.Shows<SaveNoticeDialog>();
                if (toldAtLaunch) Dismiss(TextId.msg_セーブできません);
                m_Game.WaitFor<PageHeaderUI>();
                Assert.Equal(("Home", Coins), (m_Game.SceneName, m_Game.Save.Coin));
                m_Game.Save.Coin += 1;
                if (!toldAtLaunch)
                {
                    m_Game.WaitFor<SaveNoticeDialog>();
                    Dismiss(TextId.msg_セーブできません);
                }

                Assert.Equal(("Home", Coins + 1), (m_Game.SceneName, m_Game.Save.Coin));

                // Nothing was written, and the next launch plays as this one did.
                m_Game.Relaunch();
                m_Game.RunUntil(() => m_Game.Shows<SaveNoticeDialog>() || m_Game.Shows<PageHeaderUI>());
                m_Game.Settle();
                if (m_Game.Shows<SaveNoticeDialog>()) Dismiss(TextId.msg_セーブできません);
                Assert.Equal(("Home", Coins), (m_Game.SceneName, m_Game.Save.Coin));
                break;
            case Outcome.ShowsTheSheet:
                // The save's path for the advice's "below", with the cause only in the game's own words.
                var reason = m_Game.Find<LoadFailureSheet>().Reason();
                Assert.StartsWith(Path.Combine(Folder, Save), reason);
                RefusalWordsTests.AssertOwnWords(reason);
                m_Game.Tap(m_Game.Find<LoadFailureSheet>().m_Retry);
                m_Game.Settle();
                Assert.True(m_Game.Shows<LoadFailureSheet>());
                Mend();
                m_Game.Tap(m_Game.Find<LoadFailureSheet>().m_Retry);
                m_Game.WaitFor<PageHeaderUI>();
                AssertPlaysOn(Coins);
                break;
        }

        Assert.Equal(outside, Snapshot());
    }

    public void Dispose()
    {
        try
        {
            Mend();
        }
        finally
        {
            // The game removes its folder, which a row may have left as something else.
            if (!Directory.Exists(Folder) || new DirectoryInfo(Folder).LinkTarget != null)
            {
                Remove(Folder);
                Directory.CreateDirectory(Folder);
            }

            m_Game.Dispose();
            Directory.Delete(m_Parent, recursive: true);
        }
    }

    private static Outcome Expected(string name, string kind) => (name, kind) switch
    {
        (TheFolder, Missing) => Outcome.PlaysAnew,
        (TheFolder, Unreadable) => Outcome.ShowsTheSheet,
        (TheFolder, TakesNoChanges) => Outcome.PlaysWithoutSaving,

        // Whatever else stands in the folder's place is moved aside, and a new folder begins.
        (TheFolder, _) => Outcome.PlaysAnew,
        (Save, Missing) => Outcome.PlaysAnew,

        // The game can't tell whether the player's save is inside, readable to its owner, or on a disk that comes back.
        (Save, AFolder or Unreadable or DanglingLink) => Outcome.ShowsTheSheet,
        (Save or SaveAside, _) => Outcome.PlaysAnewAfterTelling,
        ("save_data.bytes~new", AFolder) => Outcome.PlaysWithoutSaving,
        _ => Outcome.PlaysTheSave,
    };

    /// <summary>Makes the kind of entry under the name; what it returns undoes what keeps the game from reading it.</summary>
    private IDisposable? Lay(string name, string kind, string path, byte[] bomb)
    {
        if (kind == TakesNoChanges)
        {
            File.Delete(Path.Combine(Folder, "kestrin.lock"));
            return OddFiles.TakeNoChanges(Folder);
        }

        if (kind == Unreadable)
        {
            if (!Path.Exists(path)) File.WriteAllBytes(path, [1, 2, 3]);
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, UnixFileMode.None);
            var heeded = OddFiles.HeedPermissions();
            return new CallbackDisposable(() =>
            {
                heeded.Dispose();
                if (Path.Exists(path)) File.SetUnixFileMode(path, mode);
            });
        }

        Remove(path);
        switch (kind)
        {
            case Empty:
                File.WriteAllBytes(path, []);
                break;
            case LinkOutside:
                File.CreateSymbolicLink(path, Path.Combine(Outside, "precious.txt"));
                break;
            case HardLinkOutside:
                OddFiles.MakeHardLink(path, Path.Combine(Outside, "precious.txt"));
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(Outside, "missing.txt"));
                if (name != Save) break;

                // The player mends it by taking the link away, and puts the save back.
                return new CallbackDisposable(() =>
                {
                    File.Delete(path);
                    File.WriteAllBytes(path, m_Good);
                });
            case LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Pipe:
                OddFiles.MakePipe(path);
                break;
            case Socket:
                return OddFiles.MakeSocket(path);
            case AFolder:
                Directory.CreateDirectory(path);
                return new CallbackDisposable(() =>
                {
                    if (Directory.Exists(path)) Directory.Delete(path);
                    if (name == Save) File.WriteAllBytes(path, m_Good);
                });
            case Sparse:
                using (var file = File.Create(path)) file.SetLength((2L << 30) + 1);
                break;
            case Bomb:
                File.WriteAllBytes(path, bomb);
                break;
        }

        return null;
    }

    private void Mend()
    {
        m_Laid?.Dispose();
        m_Laid = null;
    }

    /// <summary>At home with these coins, and a change reaches the disk: the next launch has it.</summary>
    private void AssertPlaysOn(int coins)
    {
        Assert.Equal(("Home", coins), (m_Game.SceneName, m_Game.Save.Coin));
        m_Game.Save.Coin += 1;
        m_Game.Step(2);
        Assert.False(m_Game.Shows<SaveNoticeDialog>());
        m_Game.Relaunch();
        m_Game.WaitFor<PageHeaderUI>();
        Assert.Equal((coins + 1, false), (m_Game.Save.Coin, m_Game.Shows<SaveNoticeDialog>()));
    }

    /// <summary>The opening of a new game, and home at the next launch.</summary>
    private void AssertStartsAnew()
    {
        Assert.Equal(("Opening", 1), (m_Game.SceneName, m_Game.Save.PlayerRank));
        var coins = m_Game.Save.Coin;
        m_Game.Relaunch();
        m_Game.WaitFor<PageHeaderUI>();
        AssertPlaysOn(coins);
    }

    private void Dismiss(TextId sentence)
    {
        var notice = m_Game.Find<SaveNoticeDialog>();
        Assert.Equal(sentence.GetText(), notice.m_Sentence.Text);
        Assert.All(notice.Facts(), RefusalWordsTests.AssertOwnWords);
        if (sentence == TextId.msg_セーブできません) Assert.StartsWith($"{Save}: ", notice.Facts()[1]);
        m_Game.Tap(notice.m_Close);
        m_Game.Settle();
        Assert.False(m_Game.Shows<SaveNoticeDialog>());
    }

    /// <summary>What an entry is, without opening it: where it links to, what it leads to and its length.</summary>
    private static (string?, FileKind, long) Describe(string path)
    {
        var entry = new FileInfo(path);
        var kind = PlainFile.KindOf(path);
        return (entry.LinkTarget, kind, entry.LinkTarget == null && kind == FileKind.Plain ? entry.Length : 0);
    }

    /// <summary>
    /// Every entry beside the player's folder and within the folder outside, with what each plain file holds. An entry that
    /// stood in the folder's own place may be kept beside it under a set-aside name.
    /// </summary>
    private IEnumerable<(string Name, string Held)> Snapshot() =>
        [.. Directory.GetFileSystemEntries(m_Parent)
            .Where(entry => entry != Folder && !Path.GetFileName(entry).StartsWith("Kestrin.damaged-", StringComparison.Ordinal))
            .SelectMany(entry => Directory.Exists(entry) && new DirectoryInfo(entry).LinkTarget == null
                ? Directory.GetFileSystemEntries(entry, "*", SearchOption.AllDirectories).Prepend(entry)
                : [entry])
            .Order()
            .Select(entry => (
                Path.GetRelativePath(m_Parent, entry),
                PlainFile.KindOf(entry) == FileKind.Plain && new FileInfo(entry).LinkTarget == null ? File.ReadAllText(entry) : "-"))];

    /// <summary>Removes a file, a link or a folder, never what a link leads to.</summary>
    private static void Remove(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget == null && Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else if (entry.LinkTarget != null || entry.Exists) File.Delete(path);
    }
}
