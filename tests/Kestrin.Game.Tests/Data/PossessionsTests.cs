/*
 * Plays through what a player does with items, currencies and achievements, and checks the figures
 * that result. Each test starts from the small set of tables that m_Game adds, changes the save
 * through KestrinApp, AchievementHelper or the view, and reads it back through View. A save
 * replaces the view, so items are looked up again with Owned and not held across steps. Several
 * tests relaunch the game to show that the result was stored and not just kept in memory.
 */
using static Kestrin.Data.RarityMasterId;

namespace Kestrin.Game.Tests;

public sealed class PossessionsTests : IDisposable
{
    private const int Gloves = 900;
    private const int BetterGloves = 901;
    private const int Charm = 902;

    /// <summary>
    /// The figures are small so that results can be worked out by hand. Rarity N has ratio 1, top
    /// level 3 and 20 scrap per sale; R has ratio 2. An item's a1 belongs to its first rarity and
    /// a2 to its second, so the gloves' ability needs R, while the charm has one ability at N and
    /// another at R.
    /// </summary>
    private readonly DataGame m_Game = new DataGame()
        .AddRows<ConstantMaster>("key=upgrade_scrap_per_level value=10")
        .AddRows<CharaMaster>("chara_id=1 name_text_id=20001 life=200 atk=20")
        .AddRows<RarityMaster>("rarity_id=1 ratio=1 max_level=3 scrap_amount=20", "rarity_id=3 ratio=2 max_level=9")
        .AddRows<ItemMaster>(
            "item_id=900 category_name=グローブ stat_base=10 stat_up=5 N=true R=true a2_id=2 a2_val=10",
            "item_id=901 category_name=グローブ stat_base=30 N=true",
            "item_id=902 category_name=アクセサリー stat_base=5 N=true R=true a1_id=2 a1_val=20 a2_id=3 a2_val=1");

    /// <summary>
    /// Read afresh at each use, because a save puts a new SaveDataRuntime in place of the old one.
    /// </summary>
    private static SaveDataRuntime View => SaveDataRuntime.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Items_are_obtained_equipped_sold_and_levelled_and_it_all_survives_a_relaunch()
    {
        Obtain(Gloves, N, 2);
        Obtain(Gloves, N, 3);
        // Two gains of the same gloves make one event, since the second merely adds to a stack
        // that is already owned.
        Assert.Equal(["ItemGetFirstTime"], Services.Scripted.Analytics.Events.Select(sent => sent.Name));
        // The stack could be raised in level, but there is no scrap yet to pay for it.
        Assert.False(Owned(Gloves, N).CanLevelUp);
        Assert.True(KestrinApp.GetCanBulkSale(View));

        KestrinApp.ItemEquip(Owned(Gloves, N), unEquip: false);
        // Five gloves are owned and one must remain, so four are sold at 20 scrap each, which
        // gives 80.
        KestrinApp.SellItems([Owned(Gloves, N)]);
        // The loop ends at level 3, the top level of rarity N, and not for want of scrap: the two
        // steps cost 10 and 20, which leaves 50.
        while (Owned(Gloves, N).CanLevelUp)
        {
            KestrinApp.ItemLevelUp(Owned(Gloves, N), 1);
        }

        m_Game.Relaunch();

        Assert.Equal((1, 3), (Owned(Gloves, N).Amount, Owned(Gloves, N).m_Data.m_Level));
        Assert.Equal(4 * 20 - 10 - 20, View.Scrap);
        // The character gives 20 attack, and the gloves at level 3 give 10 + 2 × 5 = 20.
        Assert.Equal(20 + 20, View.m_MainChara.m_BattleStats.m_Atk);
        Assert.False(KestrinApp.GetCanBulkSale(View));
        var counters = View.m_Storage.AchievementCounter;
        Assert.Equal((4, 4), counters[AchievementCounterId.ItemSell].GetCount(Gloves));
        Assert.Equal((2, 2), counters[AchievementCounterId.ItemLevelUp].GetAll());
        // The counter holds what was gained, so the 30 scrap spent on levels isn't taken off the
        // 80.
        Assert.Equal((80, 80), counters[AchievementCounterId.ItemGet].GetCount((int)ItemMasterId.Scrap));
    }

    [Fact]
    public void Abilities_unlock_with_rarity_and_multiply_and_a_slot_holds_one_item()
    {
        Obtain(Gloves, N);
        Obtain(Gloves, R);
        Obtain(Charm, N);

        // The R gloves are equipped after the N ones and push them out of the slot they share; the
        // charm goes into another slot.
        foreach (var item in new[] { Owned(Gloves, N), Owned(Gloves, R), Owned(Charm, N) })
        {
            KestrinApp.ItemEquip(item, unEquip: false);
        }

        // Flat attack is added first: 20 from the character, 10 × 2 from the R gloves and 5 from
        // the charm. The abilities of 10 and 20 percent then multiply one after the other, and are
        // not summed to 30.
        Assert.Equal((20 + 20 + 5) * 1.1f * 1.2f, View.m_MainChara.m_BattleStats.m_Atk, 0.001f);
        // The extra skill pick is the charm's second ability, which needs R, so the N charm
        // doesn't give it.
        Assert.Equal(0, View.m_MainChara.m_Abilities.InitialSkillPickCount);

        // The N gloves named here aren't the ones worn, yet the slot comes out empty: taking off
        // goes by the slot and not by the exact item.
        KestrinApp.ItemEquip(Owned(Gloves, N), unEquip: true);
        Assert.Equal([View.m_MainChara.m_MainSkill!, Owned(Charm, N)], View.m_MainChara.m_Equipments);
    }

