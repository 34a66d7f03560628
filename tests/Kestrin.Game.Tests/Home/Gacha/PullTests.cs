/*
 * Tries out the page where capsules are pulled: what a pull costs and gives, how a held button
 * speeds up and pauses, when new items are announced, and what happens when the money runs short.
 * Most tests prepare a save with coins for a known number of pulls, open the page, tap or hold the
 * button and compare the save afterwards. WatchPulls records the speed of each pull by its
 * animation. OwnEverything fills the collection beforehand, so that no dialog for a new item
 * breaks into a hold.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class PullTests
{
    /// <summary>
    /// The coin amounts are multiples of this, so it has to agree with the first machine's price or
    /// the expected numbers of pulls no longer fit.
    /// </summary>
    private const int Price = 100;

    /// <summary>
    /// Adds up amounts and does not count entries, so another copy of an owned item counts too.
    /// </summary>
    private static int OwnedItems =>
        SaveDataRuntime.Instance.Items.Values.Where(item => !item.IsCurrencyItem).Sum(item => item.Amount);

    [Fact]
    public void A_tap_is_one_pull_which_is_saved_before_its_capsule_lands()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 5 * Price));
        var owned = OwnedItems;
        var page = game.OpenPlayPage();
        Assert.False(game.Shows<PageFooterUI>());

        game.Tap(page.GachaButton);
        // Stops as soon as the coins have dropped, with the capsule still on its way. After the
        // relaunch the item and the point can only come from the saved game.
        game.RunUntil(() => game.Save.Coin < 5 * Price);
        game.Relaunch();

        Assert.Equal((4 * Price, 1, owned + 1), (game.Save.Coin, game.Save.GachaPoint, OwnedItems));
        Assert.True(AchievementHelper.GetLatestAchievement()!.IsClear);
    }

    [Fact]
    public void A_new_item_that_comes_out_as_the_page_closes_opens_no_dialog_and_stops_no_clock()
    {
        int dialogFrame;
        // A first run of the same steps finds the frame in which the dialog opens; the second
        // closes the page one frame earlier. This relies on both runs being alike frame by frame,
        // so anything added to one belongs in PullOnce.
        using (var rehearsal = PullOnce())
        {
            rehearsal.RunUntil(rehearsal.Shows<EquipmentDialogUI>);
            dialogFrame = Time.FrameCount;
        }

        using var game = PullOnce();
        game.RunUntil(() => Time.FrameCount == dialogFrame - 1);
        game.Find<GachaPlayPageUI>().DismissSelf();
        // Gives a late dialog the time to show up.
        game.RunFor(1);

        Assert.IsType<RootGachaPageUI>(game.Pages.CurrentPage);
        // The dialog for a new item sets the time scale to 0, and with the page gone nobody would
        // set it back.
        Assert.Equal(1, Time.Scale);

        static HeadlessGame PullOnce()
        {
            // Whatever the fourth machine gives is rarer than a beginner's gear, and so new.
            var game = HeadlessGame.AtHome(save =>
            {
                save.UnlockMachines(4);
                save.Give(coins: 1000 * Price);
            });
            game.Tap(game.OpenPlayPage().GachaButton);
            return game;
        }
    }

    [Fact]
    public void A_hold_speeds_up_until_the_coins_run_out_and_then_only_says_so()
    {
        // Pays for eight pulls and leaves 50, which is too little for a ninth.
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 8 * Price + 50));
        var page = game.OpenPlayPage();
        var pushes = WatchPulls(page);

        game.Press(Middle(page));
        // The toast appears while the button is still held: it is the answer to the ninth pull.
        game.RunUntil(() => page.m_GachaErrorToastUI.m_ToastAnimation.IsRunning);
        game.Release(Middle(page));
        game.CollectPrizes();

        var (single, fast, frantic) = (MachineRigs.Single.Name, MachineRigs.Fast.Name, MachineRigs.Frantic.Name);
        // The first pull has the speed of a tap, the next four are fast, and from the sixth on
        // they are frantic.
        Assert.Equal([single, fast, fast, fast, fast, frantic, frantic, frantic], pushes);
        Assert.Equal(50, game.Save.Coin);
        Assert.Same(page, game.Pages.CurrentPage);
    }

    [Fact]
    public void A_hold_waits_at_a_full_tray_and_goes_on_at_the_speed_it_had()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 30 * Price);
            OwnEverything();
        });
        var page = game.OpenPlayPage();
        var pushes = WatchPulls(page);

        game.Press(Middle(page));
        // The button stays down here; a full tray alone has halted the pulls.
        game.RunUntil(() => page.IsItemFull && !page.IsGachaPushing);
        Assert.Equal(page.m_GachaResultItems.Length, pushes.Count);
        // The same press goes on without a new tap until all 3000 coins are spent.
        game.RunUntil(() => game.Save.Coin == 0);

        Assert.Equal(30, pushes.Count);
        // The sixth pull is the first frantic one. A hold that started over after the pause would
        // show slower names further on.
        Assert.All(pushes[5..], push => Assert.Equal(MachineRigs.Frantic.Name, push));
    }

    [Fact]
    public void New_items_open_last_and_each_is_announced_once_while_time_stands_still()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 12 * Price);
            // Leaves out one rarity, so that its items come out as new ones among known ones.
            OwnEverything(except: RarityMasterId.NN);
        });
        // Copied now, because the save's own collection grows with the pulls.
        var known = game.Save.Items.Keys.ToArray();
        var page = game.OpenPlayPage();

        game.Hold(page.GachaButton, 4.2f);
        game.WaitFor<EquipmentDialogUI>();
        Assert.Equal(0, Time.Scale);
        // When the first dialog opens, the known items have left the tray and only the highlighted
        // ones remain.
        Assert.All(page.m_GachaResultItems, slot => Assert.True(slot.IsVacant || slot.IsHighlighted));
        var announced = game.CollectPrizes();

        var gained = game.Save.Items.Where(item => !known.Contains(item.Key) && !item.Value.IsCurrencyItem);
        // Sorted on both sides, as the order does not matter; an item announced twice would still
        // show as an extra key.
        Assert.Equal(gained.Select(item => item.Value.ItemSortKey).Order(), announced.Select(item => item.ItemSortKey).Order());
        // At least two, so that there is a row of dialogs to check, and fewer than the 12 pulls
        // that the coins allow.
        Assert.InRange(announced.Count, 2, 11);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Without_coins_it_offers_gems_and_without_gems_the_gem_shop()
    {
        using var game = HeadlessGame.AtHome();
        var gemPrice = GachaMasterId.InitialGacha.GetRuntime().m_AlternativeCost!.Price;
        SaveDataStorage.Instance.Give(gems: gemPrice);
        var page = game.OpenPlayPage();

        // The first tap finds no coins and asks about gems; after the OK, the second one pulls and
        // pays with them.
        game.Tap(page.GachaButton);
        game.Tap(TextId.OK);
        game.Tap(page.GachaButton);

        // Unticking the box while the lever turns must not make the capsule free.
        game.Tap(page.m_GachaAltCheckBoxUI.Button);
        game.CollectPrizes();
        Assert.Equal((0, 1), (game.Save.Gem, game.Save.GachaPoint));

        // Ticks the box again. With the gems spent as well, the tap leads to the shop.
        game.Tap(page.m_GachaAltCheckBoxUI.Button);
        game.Tap(page.GachaButton);
        game.WaitFor<IngameGemShopDialog>();
    }

    [Fact]
    public void A_pull_that_cannot_be_paid_when_the_capsule_drops_gives_nothing()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: Price));
        var owned = OwnedItems;
        var page = game.OpenPlayPage();

        game.Tap(page.GachaButton);
        // Takes a coin away after the tap, while the lever turns: the price is checked again when
        // the capsule drops, and 99 coins do not pay for it.
        game.Save.Coin = Price - 1;

        Assert.Empty(game.CollectPrizes());
        Assert.Equal((Price - 1, 0, owned), (game.Save.Coin, game.Save.GachaPoint, OwnedItems));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Shaken_balls_stay_in_the_tank_come_to_rest_and_leave_with_the_page(int frameRate)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 8 * Price);
            OwnEverything();
        });
        var page = game.OpenPlayPage();
        Time.TargetFrameRate = frameRate;
        var machine = game.Find<GachaArea>().m_GachaBody;

        game.Press(Middle(page));
        game.RunUntil(() =>
        {
            // Stands inside the condition, so it is checked all along the hold and not only at its
            // end. The distance is that of a ball's centre, with a little room for rounding.
            Assert.All(machine.SpawnedTankBalls, ball =>
                Assert.InRange(Vector2.Distance(ball.Body.Position, machine.Tank.Center), 0, machine.Tank.Radius + 0.001f));
            return game.Save.Coin == 0;
        });
        game.Release(Middle(page));
        game.RunFor(6);
        // After 6 to settle, a ball may still tremble: up to 0.5 of way within 1, and a speed of
        // up to 10.
        var rest = machine.SpawnedTankBalls.ToDictionary(ball => ball, ball => ball.Body.Position);
        game.RunFor(1);
        Assert.All(machine.SpawnedTankBalls, ball => Assert.InRange(Vector2.Distance(ball.Body.Position, rest[ball]), 0, 0.5f));
        Assert.All(machine.SpawnedTankBalls, ball => Assert.InRange(ball.Body.Velocity.Length(), 0, 10));

        game.Tap(TextId.もどる);
        game.Open(RootPages.クエスト);
        // The physics world is shared, so bodies left behind by the page would still be counted
        // here.
        Assert.Equal(0, Physics.World.BodyCount);
    }

    private static Vector2 Middle(GachaPlayPageUI page) => page.GachaButton.UiTransform.ScreenRect.Center;

    /// <summary>Gathers the name of the animation that each capsule comes out of.</summary>
    private static List<string> WatchPulls(GachaPlayPageUI page)
    {
        // The list is returned empty and fills up while the game runs, so callers read it after
        // the pulls. The page has to be open already, as the machine is looked up at once, and the
        // subscription is tied to the page's scene object.
        List<string> pushes = [];
        Scenes.FindAll<GachaArea>().Single().m_GachaBody.OnAnimationEvent.Subscribe(fired =>
        {
            if (fired.Event == GachaArea.OutEvent)
                pushes.Add(fired.Animation);
        }).AddTo(page.SceneObject);
        return pushes;
    }

    private static void OwnEverything(RarityMasterId? except = null)
    {
        foreach (var item in MasterData.Instance.m_ItemMasterDict.Values.Where(item => !item.IsCurrencyItem))
        {
            // Without an exception the comparison with null is true for each rarity, so nothing is
            // left out.
            foreach (var rarity in item.m_Rarities.Keys.Where(rarity => rarity <= RarityMasterId.R && rarity != except))
                KestrinApp.ObtainItem(PreparedSaves.Item((ItemKey)item.MasterId, rarity), save: false);
        }
    }
}
