/*
 * Plays the game from end to end through the harness, with saves carried over relaunches. One test
 * leads a new player through the first day and checks what survives; its steps must stay in this
 * order, as each starts from where the last one left the game. The other wins the last stage twice
 * and compares where each win leads.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_the_whole_first_day_with_the_pointer_alone()
    {
        using var game = HeadlessGame.NewGame();
        var player = new FirstVisit(game);

        player.WatchTheFilm();
        player.WinTheFirstStage();
        player.TakeTheLoginBonus(day: 0);
        player.PutOffTheOffer();
        player.LearnToPull();
        player.LearnToEquipSellAndLevelUp();
        player.LearnToClaimAGoal();
        player.BuyTheOffer();
        player.BuyAPack();
        player.PullUntilTheNextMachineIsAffordable();
        player.UnlockAndSpeedUpTheNextMachine();
        player.MuteTheMusicAndChangeTheLanguage(LanguageType.ja);
        // Taken after the last purchase and upgrade, for comparison with the reloaded save.
        var possessions = Possessions(game);

        game.Relaunch(later: TimeSpan.FromHours(1));
        game.RunFor(3);
        // Only an hour has passed, so no login bonus may stand in front of the quest page. A day
        // later the next one is due.
        Assert.IsType<RootQuestPageUI>(game.Pages.CurrentPage);
        Assert.False(game.Shows<TutorialCanvas>());
        Assert.False(ConfigPreference.Instance.m_MusicEnabled);
        Assert.Equal("スタート", game.Find<RootQuestPageUI>().m_GoQuestButton.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(possessions, Possessions(game));

        game.Relaunch(later: TimeSpan.FromDays(1));
        player.TakeTheLoginBonus(day: 1);
    }

    [Fact]
    public void The_ending_follows_the_first_win_of_the_last_stage_and_no_later_one()
    {
        // Clears all stages but the last, so the next win is its first.
        using var game = HeadlessGame.AtHome(save => save.ClearStages(MasterData.Instance.m_StageMasterDict.Count - 1));

        WinTheSelectedStage(game);
        game.Tap(game.WaitFor<EndrollPage>().m_Return);
        game.WaitFor<RootQuestPageUI>();
        game.Relaunch();

        WinTheSelectedStage(game);
        // Stops at the first scene after the battle, so an ending shown on the way home would be
        // caught.
        game.RunUntil(() => game.SceneName != "Game");
        Assert.Equal("Home", game.SceneName);
    }

    private static string[] Possessions(HeadlessGame game) =>
        [.. game.Save.Items.Values.Select(item => $"{item.ItemSortKey} x{item.Amount}")];

    private static void WinTheSelectedStage(HeadlessGame game)
    {
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();
        // The stage clock has to be running before SkipTo moves it to the clear time.
        game.PlayUntil(() => GameTime.time > 0);
        game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
        game.Tap(game.WaitFor<ResultDialog>().m_Back);
    }
}
