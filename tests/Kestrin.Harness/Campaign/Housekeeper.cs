/*
 * Works the home screens with taps, swipes and held presses, deciding each step from the save and
 * the page that is showing. After a battle the campaign calls DoTheRounds or FollowTheHand, then
 * SetOut to start the next one. Steps change tabs through Open, and ClearTheWay deals with
 * whatever pops up until a tab is showing again. Nothing is remembered between calls, so the loops
 * end only when the taps have changed the game's own state.
 */
namespace Kestrin.Harness;

/// <summary>What a thrifty player does at home between battles, all by pointer. It never visits the shop.</summary>
public sealed class Housekeeper(HeadlessGame game)
{
    /// <summary>
    /// Relies on the save listing machines from worst to best, and throws if none is unlocked.
    /// </summary>
    private GachaRuntime BestMachine => game.Save.Gachas.Values.Last(machine => machine.IsUnlocked);

    /// <summary>
    /// Null once all machines are unlocked, which makes UnlockTheNextMachine return at once.
    /// </summary>
    private GachaRuntime? NextMachine => game.Save.Gachas.Values.FirstOrDefault(machine => !machine.IsUnlocked);

    /// <summary>What would be strongest if all were at one level.</summary>
    private IEnumerable<ItemRuntime> BestOfEachKind => KestrinApp.GetItemRuntimesByStatus(game.Save)
        .Select(kind => kind.MaxBy(item => item.m_Master.GetStatusValue(item.Rarity, level: 10))!);

    /// <summary>
    /// Rewards are claimed again at the end because the steps between may have completed another
    /// achievement.
    /// </summary>
    public void DoTheRounds()
    {
        game.WaitFor<RootQuestPageUI>();
        ClearTheWay();
        ClaimRewards();
        UnlockTheNextMachine();
        SpendCoins();
        GearUp();
        ClaimRewards();
    }

    /// <summary>What a newcomer does at home: she goes where the tutorial's hand points, and closes what pops up.</summary>
    public void FollowTheHand()
    {
        game.WaitFor<RootQuestPageUI>();
        ClearTheWay();
    }

    /// <summary>Selects the first stage that is not cleared yet, and starts it.</summary>
    public void SetOut()
    {
        // A stage must still be uncleared, or First throws; the campaign stops before calling this
        // otherwise.
        Open(RootPages.クエスト);
        game.Tap(ShowOnTheMap(game.Save.Stages.Values.First(stage => !stage.IsClear)).SelectButton);
        game.Tap(TextId.スタート);
    }

    private void ClaimRewards()
    {
        while (game.Save.Stages.Values.FirstOrDefault(stage => stage.CanReceiveRewardItem) is { } stage)
        {
            Open(RootPages.クエスト);
            TapAndClear(ShowOnTheMap(stage).RewardButton);
        }

        while (AchievementHelper.GetLatestAchievement() is { IsClear: true })
        {
            // Open does nothing on a tab that is already showing, so leaving and returning is what
            // brings the quest page up anew. Pop-ups closed on the way may change the latest
            // achievement, hence the second check.
            Open(RootPages.装備);
            Open(RootPages.クエスト);
            if (AchievementHelper.GetLatestAchievement() is { IsClear: true })
                TapAndClear(game.Find<AchievementPanelUI>().Button);
        }
    }

    private void UnlockTheNextMachine()
    {
        if (NextMachine is not { } machine || !machine.CanStartOrCompleteUnlock())
            return;

        Open(RootPages.ガチャ);
        game.Tap(game.MachinePanel().GachaPlayButton);
        // The confirmation is awaited only if the machine is still locked after the tap; an unlock
        // that is being completed skips it.
        if (machine.m_UnlockState == GachaUnlockstate.Locked)
            game.Tap(game.WaitFor<ItemConsumptionDialog>().m_ConfirmButton);
        ClearTheWay();
        Open(RootPages.装備);
    }

    private void SpendCoins()
    {
        if (!BestMachine.m_Cost.IsConsumable())
            return;

        // The tab opens on a machine that is ready to be unlocked.
        Open(RootPages.ガチャ);
        var panel = game.MachinePanel();
        if (panel.m_UnlockState.ActiveSelf)
            game.SwipeMachines(-1);

        game.Tap(panel.GachaPlayButton);
        var page = game.WaitFor<GachaPlayPageUI>();
        // One press is held until the page is full or the coins run short. Collecting then empties
        // the slots, so the loop can press again while coins last.
        while (page.Cost.IsConsumable())
        {
            var point = page.GachaButton.UiTransform.ScreenRect.Center;
            game.RunUntil(() => game.CanTap(page.GachaButton));
            game.Press(point);
            game.RunUntil(() => page.IsItemFull || !page.Cost.IsConsumable());
            game.Release(point);
            game.CollectPrizes();
        }

        game.Tap(TextId.もどる);
        ClearTheWay();
        Open(RootPages.装備);
        UnlockTheNextMachine();
    }

