/*
 * Fills the gear page from the save: worn slots and stats through their own widgets, and a new
 * cell for each item that isn't worn. Set draws the page once through Refresh and subscribes it to
 * save updates. The two button handlers, EquipTheBest and SellSpares, change the player's items
 * but don't redraw anything themselves; the page follows through that subscription.
 */
namespace Kestrin.Home;

/// <summary>The gear tab: what the hero wears, and everything else that she owns.</summary>
public sealed class RootEquipmentPageUI : RootPageUI
{
    public required CurrentEquipmentUI m_CurrentEquipmentUI;
    public required UiTransform m_ItemContainer;
    public required BattleStatsUI m_BattleStatsUI;
    public required ButtonUI m_BulkSaleButton;
    public required ButtonUI m_AutoEquipButton;
    public required Label m_BulkSaleText;
    public required Label m_AutoEquipText;

    /// <summary>The cells of the items that aren't worn. Every save replaces them.</summary>
    [RunTime]
    public List<ItemUI> InventoryItems { get; } = [];

    public ButtonUI BulkSale => m_BulkSaleButton;

    public ButtonUI AutoEquip => m_AutoEquipButton;

    public CurrentEquipmentUI CurrentEquipments => m_CurrentEquipmentUI;

    public override void Set(PageCanvasUI canvas)
    {
        base.Set(canvas);
        m_BulkSaleText.SetText(TextId.一括売却);
        m_AutoEquipText.SetText(TextId.自動装備);
        SaveDataRuntime.OnUpdated.Subscribe(_ => Refresh()).AddTo(SceneObject);
        Refresh();
        m_BulkSaleButton.SetTapListener(_ => SellSpares().Forget());
        m_AutoEquipButton.SetTapListener(_ => EquipTheBest().Forget());
    }

    private void Refresh()
    {
        var save = SaveDataRuntime.Instance;
        var hero = save.m_MainChara;
        m_CurrentEquipmentUI.Set(PageGenerator);
        m_BattleStatsUI.Set(hero.m_BattleStats, hero.Level);

        // The list and the container are emptied together, so that InventoryItems names only cells
        // of the current display.
        InventoryItems.Clear();
        m_ItemContainer.RemoveAllChildren();
        // The groups are flattened in the order they come in. Except leaves out the worn items by
        // the type's default equality, and also drops repeated items.
        foreach (var item in KestrinApp.GetItemRuntimesByRarity(save).SelectMany(category => category).Except(hero.m_Equipments))
        {
            var cell = GeneralSettings.Shared.Template_UI.m_ItemUI.Instantiate(m_ItemContainer);
            CurrentEquipmentUI.ShowOwned(cell, item, PageGenerator);
            InventoryItems.Add(cell);
        }
    }

    private async Task EquipTheBest()
    {
        if (!KestrinApp.GetCanAutoEquip(SaveDataRuntime.Instance)) return;

        await PageGenerator.ShowBriefLoading(DestroyToken);
        // Read again after the wait, so that the choice of gear rests on the save as it is now and
        // not as it was at the tap.
        var save = SaveDataRuntime.Instance;
        save.m_MainChara.m_Data.m_EquipmentDataIds = KestrinApp.GetAutoEquip(save);
        save.Save();
        GeneralSettings.Shared.Sounds.m_ItemEquip?.Random().Play();
    }

    private async Task SellSpares()
    {
        // These are whole stacks, though one copy of each is kept: a stack of 3 is offered as 2.
        // The array is fixed here, so the player confirms the same items that are then passed on
        // to be sold.
        ItemRuntime[] stacks = [.. SaveDataRuntime.Instance.Items.Values.Where(item => item.Amount > 1 && !item.IsCurrencyItem)];
        if (stacks.Length == 0)
        {
            await PageGenerator.ShowNotify(TextId.msg_売却対象なし.GetText(), TextId.OK.GetText());
            return;
        }

        // A refusal ends here, before the loading and with nothing sold.
        if (!await PageGenerator.ShowSellConfirmDialog(stacks)) return;

        await PageGenerator.ShowBriefLoading(DestroyToken);
        KestrinApp.SellItems(stacks);
        GeneralSettings.Shared.Sounds.m_ItemSell.Random().Play();
    }
}
