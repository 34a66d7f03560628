/*
 * Drives the gear page through taps and reads the outcome back from the page and the save. A test
 * hands Open a callback that stocks the save, then works on the page it gets back. Equipping,
 * taking off and selling put up a loading overlay, so SitOutLoading has to run before their
 * results are read; levelling in the item dialog is checked straight after the taps.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class GearTabTests
{
    private const int GlovesSlot = 2;
    private const int MainWeaponSlot = 4;

    [Fact]
    public void Equipping_swaps_within_the_slot_and_taking_off_empties_it()
    {
        using var game = Open(out var page, save => save.Give(ItemKey.BigWrench));
        var slot = page.CurrentEquipments.Items[MainWeaponSlot];

        game.Tap(Assert.Single(page.InventoryItems).Button);
        game.Tap(TextId.装備する);
        game.SitOutLoading();
        Assert.Equal(ItemKey.BigWrench, (ItemKey)slot.ItemData!.MasterId);
        // The cork popper was in the main weapon slot from the start, so the swap must put it back
        // in the inventory as the single item there.
        Assert.Equal(ItemKey.CorkPopper, (ItemKey)Assert.Single(page.InventoryItems).ItemData!.MasterId);

        game.Tap(slot.Button);
        game.Tap(TextId.装備を外す);
        game.SitOutLoading();
        Assert.Null(slot.ItemData);
        Assert.Equal(2, page.InventoryItems.Count);
    }

    [Fact]
    public void Auto_equip_takes_the_strongest_and_then_has_nothing_to_do()
    {
        using var game = Open(out var page, save =>
        {
            save.Give(ItemKey.WoolMittens);
            save.Give(ItemKey.MagnetMitts);
        });
        // The attack is read before anything is equipped, because the later check compares against
        // this starting figure.
        var attack = int.Parse(page.m_BattleStatsUI.m_AttackText.Text);

        game.Tap(page.AutoEquip);
        game.SitOutLoading();
        Assert.Equal(ItemKey.MagnetMitts, (ItemKey)page.CurrentEquipments.Items[GlovesSlot].ItemData!.MasterId);
        Assert.True(int.Parse(page.m_BattleStatsUI.m_AttackText.Text) > attack);

        game.Tap(page.AutoEquip);
        // With the strongest gear already on, the second tap must start no work. SitOutLoading
        // would not do here, as it waits for an overlay that must not come.
        Assert.False(game.Shows<LoadingDialog>());
    }

    /// <summary>
    /// Both rows fit a price of ten scrap times the current level. From level 1, 45 - 10 - 20
    /// leaves 15, short of the next 30; from level 9, 500 - 90 leaves 410 and level 10 is the top.
    /// </summary>
    [Theory]
    [InlineData(1, 45, 3, 15)]
    [InlineData(9, 500, 10, 410)]
    public void Levelling_stops_when_the_scrap_or_the_levels_run_out(int level, int scrap, int finalLevel, int scrapLeft)
    {
        using var game = Open(out var page, save =>
        {
            save.Give(ItemKey.FeltVest, level: level);
            save.Give(scrap: scrap);
        });
        game.Tap(page.InventoryItems[0].Button);
        var dialog = game.WaitFor<EquipmentDialogUI>();

        // Four taps are more than either row can use, so the surplus ones must neither raise the
        // level nor take scrap.
        for (var tap = 0; tap < 4; tap++) game.Tap(dialog.LevelUp.Button);

        Assert.Equal($"{finalLevel}/10", dialog.m_EquipmentLevel.m_Text.Text);
        Assert.Equal(scrapLeft, game.Save.Scrap);
        Assert.True(dialog.LevelUp.m_GrayMask.ActiveSelf);
        Assert.Equal(finalLevel < 10, dialog.m_EquipmentScrap.m_Text.IsRunning);
    }

    [Fact]
    public void Selling_spares_pays_what_it_promised_and_keeps_one_of_each()
    {
        using var game = Open(out var page, save =>
        {
            save.Give(ItemKey.WoolMittens, amount: 4);
            save.Give(ItemKey.BigWrench, amount: 2);
            // The coins match the expected payout of 55 on purpose of the check below: a sale paid
            // in coins would show 110 there and no scrap.
            save.Give(coins: 55);
        });
        game.Tap(page.BulkSale);
        game.Tap(TextId.キャンセル);
        // A second of play gives a sale started by mistake the time to pay out before the scrap is
        // checked.
        game.RunFor(1);
        Assert.Equal(0, game.Save.Scrap);

        game.Tap(page.BulkSale);
        Assert.Equal("55", game.WaitFor<SellConfirmDialogUI>().m_SellAmount.Text);
        game.Tap(TextId.売却する);
        game.SitOutLoading();
        Assert.Equal((55, 55), (game.Save.Scrap, game.Save.Coin));
        Assert.Equal((1, 1), (game.Owned(ItemKey.WoolMittens), game.Owned(ItemKey.BigWrench)));

        // One of each is left, so there are no spares and a notice comes in place of the sale
        // dialog.
        game.Tap(page.BulkSale);
        Assert.Equal(TextId.msg_売却対象なし.GetText(), game.ReadNotice());
    }

    private static HeadlessGame Open(out RootEquipmentPageUI page, Action<SaveDataStorage> prepare)
    {
        var game = HeadlessGame.AtHome(prepare);
        game.Open(RootPages.装備);
        page = game.Find<RootEquipmentPageUI>();
        return game;
    }
}
