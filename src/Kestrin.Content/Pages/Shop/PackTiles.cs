/*
 * Builds the shop's tiles as templates without a pack's data. Small, Large and ExtraLarge each
 * create their own labels, item cells and price tag, and pass them to Tile, which stacks the
 * shared layers and fills the fields common to all three. Fields that differ between sizes are set
 * on the returned ShopPackUI afterwards. The sizes are public because ShopPacks draws its pictures
 * to them and the shop's grids use the small one for their cells.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The three sizes of a pack's tile. The picture behind each is the pack's own, from <see cref="ShopPacks"/>.</summary>
internal static class PackTiles
{
    public static readonly Vector2 SmallSize = new(324, 432);
    public static readonly Vector2 LargeSize = new(PageWidth, 324);
    public static readonly Vector2 ExtraLargeSize = new(PageWidth, 444);

    /// <summary>
    /// The border of 40 is wider than the corner radius of 36, so the corners keep their shape and
    /// just the middle 8 units stretch to the tile's size.
    /// </summary>
    private static readonly Sprite s_BareShelf =
        Art.Draw("Bare shelf", 88, 88, $"""<rect width="88" height="88" rx="36" fill="{Palette.Ink}" opacity=".22"/>""", new(40));

    public static ShopPackUI Small()
    {
        var size = SmallSize;
        // Widths follow from the tile's: 324 - 42 = 282 for the title and 324 - 162 = 162 for the
        // name, which shares its row with the amount.
        var (title, name, amount) = (Lettering(36, size.X - 42), Lettering(34, size.X - 162).Snug(), Heading(width: 126).Snug());
        var price = PriceTag(Palette.Confirm, size.X - 42, 102);
        var tile = Tile(size, title, name, price,
            title.At(Alignment.Top, y: -18),
            Row(amount.Tinted(Palette.Main), name).Spaced(9).At(Alignment.Bottom, y: 120),
            price.At(Alignment.Bottom, y: 21),
            Limit(out var limit).CentredOn(Alignment.Top, y: 3));
        (tile.m_MainItemAmount, tile.m_PurchaseLimitText, tile.m_Text) = (amount, limit, limit);
        return tile;
    }

    public static ShopPackUI Large()
    {
        var (title, name, rarity) = (Lettering(52, 468), Lettering(36, 528), Icon(sprite: null, 84));
        ItemUI[] goods = [ItemCell(120), ItemCell(120), ItemCell(120)];
        var price = PriceTag(Palette.Confirm, 252, 120);
        // Text and goods start about 324 from the left, which keeps a square as wide as the tile
        // is high free for the pack's picture.
        var tile = Tile(LargeSize, title, name, price,
            title.Aligned(Alignment.Left).At(Alignment.TopLeft, 324, -21),
            Row(rarity, name.Aligned(Alignment.Left)).Spaced(9).High(60).At(Alignment.TopLeft, 321, -99),
            Row(goods).Spaced(9).At(Alignment.BottomLeft, 324, 33),
            price.At(Alignment.BottomRight, -30, 33),
            Limit(out var limit).At(Alignment.TopRight, -24, -24));
        (tile.m_RarityIcon, tile.m_Goods, tile.m_PurchaseLimitText, tile.m_Text) = (rarity, goods, limit, limit);
        return tile;
    }

    public static ShopPackUI ExtraLarge()
    {
        var (title, name, amount) = (Lettering(64, 564), Lettering(40, 288).Snug(), Lettering(40, 168).Snug());
        ItemUI[] goods = [ItemCell(126), ItemCell(126), ItemCell(126), ItemCell(126)];
        var price = PriceTag(Palette.Main, 396, 120).Shining();
        // The sparkles' box is 420 wide and starts at 6, so its middle is at x = 216, where
        // ShopPacks.ExtraLarge centres the main picture.
        var tile = Tile(ExtraLargeSize, title, name, price,
            Box(420, 420, Sparkles(180)).At(Alignment.Left, 6),
            Column(title.High(84), Row(amount.Tinted(Palette.Main), name).Spaced(12).High(48), Row(goods).Spaced(9), price)
                .Spaced(6).At(Alignment.Right, -30, 3),
            Limit(out var limit).At(Alignment.TopLeft, 24, -24));
        (tile.m_MainItemAmount, tile.m_Goods, tile.m_PurchaseLimitText, tile.m_Text) = (amount, goods, limit, limit);
        return tile;
    }

    private static UiTransform Limit(out Label text) => Tag(Palette.Danger, text = Lettering(32, 168)).High(57);

    /// <summary>It only looks like a button: the whole tile takes the tap.</summary>
    private static Image PriceTag(Color color, float width, float height) =>
        Picture(Plates.Button(color), width, height).With(
            Row(Icon(sprite: null, 60), Heading(width: width - 108).Snug()).Named("Price").Spaced(9).At(Alignment.Center, y: 7));

    private static ShopPackUI Tile(Vector2 size, Label title, Label itemName, Image price, params ISceneMember[] contents)
    {
        // Starts hidden, and ignores raycasts so that a film doesn't take the taps meant for the
        // tile.
        var film = Group().Named("Film").Fill(9).Add(new RawImage { RaycastTarget = false }).Hidden();
        // Later layers are drawn over earlier ones: the picture, the film, the contents, then the
        // hidden filler.
        var tile = Box(size.X, size.Y,
            Group(Picture(s_BareShelf).Fill().As(out var picture)).As(out var painted),
            film,
            Group(contents).As(out var main),
            Group(Icon("Ui/Cog", 132).Tinted(Color.White.WithAlpha(0.2f))).Hidden().As(out var filler));
        // The price label and icon are found by searching the tag, not passed in. The first Label
        // under it is taken, inactive ones included, and the icon by the path "Price/Icon", so a
        // second label or a renamed row can break this.
        return tile.Named("Pack").Add(new ShopPackUI
        {
            m_Button = tile.Tappable(ButtonFeels.Gentle),
            m_BackgroundImage = picture,
            m_ColorBackGround = painted.SceneObject,
            m_VideoBackGround = film.SceneObject,
            m_RenderTargetTexture = film,
            m_VideoPlayer = film.Add(new VideoPlayer()),
            m_MainContentsContainer = main,
            m_DummyContentsContainer = filler,
            m_Title = title,
            m_MainItemName = itemName,
            m_Price = price.GetComponentInChildren<Label>(includeInactive: true)!,
            m_CostItemIcon = price.Transform.Find("Price/Icon")!.Require<Image>(),
        });
    }
}
