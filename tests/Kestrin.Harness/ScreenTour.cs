/*
 * Plays a headless game through two prepared saves, a far advanced one and a fresh one, and hands
 * the game to the callback at every stop. Run builds each game and gives it to Play, which keeps
 * it in m_Game while a list of legs runs in order. The legs of one list share that game and its
 * save, so each starts from the screen and progress that the one before it left. Within a leg,
 * Look waits for the screen to settle, Glance takes only two steps, and Peek also closes the
 * dialog it has shown.
 */
using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>Visits every screen in one language, with every text of the tables in the place that shows it.</summary>
/// <param name="look">Called at each stop with its name. Stops that differ only in their contents share a name.</param>
public sealed class ScreenTour(LanguageType language, Action<HeadlessGame, string> look)
{
    /// <summary>
    /// Set by Play just before the first leg and disposed after the last, so only the legs and
    /// their helpers can use it. The two methods that prepare a save are handed to AtHome before
    /// that, and work on their parameter instead.
    /// </summary>
    private HeadlessGame m_Game = null!;

    private static MasterData Tables => MasterData.Instance;

    private PageGenerator Dialogs => m_Game.Pages.PageGenerator;

    public void Run()
    {
        // Battle leaves the home screens and Ending leaves the battle, so these two come last, in
        // this order.
        Play(HeadlessGame.AtHome(ComeFar), Quest, Gear, Shop, Machines, Settings, Notices, Battle, Ending);
        // This game is made only once the first is disposed. FirstVisit takes the login bonus
        // before the tutorial is walked, and AfterAnUpdate ends on the machine that LockedMachines
        // began to unlock.
        Play(HeadlessGame.AtHome(ComeHomeFirstTime), FirstVisit, Tutorial, LockedMachines, AfterAnUpdate);
    }

    private void Play(HeadlessGame game, params Action[] legs)
    {
        // The game is disposed even when a leg throws.
        using (m_Game = game)
            Array.ForEach(legs, leg => leg());
    }

    private void ComeFar(SaveDataStorage save)
    {
        LanguageConfig.LanguageType = language;
        Services.Scripted.Network.VersionList = ContentFiles.ReadText("versions.json");
        save.ClearStages(19);
        // Machines counts down from this same number, so the two must change together.
        save.UnlockMachines(4);
        save.Give(coins: 248_250, gems: 1320, scrap: 26_400, gachaPoints: 85);
        foreach (var key in Enum<ItemKey>.All)
        {
            // The last key of the item's rarities is the one given, and the maximum level below is
            // read from it. BlockRain alone gets that maximum; the other items get level 9.
            var rarity = ((ItemMasterId)key).GetMaster().m_Rarities.Keys.Last();
            save.Give(key, rarity, level: key == ItemKey.BlockRain ? rarity.GetMaster().m_MaxLevel : 9, amount: 2, equip: true);
        }
    }

    private void ComeHomeFirstTime(SaveDataStorage save)
    {
        LanguageConfig.LanguageType = language;
        // Puts the last login at tick 0, long before today, as FirstVisit waits for the login
        // bonus to come up.
        save.m_LastLoginDateTicks = 0;
        save.ForgetTutorials();
        save.ClearStages(1);
        // The coins and the mittens are the same that PrepareEveryTutorial gives for the
        // tutorial's steps.
        save.Give(coins: 860, gems: 80);
        save.Give(ItemKey.WoolMittens, amount: 3);
    }

    private void Quest()
    {
        Look("quest");
        var stages = m_Game.Find<StageSelectUI>();
        // The keys are copied first, so the loop doesn't depend on the dictionary staying
        // unchanged while the game steps.
        foreach (var stage in m_Game.Save.Stages.Keys.ToArray())
        {
            SaveDataStorage.Instance.m_SelectingStageId = stage;
            stages.RefreshStage();
            Glance("quest");
        }

        foreach (var achievement in m_Game.Save.Achievements.Values)
        {
            // Each description is written into the same panel in turn, so no achievement has to be
            // reached by play.
            m_Game.Find<AchievementPanelUI>().m_Description.Text = achievement.GetDescription();
            Glance("quest");
        }

        // One clock serves all the offer dialogs. It is disposed as the method ends, after the
        // last of them has been closed.
        using var clock = new ClockTimeNotifier(intervalSeconds: 1);
        foreach (var offer in Tables.m_SpecialOfferMasterDict.Keys)
            Peek("offer", Dialogs.ShowSpecialOfferDialog(offer, WallClock.Now, clock));
    }

