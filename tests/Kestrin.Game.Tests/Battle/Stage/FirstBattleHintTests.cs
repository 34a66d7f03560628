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

        var shown = Watch(game);
        game.PlayUntil(() => GameTime.time > 20);
        Assert.Equal([FirstBattleHint.Gather, FirstBattleHint.None], shown);

        game.Relaunch();
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();
        shown.Clear();
        game.PlayUntil(() => GameTime.time > 10);
        Assert.Equal([FirstBattleHint.None], shown);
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
