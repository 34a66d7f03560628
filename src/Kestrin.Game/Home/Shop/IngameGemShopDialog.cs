/*
 * Show keeps the cost and the text callback, fills the shelf and then waits until the dialog is
 * dismissed, either by the close button or by Buy. Both ways end in the same check of the saved
 * gems against the price, so closing by hand can return true as well. A tap on a tile starts Buy,
 * which refills the shelf after a purchase and dismisses the dialog only when the gems suffice.
 */
namespace Kestrin.Home;

/// <summary>A shelf of small gem packs for a player who is short of gems. It closes by itself once she has enough.</summary>
public sealed class IngameGemShopDialog : DialogPageUI
{
    public required ShopPackUI m_ShopPackSmallUITemplate;
    public required Transform m_ShopPackParent;
    public required ButtonUI m_CloseButton;
    public required Label m_OwnedGemCount;
    public required Label m_Title;
    public required Label m_Description;

    private readonly List<ShopPackUI> m_Instantiated = [];
    /// <summary>
    /// Called anew by each Refresh, so its words can change with the gem count after a purchase.
    /// </summary>
    private Func<(string Title, string Sentence)> m_GetTextFunc = null!;
    private ItemCostRuntime m_TargetCost = null!;

    public IReadOnlyList<ShopPackUI> Packs => m_Instantiated;

    private bool HasEnough => SaveDataRuntime.Instance.Gem >= m_TargetCost.Price;

    /// <summary>True when the player's gems cover the cost by the time it closes.</summary>
    public async Task<bool> Show(ItemCostRuntime targetCost, Func<(string Title, string Sentence)> getTextFunc)
    {
        m_TargetCost = targetCost;
        m_GetTextFunc = getTextFunc;
        m_CloseButton.SetTapListener(_ => DismissSelf());
        Refresh();
        await WaitForDismiss(DestroyToken);
        return HasEnough;
    }

    private static bool IsSmallGemPack(ShopItemRuntime pack) =>
        pack.IsPurchasable && pack.Master.m_MainItem.m_ItemId == ItemMasterId.Gem
        && pack.Config.PackUIType == ShopItemPackType.Small;

    private void Refresh()
    {
        var save = SaveDataRuntime.Instance;
        (m_Title.Text, m_Description.Text) = m_GetTextFunc();
        m_OwnedGemCount.Text = NumberText.Current.Count(save.Gem);

        // The tiles and the list are emptied together, so that Packs doesn't keep tiles that have
        // left the shelf.
        m_ShopPackParent.RemoveAllChildren();
        m_Instantiated.Clear();
        foreach (var pack in save.ShopItems.Values.Where(IsSmallGemPack))
        {
            var tile = m_ShopPackSmallUITemplate.Instantiate(m_ShopPackParent);
            tile.Set(pack);
            tile.Button.SetTapListener(_ => Buy(pack).Forget());
            m_Instantiated.Add(tile);
        }
    }

    private async Task Buy(ShopItemRuntime pack)
    {
        if (!await PageGenerator.ShowPurchaseDialog(pack)) return;

        // The dialog may be destroyed while the purchase is awaited, and Refresh must not touch it
        // then.
        DestroyToken.ThrowIfCancellationRequested();
        Refresh();
        // At a price of 300, a player with 250 gems stays here to buy more, while exactly 300 is
        // enough.
        if (!HasEnough) return;

        using var loading = PageGenerator.ShowLoading();
        await Wait.RealSeconds(PageGenerator.BriefLoadingSeconds, DestroyToken);
        DismissSelf();
    }
}