    private void GearUp()
    {
        Open(RootPages.装備);
        if (KestrinApp.GetCanBulkSale(game.Save))
        {
            game.Tap(game.Find<RootEquipmentPageUI>().BulkSale);
            TapAndClear(game.WaitFor<SellConfirmDialogUI>().SellButton);
        }

        // The cheapest level first, which keeps her best things at about one level.
        while (BestOfEachKind.Where(item => item.CanLevelUp).MinBy(item => item.LevelUpScrap) is { } item)
        {
            var page = game.Find<RootEquipmentPageUI>();
            // Worn items are searched as well as the inventory, and cells without an item are
            // passed over. One level is bought per turn: with costs of 5 and 8, the first item is
            // raised until its cost passes 8, then the other has its turn.
            game.Tap(page.CurrentEquipments.Items.Concat(page.InventoryItems).First(cell => cell.ItemData?.m_Data == item.m_Data).Button);
            var dialog = game.WaitFor<EquipmentDialogUI>();
            game.Tap(dialog.LevelUp.Button);
            game.Tap(dialog.m_BackButton!);
            game.Settle();
        }

        if (KestrinApp.GetCanAutoEquip(game.Save))
            TapAndClear(game.Find<RootEquipmentPageUI>().AutoEquip);
    }

    private StageIcon ShowOnTheMap(StageRuntime stage)
    {
        var map = game.Find<StageSelectUI>();
        // With the map on chapter 1 and the stage in chapter 3, ahead is 2, then 1, then 0, so
        // next is tapped twice.
        while (stage.Master.m_Chapter - map.StageIcons[0].StageRuntime.Master.m_Chapter is var ahead and not 0)
            game.Tap(ahead > 0 ? map.m_NextChapterButton : map.m_PrevChapterButton);

        return map.StageIcons.First(icon => icon.StageRuntime.Id == stage.Id);
    }

    /// <summary>Goes to a tab, and back to it should a tutorial lead elsewhere.</summary>
    private void Open(RootPages tab)
    {
        while (!IsOn(tab))
        {
            game.Open(tab);
            ClearTheWay();
        }
    }

    /// <summary>
    /// A tab without a pair here never counts as open, and Open would loop on it forever.
    /// </summary>
    private bool IsOn(RootPages tab) => (tab, game.Pages.CurrentPage) is
        (RootPages.クエスト, RootQuestPageUI) or (RootPages.装備, RootEquipmentPageUI) or (RootPages.ガチャ, RootGachaPageUI);

    private void TapAndClear(ButtonUI button)
    {
        game.Tap(button);
        ClearTheWay();
    }

    /// <summary>Follows the tutorial's hand and closes whatever pops up, until a tab is left in peace.</summary>
    private void ClearTheWay()
    {
        while (true)
        {
            // Time passes before the page is judged, so that a late pop-up isn't missed.
            game.RunFor(1);
            game.Settle();
            // Checked before the page, since the hand can point at something on a tab, where the
            // switch would return.
            if (game.Shows<TutorialHint>())
            {
                game.TapPointer();
                continue;
            }

            switch (game.Pages.CurrentPage)
            {
                case RootQuestPageUI or RootEquipmentPageUI or RootGachaPageUI:
                    return;
                case LoadingDialog:
                    break;
                case LoginBonusDialog bonus:
                    game.Tap(bonus.m_GetButton);
                    break;
                case SpecialOfferDialog offer:
                    game.Tap(offer.m_Close);
                    break;
                case GachaPlayPageUI:
                    game.CollectPrizes();
                    game.Tap(TextId.もどる);
                    break;
                // Comes after the dialogs with their own handling, because the first matching case
                // wins. A page whose back button can't be tapped falls through to OK.
                case { m_BackButton: { } back } when game.CanTap(back):
                    game.Tap(back);
                    break;
                default:
                    game.Tap(TextId.OK);
                    break;
            }
        }
    }
}