    private void Gear()
    {
        Open(RootPages.装備, "gear");
        // Currency is left out here and gets its read-only dialog at the end of the leg. The
        // reward list below takes the first three items, so at least three must remain.
        var items = m_Game.Save.Items.Values.Where(item => !item.m_Master.IsCurrencyItem).ToArray();
        Peek("sell", Dialogs.ShowSellConfirmDialog(items));
        Peek("rewards", Dialogs.ShowItemListDialog(items[..3], TextId.アイテム一覧.GetText()));
        foreach (var item in items)
        {
            Peek("item", Dialogs.ShowEquipmentDialog(item));
            Peek("new-item", Dialogs.ShowNewAcquisitionEquipmentDialog(item));
        }

        foreach (var currency in m_Game.Save.Items.Values.Except(items).Where(item => item.m_Master.IsCurrencyItem).ToArray())
            Peek("currency", Dialogs.ShowReadOnlyEquipmentDialog(currency));
    }

    private void Shop()
    {
        Open(RootPages.ショップ, "shop");
        foreach (var pack in Tables.m_ShopItemMasterDict.Keys.Select(id => id.GetRuntime()))
        {
            Peek("buy", Dialogs.ShowBuyConfirmDialog(pack));
            // Only a pack that costs an item and holds exactly one thing goes on to the count
            // dialog and to a confirmation made with 12. The others stop at the plain
            // confirmation.
            if (pack is { Cost: ItemCostRuntime, PurchaseItems.Length: 1 })
            {
                Peek("count", Dialogs.ShowPurchaseDialog(pack));
                Peek("buy-several", Dialogs.ShowBuyConfirmDialog(ShopItemRuntime.CreateRuntime(pack.Data, 12)));
            }
        }

        foreach (var offer in m_Game.Save.SpecialOffers.Values)
            Peek("buy", Dialogs.ShowBuyConfirmDialog(offer));

        Peek("gems", Dialogs.ShowGemShopDialog(2570));
    }

    private void Machines()
    {
        m_Game.OpenMachines();
        // Looks at a machine and swipes back for 4, 3 and 2, which makes three swipes. The look
        // after the loop shows the fourth machine, and the pull is made on that one.
        for (var machine = 4; machine > 1; machine--)
        {
            Look("machine");
            m_Game.SwipeMachines(-1);
        }

        Look("machine");
        m_Game.Tap(m_Game.MachinePanel().GachaPlayButton);
        Look("pull");
        m_Game.Tap(TextId.もどる);
    }

    private void Settings()
    {
        Open(RootPages.設定, "settings");
        Peek("settings-dialog", Dialogs.ShowSettingDialog());
        Peek("languages", Dialogs.ShowLanguageOptionDialog());
        m_Game.Tap(m_Game.Find<RootSettingsPageUI>().VersionDetailButton.Button);
        // A tap opened this page, so there is no task to hand over.
        Peek("versions");
    }

