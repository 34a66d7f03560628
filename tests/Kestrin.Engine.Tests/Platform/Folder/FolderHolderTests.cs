using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

/// <summary>
/// Who may hold what the game claims the player's folder by, and what the folder became meanwhile: a holder that may write the
/// folder is a copy of the game and keeps the player out, whoever runs it and in whichever network namespace; one that may not
/// is nobody. A launch that is refused changes no file of the folder.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class FolderHolderTests : IDisposable
{
    private const string Refused = "refused";
    private const string Plays = "plays";
    private const string Nobody = "65534";

    // Plain users of the machine that the cases make where they are missing: a player, and a member of the player's family.
    private const string Player = "kestrin-player";
    private const string Kin = "kestrin-kin";
    private const string Family = "kestrin-family";

    private readonly string m_Home = Directory.CreateTempSubdirectory("kestrin-home-").FullName;
    private readonly string m_Runtime = Directory.CreateTempSubdirectory("kestrin-runtime-").FullName;
    private readonly List<Process> m_Holders = [];
    private readonly List<(string Mounted, string Backing)> m_Mounts = [];
    private string? m_AnyonesProgram;

    public FolderHolderTests()
    {
        // A folder as an older version left it, open to all, in a home folder that others may enter: another user can reach it.
        File.SetUnixFileMode(m_Home, (UnixFileMode)Convert.ToInt32("755", 8));
        Directory.CreateDirectory(Folder, (UnixFileMode)Convert.ToInt32("755", 8));
        foreach (var name in new[] { FolderClaim.LockName, "save_data.bytes" })
        {
            File.WriteAllText(Path.Combine(Folder, name), "");
            File.SetUnixFileMode(Path.Combine(Folder, name), Open);
        }
    }

    private static UnixFileMode Open => (UnixFileMode)Convert.ToInt32("644", 8);

    private string Folder => Path.Combine(m_Home, "Kestrin");

    private string Moved => Folder + "-moved";

    /// <summary>The name and the lock's file in the runtime folder, as the game derives them from the folder's path.</summary>
    private string Digest => FolderClaim.DigestOf(RealPath.OfFolder(Folder));

    public void Dispose()
    {
        foreach (var holder in m_Holders) End(holder);
        foreach (var (mounted, backing) in m_Mounts)
        {
            OddFiles.Run("umount", mounted);
            OddFiles.Run("rm", "-rf", mounted, backing);
        }
        OddFiles.Run("rm", "-rf", m_Home, m_Runtime);
        if (m_AnyonesProgram != null) OddFiles.Run("rm", "-rf", m_AnyonesProgram);
    }

    /// <summary>What becomes of the folder while the holder holds, before the game is started again.</summary>
    private static readonly Dictionary<string, Action<string>> s_Changes = new()
    {
        ["in place"] = _ => { },
        ["removed"] = folder => Directory.Delete(folder, recursive: true),
        ["replaced"] = folder =>
        {
            Directory.Move(folder, folder + "-moved");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "save_data.bytes"), "a backup");
        },
        ["moved"] = folder => Directory.Move(folder, folder + "-moved"),
    };

    /// <summary>Starts what holds, given the test; null where the holder is a file alone and no process.</summary>
    private static readonly Dictionary<string, Func<FolderHolderTests, Process?>> s_Holders = new()
    {
        ["this user's other copy"] = test => test.Start("game", test.Folder),
        ["this user's other copy in another network namespace"] = test => test.Start("game", test.Folder, unshared: true),
        ["this user's other copy in another network namespace, in a session without a runtime folder"] =
            test => test.Start("game", test.Folder, unshared: true, runtime: false),
        ["another user's listener on the name"] = test => test.Start("name", test.Digest, "listen", asNobody: true),
        ["another user's name, bound and not listened on"] = test => test.Start("name", test.Digest, "bind", asNobody: true),
        ["another user's process on the folder's lock"] =
            test => test.Start("lock", Path.Combine(test.Folder, FolderClaim.LockName), asNobody: true),
        ["another user's file as the folder's lock"] = test =>
        {
            var lockFile = Path.Combine(test.Folder, FolderClaim.LockName);
            OddFiles.Run("chown", $"{Nobody}:{Nobody}", lockFile);
            File.SetUnixFileMode(lockFile, PosixFile.PrivateFile);
            return null;
        },
        ["another user's process on the lock in the runtime folder"] = test =>
        {
            // The file stands as a copy leaves it while it plays; the folder is this user's alone, so no one else can reach it.
            var runtimeLock = test.RuntimeLock(FileStatus.ForOthers & ~UnixFileMode.OtherWrite);
            Assert.Null(test.Start("lock", runtimeLock, asNobody: true));
            return null;
        },
        ["this user's other copy, still ending on a stalled disk"] = test => test.Start("ending", test.Folder),
        ["root's copy"] = test => test.Start("game", test.Folder),
        ["the copy of a member of the family that shares the folder"] = test =>
        {
            test.Own(Family, "2770", "660");
            return test.Start("game", test.Folder, asUser: Kin);
        },
        ["a squatter who may not write the folder, on the name"] = test => test.Start("name", test.Digest, "listen", asNobody: true),
        ["root's lock file, left by a run with sudo"] = test =>
        {
            var lockFile = Path.Combine(test.Folder, FolderClaim.LockName);
            OddFiles.Run("chown", "0:0", lockFile);
            File.SetUnixFileMode(lockFile, PosixFile.PrivateFile);
            return null;
        },
        ["another user's process on the lock in the runtime folder, opened before the folder was closed"] = test =>
        {
            var runtimeLock = test.RuntimeLock(FileStatus.ForOthers & ~UnixFileMode.OtherWrite);
            string[] folders = [test.m_Runtime, Path.GetDirectoryName(runtimeLock)!];
            foreach (var folder in folders) File.SetUnixFileMode(folder, PosixFile.PrivateFolder | UnixFileMode.OtherExecute);
            var holder = test.Start("lock", runtimeLock, asNobody: true) ?? throw new InvalidOperationException("The holder couldn't reach the lock.");
            foreach (var folder in folders) File.SetUnixFileMode(folder, PosixFile.PrivateFolder);
            return holder;
        },
    };

    [Theory]
    [InlineData("this user's other copy", "in place", Refused, "")]
    [InlineData("this user's other copy", "removed", Refused, "")]
    [InlineData("this user's other copy", "replaced", Refused, "")]
    [InlineData("this user's other copy", "moved", Refused, Refused)]
    [InlineData("this user's other copy, still ending on a stalled disk", "in place", Refused + ": is still saving your progress before it ends, and has waited", "")]
    // Moved, its lock alone holds the folder at the new path, and tells no more of its holder than that it holds.
    [InlineData("this user's other copy, still ending on a stalled disk", "moved", Refused + ": is still saving your progress before it ends, and has waited", Refused)]
    public void This_users_own_copies_keep_the_player_out(string holder, string change, string atThePath, string atTheMovedPath) =>
        Claim(holder, change, atThePath, atTheMovedPath);

    /// <summary>
    /// A player who isn't the administrator, in a folder of their own: root's copy and a family member's may write it, and are
    /// copies; a squatter may not, and is passed by. The player's launch runs as the player, in a process of its own.
    /// </summary>
    [AdministratorTheory]
    [InlineData("root's copy", "in place", Refused + ": is already running for the user root with the player's folder", "")]
    [InlineData("root's copy", "removed", Refused + ": is already running for the user root", "")]
    [InlineData("root's copy", "moved", Refused + ": is already running for the user root", Refused + ": for the user root")]
    [InlineData("the copy of a member of the family that shares the folder", "in place", Refused + ": is already running for the user kestrin-kin with the player's folder", "")]
    // The member may not make a folder in the player's home, nor reach the one that the player's launch makes there.
    [InlineData("the copy of a member of the family that shares the folder", "moved", Plays, Refused + ": for the user kestrin-kin")]
    [InlineData("a squatter who may not write the folder, on the name", "in place", Plays, "")]
    [InlineData("a squatter who may not write the folder, on the name", "moved", Plays, Plays)]
    [InlineData("root's lock file, left by a run with sudo", "in place", Refused + ": kestrin.lock belongs to the user root, not to kestrin-player, perhaps since the game was once run with sudo. To give the folder back, run this in a terminal: sudo chown -R kestrin-player: '", "")]
    public void Whoever_may_write_the_players_folder_keeps_them_out(string holder, string change, string atThePath, string atTheMovedPath)
    {
        Own(Family, "700", "600");
        Claim(holder, change, atThePath, atTheMovedPath, asUser: Player);
    }

    [AdministratorTheory(NetworkNamespace = true)]
    [InlineData("this user's other copy in another network namespace", "in place", Refused, "")]
    [InlineData("this user's other copy in another network namespace", "removed", Refused, "")]
    [InlineData("this user's other copy in another network namespace", "replaced", Refused, "")]
    [InlineData("this user's other copy in another network namespace", "moved", Refused, Refused)]
    [InlineData("this user's other copy in another network namespace, in a session without a runtime folder", "in place", Refused, "")]
    [InlineData("this user's other copy in another network namespace, in a session without a runtime folder", "moved", Plays + ": no runtime folder", Refused)]
    // Judged impossible to hold: nothing is shared but the folder, and it is no longer the one that the first copy locked.
    [InlineData("this user's other copy in another network namespace, in a session without a runtime folder", "removed", Plays + ": no runtime folder", "")]
    [InlineData("this user's other copy in another network namespace, in a session without a runtime folder", "replaced", Plays + ": no runtime folder", "")]
    public void Only_this_users_own_copies_keep_the_player_out_in_every_network_namespace(string holder, string change, string atThePath, string atTheMovedPath) =>
        Claim(holder, change, atThePath, atTheMovedPath);

    [AdministratorTheory]
    [InlineData("another user's listener on the name", "in place", Plays + ": of another user (65534), who may not write the folder, holds the name", "")]
    [InlineData("another user's listener on the name", "removed", Plays + ": of another user (65534), who may not write the folder, holds the name", "")]
    [InlineData("another user's listener on the name", "replaced", Plays + ": of another user (65534), who may not write the folder, holds the name", "")]
    [InlineData("another user's listener on the name", "moved", Plays + ": of another user (65534), who may not write the folder, holds the name", Plays)]
    [InlineData("another user's name, bound and not listened on", "in place", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "removed", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "replaced", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "moved", Plays + ": without answering", Plays)]
    [InlineData("another user's process on the folder's lock", "in place", Plays + ": of user 65534, which may not write the player's folder", "")]
    [InlineData("another user's process on the folder's lock", "removed", Plays, "")]
    [InlineData("another user's process on the folder's lock", "replaced", Plays, "")]
    [InlineData("another user's process on the folder's lock", "moved", Plays, Plays + ": of user 65534, which may not write the player's folder")]
    [InlineData("another user's file as the folder's lock", "in place", Plays + ": belonged to another user, who may not write the player's folder", "")]
    [InlineData("another user's file as the folder's lock", "removed", Plays, "")]
    [InlineData("another user's file as the folder's lock", "replaced", Plays, "")]
    [InlineData("another user's file as the folder's lock", "moved", Plays, Plays + ": belonged to another user, who may not write the player's folder")]
    [InlineData("another user's process on the lock in the runtime folder", "in place", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "removed", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "replaced", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "moved", Plays, Plays)]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "in place", Plays + ": of user 65534, which may not write the player's folder", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "removed", Plays + ": of user 65534, which may not write the player's folder", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "replaced", Plays + ": of user 65534, which may not write the player's folder", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "moved", Plays + ": of user 65534, which may not write the player's folder", Plays)]
    public void Holds_of_users_who_may_not_write_the_folder_never_keep_the_player_out(string holder, string change, string atThePath, string atTheMovedPath) =>
        Claim(holder, change, atThePath, atTheMovedPath);

    /// <summary>The system's errors of a lock: only the one for a lock that another holds means held.</summary>
    [Theory]
    [InlineData("ENOLCK", 37, Plays)]
    [InlineData("ENOSYS", 38, Plays)]
    [InlineData("EOPNOTSUPP", 95, Plays)]
    [InlineData("EIO", 5, Plays)]
    [InlineData("EWOULDBLOCK", 11, Refused)]
    public void A_file_system_that_cant_lock_is_played_and_the_name_still_keeps_a_second_copy_out(string name, int error, string outcome)
    {
        var cantLock = new ClaimSystem(outcome == Refused ? null : m_Runtime, _ => error);
        if (outcome == Refused)
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => FolderClaim.Take(Folder, cantLock)).Message);
            return;
        }

        using var claim = FolderClaim.Take(Folder, cantLock);
        Assert.True(claim.TakesChanges, name);
        Assert.Equal(
            [Path.Combine(m_Runtime, RuntimeClaim.FolderName, Digest + ".lock"), Path.Combine(Folder, FolderClaim.LockName)],
            claim.Notes.Where(note => note.Contains("can't be locked")).Select(note => note[..note.IndexOf(" can't", StringComparison.Ordinal)]));
        s_Changes["replaced"](Folder);
        Assert.Contains("already running", Assert.Throws<StartupException>(() => FolderClaim.Take(Folder, ClaimSystem.Current)).Message);
    }

    [Fact]
    public void What_the_game_makes_is_the_players_alone_and_an_older_lock_is_closed_to_others()
    {
        var made = Path.Combine(m_Home, "new", "Kestrin");
        using (new HeadlessHost(playerFolder: made))
        {
            var journal = new EventJournal(Path.Combine(made, "events.jsonl"));
            journal.Record(new AnalyticsRecord("StageStart", []));
            journal.Flush();

            AtomicFile.Write(Path.Combine(made, "save_data.bytes"), [1, 2, 3]);
            Log.Info("played");
        }

        Assert.Equal(PosixFile.PrivateFolder, File.GetUnixFileMode(made));
        Assert.All(Directory.GetFiles(made), file => Assert.Equal((Path.GetFileName(file), PosixFile.PrivateFile), (Path.GetFileName(file), File.GetUnixFileMode(file))));
        Assert.Equal(4, Directory.GetFiles(made).Length);

        using (FolderClaim.Take(Folder, ClaimSystem.Current with { RuntimeFolder = m_Runtime }))
        {
            Assert.Equal(PosixFile.PrivateFile, File.GetUnixFileMode(Path.Combine(Folder, FolderClaim.LockName)));
            Assert.Equal(PosixFile.PrivateFolder, File.GetUnixFileMode(Path.Combine(m_Runtime, RuntimeClaim.FolderName)));
            Assert.Equal(PosixFile.PrivateFile, File.GetUnixFileMode(Path.Combine(m_Runtime, RuntimeClaim.FolderName, Digest + ".lock")));
        }

        // The folder is the player's, as they keep it; the lock in the runtime folder goes with the claim.
        Assert.Equal(Open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute, File.GetUnixFileMode(Folder));
        Assert.Empty(Directory.GetFiles(Path.Combine(m_Runtime, RuntimeClaim.FolderName)));
    }

    /// <summary>A runtime folder that isn't this user's alone holds no lock: another user could take it first.</summary>
    [Theory]
    [InlineData("755", "is not a folder of this user's alone")]
    [InlineData("700", "")]
    public void A_runtime_folder_that_others_may_enter_is_passed_by(string mode, string note)
    {
        File.SetUnixFileMode(m_Runtime, (UnixFileMode)Convert.ToInt32(mode, 8));
        using var claim = FolderClaim.Take(Folder, ClaimSystem.Current with { RuntimeFolder = m_Runtime });
        Assert.Equal(note != "", claim.Notes.Any(line => line.Contains(note == "" ? "runtime folder" : note)));
        Assert.Equal(note == "", Directory.Exists(Path.Combine(m_Runtime, RuntimeClaim.FolderName)));
    }

    /// <summary>
    /// A disk that shows one owner and mode for every file, as one that the system mounts for everyone does: a file's owner
    /// there says nothing of who made it. The game plays, saves and plays again there with nothing moved aside, and a real
    /// second copy is still refused, whichever of two users starts first.
    /// </summary>
    [AdministratorTheory(OneOwnerDisk = true)]
    [InlineData("the player first", "kestrin-player")]
    [InlineData("root first", "root")]
    public void A_disk_of_one_owner_plays_saves_relaunches_and_refuses_a_second_copy(string first, string firstUser)
    {
        MakeUsers();
        var folder = Path.Combine(MountOneOwner(), "Kestrin");
        foreach (var run in new byte[] { 1, 2 })
        {
            using var claim = FolderClaim.Take(folder, ClaimSystem.Current with { RuntimeFolder = m_Runtime });
            Assert.True(claim.TakesChanges);
            Assert.Contains(claim.Notes, note => note.Contains("shows the folder's owner and mode"));
            AtomicFile.Write(Path.Combine(claim.Folder, "save_data.bytes"), [run]);
        }

        Assert.Equal([FolderClaim.LockName, "save_data.bytes"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(folder, "save_data.bytes")));
        var save = FileStatus.OfEntry(Path.Combine(folder, "save_data.bytes"));
        Assert.Equal((65534u, (UnixFileMode)Convert.ToInt32("777", 8)), (save?.Owner, save?.Mode));

        var before = Snapshot(folder);
        string outcome;
        if (first == "the player first")
        {
            Assert.NotNull(Start("game", folder, asUser: Player));
            outcome = Outcome(folder, m_Runtime);
        }
        else
        {
            Assert.NotNull(Start("game", folder));
            outcome = OutcomeOf(Player, folder);
        }

        var other = firstUser == "root" ? "root" : Player;
        Assert.Equal($"{Refused}\nKestrin is already running for the user {other} with the player's folder {folder}.", outcome);
        Assert.Equal(before.Where(NotTheLock).Where(entry => !entry.StartsWith(LogFile.Name, StringComparison.Ordinal)),
            Snapshot(folder).Where(NotTheLock).Where(entry => !entry.StartsWith(LogFile.Name, StringComparison.Ordinal)));
    }

    /// <summary>A folder that shows every file as user nobody's, open to all, over a folder of this test's.</summary>
    private string MountOneOwner()
    {
        var backing = Directory.CreateTempSubdirectory("kestrin-disk-").FullName;
        var mounted = Directory.CreateTempSubdirectory("kestrin-one-owner-").FullName;
        File.SetUnixFileMode(mounted, (UnixFileMode)Convert.ToInt32("755", 8));
        OddFiles.Run("bindfs", $"--force-user={Nobody}", $"--force-group={Nobody}", "--perms=0777", backing, mounted);
        m_Mounts.Add((mounted, backing));
        return mounted;
    }

    /// <summary>The lock's file in the runtime folder, made as a copy that plays leaves it, readable by the users given too.</summary>
    private string RuntimeLock(UnixFileMode forOthers)
    {
        var runtimeLock = Path.Combine(m_Runtime, RuntimeClaim.FolderName, Digest + ".lock");
        Directory.CreateDirectory(Path.GetDirectoryName(runtimeLock)!, PosixFile.PrivateFolder);
        File.WriteAllBytes(runtimeLock, []);
        File.SetUnixFileMode(runtimeLock, PosixFile.PrivateFile | forOthers);
        return runtimeLock;
    }

    /// <summary>
    /// The holder holds while the folder changes, and the game is then claimed at the folder's path and, where it was moved,
    /// at its new path, by this process or, where a user is given, by a process of that user's. Each outcome is "refused", or
    /// "plays", with a part of the words that the refusal or the log must hold; "refused" alone is the refusal for this
    /// user's own copy. A refused launch changes no file of the folder, and one that plays none but the lock.
    /// </summary>
    private void Claim(string holder, string change, string atThePath, string atTheMovedPath, string? asUser = null)
    {
        var runtime = holder.Contains("without a runtime folder") ? null : m_Runtime;
        var held = s_Holders[holder](this);
        s_Changes[change](Folder);

        foreach (var (place, expected) in new[] { (Folder, atThePath), (Moved, atTheMovedPath) }.Where(place => place.Item2 != ""))
        {
            var before = Snapshot(place);
            var outcome = asUser == null ? Outcome(place, runtime) : OutcomeOf(asUser, place);
            Assert.True(expected.Split(": ") is [var verdict, ..] && outcome.StartsWith(verdict, StringComparison.Ordinal), $"{place}: {outcome}");
            if (expected.Split(": ") is [_, var line]) Assert.Contains(line, outcome);
            if (expected == Refused) Assert.Equal($"{Refused}\nKestrin is already running with the player's folder {place}.", outcome);

            var after = Snapshot(place);
            if (outcome.StartsWith(Refused, StringComparison.Ordinal)) Assert.Equal(before, after);
            else Assert.Subset(after.Where(NotTheLock).ToHashSet(), before.Where(NotTheLock).ToHashSet());
        }

        if (held != null) Assert.False(held.HasExited, "The holder let go before the game was started again.");
    }

    /// <summary>
    /// The lock's file, which a launch that plays may take anew, and what it moved aside. Every other entry stays as it was;
    /// one that plays may add its log.
    /// </summary>
    private static bool NotTheLock(string entry) => !entry.StartsWith(FolderClaim.LockName, StringComparison.Ordinal);

    /// <summary>Each entry of the folder, with its owner, mode, length, time and contents: what a launch might change.</summary>
    private static List<string> Snapshot(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        return [.. Directory.EnumerateFileSystemEntries(folder).Order(StringComparer.Ordinal).Select(path =>
        {
            var status = FileStatus.OfEntry(path);
            var file = new FileInfo(path);
            string contents;
            try
            {
                // The lock is held by the game, which keeps the library's own reading out, and holds nothing but its name.
                contents = file.Attributes.HasFlag(FileAttributes.Directory) ? "folder"
                    : !NotTheLock(Path.GetFileName(path)) ? FormattableString.Invariant($"{file.Length} bytes")
                    : Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));
            }
            catch (UnauthorizedAccessException)
            {
                contents = "unreadable";
            }

            return FormattableString.Invariant($"{Path.GetFileName(path)} {status?.Owner}:{status?.Group} {status?.Mode} {file.LastWriteTimeUtc:O} {contents}");
        })];
    }

    /// <summary>"refused" and the refusal's words, or "plays" and the lines for the log, after checking that the lock is this user's alone.</summary>
    private static string Outcome(string place, string? runtime)
    {
        FolderClaim claim;
        try
        {
            claim = FolderClaim.Take(place, ClaimSystem.Current with { RuntimeFolder = runtime });
        }
        catch (StartupException refusal)
        {
            return $"{Refused}\n{refusal.Message}";
        }

        using (claim)
        {
            Assert.True(claim.TakesChanges);
            var lockFile = FileStatus.OfEntry(Path.Combine(place, FolderClaim.LockName));
            Assert.Equal((SystemUser.Id, PosixFile.PrivateFile), (lockFile?.Owner, lockFile?.Mode));
            return string.Join('\n', claim.Notes.Prepend(claim.SessionNote).Prepend(Plays));
        }
    }

    /// <summary>"refused" and the refusal's words, or "plays", for a copy of the game that the user starts in the folder.</summary>
    private string OutcomeOf(string user, string place)
    {
        var launch = Launch("game", place, null, user: user, runtime: false);
        var said = launch.StandardOutput.ReadLine();
        launch.StandardInput.Close();
        var why = launch.StandardError.ReadToEnd();
        launch.WaitForExit();
        launch.Dispose();
        return said == "holding" ? Plays : $"{said}\n{why.Trim()}";
    }

    /// <summary>
    /// Gives the folder and its files to the player, in the group given, with the modes given. The users are made where the
    /// machine lacks them.
    /// </summary>
    private void Own(string group, string folderMode, string fileMode)
    {
        MakeUsers();
        OddFiles.Run("chown", $"{Player}:{group}", m_Home);
        OddFiles.Run("chown", "-R", $"{Player}:{group}", Folder);
        OddFiles.Run("chmod", folderMode, Folder);
        foreach (var file in Directory.GetFiles(Folder)) OddFiles.Run("chmod", fileMode, file);
    }

    private static readonly Lazy<bool> s_Users = new(() =>
    {
        Quietly("groupadd", "-f", Family);
        foreach (var user in new[] { Player, Kin }) Quietly("useradd", "--no-create-home", "--no-user-group", "--gid", Family, "--shell", "/usr/sbin/nologin", user);
        OddFiles.Run("id", Player);
        OddFiles.Run("id", Kin);
        return true;
    });

    private static void MakeUsers() => _ = s_Users.Value;

    /// <summary>Runs the command, which may find its work already done.</summary>
    private static void Quietly(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
    }

    /// <summary>Starts the holder program, and waits until it holds. Null where it was refused.</summary>
    private Process? Start(string way, string what, string? how = null, bool asNobody = false, bool unshared = false, bool runtime = true, string? asUser = null)
    {
        if (asUser != null) MakeUsers();
        var holder = Launch(way, what, how, asNobody ? Nobody : asUser, unshared, runtime);
        var said = holder.StandardOutput.ReadLine();
        if (said == "holding")
        {
            m_Holders.Add(holder);
            return holder;
        }

        var why = holder.StandardError.ReadToEnd();
        End(holder);
        Assert.True(said == Refused, $"The holder ended: {why}");
        return null;
    }

    /// <summary>Starts the holder program as this user, or as the user given, who reaches it where the tests' folder is closed to them.</summary>
    private Process Launch(string way, string what, string? how, string? user = null, bool unshared = false, bool runtime = true)
    {
        var program = user != null ? AnyonesProgram() : Path.Combine(AppContext.BaseDirectory, "Kestrin.Claimant.dll");
        string[] asUser = user switch
        {
            null => [],
            Nobody => ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"],
            _ => ["setpriv", $"--reuid={user}", $"--regid={Family}", "--init-groups"],
        };
        string[] command = [.. asUser, .. unshared ? ["unshare", "--net"] : Array.Empty<string>(), "dotnet", program, way, what, .. how == null ? [] : new[] { how }];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DOTNET_EnableDiagnostics"] = "0",
                ["XDG_RUNTIME_DIR"] = runtime ? m_Runtime : null,
                ["HOME"] = user == null ? Environment.GetEnvironmentVariable("HOME") : m_Home,
            },
        };
        return Process.Start(start)!;
    }

    /// <summary>The holder program and what it loads, where another user can read them, as the tests' own folder may be closed to others.</summary>
    private string AnyonesProgram()
    {
        if (m_AnyonesProgram == null)
        {
            m_AnyonesProgram = Directory.CreateTempSubdirectory("kestrin-claimant-").FullName;
            File.SetUnixFileMode(m_AnyonesProgram, (UnixFileMode)Convert.ToInt32("755", 8));
            foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory).Where(file => file.EndsWith(".dll", StringComparison.Ordinal) || file.EndsWith(".json", StringComparison.Ordinal)))
            {
                var copy = Path.Combine(m_AnyonesProgram, Path.GetFileName(file));
                File.Copy(file, copy, overwrite: true);
                File.SetUnixFileMode(copy, Open);
            }
        }

        return Path.Combine(m_AnyonesProgram, "Kestrin.Claimant.dll");
    }

    private static void End(Process holder)
    {
        if (!holder.HasExited) holder.StandardInput.Close();
        holder.WaitForExit();
        holder.Dispose();
    }
}
