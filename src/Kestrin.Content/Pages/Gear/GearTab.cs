using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The hero in her workshop among her twelve slots, over the drawer of everything else that she owns.</summary>
public static class GearTab
{
    private const float Slot = 162;
    private const float Stride = Slot + 9;
    private const float ShowcaseHeight = 828;
    private const float ViewHeight = HomeViewHeight;

    /// <summary>By category: clothes down the left, weapons down the right, the rest along the bottom.</summary>
    private static readonly (int Column, int Row)[] s_Slots =
        [(0, 0), (0, 1), (0, 2), (0, 3), (5, 0), (5, 1), (5, 2), (5, 3), (1, 3), (2, 3), (3, 3), (4, 3)];

    /// <param name="workshop">The camera that films the hero.</param>
    public static RootEquipmentPageUI Create(Camera workshop)
    {
        var autoEquip = Button(Palette.Main, Art.Load("Ui/AutoEquip"), width: 492);
        var sell = Button(Palette.Plain, Art.Load("Ui/Sell"), width: 492);
        var page = new RootEquipmentPageUI
        {
            m_CurrentEquipmentUI = Slots(),
            m_BattleStatsUI = HomePieces.Stats(Row, pillWidth: 288),
            m_ItemContainer = Grid(5, 192, 192).Wide(PageWidth),
            m_AutoEquipButton = autoEquip,
            m_AutoEquipText = autoEquip.Caption,
            m_BulkSaleButton = sell,
            m_BulkSaleText = sell.Caption,
        };

        var showcase = Box(Screen.Width, ShowcaseHeight,
            HomePieces.CameraView(workshop).Fill(new Padding(0, -48, 0, -240)),
            page.m_CurrentEquipmentUI.At(Alignment.Top, y: -36),
            page.m_BattleStatsUI.At(Alignment.Bottom, y: 18));
        var drawer = Picture(Plates.Raised(Palette.Panel), Screen.Width + 24, ViewHeight - ShowcaseHeight + 120)
            .At(Alignment.Top, y: -ShowcaseHeight).Blocking();
        var content = Column(showcase, Box(0, 0), Row(sell, autoEquip), page.m_ItemContainer, Box(0, 36));
        var scroll = ScrollList(Screen.Width, ViewHeight, content).At(Alignment.Top);

        // Between the workshop's picture and the items.
        showcase.With(drawer.Add(new EquipmentPageBackgroundUI { m_ScrollView = scroll, m_ScrollContentTransform = content }));
        drawer.With(Compartments().At(Alignment.Top, y: -216));
        return Page(page, Picture(null).Tinted(Palette.Panel).Fill(), scroll);
    }

    /// <summary>Hollows under the first rows of items, so that a new player's drawer looks ready rather than bare.</summary>
    private static UiTransform Compartments() =>
        Grid(5, 168, 168, [.. Enumerable.Range(0, 15).Select(_ => Picture(Plates.Sunken(Palette.Well)))]).Spaced(36);

    private static CurrentEquipmentUI Slots()
    {
        var cells = Array.ConvertAll(s_Slots, slot => ItemCell(Slot).CentredOn(
            Alignment.Top, (slot.Column - 2.5f) * Stride, -Slot / 2 - slot.Row * Stride));
        foreach (var cell in cells)
        {
            // The usual hollow is see-through, which would be muddy over the workshop's wood.
            cell.m_Empty.With(Picture(Plates.Raised(Palette.Panel)).Fill(3).As(out var backing));
            backing.Rect.SiblingIndex = 0;
            cell.m_EmptyIcon.Color = Palette.Mist.WithAlpha(0.6f);
        }

        return Box(6 * Stride, 4 * Stride, cells).Named("Slots").Add(new CurrentEquipmentUI { m_Equipments = cells });
    }
}
