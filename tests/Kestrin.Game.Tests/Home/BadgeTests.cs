/*
 * Checks which buttons carry a badge at home. Each test prepares a save, taps its way on and hands
 * the complete list of expected buttons to AssertMarked, which compares it with the badges found
 * in the scene. A badge too many therefore fails as surely as a missing one.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class BadgeTests
{
    [Fact]
    public void A_reward_is_marked_on_its_stage_and_tab_until_claimed_and_then_its_gear_is()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(1));
        var footer = game.Pages.FooterUI;
        var reward = game.Find<StageSelectUI>().StageIcons[0].RewardButton;
        AssertMarked(game, footer.Tab_Quest.Button, reward);

        game.Tap(reward);
        AssertMarked(game, footer.Tab_Equip.Button);
    }

    [Fact]
    public void Pages_under_a_dialog_keep_their_marks_and_a_save_takes_away_those_no_longer_due()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(ItemKey.WoolMittens, amount: 2);
            save.Give(coins: 100, scrap: 10);
        });
        game.Open(RootPages.装備);
        var (footer, page) = (game.Pages.FooterUI, game.Find<RootEquipmentPageUI>());
        var worn = page.CurrentEquipments.Items.Single(cell => cell.ItemData is not null).Button;
        ButtonUI[] lasting = [footer.Tab_Equip.Button, footer.Tab_Gacha.Button, page.AutoEquip, page.BulkSale];

        game.Tap(worn);
        var levelUp = game.WaitFor<EquipmentDialogUI>().LevelUp.Button;
        AssertMarked(game, [.. lasting, worn, page.InventoryItems.Single().Button, levelUp]);

        // Levelling up saves the game, and the marks on the worn pair, the spare one and the
        // button itself must go.
        game.Tap(levelUp);
        AssertMarked(game, lasting);
    }

    private static void AssertMarked(HeadlessGame game, params ButtonUI[] buttons)
    {
        game.Step(3);
        var marked = Scenes.FindAll<BadgeUI>().Select(badge => badge.GetComponentInParent<ButtonUI>()!).ToArray();
        Assert.Equal(buttons.ToHashSet(), marked.ToHashSet());
        // The sets would hide two badges on one button; the count shows them.
        Assert.Equal(buttons.Length, marked.Length);
    }
}
