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
        Assert.Equal(1400.ToString("N0"), game.Pages.HeaderUI.m_CoinText.Text);

        game.Relaunch();
        Assert.Equal(1400.ToString("N0"), game.Pages.HeaderUI.m_CoinText.Text);
    }

    [Fact]
    public void Each_tab_builds_its_page_anew_and_is_the_only_one_raised()
    {
        using var game = HeadlessGame.AtHome();
        var tabs = game.Pages.FooterUI.m_FooterButtonUIs;

        foreach (var page in Enum<RootPages>.All.Prepend(RootPages.クエスト))
        {
            var before = game.Pages.CurrentPage!;
            game.Open(page);

            Assert.False(before.IsAlive);
            Assert.IsType(game.Pages.PageGenerator.m_RootPages[(int)page].GetType(), Assert.Single(game.Pages.AllPages));
            Assert.Same(tabs[(int)page], Assert.Single(tabs, tab => tab.TopLineImage.IsRunning));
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
}
