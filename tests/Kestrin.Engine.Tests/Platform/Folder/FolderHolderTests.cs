using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

/// <summary>
/// Who may hold what the game claims the player's folder by, and what the folder became meanwhile: only this user's own copies
/// of the game keep the player out, whatever another user holds and in whichever network namespace a copy runs.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class FolderHolderTests : IDisposable
{
    private const string Refused = "refused";
    private const string Plays = "plays";
    private const string Nobody = "65534";

    private readonly string m_Home = Directory.CreateTempSubdirectory("kestrin-home-").FullName;
    private readonly string m_Runtime = Directory.CreateTempSubdirectory("kestrin-runtime-").FullName;
    private readonly List<Process> m_Holders = [];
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
    public void Only_this_users_own_copies_keep_the_player_out(string holder, string change, string atThePath, string atTheMovedPath) =>
        Claim(holder, change, atThePath, atTheMovedPath);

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
    [InlineData("another user's listener on the name", "in place", Plays + ": of another user (65534) holds the name", "")]
    [InlineData("another user's listener on the name", "removed", Plays + ": of another user (65534) holds the name", "")]
    [InlineData("another user's listener on the name", "replaced", Plays + ": of another user (65534) holds the name", "")]
    [InlineData("another user's listener on the name", "moved", Plays + ": of another user (65534) holds the name", Plays)]
    [InlineData("another user's name, bound and not listened on", "in place", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "removed", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "replaced", Plays + ": without answering", "")]
    [InlineData("another user's name, bound and not listened on", "moved", Plays + ": without answering", Plays)]
    [InlineData("another user's process on the folder's lock", "in place", Plays + ": of user 65534, which is no copy", "")]
    [InlineData("another user's process on the folder's lock", "removed", Plays, "")]
    [InlineData("another user's process on the folder's lock", "replaced", Plays, "")]
    [InlineData("another user's process on the folder's lock", "moved", Plays, Plays + ": of user 65534, which is no copy")]
    [InlineData("another user's file as the folder's lock", "in place", Plays + ": belonged to another user", "")]
    [InlineData("another user's file as the folder's lock", "removed", Plays, "")]
    [InlineData("another user's file as the folder's lock", "replaced", Plays, "")]
    [InlineData("another user's file as the folder's lock", "moved", Plays, Plays + ": belonged to another user")]
    [InlineData("another user's process on the lock in the runtime folder", "in place", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "removed", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "replaced", Plays, "")]
    [InlineData("another user's process on the lock in the runtime folder", "moved", Plays, Plays)]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "in place", Plays + ": of user 65534, which is no copy", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "removed", Plays + ": of user 65534, which is no copy", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "replaced", Plays + ": of user 65534, which is no copy", "")]
    [InlineData("another user's process on the lock in the runtime folder, opened before the folder was closed", "moved", Plays + ": of user 65534, which is no copy", Plays)]
    public void Another_users_holds_never_keep_the_player_out(string holder, string change, string atThePath, string atTheMovedPath) =>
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
    /// at its new path. Each outcome is "refused", or "plays" with a part of the line that the log must hold.
    /// </summary>
    private void Claim(string holder, string change, string atThePath, string atTheMovedPath)
    {
        var runtime = holder.Contains("without a runtime folder") ? null : m_Runtime;
        var held = s_Holders[holder](this);
        s_Changes[change](Folder);

        foreach (var (place, expected) in new[] { (Folder, atThePath), (Moved, atTheMovedPath) }.Where(place => place.Item2 != ""))
        {
            var outcome = Outcome(place, runtime);
            Assert.True(expected.Split(": ") is [var verdict, ..] && outcome.StartsWith(verdict, StringComparison.Ordinal), $"{place}: {outcome}");
            if (expected.Split(": ") is [_, var line]) Assert.Contains(line, outcome);
        }

        if (held != null) Assert.False(held.HasExited, "The holder let go before the game was started again.");
    }

    /// <summary>"refused", or "plays" and the lines for the log, after checking that the lock is this user's alone.</summary>
    private static string Outcome(string place, string? runtime)
    {
        FolderClaim claim;
        try
        {
            claim = FolderClaim.Take(place, ClaimSystem.Current with { RuntimeFolder = runtime });
        }
        catch (StartupException refusal)
        {
            Assert.Equal($"Kestrin is already running with the player's folder {place}.", refusal.Message);
            return Refused;
        }

        using (claim)
        {
            Assert.True(claim.TakesChanges);
            var lockFile = FileStatus.OfEntry(Path.Combine(place, FolderClaim.LockName));
            Assert.Equal((SystemUser.Id, PosixFile.PrivateFile), (lockFile?.Owner, lockFile?.Mode));
            return string.Join('\n', claim.Notes.Prepend(claim.SessionNote).Prepend(Plays));
        }
    }

    /// <summary>Starts the holder program, and waits until it holds. Null where it was refused.</summary>
    private Process? Start(string way, string what, string? how = null, bool asNobody = false, bool unshared = false, bool runtime = true)
    {
        var program = asNobody ? AnyonesProgram() : Path.Combine(AppContext.BaseDirectory, "Kestrin.Claimant.dll");
        string[] command = [.. asNobody ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"] : Array.Empty<string>(),
            .. unshared ? ["unshare", "--net"] : Array.Empty<string>(), "dotnet", program, way, what, .. how == null ? [] : new[] { how }];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0", ["XDG_RUNTIME_DIR"] = runtime ? m_Runtime : null },
        };
        var holder = Process.Start(start)!;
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

    /// <summary>The holder program where another user can read it, as the tests' own folder may be closed to others.</summary>
    private string AnyonesProgram()
    {
        m_AnyonesProgram ??= Directory.CreateTempSubdirectory("kestrin-claimant-").FullName;
        File.SetUnixFileMode(m_AnyonesProgram, (UnixFileMode)Convert.ToInt32("755", 8));
        foreach (var file in new[] { "Kestrin.Claimant.dll", "Kestrin.Claimant.runtimeconfig.json" })
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), Path.Combine(m_AnyonesProgram, file), overwrite: true);
            File.SetUnixFileMode(Path.Combine(m_AnyonesProgram, file), Open);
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
