/*
 * Fills the icon settings with arrays that are indexed by master id. Ids start at 1, so both
 * helpers put null in slot 0. One instance is built on first use and handed to all callers, so a
 * change made through All is seen by each of them.
 */
namespace Kestrin.Content;

/// <summary>The icons of everything that the master tables name.</summary>
public static class TableIcons
{
    /// <summary>
    /// Position is the id: Range is 1, Power 2, MultiStrike 13. Append new names, because an
    /// insertion shifts the icons after it.
    /// </summary>
    private static readonly string[] s_Upgrades =
    [
        "Range", "Power", "MultiShot", "Homing", "Ricochet", "RapidFire", "Cooldown", "ExtraBlade", "Repeat", "Sturdy", "Wider",
        "VoltBlade", "MultiStrike",
    ];

    private static readonly string[] s_Categories =
    [
        "Body", "Shoes", "Gloves", "Accessory", "MainWeapon", "MidRange", "LongRange", "Cutter", "Field", "Companion", "Vehicle",
        "Spell",
    ];

    // Shared by all runs, so that each picture is parsed once.
    private static readonly IconSettings s_Icons = new()
    {
        m_アイテムアイコン = ByMember<ItemKey>(item => $"Items/{item}"),
        m_アップグレードアイコン = FromOne("Upgrades", s_Upgrades),
        m_レアリティベース = ByMember<RarityMasterId>(rarity => $"Rarities/{rarity}Frame"),
        m_レアリティアイコン = ByMember<RarityMasterId>(rarity => $"Rarities/{rarity}"),
        m_アビリティロックレアリティベース = ByMember<RarityMasterId>(rarity => $"Rarities/{rarity}"),
        m_アイテムカテゴリ = FromOne("Categories", s_Categories),
        m_ジェム = Sprite.Load("Currency/Gem"),
        m_コイン = Sprite.Load("Currency/Coin"),
        m_スクラップ = Sprite.Load("Currency/Scrap"),
        m_ガチャポイント = Sprite.Load("Currency/GachaPoint"),
        m_ハート = Sprite.Load("Pickups/Heart"),
        m_磁石 = Sprite.Load("Pickups/Magnet"),
        m_宝箱 = Sprite.Load("Pickups/Chest"),
    };

    public static IconSettings All => s_Icons;

    private static Sprite?[] FromOne(string folder, string[] names) =>
        [null, .. names.Select(name => Sprite.Load($"{folder}/{name}"))];

    /// <summary>
    /// Walks the numbers up to the highest member and leaves null where no member exists, so
    /// members 1 and 3 give null, icon, null, icon.
    /// </summary>
    private static Sprite?[] ByMember<T>(Func<T, string> path) where T : struct, Enum =>
    [
        null,
        .. Enumerable.Range(1, Convert.ToInt32(Enum<T>.All.Max()))
            .Select(id => Enum<T>.CastOrDefault(id) is { } member ? Sprite.Load(path(member)) : null),
    ];
}
