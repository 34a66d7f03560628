/*
 * Runs purchases against a game with its own shop rows, and checks what they cost, deliver and
 * count. Each test starts from the rows in m_Game and 1000 coins, buys through Buy, and reads the
 * outcome from View, the save now loaded. A relaunch before the last checks shows what reached the
 * disk, so packs and offers are looked up again after it. Time passes where the host is told to
 * run or to await a purchase.
 */
using static Kestrin.Data.PurchaceFinishState;

namespace Kestrin.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private const string FiveGemsFor100Coins = "cost_item_id=10001 cost_count=100 main_item_id=10000 main_item_count=5";

    /// <summary>
    /// Pack 900 is the plain one, with a limit of 5 and an extra item 31. Pack 901 is paid through
    /// the store, 902 waits for stage 1 or is replaced by item 32, and 903 waits for 902.
    /// </summary>
    private readonly DataGame m_Game = new DataGame()
        .AddRows<SpecialOfferMaster>($"id=900 offer_available_minutes=120 {FiveGemsFor100Coins}")
        .AddRows<ShopItemMaster>(
            $"id=900 max_purchase_limit=5 {FiveGemsFor100Coins} sub_item_id_2=31 sub_item_count_2=1",
            "id=901 purchase_id=1 main_item_id=10000 main_item_count=5",
            $"id=902 require_stage_id=1 purchase_substitution_item_id=32 {FiveGemsFor100Coins}",
            $"id=903 require_shop_item_id=902 {FiveGemsFor100Coins}");

    /// <summary>
    /// Field initializers run before the constructor body, so the game and its save exist when the
    /// coins are set.
    /// </summary>
    public ShopTests() => View.Coin = 1000;

    private static SaveDataRuntime View => SaveDataRuntime.Instance;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Four sets cost 4 × 100 coins and bring 4 × 5 gems, which leaves 600 and 20. Two more would
    /// make 6, over the limit of 5, so the second purchase fails and adds no write.
    /// </summary>
    [Fact]
    public void Several_sets_are_paid_delivered_and_counted_in_one_write()
    {
        var writes = m_Game.Writes;

        Assert.Equal(Confirmed, Buy(Pack(900, sets: 4)));
        Assert.Equal(Failed, Buy(Pack(900, sets: 2)));

        Assert.Equal(writes + 1, m_Game.Writes);
        m_Game.Relaunch();
        Assert.Equal((600, 20, 4), (View.Coin, View.Gem, Pack(900).Data.m_PurchaseCount));
        Assert.Equal(4, View.m_Storage.ItemBox.Find((ItemMasterId)31)!.m_Amount);
    }

    [Fact]
    public void A_purchase_that_the_disk_refuses_never_happened_and_can_be_made_again()
    {
        var pack = Pack(900);

        using (m_Game.RefuseSaves())
        {
            Assert.Equal(Failed, Buy(pack));
        }

        Assert.Equal(TextId.Msg_購入失敗.GetText(), pack.GetFailureMessage(Failed));
        Assert.Equal((1000, 0, 0), (View.Coin, View.Gem, pack.Data.m_PurchaseCount));
        Assert.Null(View.m_Storage.ItemBox.Find((ItemMasterId)31));

        // The refused try must not have used up the limit or any coins: three purchases take 300
        // from the full 1000.
        Assert.Equal([Confirmed, Confirmed, Confirmed], new[] { Buy(pack), Buy(pack), Buy(pack) });
        m_Game.Relaunch();
        Assert.Equal((700, 3), (View.Coin, Pack(900).Data.m_PurchaseCount));
        Assert.Equal(3, View.m_Storage.ItemBox.Find((ItemMasterId)31)!.m_Amount);
    }

    [Fact]
    public void A_price_is_checked_before_and_after_its_pause()
    {
        // One coin more than the player has: the task is already complete before the host runs a
        // frame.
        var tooDear = new ItemCostRuntime(ItemMasterId.Coin, 1001).Consume(default, save: false);
        Assert.True(tooDear.IsCompleted);
        Assert.Equal(Failed, m_Game.Host.Await(tooDear));

        var purchase = Pack(900).Purchase(default);
        m_Game.Host.RunFor(0.4f);
        // The purchase began with enough coins and is still waiting, so dropping to 99 must be
        // caught by the second check, with nothing taken.
        View.Coin = 99;

        Assert.Equal(Failed, m_Game.Host.Await(purchase));
        Assert.Equal((99, 0), (View.Coin, View.Gem));
    }

    [Fact]
    public void An_offer_sells_once_and_its_window_runs_out()
    {
        var offer = View.SpecialOffers[(SpecialOfferMasterId)900];
        // The window is 120 minutes, so one hour in leaves one hour. Three hours in gives zero,
        // not minus one hour.
        var start = offer.Data.OfferStartTime = WallClock.Now;
        Assert.Equal(TimeSpan.FromHours(1), offer.GetLeftAvailableSpan(start.AddHours(1)));
        Assert.Equal(TimeSpan.Zero, offer.GetLeftAvailableSpan(start.AddHours(3)));

        Assert.Equal(Confirmed, Buy(offer));
        m_Game.Relaunch();

        Assert.Equal(Failed, Buy(View.SpecialOffers[offer.Id]));
        Assert.Equal((900, 5), (View.Coin, View.Gem));
    }

    [Theory]
    [InlineData(true, true, Confirmed, 5)]
    [InlineData(true, false, Failed, 0)]
    [InlineData(false, true, FailedByTimeout, 0)]
    public void The_store_decides_a_money_purchase_even_in_a_pause(bool ready, bool confirms, PurchaceFinishState state, int gems)
    {
        (Services.Scripted.Store.IsReady, Services.Scripted.Store.ConfirmsPurchases) = (ready, confirms);
        // With game time stopped, a purchase that waited on scaled time would never finish.
        Time.Scale = 0;

        Assert.Equal(state, Buy(Pack(901)));

        Assert.Equal(gems, View.Gem);
        Assert.Equal(state == Confirmed, Services.Scripted.Analytics.Events.Any(sent => sent.Name == "PurchaseRaw"));
    }

    [Fact]
    public void Packs_wait_for_their_stage_or_pack_and_an_owned_substitute_counts_as_bought()
    {
        Assert.Equal((false, false), (Pack(902).IsPurchasable, Pack(903).IsPurchasable));

        StageMasterId.最初のステージ.GetRuntime().Data.m_IsClear = true;
        Assert.Equal((true, false), (Pack(902).IsPurchasable, Pack(903).IsPurchasable));

        // Item 32 stands in for pack 902, so 902 can no longer be bought, and 903 opens as if 902
        // had been.
        KestrinApp.ObtainItem(DataGame.NewItem(32), save: false);
        Assert.Equal((false, true), (Pack(902).IsPurchasable, Pack(903).IsPurchasable));
    }

    /// <summary>
    /// Looks the pack's data up in the current save at each call, so a call after a relaunch sees
    /// the loaded counts.
    /// </summary>
    private static ShopItemRuntime Pack(int id, int sets = 1) =>
        ShopItemRuntime.CreateRuntime(((ShopItemMasterId)id).GetRuntime().Data, sets);

    private PurchaceFinishState Buy(IShopItem item) => m_Game.Host.Await(item.Purchase(default));
}
