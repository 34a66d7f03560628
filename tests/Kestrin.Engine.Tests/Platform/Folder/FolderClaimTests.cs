/*
 * Starts the game, or just claims its folder, under difficult conditions: a second copy, other
 * spellings of the path, odd entries in the folder's place, folders that take no changes and
 * places where no folder can be made. The cases live in static dictionaries from a readable name
 * to the code that sets the scene; the theories pass the names and look the code up. A test sets
 * the scene, often takes a Snapshot, then makes a HeadlessHost or calls PlayerFolders, and
 * compares afterwards. Refusals come as a StartupException, whose words are checked as well.
 */
using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

/// <summary>How the game takes the player's folder for itself at start, whatever stands there or happens to it meanwhile.</summary>
public sealed class FolderClaimTests : IDisposable
{
    private readonly string m_Home = Directory.CreateTempSubdirectory("kestrin-home-").FullName;
    private readonly string m_Outside = Directory.CreateTempSubdirectory("kestrin-outside-").FullName;

    public FolderClaimTests() => File.WriteAllText(Path.Combine(m_Outside, "precious.txt"), "precious");

    /// <summary>
    /// Not made by the constructor: several tests need the path empty or taken by something else.
    /// </summary>
    private string Folder => Path.Combine(m_Home, "Kestrin");

    public void Dispose()
    {
        // rm removes links without following them, and with -f it doesn't mind a path that is
        // gone.
        OddFiles.Run("rm", "-rf", m_Home, m_Outside);
    }

