/*
 * Checks that a trade reaches the save file whole. Each test prepares a game, then hands
 * AssertWholeAtEveryFrame an action with two measures, the price and the goods. FilesLeftBy plays
 * the action and keeps each new state of the file, and the game is then relaunched from those
 * files in order, measuring again each time. The measures are delegates that read the game's
 * present state, so the same ones serve before and after a relaunch.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>The file on disk after a frame is what a quit would leave, so the game is started again from each one.</summary>
public sealed class QuitTests : IDisposable
{
    private const int WelcomeGift = 1001;
    private const int WrenchKit = 2001;

    /// <summary>
    /// Each test sets this before it calls a helper, as Save, the helpers and Dispose all go
    /// through it.
    /// </summary>
    private HeadlessGame m_Game = null!;

    private static GachaRuntime SecondMachine => ((GachaMasterId)2).GetRuntime();

    private SaveDataRuntime Save => m_Game.Save;

    /// <summary>
    /// Counts pieces, not kinds: three mittens add 3. Currencies are left out, so that a payment
    /// doesn't move the count.
    /// </summary>
    private int Gear => Save.Items.Values.Where(item => !item.IsCurrencyItem).Sum(item => item.Amount);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_pack_for_gems()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(gems: 500));
        AssertWholeAtEveryFrame(() => Buy(WrenchKit), price: () => Save.Gem, goods: () => Gear);
    }

    [Fact]
    public void A_pack_for_money_is_on_disk_in_the_frame_in_which_the_store_is_paid()
    {
        m_Game = HeadlessGame.AtHome();
        var (store, unpaid) = (Services.Scripted.Store, File.ReadAllBytes(m_Game.SaveFile));
        // Holds in both directions: the file must stay as it was while the store has no request,
        // and must differ from the frame in which it has one.
        void Check() => Assert.Equal(store.RequestedProducts.Count == 0, File.ReadAllBytes(m_Game.SaveFile).SequenceEqual(unpaid));

        // The money is not in the save, so the pack's purchase count stands in as the price.
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Stepped += Check;
                Buy(WelcomeGift);
                m_Game.ReadNotice();
                // Taken off before the files are replayed, since putting the first one back
                // restores the unpaid save.
                m_Game.Stepped -= Check;
            },
            price: () => ((ShopItemMasterId)WelcomeGift).GetRuntime().Data.m_PurchaseCount, goods: () => Save.Gem);
    }

    [Fact]
    public void A_special_offer()
    {
        m_Game = HeadlessGame.AtHome(save =>
        {
            save.ClearStages(1);
            save.Give(coins: 5000);
        });
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Tap(m_Game.WaitFor<SpecialOfferIcon>().ShowOfferButton);
                m_Game.Tap(m_Game.WaitFor<SpecialOfferDialog>().m_Purchace);
                m_Game.ConfirmPurchase();
            },
            price: () => Save.Coin, goods: () => Save.SpecialOffers.Values.Count(offer => offer.Data.m_IsPurchased));
    }

    [Fact]
    public void A_run_of_pulls()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(coins: 650));
        // A pull may yield gear, scrap or gems, so the goods are their sum. Six separate changes
        // are expected: two pulls saved in one write would leave five and fail.
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Hold(m_Game.OpenPlayPage().GachaButton, seconds: 8);
                m_Game.CollectPrizes();
            },
            price: () => Save.Coin, goods: () => Gear + Save.Scrap + Save.Gem, trades: 6);
    }

    [Fact]
    public void Unlocking_a_machine()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(gachaPoints: SecondMachine.m_UnlockCost.Price));
        // The state is an enum cast to a number, of which only the change matters.
        AssertWholeAtEveryFrame(StartUnlocking, price: () => Save.GachaPoint, goods: () => (int)SecondMachine.m_UnlockState);
    }

    [Fact]
    public void Speeding_up_a_machine()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(gems: 500, gachaPoints: SecondMachine.m_UnlockCost.Price));
        // Unlocking is a trade of its own, so it is done before the recording starts and only the
        // payment in gems is counted.
        StartUnlocking();
        m_Game.SitOutLoading();
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Tap(m_Game.MachinePanel().GachaPlayButton);
                m_Game.Tap(TextId.OK);
            },
            price: () => Save.Gem, goods: () => Save.m_Storage.GachaData.GetOrAdd((GachaMasterId)2).m_AcceleratedTicks);
    }

    [Fact]
    public void Selling_spare_gear()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(ItemKey.WoolMittens, amount: 3));
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Open(RootPages.装備);
                m_Game.Tap(m_Game.Find<RootEquipmentPageUI>().BulkSale);
                m_Game.Tap(m_Game.WaitFor<SellConfirmDialogUI>().SellButton);
            },
            price: () => Gear, goods: () => Save.Scrap);
    }

    [Fact]
    public void Raising_an_items_level()
    {
        m_Game = HeadlessGame.AtHome(save => save.Give(coins: 5000, scrap: 5000));
        // The goods are the highest level among the items, which moves only if the raised item
        // comes out above the rest.
        AssertWholeAtEveryFrame(
            () =>
            {
                m_Game.Open(RootPages.装備);
                m_Game.Tap(m_Game.Find<RootEquipmentPageUI>().CurrentEquipments.Items.First(cell => cell.ItemData is not null).Button);
                m_Game.Tap(m_Game.WaitFor<EquipmentDialogUI>().LevelUp.Button);
            },
            price: () => Save.Scrap, goods: () => Save.Items.Values.Max(item => item.m_Data.m_Level));
    }

    [Fact]
    public void A_first_clear_reward()
    {
        m_Game = HeadlessGame.AtHome(save => save.ClearStages(1));
        AssertWholeAtEveryFrame(
            () => m_Game.Tap(m_Game.Find<StageSelectUI>().StageIcons[0].RewardButton),
            price: () => Save.Stages.Values.Count(stage => stage.CanReceiveRewardItem), goods: () => Gear);
    }

    [Fact]
    public void A_goal()
    {
        m_Game = HeadlessGame.AtHome(_ => AchievementHelper.AddGachaCount(GachaMasterId.InitialGacha, 3));
        // Claiming a goal makes another one the latest, so its id serves as the price. The reward
        // may be a currency, hence Everything rather than Gear.
        AssertWholeAtEveryFrame(
            () => m_Game.Tap(m_Game.Find<AchievementPanelUI>().Button),
            price: () => (int)AchievementHelper.GetLatestAchievement()!.Id, goods: Everything);
    }

    [Fact]
    public void The_login_bonus()
    {
        // A last login at zero ticks makes the bonus due. The stamp is also the price, so writing
        // it to disk before the bonus is handed over would fail the test.
        m_Game = HeadlessGame.AtHome(save => save.m_LastLoginDateTicks = 0);
        AssertWholeAtEveryFrame(
            () => m_Game.Tap(m_Game.WaitFor<LoginBonusDialog>().m_GetButton),
            price: () => Save.m_Storage.m_LastLoginDateTicks, goods: Everything);
    }

    [Fact]
    public void A_victory()
    {
        m_Game = HeadlessGame.InBattle();
        // Win runs inside the action, so the frames in which the victory itself is saved are
        // recorded too.
        AssertWholeAtEveryFrame(
            () => m_Game.Tap(Win().m_Back), price: () => Save.Stages.Values.Count(stage => stage.IsClear), goods: () => Save.Coin);
    }

    [Fact]
    public void A_reward_boost()
    {
        m_Game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 100));
        // Won before the recording starts, unlike in A_victory, so the first file already holds
        // the victory and the boost is the one trade left.
        m_Game.Tap(Win().m_RewqardDouble);
        AssertWholeAtEveryFrame(
            () => m_Game.Tap(m_Game.WaitFor<RewardUpDialog>().m_Gem), price: () => Save.Gem, goods: () => Save.Coin);
    }

    /// <summary>
    /// Unlike Gear, this includes the currencies.
    /// </summary>
    private long Everything() => Save.Items.Values.Sum(item => item.Amount);

    private void Buy(int pack)
    {
        m_Game.Open(RootPages.ショップ);
        m_Game.Tap(Scenes.FindAll<ShopPackUI>().First(tile => tile.Runtime?.Id == (ShopItemMasterId)pack).Button);
        m_Game.ConfirmPurchase();
    }

    private void StartUnlocking()
    {
        m_Game.Tap(m_Game.OpenMachines().GachaPlayButton);
        m_Game.Tap(TextId.OK);
    }

    private ResultDialog Win()
    {
        // Coins and an item in the pocket give the victory something to hand over.
        m_Game.Hero.Pocket.CoinInc(300);
        m_Game.Hero.Pocket.AddItem(PreparedSaves.Item(ItemKey.YoYo));
        m_Game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
        return m_Game.WaitFor<ResultDialog>();
    }

    /// <summary>From one file to the next, either nothing changes hands or the price and the goods both do.</summary>
    /// <param name="price">What the player gives up: a currency, or the right to claim.</param>
    private void AssertWholeAtEveryFrame(Action play, Func<long> price, Func<long> goods, int trades = 1)
    {
        var files = FilesLeftBy(play);
        // Taken from the game as played, before the relaunches below replace it.
        var shown = Holdings();

        // ToArray runs the relaunches once, here and in order; a lazy query would repeat them at
        // each reading.
        var found = files.Select(file =>
        {
            File.WriteAllBytes(m_Game.SaveFile, file);
            m_Game.Relaunch();
            return Holdings();
        }).ToArray();

        // Files may differ in ways that move no holdings. Price and goods of (500, 1), (500, 1),
        // (300, 4) make two steps but one change.
        var changes = found.Zip(found.Skip(1)).Where(step => step.First != step.Second).ToArray();
        // Going from (500, 1) to (300, 1) fails as paid for nothing, and to (500, 4) as goods for
        // free. A change in the item list alone fails too.
        Assert.All(changes, step => Assert.True(
            step.First.Price != step.Second.Price && step.First.Goods != step.Second.Goods, $"Half a trade: {step}"));
        // Assert.All passes on an empty list, so the count is what proves that a trade reached the
        // disk.
        Assert.Equal(trades, changes.Length);
        // The last file must hold what the player was last shown, or a quit at the end would lose
        // something.
        Assert.Equal(shown, found[^1]);

        (long Price, long Goods, string Items) Holdings() => (price(), goods(), string.Join(", ", Save.Items.Values
            .Where(item => item.Amount != 0).Select(item => $"{item.ItemSortKey} x{item.Amount}").Order()));
    }

    private List<byte[]> FilesLeftBy(Action play)
    {
        // The file from before the action comes first, so the first change has something to be
        // compared with and the list is never empty.
        List<byte[]> files = [File.ReadAllBytes(m_Game.SaveFile)];
        m_Game.Stepped += Keep;
        play();
        // Leaves time for a write that comes after the action has returned.
        m_Game.RunFor(3);
        // Must come off before the relaunches, whose files would otherwise be added to the list
        // while it is read.
        m_Game.Stepped -= Keep;
        return files;

        void Keep()
        {
            var file = File.ReadAllBytes(m_Game.SaveFile);
            // Compared with the latest file only, so a return to an earlier state is kept as a
            // step of its own.
            if (!file.SequenceEqual(files[^1]))
                files.Add(file);
        }
    }
}
