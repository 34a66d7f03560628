/*
 * Throws from Show itself, before there is a task to await.
 */
namespace Kestrin.Home;

public sealed class BuyConfirmDialogUI : DialogPageUI
{
    public Task<bool> Show(PageGenerator pageGenerator, IShopItem shopItem) => throw new NotImplementedException();
}
