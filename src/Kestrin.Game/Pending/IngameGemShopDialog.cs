/*
 * Throws from Show itself, so getTextFunc isn't called and there is no task to await.
 */
namespace Kestrin.Home;

public sealed class IngameGemShopDialog : DialogPageUI
{
    public Task<bool> Show(ItemCostRuntime targetCost, Func<(string Title, string Sentence)> getTextFunc) =>
        throw new NotImplementedException();
}
