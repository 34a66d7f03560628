/*
 * Walks a headless game through a new player's first day, one public method for each step. Each
 * step taps and waits as a player would, and most then compare the save with what it held before.
 * The steps share one game and build on each other: the first stage earns the coins for the first
 * pull, the capsule's prize feeds the gear tutorials, and the points gathered by pulling pay for
 * the next machine. A step therefore has to leave the game on a page from which the next can go
 * on. Fight is the way through a battle for the first stage and for the later coin runs.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>What a new player does on the first day, in order. Nothing is given or skipped: it all goes through the pointer.</summary>
internal sealed class FirstVisit(HeadlessGame game)
{
    /// <summary>
    /// Looked up at each use and not kept, so the state read is the current one.
    /// </summary>
    private static GachaRuntime SecondMachine => ((GachaMasterId)2).GetRuntime();

    private static SaveDataStorage Document => SaveDataStorage.Instance;

    public void WatchTheFilm()
    {
        var film = game.WaitFor<OpeningScene>().m_Player;
        // The film must start within 3, still play 8 later and give way to the game within 10
        // more, so the whole takes 21 at most.
        game.RunUntil(() => film.IsPlaying, limit: 3);
        game.RunFor(8);
        Assert.True(film.IsPlaying);
        game.RunUntil(() => game.SceneName == "Game", limit: 10);
    }

    public void WinTheFirstStage()
    {
        Assert.True(Fight().IsClear);
        Assert.InRange(game.Save.Coin, 800, int.MaxValue);
    }

    public void TakeTheLoginBonus(int day)
    {
        // The bonus follows from the account's id and the day, so the expected item and amount can
        // be worked out before the tap. The amount owned has to be read before it as well.
        var bonus = game.Save.GetLoginBonusAtDate(Document.m_AccountUniqueId, day).GetItemData();
        var before = game.Owned(bonus.m_MasterId);
        game.Tap(game.WaitFor<LoginBonusDialog>().m_GetButton);
        game.SitOutLoading();
        // The day passed in has to be the save's own day count after the claim.
        Assert.Equal((day, before + bonus.m_Amount), (Document.m_DaysElapsed, game.Owned(bonus.m_MasterId)));
    }

    public void PutOffTheOffer() => game.Tap(game.WaitFor<SpecialOfferDialog>().m_Close);

    public void LearnToPull()
    {
        var coins = game.Save.Coin;
        game.FollowTutorial(TutorialType.ガチャを回す);
        game.CollectPrizes();
        // The tutorial's pull is a paid one: 100 coins are gone, and collecting the prize has
        // brought none back.
        Assert.Equal(coins - 100, game.Save.Coin);
        game.Tap(TextId.もどる);
    }

    /// <summary>The three tutorials on the gear tab. Depending on the capsule, they wait for the first stage's gloves.</summary>
    public void LearnToEquipSellAndLevelUp()
    {
        // The order matters: levelling up comes last and leaves the item's dialog open, which the
        // end of this method closes.
        foreach (var tutorial in new[] { TutorialType.自動装備, TutorialType.一括売却, TutorialType.装備の強化 })
        {
            game.RunFor(1);
            // The capsule's prize varies. Where it does not meet a tutorial's condition, the first
            // stage's reward adds the missing gear. Claiming it leads to the quest tab, so the
            // check for the gear page has to come after.
            if (!tutorial.IsExecutable())
                ClaimTheFirstReward();
            // The first tutorial is followed from wherever the game stands; for the other two the
            // test opens the tab itself.
            if (tutorial != TutorialType.自動装備 && !game.Shows<RootEquipmentPageUI>())
                game.Open(RootPages.装備);

            game.FollowTutorial(tutorial);
        }

        Assert.Contains(game.Save.m_MainChara.m_Equipments, item => item.m_Data.m_Level == 2);
        Assert.False(KestrinApp.GetCanBulkSale(game.Save));
        game.Tap(game.Find<EquipmentDialogUI>().m_BackButton!);
    }

    public void LearnToClaimAGoal()
    {
        var goal = AchievementHelper.GetLatestAchievement()!;
        game.Open(RootPages.クエスト);
        game.FollowTutorial(TutorialType.簡易アチーブメント);
        game.Tap(game.WaitFor<ItemListDialogUI>().m_BackButton!);
        // A claimed goal makes way for the next one, so the latest goal must now have another
        // master.
        Assert.NotSame(goal.Master, AchievementHelper.GetLatestAchievement()!.Master);
        // Holds only when the pull and gear tutorials have been followed before this step.
        Assert.True(Document.IsTutorialAllDone);
    }

    /// <summary>The offer comes with the gems that will speed up the machine.</summary>
    public void BuyTheOffer()
    {
        var gems = game.Save.Gem;
        game.Tap(game.WaitFor<SpecialOfferIcon>().ShowOfferButton);
        game.Tap(game.WaitFor<SpecialOfferDialog>().m_Purchace);
        game.ConfirmPurchase();
        Assert.Equal(TextId.Msg_購入完了.GetText(), game.ReadNotice());
        // A bought offer is not shown again, so its icon has to go.
        game.RunUntil(() => !game.Shows<SpecialOfferIcon>(), limit: 2);
        Assert.True(game.Save.Gem > gems);
    }

    /// <summary>Holds the button for as long as the coins last, and earns more in the first stage, until the points suffice.</summary>
    public void PullUntilTheNextMachineIsAffordable()
    {
        const int MostBattles = 6;
        // The loop has no condition of its own: it ends by the return once the points suffice, or
        // by the failed assertion below.
        for (var battles = 0; ; battles++)
        {
            var page = game.OpenPlayPage();
            while (page.Cost.IsConsumable() && !SecondMachine.m_UnlockCost.IsConsumable())
            {
                // Kept so that the release goes to the very point of the press.
                var point = page.GachaButton.UiTransform.ScreenRect.Center;
                game.RunUntil(() => game.CanTap(page.GachaButton));
                game.Press(point);
                // A hold ends when the tray is full or the coins are out. The points are only
                // looked at between holds, so they may go beyond the price.
                game.RunUntil(() => page.IsItemFull || !page.Cost.IsConsumable(), limit: 10);
                game.Release(point);
                game.CollectPrizes();
            }

            game.Tap(TextId.もどる);
            if (SecondMachine.m_UnlockCost.IsConsumable())
                return;

            // Lets battles be 0 to 5, which makes six fights; a seventh round without enough
            // points fails here instead of going on forever.
            Assert.InRange(battles, 0, MostBattles - 1);
            game.Open(RootPages.クエスト);
            game.Tap(game.Find<StageSelectUI>().StageIcons[0].SelectButton);
            game.Tap(TextId.スタート);
            Fight();
        }
    }

    public void UnlockAndSpeedUpTheNextMachine()
    {
        // The same button does both jobs: the first tap pays the points and starts the wait, the
        // second spends gems to end it.
        var (button, gems) = (game.OpenMachines().GachaPlayButton, game.Save.Gem);
        game.Tap(button);
        game.Tap(game.WaitFor<ItemConsumptionDialog>().m_ConfirmButton);
        game.SitOutLoading();
        Assert.Equal(GachaUnlockstate.Unlocking, SecondMachine.m_UnlockState);

        game.Tap(button);
        game.Tap(TextId.OK);
        game.SitOutLoading();
        Assert.True(SecondMachine.IsUnlocked);
        Assert.True(game.Save.Gem < gems);
    }

    /// <summary>The first pack that the demo store sells.</summary>
    public void BuyAPack()
    {
        var gems = game.Save.Gem;
        game.Open(RootPages.ショップ);
        // The pattern also passes over a pack whose Runtime is null.
        game.Tap(Scenes.FindAll<ShopPackUI>().First(pack => pack.Runtime is { Cost.IsRealMoney: true }).Button);
        game.ConfirmPurchase();
        Assert.Equal(TextId.Msg_購入完了.GetText(), game.ReadNotice());
        game.SitOutLoading();
        Assert.True(game.Save.Gem > gems);
    }

    public void MuteTheMusicAndChangeTheLanguage(LanguageType language)
    {
        game.Open(RootPages.設定);
        var settings = game.Find<RootSettingsPageUI>();
        game.Tap(settings.m_BGMButton.Button);
        game.Tap(settings.m_LanguageButton.Button);
        game.WaitFor<LanguageOptionDialogUI>();
        // Picks the button by the language's number, so the dialog's buttons must come in the
        // order of the enum.
        game.Tap(Scenes.FindAll<LanguageOptionDialogButtonUI>()[(int)language].Button);
        game.WaitFor<RootQuestPageUI>();
    }

    private void ClaimTheFirstReward()
    {
        game.Open(RootPages.クエスト);
        game.Tap(game.Find<StageSelectUI>().StageIcons[0].RewardButton);
        game.Tap(game.WaitFor<ItemListDialogUI>().m_BackButton!);
    }

    /// <summary>Plays the stage that is starting to its end, and goes home.</summary>
    private GameResult Fight()
    {
        game.WaitFor<GameScene>();
        var pages = game.Pages;
        // A battle ends with the result or, when the hero falls, with the offer to revive.
        // Declining that offer leads to the result too, so a lost battle also returns from here,
        // and the caller has to check IsClear if it needs a win.
        game.PlayByStickUntil(() => pages.CurrentPage is ResultDialog or ReviveDialog);
        if (pages.CurrentPage is ReviveDialog revive)
            game.Tap(revive.m_Close);

        var back = game.WaitFor<ResultDialog>().m_Back;
        // Read before the tap that leaves the battle.
        var result = game.Result;
        game.Tap(back);
        game.WaitFor<RootQuestPageUI>();
        return result;
    }
}
