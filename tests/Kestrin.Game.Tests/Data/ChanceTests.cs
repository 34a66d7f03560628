/*
 * Draws capsules, pays for pulls, unlocks a machine and schedules login bonus reminders, against
 * the shipped tables plus a few rows with the id 900. xUnit builds a new instance for each test,
 * so every test starts from its own DataGame and folder, which Dispose removes. View and Machine
 * look up the current runtime objects that the tests change and then inspect.
 */
namespace Kestrin.Game.Tests;

public sealed class ChanceTests : IDisposable
{
    /// <summary>
    /// Item 900 comes at R and SR but is not available, so the draw test fails if a capsule ever
    /// holds it.
    /// </summary>
    private readonly DataGame m_Game = new DataGame()
        .AddRows<ConstantMaster>("key=exchange_coins_per_gem value=30")
        .AddRows<ItemMaster>("item_id=900 item_name_text_id=5 category_name=靴 is_available=false R=true SR=true")
        .AddRows<GachaMaster>("gacha_id=900 cost_item_id=10001 cost_count=1000 reqired_gacha_point=100 required_time=86400 R=1 SR=3");

    /// <summary>
    /// Looked up on each use, so that assertions after Relaunch do not go through a reference taken
    /// before it.
    /// </summary>
    private static SaveDataRuntime View => SaveDataRuntime.Instance;
    private static GachaRuntime Machine => ((GachaMasterId)900).GetRuntime();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Capsules_follow_the_weights_and_hold_only_available_items()
    {
        ItemRuntime[] drawn = [.. Enumerable.Range(0, 2000).Select(_ => Machine.CreateRandom())];

        // Weights of 1 and 3 make SR three quarters of 2000 draws, or 1500. The standard deviation
        // is about 19, so 80 either way leaves some four of them for chance.
        Assert.InRange(drawn.Count(item => item.Rarity == RarityMasterId.SR), 1420, 1580);
        Assert.Equal([RarityMasterId.R, RarityMasterId.SR], drawn.Select(item => item.Rarity).Distinct().Order());
        Assert.All(drawn, item => Assert.True(item.m_Master.m_IsAvailable && item.m_Master.m_Rarities.ContainsKey(item.Rarity)));
    }

    [Fact]
    public void A_pull_is_granted_only_when_paid_and_survives_a_relaunch()
    {
        var item = Machine.CreateRandom();
        // A cost of 1000 coins at 30 per gem is 33.3 gems and is charged as 33, so 40 gems are
        // enough and 7 remain.
        View.Gem = 40;

        Assert.False(m_Game.Host.Await(Machine.m_Cost.Trade(() => KestrinApp.ObtainItem(item, save: false))));
        Assert.False(View.m_Storage.ItemBox.HasItem(item));
        Assert.True(m_Game.Host.Await(Machine.m_AlternativeCost!.Trade(() => KestrinApp.ObtainItem(item, save: false))));
        m_Game.Relaunch();

        Assert.True(View.m_Storage.ItemBox.HasItem(item));
        Assert.Equal(40 - 33, View.Gem);
    }

    [Fact]
    public void A_machine_unlocks_for_points_and_a_wait_that_gems_shorten()
    {
        View.GachaPoint = 99;
        Assert.False(Machine.CanStartOrCompleteUnlock());
        View.GachaPoint = 100;
        Assert.True(Machine.CanStartOrCompleteUnlock());

        var start = WallClock.Now;
        m_Game.Host.Await(Machine.m_UnlockCost.Consume(default, () => Machine.m_Data.UnlockStartTime = start));
        Machine.m_Data.AcceleratedSpan = TimeSpan.FromHours(3);

        Assert.Equal((GachaUnlockstate.Unlocking, 0), (Machine.m_UnlockState, View.GachaPoint));
        // Of the 24 hours required, 20 have passed and 3 are waived, which leaves 1. Below, 22
        // hours are enough because only 21 are needed.
        Assert.Equal(TimeSpan.FromHours(1), Machine.GetLeftRequiredSpan(start.AddHours(20)));
        Assert.False(Machine.CanStartOrCompleteUnlock());
        m_Game.Host.LaunchedAtUtc += TimeSpan.FromHours(22);
        Assert.True(Machine.CanStartOrCompleteUnlock());
    }

    [Fact]
    public void Reminders_announce_the_very_bonuses_of_the_next_fourteen_days()
    {
        m_Game.AddRows<TextMaster>("text_id=900 en={0}x{1}").EditTable<LoginBonusItemMaster>(_ =>
            "id,item_id,item_count,main_rarity,weight,push_text_id\n1,10000,1,N,0,900\n2,900,2,N,1,900\n3,900,3,N,1,900\n");
        var now = WallClock.Now;

        LoginBonusNotificationScheduler.SetNotificationsFor2Weeks(now, int.MaxValue - 9, 4);
        // The second call must replace the reminders of the first, since the assertion allows just
        // the fourteen for days 6 to 19.
        LoginBonusNotificationScheduler.SetNotificationsFor2Weeks(now, int.MaxValue - 9, 5);

        ItemData[] gifts = [.. Enumerable.Range(6, 14).Select(day => View.GetLoginBonusAtDate(int.MaxValue - 9, day).GetItemData())];
        Assert.Equal(
            gifts.Select((gift, i) => ($"Heartx{gift.m_Amount}", now.AddDays(i + 1))),
            Services.Scripted.Notifications.Scheduled.Select(sent => (sent.Notification.Body, sent.Notification.FireTime)));
        Assert.Equal([2, 3], gifts.Select(gift => gift.m_Amount).Distinct().Order());
        // The rows ask for N, which item 900 does not offer, so the gift has to come at R.
        Assert.All(gifts, gift => Assert.Equal(RarityMasterId.R, gift.m_Rarity));
    }
}
