using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_tutorial_allows_only_its_own_buttons_and_its_last_tap_really_pulls()
    {
        using var game = StartTutorials(coins: 300);
        var cursor = game.WaitForPointer();
        Assert.False(game.CanTap(game.Pages.FooterUI.Tab_Shop.Button));
        AssertOver(game.Pages.FooterUI.Tab_Gacha.Button, cursor);

        game.TapPointer();
        AssertOver(game.MachinePanel().GachaPlayButton, game.WaitForPointer());
        game.FollowTutorial(TutorialType.ガチャを回す);
        game.CollectPrizes();

        Assert.Equal((200, 1), (game.Save.Coin, game.Save.GachaPoint));
    }

    [Fact]
    public void A_tutorial_that_cannot_be_done_yet_holds_back_the_later_ones()
    {
        using var game = StartTutorials(coins: 99);
        SaveDataStorage.Instance.Give(ItemKey.WoolMittens, amount: 3);

        game.Open(RootPages.装備);
        game.RunFor(3);
        Assert.False(game.Shows<TutorialHint>());

        game.Save.Coin = 100;
        game.Open(RootPages.ショップ);
        Assert.Equal(TextId.tutorial_msg_ガチャを回す.GetText(), game.WaitForPointer().Caption.Text);
    }

    [Fact]
    public void An_interrupted_tutorial_starts_over()
    {
        using var game = StartTutorials(coins: 100);
        game.TapPointer();
        game.TapPointer();

        game.Relaunch();

        AssertOver(game.Pages.FooterUI.Tab_Gacha.Button, game.WaitForPointer());
    }

    private static HeadlessGame StartTutorials(int coins) => HeadlessGame.AtHome(save =>
    {
        save.ForgetTutorials();
        save.Give(coins);
    });

    private static void AssertOver(ButtonUI target, ButtonUI cursor) =>
        Assert.InRange(Vector2.Distance(target.UiTransform.ScreenRect.Center, cursor.UiTransform.ScreenRect.Center), 0, 1);
}