    [Fact]
    public void Auto_equip_takes_the_strongest_while_the_inventory_lists_the_rarest_first()
    {
        Assert.False(KestrinApp.GetCanAutoEquip(View));
        Obtain(Gloves, N);
        Obtain(Gloves, R);
        Obtain(BetterGloves, N);

        Assert.True(KestrinApp.GetCanAutoEquip(View));
        var chosen = KestrinApp.GetAutoEquip(View).Select(id => View.Items[id]);
        // At level 1 the better gloves give 30, the R gloves 10 × 2 = 20 and the N gloves 10, so
        // an N item wins over an R one. The main skill's item is part of the choice too.
        Assert.Equal([Owned(BetterGloves, N), View.m_MainChara.m_MainSkill!], chosen);
        // The list goes by rarity and not by strength, so the R gloves lead and the strongest pair
        // comes last.
        Assert.Equal([Owned(Gloves, R), Owned(Gloves, N), Owned(BetterGloves, N)], KestrinApp.GetItemRuntimesByRarity(View).First());
    }

    [Fact]
    public void Only_setting_coins_saves_and_each_save_renews_the_view()
    {
        var (first, updates) = (View, 0);
        using var subscription = SaveDataRuntime.OnUpdated.Subscribe(_ => updates++);

        // Setting gems changes the save in memory without writing it, so the view stays the same
        // object. Setting coins saves even when the value is 0, and the gems are carried along.
        View.Gem = 5;
        View.Gem += 1;
        Assert.Same(first, View);
        View.Coin = 0;

        Assert.Equal((1, 6), (updates, View.Gem));
        Assert.NotSame(first, View);
        // Gloves are an item but no currency, so ObtainCurrency refuses them with an exception.
        Assert.Throws<ArgumentException>(() => KestrinApp.ObtainCurrency((ItemMasterId)Gloves, 1, save: false));
    }

    [Fact]
    public void Achievements_come_in_order_and_count_their_own_key_or_since_the_last_claim()
    {
        // The order column decides, so 900 with -2 comes before 901 with -1, though its row is
        // later. Achievement 900 counts the total of its own stage, 2; 901 has use_all and no
        // is_total, so it counts all stages since the last reset.
        m_Game.AddRows<TextMaster>("text_id=900 en={count}/{stage}/{gacha}")
            .AddRows<AchievementTypeMaster>(
                "achievement_type_id=900 achievement_text_id=900 counter_id=2 is_total=true",
                "achievement_type_id=901 counter_id=2 use_all=true")
            .AddRows<AchievementMaster>(
                "achievement_id=901 order=-1 achievement_type_id=901 limit_count=2",
                "achievement_id=900 order=-2 achievement_type_id=900 limit_count=2 stage_id=2 reward_1_id=10000 reward_1_num=7");
        var first = AchievementHelper.GetLatestAchievement()!;
        // The placeholders become the limit, the stage's chapter name and, as no gacha is set, a
        // dash.
        Assert.Equal("2/1-2/-", first.GetDescription());

        // Five clears of stage 1 don't help, because the first achievement looks at the key of
        // stage 2.
        AchievementHelper.AddStageClearCount((StageMasterId)1, 5);
        Assert.False(first.IsClear);
        AchievementHelper.AddStageClearCount((StageMasterId)2, 2);
        Assert.True(first.IsClear);

        // One scope ties the reward, the claimed flag and the reset of the deltas into one save,
        // so that a relaunch can't find the reward given but the claim missing.
        SaveScope.Run(() =>
        {
            var (reward, count) = Assert.Single(first.Rewards);
            Obtain((int)reward, N, count);
            first.Data.m_RewardObtained = true;
            View.m_Storage.AchievementCounter.ResetDelta();
        });
        m_Game.Relaunch();
        AchievementHelper.AddStageClearCount((StageMasterId)3, 1);

        var next = AchievementHelper.GetLatestAchievement()!;
        // The progress is 1 although eight clears have been counted in all, because the reset left
        // just the clear of stage 3 in the deltas.
        Assert.Equal((7, 901, 1), (View.Gem, (int)next.Id, next.m_Condition.GetProgressCount()));
    }

