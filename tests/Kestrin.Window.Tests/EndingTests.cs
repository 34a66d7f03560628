/*
 * Starts the game as a separate process with a chosen place to get stuck in, then takes away its
 * window or display or asks it to end, and checks how it goes. Launch gives the process a data
 * folder of its own and returns once its window is visible; WaitForLog then holds the test until
 * the log shows that the game has got far enough. After the exit come the exit code and the log,
 * and last a headless host opens the same folder to read the save as a next launch would. That
 * host must come after the game's end, since both use one player folder.
 */
using System.Diagnostics;
using Kestrin.Data;
using Kestrin.Desktop;
using Kestrin.StuckGame;

namespace Kestrin.Window.Tests;

/// <summary>The real desktop program in its real window, with a part of the game stuck on purpose, asked to end.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class EndingTests(VirtualDisplay display) : IDisposable
{
    private const string FilmStarts = "オープニングの再生が開始されました";
    private const string Terminate = "SIGTERM", Interrupt = "Ctrl+C", CloseButton = "the close button";

    /// <summary>About as long as a system waits at logout before it kills, or a player before reaching for the task manager.</summary>
    private static readonly TimeSpan s_Deadline = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Bounds each wait for the game to reach a state, which may be slow; s_Deadline bounds only
    /// how long it takes to end.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo m_DataHome = Directory.CreateTempSubdirectory("kestrin-");
    private Process? m_Game;

    /// <summary>
    /// Only the game that isn't stuck ends with 0. The others can't finish by themselves, so they
    /// must end with the watchdog's code, which tells Ctrl+C from the other two requests.
    /// </summary>
    public static TheoryData<StuckPlace, string, int> Requests => new()
    {
        { StuckPlace.None, Interrupt, 0 },
        { StuckPlace.Boot, Terminate, EndWatchdog.TerminatedCode },
        { StuckPlace.Boot, Interrupt, EndWatchdog.InterruptedCode },
        { StuckPlace.Boot, CloseButton, EndWatchdog.TerminatedCode },
        { StuckPlace.Opening, Terminate, EndWatchdog.TerminatedCode },
        { StuckPlace.Opening, CloseButton, EndWatchdog.TerminatedCode },
        { StuckPlace.End, CloseButton, EndWatchdog.TerminatedCode },
    };

    private string PlayerFolder => Path.Combine(m_DataHome.FullName, "Kestrin");

    /// <summary>
    /// Read afresh at each call, so a polling test sees new lines; it is empty until the game has
    /// made the file.
    /// </summary>
    private string GameLog
    {
        get
        {
            var path = Path.Combine(PlayerFolder, "kestrin.log");
            if (!File.Exists(path))
                return "";

            // The game may still have the log open for writing, so the reader has to share it for
            // both.
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void Dispose()
    {
        // A game still running could write into the folder while it is being deleted, so it is
        // killed and waited for first. The pattern also passes over a test that failed before its
        // launch.
        if (m_Game is { HasExited: false })
        {
            m_Game.Kill();
            m_Game.WaitForExit();
        }
        m_Game?.Dispose();
        m_DataHome.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_game_ends_within_seconds_when_asked_wherever_it_is_stuck_and_keeps_what_it_saved(StuckPlace stuck, string request, int exitCode)
    {
        var window = Launch(stuck);
        // Boot and Opening announce that they are stuck. For None and End the film's start is the
        // sign that the game is far enough to be asked.
        WaitForLog(stuck is StuckPlace.Boot or StuckPlace.Opening ? GameThatSticks.Stuck : FilmStarts);

        if (request == Terminate) VirtualDisplay.AskToEnd(m_Game!);
        else if (request == Interrupt) VirtualDisplay.Interrupt(m_Game!);
        else display.AskToClose(window);

        Assert.True(m_Game!.WaitForExit(s_Deadline), $"The game hadn't ended {s_Deadline.TotalSeconds} s after {request}. Its log:\n{GameLog}");
        Assert.Equal(exitCode, m_Game.ExitCode);
        // The watchdog's sentence must be there exactly when the code isn't 0: a stuck game that
        // says nothing fails, and so does a healthy one that was cut short.
        Assert.Equal(exitCode != 0, GameLog.Contains("so it ends at once", StringComparison.Ordinal));
        AssertTheNextLaunchHasTheSave(stuck);
    }

    [Theory]
    [InlineData(StuckPlace.None)]
    [InlineData(StuckPlace.Boot)]
    public void A_game_whose_display_goes_away_says_so_as_the_last_line_of_its_log_and_keeps_what_it_saved(StuckPlace stuck)
    {
        // Leaving this block disposes of the display under the running game, which is the event
        // under test.
        using (var itsOwn = VirtualDisplay.OfItsOwn())
        {
            Launch(stuck, itsOwn);
            WaitForLog(stuck == StuckPlace.Boot ? GameThatSticks.Stuck : FilmStarts);
        }

        Assert.True(m_Game!.WaitForExit(s_Deadline), $"The game hadn't ended {s_Deadline.TotalSeconds} s after its display went away. Its log:\n{GameLog}");
        Assert.Equal(1, m_Game.ExitCode);
        // The closing newline is part of the check, so nothing may be logged after this sentence.
        Assert.EndsWith("[Warning] The display that Kestrin's window was on went away, so the game ends.\n", GameLog);
        AssertTheNextLaunchHasTheSave(stuck);
    }

    [Theory]
    [InlineData(StuckPlace.None)]
    [InlineData(StuckPlace.Boot)]
    public void A_game_whose_window_another_program_destroys_says_so_and_keeps_what_it_saved(StuckPlace stuck)
    {
        const string why = "Kestrin's window was destroyed by another program, so the game ends.";
        var window = Launch(stuck, hearsStandardError: true);
        WaitForLog(stuck == StuckPlace.Boot ? GameThatSticks.Stuck : FilmStarts);

        // xdotool's windowclose destroys the window outright, without asking the program as a
        // close button does.
        display.Do($"windowclose {window}");

        Assert.True(m_Game!.WaitForExit(s_Deadline), $"The game hadn't ended {s_Deadline.TotalSeconds} s after its window went. Its log:\n{GameLog}");
        Assert.Equal(1, m_Game.ExitCode);
        Assert.Contains(why, m_Game.StandardError.ReadToEnd());
        // Takes the last line and drops its first two space-separated fields, so that the third
        // part starts at "[Warning]".
        Assert.StartsWith($"[Warning] {why}", GameLog.TrimEnd('\n').Split('\n')[^1].Split(' ', 3)[2]);
        AssertTheNextLaunchHasTheSave(stuck);
    }

    [Fact]
    public void A_game_closed_while_its_disk_has_stopped_answering_takes_its_window_away_at_once_and_ends_once_the_save_is_written()
    {
        var window = Launch(StuckPlace.Disk);
        WaitForLog(GameThatSticks.Stuck);

        display.AskToClose(window);
        // The search prints nothing once no visible window has the name, while the process itself
        // must live on, as the next check shows.
        WaitUntil("its window gone", () => display.Do("search --onlyvisible --name ^Kestrin$") == "");

        // Past the time in which the game would end itself, had a frame been stuck.
        Assert.False(m_Game!.WaitForExit(EndWatchdog.Patience * 2), "The game ended before its disk had written the save.");
        m_Game.StandardInput.WriteLine();
        Assert.True(m_Game.WaitForExit(s_Deadline), $"The game hadn't ended {s_Deadline.TotalSeconds} s after its disk answered. Its log:\n{GameLog}");
        Assert.Equal(0, m_Game.ExitCode);
        Assert.Contains("Kestrin waits for its disk to finish saving before it ends", GameLog, StringComparison.Ordinal);
        // A slow disk isn't a stuck frame, so the watchdog must have kept out of it.
        Assert.DoesNotContain("so it ends at once", GameLog, StringComparison.Ordinal);
        using (new HeadlessHost(playerFolder: PlayerFolder))
        {
            CachedApplicationPath.Init();
            Assert.Equal(StuckPart.DaysSavedBehindTheStall, SaveDataStorage.Instance.m_DaysElapsed);
        }
    }

    /// <summary>The next launch has the folder, and the save that the boot wrote before it got stuck.</summary>
    private void AssertTheNextLaunchHasTheSave(StuckPlace stuck)
    {
        // Holds the folder only for this block, and loads the save from it as a launch does.
        using (new HeadlessHost(playerFolder: PlayerFolder))
        {
            CachedApplicationPath.Init();
            // Boot gets stuck before the film, so its save must say that the opening hasn't been
            // played; in the other cases it must say that it has.
            Assert.Equal(stuck != StuckPlace.Boot, SaveDataStorage.Instance.m_OpeningIsPlayed);
        }
        // A save that can't be read is set aside under such a name, so none here means that it was
        // loaded whole.
        Assert.Empty(Directory.GetFiles(PlayerFolder, "*.damaged*"));
    }

    /// <param name="on">The display to open the window on, if not the tests' own.</param>
    /// <param name="hearsStandardError">Whether the test reads what the game says on standard error once it has ended.</param>
    /// <returns>The game's window.</returns>
    private string Launch(StuckPlace stuck, VirtualDisplay? on = null, bool hearsStandardError = false)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kestrin.StuckGame.dll"), stuck.ToString()])
        {
            RedirectStandardError = hearsStandardError,
            Environment = { ["XDG_DATA_HOME"] = m_DataHome.FullName, ["LC_ALL"] = "en_US.UTF-8" },
            // A line there lets the disk of StuckPlace.Disk answer again.
            RedirectStandardInput = true,
        };
        var screen = on ?? display;
        start.Environment["DISPLAY"] = screen.Name;
        // Must be set before the wait below, which looks at m_Game to notice an early exit.
        m_Game = Process.Start(start)!;

        var window = "";
        // The condition keeps what the search printed, so the loop ends with the window's id in
        // hand. The anchors in the pattern leave out windows that merely contain the name.
        WaitUntil("the window", () => (window = screen.Do("search --onlyvisible --name ^Kestrin$")) != "");
        return window;
    }

    private void WaitForLog(string text) => WaitUntil($"\"{text}\"", () => GameLog.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Asks the condition first and every 100 ms after that. A game that has ended fails the test
    /// at once instead of after the full patience, and the message carries its log.
    /// </summary>
    private void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (m_Game!.HasExited || waited.Elapsed > s_Patience)
                Assert.Fail($"The game never got to {what}. Its log:\n{GameLog}");
        }
    }
}
