/*
 * Runs the engine without a window and checks what reaches the player's folder and what is read
 * back: input, preferences, build settings, the folder's lock and the log. Many tests start
 * HeadlessHost several times on one folder, where each using block is one run of the game and the
 * files left between runs are what is tested. Input, Preferences and Log are static, and the tests
 * use them while a host is alive. Odd entries such as pipes, links and full disks are set up
 * first, and the checks then look at both the outcome and what is left on disk.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using Kestrin.Harness;

namespace Kestrin.Engine.Tests;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every row of a theory starts with an empty
    /// folder of its own.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using blocks have already undone what they
    /// did to the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void A_click_or_key_tap_shorter_than_a_frame_is_seen_where_it_happened()
    {
        using var host = new HeadlessHost();
        // All five events arrive before the first step, so they must be spread over frames instead
        // of being folded into a final state in which nothing is pressed.
        host.Input.SetKey(Key.W, down: true);
        host.Input.SetKey(Key.W, down: false);
        host.Input.SetPointerButton(new(10, 20), down: true);
        host.Input.SetPointerButton(new(10, 20), down: false);
        host.Input.MovePointer(new(500, 500));

        host.Step();
        Assert.True(Input.IsHeld(Key.W));
        host.Step();
        // The second frame has the key's release and the button's press, the third the button's
        // release. The position stays at (10, 20) in both, so the later move to (500, 500) must
        // not overtake the click.
        Assert.Equal((true, new Vector2(10, 20), false), (Input.PointerPressed, Input.PointerPosition, Input.IsHeld(Key.W)));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerReleased, Input.PointerPosition));
    }

    [Fact]
    public void Preferences_survive_a_relaunch_and_a_damaged_file_is_set_aside()
    {
        // The write isn't awaited, so ending the run has to leave it on disk for the next run to
        // find.
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        using (new HeadlessHost(playerFolder: m_Folder)) Assert.Equal("日本語", Preferences.Get("language"));

        File.WriteAllText(Path.Combine(m_Folder, "preferences.json"), "{\"langu");
        using (new HeadlessHost(playerFolder: m_Folder)) Assert.Null(Preferences.Get("language"));

        // The damaged text is kept unchanged under a longer name, so a player's file is never
        // simply thrown away here.
        Assert.Equal("{\"langu", File.ReadAllText(Assert.Single(Directory.GetFiles(m_Folder, "preferences.json.*"))));
    }

    /// <summary>What stands in the way of the preferences' file, set up in the player's folder, and what takes it away.</summary>
    private static readonly Dictionary<string, Func<string, IDisposable?>> s_Obstacles = new()
    {
        ["a folder in the file's place"] = file =>
        {
            // The file has to go first, since a folder can't be made under a name that a file
            // holds.
            File.Delete(file);
            Directory.CreateDirectory(file);
            // Nothing needs undoing, and a using statement accepts null.
            return null;
        },
        ["a folder in the copy's place"] = file =>
        {
            // New text is first written to a copy named with "~new" and then swapped in, so this
            // stops the write one step earlier than a folder in the file's place.
            Directory.CreateDirectory(file + "~new");
            return null;
        },
        ["a full disk"] = file => TinyDisk.Full(Path.GetDirectoryName(file)!),
    };

    /// <summary>
    /// Only the full disk depends on what the machine allows; the other obstacles are tried
    /// everywhere.
    /// </summary>
    public static TheoryData<string> Obstacles => [.. s_Obstacles.Keys.Where(name => name != "a full disk" || TinyDisk.CanBeMade)];

    [Theory, MemberData(nameof(Obstacles))]
    public void A_preference_that_cannot_be_written_raises_and_leaves_the_file_as_it_was(string obstacle)
    {
        var file = Path.Combine(m_Folder, "preferences.json");
        var copy = file + "~new";
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        var stored = File.ReadAllText(file);
        bool folderInTheWay;

        // The host starts while the stored file is still whole, and the obstacle comes after it.
        // Disposal runs the other way, so the obstacle is gone before the host ends.
        using (var host = new HeadlessHost(playerFolder: m_Folder))
        using (s_Obstacles[obstacle](file))
        {
            folderInTheWay = Directory.Exists(copy);
            _ = Preferences.Get("language");
            var error = Record.Exception(() => host.Await(Preferences.Set("language", "English")));
            // UnauthorizedAccessException doesn't derive from IOException, so both are named.
            Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
            // A folder that stood under the copy's name must still stand, and where there was
            // none, the failed write must not leave a half-written copy.
            Assert.Equal(folderInTheWay, Path.Exists(copy));
        }

        // With a folder in the file's place there is no text to compare, and the first condition
        // keeps ReadAllText from being called on it.
        Assert.True(Directory.Exists(file) || File.ReadAllText(file) == stored);
    }

    /// <summary>What may be left under the name of the copy that is written before the swap, in a folder beside the player's.</summary>
    private static readonly Dictionary<string, Action<string, string>> s_Leftovers = new()
    {
        ["a link to a file outside"] = (copy, outside) => File.CreateSymbolicLink(copy, Path.Combine(outside, "precious.txt")),
        ["a link to a folder outside"] = (copy, outside) => File.CreateSymbolicLink(copy, outside),
        ["a link to nothing"] = (copy, outside) => File.CreateSymbolicLink(copy, Path.Combine(outside, "missing.txt")),
        ["a link to a device"] = (copy, _) => File.CreateSymbolicLink(copy, "/dev/full"),
        ["a named pipe"] = (copy, _) => OddFiles.MakePipe(copy),
        ["a half-written copy"] = (copy, _) => File.WriteAllText(copy, "{\"lang"),
    };

    public static TheoryData<string> Leftovers => [.. s_Leftovers.Keys.Where(_ => !OperatingSystem.IsWindows())];

    [Theory, MemberData(nameof(Leftovers))]
    public void A_write_replaces_what_was_left_under_the_copys_name_and_never_writes_through_it(string leftover)
    {
        // Lies apart from the player's folder, so Dispose doesn't reach it and the finally block
        // deletes it.
        var outside = Directory.CreateTempSubdirectory("kestrin-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "precious.txt"), "precious");
            var file = Path.Combine(m_Folder, "preferences.json");
            s_Leftovers[leftover](file + "~new", outside);

            using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");

            // Parsed, not compared as text, so the check doesn't hang on how the writer escapes
            // characters.
            Assert.Equal("日本語", JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!["language"]);
            // KindOf follows links, so a link to precious.txt would count as plain too. The checks
            // of the outside folder below are what show that nothing was written through a link.
            Assert.Equal(FileKind.Plain, PlainFile.KindOf(file));
            Assert.False(Path.Exists(file + "~new"));
            // Writing through the link to nothing would have created missing.txt here.
            Assert.Equal(["precious.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal("precious", File.ReadAllText(Path.Combine(outside, "precious.txt")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// A folder so deep that the save's own path just fits leaves no room for the longer name it is kept under, yet a player
    /// whose damaged save could not be set aside could never start again.
    /// </summary>
    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData("a damaged file")]
    [InlineData("a pipe")]
    public void A_damaged_entry_is_set_aside_in_a_folder_too_deep_for_the_whole_path_of_its_new_name(string entry)
    {
        // The save's path takes 4074 bytes for the folder, 1 for the slash and 15 for the name,
        // 4090 in all. Linux allows 4095 beside the ending zero byte, so a suffix of six bytes or
        // more no longer fits.
        using var deep = new DeepFolder(m_Folder, length: 4074);
        var save = Path.Combine(deep.Path, "save_data.bytes");
        // Kept in the shallow folder, where its whole path can still be handed to a command.
        var original = Path.Combine(m_Folder, "original");
        File.WriteAllBytes(original, [1, 2, 3]);
        if (entry == "a pipe") OddFiles.MakePipe(save);
        else File.Copy(original, save);

        var aside = AtomicFile.SetAside(save);

        Assert.True(Encoding.UTF8.GetByteCount(aside) > 4095, "The new name should not fit in a whole path.");
        // The new name is the only entry left, so the save was moved and not copied.
        Assert.Equal([Path.GetFileName(aside)], Directory.GetFileSystemEntries(deep.Path).Select(Path.GetFileName));
        // The whole new path is too long for a system call, so the shell first enters the folder
        // and then uses the bare name. After -c and its script, the arguments become $0, $1 and
        // $2: the folder, the new name and the original.
        var sameEntry = entry == "a pipe" ? "test -p \"$1\"" : "cmp -s -- \"$1\" \"$2\"";
        OddFiles.Run("sh", "-c", $"cd \"$0\" && {sameEntry}", deep.Path, Path.GetFileName(aside), original);
    }

    [Fact]
    public void Only_plain_files_are_opened_for_reading_and_odd_ones_read_as_damaged()
    {
        if (!OperatingSystem.IsLinux()) return;
        string At(string name) => Path.Combine(m_Folder, name);
        File.WriteAllText(At("plain"), "text");
        File.WriteAllText(At("empty"), "");
        Directory.CreateDirectory(At("folder"));
        // Opening a pipe that has no writer blocks, and /dev/zero never ends, so a reader that
        // opened either before checking its kind would hang instead of failing.
        OddFiles.MakePipe(At("pipe"));
        File.CreateSymbolicLink(At("to plain"), At("plain"));
        File.CreateSymbolicLink(At("to pipe"), At("pipe"));
        File.CreateSymbolicLink(At("to device"), "/dev/zero");
        File.CreateSymbolicLink(At("to nothing"), At("nothing"));
        File.WriteAllText(At("unreadable"), "text");
        File.SetUnixFileMode(At("unreadable"), UnixFileMode.None);

        (string Name, FileKind Kind, string Read)[] cases =
        [
            ("plain", FileKind.Plain, "text"), ("empty", FileKind.Plain, ""), ("to plain", FileKind.Plain, "text"),
            ("unreadable", FileKind.Plain, nameof(ReadDeniedException)),
            ("folder", FileKind.Folder, nameof(FolderInTheWayException)), ("pipe", FileKind.Other, nameof(InvalidDataException)),
            ("to pipe", FileKind.Other, nameof(InvalidDataException)), ("to device", FileKind.Other, nameof(InvalidDataException)),
            ("to nothing", FileKind.Missing, nameof(BrokenLinkException)), ("nothing", FileKind.Missing, nameof(FileNotFoundException)),
        ];
        // Linux lets root read past a file's mode, so the "unreadable" row needs permissions to be
        // heeded. It comes after the set-up, just before the reads.
        using var asPlayer = OddFiles.HeedPermissions();
        Assert.All(cases, expected =>
        {
            // Bytes that were read go to a file of their own, so that success can be compared as
            // text. When reading throws, that file isn't written and may hold an earlier row's
            // text, which is why the exception's name is preferred below.
            var read = Record.Exception(() => File.WriteAllBytes(At("read"), PlainFile.ReadAllBytes(At(expected.Name))));
            // The name stands on both sides only so that a failure shows which row it was.
            Assert.Equal(
                (expected.Name, expected.Kind, expected.Read),
                (expected.Name, PlainFile.KindOf(At(expected.Name)), read?.GetType().Name ?? File.ReadAllText(At("read"))));
        });
    }

    /// <summary>What may stand under the name of the preferences' file, and whether the game can move it out of the way.</summary>
    public static TheoryData<string, bool> OddPreferences => OperatingSystem.IsLinux()
        ? new() { { "a named pipe", true }, { "a link to a device", true }, { "damaged text", false }, { "a named pipe", false } }
        : new() { { "damaged text", true } };

    [Theory, MemberData(nameof(OddPreferences))]
    public void Preferences_that_cannot_be_read_give_the_defaults_and_are_set_aside_where_the_folder_allows(
        string odd, bool folderTakesChanges)
    {
        var file = Path.Combine(m_Folder, "preferences.json");
        // A first run stores a good file, so the next run meets a folder that has been in use,
        // with only this one entry gone bad.
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        File.Delete(file);
        if (odd == "a named pipe") OddFiles.MakePipe(file);
        else if (odd == "a link to a device") File.CreateSymbolicLink(file, "/dev/zero");
        else File.WriteAllText(file, "{\"langu");

        // The folder is closed to changes only after the odd entry is in place, and opened again
        // before the count below and before Dispose deletes it.
        using (folderTakesChanges || OperatingSystem.IsWindows() ? null : OddFiles.TakeNoChanges(m_Folder))
        using (var host = new HeadlessHost(playerFolder: m_Folder))
        {
            Assert.Null(Preferences.Get("language"));
            Assert.Contains(host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("defaults are used"));
            // Missing means that the entry was moved away; where the folder takes no changes it
            // must still stand, and the defaults must be given all the same.
            Assert.Equal(folderTakesChanges, PlainFile.KindOf(file) == FileKind.Missing);
        }

        Assert.Equal(folderTakesChanges ? 1 : 0, Directory.GetFileSystemEntries(m_Folder, "preferences.json.damaged-*").Length);
    }

    /// <summary>
    /// Preferences that stand and can't be read, such as another user's, give the defaults, and are never written over: a
    /// change holds for this run alone.
    /// </summary>
    [Fact, UnsupportedOSPlatform("windows")]
    public void Preferences_that_stand_and_cannot_be_read_are_left_as_they_stand()
    {
        if (!OperatingSystem.IsLinux()) return;
        var file = Path.Combine(m_Folder, "preferences.json");
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        // The time of the last write is kept beside the bytes, so that even a rewrite with the
        // same content would be noticed.
        var before = (Convert.ToHexString(File.ReadAllBytes(file)), File.GetLastWriteTimeUtc(file));
        File.SetUnixFileMode(file, UnixFileMode.None);

        using (OddFiles.HeedPermissions())
        using (var host = new HeadlessHost(playerFolder: m_Folder))
        {
            Assert.Null(Preferences.Get("language"));
            // Awaiting this must not raise, unlike a write that fails at an obstacle: the change
            // is held in memory and the next line reads it back.
            host.Await(Preferences.Set("language", "en"));
            Assert.Equal("en", Preferences.Get("language"));
        }

        // A file swapped in by a write would have a mode of its own, so the unchanged mode shows
        // that this is still the same entry.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(file));
        // The bytes can't be compared until the file is readable again. Changing the mode leaves
        // the time of the last write alone.
        File.SetUnixFileMode(file, PosixFile.PrivateFile);
        Assert.Equal(before, (Convert.ToHexString(File.ReadAllBytes(file)), File.GetLastWriteTimeUtc(file)));
    }

    [Theory]
    [InlineData("{ \"saveKey\": ", "isn't valid JSON at line 1.")]
    [InlineData("{\n  \"saveKey\": \"secret\"\n  \"saveIv\": \"secret\"\n}", "isn't valid JSON at line 3.")]
    [InlineData("{ \"saveKey\": \"secret\" }", "saveKey must be 16 bytes")]
    [InlineData(
        "{ \"savKey\": \"secret\" }",
        "a key \"savKey\", which the game doesn't know. The keys it can set are saveKey, saveIv, timeServerHost, timeServerPort, " +
        "versionListUrl, storePageUrl, reviewPageUrl, attributionKey, otherPlatformAttributionKey.")]
    [InlineData("{ \"TimeServerPort\": \"123\" }", "TimeServerPort must be a whole number.")]
    [InlineData("{ \"timeServerPort\": 12.5 }", "timeServerPort must be a whole number.")]
    [InlineData("{ \"saveKey\": 1234567890123456 }", "saveKey must be text.")]
    [InlineData("{ \"saveIv\": null }", "saveIv must be text.")]
    [InlineData("{ \"attributionKey\": [\"secret\"] }", "attributionKey must be text.")]
    [InlineData("{ \"storePageUrl\": \"file:///bin/sh\" }", "storePageUrl")]
    [InlineData("null", "object")]
    [InlineData("[\"secret\"]", "object")]
    public void Malformed_settings_are_reported_by_name_and_reason_in_the_files_own_words(string text, string reason)
    {
        // A folder without the file gives the built-in settings and no error, so the refusal below
        // comes from the text alone.
        Assert.Equal("kestrin_save_k01", BuildSettings.Load(m_Folder).SaveKey);
        File.WriteAllText(Path.Combine(m_Folder, BuildSettings.FileName), text);

        var message = Assert.Throws<StartupException>(() => BuildSettings.Load(m_Folder)).Message;

        Assert.Contains(BuildSettings.FileName, message);
        Assert.Contains(reason, message);
        // The rows use "secret" as their value, so a message that quoted a value instead of only
        // its key would be caught here.
        Assert.DoesNotContain("secret", message);
        // Words that .NET's own JSON errors and type names would bring in, and that mean nothing
        // to whoever edits the file.
        foreach (var dotNetWord in new[] { "Kestrin.Engine", "System.", ".NET", "type '", "Path: $", "LineNumber" })
            Assert.DoesNotContain(dotNetWord, message);
    }

    [Fact]
    public void A_settings_file_with_comments_any_case_and_a_trailing_comma_is_read()
    {
        // The comment and the comma after the last entry are both outside strict JSON, and SAVEKEY
        // must still find its setting. Both keys are 16 characters long, as the length check
        // demands.
        File.WriteAllText(Path.Combine(m_Folder, BuildSettings.FileName), """
            {
              // The keys that the file may set.
              "SAVEKEY": "0123456789abcdef", "saveIv": "fedcba9876543210",
              "timeServerHost": "localhost", "timeServerPort": 1230,
              "versionListUrl": "http://localhost/versions.json", "storePageUrl": "https://localhost/store",
              "reviewPageUrl": "https://localhost/review", "attributionKey": "a", "otherPlatformAttributionKey": "b",
            }
            """);

        var settings = BuildSettings.Load(m_Folder);

        Assert.Equal(
            ("0123456789abcdef", "fedcba9876543210", "localhost", 1230, "https://localhost/review", "a", "b"),
            (settings.SaveKey, settings.SaveIv, settings.TimeServerHost, settings.TimeServerPort, settings.ReviewPageUrl,
                settings.AttributionKey, settings.OtherPlatformAttributionKey));
        Assert.Equal(("http://localhost/versions.json", "https://localhost/store"), (settings.VersionListUrl, settings.StorePageUrl));
    }

    [Fact]
    public void A_player_folder_that_is_in_use_is_refused()
    {
        // Holds the folder until the test ends. The claim counts even against a host in the same
        // process, whose constructor throws and so leaves nothing to dispose.
        using var first = PlayerFolders.Claim(m_Folder);

        Assert.Contains("already running", Assert.Throws<StartupException>(() => new HeadlessHost(playerFolder: m_Folder)).Message);
    }

    [Fact]
    public void A_pipe_in_place_of_the_folders_lock_or_of_the_log_is_set_aside()
    {
        if (!OperatingSystem.IsLinux()) return;
        OddFiles.MakePipe(Path.Combine(m_Folder, "kestrin.lock"));
        // Starting and ending is enough, since the host claims the folder as it starts.
        using (new HeadlessHost(playerFolder: m_Folder)) { }
        // The kind shows that the pipe itself was moved aside, not replaced by a plain file under
        // that name.
        Assert.Equal(FileKind.Other, PlainFile.KindOf(Assert.Single(Directory.GetFileSystemEntries(m_Folder, "kestrin.lock.damaged-*"))));

        // The run above may have left a plain log, and a pipe can't be made under a name in use.
        File.Delete(Path.Combine(m_Folder, "kestrin.log"));
        OddFiles.MakePipe(Path.Combine(m_Folder, "kestrin.log"));
        using (new HeadlessHost(playerFolder: m_Folder))
        {
            Log.Info("nowhere to go");
            Preferences.Set("language", "日本語");
        }

        Assert.Equal(FileKind.Other, PlainFile.KindOf(Assert.Single(Directory.GetFileSystemEntries(m_Folder, "kestrin.log.damaged-*"))));
        // A plain log took the pipe's place during the same run, so the line logged then isn't
        // lost.
        Assert.Contains("nowhere to go", File.ReadAllText(Path.Combine(m_Folder, "kestrin.log")));
    }

    [Fact]
    public void The_log_file_stays_bounded_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(m_Folder, "kestrin.log");
        using (var file = new LogFile(path, maxBytes: 1000))
        {
            // Even without their date and time, 200 lines of 14 bytes or more come to at least
            // 2800 bytes, past the upper bound below.
            for (var line = 1; line <= 200; line++) file.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }

        // Sums every file in the folder, so older lines kept under another name count too. The
        // bound is twice maxBytes, and the lower one shows that making room doesn't throw
        // everything away.
        Assert.InRange(Directory.GetFiles(m_Folder).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.EndsWith("line 200\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_log_line_that_the_disk_has_no_room_for_is_left_out_whole_and_the_next_that_fits_follows()
    {
        if (!TinyDisk.CanBeMade) return;
        var path = Path.Combine(m_Folder, LogFile.Name);
        // The disk holds the log's 8 bytes from the start and is full otherwise. It stays until
        // the method ends, so the file is read back from it below.
        using var disk = TinyDisk.Full(m_Folder, new Dictionary<string, byte[]> { [LogFile.Name] = "earlier\n"u8.ToArray() });

        // The first line is longer than the room left in the file's last page, so the disk takes only its start.
        using (var file = new LogFile(path))
        {
            file.Write(new LogEntry(LogLevel.Info, new string('x', 3 * 4096)));
            // Fits only if the start of the long line is cut off again: with 4096-byte pages,
            // "earlier" and its line end leave 4088 bytes in the page, which the 12288 characters
            // above would fill.
            file.Write(new LogEntry(LogLevel.Info, "short"));
        }

        // Anchored at both ends, so a single leftover x or a broken line between the two would
        // fail.
        Assert.Matches(@"^earlier\n[-0-9]+ [:.0-9]+ \[Info\] short\n$", File.ReadAllText(path));
    }
}
