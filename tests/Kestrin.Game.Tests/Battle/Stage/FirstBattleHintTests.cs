using Kestrin.Harness;
using static Kestrin.Game.Tests.SaveFormat;

namespace Kestrin.Game.Tests;

/// <summary>The two lines that teach a new player to play, shown once in a lifetime of the save.</summary>
public sealed class FirstBattleHintTests
{
    private static FirstBattleHintUI Hint => Singleton.HUD.m_FirstBattleHint!;

    [Fact]
    public void A_new_games_first_battle_says_how_to_move_then_what_to_gather_then_nothing_ever_again()
    {
        // Today's bonus and the home tutorial would stand between the relaunch and the next battle.
        using var game = HeadlessGame.NewGame(save =>
        {
            save.m_LastLoginDateTicks = WallClock.Now.Ticks;
            foreach (var step in Enum<TutorialType>.All)
                save.m_TutorialProgress[step] = true;
        });
        game.RunUntil(() => game.SceneName == "Game", limit: 40);
        AwaitPlay(game, () => Hint.Showing == FirstBattleHint.Move);
        Assert.Equal(TextId.ingame_tutorial_移動.GetText(), Hint.m_Text.Text);

        game.RunFor(3);
        Assert.Equal(FirstBattleHint.Move, Hint.Showing);
        game.Tap(Singleton.HUD.m_PauseButton);
        game.WaitFor<PauseDialog>();
        Assert.Equal(FirstBattleHint.None, Hint.Showing);
        game.Tap(TextId.再開);

        var centre = Screen.Size / 2;
        game.Drag(centre, centre + new Vector2(0, -240));
        AwaitPlay(game, () => Hint.Showing == FirstBattleHint.Gather);
        Assert.Equal(TextId.ingame_tutorial_経験値.GetText(), Hint.m_Text.Text);

        var pocket = game.Hero.Pocket;
        var (exp, shownAtFirstDrop) = (pocket.CurrentExp, FirstBattleHint.None);
        using (pocket.ExpObservable.Subscribe(now => shownAtFirstDrop = now > exp && shownAtFirstDrop == FirstBattleHint.None
            ? Hint.Showing
            : shownAtFirstDrop))
            game.PlayUntil(() => pocket.CurrentExp > exp);
        Assert.Equal(FirstBattleHint.Gather, shownAtFirstDrop);

        // It may go under a card and come back; in the end it is gone.
        var shown = Watch(game);
        game.PlayUntil(() => GameTime.time > 30);
        Assert.Equal(FirstBattleHint.Gather, shown[0]);
        Assert.All(shown, line => Assert.Contains(line, (FirstBattleHint[])[FirstBattleHint.Gather, FirstBattleHint.None]));
        Assert.Equal(FirstBattleHint.None, shown[^1]);

        game.Relaunch();
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();
        shown.Clear();
        game.PlayUntil(() => GameTime.time > 10);
        Assert.Equal([FirstBattleHint.None], shown);
    }

