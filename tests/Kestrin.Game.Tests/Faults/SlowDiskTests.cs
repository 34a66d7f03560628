using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>
/// Trades and pulls on a disk that stops answering for a while, as a network folder does when its server is away, or that
/// refuses, fails to flush, or loses the process on the way.
/// </summary>
public sealed class SlowDiskTests
{
    /// <summary>What the disk does with the trade's write.</summary>
    public static readonly string[] Disks =
    [
        "goes through", "refused", "stalled, then through", "stalled, then refused", "refused, and a plain save after it through",
        "the file's flush fails", "renamed, and the folder's flush fails", "killed before the write", "killed during the write",
        "killed after the write",
    ];

    public static TheoryData<string, string> TradesOnDisks
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var trade in TradeDiskTable.Trades.Keys)
            {
                foreach (var disk in Disks)
                    rows.Add(trade, disk);
            }

            return rows;
        }
    }

    [Theory, MemberData(nameof(TradesOnDisks))]
    public void After_any_trade_on_any_disk_the_next_launch_holds_what_the_player_was_last_told(string trade, string disk)
    {
        var made = TradeDiskTable.Trades[trade];
        using var game = HeadlessGame.AtHome(save =>
        {
            made.Prepare(save);
            Services.Current = Services.Current with { Attribution = new EventJournal(Path.Combine(PlayerFolders.Data, TradeDiskTable.JournalName)) };
        });
        game.ExpectError("Saving failed");
        made.Open(game);
        game.Host.LetTheDiskFinish();
        var save = game.SaveFile;

        // What was reported on the way to the trade, as a speed-up's unlock, is not the trade's.
        var (sentBefore, journaledBefore) = (Services.Scripted.Analytics.Events.Count, TradeDiskTable.Journal(game.Host.PlayerFolder).Count);
        var (price, goods, kinds) = (made.Price(game.Save), made.Goods(game.Save), TradeDiskTable.Kinds(game.Save));
        var killed = disk.StartsWith("killed", StringComparison.Ordinal);
        Dictionary<string, byte[]?>? leftByTheKill = null;
        var earned = SaveDataStorage.Instance.m_DaysElapsed;

        // The folder as a process killed at this moment leaves it.
        void Kill() => leftByTheKill ??= new[] { save, AtomicFile.BesideName(save), Path.Combine(game.Host.PlayerFolder, TradeDiskTable.JournalName) }
            .ToDictionary(path => path, path => File.Exists(path) ? File.ReadAllBytes(path) : null);

        var before = File.ReadAllBytes(save);
        IDisposable? fault = disk switch
        {
            "refused" => Obstacle(save),
            "the file's flush fails" => game.Host.ScriptFlushes(file: () => TradeDiskTable.InputOutputError),
            "renamed, and the folder's flush fails" => game.Host.ScriptFlushes(folder: () => TradeDiskTable.InputOutputError),
            _ => null,
        };
        var stall = disk is "goes through" or "refused" || disk.Contains("flush", StringComparison.Ordinal) ? null : game.Host.StallDisk();

        made.Make(game);
        if (stall != null)
        {
            game.RunFor(2);
            switch (disk)
            {
                case "stalled, then refused":
                    fault = Obstacle(save);
                    break;
                case "refused, and a plain save after it through":
                    // The disk refuses the trade's write and takes the next one: what the game earns meanwhile.
                    Obstacle(save);
                    game.Host.Disk.Run(() => Directory.Delete(AtomicFile.BesideName(save)), "clearing the way").Forget();
                    earned++;
                    SaveScope.Run(() => SaveDataStorage.Instance.m_DaysElapsed = earned).Forget();
                    break;
                case "killed before the write":
                    Kill();
                    break;
                case "killed during the write":
                    fault = game.Host.ScriptFlushes(file: () =>
                    {
                        if (File.Exists(AtomicFile.BesideName(save))) Kill();
                        return 0;
                    });
                    break;
                case "killed after the write":
                    fault = game.Host.ScriptFlushes(folder: () =>
                    {
                        if (!File.ReadAllBytes(save).SequenceEqual(before)) Kill();
                        return 0;
                    });
                    break;
            }

            stall.Dispose();
        }

        List<string> told = [];
        if (killed)
        {
            game.Host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            Assert.NotNull(leftByTheKill);
        }
        else
        {
            told = Hear(game);
        }

        // The disk mends, and what the game keeps trying to save reaches it.
        fault?.Dispose();
        if (!killed)
            game.RunFor(6);

        var sent = Services.Scripted.Analytics.Events.Skip(sentBefore).Select(sent => sent.Name).Where(TradeDiskTable.Reported.Contains).ToList();
        game.Relaunch(whileClosed: () =>
        {
            foreach (var (path, bytes) in leftByTheKill ?? [])
            {
                File.Delete(path);
                if (bytes != null) File.WriteAllBytes(path, bytes);
            }
        });

        var undone = told.Contains(TextId.msg_セーブできず取り消し.GetText()) || told.Contains(TextId.Msg_購入失敗.GetText());
        var kept = killed ? disk == "killed after the write" : !undone;
        var isThrough = disk is "goes through" or "stalled, then through" or "renamed, and the folder's flush fails" || trade == "a pack for money";
        if (!killed)
            Assert.Equal(isThrough ? "done" : "undone", undone ? "undone" : "done");
        if (trade == "a pack for money" && !killed)
        {
            // Bought either way, as the store was paid; not yet kept only while no write has gone through since. The plain save
            // that follows the refused one may have its answer before the player is told, or just after.
            TextId[] truths = disk switch
            {
                "refused" or "stalled, then refused" or "the file's flush fails" => [TextId.msg_購入完了_未セーブ],
                "refused, and a plain save after it through" => [TextId.msg_購入完了_未セーブ, TextId.Msg_購入完了],
                _ => [TextId.Msg_購入完了],
            };
            Assert.Contains(told[^1], truths.Select(text => text.GetText()));
        }

        // Price and goods come together, as the player was told.
        Assert.Equal((kept, kept), (made.Price(game.Save) != price, made.Goods(game.Save) != goods));
        Assert.Equal(earned, SaveDataStorage.Instance.m_DaysElapsed);

        // Analytics and the journal report the trade's events only once it was kept, which a process killed before it heard so
        // never reports; the journal has what its disk wrote before the kill.
        var reported = kept && disk != "killed after the write";
        string[] expected =
        [
            .. Enumerable.Repeat("ItemGetFirstTime", reported ? TradeDiskTable.Kinds(game.Save).Except(kinds).Count() : 0),
            .. reported && trade == "an unlock" ? ["GachaUnlock"] : Array.Empty<string>(),
        ];
        Assert.Equal(expected.Order(), sent.Where(name => name != "PurchaseRaw").Order());
        var journal = TradeDiskTable.Journal(game.Host.PlayerFolder)[journaledBefore..];
        Assert.Equal(killed ? sent[..journal.Count] : sent, journal);
        Assert.Equal(trade == "a pack for money", sent.Contains("PurchaseRaw"));
    }

    [Fact]
    public void A_reload_reads_behind_the_writes_asked_for_with_the_frames_going_on()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        Task reload;
        using (game.Host.StallDisk())
        {
            game.Save.Coin = 5;
            reload = SaveDataStorage.Reload();
            var frame = Time.FrameCount;
            game.RunFor(2);
            Assert.Equal((frame + 120, false, 5), (Time.FrameCount, reload.IsCompleted, game.Save.Coin));
        }

        game.Await(reload);
        Assert.Equal(5, game.Save.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clear_gives_the_new_game_at_once_and_then_reads_back_what_the_disk_took(bool refused)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        if (refused)
            game.ExpectError("Saving failed");
        var obstacle = refused ? Obstacle(game.SaveFile) : null;
        Task<bool> clear;
        using (game.Host.StallDisk())
        {
            clear = SaveDataStorage.Clear();
            Assert.Equal(0, game.Save.Coin);

            // A save of the new game meanwhile lands behind the clear's write, and so its read finds it.
            game.Save.Coin = 5;
            SaveDataStorage.Instance.Save();
            game.RunFor(2);
            Assert.False(clear.IsCompleted);
        }

        Assert.Equal(!refused, game.Await(clear));
        Assert.Equal((refused ? 77 : 5, false), (game.Save.Coin, SaveDataStorage.IsBehind));
        obstacle?.Dispose();
        game.Relaunch();
        Assert.Equal((refused ? "Home" : "Opening", refused ? 77 : 5), (game.SceneName, game.Save.Coin));
    }

    [Fact]
    public void A_damaged_save_found_by_a_reload_is_moved_aside_on_the_disk_thread_behind_the_writes_asked_for()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        Task reload;
        using (game.Host.StallDisk())
        {
            // The write asked for first lands first, and so it is what the read finds.
            var damaged = new byte[] { 1, 2, 3 };
            game.Host.Disk.Run(() => File.WriteAllBytes(game.SaveFile, damaged), "damaging the save").Forget();
            reload = SaveDataStorage.Reload();
            game.RunFor(2);
            Assert.Empty(Directory.GetFiles(game.Host.PlayerFolder, "*.damaged*"));
            Assert.Equal(77, game.Save.Coin);
        }

        game.Await(reload);
        var notice = game.WaitFor<SaveNoticeDialog>();
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(game.Host.PlayerFolder, notice.Facts()[0])));
        Assert.Equal(0, game.Save.Coin);
    }

    /// <summary>Reads and closes what the game tells once the trade has had its answer, and gives the sentences in turn.</summary>
    private static List<string> Hear(HeadlessGame game)
    {
        List<string> told = [];
        while (true)
        {
            var isSettled = false;
            game.RunUntil(() =>
                game.Shows<SaveNoticeDialog>() || game.Shows<NormalDialog>() || game.Shows<EquipmentDialogUI>()
                || (isSettled = !SaveScope.IsTradeWaiting && !game.Shows<LoadingDialog>() && !game.Shows<BuyConfirmDialogUI>()));
            if (game.Shows<SaveNoticeDialog>())
            {
                var notice = game.Find<SaveNoticeDialog>();
                told.Add(notice.m_Sentence.Text);
                game.Tap(notice.m_Close);
                game.Settle();
            }
            else if (game.Shows<NormalDialog>())
            {
                told.Add(game.ReadNotice());
            }
            else if (game.Shows<EquipmentDialogUI>())
            {
                game.Tap(TextId.OK);
            }
            else if (isSettled)
            {
                // A trade may begin after a pause of its own, as an unlock does behind its loading dialog.
                game.RunFor(3);
                if (!game.Shows<SaveNoticeDialog>() && !game.Shows<NormalDialog>() && !game.Shows<EquipmentDialogUI>())
                    return told;
            }
        }
    }

    /// <summary>A folder where the new save is written before it is swapped in: every save fails until it is gone.</summary>
    private static IDisposable Obstacle(string save)
    {
        var obstacle = Directory.CreateDirectory(AtomicFile.BesideName(save));
        return new CallbackDisposable(obstacle.Delete);
    }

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

            // Another trade meanwhile would be undone along with this one, so it doesn't happen, and the player is told so.
            var coins = game.Save.Coin;
            Assert.False(game.Await(SaveScope.RunOrUndo(() => game.Save.Coin += 1)));
            Assert.Equal(TextId.msg_取引待ち.GetText(), game.ReadNotice());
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
