/*
 * Makes the disk refuse writes or reads, and checks what the player is told and what survives.
 * Refused saves are mostly made by BlockSaves, and lead to SaveNoticeDialog, checked by
 * AssertToldOfRefusal and closed by Dismiss. Failed loads lead to LoadFailureSheet, whose retry is
 * tapped once while the trouble lasts and again after it, often through AssertRetryLeadsHome. Each
 * obstacle is a disposable, so the end of its using block is the moment the disk recovers, and the
 * checks after the block depend on that.
 */
using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class DiskTroubleTests
{
    /// <summary>
    /// The purchase must fail as a whole: notice first, then the shop's own failure dialog, with
    /// the file's bytes and the balances as before. The same purchase afterwards shows that nothing
    /// stayed stuck.
    /// </summary>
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
            // The reason depends on how the disk was filled: a real full disk is named as such,
            // while the folder in the way is named by its path.
            var full = TinyDisk.CanBeMade ? "save_data.bytes: the disk is full." : InTheWay;
            Dismiss(game, AssertToldOfRefusal(game, game.WaitFor<SaveNoticeDialog>(), TextId.msg_セーブできず取り消し, full));
            Assert.Equal(TextId.Msg_購入失敗.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
            game.Tap(TextId.とじる);
            Assert.False(game.Await(purchase));
        }

        Assert.True(game.HasLogged("Saving failed"));
        Assert.Equal(good, File.ReadAllBytes(game.SaveFile));
        Assert.Equal((5000, 0), (game.Save.Gem, game.Save.Coin));

        // The disk takes writes again here, and the relaunch proves that this purchase reached the
        // file and not just memory.
        Assert.Equal(PurchaceFinishState.Confirmed, game.Await(ShopItemMasterId.Coin.GetRuntime().Purchase(default)));
        game.Relaunch();
        Assert.True(game.Save is { Gem: < 5000, Coin: > 0 });
    }

    /// <summary>
    /// With false the save is deleted, so the launch has to make a new one and is refused. With
    /// true a save is there whose film is still unseen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_launch_on_a_disk_that_refuses_saves_tells_the_player_before_the_film_and_still_starts(bool newGameWasSaved)
    {
        using var game = HeadlessGame.Empty(save => save.m_OpeningIsPlayed = false);
        if (!newGameWasSaved)
            File.Delete(game.SaveFile);
        game.ExpectError("Saving failed");

        using (BlockSaves(game))
        {
            game.Relaunch();
            AssertToldOfRefusal(game, game.WaitFor<SaveNoticeDialog>());
            Assert.Equal("Boot", game.SceneName);
            // The notice must come before the film, so while it is open the log may not yet hold
            // the film's first line.
            Assert.False(game.HasLogged(FilmStarts));
            Dismiss(game, game.Find<SaveNoticeDialog>());
        }

        Assert.Equal("Opening", game.SceneName);
        Assert.True(game.HasLogged("Saving failed"));
        Assert.False(game.HasLogged("[SaveDataStorage] データを新規作成し、保存しました。"));

        // The film's flag never reached the disk.
        game.Relaunch();
        Assert.Equal("Opening", game.SceneName);
    }

    [Fact]
    public void A_refused_pull_is_told_every_time_as_costing_and_giving_nothing()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 1000));
        game.ExpectError("Saving failed");
        var page = game.OpenPlayPage();

        using (BlockSaves(game))
        {
            for (var pull = 1; pull <= 3; pull++)
            {
                // Counted before the tap, so that the check below can demand exactly one refused
                // save for each pull.
                var refusals = Refusals(game);
                // The button is still busy with the last pull for a while, and a tap during that
                // time is not what this test is about.
                game.RunUntil(() => !page.IsGachaPushing);
                game.Tap(page.GachaButton);
                var notice = game.WaitFor<SaveNoticeDialog>();
                AssertToldOfRefusal(game, notice, TextId.msg_セーブできず取り消し);
                Assert.Equal((0f, refusals + 1), (Time.Scale, Refusals(game)));
                // Two seconds more show that the notice waits for the player and doesn't close by
                // itself.
                game.RunFor(2);
                Assert.True(game.Shows<SaveNoticeDialog>());

                Dismiss(game, notice);
                // Time runs again and the balance is still 1000, so the refused pull took nothing.
                Assert.Equal((1f, 1000), (Time.Scale, game.Save.Coin));
            }
        }

        game.RunUntil(() => !page.IsGachaPushing);
        game.Tap(page.GachaButton);
        game.RunUntil(() => game.Save.Coin < 1000);
        Assert.False(game.Shows<SaveNoticeDialog>());
    }

    /// <summary>
    /// Progress that stays in memory is told once, and further refusals stay silent until a save
    /// succeeds. The coins follow it: 1000 + 1 + 1 = 1002, as the refused pull between costs
    /// nothing.
    /// </summary>
    [Fact]
    public void Refused_progress_kept_in_memory_is_told_once_and_again_only_after_a_save_has_gone_through()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 1000));
        game.ExpectError("Saving failed");
        var page = game.OpenPlayPage();

        using (BlockSaves(game))
        {
            game.Save.Coin += 1;
            Dismiss(game, AssertToldOfRefusal(game, game.WaitFor<SaveNoticeDialog>()));

            // A pull between is told as undone, and leaves the progress's notice as told.
            game.Tap(page.GachaButton);
            Dismiss(game, AssertToldOfRefusal(game, game.WaitFor<SaveNoticeDialog>(), TextId.msg_セーブできず取り消し));

            var refusals = Refusals(game);
            game.Save.Coin += 1;
            // Waits for the second refusal itself. Without this, a missing notice could just mean
            // that no save had been tried yet.
            game.RunUntil(() => Refusals(game) > refusals);
            game.RunFor(2);
            Assert.False(game.Shows<SaveNoticeDialog>());
            Assert.Equal(1002, game.Save.Coin);
        }

        // This pull goes through, and its successful save is what lets the next refusal be told
        // again.
        game.RunUntil(() => !page.IsGachaPushing);
        game.Tap(page.GachaButton);
        game.RunUntil(() => game.Save.Coin < 1002);
        game.CollectPrizes();
        using (BlockSaves(game))
        {
            game.Save.Coin += 1;
            AssertToldOfRefusal(game, game.WaitFor<SaveNoticeDialog>());
        }
    }

    /// <summary>
    /// The revive dialog closes after its paid button is tapped, while the save behind it is
    /// refused. The pause must then be held by the notice, or the battle would run on behind it.
    /// </summary>
    [Fact]
    public void In_battle_the_notice_keeps_the_game_paused_after_the_dialog_that_saved_has_gone()
    {
        using var game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 100));
        game.ExpectError("Saving failed");
        game.FellHero();
        var revive = game.WaitFor<ReviveDialog>();

        using (BlockSaves(game))
        {
            game.Tap(revive.m_Paid);
            var notice = game.WaitFor<SaveNoticeDialog>();
            AssertToldOfRefusal(game, notice);
            game.RunFor(2);
            // The dialog that first paused the game is gone, and time still stands at 0.
            Assert.Equal((0f, false), (Time.Scale, game.Shows<ReviveDialog>()));

            Dismiss(game, notice);
            Assert.Equal(1, Time.Scale);
            // Falling a second time leads to the result, with saves still blocked and no second
            // notice shown.
            game.FellHero();
            game.WaitFor<ResultDialog>();
            Assert.False(game.Shows<SaveNoticeDialog>());
        }
    }

    /// <summary>
    /// The save made as the stage opens is refused, so the scene is already the battle's while time
    /// stands still. The first upgrade choice must hold back until the notice is closed.
    /// </summary>
    [Fact]
    public void A_refusal_as_a_battle_opens_is_told_over_the_curtain_and_the_stage_waits_for_the_player()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("Saving failed");

        using (BlockSaves(game))
        {
            game.Tap(TextId.スタート);
            var notice = game.WaitFor<SaveNoticeDialog>();
            AssertToldOfRefusal(game, notice);
            game.RunFor(2);
            Assert.Equal(("Game", 0f), (game.SceneName, Time.Scale));
            Assert.False(game.Shows<UpgradeChoiceDialog>());
            Dismiss(game, notice);
        }

        // Game time passing one second shows that the stage really started once the notice was
        // gone.
        game.PlayUntil(() => GameTime.time > 1);
    }

    /// <summary>
    /// The retry inside the block meets the same lock and must bring the sheet back, with the
    /// save's path alone as the reason. The 77 coins are what AssertRetryLeadsHome looks for.
    /// </summary>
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
            Assert.Equal(game.SaveFile, game.Find<LoadFailureSheet>().Reason());
            Assert.EndsWith("Another program may be using it.", game.Find<LoadFailureSheet>().m_Advice.Text);
        }

        AssertRetryLeadsHome(game);
    }

    /// <summary>The ways a folder can refuse every change: its own flag, or a disk mounted read-only with the same files.</summary>
    [UnsupportedOSPlatform("windows")]
    private static readonly Dictionary<string, Func<string, IDisposable>> s_Refusals = new()
    {
        ["an immutable folder"] = OddFiles.TakeNoChanges,
        // The running game holds its lock, which is empty anyway.
        ["a read-only disk"] = folder => TinyDisk.ReadOnly(folder, Directory.GetFiles(folder).ToDictionary(
            file => Path.GetFileName(file),
            file => Path.GetFileName(file) == "kestrin.lock" ? [] : File.ReadAllBytes(file))),
    };

    /// <summary>
    /// Lists names and not the functions, so a test case shows up under a readable name. The
    /// read-only disk is left out where TinyDisk can't be made.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static TheoryData<string> FoldersThatTakeNoChanges =>
        [.. s_Refusals.Keys.Where(name => OperatingSystem.IsLinux() && (name != "a read-only disk" || TinyDisk.CanBeMade))];

    /// <summary>
    /// A damaged save is normally renamed, which this folder forbids. The sheet must then say so
    /// and leave the file, and the first retry after the folder opens up sets it aside as usual.
    /// </summary>
    [Theory, MemberData(nameof(FoldersThatTakeNoChanges)), SupportedOSPlatform("linux")]
    public void A_damaged_save_in_a_folder_that_takes_no_changes_is_told_so_and_kept_until_the_folder_does(string refusal)
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("The game's data could not be loaded");
        game.ExpectError("The language could not be stored");
        // Forty bytes are two and a half cipher blocks, so decryption can't succeed.
        byte[] damaged = [.. File.ReadAllBytes(game.SaveFile)[..40]];
        File.WriteAllBytes(game.SaveFile, damaged);

        using (s_Refusals[refusal](game.Host.PlayerFolder))
        {
            game.Relaunch();
            var sheet = game.WaitFor<LoadFailureSheet>();
            Assert.Equal(
                "Your save can't be opened just now, and has been left as it is. The folder below doesn't let the game change its files.",
                sheet.m_Advice.Text);
            Assert.Equal(game.SaveFile, sheet.Reason());
            game.Tap(sheet.m_Retry);

            // The read and the try at moving the save aside each take their turn on the disk thread.
            game.RunFor(1);
            Assert.True(game.Shows<LoadFailureSheet>());
        }

        game.Tap(game.Find<LoadFailureSheet>().m_Retry);
        var notice = game.WaitFor<SaveNoticeDialog>();
        // The first fact is the kept file's new name, and its bytes must be the forty that were
        // planted.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.Host.PlayerFolder, notice.Facts()[0])));
    }

    /// <summary>The system's numbers, as the library gives them, for a file that another program holds and for a disk that failed to read.</summary>
    private static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// The Windows codes have their top bit set and exceed int.MaxValue, so as constants they need
    /// the unchecked cast.
    /// </summary>
    private static int DiskFailed => OperatingSystem.IsWindows() ? unchecked((int)0x8007045D) : 5;

    /// <summary>
    /// Pairs an error with the end of the advice it should lead to. Some errors are built by hand
    /// with the system's number, and others are raised by a real read through ErrorOfReading.
    /// </summary>
    public static TheoryData<Exception, string> FileErrors
    {
        get
        {
            var errors = new TheoryData<Exception, string>
            {
                { new UnauthorizedAccessException("Access to the path is denied."), "doesn't let the game change its files." },
                { new IOException("Read-only file system", OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30), "doesn't let the game change its files." },
                { new IOException("The process cannot access the file because it is being used by another process.", HeldByAnother), "Another program may be using it." },
                { new IOException("Input/output error", DiskFailed), "If this keeps happening, the disk may be failing: copy the Kestrin folder below to another disk." },
                { new IOException("Transport endpoint is not connected", 107), "Your save can't be read just now, and has been left as it is. Try again in a moment." },
                { new MasterDataException("Master/TextMaster", new InvalidDataException("The table has no header.")), "Install Kestrin again; your progress is safe." },
                { new AssetException("Fonts/Latin.ttf", "it is damaged"), "Install Kestrin again; your progress is safe." },
                { new NullReferenceException(), "Something unexpected kept the game from starting. Try again; your progress is safe." },
                { ErrorOfReading(path => Directory.CreateDirectory(path)), "Move or rename the folder below, then try again." },
                { new PathTooLongException("The path '/home/ann/…/save_data.bytes' is too long."), "set XDG_DATA_HOME to the folder that it is in)." },
            };
            // These two rest on Unix file modes and on the numbers that Linux and macOS give for a
            // name that is too long.
            if (!OperatingSystem.IsWindows())
            {
                errors.Add(ErrorOfReading(MakeUnreadable), "The game isn't allowed to read the file below.");
                errors.Add(new IOException("File name too long", OperatingSystem.IsMacOS() ? 63 : 36), "set XDG_DATA_HOME to the folder that it is in).");
            }
            return errors;
        }
    }

    [Theory, MemberData(nameof(FileErrors))]
    public void The_sheet_names_the_cause_of_a_refusal(Exception error, string advice) =>
        Assert.EndsWith(advice, LoadFailureSheet.Advice(error));

    /// <summary>What keeps a save from being read in a folder that takes changes, until disposed.</summary>
    [UnsupportedOSPlatform("windows")]
    private static readonly Dictionary<string, Func<string, IDisposable>> s_Unreadable = new()
    {
        ["a save that the game may not read"] = save =>
        {
            // Taking the permissions away isn't enough for a test run by the administrator, who
            // may read anything, so HeedPermissions goes with it.
            MakeUnreadable(save);
            var heeded = OddFiles.HeedPermissions();
            return new CallbackDisposable(() =>
            {
                // Undone in reverse order: first the heeding ends, then the file's owner may read
                // and write it again.
                heeded.Dispose();
                File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            });
        },
        ["a folder under the save's name"] = save =>
        {
            // The save is moved and not deleted, so that the same bytes return when the folder is
            // taken away.
            File.Move(save, save + ".away");
            Directory.CreateDirectory(save);
            return new CallbackDisposable(() =>
            {
                // This deletes an empty folder only, so it throws if anything was written inside
                // in the meantime.
                Directory.Delete(save);
                File.Move(save + ".away", save);
            });
        },
        ["a link to a save on a disk that isn't there"] = save =>
        {
            // The player keeps the save in a synced folder, which comes back when its disk does.
            var synced = save + ".synced";
            File.Move(save, synced);
            // The link points at a file that the next line moves away, so it is left leading
            // nowhere.
            File.CreateSymbolicLink(save, synced);
            File.Move(synced, synced + ".unmounted");
            // Only the target comes back; the link stays, and the retry has to load the save
            // through it.
            return new CallbackDisposable(() => File.Move(synced + ".unmounted", synced));
        },
    };

    /// <summary>
    /// The obstacle is a key into s_Unreadable. Each case goes the same way: the sheet names the
    /// cause, a retry changes nothing while the obstacle stands, and the untouched save loads after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("a save that the game may not read", "The game isn't allowed to read the file below.")]
    [InlineData("a folder under the save's name", "Move or rename the folder below, then try again.")]
    [InlineData("a link to a save on a disk that isn't there", "remove the link below to start a new game, then try again.")]
    public void A_save_that_cannot_be_read_is_told_by_its_cause_and_loads_once_that_is_mended(string obstacle, string advice)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        game.ExpectError("The game's data could not be loaded");

        using (s_Unreadable[obstacle](game.SaveFile))
        {
            game.Relaunch();
            var sheet = game.WaitFor<LoadFailureSheet>();
            Assert.EndsWith(advice, sheet.m_Advice.Text);
            Assert.StartsWith(game.SaveFile, sheet.Reason());
            game.Tap(sheet.m_Retry);
            game.Settle();
            Assert.True(game.Shows<LoadFailureSheet>());
        }

        AssertRetryLeadsHome(game);
    }

    /// <summary>
    /// The folder's path takes 4096 − 16 = 4080 bytes, and the 16 of "/save_data.bytes" bring the
    /// save to 4096, one more than the system takes.
    /// </summary>
    [Fact]
    public void A_save_whose_path_is_longer_than_the_system_takes_is_told_so_in_words_that_keep_their_reading_size()
    {
        if (!OperatingSystem.IsLinux()) return;
        var top = Directory.CreateTempSubdirectory("kestrin-");
        try
        {
            // The system takes paths of 4,095 bytes: the folder's lock and log fit within that, the save's longer name doesn't.
            using var deep = new DeepFolder(top.FullName, length: 4096 - "/save_data.bytes".Length);
            using var host = new HeadlessHost(playerFolder: deep.Path);
            // The game is launched on a bare host, because the player's folder has to be this deep
            // one.
            host.Launch(new Kestrin.Content.KestrinGame());
            host.RunUntil(() => Scenes.FindAll<LoadFailureSheet>().Count > 0);
            host.RunFor(2);

            var sheet = Scenes.FindAll<LoadFailureSheet>()[0];
            Assert.Contains("longer than this system allows", sheet.m_Advice.Text);
            // The path alone, shown as its start and its end.
            Assert.StartsWith(top.FullName + "/ddd", sheet.Reason());
            Assert.EndsWith("eee/save_data.bytes", sheet.Reason());

            // Names of 255 letters wrap rather than shrink the reason to a size that is hard to read.
            Assert.Equal(sheet.m_Reason.FontSize, sheet.m_Reason.FittedFontSize, 0.5f);
        }
        finally
        {
            // The host and the deep folder are disposed when the try block is left, the host
            // first, so nothing is in use when the tree is deleted here.
            top.Delete(recursive: true);
        }
    }

    /// <summary>
    /// An empty text takes the table's place under its resource path, so loading fails for want of
    /// its contents. The sheet must name that path.
    /// </summary>
    [Fact]
    public void A_table_that_fails_to_load_is_named_and_can_be_tried_again()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        var path = MasterDataUtility.GetDataPath<TextMaster>(isDev: false);
        game.ExpectError("The game's data could not be loaded");

        game.Relaunch(beforeLaunch: () => Resources.Register(path, () => ""));
        Assert.Contains(path, game.WaitFor<LoadFailureSheet>().Reason());
        Assert.EndsWith("Install Kestrin again; your progress is safe.", game.Find<LoadFailureSheet>().m_Advice.Text);

        // Puts the real table back under the same path, so the retry reads it in the same run of
        // the game.
        Resources.Register(path, () => ContentFiles.ReadText(path + ".csv"));
        AssertRetryLeadsHome(game);
    }

    [Fact]
    public void Preferences_that_cannot_be_read_do_not_keep_the_game_from_starting()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("Saving failed");

        // The file exists but can't be opened for the length of this launch, and the game must
        // still reach its home page.
        using (Hold(Path.Combine(game.Host.PlayerFolder, "preferences.json")))
            game.Relaunch();

        Assert.Equal("Home", game.SceneName);
    }

    /// <summary>
    /// The preferences stop in the middle of a name, so they can't be parsed, and the folder
    /// prevents setting them right. The game goes on with defaults, and the save itself loads.
    /// </summary>
    [Fact]
    public void Damaged_preferences_in_a_folder_that_takes_no_changes_give_the_defaults_and_the_refusal_notice()
    {
        if (OperatingSystem.IsWindows()) return;
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        var preferences = Path.Combine(game.Host.PlayerFolder, "preferences.json");
        game.ExpectError("Saving failed");
        game.ExpectError("could not be stored");
        File.WriteAllText(preferences, "{\"config_pref");

        using (OddFiles.TakeNoChanges(game.Host.PlayerFolder))
        {
            game.Relaunch();
            var notice = game.WaitFor<SaveNoticeDialog>();
            Assert.Equal(TextId.msg_セーブできません.GetText(), notice.m_Sentence.Text);
            Dismiss(game, notice);
            game.WaitFor<PageHeaderUI>();
            // The 77 coins come from the save, and 60 is the default frame rate, as the broken
            // preferences give none.
            Assert.Equal((77, 60), (game.Save.Coin, ConfigPreference.Instance.TargetFrameRate));
        }

        // The broken text must still be there as it was written.
        Assert.Equal("{\"config_pref", File.ReadAllText(preferences));
    }

    /// <summary>
    /// A pipe is no plain file, and opening one to read can block until something writes to it. The
    /// launch must get past it in both cases: by setting it aside, or by naming it when the folder
    /// takes no changes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pipe_in_the_saves_place_is_set_aside_as_a_damaged_save_or_named_on_the_sheet(bool folderTakesChanges)
    {
        if (OperatingSystem.IsWindows()) return;
        using var game = HeadlessGame.AtHome();
        game.ExpectError("The game's data could not be loaded");
        game.ExpectError("Saving failed");
        game.ExpectError("could not be stored");
        // Declared outside the try and set inside the launch callback, so the finally block can
        // free the folder even if a check fails first.
        IDisposable? frozen = null;
        try
        {
            game.Relaunch(beforeLaunch: () =>
            {
                File.Delete(game.SaveFile);
                OddFiles.MakePipe(game.SaveFile);
                // The folder is frozen last, since the save couldn't be deleted or the pipe made
                // after that.
                if (!folderTakesChanges && !OperatingSystem.IsWindows()) frozen = OddFiles.TakeNoChanges(game.Host.PlayerFolder);
            });

            if (!folderTakesChanges)
            {
                Assert.Equal(game.SaveFile, game.WaitFor<LoadFailureSheet>().Reason());
                return;
            }

            var notice = game.WaitFor<SaveNoticeDialog>();
            Assert.Equal(TextId.msg_セーブデータ読込失敗.GetText(), notice.m_Sentence.Text);
            // What was set aside is still the pipe itself, moved under its new name and not
            // copied.
            Assert.Equal(FileKind.Other, PlainFile.KindOf(Path.Combine(game.Host.PlayerFolder, notice.Facts().First())));
            game.Tap(notice.m_Close);
            game.RunUntil(() => game.SceneName == "Opening");
            // The new game's save must be a plain file in the place where the pipe stood.
            Assert.Equal(FileKind.Plain, PlainFile.KindOf(game.SaveFile));
            Assert.True(game.HasLogged("データが破損していたため"));
        }
        finally
        {
            frozen?.Dispose();
        }
    }

    /// <summary>
    /// The log line written when the film starts. The first-launch test demands that it is missing
    /// while the notice is open.
    /// </summary>
    private const string FilmStarts = "オープニングの再生が開始されました";

    /// <summary>
    /// The darkness is measured with the dialog alone, then with the notice above it, then with the
    /// dialog again, and must agree to 0.001. Two veils laid over each other would make the middle
    /// one darker.
    /// </summary>
    [Fact]
    public void A_notice_over_a_dialog_hides_it_and_darkens_the_page_no_more_than_the_dialog_alone()
    {
        using var game = HeadlessGame.AtHome();
        game.ExpectError("Saving failed");
        var below = game.Pages.PageGenerator.ShowNotify("Below");
        game.Settle();
        var one = Veils.PageDarkness();

        using (BlockSaves(game))
        {
            game.Save.Coin += 1;
            game.WaitFor<SaveNoticeDialog>();
            game.Settle();
            Assert.Equal(one, Veils.PageDarkness(), 0.001f);
            // The dialog is still there under the notice, but its title is fully transparent, so
            // the two texts don't mix.
            Assert.Equal(0, Veils.Opacity(game.Find<NormalDialog>().m_Title));
            Dismiss(game, game.Find<SaveNoticeDialog>());
        }

        Assert.Equal(one, Veils.PageDarkness(), 0.001f);
        game.Tap(game.Find<NormalDialog>().m_Buttons[0]);
        game.Await(below);
    }

    /// <summary>
    /// The folder's path has 9 + 15 × 256 + 8 = 3857 characters, far more than the notice has room
    /// for.
    /// </summary>
    [Fact]
    public void A_notice_that_names_a_folder_thousands_of_characters_deep_keeps_its_words_and_its_button_on_the_screen()
    {
        using var game = HeadlessGame.AtHome();
        var deep = string.Join('/', ["/home/ann", .. Enumerable.Repeat(new string('d', 255), 15), "Kestrin"]);
        var shown = game.Pages.PageGenerator.ShowSaveSetAside(Path.Combine(deep, "save_data.bytes.damaged-20261229-230031"));
        var notice = game.WaitFor<SaveNoticeDialog>();
        game.Settle();

        foreach (var (name, piece) in new (string, Component)[] { ("title", notice.m_Title), ("sentence", notice.m_Sentence), ("button", notice.m_Close) })
        {
            var area = piece.GetComponent<UiTransform>()!.ScreenRect;
            // With two opposite corners inside the safe area, the whole rectangle is.
            Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max), $"The notice's {name} lies at {area}.");
        }

        var folder = notice.Facts()[1];
        // Just the start and the end of the path are required, so the notice may leave out what
        // lies between.
        Assert.True(folder.StartsWith("/home/ann/", StringComparison.Ordinal) && folder.EndsWith("/Kestrin", StringComparison.Ordinal), folder);

        // Names of 255 letters wrap rather than shrink the folder's label to a size that is hard to read.
        var label = notice.m_Facts[1];
        Assert.Equal(label.FontSize, label.FittedFontSize, 0.5f);
        game.Tap(notice.m_Close);
        game.Await(shown);
    }

    /// <summary>What the notice gives as the reason when a folder stands where the new save is written.</summary>
    private const string InTheWay = "save_data.bytes: save_data.bytes~new stands where the game writes the new copy. Move or remove it.";

    /// <summary>The notice names the player's folder, then the file that the game couldn't write and why, in its own words.</summary>
    private static SaveNoticeDialog AssertToldOfRefusal(
        HeadlessGame game, SaveNoticeDialog notice, TextId sentence = TextId.msg_セーブできません, string reason = InTheWay)
    {
        // The title is the same for each refusal. The sentence tells whether the action was undone
        // or the progress is kept in memory.
        Assert.Equal((TextId.セーブできません.GetText(), sentence.GetText()), (notice.m_Title.Text, notice.m_Sentence.Text));
        Assert.Equal([game.Host.PlayerFolder, reason], notice.Facts());
        return notice;
    }

    /// <summary>
    /// Counts over the host's whole log, so a test compares it with an earlier count and not with a
    /// fixed number.
    /// </summary>
    private static int Refusals(HeadlessGame game) => game.Host.Logged.Count(line => line.Message.Contains("Saving failed"));

    private static void Dismiss(HeadlessGame game, SaveNoticeDialog notice)
    {
        game.Tap(notice.m_Close);
        game.Settle();
        // Fails too when another notice follows the one just closed, so a refusal told twice in a
        // row is caught.
        Assert.False(game.Shows<SaveNoticeDialog>());
    }

    /// <summary>A file whose permissions let nobody read it, so that only the administrator can.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void MakeUnreadable(string path)
    {
        // A file that is already there keeps its contents; the three bytes serve where there is
        // none yet.
        if (!File.Exists(path)) File.WriteAllBytes(path, [1, 2, 3]);
        File.SetUnixFileMode(path, UnixFileMode.None);
    }

    /// <summary>
    /// A save that a run as another user left that user's: the sheet says whose it is and the command that gives it back, in
    /// place of a Try again that can't help, and Try again loads the save once it is given back.
    /// </summary>
    [AdministratorFact, UnsupportedOSPlatform("windows")]
    public void A_save_that_another_user_owns_is_told_with_the_command_that_gives_it_back_and_loads_once_given_back()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        game.ExpectError("The game's data could not be loaded");
        var folder = Path.GetDirectoryName(game.SaveFile)!;
        // The number 65534 is the one that the sheet is expected to name as the user nobody.
        Chown("65534:65534", game.SaveFile);
        // Only the owner may read the file now, so the game, running as root with permissions
        // heeded, is refused.
        File.SetUnixFileMode(game.SaveFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        using (OddFiles.HeedPermissions())
        {
            game.Relaunch();
            var sheet = game.WaitFor<LoadFailureSheet>();
            Assert.Equal(
                "Your save can't be opened, and has been left as it is: save_data.bytes belongs to the user nobody, not to root. " +
                $"To give the folder back, run this in a terminal: sudo chown -R root: '{folder}', then try again.",
                sheet.m_Advice.Text);
            // The retry must neither load the save nor change whose it is, as the owner's number
            // below confirms.
            game.Tap(sheet.m_Retry);
            game.Settle();
            Assert.True(game.Shows<LoadFailureSheet>());
            Assert.Equal(65534u, OwnerOf(game.SaveFile));
        }

        // The same command as the sheet gives, without sudo. The colon with no group after it also
        // sets the group to root's login group.
        Chown("-R", "root:", folder);
        AssertRetryLeadsHome(game);
    }

    private static void Chown(params string[] arguments)
    {
        using var chown = System.Diagnostics.Process.Start("chown", arguments);
        chown.WaitForExit();
        // A failed command stops the test here and isn't mistaken later for a fault in the game.
        Assert.Equal(0, chown.ExitCode);
    }

    private static uint OwnerOf(string path)
    {
        // Asks stat for the owner's number and not the name. Reading to the end waits until the
        // program has closed its output.
        using var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%u", path]) { RedirectStandardOutput = true })!;
        return uint.Parse(stat.StandardOutput.ReadToEnd().Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>What the game's own read of the file raises, as a player's account reads it.</summary>
    private static Exception ErrorOfReading(Action<string> make)
    {
        // Each call works in a new folder of its own, where make puts the obstacle at the path
        // that is then read.
        var folder = Directory.CreateTempSubdirectory("kestrin-").FullName;
        try
        {
            var path = Path.Combine(folder, "save_data.bytes");
            make(path);
            // A using on null does nothing, which covers Windows. The heeding ends as the error is
            // returned, before the folder is deleted.
            using (OperatingSystem.IsWindows() ? null : OddFiles.HeedPermissions())
                return Assert.ThrowsAny<Exception>(() => PlainFile.ReadAllBytes(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Opens the file and shares it with nobody, so other attempts to open it fail until the stream
    /// is disposed.
    /// </summary>
    private static FileStream Hold(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>A real full disk where Linux lets one be laid over the folder; elsewhere the new save's file can't be made.</summary>
    private static IDisposable FillDisk(HeadlessGame game) => TinyDisk.CanBeMade
        ? TinyDisk.Full(game.Host.PlayerFolder)
        : BlockSaves(game);

    /// <summary>A folder where the new save is written before it is swapped in. Every save fails until it is gone.</summary>
    private static IDisposable BlockSaves(HeadlessGame game)
    {
        // The game writes its new copy under this name first, so a folder there stops the save
        // before the good file is touched.
        var obstacle = Directory.CreateDirectory(game.SaveFile + "~new");
        // Deletes an empty folder only, and throws if anything has been put into it.
        return new CallbackDisposable(obstacle.Delete);
    }

    /// <summary>
    /// Needs the sheet on the screen and a save that was given 77 coins. Finding those coins and no
    /// damaged copy shows that the save was loaded, and was not set aside while it couldn't be
    /// read.
    /// </summary>
    private static void AssertRetryLeadsHome(HeadlessGame game)
    {
        game.Tap(game.Find<LoadFailureSheet>().m_Retry);
        game.WaitFor<PageHeaderUI>();

        Assert.False(game.Shows<LoadFailureSheet>());
        Assert.Equal(77, game.Save.Coin);
        Assert.Empty(Directory.GetFiles(game.Host.PlayerFolder, "*.damaged*"));
    }
}
