namespace Kestrin.Data;

/// <summary>The icons of things that the tables name. Each array is indexed by id, so its element 0 stays empty.</summary>
public sealed class IconSettings : Asset
{
    /// <summary>Item icons.</summary>
    public Sprite?[] m_アイテムアイコン = [];

    /// <summary>Skill upgrade icons.</summary>
    public Sprite?[] m_アップグレードアイコン = [];

    /// <summary>Tile frames by rarity.</summary>
    public Sprite?[] m_レアリティベース = [];

    /// <summary>Letter badges by rarity.</summary>
    public Sprite?[] m_レアリティアイコン = [];

    /// <summary>Frames of a locked ability by rarity.</summary>
    public Sprite?[] m_アビリティロックレアリティベース = [];

    /// <summary>Item category icons.</summary>
    public Sprite?[] m_アイテムカテゴリ = [];

    /// <summary>Gem.</summary>
    public Sprite? m_ジェム;

    /// <summary>Coin.</summary>
    public Sprite? m_コイン;

    /// <summary>Scrap.</summary>
    public Sprite? m_スクラップ;

    /// <summary>Gacha point.</summary>
    public Sprite? m_ガチャポイント;

    /// <summary>Heart.</summary>
    public Sprite? m_ハート;

    /// <summary>Magnet.</summary>
    public Sprite? m_磁石;

    /// <summary>Treasure chest.</summary>
    public Sprite? m_宝箱;

    public IReadOnlyList<Sprite?> AllItems => m_アイテムアイコン;
    public IReadOnlyList<Sprite?> AllUpgrades => m_アップグレードアイコン;
    public IReadOnlyList<Sprite?> AllRarityBases => m_レアリティベース;
    public IReadOnlyList<Sprite?> AllRaritys => m_レアリティアイコン;
    public IReadOnlyList<Sprite?> AllAbilityLockRarityBases => m_アビリティロックレアリティベース;
    public IReadOnlyList<Sprite?> AllItemCategories => m_アイテムカテゴリ;
}
