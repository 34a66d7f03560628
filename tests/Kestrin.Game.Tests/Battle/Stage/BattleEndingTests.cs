/*
 * Takes whole battles in a HeadlessGame to a win, a defeat, a retreat or a failure, and checks the
 * dialogs, the analytics events and the next scene. Win is the short way to a clear, and
 * KillsAndClears reads the lifetime counters from the save. Many tests call Relaunch before they
 * look at the save, so that they see what was really stored and not what was still in memory.
 * Values needed for comparison are therefore read before the relaunch.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>The ways in which a battle ends, and what each leaves in the save file.</summary>
public sealed class BattleEndingTests
{
    /// <summary>
    /// Evaluated afresh at each use, in the order recorded; events whose names do not start with
    /// Stage are left out.
    /// </summary>
    private static IEnumerable<string> StageEvents =>
        Services.Scripted.Analytics.Events.Select(record => record.Name).Where(name => name.StartsWith("Stage"));

    [Fact]
    public void The_first_stage_can_be_won_by_playing_it()
    {
        using var game = HeadlessGame.InBattle();
        Assert.StartsWith("1-1 ", Singleton.HUD.m_StageNameText.Text);

        // Waiting for the revive dialog as well lets a defeat end the play at once and fail on the
        // result below.
        game.PlayUntil(() => game.Pages.CurrentPage is ResultDialog or ReviveDialog);

        Assert.True(game.Result is { IsClear: true, m_Kills: > 0, m_Coins: > 0 });
        Assert.True(game.Hero.SkillBag.SkillBagLevel > 1);
        Assert.Equal(["StageStart", "StageClearFirstTime", "StageEnd_Clear"], StageEvents);
        game.Tap(TextId.もどる);
        game.RunUntil(() => game.SceneName == "Home");
    }

    [Fact]
    public void Quitting_at_the_result_dialog_keeps_the_clear_and_every_reward()
    {
        using var game = HeadlessGame.InBattle(stage: 2);
        var coins = game.Save.Coin;
        game.Hero.Pocket.KillInc(5000);
        game.Hero.Pocket.AddItem(PreparedSaves.Item(ItemKey.YoYo));
        game.Hero.Pocket.AddItem(PreparedSaves.Item(ItemKey.YoYo));
        Win(game, coins: 99.2f);
        // The two yo-yos are listed singly in the result, with an amount of 1 each, but the save
        // merges them into one entry of 2.
        var result = game.Result;
        Assert.All(result.m_DropItems, item => Assert.Equal(1, item.Amount));

        // Nothing has been tapped since the dialog opened, so whatever survives this was saved by
        // the time it showed.
        game.Relaunch();

        // The 99.2 coins arrive as 100, as a fraction is rounded up.
        Assert.Equal(coins + 100, game.Save.Coin);
        Assert.Equal(2, game.Save.Items.Values.Single(item => item.MasterId == (ItemMasterId)ItemKey.YoYo).Amount);
        Assert.True(game.Save.PlayerRank > 1);
        Assert.Equal((true, result.Time), (game.Save.Stages[result.Stage.Id].IsClear, game.Save.Stages[result.Stage.Id].BestRecord));
        // Clearing stage 2 moves the selection on to stage 3.
        Assert.Equal((StageMasterId)3, game.Save.m_Storage.m_SelectingStageId);
        Assert.Equal((result.m_Kills, 1), KillsAndClears(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void A_defeat_keeps_coins_and_kills_and_the_longer_time(float record, bool isNewRecord)
    {
        // A record of 0 is beaten by the short time before the hero falls, and one of 100 is not;
        // the save must hold the larger of the two either way.
        using var game = HeadlessGame.InBattle(prepare: save => save.StageData.GetOrAdd((StageMasterId)1).m_BestRecord = record);
        var coins = game.Save.Coin;
        game.Hero.Pocket.CoinInc(40);
        game.Hero.Pocket.KillInc(7);

        game.FellHero();
        game.Tap(game.WaitFor<ReviveDialog>().m_Close);

        Assert.Equal(isNewRecord, game.WaitFor<ResultDialog>().m_NewRecord.SceneObject.ActiveInHierarchy);
        Assert.Equal(["StageStart", "StageDeath_1st", "StageEnd_Failed"], StageEvents);
        var time = game.Result.Time;
        game.Relaunch();
        var stage = game.Save.Stages[(StageMasterId)1];
        Assert.Equal((false, MathF.Max(record, time), coins + 40), (stage.IsClear, stage.BestRecord, game.Save.Coin));
        Assert.Equal((7, 0), KillsAndClears(game));
    }

    [Fact]
    public void A_pause_stops_the_clock_and_giving_up_takes_a_second_yes()
    {
        using var game = HeadlessGame.InBattle();
        game.Tap(Singleton.HUD.m_PauseButton);
        game.WaitFor<PauseDialog>();
        var pausedAt = GameTime.time;
        game.Tap(TextId.リタイア);
        game.Tap(TextId.キャンセル);
        // The clock has to stand still through the retire dialog and its cancelling too, not only
        // while the pause dialog is in front.
        Assert.Equal(pausedAt, GameTime.time);
        game.Tap(TextId.再開);
        game.RunUntil(() => GameTime.time > pausedAt);

        game.Tap(Singleton.HUD.m_PauseButton);
        game.Tap(TextId.リタイア);
        game.Tap(game.WaitFor<RetireDialog>().m_Retire);

        game.Tap(game.WaitFor<ResultDialog>().m_Back);
        Assert.Equal(["StageStart", "StageRetired", "StageEnd_Failed"], StageEvents);
        game.RunUntil(() => game.SceneName == "Home");
        // Leaving by way of a pause must not carry its stopped time over into the home scene.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Once_there_is_a_result_the_hero_is_safe_and_still_and_no_other_dialog_opens()
    {
        using var game = HeadlessGame.InBattle();
        Win(game);
        var hero = game.Hero;
        // Three requests that could each open a dialog are started but not awaited while the
        // result is showing. They must all finish soon after it closes and leave no page open.
        var queued = Task.WhenAll(hero.SkillBag.ShowOpenSupplyBox(1), game.Find<GameScene>().Pause(), hero.CheckRevive());

        game.Tap(TextId.もどる);
        game.Await(queued, limit: 0.3f);

        Assert.Null(game.Pages.CurrentPage);
        Assert.True(hero.IsNoDamage && hero.IsPausedPlayerControl);
    }

    [Theory]
    [InlineData(false, "Endroll")]
    [InlineData(true, "Home")]
    public void The_last_stage_leads_to_the_ending_once(bool wasShown, string scene)
    {
        // No stage follows 20, so the selection stays on it. The ending plays only if the save
        // does not yet say it was shown, and the flag is set after either route.
        var last = (StageMasterId)20;
        using var game = HeadlessGame.InBattle((int)last, save => save.StageData.GetOrAdd(last).m_IsEndrollShown = wasShown);
        Win(game);

        game.Tap(TextId.もどる);

        game.RunUntil(() => game.SceneName == scene, limit: 5);
        game.Relaunch();
        Assert.Equal((last, true), (game.Save.m_Storage.m_SelectingStageId, game.Save.Stages[last].Data.m_IsEndrollShown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_boost_is_saved_with_its_price_before_it_is_shown(bool paysGems)
    {
        using var game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 100));
        var (coins, gems) = (game.Save.Coin, game.Save.Gem);
        Win(game, coins: 300);
        game.Tap(TextId.報酬アップ);
        // Closing the offer without paying must not use it up, so it is opened a second time.
        game.Tap(game.WaitFor<RewardUpDialog>().m_Close);
        game.Tap(TextId.報酬アップ);
        var offer = game.WaitFor<RewardUpDialog>();
        var writes = 0;
        // Counting starts once the offer is open, so only writes caused by the payment count. A
        // single write means that no save can hold the reward without its price, or the price
        // without its reward.
        SaveDataStorage.OnUpdated.Subscribe(_ => writes++);

        game.Tap(paysGems ? offer.m_Gem : offer.m_Ad);

        Assert.Equal("600", game.WaitFor<RewardUpResultDialog>().m_AfterItemAmount.Text);
        Assert.Equal(1, writes);
        game.Relaunch();
        // The boost doubles the 300 coins to 600; gems are taken only when they were the chosen
        // payment, not for an ad.
        Assert.Equal((coins + 600, gems - (paysGems ? ConstantsKey.rewardup_gem_cost.Int() : 0)), (game.Save.Coin, game.Save.Gem));
    }

    [Fact]
    public void A_battle_won_at_the_most_coins_and_kills_keeps_them_there_through_a_boost_and_a_relaunch()
    {
        using var game = HeadlessGame.InBattle(prepare: save =>
        {
            // Both totals start at the largest int, so that adding 200 would wrap to a negative
            // number if the sum were not capped.
            save.Give(coins: int.MaxValue);
            save.AchievementCounter.GetOrAdd(AchievementCounterId.EnemyKill).AddCount(int.MaxValue, 0);
        });
        game.Hero.Pocket.KillInc(200);
        Win(game, coins: 200);
        Assert.Equal(int.MaxValue, game.Save.Coin);

        game.Tap(TextId.報酬アップ);
        game.Tap(game.WaitFor<RewardUpDialog>().m_Ad);
        game.WaitFor<RewardUpResultDialog>();
        game.Relaunch();

        // The relaunch has to accept the extreme totals without leaving a damaged copy of the save
        // behind.
        Assert.Empty(Directory.GetFiles(game.Host.PlayerFolder, "save_data.bytes.damaged*"));
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Save.Coin, KillsAndClears(game).Item1));
    }

    [Fact]
    public void An_unknown_stage_is_reported_and_leads_home()
    {
        using var game = HeadlessGame.In(new GameSceneParameter((StageMasterId)999));

        Assert.Contains(game.WaitFor<NormalDialog>().GetComponentsInChildren<Label>(), label => label.Text.Contains("999"));
        // The stage is turned down before a hero is created.
        Assert.Empty(PlayerPool.All);
        game.Tap(TextId.とじる);
        game.RunUntil(() => game.SceneName == "Home", limit: 5);
    }

    [Fact]
    public void A_battle_that_breaks_while_the_curtain_opens_is_logged_and_leads_home()
    {
        using var game = HeadlessGame.Empty();
        // The error has to be announced before the scene change that brings it about.
        game.ExpectError("The battle could not go on");
        // Only a copy gets the null event that breaks the battle; it then takes the first place in
        // the list, where stage 1 is looked up, and the other stages stay as they were.
        var broken = Template.Copy(GeneralSettings.Shared.m_AllStages[0]);
        broken.m_イベント = [null!];
        GeneralSettings.Shared.m_AllStages = [broken, .. GeneralSettings.Shared.m_AllStages.Skip(1)];

        game.Await(SceneSystem.Shared.ChangeScene(new GameSceneParameter((StageMasterId)1)));

        game.RunUntil(() => game.SceneName == "Home", limit: 5);
        Assert.True(game.HasLogged("The battle could not go on"));
    }

    /// <summary>
    /// Adds the coins first, so that they are in the pocket when the battle ends, then jumps to the
    /// stage's clear time and returns with the result dialog open.
    /// </summary>
    private static void Win(HeadlessGame game, float coins = 0)
    {
        game.Hero.Pocket.CoinInc(coins);
        game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
        game.WaitFor<ResultDialog>();
    }

    /// <summary>
    /// The kills come first in the pair, then the stage clears.
    /// </summary>
    private static (int, int) KillsAndClears(HeadlessGame game) =>
        (Counted(game, AchievementCounterId.EnemyKill), Counted(game, AchievementCounterId.StageClear));

    /// <summary>
    /// GetOrAdd allows for a counter that the save does not hold yet, such as the clears after a
    /// defeat, which read as 0.
    /// </summary>
    private static int Counted(HeadlessGame game, AchievementCounterId counter) =>
        game.Save.m_Storage.AchievementCounter.GetOrAdd(counter).GetAll().Total;
}
