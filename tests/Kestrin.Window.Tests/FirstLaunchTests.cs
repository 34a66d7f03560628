/*
 * Drives the game's own process on a virtual display with xdotool commands and judges it by its
 * log, its pixels and the files that it leaves. Where a test needs to know the place of a button
 * or a tab, it first plays the same way in a headless game and turns the canvas positions into
 * window pixels with InWindow. Launch then puts the window at the screen's corner in a fixed size,
 * so that window pixels are screen pixels too. WaitForLog and WaitUntil carry the test from state
 * to state, and the player's folder is looked at once the game has got there or ended.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrin.Battle;
using Kestrin.Data;
using Kestrin.Harness;
using Kestrin.Home;
using Kestrin.Shell;

namespace Kestrin.Window.Tests;

/// <summary>The real executable in its real window, driven by the real pointer and followed through its log.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class FirstLaunchTests(VirtualDisplay display) : IDisposable
{
    private const string FilmStarts = "オープニングの再生が開始されました";

    /// <summary>Small, because the picture is drawn in software.</summary>
    private static readonly Vector2 s_WindowSize = new(270, 480);

    /// <summary>
    /// For each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo m_DataHome = Directory.CreateTempSubdirectory("kestrin-");
    /// <summary>
    /// Set by the one test that needs a very long path, and before it uses PlayerFolder or
    /// launches, since both follow DataHome.
    /// </summary>
    private DeepFolder? m_DeepHome;
    private Process? m_Game;

    /// <summary>Where the game is told that the player's data lives.</summary>
    private string DataHome => m_DeepHome?.Path ?? m_DataHome.FullName;

    private string PlayerFolder => Path.Combine(DataHome, "Kestrin");

    private string GameLog => Read("kestrin.log");

    public void Dispose()
    {
        // Killing a process that has already ended does nothing, so a game that went by itself
        // needs no check here.
        m_Game?.Kill();
        m_Game?.WaitForExit();
        m_Game?.Dispose();
        // The deep folder was made inside m_DataHome, so it goes first.
        m_DeepHome?.Dispose();
        m_DataHome.Delete(recursive: true);
    }

    [Fact]
    public void A_first_launch_goes_through_the_film_a_battle_and_the_home_screen_to_a_clean_exit()
    {
        // Rehearsed before the launch, so that the real game doesn't play on while the places are
        // being learnt.
        var places = Rehearse();
        Launch();

        WaitForLog(FilmStarts);
        WaitUntil("the film on the screen", ShowsAPicture);
        WaitForLog("Event StageStart");

        // Any click may come too early, or find a level-up in its way, so they are made round and round.
        display.Do("keydown d sleep 2 keyup d");
        WaitUntil("the battle on the screen", ShowsAPicture);
        // The card comes first because a level-up dialog may cover the pause button; the other
        // three are the way out of the battle, in the order in which their dialogs open.
        WaitForLog("Event StageEnd", places.Card, places.Pause, places.Retire, places.ConfirmRetire);
        // The order of these two doesn't matter, since the clicks go round until the log shows the
        // login.
        WaitForLog("LastLoginTime", places.LeaveResult, places.DeclineBoost);
        WaitForLog("チュートリアル起動のチェックを行います。: RootQuestPageUI", places.TakeBonus);
        WaitUntil("home on the screen", ShowsAPicture);

        VirtualDisplay.AskToEnd(m_Game!);
        Assert.True(m_Game!.WaitForExit(s_Patience), "The game didn't end.");
        Assert.Equal(0, m_Game.ExitCode);
        // The log is given as the message, so that a failure shows it whole.
        Assert.False(GameLog.Contains("[Error]"), GameLog);
        Assert.Contains("StageEnd", Read(OfflineServices.JournalFileName));
        AssertProgressWasSaved();
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_told_in_the_window_and_the_film_waits_for_the_player()
    {
        // Its places come from a headless game that was given the same three bytes as a save.
        var okButton = RehearseDamagedSave();
        Directory.CreateDirectory(PlayerFolder);
        File.WriteAllBytes(Path.Combine(PlayerFolder, "save_data.bytes"), [1, 2, 3]);
        Launch();

        WaitForLog("[SaveNotices] Shown");
        // Looks at the button's plate beside the caption, where no letter can change the colour.
        WaitUntil("the notice's button on the screen", () => IsConfirmGreen(display.PixelAt((int)okButton.Plate.X, (int)okButton.Plate.Y)));
        // The notice is up by now and nothing has been clicked, so a film in the log would mean
        // that it hadn't waited.
        Assert.DoesNotContain(FilmStarts, GameLog);
        WaitForLog(FilmStarts, okButton.Middle);

        Assert.Single(Directory.GetFiles(PlayerFolder, "save_data.bytes.damaged*"));
        Assert.False(GameLog.Contains("[Error]"), GameLog);
    }

    [Fact]
    public void A_pipe_in_the_saves_place_is_told_as_a_damaged_save_and_the_game_ends_when_asked()
    {
        // Windows has no pipes that lie in a folder like a file, so there is nothing to test
        // there.
        if (OperatingSystem.IsWindows()) return;
        var okButton = RehearseDamagedSave();
        Directory.CreateDirectory(PlayerFolder);
        OddFiles.MakePipe(Path.Combine(PlayerFolder, "save_data.bytes"));
        Launch();

        WaitForLog("[SaveNotices] Shown");
        WaitUntil("the notice's button on the screen", () => IsConfirmGreen(display.PixelAt((int)okButton.Plate.X, (int)okButton.Plate.Y)));
        VirtualDisplay.AskToEnd(m_Game!);

        Assert.True(m_Game!.WaitForExit(s_Patience), "The game didn't end.");
        Assert.Equal(0, m_Game.ExitCode);
        // What was set aside is the pipe itself, under its new name, and the next line wants a
        // plain file in its old place.
        Assert.Equal(FileKind.Other, PlainFile.KindOf(Assert.Single(Directory.GetFiles(PlayerFolder, "save_data.bytes.damaged*"))));
        Assert.Equal(FileKind.Plain, PlainFile.KindOf(Path.Combine(PlayerFolder, "save_data.bytes")));
        Assert.False(GameLog.Contains("[Error]"), GameLog);
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void A_held_save_in_a_folder_thousands_of_characters_deep_is_told_on_a_sheet_whose_title_advice_and_button_stay_on_the_screen()
    {
        // Deep, yet with room left for the name that the damaged save is set aside under once the player tries again.
        m_DeepHome = new DeepFolder(m_DataHome.FullName, length: 4000 - "/Kestrin".Length);
        // The deep folder leaves 8 characters for "/Kestrin", so the player's folder comes to 4000
        // and the save's path to 4016. PlayerFolder is read only now because it follows
        // m_DeepHome.
        var save = Path.Combine(PlayerFolder, "save_data.bytes");
        Directory.CreateDirectory(PlayerFolder);
        File.WriteAllBytes(save, [1, 2, 3]);

        SheetPlaces sheet;
        // Held with no sharing until the sheet has been seen. Once it is let go, a retry can read
        // the three bytes and finds a damaged save instead of a held one.
        using (File.Open(save, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The rehearsal shows the exception that this very path raises, so its text is as long
            // as the game's and pushes the sheet's pieces to the same places.
            sheet = RehearseRefusal(Assert.ThrowsAny<IOException>(() => File.ReadAllBytes(save)), save);
            Launch();
            WaitForLog($"The process cannot access the file '{save}'");
            WaitUntil("the sheet's title, advice and button on the screen", () =>
                Shows(sheet.Title, IsWhite, IsDanger) && Shows(sheet.Advice, IsPaper, IsInk) && Shows(sheet.Retry, IsWhite, IsPlain));
        }

        // The button is clicked again and again until the notice is logged, since the first click
        // may come too early.
        WaitForLog("[SaveNotices] Shown", sheet.Retry.Middle);
        VirtualDisplay.AskToEnd(m_Game!);
        Assert.True(m_Game!.WaitForExit(s_Patience), "The game didn't end.");
    }

    /// <summary>Where the can't-start sheet shows its pieces for a refusal, learnt from a run without a window.</summary>
    private static SheetPlaces RehearseRefusal(Exception refusal, string save)
    {
        using var game = HeadlessGame.Empty();
        _ = LoadFailureSheet.Show(refusal, save);
        var sheet = game.WaitFor<LoadFailureSheet>();
        // Gives the sheet time to take its final layout before its pieces are measured.
        game.RunFor(1);

        var title = sheet.GetComponentsInChildren<Label>().Single(label => label.Text == "Kestrin can't start");
        // The order is title, advice, button; the indexes in the return below count on it.
        var pieces = new[] { title.UiTransform, sheet.m_Advice.UiTransform, sheet.m_Retry.UiTransform }.Select(piece => piece.ScreenRect).ToArray();
        foreach (var rect in pieces)
        {
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= Screen.Size.X && rect.Max.Y <= Screen.Size.Y,
                $"A piece of the sheet lies at {rect}, beyond the screen of {Screen.Size}.");
        }

        return new SheetPlaces(LineAcross(pieces[0]), LineAcross(pieces[1]), LineAcross(pieces[2]));
    }

    /// <summary>Whether the screen shows both colours somewhere along a line, as letters on their plate.</summary>
    private bool Shows(Across line, Predicate<Color> letters, Predicate<Color> plate)
    {
        // A hundred points from end to end, both included: step 0 gives the left end and step 99
        // the right. Across the full 270 pixels they lie under 3 pixels apart, close enough to
        // meet the strokes of letters.
        var pixels = Enumerable.Range(0, 100).Select(step => Vector2.Lerp(line.Left, line.Right, step / 99f))
            .Select(point => display.PixelAt((int)point.X, (int)point.Y)).ToList();
        // Both colours are needed, since a plate without letters would be a piece whose text is
        // missing.
        return pixels.Exists(letters) && pixels.Exists(plate);
    }

    private static bool IsWhite(Color pixel) => pixel is { R: > 0.85f, G: > 0.85f, B: > 0.85f };

    private static bool IsDanger(Color pixel) => pixel is { R: > 0.8f, G: < 0.5f, B: < 0.5f };

    /// <summary>
    /// Green is left open, so this is any strong blue with little red.
    /// </summary>
    private static bool IsPlain(Color pixel) => pixel is { R: < 0.6f, B: > 0.85f };

    private static bool IsPaper(Color pixel) => pixel is { R: > 0.9f, G: > 0.9f, B: > 0.8f };

    /// <summary>
    /// Goes by the sum of the channels: a grey of 0.3 each gives 0.9 and counts, one of 0.5 gives
    /// 1.5 and doesn't.
    /// </summary>
    private static bool IsInk(Color pixel) => pixel.R + pixel.G + pixel.B < 1.2f;

    [Fact]
    public void A_pipe_in_the_play_journals_place_is_set_aside_so_the_battle_goes_on_and_the_game_ends_when_asked()
    {
        if (OperatingSystem.IsWindows()) return;
        var journal = Path.Combine(PlayerFolder, OfflineServices.JournalFileName);
        Directory.CreateDirectory(PlayerFolder);
        OddFiles.MakePipe(journal);
        Launch();

        WaitForLog("Event StageStart");
        // Read gives an empty text as long as the pipe is there, so this can come true only when a
        // plain file has taken its place.
        WaitUntil("the stage's start in a new journal", () => Read(OfflineServices.JournalFileName).Contains("StageStart"));
        display.Do("keydown d sleep 2 keyup d");
        WaitUntil("the battle on the screen", ShowsAPicture);
        VirtualDisplay.AskToEnd(m_Game!);

        Assert.True(m_Game!.WaitForExit(s_Patience), "The game didn't end.");
        Assert.Equal(0, m_Game.ExitCode);
        // The one file set aside must still be the pipe.
        Assert.Equal(FileKind.Other, PlainFile.KindOf(Assert.Single(Directory.GetFiles(PlayerFolder, "events.jsonl.damaged*"))));
        Assert.Contains("was not a plain file, so it was kept as", GameLog);
        Assert.False(GameLog.Contains("[Error]"), GameLog);
    }

    [Fact]
    public void An_autoclicker_over_two_tabs_leaves_the_home_screen_still_within_a_second_after_it_stops()
    {
        // This also puts the settled player's save into the folder, so it has to come before the
        // launch.
        var tabs = RehearseHome();
        Launch();
        WaitUntil("home on the screen", () => IsPlate(tabs[RootPages.クエスト]));
        // A picture of the tab bar in text: 90 marks, one for every third pixel of the width, with
        // # where the selected tab's plate shows. Two such texts differ when the selection has
        // moved.
        var plateBefore = TabPlate();

        // Two thousand clicks, as fast as the tool makes them, a hundred on one tab and then a hundred on the other.
        var (shop, gear, hundred) = (MoveTo(tabs[RootPages.ショップ]), MoveTo(tabs[RootPages.装備]), "click --repeat 100 --delay 1 1");
        display.Do(string.Join(' ', Enumerable.Repeat($"{shop} {hundred} {gear} {hundred}", 10)));
        var sinceBurst = Stopwatch.StartNew();
        var lastSwitch = TimeSpan.Zero;
        var plate = TabPlate();
        // Makes sure that the clicks reached the tabs at all; otherwise a bar that never moved
        // would pass as still.
        Assert.NotEqual(plateBefore, plate);
        // Watches for the full six seconds rather than up to the first calm moment, because a late
        // switch is what the test is after.
        for (; sinceBurst.Elapsed < TimeSpan.FromSeconds(6); Thread.Sleep(20))
        {
            // Each change becomes the new state to compare with and leaves its time, so lastSwitch
            // ends as the time of the last one, or zero if there was none.
            if (TabPlate() is var now && now != plate)
                (plate, lastSwitch) = (now, sinceBurst.Elapsed);
        }

        Assert.True(lastSwitch < TimeSpan.FromSeconds(1), $"The tabs switched {lastSwitch.TotalSeconds:F1} s after the clicks.");
        // A bar that is still because it no longer answers would pass the check above, so it must
        // take one more click.
        WaitUntil("the settings tab to answer a click", () =>
        {
            display.Do($"{MoveTo(tabs[RootPages.設定])} click 1 sleep 0.6");
            return IsPlate(tabs[RootPages.設定]);
        });
        Assert.False(GameLog.Contains("[Error]"), GameLog);
    }

    /// <summary>Where each home tab is, with the save of a player who has settled in waiting in the player's folder.</summary>
    private Dictionary<RootPages, Vector2> RehearseHome()
    {
        using var game = HeadlessGame.AtHome();
        // Each button's position in the footer is cast to the page, so the footer's order has to
        // match the values of RootPages.
        var tabs = game.Pages.FooterUI.m_FooterButtonUIs.Index()
            .ToDictionary(tab => (RootPages)tab.Index, tab => InWindow(tab.Item.Button.UiTransform.ScreenRect.Center));
        Directory.CreateDirectory(PlayerFolder);
        // Copied while the headless game still stands, under the file name that the real game
        // looks for.
        File.Copy(game.SaveFile, Path.Combine(PlayerFolder, Path.GetFileName(game.SaveFile)));
        return tabs;
    }

    /// <summary>
    /// Cut to whole pixels, with an invariant look for xdotool's command line.
    /// </summary>
    private static string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {(int)point.Y}";

    /// <summary>Where the selected tab's plate lies along the bottom of the window.</summary>
    private string TabPlate() =>
        string.Concat(Enumerable.Range(0, (int)s_WindowSize.X / 3).Select(step => IsPlate(new Vector2(3 * step, 0)) ? '#' : '.'));

    /// <summary>Whether the selected tab's light blue shows below this point, under the labels, which reach nearly as low.</summary>
    private bool IsPlate(Vector2 point) =>
        display.PixelAt((int)point.X, (int)s_WindowSize.Y - 2) is var pixel && pixel.B > 0.9f && pixel.R < 0.6f;

    /// <summary>Where the notice's button is, in its middle and on its plate beside the caption.</summary>
    private static (Vector2 Middle, Vector2 Plate) RehearseDamagedSave()
    {
        using var game = HeadlessGame.Empty();
        // The bytes are written between the two launches, so the second one meets a save that it
        // can't read.
        game.Relaunch(beforeLaunch: () => File.WriteAllBytes(game.SaveFile, [1, 2, 3]));
        var rect = game.WaitFor<SaveNoticeDialog>().m_Close.UiTransform.ScreenRect;
        // The plate's point lies an eighth of the width in from the left edge: 20 in on a button
        // 160 wide.
        return (InWindow(rect.Center), InWindow(new Vector2(rect.Min.X + rect.Size.X / 8, rect.Center.Y)));
    }

    private static Across LineAcross(Rect rect) =>
        new(InWindow(new Vector2(rect.Min.X, rect.Center.Y)), InWindow(new Vector2(rect.Max.X, rect.Center.Y)));

    /// <summary>
    /// The canvas counts y upwards and the window downwards, so the height is turned over. A point
    /// a quarter across and a quarter up becomes (0.25, 0.75) of the window, which is (67.5, 360).
    /// </summary>
    private static Vector2 InWindow(Vector2 canvasPoint)
    {
        var share = canvasPoint / Screen.Size;
        return new Vector2(share.X, 1 - share.Y) * s_WindowSize;
    }

    /// <summary>
    /// Compares the channels with each other instead of with fixed values, so a white or grey pixel
    /// never counts, however bright.
    /// </summary>
    private static bool IsConfirmGreen(Color pixel) => pixel.G > pixel.R + 0.2f && pixel.G > pixel.B + 0.1f;

    /// <summary>Goes the same way without a window, to learn where the buttons are.</summary>
    private static Places Rehearse()
    {
        // With no last login in the save, the rehearsal also meets the login bonus, whose button
        // the real run has to press.
        using var game = HeadlessGame.InBattle(prepare: save => save.m_LastLoginDateTicks = 0);
        game.PlayUntil(game.Shows<UpgradeChoiceDialog>);
        var card = Tap(game.WaitFor<UpgradeChoiceDialog>().m_Choices[0].Button);
        var pause = Tap(Singleton.HUD.m_PauseButton);
        var retire = Tap(game.WaitFor<PauseDialog>().m_Retire);
        var confirmRetire = Tap(game.WaitFor<RetireDialog>().m_Retire);
        // This place isn't kept: the tap only brings up the offer whose close button comes next.
        Tap(game.WaitFor<ResultDialog>().m_RewqardDouble);
        var declineBoost = Tap(game.WaitFor<RewardUpDialog>().m_Close);
        var leaveResult = Tap(game.WaitFor<ResultDialog>().m_Back);
        var takeBonus = Tap(game.WaitFor<LoginBonusDialog>().m_GetButton);
        // All of these are of one type, so the compiler wouldn't notice two in the wrong order;
        // they must follow the record's.
        return new Places(card, pause, retire, confirmRetire, declineBoost, leaveResult, takeBonus);

        // Lets the game settle before it reads the button's place, so as not to catch it on the
        // move, and reads it before the tap, which may take the button away.
        Vector2 Tap(ButtonUI button)
        {
            game.Settle();
            var place = InWindow(button.UiTransform.ScreenRect.Center);
            game.Tap(button);
            return place;
        }
    }

    private void Launch()
    {
        // The folder is handed over here, so a test has to prepare it and m_DeepHome beforehand.
        m_Game = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kestrin.Desktop.dll")])
        {
            Environment = { ["XDG_DATA_HOME"] = DataHome, ["LC_ALL"] = "en_US.UTF-8" },
        });

        var window = "";
        WaitUntil("the window", () => (window = display.Do("search --onlyvisible --name ^Kestrin$")) != "");
        // At the corner and in this size, a point from InWindow can go straight to the pointer and
        // to PixelAt. The focus lets the key presses reach the game.
        display.Do($"windowmove {window} 0 0 windowsize {window} {s_WindowSize.X} {s_WindowSize.Y} windowfocus {window}");
    }

    /// <summary>
    /// Takes 25 points down the diagonal, from (10, 18) to (250, 450), and wants at least six
    /// different colours; a window of one colour gives just one.
    /// </summary>
    private bool ShowsAPicture() =>
        Enumerable.Range(1, 25).Select(step => display.PixelAt(10 * step, 18 * step)).Distinct().Count() > 5;

    /// <summary>
    /// Without clicks it only waits. With them it makes one click per look at the log, in turn,
    /// until the text is there.
    /// </summary>
    private void WaitForLog(string text, params Vector2[] clicks)
    {
        var round = 0;
        WaitUntil($"\"{text}\"", () =>
        {
            if (GameLog.Contains(text))
                return true;

            // The remainder brings the turn back to the start: with four places, the fifth round
            // has index 4 and clicks the first again. The pause after the click gives the game
            // time to answer before the log is read again.
            if (clicks.Length > 0 && clicks[round++ % clicks.Length] is var point)
                display.Do($"mousemove {(int)point.X} {(int)point.Y} click 1 sleep 0.6");
            return false;
        });
    }

    /// <summary>
    /// Needs m_Game to be set. It fails as soon as the game has ended without the condition being
    /// met, so a crash doesn't cost the whole patience.
    /// </summary>
    private void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (m_Game!.HasExited || waited.Elapsed > s_Patience)
                Assert.Fail($"The game never got to {what}. Its log:\n{GameLog}");
        }
    }

    private string Read(string name)
    {
        // Opening a pipe to read it would wait for the game to write.
        var path = Path.Combine(PlayerFolder, name);
        // A file that isn't there yet also gives an empty text, so callers can poll from the
        // start.
        if (PlainFile.KindOf(path) != FileKind.Plain)
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private void AssertProgressWasSaved()
    {
        // Loads the real game's save in a headless game, which can be asked what it holds. The
        // copy replaces that game's own save and is read only by the relaunch.
        using var game = HeadlessGame.Empty();
        File.Copy(Path.Combine(PlayerFolder, Path.GetFileName(game.SaveFile)), game.SaveFile, overwrite: true);
        game.Relaunch();

        // A launch that lands at home, and not in the film or the battle, shows that the first
        // steps were saved as done.
        Assert.Equal("Home", game.SceneName);
        Assert.True(game.Save.Stages[StageMasterId.最初のステージ].BestRecord > 0, "The battle left no record.");
        Assert.NotEqual(0, game.Save.m_Storage.m_LastLoginDateTicks);
    }

    /// <summary>A line across the middle of a piece, in window pixels.</summary>
    private sealed record Across(Vector2 Left, Vector2 Right)
    {
        /// <summary>
        /// Where the pointer clicks when the piece is a button.
        /// </summary>
        public Vector2 Middle => (Left + Right) / 2;
    }

    /// <summary>Lines across the sheet's title, its advice and its button.</summary>
    private sealed record SheetPlaces(Across Title, Across Advice, Across Retry);

    /// <summary>In window pixels.</summary>
    private sealed record Places(
        Vector2 Card, Vector2 Pause, Vector2 Retire, Vector2 ConfirmRetire,
        Vector2 DeclineBoost, Vector2 LeaveResult, Vector2 TakeBonus);
}
