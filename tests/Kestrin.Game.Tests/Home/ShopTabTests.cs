/*
 * Exercises the shop page, its purchases and the gem shop dialog that tops up a shortage. A
 * purchase runs from a tile through an optional count or OK step to ConfirmPurchase and ends in a
 * notice, which ReadNotice closes so that the next tap can reach the page. Open starts a game on
 * the shop with a prepared save, and Tile looks a pack up among the tiles now on screen. Balances
 * are read from the save, the scripted store decides whether store packs go through, and one test
 * swaps a pack's configuration before the shop is opened.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class ShopTabTests
{
    private const int WelcomeGift = 1001;
    private const int WrenchKit = 2001;
    private const int CrateOfScrap = 7002;

    [Fact]
    public void Every_pack_has_its_look_and_short_rows_are_filled_up()
    {
        using var game = Open(_ => { });

        Assert.All(game.Save.ShopItems.Values, pack => Assert.NotNull(pack.Config.BackgroundSprite));
        // Tiles that fill up a short row carry no pack, and OfType drops them, so the comparison
        // covers the real packs in their order.
        var tiles = Scenes.FindAll<ShopPackUI>();
        Assert.Equal(
            game.Save.ShopItems.Values.Where(pack => pack.IsPurchasable).Select(pack => pack.Id),
            tiles.Select(tile => tile.Runtime).OfType<ShopItemRuntime>().Select(pack => pack.Id));
        // The row that holds the crate must count three tiles, with fillers making up for missing
        // packs.
        Assert.Equal(3, Tile(CrateOfScrap)!.Transform.Parent!.ChildCount);
    }

    [Fact]
    public void A_pack_can_play_a_film_behind_it()
    {
        var film = new FilmWriter(16, 8, framesPerSecond: 10);
        film.AddFrame(Texture.Generate(16, 8, (_, _) => Color.Red).Pixels);
        using var game = HeadlessGame.AtHome();
        // The film goes into a copy, so the shared configuration object itself is not altered. The
        // copy then replaces the entry with the same id in the settings, which must happen before
        // the shop builds its tiles.
        var config = Template.Copy(((ShopItemMasterId)WrenchKit).GetSharedConfig());
        (config.m_背景タイプ, config.m_背景動画) = (ShopItemBackgroundType.Video, Film.FromBytes("Advert", film.ToBytes()));
        var settings = GeneralSettings.Shared;
        settings.m_ShopItemConfig = [config, .. settings.m_ShopItemConfig.Where(other => other.Id != config.Id)];

        game.Open(RootPages.ショップ);
        game.RunFor(0.5f);

        var tile = Tile(WrenchKit)!;
        Assert.True(tile.m_VideoPlayer.IsPlaying && tile.m_RenderTargetTexture.IsRunning);
        // The film is just 16 pixels wide, so a width of 900 or more shows that the texture is
        // sized for the screen and not for the film.
        Assert.InRange(Assert.IsType<RenderTexture>(tile.m_RenderTargetTexture.Texture).Width, 900, Screen.Width);
    }

    [Fact]
    public void Several_sets_are_paid_for_and_delivered_together_and_count_against_the_limit()
    {
        using var game = Open(save => save.Give(gems: 400));
        game.Tap(Tile(CrateOfScrap)!.Button);
        game.Tap(game.WaitFor<ItemCountSelectDialog>().m_MaxButton);
        game.Tap(TextId.OK);
        game.ConfirmPurchase();
        // Quits as soon as the gems are gone, without closing the notice. Payment and goods must
        // be saved together, or the relaunch would show one without the other.
        game.RunUntil(() => game.Save.Gem < 400);

        game.Relaunch();
        game.Open(RootPages.ショップ);

        // The largest count 400 gems allow costs 360 and brings 1800 scrap; the 40 left over do
        // not pay for another set.
        Assert.Equal((40, 1800), (game.Save.Gem, game.Save.Scrap));
        Assert.Equal("7 left", Tile(CrateOfScrap)!.m_PurchaseLimitText!.Text);
    }

    [Fact]
    public void A_store_pack_is_given_only_when_the_store_confirms_and_then_leaves_the_shelf()
    {
        using var game = Open(_ => Services.Scripted.Store.ConfirmsPurchases = false);
        game.Tap(Tile(WelcomeGift)!.Button);
        game.ConfirmPurchase();
        Assert.Equal(TextId.Msg_購入失敗.GetText(), game.ReadNotice());
        Assert.Equal(0, game.Save.Gem);

        Services.Scripted.Store.ConfirmsPurchases = true;
        game.Tap(Tile(WelcomeGift)!.Button);
        // The title is fetched while the confirmation is open, because its opacity is checked
        // after the notice has covered it.
        var header = game.WaitFor<BuyConfirmDialogUI>().m_Title;
        game.ConfirmPurchase();

        // The notice is all there is to read: the purchase's header doesn't stick out above it.
        game.WaitFor<NormalDialog>();
        Assert.Equal(0, Veils.Opacity(header));
        Assert.Equal(TextId.Msg_購入完了.GetText(), game.ReadNotice());
        game.SitOutLoading();
        Assert.Equal(100, game.Save.Gem);
        // A bought pack that cannot be bought again has no tile any more, so Tile finds nothing.
        Assert.Null(Tile(WelcomeGift));
    }

    /// <summary>
    /// In the first row the gems do not reach the price. In the second there are plenty, but the
    /// pack counts as bought once by the time of paying.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(500, 1)]
    public void A_pack_that_is_too_dear_or_sold_out_by_the_time_of_paying_costs_and_gives_nothing(int gems, int soldMeanwhile)
    {
        using var game = Open(save => save.Give(gems: gems));
        // The confirmation is opened before the purchase count is changed, so the check at the
        // moment of paying is what has to refuse.
        game.Tap(Tile(WrenchKit)!.Button);
        ((ShopItemMasterId)WrenchKit).GetRuntime().Data.m_PurchaseCount = soldMeanwhile;

        game.ConfirmPurchase();

        Assert.NotEqual(TextId.Msg_購入完了.GetText(), game.ReadNotice());
        Assert.Equal((gems, 0), (game.Save.Gem, game.Owned(ItemKey.BigWrench)));
    }

    [Fact]
    public void The_gem_shop_stays_open_until_the_gems_suffice()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 5000));
        var pages = game.Pages.PageGenerator;
        // The 30 is the cost to reach. The task gives false when the player closes the shop short
        // of it and true once the gems suffice.
        var closedEarly = pages.ShowGemShopDialog(30);
        game.Tap(TextId.とじる);
        Assert.False(game.Await(closedEarly));

        var toppedUp = pages.ShowGemShopDialog(30);
        var shop = game.WaitFor<IngameGemShopDialog>();
        BuyTwentyGems();
        // The player starts without gems, so after 20 of the 30 the text must ask for the missing
        // 10. The second purchase makes 40, and the shop closes on its own.
        Assert.Contains("10", shop.m_Description.Text);
        BuyTwentyGems();
        Assert.True(game.Await(toppedUp, limit: 2));

        // Uses the first pack of the open gem shop and reads the notice at the end, so that the
        // shop can be tapped again for the next purchase.
        void BuyTwentyGems()
        {
            game.Tap(shop.Packs[0].Button);
            game.Tap(TextId.OK);
            game.ConfirmPurchase();
            game.ReadNotice();
        }
    }

    [Fact]
    public void A_purchase_past_the_cost_leaves_the_gem_shop_asking_for_no_more_gems_as_it_closes()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 5000));
        var toppedUp = game.Pages.PageGenerator.ShowGemShopDialog(30);
        var shop = game.WaitFor<IngameGemShopDialog>();
        var asked = new List<string>();
        // Notes the text at every step of the game, since a wrong figure might show just briefly
        // while the shop closes and be missed by a check at the end.
        game.Stepped += () => asked.Add(shop.m_Description.Text);

        // The 100 gems pass the cost of 30 by 70, so a plain subtraction would ask for -70; the
        // text has to stop at 0.
        game.Tap(shop.Packs.Single(tile => tile.Runtime!.Master.m_MainItem.m_Count == 100).Button);
        game.Tap(TextId.OK);
        game.ConfirmPurchase();
        game.ReadNotice();

        Assert.True(game.Await(toppedUp, limit: 2));
        Assert.Equal(TextId.msg_アイテム不足.GetText().FormatBy(ItemMasterId.Gem.GetMaster().GetName(), "0"), asked[^1]);
        Assert.DoesNotContain(asked, text => text.Contains('-'));
    }

    [Theory]
    [InlineData(RootPages.ショップ)]
    [InlineData(RootPages.装備)]
    public void No_button_of_a_scrolled_page_slips_under_the_raised_tab(RootPages tab)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.ClearStages(19);
            save.Give(coins: 248_250, gems: 1320, scrap: 26_400);
            // Two of each item, along with 19 cleared stages, fill the pages so that there is
            // something to scroll.
            foreach (var key in Enum<ItemKey>.All)
                save.Give(key, amount: 2);
        });
        game.Open(tab);
        var raised = game.Pages.FooterUI.m_FooterButtonUIs[(int)tab];
        // These are the parts of the raised tab that can reach up over the page, so they are what
        // a button must not lie beneath.
        Rect[] standsOut = [raised.TopLineImage.UiTransform.ScreenRect, raised.IconImage.UiTransform.ScreenRect];
        var list = game.Pages.CurrentPage!.GetComponentInChildren<ScrollView>()!;
        var covered = new HashSet<string>();

        // A notch at a time, from the top of the page to its end.
        for (var notch = 0; notch < 20; notch++)
        {
            var view = list.UiTransform.ScreenRect;
            foreach (var button in list.GetComponentsInChildren<ButtonUI>())
            {
                // Cut to the list's visible area first, because the part of a button that is
                // scrolled out of view cannot be covered by the tab.
                var seen = button.UiTransform.ScreenRect.Intersect(view);
                if (seen is { Width: > 0, Height: > 0 } && standsOut.Any(seen.Overlaps))
                    covered.Add($"{button} at notch {notch}");
            }

            // The pointer has to rest over the list for the wheel to scroll it; the short run
            // afterwards lets the movement settle before the next look.
            game.Host.Input.MovePointer(view.Center);
            game.Host.Input.TurnWheel(new Vector2(0, -1));
            game.RunFor(0.3f);
        }

        // Checked after the whole scroll, so a failure names all the covered buttons together with
        // their notches.
        Assert.Empty(covered);
    }

    /// <summary>
    /// Gives null when no tile carries the pack. Fillers have no Runtime, and the null-conditional
    /// access makes them fail the comparison instead of throwing.
    /// </summary>
    private static ShopPackUI? Tile(int id) => Scenes.FindAll<ShopPackUI>().Find(tile => tile.Runtime?.Id == (ShopItemMasterId)id);

    private static HeadlessGame Open(Action<SaveDataStorage> prepare)
    {
        var game = HeadlessGame.AtHome(prepare);
        game.Open(RootPages.ショップ);
        return game;
    }
}
