/*
 * Drives a headless game from the home scene and checks what surrounds the page: the header's coin
 * text, the footer's tabs and the sheets laid over the page. Each test builds its own game and
 * disposes it at its end. Input goes through the harness, and the results are read from the
 * widgets' own fields. The task of a sheet or dialog is kept while the test acts on it, and
 * awaited only after the step that ends it.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class HomeChromeTests
{
    [Fact]
    public void The_header_follows_the_purse_and_shows_it_again_after_a_relaunch()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 400));
        Assert.Equal("400", game.Pages.HeaderUI.m_CoinText.Text);

        game.Save.Coin += 1000;
        // Formatting the expected number with N0 here too keeps the test independent of the
        // culture's group separator.
        Assert.Equal(1400.ToString("N0"), game.Pages.HeaderUI.m_CoinText.Text);

        game.Relaunch();
        Assert.Equal(1400.ToString("N0"), game.Pages.HeaderUI.m_CoinText.Text);
    }

    [Fact]
    public void Each_tab_builds_its_page_anew_and_is_the_only_one_raised()
    {
        using var game = HeadlessGame.AtHome();
        var tabs = game.Pages.FooterUI.m_FooterButtonUIs;

        // クエスト is opened once more than the enum alone would have it, so the loop also covers
        // returning to a tab already visited.
        foreach (var page in Enum<RootPages>.All.Prepend(RootPages.クエスト))
        {
            var before = game.Pages.CurrentPage!;
            game.Open(page);

            Assert.False(before.IsAlive);
            Assert.IsType(game.Pages.PageGenerator.m_RootPages[(int)page].GetType(), Assert.Single(game.Pages.AllPages));
            Assert.Same(tabs[(int)page], Assert.Single(tabs, tab => tab.TopLineImage.IsRunning));
            // A raised tab may take a different width, but the others must make up for it so that
            // the row still fills the screen.
            Assert.Equal(Screen.Width, tabs.Sum(tab => tab.UiTransform.Size.X));
        }
    }

    [Fact]
    public void The_advert_card_and_the_demo_store_answer_over_the_home_page()
    {
        using var game = HeadlessGame.AtHome();
        var advert = HouseAdCard.Show();
        game.Step();
        Assert.False(game.CanTap(game.Pages.FooterUI.Tab_Shop.Button));
        game.Tap(TextId.SkipAdvert);
        Assert.False(game.Await(advert));

        var purchase = DemoStoreSheet.Show();
        game.Tap(TextId.確認);
        Assert.True(game.Await(purchase));
    }

    [Fact]
    public void The_demo_store_darkens_the_page_no_more_than_the_buy_dialog_under_it()
    {
        using var game = HeadlessGame.AtHome();
        game.Open(RootPages.ショップ);
        var buying = game.Pages.PageGenerator.ShowPurchaseDialog(((ShopItemMasterId)1001).GetRuntime());
        game.Settle();
        // The darkness with the buy dialog alone is the measure for the store sheet laid over it.
        var underDialog = Veils.PageDarkness();

        var purchase = DemoStoreSheet.Show();
        game.Settle();

        // Without this floor the comparison below would also hold if neither dimmed the page, as 0
        // equals 0.
        Assert.True(underDialog > 0.5f, "The buy dialog didn't dim the page.");
        Assert.Equal(underDialog, Veils.PageDarkness(), 0.001f);
        game.Tap(TextId.キャンセル);
        Assert.False(game.Await(purchase));
        // Cancelling the store leaves the buy dialog open, so it is dismissed by hand to let its
        // task end.
        game.Pages.CurrentPage!.DismissSelf();
        game.Await(buying);
    }
}