    /// <summary>What a second copy may find at the first one's path, made while the first one plays.</summary>
    private static readonly Dictionary<string, Action<string>> s_WhileTheFirstPlays = new()
    {
        ["the folder as it is"] = _ => { },
        ["the folder removed"] = folder => Directory.Delete(folder, recursive: true),
        ["the folder moved away"] = folder => Directory.Move(folder, folder + "-moved"),
        ["another folder in its place"] = folder =>
        {
            // The claimed folder goes away first, lock and all, so the one made in its place holds
            // no lock file.
            Directory.Move(folder, folder + "-moved");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "save_data.bytes"), "an older save");
        },
    };

    /// <summary>
    /// The names alone go to the theory, which finds the action again by its key.
    /// </summary>
    public static TheoryData<string> WhileTheFirstPlays => [.. s_WhileTheFirstPlays.Keys];

    [Theory, MemberData(nameof(WhileTheFirstPlays))]
    public void A_second_copy_is_refused_at_the_path_and_in_the_moved_folder_while_the_first_plays_and_gets_both_once_it_ends(string change)
    {
        var moved = Folder + "-moved";
        // A bare claim without a host, so the first copy writes no log that could alter the
        // snapshots.
        var first = PlayerFolders.Claim(Folder);
        s_WhileTheFirstPlays[change](Folder);
        // Taken after the change, so that what differs later can come just from the refused
        // launches.
        var there = Snapshot(m_Home);

        // The path is tried even when nothing stands there: a lock inside the folder moves away
        // with it, so the path itself has to be claimed too.
        foreach (var folder in new[] { Folder, moved }.Where(folder => folder == Folder || Directory.Exists(folder)))
        {
            var refusal = Assert.Throws<StartupException>(() => new HeadlessHost(playerFolder: folder));
            Assert.Equal($"Kestrin is already running with the player's folder {folder}.", refusal.Message);
            // Called as part of a refused launch, so that the comparison below covers what it
            // writes as well.
            PlayerFolders.LogRefusal(folder, refusal);
        }

        // A refused launch changes no file of the folder, the first copy's log neither.
        Assert.Equal(there, Snapshot(m_Home));
        // The claim is given up here, and the same launches must now succeed. With another folder
        // in its place, both paths exist and both are played.
        first.Dispose();
        foreach (var folder in new[] { Folder, moved }.Where(Directory.Exists))
            using (new HeadlessHost(playerFolder: folder)) Assert.True(File.Exists(Path.Combine(folder, FolderClaim.LockName)));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void Two_spellings_of_one_folder_are_one_claim_and_the_game_uses_the_folder_by_its_own_path()
    {
        Directory.CreateDirectory(Folder);
        var linkedHome = Path.Combine(m_Outside, "home");
        File.CreateSymbolicLink(linkedHome, m_Home);
        // The first spelling goes through the link to the home. The second leaves the home with
        // ".." and comes back in by its name. Both end at Folder.
        var spellings = new[] { Path.Combine(linkedHome, "Kestrin"), Path.Combine(m_Home, ".", "..", Path.GetFileName(m_Home), "Kestrin") };

        using (var host = new HeadlessHost(playerFolder: spellings[0]))
        {
            // Started through the link, the host still reports the path without it.
            Assert.Equal(Folder, host.PlayerFolder);
            // A claim made by comparing the text of paths would let these spellings in.
            Assert.All(spellings.Append(Folder), spelling =>
                Assert.Contains("already running", Assert.Throws<StartupException>(() => PlayerFolders.Claim(spelling)).Message));
        }
    }

    /// <summary>What may stand under the folder's own name, made for real, given the name and a folder beside it.</summary>
    private static readonly Dictionary<string, Func<string, string, IDisposable?>> s_InTheFoldersPlace = new()
    {
        ["a plain file"] = (folder, _) => Made(() => File.WriteAllText(folder, "not a folder")),
        ["a named pipe"] = (folder, _) => Made(() => OddFiles.MakePipe(folder)),
        ["a socket"] = (folder, _) => OddFiles.MakeSocket(folder),
        ["a link to nothing"] = (folder, outside) => Made(() => File.CreateSymbolicLink(folder, Path.Combine(outside, "missing"))),
        ["a link to a device"] = (folder, _) => Made(() => File.CreateSymbolicLink(folder, "/dev/null")),
        ["a link to a file outside"] = (folder, outside) => Made(() => File.CreateSymbolicLink(folder, Path.Combine(outside, "precious.txt"))),
    };

    /// <summary>
    /// Empty off Linux, as the filter asks for the system and not for the key.
    /// </summary>
    public static TheoryData<string> InTheFoldersPlace => [.. s_InTheFoldersPlace.Keys.Where(_ => OperatingSystem.IsLinux())];

    [Theory, MemberData(nameof(InTheFoldersPlace))]
    public void What_stands_in_the_folders_place_is_set_aside_beside_it_and_the_folder_is_made(string odd)
    {
        // Held to the end of the test, so that a socket stays open while the game starts.
        using var made = s_InTheFoldersPlace[odd](Folder, m_Outside);
        var outside = Snapshot(m_Outside);

        using (var host = new HeadlessHost(playerFolder: Folder))
        {
            Log.Info("played");
            // The folder made in the entry's place is an ordinary one, so saving isn't turned off.
            Assert.True(host.FolderTakesChanges);
        }

        Assert.Equal(outside, Snapshot(m_Outside));
        Assert.Equal((FileKind.Folder, null), (PlainFile.KindOf(Folder), new FileInfo(Folder).LinkTarget));
        // Looked for in the home, as the entry is kept beside the new folder and not in it. Single
        // also fails if it was set aside twice.
        var kept = Assert.Single(Directory.GetFileSystemEntries(m_Home, "Kestrin.damaged-*"));
        Assert.NotEqual(FileKind.Folder, PlainFile.KindOf(kept));
        var log = File.ReadAllText(Path.Combine(Folder, "kestrin.log"));
        // The entry is moved before there is a folder to log in, so the message has to be held
        // until the log begins.
        Assert.Contains($"{Folder} was not a folder, so it was kept as {kept}.", log);
        Assert.Contains("played", log);
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void A_link_in_the_folders_place_that_leads_to_a_folder_is_played_through()
    {
        File.CreateSymbolicLink(Folder, m_Outside);

        using (var host = new HeadlessHost(playerFolder: Folder)) Log.Info("played elsewhere");

        // The link must be left as it was, with the log written where it leads.
        Assert.Equal(m_Outside, new FileInfo(Folder).LinkTarget);
        Assert.Contains("played elsewhere", File.ReadAllText(Path.Combine(m_Outside, "kestrin.log")));
        // The link is the sole entry in the home, so nothing was set aside.
        Assert.Equal(["Kestrin"], Directory.GetFileSystemEntries(m_Home).Select(Path.GetFileName));
    }

    /// <summary>What may stand under the lock's name in a folder that takes no changes.</summary>
    private static readonly Dictionary<string, Action<string, string>> s_AtTheLock = new()
    {
        ["nothing"] = (_, _) => { },
        ["a plain lock"] = (lockFile, _) => File.WriteAllBytes(lockFile, []),
        ["a named pipe"] = (lockFile, _) => OddFiles.MakePipe(lockFile),
        ["a link to a file outside"] = (lockFile, outside) => File.CreateSymbolicLink(lockFile, Path.Combine(outside, "precious.txt")),
        ["a folder"] = (lockFile, _) => Directory.CreateDirectory(lockFile),
    };

    /// <summary>Each kind of entry at the lock in an immutable folder; a read-only disk holds plain files alone.</summary>
    public static TheoryData<string, string> FoldersThatTakeNoChanges
    {
        get
        {
            // On Linux these are five cases in an immutable folder, and two more where a read-only
            // disk can be made.
            var cases = new TheoryData<string, string>();
            if (!OperatingSystem.IsLinux()) return cases;
            foreach (var atTheLock in s_AtTheLock.Keys) cases.Add("an immutable folder", atTheLock);
            if (!TinyDisk.CanBeMade) return cases;
            cases.Add("a read-only disk", "nothing");
            cases.Add("a read-only disk", "a plain lock");
            return cases;
        }
    }

    [Theory, MemberData(nameof(FoldersThatTakeNoChanges)), SupportedOSPlatform("linux")]
    public void A_folder_that_takes_no_changes_is_played_without_saving_and_still_keeps_out_a_second_copy(string refusal, string atTheLock)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, "save_data.bytes"), [1, 2, 3]);
        // Placed before the folder is closed to changes, since it couldn't be made afterwards.
        s_AtTheLock[atTheLock](Path.Combine(Folder, FolderClaim.LockName), m_Outside);
        var outside = Snapshot(m_Outside);
        var before = Snapshot(Folder);

        // The read-only disk is given the folder's files by name and content, so that the save and
        // a plain lock are found on it too. The host is disposed before the disk or the immutable
        // mark is taken away.
        using (refusal == "a read-only disk"
            ? TinyDisk.ReadOnly(Folder, Directory.GetFiles(Folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes))
            : OddFiles.TakeNoChanges(Folder))
        using (var host = new HeadlessHost(playerFolder: Folder))
        {
            Log.Info("played without saving");
            // A plain lock that is already there leaves this true. With nothing at the lock, or a
            // pipe, a link or a folder, it is false.
            Assert.Equal(atTheLock == "a plain lock", host.FolderTakesChanges);
            // The second copy is refused even where no lock file could be made.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => PlayerFolders.Claim(Folder)).Message);
            // The log may be new, so it is left out; the other entries must be as they were.
            Assert.Equal(before, Snapshot(Folder).Where(entry => entry.Name != "kestrin.log"));
        }

        Assert.Equal(outside, Snapshot(m_Outside));
    }

    /// <summary>Where the folder can't be made or used, and the words that must say so.</summary>
    [UnsupportedOSPlatform("windows")]
    private static readonly Dictionary<string, Func<string, (string DataHome, IDisposable? Undo)>> s_Unusable = new()
    {
        ["a folder of the system's that takes no folders"] = _ => ("/proc/self", null),
        ["a data folder under a plain file"] = home =>
        {
            // The data folder's path leads through this file, so no folder can be made below it.
            File.WriteAllText(Path.Combine(home, "file"), "");
            return (Path.Combine(home, "file", "share"), null);
        },
        ["a data folder that takes no changes"] = home => (home, OddFiles.TakeNoChanges(home)),
        ["a data folder on a read-only disk"] = home => (home, TinyDisk.ReadOnly(home, new Dictionary<string, byte[]>())),
        ["a pipe in the folder's place, in a data folder that takes no changes"] = home =>
        {
            // The pipe comes first, as the home takes no new entry after the next line.
            OddFiles.MakePipe(Path.Combine(home, "Kestrin"));
            return (home, OddFiles.TakeNoChanges(home));
        },
        ["a data folder too deep for the system"] = home =>
        {
            // Linux takes paths of up to 4096 bytes, so 4200 is over the limit. The DeepFolder is
            // also what undoes the case.
            var deep = new DeepFolder(home, length: 4200);
            return (deep.Path, deep);
        },
    };

    public static TheoryData<string, string> Unusable
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Each key here must also be in s_Unusable, where the test looks it up. The read-only
            // disk is left out where none can be made.
            foreach (var (cause, reason) in s_Reasons.Where(pair => pair.Key != "a data folder on a read-only disk" || TinyDisk.CanBeMade))
                cases.Add(cause, reason);
            return cases;
        }
    }

    /// <summary>
    /// The start of the reason expected for each cause. {home} stands for the test's own temporary
    /// folder, whose name isn't known until it runs.
    /// </summary>
    private static readonly Dictionary<string, string> s_Reasons = new()
    {
        { "a folder of the system's that takes no folders", "the system doesn't let a folder be made in /proc/self. Point XDG_DATA_HOME at another folder" },
        { "a data folder under a plain file", "{home}/file is not a folder, so no folder can be made in it. Move or rename it, or point XDG_DATA_HOME" },
        { "a data folder that takes no changes", "{home} doesn't let the game make a folder in it. Let it take changes, or point XDG_DATA_HOME" },
        { "a data folder on a read-only disk", "{home} doesn't let the game make a folder in it. Let it take changes, or point XDG_DATA_HOME" },
        { "a pipe in the folder's place, in a data folder that takes no changes", "{home}/Kestrin is not a folder, and the game can't move it out of the way. Move or rename it" },
        { "a data folder too deep for the system", "its path is longer than the system allows. Point XDG_DATA_HOME at a folder with a shorter path" },
    };

    [Theory, MemberData(nameof(Unusable)), UnsupportedOSPlatform("windows")]
    public void A_folder_that_cannot_be_made_or_used_is_refused_in_the_games_words_and_nothing_is_made_anywhere(string cause, string reason)
    {
        if (!OperatingSystem.IsLinux()) return;
        var (dataHome, undo) = s_Unusable[cause](m_Home);
        // Undone before Dispose runs, so that the home can be deleted again. A case with nothing
        // to undo gives null, which using accepts.
        using (undo)
        {
            var folder = Path.Combine(dataHome, "Kestrin");
            // The too deep path is neither listed before nor compared after; for the other causes
            // the home must stay the same.
            var before = cause.Contains("deep") ? [] : Snapshot(m_Home);

            var refusal = Assert.Throws<StartupException>(() => new HeadlessHost(playerFolder: folder));
            // Telling of the refusal must not make a folder or a log in the home either.
            PlayerFolders.LogRefusal(folder, refusal);

            Assert.StartsWith($"Kestrin can't use the player's folder {folder}: {reason.Replace("{home}", m_Home)}", refusal.Message);
            Assert.EndsWith(", then start the game again.", refusal.Message);
            // Pieces of the system's own error texts, which must not reach the player in place of
            // the game's words.
            foreach (var systemWords in new[] { "Could not", "Access to the path", "denied", "Read-only file system", "too long, or a component", "errno", "Not a directory" })
                Assert.DoesNotContain(systemWords, refusal.Message);
            if (!cause.Contains("deep")) Assert.Equal(before, Snapshot(m_Home));
        }
    }

    /// <summary>
    /// Run as root with another user's home, as sudo keeps it, the game makes nothing there, since all it made would be root's:
    /// it is refused in words that say whose home it is and what to do. Root's own home, or a folder outside the home, plays.
    /// </summary>
    [AdministratorTheory]
    [InlineData("another user's home", "", "Kestrin won't start as root in the home folder {home} of the user nobody: the files it made there would be root's, and nobody couldn't use them. Start the game as nobody, without sudo.")]
    [InlineData("another user's home", "/", "Kestrin won't start as root in the home folder {home}/ of the user nobody")]
    [InlineData("root's own home", "", "")]
    [InlineData("a folder outside another user's home", "", "")]
    public void Root_in_another_users_home_makes_nothing_there(string home, string trailing, string refusal)
    {
        // The home now belongs to nobody, while the test runs as root. For root's own home, the
        // owner stays the one who made it.
        if (home != "root's own home") OddFiles.Run("chown", "65534:65534", m_Home);
        // This folder's path begins with the text of the home's path but lies beside it, so
        // comparing the bare text would wrongly take it for a folder inside.
        var folder = home.StartsWith("a folder outside", StringComparison.Ordinal)
            ? Path.Combine(m_Home + "-elsewhere", ".local", "share", "Kestrin")
            : Path.Combine(m_Home, ".local", "share", "Kestrin");

        // One case gives the home with a slash at its end, which must still be recognised. Record
        // lets the same line serve the cases that are refused and those that aren't.
        var refused = Record.Exception(() => PlayerFolders.RefuseAnotherUsersHome(folder, m_Home + trailing));
        // An empty text marks the cases that must be let through.
        if (refusal == "") Assert.Null(refused);
        else Assert.StartsWith(refusal.Replace("{home}", m_Home), Assert.IsType<StartupException>(refused).Message);
        // The check creates nothing in the home, even where it lets the game go on.
        Assert.Empty(Directory.GetFileSystemEntries(m_Home));
    }

    /// <summary>
    /// Lets an action stand where the dictionary wants something to dispose, for entries that need
    /// no closing.
    /// </summary>
    private static IDisposable? Made(Action make)
    {
        make();
        return null;
    }

    /// <summary>Every entry under the folder, with what each plain file holds. Nothing else is opened, nor a lock that is held.</summary>
    private static IEnumerable<(string Name, string Held)> Snapshot(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().Select(entry => (
            Path.GetRelativePath(folder, entry),
            PlainFile.KindOf(entry) == FileKind.Plain && new FileInfo(entry).LinkTarget == null && Path.GetFileName(entry) != FolderClaim.LockName
                ? File.ReadAllText(entry)
                : "-"))];
}
