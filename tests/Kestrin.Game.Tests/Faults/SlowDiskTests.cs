using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>Trades and pulls on a disk that stops answering for a while, as a network folder does when its server is away.</summary>
public sealed class SlowDiskTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_waits_for_its_write_with_the_frames_going_on_and_counts_only_if_it_went_through(bool refused)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(gems: 5000));
        if (refused)
            game.ExpectError("Saving failed");
        var days = 0;
        var purchase = game.Pages.PageGenerator.ShowBuyConfirmDialog(ShopItemMasterId.Coin.GetRuntime());
        var buy = game.WaitFor<BuyConfirmDialogUI>().m_BuyButton;

        using (game.Host.StallDisk())
        {
            game.Tap(buy);
            var frame = Time.FrameCount;
            game.RunFor(3);

            Assert.Equal(frame + 180, Time.FrameCount);
            Assert.True(game.Host.Disk.IsWaitingLong);
            Assert.True(SaveScope.IsTradeWaiting);
            Assert.False(purchase.IsCompleted || game.Shows<NormalDialog>());

            // Another trade meanwhile would be undone along with this one, so it doesn't happen.
            var coins = game.Save.Coin;
            Assert.False(game.Await(SaveScope.RunOrUndo(() => game.Save.Coin += 1)));
            Assert.Equal(coins, game.Save.Coin);

            // What the game changes meanwhile, as a battle won while the purchase waits, isn't the purchase's to take back.
            days = SaveDataStorage.Instance.m_DaysElapsed + 3;
            SaveScope.Run(() => SaveDataStorage.Instance.m_DaysElapsed = days).Forget();

            if (refused)
                Directory.CreateDirectory(game.SaveFile + "~new");
        }

        if (refused)
        {
            // The earned change's refusal is told too, and the undone purchase after it.
            game.Tap(game.WaitFor<SaveNoticeDialog>().m_Close);
            game.Tap(game.WaitFor<SaveNoticeDialog>().m_Close);
            Assert.Equal(TextId.Msg_購入失敗.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
        }
        else
        {
            Assert.Equal(TextId.Msg_購入完了.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
        }

        game.Tap(TextId.とじる);
        Assert.Equal(!refused, game.Await(purchase));
        Assert.Equal(refused, game.Save is { Gem: 5000, Coin: 0 });
        Assert.Equal(days, SaveDataStorage.Instance.m_DaysElapsed);
        Assert.False(SaveScope.IsTradeWaiting);
    }

    [Fact]
    public void A_pull_on_a_stalled_disk_shoots_its_capsule_once_its_write_went_through_and_the_machine_waits_for_it()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 1000));
        var page = game.OpenPlayPage();
        var price = page.Cost.Price;

        using (game.Host.StallDisk())
        {
            // A hold as long as this pulls again and again on a disk that answers.
            game.Hold(page.GachaButton, 3);

            Assert.True(SaveScope.IsTradeWaiting);
            Assert.Equal(1000 - price, game.Save.Coin);
            Assert.False(IsCapsuleOut(page));
        }

        game.RunUntil(() => IsCapsuleOut(page));
        game.CollectPrizes();
        Assert.Equal(1000 - price, game.Save.Coin);
        game.Relaunch();
        Assert.Equal(1000 - price, game.Save.Coin);
    }

    private static bool IsCapsuleOut(GachaPlayPageUI page) =>
        page.m_GachaResultItems.Any(slot => !slot.IsVacant)
        || Scenes.FindAll<GachaBall>().Exists(ball => ball.SceneObject.Layer == (int)SceneObjectLayer.Gacha_ShootBall);
}
