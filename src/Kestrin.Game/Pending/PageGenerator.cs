namespace Kestrin.Shell;

public sealed partial class PageGenerator
{
    public Task<(bool, AnalyticsEventRetry.Type?)> ShowAskRevive() => Task.FromResult<(bool, AnalyticsEventRetry.Type?)>((false, null));

    public Task ShowReadOnlyEquipmentDialog(ItemRuntime item) => Task.CompletedTask;

    public PageUI CreateGachaPlayPage(GachaRuntime gacha) => throw new NotImplementedException();
}
