/*
 * Drives the dialog that asks how many of something to buy, through its buttons and the task that
 * each Show method returns. A test sets the player's balance first, opens the dialog without
 * awaiting it, taps, and only then awaits the answer. Most expectations turn on the balance being
 * a few coins or gems off a multiple of the price, and on the counter turning red once the count
 * costs more than that.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class CountSelectTests : WidgetTest
{
    private readonly PageGenerator m_Pages;

    public CountSelectTests() => m_Pages = Template.Place(PageCanvases.Create()).PageGenerator;

    /// <summary>
    /// Looked up anew at each use, waiting until the dialog is there, because a shortage interrupts
    /// the question and then asks it again.
    /// </summary>
    private ItemCountSelectDialog Dialog => Game.WaitFor<ItemCountSelectDialog>();

    private (string, Color) Counter => (Dialog.m_CurrentCount.Text, Dialog.m_CurrentCount.Color);

    private ShopItemRuntime CoinPack => Pack(ItemMasterId.Coin, limited: false);

    [Fact]
    public void Max_stops_at_what_is_affordable_and_then_at_the_purchases_left()
    {
        var pack = Pack(ItemMasterId.Gem, limited: true);
        pack.Data.m_PurchaseCount = pack.Master.m_MaxPurchaseLimit - 4;
        // Gems for two packs with one to spare, while four purchases are left. The first tap on
        // Max therefore stops at 2 and the second at 4, where Increment adds nothing and the total
        // is red as unaffordable.
        SaveDataStorage.Instance.Give(gems: 2 * pack.Master.m_CostCount + 1);
        var purchase = m_Pages.ShowPurchaseDialog(pack);

        Game.Tap(Dialog.m_MaxButton);
        Assert.Equal(("2", Color.White), Counter);
        Game.Tap(Dialog.m_MaxButton);
        Game.Tap(Dialog.m_Increment);
        Assert.Equal(("4", Color.Red), Counter);
        var spent = Dialog.m_Statuses[1].m_Value;
        Assert.Equal(((4 * pack.Master.m_CostCount).ToString("N0"), Color.Red), (spent.Text, spent.Color));

        Game.Tap(Dialog.m_MinButton);
        Game.Tap(Dialog.m_Decrement);
        Game.Tap(TextId.OK);
        Assert.False(Game.Await(purchase));
    }

    [Fact]
    public void A_shortage_is_explained_and_the_count_is_asked_again()
    {
        var price = CoinPack.Master.m_CostCount;
        // Seven coins short of two packs: raising the count to 2 causes the shortage, and going
        // back to 1 clears it.
        SaveDataStorage.Instance.Give(coins: 2 * price - 7);
        var count = m_Pages.ShowPurchaseCountSelectDialog(CoinPack, "Title", "Sentence");

        Game.Tap(Dialog.m_Increment);
        Game.Tap(TextId.OK);
        Assert.Equal("You need 7 more Coins.", Game.WaitFor<NormalDialog>().m_Sentence.Text);
        Game.Tap(TextId.とじる);
        Assert.Equal(("2", Color.Red), Counter);

        Game.Tap(Dialog.m_Decrement);
        Game.Tap(TextId.OK);
        Assert.Equal(1, Game.Await(count));
    }

    [Fact]
    public void Missing_gems_open_the_gem_shop_and_leaving_it_asks_again()
    {
        var pack = Pack(ItemMasterId.Gem, limited: false);
        SaveDataStorage.Instance.Give(gems: 2 * pack.Master.m_CostCount - 7);
        // Not awaited, as the test ends with the question still open.
        m_Pages.ShowPurchaseDialog(pack).Forget();

        Game.Tap(Dialog.m_Increment);
        Game.Tap(TextId.OK);
        var shop = Game.WaitFor<IngameGemShopDialog>();
        Assert.Equal("You need 7 more Gems.", shop.m_Description.Text);

        Game.Tap(shop.m_CloseButton);
        Assert.Equal(("2", Color.Red), Counter);
    }

    [Fact]
    public void A_held_button_counts_faster_and_faster_and_cancelling_gives_nothing()
    {
        var count = m_Pages.ShowPurchaseCountSelectDialog(CoinPack, "Title", "Sentence");

        Game.Hold(Dialog.m_Increment, 1.5f);
        // The count starts at 1, so this is the number of steps made. The second hold is twice as
        // long, and a steady rate would give about twice as many; demanding more than three times
        // as many proves that the steps speed up.
        var brief = int.Parse(Counter.Item1) - 1;
        Game.Tap(Dialog.m_MinButton);
        Game.Hold(Dialog.m_Increment, 3);
        Assert.True(brief > 3 && int.Parse(Counter.Item1) > 3 * brief);

        Game.Tap(TextId.キャンセル);
        Assert.Equal(0, Game.Await(count));
    }

    [Fact]
    public void Something_free_is_affordable_up_to_the_limit()
    {
        var args = new FreeSample();
        // At a price of 0 no balance sets a bound, so only MaxCount, 3, can.
        Assert.Equal(args.MaxCount, args.GetAffordableMaxCount());
    }

    [Fact]
    public void Speeding_up_offers_the_gems_that_finish_the_wait()
    {
        SaveDataStorage.Instance.Give(gems: 9999);
        var (gacha, now) = (Game.Save.Gachas.Values.Last(), WallClock.Now);
        var perGem = TimeSpan.FromSeconds(GachaAccelerationArgs.SecondsPerGem);
        // Within the machine's full wait, which is all that can ever be left.
        var left = new TimeSpan(0, 14, 1);
        // Dates the start back so that the wait ends exactly 14 minutes and 1 second from now. The
        // status shows hours and minutes and drops the odd second.
        gacha.m_Data.UnlockStartTime = now + left - gacha.m_Master.m_UnlockRequireSpan;
        Assert.Equal("00:14", new GachaAccelerationArgs(now, gacha, 0).GetStatusValueText(0));

        var gems = m_Pages.ShowGachaAccelerationDialog(gacha, now);
        Assert.Equal("00:00", Dialog.m_Statuses[0].m_Value.Text);
        Assert.False(Dialog.m_Statuses[1].m_Value.IsRunning);
        Game.Tap(TextId.OK);
        // The dialog's first offer is accepted unchanged. It is rounded up, since a remainder
        // shorter than one gem's worth still takes a whole gem.
        Assert.Equal(Math.Ceiling(left / perGem), Game.Await(gems));
    }

    /// <summary>
    /// Reads as (limit &gt; 4) == limited, because &gt; binds tighter than ==. A limited pack thus
    /// allows at least five purchases, which keeps "limit - 4" above zero in the first test. First
    /// throws if no pack fits.
    /// </summary>
    private ShopItemRuntime Pack(ItemMasterId currency, bool limited) => Game.Save.ShopItems.Values.First(pack =>
        pack.PurchaseItems.Length == 1 && pack.Master.m_CostItemId == currency && pack.Master.m_MaxPurchaseLimit > 4 == limited);

    private sealed class FreeSample : IItemCountSelectArgs
    {
        public int InitialCount { get; set; }
        public int MaxCount => 3;
        public (ItemRuntime Item, int? Amount) MainItem => (SaveDataRuntime.Instance.GemItem, null);
        public ItemCostRuntime CostItem => new(ItemMasterId.Coin, 0);
        public string DialogTitle => "";
        public string DialogSentence => "";

        public IEnumerable<(string Title, string Value, Color Color)> GetStatusLabels(int currentSetCount) => [];
    }
}
