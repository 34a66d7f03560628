/*
 * Holds the fixed list of shop packs and draws the picture of each. Small, Large and ExtraLarge
 * turn a table row into a pack type, a tile size and placed goods; Pack wraps these in a
 * ShopItemSharedConfig. The drawing is passed on as a function, so Display and its file reads are
 * left until the picture is asked for. AddTo hands the finished array to the settings.
 */
namespace Kestrin.Content;

/// <summary>The size and the picture of every pack in the shop's table.</summary>
public static class ShopPacks
{
    private static readonly Color s_Teal = Color.Hex("#2FC4C0");
    private static readonly Color s_Rose = Color.Hex("#FF6F9C");

    /// <summary>
    /// Must stay below s_Teal and s_Rose: static fields are set from top to bottom, and rows built
    /// earlier would get default colours. Small takes a bare name and adds "Shop/", while
    /// ExtraLarge takes the path with its folder.
    /// </summary>
    private static readonly ShopItemSharedConfig[] s_All =
    [
        ExtraLarge(1001, Palette.Gems, "Shop/Gift", left: "Shop/CoinsSmall", right: "Shop/GemsSmall"),
        ExtraLarge(1002, s_Rose, "Shop/GemsLarge", left: "Items/DrummerBear", right: "Shop/CoinsMedium"),
        Large(2001, Palette.Sky, ItemKey.BigWrench),
        Large(2002, s_Teal, ItemKey.SparkCoil),
        Large(2003, Palette.Gems, ItemKey.BottleRocket),
        Large(2004, s_Rose, ItemKey.ClockworkGauntlets),
        Small(3001, Palette.Gems, "GemsSmall"),
        Small(3002, Palette.Gems, "GemsMedium"),
        Small(3003, Palette.Gems, "GemsLarge"),
        Small(6050, Palette.Sky, "CoinsSmall"),
        Small(6051, Palette.Sky, "CoinsMedium"),
        Small(6052, Palette.Sky, "CoinsLarge"),
        Small(7001, s_Teal, "ScrapSmall"),
        Small(7002, s_Teal, "ScrapLarge"),
    ];

    public static void AddTo(GeneralSettings settings) => settings.m_ShopItemConfig = s_All;

    private static ShopItemSharedConfig Small(int id, Color color, string picture) =>
        Pack(id, ShopItemPackType.Small, color, PackTiles.SmallSize, new Good($"Shop/{picture}", 162, 162, 192));

    /// <summary>
    /// The item's key is also its file name: ItemKey.BigWrench reads Art/Items/BigWrench.svg, so
    /// renaming a key means renaming the picture.
    /// </summary>
    private static ShopItemSharedConfig Large(int id, Color color, ItemKey item) =>
        Pack(id, ShopItemPackType.Large, color, PackTiles.LargeSize, new Good($"Items/{item}", 168, 159, 240));

    /// <summary>
    /// The main picture comes first and gets the light. The two smaller ones are drawn after it and
    /// overlap its lower corners: it spans 72 to 360 across, they span 27 to 177 and 255 to 405.
    /// </summary>
    private static ShopItemSharedConfig ExtraLarge(int id, Color color, string picture, string left, string right) =>
        Pack(id, ShopItemPackType.XLarge, color, PackTiles.ExtraLargeSize,
            new(picture, 216, 216, 288), new(left, 102, 336, 150), new(right, 330, 336, 150));

    private static ShopItemSharedConfig Pack(int id, ShopItemPackType type, Color color, Vector2 size, params Good[] goods) =>
        Template.Create($"Pack {id}").Add(new ShopItemSharedConfig
        {
            m_ShopItemMasterID = id,
            m_パックUIタイプ = type,
            m_背景画像 = Art.DrawWhenShown($"Pack {id}", (int)size.X, (int)size.Y, () => Display(color, size, goods)),
        });

    /// <summary>A tile with the goods on it. Light streams from behind the first.</summary>
    private static FormattableString Display(Color color, Vector2 size, Good[] goods)
    {
        // Light and rays are centred on the first good, so the order of goods matters and an empty
        // list would throw here.
        var (width, height, x, y) = ((int)size.X, (int)size.Y, goods[0].X, goods[0].Y);
        // Fourteen wedges turned about that centre. The division is in whole numbers, giving 0,
        // 25, 51, 77 and so on, so the steps are 25 or 26 degrees.
        var rays = string.Concat(Enumerable.Range(0, 14).Select(i =>
            $"""<path transform="rotate({i * 360 / 14} {x} {y})" d="M{x} {y}l-110-1000h220z"/>"""));
        // Read the transforms from right to left: a 128 unit drawing is centred on the origin,
        // scaled, then moved into place. A size of 192 scales by 1.5, so at x = 162 it spans 66 to
        // 258. Invariant formatting keeps the decimal point whatever the culture.
        var pictures = string.Concat(goods.Select(good => FormattableString.Invariant($"""
            <g transform="translate({good.X} {good.Y}) scale({good.Size / 128f}) translate(-64 -64)">
              {ContentFiles.ReadText($"Art/{good.Path}.svg")}
            </g>
            """)));
        // The face is 10 shorter than the darker plate under it, which leaves a lip along the
        // bottom. On a small tile the face ends at y = 414 and the plate at 424.
        var face = $"""x="8" y="8" width="{width - 16}" height="{height - 26}" rx="30" """;
        // The light's radius is at least 300, which applies to small tiles, as 324 * 0.7 is about
        // 227. The face's border is 10 wide but clipped to the face, so its inner 5 shows.
        return $"""
            <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="{x}" cy="{y}" r="{Math.Max(width * 0.7f, 300)}">
              <stop stop-color="{color.Lighten(0.75f)}"/><stop offset=".35" stop-color="{color}"/>
              <stop offset="1" stop-color="{color.Shade(0.3f)}"/>
            </radialGradient>
            <clipPath id="face"><rect {face}/></clipPath>
            <rect x="1" y="1" width="{width - 2}" height="{height - 2}" rx="37" fill="{Palette.Ink}"/>
            <rect x="8" y="8" width="{width - 16}" height="{height - 16}" rx="30" fill="{color.Shade(0.55f)}"/>
            <rect {face} fill="url(#light)"/>
            <g clip-path="url(#face)" fill="#FFF">
              <g opacity=".11">{rays}</g>
              <rect {face} fill="none" stroke="#FFF" stroke-opacity=".35" stroke-width="10"/>
            </g>
            {pictures}
            """;
    }

    /// <summary>A picture under <c>content/Art</c>, with its centre from the tile's top left.</summary>
    private sealed record Good(string Path, int X, int Y, int Size);
}
