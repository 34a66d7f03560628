namespace Kestrin.Shell;

/// <summary>The square cell that shows an item on its rarity's frame, an empty slot or a level-up choice.</summary>
public sealed class ItemUI : Component
{
    public required UiTransform m_Empty;
    public required Image m_EmptyIcon;
    public required UiTransform m_Item;
    public required Image m_ItemBase;
    public required Image m_ItemIcon;
    public required ButtonUI m_Button;
    public required Label m_AmountText;
    public required Label m_LevelText;

    /// <summary>The rarity's letters, for those who can't tell the frames apart by colour.</summary>
    public Image? m_RarityMark;

    [RunTime]
    public ItemRuntime? ItemData { get; set; }

    public ButtonUI Button => m_Button;

    public Image ItemBase => m_ItemBase;

    public Image ItemIcon => m_ItemIcon;

    /// <param name="hideAmountWhenSingle">Goes by the item's own amount, not by <paramref name="amount"/>.</param>
    public void Set(
        ItemRuntime item,
        Action? onClick = null,
        int? amount = null,
        int? level = null,
        bool hideAmountWhenSingle = false,
        bool hideItemBase = false)
    {
        ItemData = item;
        ShowGroup(isEmpty: false, onClick);
        m_ItemBase.Sprite = item.Rarity.GetMaster().GetBaseSprite();
        m_ItemBase.SceneObject.SetActive(!hideItemBase);
        m_ItemIcon.Sprite = item.m_Icon;
        m_RarityMark?.Sprite = item.Rarity.GetMaster().GetIcon();
        m_RarityMark?.SceneObject.SetActive(!hideItemBase && !item.IsCurrencyItem);
        ShowText(m_AmountText, amount is { } shown && !(hideAmountWhenSingle && item.Amount < 2) ? NumberText.Current.Count(shown) : null);
        ShowText(m_LevelText, level is null ? null : $"Lv{level}");
    }

    /// <summary>Shows a kind of item, on the plainest frame.</summary>
    public void Set(ItemMaster itemMaster)
    {
        ShowGroup(isEmpty: false, onClick: null);
        HideTexts();
        m_ItemBase.Sprite = RarityMasterId.N.GetMaster().GetBaseSprite();
        m_ItemIcon.Sprite = itemMaster.GetIcon();
    }

    public void SetEmpty(ItemCategoryId categoryId, Action? onClick = null)
    {
        ItemData = null;
        ShowGroup(isEmpty: true, onClick);
        m_EmptyIcon.Sprite = categoryId.GetConfig().GetIcon();
    }

    public void SetAsSupplyBoxItem(ISkillUpgradeChoice skillUpgradeChoice)
    {
        ItemData = null;
        ShowGroup(isEmpty: false, onClick: null);
        skillUpgradeChoice.SetItemUI(this);
        m_ItemBase.SceneObject.SetActive(false);
        HideTexts();
    }

    /// <summary>Lets a long tap open the item's details. Setting the cell undoes this, so it comes last.</summary>
    public void SetLongTapToDetailedDialog(PageGenerator pageGenerator)
    {
        m_Button.Enabled = true;
        m_Button.SetLongTapListener(_ => pageGenerator.ShowReadOnlyEquipmentDialog(ItemData!).Forget());
    }

    private static void ShowText(Label label, string? text)
    {
        label.Text = text ?? "";
        label.SceneObject.SetActive(text is not null);
    }

    private void ShowGroup(bool isEmpty, Action? onClick)
    {
        m_Empty.SceneObject.SetActive(isEmpty);
        m_Item.SceneObject.SetActive(!isEmpty);
        m_RarityMark?.SceneObject.SetActive(false);
        m_Button.Enabled = onClick is not null;
        if (onClick is not null)
            m_Button.SetTapListener(_ => onClick());
    }

    private void HideTexts()
    {
        m_AmountText.SceneObject.SetActive(false);
        m_LevelText.SceneObject.SetActive(false);
    }
}