    private void Notices()
    {
        TextId[] notices =
        [
            TextId.Msg_購入完了, TextId.Msg_購入失敗, TextId.msg_購入タイムアウト, TextId.msg_売却対象なし,
            TextId.msg_ガチャポイント不足, TextId.msg_時間取得失敗, TextId.バージョン取得失敗, TextId.msg_購入完了_未セーブ,
            TextId.msg_取引待ち,
        ];
        foreach (var notice in notices)
            Peek("notice", Dialogs.ShowNotify(notice.GetText()));

        Peek("question", Dialogs.ShowYesNo(TextId.msg_広告視聴失敗.GetText(), TextId.リトライ.GetText(), TextId.とじる.GetText()));
        Peek("question", Dialogs.ShowYesNo(TextId.msg_リタイア.GetText()));

        // A folder as long as a player's may be, with no space or hyphen at which its line could break.
        const string folder = "/home/maximiliane_oberhollenzer/.var/app/com.example.KestrinToyFoundry/data/Kestrin";
        var refusal = new SaveRefusal(folder, "save_data.bytes: the folder doesn't let the game change its files.");
        Peek("save-refused", Dialogs.ShowSaveRefused(refusal));
        Peek("trade-undone", Dialogs.ShowTradeUndone(refusal));
        Peek("save-set-aside", Dialogs.ShowSaveSetAside($"{folder}/save_data.bytes.damaged-20261229-151540-2"));

        using (m_Game.Host.StallDisk())
        {
            // The write does nothing; it only has to wait on the stalled disk until the note
            // shows. The stall ends with the block, before the next stops.
            Host.Current.Disk.Post(() => { }, "a write that the disk holds back");
            m_Game.RunUntil(() => DiskWaitNote.IsShowing);
            Look("disk-wait");
        }

        HouseAdCard.Show().Forget();
        Look("advert");
        m_Game.Tap(TextId.SkipAdvert);
        DemoStoreSheet.Show().Forget();
        Look("demo-store");
        m_Game.Tap(TextId.キャンセル);
        // This notice is still open when the leg ends. Battle comes next and changes the scene.
        NoStorePageNotice.Show().Forget();
        Look("no-store");
    }

    private void Battle()
    {
        m_Game.Await(SceneSystem.Shared.ChangeScene(new GameSceneParameter(StageMasterId.最初のステージ)));
        m_Game.RunFor(1);
        // Plays on until no page is open and time runs, so that the HUD is seen uncovered and the
        // hints below can appear.
        m_Game.PlayUntil(() => m_Game.Pages.CurrentPage is null && Time.Scale > 0);
        Look("hud");
        FirstBattleHints();
        m_Game.Tap(Singleton.HUD.m_PauseButton);
        Look("pause");
        // Upgrades and Hud run with the battle paused. Each Peek dismisses just its own page, so
        // the pause page is there again for the taps that follow.
        Upgrades();
        Hud();
        m_Game.Tap(TextId.リタイア);
        Look("retire");
        m_Game.Tap(TextId.キャンセル);
        Peek("reward-offer", Dialogs.RewardUpDialog(new ItemCostRuntime(ItemMasterId.Gem, 20)));
        Peek("reward-doubled", Dialogs.RewardUpResultDialog(ItemMasterId.Coin.GetMaster().GetIcon(), 12_400, 24_800));
        m_Game.Tap(TextId.再開);

        m_Game.FellHero();
        var revive = m_Game.WaitFor<ReviveDialog>();
        Look("revive");
        m_Game.Tap(revive.m_Close);
        m_Game.WaitFor<ResultDialog>();
        m_Game.RunFor(1.2f);
        Look("result");
    }

    /// <summary>The lines that a new player's first battle shows, each as the hero stands still.</summary>
    private void FirstBattleHints()
    {
        var (hint, save) = (Singleton.HUD.m_FirstBattleHint!, SaveDataStorage.Instance);
        foreach (var line in (FirstBattleHint[])[FirstBattleHint.Move, FirstBattleHint.Gather])
        {
            save.m_FirstBattleHint = line;
            // Waits for this very line at full opacity, so the look catches neither the line
            // before it nor a half-faded one.
            m_Game.RunUntil(() => hint is { Showing: var shown, m_CanvasGroup.Alpha: 1 } && shown == line, limit: 5);
            Look("first-battle");
        }

        save.m_FirstBattleHint = FirstBattleHint.None;
    }

    private void Upgrades()
    {
        var hero = m_Game.Hero;
        // The order matters below: the supply box takes the first three choices, the found dialog
        // the last three. Chunks of three may leave a shorter last one: 14 choices make four
        // dialogs of three cards and one of two.
        ISkillUpgradeChoice[] choices =
        [
            .. m_Game.Save.SkillUpgrades.Values.Select(upgrade => new SkillUpgradeChoice(hero, upgrade, upgrade.MaxLevel)),
            .. m_Game.Save.Items.Values.OfType<SkillItemRuntime>().Select(item => new NewSkillChoice(hero.SkillBag, item)),
            .. Enum<IngameItemType>.All.Select(type => new IngameItemChoice(type)),
        ];
        foreach (var cards in choices.Chunk(3))
            Peek("level-up", Dialogs.ShowUpgradeSelection(cards));

        Peek("found", Dialogs.ShowUpgradeConfirm(choices[^3..]));
        Peek("supply-box", Dialogs.ShowSupplyBoxUpgrade(choices[..3]));
    }

