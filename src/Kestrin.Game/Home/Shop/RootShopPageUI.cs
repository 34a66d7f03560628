/*
 * Refresh rebuilds the whole page from the save data: it groups the purchasable packs by section
 * id, in ascending order, and AddSection lays out each group. A section's layout follows its first
 * pack, while each tile follows the size of its own pack. A tap on a tile runs ShowDialog, which
 * refreshes the page after a purchase, so that a pack that is no longer purchasable disappears.
 */
namespace Kestrin.Home;

/// <summary>The shop tab: every pack that is on sale, section by section.</summary>
public sealed class RootShopPageUI : RootPageUI
{
    private const int SmallPacksPerRow = 3;

    public required Transform m_ScrollContentParent;
    public required ShopPackUI m_ShopPackSmallUITemplate;
    public required ShopPackUI m_ShopPackLargeUITemplate;
    public required ShopPackUI m_ShopPackXLargeUITemplate;
    public required LayoutGroup m_SmallSectionTemplate;
    public required LayoutGroup m_LargeSectionTemplate;
    public required LayoutGroup m_XLargeSectionTemplate;
    public required UiTransform m_SeparatorTemplate;

    /// <summary>Its first label takes a pack's additional description.</summary>
    public required UiTransform m_PackDescriptionBannerTemplate;

    public override void Set(PageCanvasUI canvas)
    {
        base.Set(canvas);
        Refresh();
    }

    public void Refresh()
    {
        m_ScrollContentParent.RemoveAllChildren();
        var sections = SaveDataRuntime.Instance.ShopItems.Values
            .Where(pack => pack.IsPurchasable)
            .GroupBy(pack => pack.Master.m_SectionId)
            .OrderBy(section => section.Key);
        foreach (var (index, section) in sections.Index())
        {
            // Separators stand only between sections, so three sections get two.
            if (index > 0) m_SeparatorTemplate.Instantiate(m_ScrollContentParent);
            AddSection([.. section]);
        }
    }

    /// <summary>
    /// A size without a case here throws while the page is being built, so a new pack type needs
    /// its templates first.
    /// </summary>
    public (LayoutGroup Section, ShopPackUI Pack) GetSectionTemplates(ShopItemPackType packType) => packType switch
    {
        ShopItemPackType.Large => (m_LargeSectionTemplate, m_ShopPackLargeUITemplate),
        ShopItemPackType.XLarge => (m_XLargeSectionTemplate, m_ShopPackXLargeUITemplate),
        ShopItemPackType.Small => (m_SmallSectionTemplate, m_ShopPackSmallUITemplate),
        _ => throw new ArgumentOutOfRangeException(nameof(packType), packType, "The shop has no tile of this size."),
    };

    public async Task ShowDialog(ShopItemRuntime shopItem)
    {
        if (!await PageGenerator.ShowPurchaseDialog(shopItem)) return;

        using var loading = PageGenerator.ShowLoading();
        // If the page is destroyed during this wait, the token ends the method before Refresh.
        await Wait.RealSeconds(PageGenerator.BriefLoadingSeconds, DestroyToken);
        Refresh();
    }

    private void AddSection(ShopItemRuntime[] packs)
    {
        // Grouping yields no empty groups, so there is a first pack to read.
        var layoutType = packs[0].Config.PackUIType;
        var section = GetSectionTemplates(layoutType).Section.Instantiate(m_ScrollContentParent).Transform;
        foreach (var pack in packs)
        {
            var tile = GetSectionTemplates(pack.Config.PackUIType).Pack.Instantiate(section);
            tile.Set(pack);
            tile.Button.SetTapListener(_ => ShowDialog(pack).Forget());

            var note = pack.Master.m_AdditionalDescriptionTextId;
            // The banner joins the same section right after its pack's tile, and an id of 0 means
            // that there is no note.
            if (note != 0) m_PackDescriptionBannerTemplate.Instantiate(section).GetComponentInChildren<Label>()?.SetText(note);
        }

        if (layoutType != ShopItemPackType.Small) return;
        // Fills up the last row: 7 packs get 2 empty tiles, as 7 and 8 leave a remainder and 9
        // doesn't, and 6 packs get none.
        for (var tiles = packs.Length; tiles % SmallPacksPerRow != 0; tiles++)
            m_ShopPackSmallUITemplate.Instantiate(section).SetAsDammy();
    }
}
