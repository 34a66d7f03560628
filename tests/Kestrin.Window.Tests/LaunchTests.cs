using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text;
using Kestrin.Harness;

namespace Kestrin.Window.Tests;

/// <summary>The real executable, on systems where it can't run.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class LaunchTests(VirtualDisplay display) : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    private static readonly (string Name, string? Value)[] s_NoDisplay =
        [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null)];

    private readonly DirectoryInfo m_DataHome = Directory.CreateTempSubdirectory("kestrin-");
    private DirectoryInfo? m_Installed;
    private Process? m_Game;

    /// <summary>A display unlike the tests' own, which the game is then given.</summary>
    private VirtualDisplay? m_OwnDisplay;

    public static TheoryData<string, string, string> WindowSystemsThatCantDraw => new()
    {
        // As on a system without its driver package: the X library falls back to a context that the X server refuses.
        {
            "no graphics driver", "Kestrin couldn't load this computer's graphics driver",
            "Please install the system's OpenGL drivers: the package libgl1-mesa-dri on Debian or Ubuntu"
        },
        {
            "an 8-bit screen", "Kestrin found the display",
            "but it is set to 256 colours, and the game can't draw in any of its colour modes. Please set the display to millions of colours"
        },
    };

    private VirtualDisplay Screen => m_OwnDisplay ?? display;

    private string PlayerFolder => Path.Combine(m_DataHome.FullName, "Kestrin");

    private string GameLog => File.Exists(Path.Combine(PlayerFolder, "kestrin.log"))
        ? File.ReadAllText(Path.Combine(PlayerFolder, "kestrin.log"))
        : "";

    public void Dispose()
    {
        if (m_Game is { HasExited: false })
        {
            m_Game.Kill();
            m_Game.WaitForExit(s_Patience);
        }
        m_Game?.Dispose();
        m_OwnDisplay?.Dispose();
        m_Installed?.Delete(recursive: true);
        m_DataHome.Delete(recursive: true);
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        Launch(s_NoDisplay);

        Assert.Contains("needs a display", Refusal());
        Assert.Contains("[Error] Kestrin needs a display", GameLog);
    }

    [Fact]
    public void Without_a_recent_OpenGL_it_says_so()
    {
        Launch(("MESA_GL_VERSION_OVERRIDE", "2.1"));
        DismissTheMessage();

        Assert.Contains("needs OpenGL 3.3", Refusal());
        Assert.Contains("[Error] Kestrin needs OpenGL 3.3", GameLog);
    }

    [Theory]
    [MemberData(nameof(WindowSystemsThatCantDraw))]
    public void A_window_system_that_the_game_cant_draw_on_is_named_with_what_to_do(string system, string what, string toDo)
    {
        if (system == "an 8-bit screen") m_OwnDisplay = VirtualDisplay.OfItsOwn(depth: 8);
        Launch(m_OwnDisplay is { } screen ? ("DISPLAY", screen.Name) : ("LIBGL_DRIVERS_PATH", "/nonexistent"));
        DismissTheMessage();

        var complaint = Refusal();
        Assert.Contains(what, complaint);
        Assert.Contains(toDo, complaint);
        Assert.Contains($"[Error] {what}", GameLog);
        Assert.Contains(toDo, GameLog);
        // What the system said is for the log alone.
        Assert.Contains("[Warning] The window couldn't open. ", GameLog);
        Assert.DoesNotContain("The window couldn't open", complaint);
    }

    [Fact]
    public void A_broken_settings_file_is_named_in_a_window_that_waits_for_the_player()
    {
        InstallWithSettings("{ \"saveKey\": \"short\" }");
        Launch();
        DismissTheMessage();

        var complaint = Refusal();
        Assert.Contains($"its settings file {Path.Combine(m_Installed!.FullName, "kestrin.settings.json")}: saveKey", complaint);
        Assert.Contains($"[Error] {complaint.Trim()}", GameLog);
    }

    [Fact]
    public void A_second_copy_says_that_the_first_is_running_and_leaves_its_log_to_it()
    {
        using (new HeadlessHost(playerFolder: PlayerFolder))
        {
            Log.Info("before the second copy");
            Launch(s_NoDisplay);
            Assert.Contains("already running", Refusal());
            Log.Info("after the second copy");
        }

        // The lines without their times: a refused launch changes no file of the folder, so the log holds the first copy's alone.
        Assert.Equal(
            new[]
            {
                "[Info] before the second copy",
                "[Info] after the second copy",
            },
            GameLog.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 3)[2]));
    }

    /// <summary>
    /// Asked to end while its box says why it can't start, the game has nothing to finish, so it ends at once as asked and
    /// never by the watchdog's patience.
    /// </summary>
    [Fact]
    public async Task A_refusal_box_asked_to_end_ends_at_once()
    {
        Task<string> complaint;
        using (new HeadlessHost(playerFolder: PlayerFolder))
        {
            Launch();
            _ = WaitForTheMessage();
            complaint = m_Game!.StandardError.ReadToEndAsync();
            VirtualDisplay.AskToEnd(m_Game);
            Assert.True(m_Game.WaitForExit(s_Patience), "The game didn't end.");
            Assert.Equal(Kestrin.Desktop.EndWatchdog.TerminatedCode, m_Game.ExitCode);
        }

        // Awaited once the host is gone: while it stands, an await goes on only at the start of one of its frames, and none
        // runs here.
        var said = await complaint.WaitAsync(s_Patience);
        Assert.StartsWith($"Kestrin is already running with the player's folder {PlayerFolder}.", said);
        Assert.DoesNotContain("so it ends at once", said, StringComparison.Ordinal);
    }

    /// <summary>
    /// In a session without a runtime folder, as in a container or over ssh, the window library's own libraries complained
    /// there of the missing folder, before and after the game's sentence; the graphics driver's loader complained of a driver
    /// that it can't load, and the sound library of a device that isn't there, even where the game went on to play. What they
    /// say is for the log.
    /// </summary>
    [Theory]
    [InlineData("no display at all", null)]
    [InlineData("a Wayland display that isn't there", "none")]
    [InlineData("a second copy on the X display", null)]
    [InlineData("no graphics driver", null)]
    [InlineData("no audio device", null)]
    public async Task Standard_error_holds_the_games_own_words_alone(string session, string? waylandDisplay)
    {
        // SDL chooses its drivers itself, as in a player's session.
        (string, string?)[] noRuntimeFolder = [("XDG_RUNTIME_DIR", null), ("WAYLAND_DISPLAY", waylandDisplay), ("SDL_VIDEO_DRIVER", null)];
        switch (session)
        {
            case "a second copy on the X display":
                using (new HeadlessHost(playerFolder: PlayerFolder))
                {
                    Launch(noRuntimeFolder);
                    DismissTheMessage();
                    Assert.Equal($"Kestrin is already running with the player's folder {PlayerFolder}.\n", Refusal());
                }
                break;
            case "no graphics driver":
                Launch([.. noRuntimeFolder, ("LIBGL_DRIVERS_PATH", "/nonexistent")]);
                DismissTheMessage();
                Assert.Matches("^Kestrin couldn't load this computer's graphics driver[^\n]+\n$", Refusal());
                Assert.Contains("[Info] While opening the window, a library said: libGL error: failed to load driver: swrast", GameLog);
                break;
            case "no audio device":
                // The sound library that every Linux system has, asked for a card that isn't there; the game plays on in silence.
                Launch([.. noRuntimeFolder, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "kestrin_no_such_card")]);
                var said = m_Game!.StandardError.ReadToEndAsync();
                for (var waited = Stopwatch.StartNew(); !GameLog.Contains("There is no audio device", StringComparison.Ordinal); Thread.Sleep(100))
                    Assert.True(!m_Game.HasExited && waited.Elapsed < s_Patience, $"The game never opened its audio. Its log:\n{GameLog}");
                VirtualDisplay.AskToEnd(m_Game);
                Assert.True(m_Game.WaitForExit(s_Patience), "The game didn't end.");
                Assert.Equal("", await said.WaitAsync(s_Patience));
                Assert.Contains("[Info] While opening the audio device, a library said: ALSA lib ", GameLog);
                break;
            default:
                Launch([.. noRuntimeFolder, ("DISPLAY", null)]);
                Assert.Equal("Kestrin needs a display to open its window on, and found none.\n", Refusal());
                // A Wayland display is tried only where one is named, and what its library says of it goes to the log.
                if (waylandDisplay == null) Assert.DoesNotContain("Wayland", GameLog);
                else Assert.Contains("[Info] The Wayland library said: error: XDG_RUNTIME_DIR is invalid or not set in the environment.", GameLog);
                break;
        }
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("moved")]
    [InlineData("replaced")]
    public void A_second_copy_is_refused_while_the_first_plays_though_its_folder_was_removed_moved_or_replaced_and_starts_once_it_ends(
        string change)
    {
        var movedHome = Path.Combine(m_DataHome.FullName, "moved");
        var moved = Path.Combine(movedHome, "Kestrin");
        using (new HeadlessHost(playerFolder: PlayerFolder))
        {
            Directory.CreateDirectory(movedHome);
            if (change == "removed") Directory.Delete(PlayerFolder, recursive: true);
            else Directory.Move(PlayerFolder, moved);
            if (change == "replaced") Directory.CreateDirectory(PlayerFolder);

            Launch(s_NoDisplay);
            Assert.Contains($"Kestrin is already running with the player's folder {PlayerFolder}.", Refusal());
            Assert.Equal(change == "replaced", Directory.Exists(PlayerFolder));

            // The folder keeps the first copy's lock wherever it is moved.
            if (change != "removed")
            {
                Launch([.. s_NoDisplay, ("XDG_DATA_HOME", movedHome)]);
                Assert.Contains($"Kestrin is already running with the player's folder {moved}.", Refusal());
            }
        }

        foreach (var dataHome in new[] { m_DataHome.FullName, movedHome })
        {
            Launch([.. s_NoDisplay, ("XDG_DATA_HOME", dataHome)]);
            Assert.Contains("needs a display", Refusal());
        }
    }

    [Theory]
    [InlineData("an unknown settings key")]
    [InlineData("a second copy on a deep folder")]
    public void A_long_refusal_comes_in_a_box_that_fits_the_screen_while_standard_error_and_the_log_keep_it_whole(string refusal)
    {
        string complaint, whole, log;
        int boxWidth;
        if (refusal == "an unknown settings key")
        {
            InstallWithSettings("{ \"savKey\": \"kestrin_save_k01\" }");
            Launch();
            boxWidth = DismissTheMessage();
            complaint = Refusal();
            whole = "which the game doesn't know. The keys it can set are saveKey, saveIv, timeServerHost, timeServerPort, versionListUrl, " +
                "storePageUrl, reviewPageUrl, attributionKey, otherPlatformAttributionKey.";
            log = GameLog;
        }
        else
        {
            var deep = Path.Combine([m_DataHome.FullName, "maximiliane_oberhollenzer", .. Enumerable.Repeat("a_rather_deep_folder", 8)]);
            var playerFolder = Path.Combine(deep, "Kestrin");
            using (new HeadlessHost(playerFolder: playerFolder))
            {
                Launch(("XDG_DATA_HOME", deep));
                boxWidth = DismissTheMessage();
                complaint = Refusal();
            }
            whole = $"Kestrin is already running with the player's folder {playerFolder}.";

            // The folder is the first copy's, and a refused launch writes nothing in it.
            log = File.Exists(Path.Combine(playerFolder, "kestrin.log")) ? File.ReadAllText(Path.Combine(playerFolder, "kestrin.log")) : "";
        }

        Assert.InRange(boxWidth, 1, VirtualDisplay.ScreenWidth);
        Assert.Contains(whole, complaint);
        Assert.Equal(refusal == "an unknown settings key", log.Contains(whole, StringComparison.Ordinal));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void A_refusal_on_a_folder_thousands_of_characters_deep_comes_in_a_box_on_the_screen_whose_button_takes_a_click()
    {
        string playerFolder;
        using (var deep = new DeepFolder(m_DataHome.FullName, length: 4200 - "/Kestrin".Length))
        {
            playerFolder = Path.Combine(deep.Path, "Kestrin");
            Launch(("XDG_DATA_HOME", deep.Path));
            var box = WaitForTheMessage();
            Assert.True(
                box is { X: >= 0, Y: >= 0 } && box.X + box.Width <= VirtualDisplay.ScreenWidth && box.Y + box.Height <= VirtualDisplay.ScreenHeight,
                $"The box lies at {box}, beyond the screen.");
            Click(box, OkButtonOf(box));
        }

        Assert.Contains($"Kestrin can't use the player's folder {playerFolder}: ", Refusal());
    }

    [Fact]
    public void An_unusable_player_folder_is_said_on_standard_error_alone()
    {
        var notAFolder = Path.Combine(m_DataHome.FullName, "file");
        File.WriteAllText(notAFolder, "");
        Launch([.. s_NoDisplay, ("XDG_DATA_HOME", notAFolder)]);

        Assert.Contains($"can't use the player's folder {Path.Combine(notAFolder, "Kestrin")}", Refusal());
        Assert.Equal(new[] { notAFolder }, Directory.GetFileSystemEntries(m_DataHome.FullName, "*", SearchOption.AllDirectories));
    }

    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData("XDG_DATA_HOME", "Kestrin")]
    [InlineData("HOME", ".local/share/Kestrin")]
    public void A_folder_named_by_bytes_that_are_not_text_is_refused_in_words_and_left_as_it_was_with_its_save(string variable, string below)
    {
        // An older system's Latin-1 "Renée": its é is the byte E9, which is no UTF-8 text. The runtime reads the name with a
        // replacement mark, which names a look-alike folder beside it.
        const string renee = "\"$ROOT/$(printf 'Ren\\351e')\"";
        const string everything = "find \"$ROOT\" -printf '%y %m %s %T@ %p\\n' -type f -exec md5sum {} +";
        try
        {
            Shell($"mkdir -p {renee}/{below} && printf 'progress' > {renee}/{below}/save_data.bytes");
            var before = Shell(everything);

            Start(new ProcessStartInfo("/bin/sh", ["-c", $"unset XDG_DATA_HOME; export {variable}={renee}; exec dotnet \"$GAME\""]));
            DismissTheMessage();

            var complaint = Refusal();
            Assert.StartsWith($"Kestrin can't use the player's folder {m_DataHome.FullName}/Ren\\xE9e/{below}: the name of a folder", complaint);
            Assert.Contains("Rename that folder, or set XDG_DATA_HOME to a folder whose name is valid text.", complaint);
            Assert.Equal(before, Shell(everything));
        }
        finally
        {
            Shell($"rm -rf {renee}");
        }
    }

    [Fact]
    public void A_refusal_that_names_a_folder_in_Turkish_and_Cyrillic_shows_whole_under_a_locale_that_the_system_lacks()
    {
        // A file where the data folder should be: the refusal names it twice. Without the locale, each line stopped at "Kay".
        var notAFolder = Path.Combine(m_DataHome.FullName, "Kayıtlar_Сохранения");
        File.WriteAllText(notAFolder, "");
        var widths = new Dictionary<string, int>();
        foreach (var locale in new[] { "C.UTF-8", "tr_TR.UTF-8" })
        {
            Launch(("XDG_DATA_HOME", notAFolder), ("LANG", locale), ("LC_ALL", null), ("LC_CTYPE", null));
            widths[locale] = DismissTheMessage();
            Assert.Contains(notAFolder, Refusal());
        }

        Assert.Equal(widths["C.UTF-8"], widths["tr_TR.UTF-8"]);
    }

    [Fact]
    public void A_folder_named_with_control_characters_reaches_standard_error_with_them_shown_and_the_refusal_writes_nothing_there()
    {
        var dataHome = Path.Combine(m_DataHome.FullName, $"Saves\x1B]0;retitled\x07\x1B[31m\n{ControlledNames.ForgedEntry}");
        var playerFolder = Path.Combine(dataHome, "Kestrin");
        using (new HeadlessHost(playerFolder: playerFolder))
        {
            Launch([.. s_NoDisplay, ("XDG_DATA_HOME", dataHome)]);
            var complaint = Refusal().TrimEnd('\n');
            Assert.Contains(@"Saves\x1B]0;retitled\x07\x1B[31m", complaint);
            Assert.False(ControlledNames.HasRawControl(complaint, linesAllowed: false), complaint);
        }

        // The log keeps such names shown as escapes too (the log's own tests); a refused launch writes no line there.
        Assert.DoesNotContain(Directory.GetFiles(playerFolder), file => File.ReadAllText(file).Contains("already running", StringComparison.Ordinal));
    }

    /// <summary>Makes a copy of the game with its own settings file beside the executable.</summary>
    private void InstallWithSettings(string settings)
    {
        m_Installed = Directory.CreateTempSubdirectory("kestrin-installed-");
        foreach (var entry in Directory.GetFileSystemEntries(AppContext.BaseDirectory))
        {
            var copy = Path.Combine(m_Installed.FullName, Path.GetFileName(entry));
            // The runtime finds the game's folder by following the executable's link, so that alone is copied.
            if (Path.GetFileName(entry) == "Kestrin.Desktop.dll") File.Copy(entry, copy);
            else File.CreateSymbolicLink(copy, entry);
        }
        File.WriteAllText(Path.Combine(m_Installed.FullName, "kestrin.settings.json"), settings);
    }

    private void Launch(params (string Name, string? Value)[] environment)
    {
        var folder = m_Installed?.FullName ?? AppContext.BaseDirectory;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Kestrin.Desktop.dll")])
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = m_DataHome.FullName },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        m_Game?.Dispose();
        m_Game = Process.Start(start)!;
    }

    /// <summary>Starts the game from a shell, which can give it names in bytes that aren't text: $GAME is the game, $ROOT a scratch folder.</summary>
    private void Start(ProcessStartInfo shell)
    {
        shell.RedirectStandardError = true;
        shell.Environment["GAME"] = Path.Combine(AppContext.BaseDirectory, "Kestrin.Desktop.dll");
        shell.Environment["ROOT"] = m_DataHome.FullName;
        m_Game = Process.Start(shell)!;
    }

    /// <summary>Runs a shell's command in the scratch folder, $ROOT, and gives what it printed, each byte as a letter.</summary>
    private string Shell(string command)
    {
        var shell = new ProcessStartInfo("/bin/sh", ["-c", command])
        {
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.Latin1,
            Environment = { ["ROOT"] = m_DataHome.FullName },
        };
        using var run = Process.Start(shell)!;
        var output = run.StandardOutput.ReadToEnd();
        Assert.True(run.WaitForExit(s_Patience) && run.ExitCode == 0, $"{command} failed.");
        return output;
    }

    /// <summary>Waits for the message box, which holds the game until the player answers it, and presses its button.</summary>
    /// <returns>The box's width in pixels.</returns>
    private int DismissTheMessage()
    {
        var box = WaitForTheMessage();
        Press(box, $"windowfocus {box.Id} key Return");
        return box.Width;
    }

    private MessageBox WaitForTheMessage()
    {
        var (game, box) = (m_Game!, "");
        for (var waited = Stopwatch.StartNew(); box == ""; Thread.Sleep(100))
        {
            Assert.False(game.HasExited, "The game ended without showing why.");
            Assert.True(waited.Elapsed < s_Patience, "The game never showed why it couldn't start.");
            box = Screen.VisibleWindows(titled: "Kestrin").FirstOrDefault() ?? "";
        }

        var geometry = Screen.Do($"getwindowgeometry --shell {box}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new MessageBox(box, Number("X"), Number("Y"), Number("WIDTH"), Number("HEIGHT"));

        int Number(string name) => int.Parse(geometry[name], CultureInfo.InvariantCulture);
    }

    /// <summary>Where the pointer finds the box's one button: just above its dark lower edge, the first thing up from the box's bottom.</summary>
    private (int X, int Y) OkButtonOf(MessageBox box)
    {
        var middle = box.X + box.Width / 2;
        for (var y = box.Y + box.Height - 1; y > box.Y; y--)
        {
            if (display.PixelAt(middle, y) is { R: < 0.4f, G: < 0.4f, B: < 0.4f })
                return (middle, y - 6);
        }

        Assert.Fail($"The box at {box} shows no button.");
        return default;
    }

    private void Click(MessageBox box, (int X, int Y) point) => Press(box, $"mousemove {point.X} {point.Y} click 1");

    /// <summary>Something sent before the box listens is lost, so it is sent again until the game ends.</summary>
    private void Press(MessageBox box, string xdotool)
    {
        for (var waited = Stopwatch.StartNew(); !m_Game!.WaitForExit(TimeSpan.FromSeconds(1));)
        {
            Assert.True(waited.Elapsed < s_Patience, $"The message box at {box} didn't go away.");
            Screen.Do(xdotool);
        }
    }

    /// <summary>What the game said on standard error once it had ended, as a game that can't start does.</summary>
    private string Refusal()
    {
        var complaint = m_Game!.StandardError.ReadToEndAsync();
        var ended = m_Game.WaitForExit(s_Patience);
        if (!ended) m_Game.Kill();
        Assert.True(ended, "The game didn't end.");
        Assert.True(complaint.Wait(s_Patience), "The game held on to standard error.");

        Assert.Equal(1, m_Game.ExitCode);
        Assert.DoesNotContain("Exception", complaint.Result);
        return complaint.Result;
    }

    /// <summary>A message box's window, and where it lies on the screen in pixels.</summary>
    private readonly record struct MessageBox(string Id, int X, int Y, int Width, int Height);
}
