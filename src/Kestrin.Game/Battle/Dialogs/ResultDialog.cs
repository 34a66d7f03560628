/*
 * Presents a finished battle and then runs the bonus offer. Show starts the sound and the logo,
 * fills in the texts, the record and the drops, and waits in AskForBonus until the player leaves
 * or a bonus is granted. A granted bonus adds the battle's coins to the save and opens the dialog
 * that compares the two amounts. The outcome goes to analytics in both cases, before the page
 * dismisses itself.
 */
namespace Kestrin.Battle;

/// <summary>Shows how the battle went and what it earned, and offers to double the coins.</summary>
public sealed class ResultDialog : DialogPageUI
{
    /// <summary>The logo, with a skin and two animations for each outcome.</summary>
    public required UiRig m_VictoryOrFailed;

    public required Label m_StageNumberTitle;
    public required Label m_StageTitle;
    public required UiTransform m_NewRecord;
    public required UiTransform m_Record;
    public required Label m_RecordTime;
    public required Label m_RecordBestTime;
    public required UiTransform m_DropItemContainer;
    public required Label m_Exp;
    public required Label m_Coin;
    public required Label m_Kill;
    public required ButtonUI m_Back;
    public required ButtonUI m_RewqardDouble;
    public required Label m_NewRecordText;
    public required Label m_BestRecordText;
    public required Label m_DropRewardText;
    public required Label m_BackText;
    public required Label m_RewardUpText;

    public async Task Show(PageGenerator generator, GameResult result, SaveDataRuntime saveData)
    {
        PlaySound(result.IsClear);
        // Runs beside the rest of Show instead of being awaited, so the buttons answer while the
        // logo is still coming in.
        AnimateLogo(result.IsClear ? "Victory" : "Failed").StartRoutine(this);
        ShowTexts(result);
        ShowRecord(result);
        foreach (var item in result.m_DropItems)
        {
            GeneralSettings.Shared.Template_UI.m_ItemUI.Instantiate(m_DropItemContainer)
                .Set(item, () => generator.ShowReadOnlyEquipmentDialog(item).Forget());
        }

        // Comes after the texts and the drop icons are in place, so that the layout takes them
        // into account.
        this.UiRect().Relayout();

        var bonus = await AskForBonus(generator);
        AnalyticsController.SendCustomEvent(AnalyticsEventType.ResultBonus, new AnalyticsEventResultBonus(result.Stage, bonus));
        if (bonus != AnalyticsEventResultBonus.Type.NoBonus)
        {
            // This save also holds the gems just paid, and comes before a dialog at which the player might quit.
            saveData.Coin = saveData.Coin.SaturatingAdd(result.m_Coins);
            // The doubled figure is for display. With 150 coins the dialog shows 150 and 300,
            // while the save gains 150 here.
            await generator.RewardUpResultDialog(saveData.CoinItem.m_Icon, result.m_Coins, result.m_Coins * 2);
        }

        DismissSelf();
    }

    private static void PlaySound(bool isClear)
    {
        var sounds = GeneralSettings.Shared.Sounds;
        if (isClear)
        {
            BackMusicPlayer.Play(sounds.m_BGM_Victory);
            return;
        }

        BackMusicPlayer.Stop();
        sounds.m_SE_Failed.Random().Play();
    }

    /// <summary>
    /// The skin's name is also the prefix of its animations: "Victory" plays "Victory_appear" once
    /// and then loops "Victory_loop". Renaming a skin therefore means renaming both animations.
    /// </summary>
    private IEnumerable<ActionIterator?> AnimateLogo(string skin)
    {
        var logo = m_VictoryOrFailed.Player;
        logo.SetSkin(skin);
        var entrance = logo.Play(skin + "_appear");
        // The pattern fails on null as well, so if no entrance was started the wait ends and the
        // loop begins.
        yield return ActionFactory.While(() => entrance is { IsComplete: false });
        logo.Play(skin + "_loop", loop: true);
    }

    private void ShowTexts(GameResult result)
    {
        m_NewRecordText.Text = TextId.新記録.GetText();
        m_BestRecordText.Text = TextId.最高記録.GetText();
        m_DropRewardText.Text = TextId.ドロップ報酬.GetText();
        m_BackText.Text = TextId.もどる.GetText();
        m_RewardUpText.Text = TextId.報酬アップ.GetText();
        m_StageNumberTitle.Text = result.Stage.ChapterName;
        m_StageTitle.Text = result.Stage.Name;
        m_Coin.Text = NumberText.Current.Count(result.m_Coins);
        m_Exp.Text = NumberText.Current.Count(result.m_OutgameExps);
        m_Kill.Text = HUDContainer.GetCountString(result.m_Kills);
    }

    /// <summary>
    /// The record panel appears after a defeat only, and the new-record mark needs a defeat too.
    /// The time labels are filled in either way.
    /// </summary>
    private void ShowRecord(GameResult result)
    {
        m_Record.SceneObject.SetActive(!result.IsClear);
        m_NewRecord.SceneObject.SetActive(result is { IsClear: false, IsNewRecord: true });
        m_RecordTime.Text = HUDContainer.GetGameTimeString(result.Time);
        // Takes the larger of the two, so the best time shown is never below this battle's: a
        // stored 200 and a run of 230 show 230.
        m_RecordBestTime.Text = HUDContainer.GetGameTimeString(MathF.Max(result.Stage.BestRecord, result.Time));
    }

    /// <summary>
    /// FirstTap gives the index of the tapped button, so 0 is the bonus button and 1 ends the loop.
    /// A declined offer, an abandoned advert or a failed payment brings the player back to the same
    /// two buttons.
    /// </summary>
    private async Task<AnalyticsEventResultBonus.Type> AskForBonus(PageGenerator generator)
    {
        while (await PlayerAnswers.FirstTap(DestroyToken, m_RewqardDouble, m_Back) == 0)
        {
            var cost = new ItemCostRuntime(ItemMasterId.Gem, ConstantsKey.rewardup_gem_cost.Int());
            // Both parts must match: a gem payment that fails still names its means but carries
            // false, and must not count as a bonus.
            if (await generator.RewardUpDialog(cost) is (true, { } means))
                return means;
        }

        return AnalyticsEventResultBonus.Type.NoBonus;
    }
}
