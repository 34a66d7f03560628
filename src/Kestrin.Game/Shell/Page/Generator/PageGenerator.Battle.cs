/*
 * Opens the battle's dialogs from their templates. Every method takes the same path: PushDialog
 * makes a fresh copy, gives it the canvas and puts it on top of the stack, then the copy's own
 * show method returns the task that the caller awaits. No copy is kept here, so calling a method
 * twice stacks two dialogs.
 */
namespace Kestrin.Shell;

/// <summary>The battle's dialogs. Whoever shows one holds the pause.</summary>
public sealed partial class PageGenerator
{
    /// <summary>
    /// A scene may leave a template null: InstantiatePage then throws an InvalidOperationException
    /// naming the type, at the first attempt to show it and not at loading.
    /// </summary>
    public UpgradeChoiceDialog m_UpgradeChoiceTemplate = null!;
    public SupplyBoxUpgradeDialog m_SupplyBoxUpgradeTemplate = null!;
    public ReviveDialog m_GameReviveTemplate = null!;
    public PauseDialog m_PauseDialog = null!;
    public RetireDialog m_RetireDialog = null!;
    public ResultDialog m_GameResultTemplate = null!;
    public RewardUpDialog m_RewardUpDialog = null!;
    public RewardUpResultDialog m_RewardUpResultDialog = null!;

    public Task<ISkillUpgradeChoice> ShowUpgradeSelection(ISkillUpgradeChoice[] choices) =>
        PushDialog(m_UpgradeChoiceTemplate).ShowSelection(choices);

    /// <summary>
    /// Shares its template with ShowUpgradeSelection, but this task carries no choice back.
    /// </summary>
    public Task ShowUpgradeConfirm(ISkillUpgradeChoice[] choices) => PushDialog(m_UpgradeChoiceTemplate).ShowConfirm(choices);

    public Task ShowSupplyBoxUpgrade(ISkillUpgradeChoice[] upgrades) => PushDialog(m_SupplyBoxUpgradeTemplate).Show(upgrades);

    public Task<(bool Revives, AnalyticsEventRetry.Type? Means)> ShowAskRevive() => PushDialog(m_GameReviveTemplate).Show(this);

    public Task ShowPauseDialog() => PushDialog(m_PauseDialog).Show(this);

    /// <summary>True when the player gives up.</summary>
    public Task<bool> ShowRetireDialog() => PushDialog(m_RetireDialog).Show();

    public Task ShowGameResult(GameResult result, SaveDataRuntime saveData) =>
        PushDialog(m_GameResultTemplate).Show(this, result, saveData);

    public Task<(bool IsAccepted, AnalyticsEventResultBonus.Type? Means)> RewardUpDialog(ItemCostRuntime rewardUpCost) =>
        PushDialog(m_RewardUpDialog).Show(this, rewardUpCost);

    public Task RewardUpResultDialog(Sprite? itemImage, int beforeAmount, int afterAmount) =>
        PushDialog(m_RewardUpResultDialog).Show(itemImage, beforeAmount, afterAmount);
}