    /// <summary>The player moves at once, so only the reading time keeps the first line up; German's long words mattered.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    public void Each_line_stays_in_view_until_it_is_read_and_learnt_and_comes_back_after_any_dialog(LanguageType language)
    {
        const float Reading = 4, DropsToLearn = 3;
        using var game = HeadlessGame.NewGame(save =>
        {
            LanguageConfig.LanguageType = language;
            save.m_LastLoginDateTicks = WallClock.Now.Ticks;
        });
        game.RunUntil(() => game.SceneName == "Game", limit: 40);
        AwaitPlay(game, () => Hint.Showing == FirstBattleHint.Move);

        // Frame by frame: how long each line was fully in view with no dialog over it, the drops taken while the drops' line
        // was due, and each line that a dialog broke into while it was still owed or unread, until it is back.
        var faults = new List<string>();
        var read = new Dictionary<FirstBattleHint, float>();
        var (drops, counting, inView, missed) = (0, false, FirstBattleHint.None, FirstBattleHint.None);
        var pocket = game.Hero.Pocket;
        var exp = pocket.CurrentExp;
        using var taking = pocket.ExpObservable.Subscribe(now =>
        {
            if (now > exp && (counting |= Hint.Showing == FirstBattleHint.Gather))
                drops++;
            exp = now;
        });
        game.Stepped += () =>
        {
            if (Scenes.FindAll<FirstBattleHintUI>().Count == 0)
                return;
            // From the tap that pauses to the last frame of the dialog's closing, a dialog holds the play.
            if (game.Pages.CurrentPage is not null || game.Hero.IsPausedPlayerControl)
            {
                if (inView != FirstBattleHint.None && (SaveDataStorage.Instance.m_FirstBattleHint == inView || read[inView] < Reading))
                    missed = inView;
                inView = FirstBattleHint.None;
                return;
            }

            var seen = Hint.m_CanvasGroup.Alpha >= 1 ? Hint.Showing : FirstBattleHint.None;
            if (seen != FirstBattleHint.None)
                read[seen] = read.GetValueOrDefault(seen) + Time.UnscaledDeltaTime;
            if (seen == missed)
                missed = FirstBattleHint.None;

            // A line that starts to go while nothing covers it must have been read, and its lesson done.
            if (inView != FirstBattleHint.None && seen != inView)
            {
                if (read[inView] < Reading)
                    faults.Add($"{inView} went after {read[inView]:0.00} s in view");
                if (inView == FirstBattleHint.Move && SaveDataStorage.Instance.m_FirstBattleHint == FirstBattleHint.Move)
                    faults.Add("the line to move went before the player moved");
                if (inView == FirstBattleHint.Gather && drops < DropsToLearn)
                    faults.Add($"the line to gather went after {drops} drops");
            }

            inView = seen;
        };

        var centre = Screen.Size / 2;
        game.Drag(centre, centre + new Vector2(0, -240), seconds: 0.2f);
        Assert.InRange(read.GetValueOrDefault(FirstBattleHint.Move), 0, 1);

        // A dialog over the drops' line, which is owed, hides it; after it, the line is back.
        AwaitPlay(game, () => Hint.Showing == FirstBattleHint.Gather);
        game.Tap(Singleton.HUD.m_PauseButton);
        game.WaitFor<PauseDialog>();
        Assert.Equal(FirstBattleHint.None, Hint.Showing);
        game.Tap(TextId.再開);
        game.RunUntil(() => Hint.Showing == FirstBattleHint.Gather, limit: 1);

        game.PlayUntil(() => SaveDataStorage.Instance.m_FirstBattleHint == FirstBattleHint.None && Hint.Showing == FirstBattleHint.None
            && game.Pages.CurrentPage is null && !game.Hero.IsPausedPlayerControl, limit: 120);
        var end = GameTime.time;
        game.PlayUntil(() => GameTime.time > end + 10);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.InRange(drops, DropsToLearn, int.MaxValue);
        Assert.All((FirstBattleHint[])[FirstBattleHint.Move, FirstBattleHint.Gather],
            line => Assert.InRange(read.GetValueOrDefault(line), Reading, 60));
        Assert.Equal(FirstBattleHint.None, missed);
    }

    [Fact]
    public void A_save_kept_before_the_hint_existed_never_shows_it()
    {
        using var game = HeadlessGame.AtHome();
        game.Relaunch(whileClosed: () =>
        {
            var text = Unseal(File.ReadAllBytes(game.SaveFile));
            File.WriteAllBytes(game.SaveFile, Seal(text.Replace(",\"m_FirstBattleHint\":0", "")));
            Assert.DoesNotContain("m_FirstBattleHint", Unseal(File.ReadAllBytes(game.SaveFile)));
        });
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();

        var shown = Watch(game);
        game.PlayUntil(() => GameTime.time > 10);

        Assert.Equal([FirstBattleHint.None], shown);
    }

    /// <summary>The lines shown from now on, frame by frame, each as often as it came back.</summary>
    private static List<FirstBattleHint> Watch(HeadlessGame game)
    {
        List<FirstBattleHint> shown = [];
        game.Stepped += () =>
        {
            if (Scenes.FindAll<FirstBattleHintUI>().Count > 0 && (shown.Count == 0 || shown[^1] != Hint.Showing))
                shown.Add(Hint.Showing);
        };
        return shown;
    }

    /// <summary>Plays on without moving, taking any card that a level-up offers meanwhile.</summary>
    private static void AwaitPlay(HeadlessGame game, Func<bool> condition) => game.RunUntil(() =>
    {
        if (game.Pages.CurrentPage is UpgradeChoiceDialog or SupplyBoxUpgradeDialog)
            game.TakeUpgrade();
        return condition();
    });
}
