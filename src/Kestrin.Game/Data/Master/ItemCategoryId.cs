namespace Kestrin.Data;

/// <summary>The equipment slot that an item fills.</summary>
public enum ItemCategoryId
{
    Undefined = 0,
    /// <summary>Body.</summary>
    ボディ = 1,
    /// <summary>Shoes.</summary>
    靴 = 2,
    /// <summary>Gloves.</summary>
    グローブ = 3,
    /// <summary>Accessory.</summary>
    アクセサリー = 4,
    /// <summary>Main weapon.</summary>
    メイン武器 = 5,
    /// <summary>Sub weapon, middle range.</summary>
    サブ中距離 = 6,
    /// <summary>Sub weapon, long range.</summary>
    サブ遠距離 = 7,
    /// <summary>Cutter.</summary>
    カッター = 8,
    /// <summary>Field.</summary>
    フィールド = 9,
    /// <summary>Companion.</summary>
    おとも = 10,
    /// <summary>Vehicle.</summary>
    乗り物 = 11,
    /// <summary>Spell.</summary>
    スペル = 12,
    /// <summary>Gems, coins and the other currencies, which fill no slot.</summary>
    ジェムやコイン = 100,
}

/// <summary>Which stat a category raises.</summary>
public enum ItemStatsType
{
    None = 0,
    Attack = 1,
    HitPoint = 2,
}
