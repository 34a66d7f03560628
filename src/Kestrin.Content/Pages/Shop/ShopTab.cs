/*
 * Builds the shop page once and keeps it in Template. Build prepares an empty scrolling column, a
 * tile template for each pack size, a container template for each kind of section, and a shelf and
 * a banner to go with them. Page then gets the wall, the list and, last, the awning, so that packs
 * scroll beneath it.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>A market stall: packs on wooden shelves, under a striped awning.</summary>
public static class ShopTab
{
    /// <summary>
    /// An odd number, so the first and the last stripe have the same colour.
    /// </summary>
    private const int Stripes = 9;

    private static readonly Color s_Wall = Color.Hex("#E8894A");
    private static readonly Color s_Wood = Color.Hex("#B9713C");

    /// <summary>
    /// Must stay below the two colours, because Build uses them and static initialisers run from
    /// top to bottom.
    /// </summary>
    public static RootShopPageUI Template { get; } = Build();

    private static RootShopPageUI Build()
    {
        var page = new RootShopPageUI
        {
            m_ScrollContentParent = Column().Padded(0, 108).Spaced(18),
            m_ShopPackSmallUITemplate = PackTiles.Small(),
            m_ShopPackLargeUITemplate = PackTiles.Large(),
            m_ShopPackXLargeUITemplate = PackTiles.ExtraLarge(),
            m_SmallSectionTemplate = Grid(3, PackTiles.SmallSize.X, PackTiles.SmallSize.Y).Spaced(18).Require<LayoutGroup>(),
            m_LargeSectionTemplate = Column().Spaced(18).Require<LayoutGroup>(),
            m_XLargeSectionTemplate = Column().Spaced(12).Require<LayoutGroup>(),
            m_SeparatorTemplate = Shelf(),
            m_PackDescriptionBannerTemplate = Row(Icon("Ui/Info", 54), Caption(width: 888).Font(34).Tinted(Palette.Ink).Snug())
                .Spaced(12).Size(PageWidth, 78).On(Plates.Outlined(Palette.Paper)),
        };
        // The awning is 156 high and raised by 60, so it hangs 96 into the page. The column's
        // padding of 108 lets the first packs start 12 clear of it.
        return Page(page, Backdrop(s_Wall),
            ScrollList(Screen.Width, HomeViewHeight, page.m_ScrollContentParent).At(Alignment.Top),
            Row([.. Enumerable.Range(0, Stripes).Select(Stripe)]).Spaced(0).At(Alignment.Top, y: 60));
    }

    /// <summary>
    /// Even stripes are red cloth by Palette.Danger and odd ones paper. The cast keeps the fraction
    /// of the width, so that nine stripes span the screen without a gap at the end.
    /// </summary>
    private static Image Stripe(int index)
    {
        var cloth = index % 2 == 0 ? Palette.Danger : Palette.Paper;
        return Picture(Art.Draw("Awning", 120, 156, $"""
            <path d="M0 0h120v104a60 50 0 0 1-120 0z" fill="{Palette.Ink}" opacity=".25"/>
            <path d="M0-9h120v96a60 50 0 0 1-120 0z" fill="{cloth}" stroke="{Palette.Ink}" stroke-width="7"/>
            <path d="M4 0h112v78H4z" fill="{cloth.Shade(0.12f)}"/>
            """), (float)Screen.Width / Stripes, 156);
    }

    /// <summary>
    /// The picture is 78 high in a box of 66 and is raised by 18, which is the column's spacing, so
    /// the plank reaches up to the packs above it.
    /// </summary>
    private static UiTransform Shelf() => Box(Screen.Width, 66, Picture(Art.Draw("Shelf", 1080, 78, $"""
        <rect y="40" width="1080" height="26" fill="{Palette.Ink}" opacity=".2"/>
        <g stroke="{Palette.Ink}" stroke-width="6" stroke-linejoin="round">
          <path d="M120 40h48l-12 34h-24zM912 40h48l-12 34h-24z" fill="{s_Wood.Shade()}"/>
          <rect x="9" y="3" width="1062" height="42" rx="14" fill="{s_Wood}"/>
        </g>
        <path d="M26 13h1028" stroke="{s_Wood.Lighten(0.35f)}" stroke-width="7" stroke-linecap="round"/>
        <path d="M220 30h150m40 0h40m190-2h190" stroke="{s_Wood.Shade()}" stroke-width="4" stroke-linecap="round"/>
        """), Screen.Width, 78).At(Alignment.Top, y: 18));
}
