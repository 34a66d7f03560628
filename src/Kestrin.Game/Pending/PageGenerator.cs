namespace Kestrin.Shell;

public sealed partial class PageGenerator
{
    public Task<(bool, AnalyticsEventRetry.Type?)> ShowAskRevive() => Task.FromResult<(bool, AnalyticsEventRetry.Type?)>((false, null));

    public Task ShowReadOnlyEquipmentDialog(ItemRuntime item) => Task.CompletedTask;

    public PageUI CreateGachaPlayPage(GachaRuntime gacha) => throw new NotImplementedException();
    public Task<ISkillUpgradeChoice> ShowUpgradeSelection(ISkillUpgradeChoice[] choices) => Task.FromResult(choices[0]);
    public Task ShowUpgradeConfirm(ISkillUpgradeChoice[] choices) => Task.CompletedTask;
    public Task ShowSupplyBoxUpgrade(ISkillUpgradeChoice[] upgrades) => Task.CompletedTask;
}