    [Fact]
    public void Gains_at_the_largest_amount_stay_there_and_the_save_loads_again()
    {
        const int Top = int.MaxValue;
        m_Game.AddRows<ShopItemMaster>("id=900 max_purchase_limit=5 cost_item_id=10001 cost_count=1 main_item_id=10000 main_item_count=1");
        // storage and counter belong to the launch before the relaunch. The Read functions below
        // go through View or Counted instead, so that the same functions can check the reloaded
        // save.
        var (storage, exp, pack) = (View.m_Storage, MasterData.Instance.m_CharaExpTable, (ShopItemMasterId)900);
        Obtain(Charm, N, 201);
        var counter = storage.AchievementCounter.GetOrAdd(AchievementCounterId.StageClear);

        // Each field starts at the top, or where the gain would carry it past the top, and takes a gain by the game's own way.
        (string Field, Action Start, Action Gain, Func<int> Read, int Expected)[] gains =
        [
            ("coins", () => View.Coin = Top, () => KestrinApp.ObtainCurrency(ItemMasterId.Coin, 200, save: false), () => View.Coin, Top),
            ("gems as a reward", () => View.Gem = Top, () => Obtain((int)ItemMasterId.Gem, N, 200), () => View.Gem, Top),
            ("a stack", () => Obtain(Gloves, N, Top), () => Obtain(Gloves, N, 200), () => Owned(Gloves, N).Amount, Top),
            ("scrap from a sale", () => View.Scrap = Top - 20, () => KestrinApp.SellItems([Owned(Charm, N)]), () => View.Scrap, Top),
            ("experience", () => storage.CharaBox.All.Single().m_CurrentExp = 5,
                () => storage.CharaBox.All.Single().GainExp(Top), () => View.m_MainChara.m_Data.CurrentExp, exp.GetExp(exp.MaxLevel)),
            ("a purchase count", () => storage.ShopItemData.GetOrAdd(pack).m_PurchaseCount = Top - 1,
                () => ShopItemRuntime.CreateRuntime(storage.ShopItemData.GetOrAdd(pack), 200).OnBuyCompleted(),
                () => View.m_Storage.ShopItemData.GetOrAdd(pack).m_PurchaseCount, Top),
            ("an achievement counter", () => counter.AddCount(Top - 100, 1), () => AchievementHelper.AddStageClearCount((StageMasterId)1, 200),
                () => Counted().GetCount(1).Total, Top),
            ("the sum of a counter's keys", () => counter.AddCount(Top, 2), () => AchievementHelper.AddStageClearCount((StageMasterId)2, 1),
                () => Counted().GetAll().Total, Top),
            ("login days", () => (storage.m_LastLoginDateTicks, storage.m_DaysElapsed) = (WallClock.Now.Ticks, Top - 1),
                () => LoginDay.DueAt(WallClock.Now.AddDays(3), View.m_Storage)!.Receive(), () => View.m_Storage.m_DaysElapsed, Top),
        ];

        // All gains run before anything is compared, so a later gain that disturbed an earlier
        // field would show up as well. Scrap starts 20 below the top: one charm reaches the top
        // exactly, and a second would overflow. Experience is the exception, as it stops at the
        // requirement of the last level.
        foreach (var gain in gains)
        {
            gain.Start();
            gain.Gain();
        }

        Assert.Equal(gains.Select(gain => (gain.Field, gain.Expected)), gains.Select(gain => (gain.Field, gain.Read())));
        Assert.True(m_Game.Host.Await(storage.SaveAsync()));
        m_Game.Relaunch();

        Assert.Empty(m_Game.SetAsideFiles);
        Assert.Equal(gains.Select(gain => (gain.Field, gain.Expected)), gains.Select(gain => (gain.Field, gain.Read())));
        Assert.Equal(Top, Counted().GetAll().Delta);
        // With the count at the largest int, adding one more purchase would wrap round to a
        // negative number, which is below the limit of 5. The pack must still count as sold out.
        Assert.False(ShopItemRuntime.CreateRuntime(View.m_Storage.ShopItemData.GetOrAdd(pack), 1).GetIsPurchasable());

        static AchievementCounterData Counted() => View.m_Storage.AchievementCounter[AchievementCounterId.StageClear];
    }

    /// <summary>
    /// Either step may fail, the request or the launch. Both lead to one opened store page and one
    /// logged error, and success leads to neither.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.None, ReviewError.None, 0)]
    [InlineData(ReviewError.Unavailable, ReviewError.None, 1)]
    [InlineData(ReviewError.None, ReviewError.Failed, 1)]
    public void A_failed_review_opens_the_store_page(ReviewError request, ReviewError launch, int pages)
    {
        var store = Services.Scripted.Store;
        (store.ReviewRequestError, store.ReviewLaunchError) = (request, launch);

        m_Game.Host.Await(KestrinApp.RequestReview());

        Assert.Equal((pages, pages), (store.OpenedLinks.Count, m_Game.Host.Errors.Count()));
    }

    /// <summary>
    /// Saves at once, so a view or an item runtime fetched before the call may be out of date after
    /// it.
    /// </summary>
    private static void Obtain(int id, RarityMasterId rarity, int amount = 1) =>
        KestrinApp.ObtainItem(DataGame.NewItem(id, rarity, amount), save: true);

    /// <summary>
    /// Single raises when the item is missing, and also when one id and rarity are held in two
    /// stacks, so each lookup checks the stacking too.
    /// </summary>
    private static ItemRuntime Owned(int id, RarityMasterId rarity) =>
        View.Items.Values.Single(item => (int)item.MasterId == id && item.Rarity == rarity);
}
