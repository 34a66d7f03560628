/*
 * Plays the quest page: choosing a stage, claiming first-clear rewards and claiming goals.
 * Progress is written into the save by AtHome's callback before the page is built, and the tests
 * then tap the stage icons or the goal panel. A relaunch in the middle of a test proves that a
 * choice or claim reached the save, and means that page objects have to be found again afterwards.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class QuestTabTests
{
    private static int Selected => (int)SaveDataStorage.Instance.m_SelectingStageId;

    [Fact]
    public void Only_stages_up_to_the_next_can_be_chosen_and_start_goes_to_the_chosen_one()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(7));
        var road = game.Find<StageSelectUI>();
        // With 7 stages cleared the next is 8. The page shows chapter 2, stages 6 to 10, so 6, 7
        // and 8 can be chosen while 9 and 10 cannot; 8 lies midway, hence a bar at half.
        Assert.Equal([true, true, true, false, false], road.StageIcons.Select(icon => game.CanTap(icon.SelectButton)));
        Assert.Equal(0.5f, road.m_ProgressBarYellow.LocalScale.X);
        Assert.False(game.CanTap(road.m_NextChapterButton));

        game.Tap(road.m_PrevChapterButton);
        Assert.Equal(1, Selected);
        Assert.Same(Biomes.Meadow.m_ホーム画面マテリアル, game.Pages.Background3D.m_Plane.SharedMaterial);
        game.Tap(road.m_NextChapterButton);
        // Turning to a chapter selects its first stage, so coming back gives 6 and not the 8 the
        // player could go on to.
        Assert.Equal(6, Selected);
        game.Tap(road.StageIcons[1].SelectButton);
        // The start button is used after a relaunch, so stage 7 has to come from the save and not
        // from the page's memory.
        game.Relaunch();
        game.Tap(TextId.スタート);
        game.Settle();

        Assert.Equal(7, (int)Assert.IsType<GameSceneParameter>(SceneSystem.Shared.CurrentSceneParamter).StageId);
    }

    [Fact]
    public void A_first_clear_reward_is_claimed_once_and_survives_a_quit()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(3));
        foreach (var stage in new[] { 0, 2 })
        {
            game.Tap(game.Find<StageSelectUI>().StageIcons[stage].RewardButton);
            game.WaitFor<ItemListDialogUI>();
            // Quits while the reward list is still open, so the claim must be saved by the time
            // the list shows.
            game.Relaunch();
        }

        Assert.Equal(3, game.Owned(ItemKey.WoolMittens));
        Assert.Equal(((StageMasterId)3).GetMaster().m_FirstRewardCount, game.Save.Gem);
        var icons = game.Find<StageSelectUI>().StageIcons;
        // Stages 1 and 3 are claimed and 4 and 5 are not cleared, which leaves stage 2 as the one
        // reward to take.
        Assert.Equal([false, true, false, false, false], icons.Select(icon => game.CanTap(icon.RewardButton)));

        // Holding a reward that is still out of reach shows the item's details, but without the
        // means to level it up.
        game.Hold(icons[3].m_RewardItemUI.Button, seconds: 0.7f);
        Assert.False(game.WaitFor<EquipmentDialogUI>(limit: 1).LevelUp.IsRunning);
    }

    [Fact]
    public void A_claimed_reward_takes_a_second_tap_without_claiming_again_or_choosing_its_stage()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(3));
        var chosen = Selected;
        var reward = game.Find<StageSelectUI>().StageIcons[0].RewardButton;
        game.Tap(reward);
        game.Tap(game.WaitFor<ItemListDialogUI>().m_BackButton!);
        game.Settle();

        // A claimed reward's button no longer counts as tappable, so the click is aimed at its
        // place on the screen. It must not fall through to the stage icon and select that stage.
        game.Click(reward.UiTransform.ScreenRect.Center);
        game.Settle();
        Assert.False(game.Shows<ItemListDialogUI>());
        Assert.Equal(chosen, Selected);

        game.Relaunch();
        Assert.Equal(chosen, Selected);
    }

    [Fact]
    public void Reached_goals_are_claimed_one_after_another_until_one_is_not_reached()
    {
        using var game = HeadlessGame.AtHome(_ =>
        {
            AchievementHelper.AddGachaCount(GachaMasterId.InitialGacha, 3);
            AchievementHelper.AddItemLevelUpCount((ItemMasterId)ItemKey.CorkPopper, 1);
        });
        var panel = game.Find<AchievementPanelUI>();
        for (var goal = 0; goal < 2; goal++)
        {
            Assert.Equal("(1/1)", panel.m_Progress.Text);
            game.Tap(panel.Button);
            game.Tap(game.WaitFor<ItemListDialogUI>().m_BackButton!);
            // Gives the panel time to move on to the next goal before its progress is read again.
            game.RunFor(0.7f);
        }

        Assert.False(game.CanTap(panel.Button));
        game.Relaunch();
        var rewards = game.Save.Achievements.Values.Take(2).SelectMany(goal => goal.Rewards);
        // Compares each reward with the whole amount owned, so it holds as long as the two goals
        // reward different items that the player did not have at the start.
        Assert.All(rewards, reward => Assert.Equal(reward.Value, game.Owned(reward.Key)));
        Assert.Equal(3, (int)AchievementHelper.GetLatestAchievement()!.Id);
    }
}