    private void Hud()
    {
        foreach (var stage in m_Game.Save.Stages.Values)
        {
            Singleton.HUD.m_StageNameText.Text = ReadingOrder.Join(stage.ChapterName, stage.Name);
            Glance("hud");
        }

        // The gauge is set to the hero, so no boss has to be met to see it. Unlike the banners
        // below, it isn't destroyed here.
        GeneralSettings.Shared.m_BossGaugeUITemplate.Instantiate(Singleton.HUD.m_SafeArea.Transform).Set(m_Game.Hero);
        foreach (var template in new[] { Cutins.Boss, Cutins.Swarm })
        {
            var banner = template.Instantiate(Singleton.HUD.Transform);
            Glance("warning");
            banner.SceneObject.Destroy();
        }
    }

    private void Ending()
    {
        m_Game.Await(SceneSystem.Shared.ChangeScene(new EndrollSceneParameter(m_Game.Save.Stages.Keys.Last())));
        Look("ending");
    }

    private void FirstVisit()
    {
        m_Game.WaitFor<LoginBonusDialog>();
        Look("bonus");
        m_Game.Tap(TextId.受け取る);
    }

    private void Tutorial()
    {
        // The callback comes before each tap. The name holds only the tutorial's number, so the
        // steps of one tutorial share a stop, such as tutorial-2.
        m_Game.WalkTutorials(step => Look($"tutorial-{(int)step.Type}"));
        Peek("goal-reward");
    }

    private void LockedMachines()
    {
        Open(RootPages.ショップ, "first-shop");
        // With no coins left, holding the button brings up the shortage, glanced at first and then
        // seen again with its dialog.
        m_Game.Save.Coin = 0;
        SaveDataStorage.Instance.Save();
        m_Game.Hold(m_Game.OpenPlayPage().GachaButton, 0.5f);
        Glance("out-of-coins");
        m_Game.WaitFor<NormalDialog>();
        Look("out-of-coins");
        m_Game.Tap(TextId.OK);
        Look("pull-for-gems");
        m_Game.Tap(TextId.もどる);

        m_Game.SwipeMachines(1);
        Look("locked");
        SaveDataStorage.Instance.Give(gachaPoints: 55);
        // The same button is tapped twice: first to unlock the machine with the points just given,
        // then, while the unlocking runs, to speed it up.
        var button = m_Game.OpenMachines().GachaPlayButton;
        m_Game.Tap(button);
        Look("unlock");
        m_Game.Tap(TextId.OK);
        m_Game.RunFor(1.5f);
        Look("unlocking");
        m_Game.Tap(button);
        Look("speed-up");
    }

    private void AfterAnUpdate()
    {
        // The version list is raised for the relaunch, so that the update dialog comes up.
        m_Game.Relaunch(
            TimeSpan.FromHours(1),
            () => Services.Scripted.Network.VersionList = ContentFiles.ReadText("versions.json").Replace("1.0.0", "99.0.0"));
        m_Game.WaitFor<NormalDialog>();
        Look("update");
        m_Game.Tap(TextId.キャンセル);
        Open(RootPages.設定, "update-available");
        m_Game.OpenMachines();
        Look("unlocked");
    }

    private void Open(RootPages tab, string name)
    {
        m_Game.Open(tab);
        Look(name);
    }

    /// <summary>Looks at the dialog that has just been opened, and closes it unanswered.</summary>
    private void Peek(string name, Task? answer = null)
    {
        // The answer isn't awaited, because the dialog is closed unanswered only after the look.
        answer?.Forget();
        Look(name);
        // A page must be open here, or this throws. Settling afterwards lets it go before the next
        // one opens.
        m_Game.Pages.CurrentPage!.DismissSelf();
        m_Game.Settle();
    }

    private void Look(string name)
    {
        m_Game.Settle();
        look(m_Game, name);
    }

    /// <summary>
    /// Two steps are enough for contents changed in place, and they catch what might be gone once
    /// the screen has settled.
    /// </summary>
    private void Glance(string name)
    {
        m_Game.Step(2);
        look(m_Game, name);
    }
}
