using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class DiskTroubleTests
{
    [Fact]
    public void On_a_full_disk_a_purchase_fails_openly_and_the_last_good_save_stays()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(gems: 5000));
        var good = File.ReadAllBytes(game.SaveFile);
        game.ExpectError("Saving failed");

        using (FillDisk(game))
        {
            var purchase = game.Pages.PageGenerator.ShowBuyConfirmDialog(ShopItemMasterId.Coin.GetRuntime());
            game.Tap(game.WaitFor<BuyConfirmDialogUI>().m_BuyButton);
            Assert.Equal(TextId.Msg_購入失敗.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
            game.Tap(TextId.とじる);
            Assert.False(game.Await(purchase));
        }

        Assert.True(game.HasLogged("Saving failed"));
        Assert.Equal(good, File.ReadAllBytes(game.SaveFile));
        Assert.Equal((5000, 0), (game.Save.Gem, game.Save.Coin));

        Assert.Equal(PurchaceFinishState.Confirmed, game.Await(ShopItemMasterId.Coin.GetRuntime().Purchase(default)));
        game.Relaunch();
        Assert.True(game.Save is { Gem: < 5000, Coin: > 0 });
    }

    [Fact]
    public void A_first_launch_on_a_full_disk_still_starts()
    {
        using var game = HeadlessGame.Empty();
        File.Delete(game.SaveFile);
        game.ExpectError("Saving failed");

        using (FillDisk(game))
            game.Relaunch();

        Assert.Equal("Opening", game.SceneName);
        Assert.True(game.HasLogged("Saving failed"));
        Assert.False(game.HasLogged("[SaveDataStorage] データを新規作成し、保存しました。"));
    }

    [Fact]
    public void A_save_that_another_program_holds_is_reported_and_can_be_tried_again()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        game.ExpectError("The game's data could not be loaded");

        using (Hold(game.SaveFile))
        {
            game.Relaunch();
            game.Tap(game.WaitFor<LoadFailureSheet>().m_Retry);
            game.Settle();
            Assert.Contains("save_data.bytes", game.Find<LoadFailureSheet>().m_Reason.Text);
        }

        AssertRetryLeadsHome(game);
    }

    [Fact]
    public void A_table_that_fails_to_load_is_named_and_can_be_tried_again()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        var path = MasterDataUtility.GetDataPath<TextMaster>(isDev: false);
        game.ExpectError("The game's data could not be loaded");

        game.Relaunch(beforeLaunch: () => Resources.Register(path, () => ""));
        Assert.Contains(path, game.WaitFor<LoadFailureSheet>().m_Reason.Text);

        Resources.Register(path, () => ContentFiles.ReadText(path + ".csv"));
        AssertRetryLeadsHome(game);
    }

    [Fact]
    public void Preferences_that_cannot_be_read_do_not_keep_the_game_from_starting()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("Saving failed");

        using (Hold(Path.Combine(game.Host.PlayerFolder, "preferences.json")))
            game.Relaunch();

        Assert.Equal("Home", game.SceneName);
    }

    private static FileStream Hold(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>Linux has a device that opens but takes no byte, as a full disk does. Elsewhere the file can't be created.</summary>
    private static IDisposable FillDisk(HeadlessGame game)
    {
        var beside = game.SaveFile + "~new";
        var obstacle = OperatingSystem.IsLinux() ? File.CreateSymbolicLink(beside, "/dev/full") : Directory.CreateDirectory(beside);
        return new CallbackDisposable(obstacle.Delete);
    }

    private static void AssertRetryLeadsHome(HeadlessGame game)
    {
        game.Tap(game.Find<LoadFailureSheet>().m_Retry);
        game.WaitFor<PageHeaderUI>();

        Assert.False(game.Shows<LoadFailureSheet>());
        Assert.Equal(77, game.Save.Coin);
        Assert.Empty(Directory.GetFiles(game.Host.PlayerFolder, "*.damaged*"));
    }
}
