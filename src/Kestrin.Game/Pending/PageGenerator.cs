namespace Kestrin.Shell;

public sealed partial class PageGenerator
{
    public Task ShowReadOnlyEquipmentDialog(ItemRuntime item) => Task.CompletedTask;

    public PageUI CreateGachaPlayPage(GachaRuntime gacha) => throw new NotImplementedException();
}
