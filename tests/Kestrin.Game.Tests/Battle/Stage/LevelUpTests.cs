/*
 * Checks three ways to an upgrade: experience, the start of a stage and a supply box. Each leads
 * to an UpgradeChoiceDialog, which WaitFor finds. The tests then compare the cards with the hero's
 * bag and upgrades, the HUD or the effects on the box.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void Experience_for_three_levels_gives_three_choices_and_the_rest_carries_over()
    {
        using var game = HeadlessGame.InBattle();
        var (bag, needed) = (game.Hero.SkillBag, MasterData.Instance.m_SkillExpTable);
        // The costs of levels 1, 2 and 3 together lead to level 4, and the 2 on top must remain as
        // current experience.
        game.Hero.Pocket.ExpInc(needed.GetExp(1) + needed.GetExp(2) + needed.GetExp(3) + 2);

        for (var level = 2; level <= 4; level++)
        {
            var cards = game.WaitFor<UpgradeChoiceDialog>().m_Choices;
            // The choice is read before the card is taken, so that the level it promised can be
            // compared with the one she gets.
            var picked = (SkillUpgradeChoice)cards[1].Choice;
            game.TakeUpgrade(_ => cards[1]);
            game.Step();
            Assert.Equal(level, bag.SkillBagLevel);
            Assert.Equal(picked.UpgradeLevel!.Value.Level, game.Hero.Upgrades.LevelOf(picked.m_UpgradeRuntime.Id));
        }

        game.RunFor(1);
        Assert.Null(game.Pages.CurrentPage);
        Assert.Equal((2, "4"), (game.Hero.Pocket.CurrentExp, Singleton.HUD.m_SkillLevel.Text));
    }

    [Fact]
    public void Starting_picks_offer_real_upgrades_under_a_clock_at_zero()
    {
        using var game = HeadlessGame.Empty(save => save.Give(ItemKey.BrassGoggles, RarityMasterId.SR, equip: true));
        // A clock that ran on from here would read 01:35 in the new battle instead of 00:00.
        GameTime.AddSeconds(95);

        game.Await(SceneSystem.Shared.ChangeScene(new GameSceneParameter((StageMasterId)1)));

        Assert.IsType<SkillUpgradeChoice>(game.WaitFor<UpgradeChoiceDialog>(limit: 2).m_Choices[0].Choice);
        Assert.Equal("00:00", Singleton.HUD.m_TimeText.Text);
        game.TakeUpgrade();
        game.RunUntil(() => Singleton.HUD.m_TimeText.Text == "00:01", limit: 1.2f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 7)]
    public void A_supply_box_waits_for_a_tap_then_shows_each_item_in_the_glow_of_their_number(int items, int glow)
    {
        using var game = HeadlessGame.InBattle();
        // The task is kept, not awaited, because it ends only after the box and its cards have
        // been dealt with below.
        var opening = game.Hero.SkillBag.ShowOpenSupplyBox(items);
        var box = game.WaitFor<SupplyBoxUpgradeDialog>();
        // Five seconds without a tap must light the right glow and still start no item effect.
        game.RunFor(5);
        Assert.Equal(glow, Array.FindIndex(box.m_BoxRayLoops, light => light.ActiveInHierarchy));
        Assert.DoesNotContain(box.m_ItemEffects, item => item.IsRunning);

        game.TakeUpgrade();
        Assert.Equal(items, box.m_ItemEffects.Count(item => item.IsRunning));

        Assert.Equal(items, game.WaitFor<UpgradeChoiceDialog>().m_Choices.Length);
        game.Click(new Vector2(20, 20));
        game.Await(opening, limit: 1);
    }
}
