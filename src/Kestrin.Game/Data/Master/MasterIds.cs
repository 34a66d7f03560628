namespace Kestrin.Data;

// An id is whatever number its table gives; these enums name only the few that code refers to. 0 is never a key.

/// <summary>A playable character.</summary>
public enum CharaMasterId
{
    Undefined = 0,
    /// <summary>The first character.</summary>
    最初のキャラ = 1,
}

/// <summary>A piece of equipment or a currency.</summary>
public enum ItemMasterId
{
    None = 0,
    Gem = 10000,
    Coin = 10001,
    Scrap = 10002,
    GachaPoint = 10003,
}

/// <summary>The names are also columns of the item and gacha tables.</summary>
public enum RarityMasterId
{
    Undefined = 0,
    N = 1,
    NN = 2,
    R = 3,
    RR = 4,
    SR = 5,
    SSR = 6,
    UR = 7,
    LR = 8,
}

/// <summary>A bonus that equipment unlocks with rarity.</summary>
public enum AbilityMasterId
{
    Undefined = 0,
    /// <summary>More life.</summary>
    ライフ増加 = 1,
    /// <summary>More attack.</summary>
    攻撃力増加 = 2,
    /// <summary>Extra skill picks when a battle starts.</summary>
    スキルピック = 3,
    /// <summary>Regeneration.</summary>
    定期回復 = 4,
    /// <summary>Faster walking.</summary>
    速度増加 = 5,
    /// <summary>More coins.</summary>
    コイン増加 = 6,
    /// <summary>More battle experience.</summary>
    スキルexp増加 = 7,
    /// <summary>More damage from the skill of the item itself.</summary>
    ダメージ増加 = 8,
}

/// <summary>A skill that an item carries into battle.</summary>
public enum SkillMasterId
{
    /// <summary>Not set.</summary>
    未設定 = 0,
}

/// <summary>An improvement offered on a level-up in battle.</summary>
public enum SkillUpgradeMasterId
{
    /// <summary>Not set.</summary>
    未設定 = 0,
    /// <summary>Range.</summary>
    射程距離 = 1,
    /// <summary>Bullet power.</summary>
    弾威力 = 2,
    /// <summary>Simultaneous shots.</summary>
    同時発射弾 = 3,
    /// <summary>Homing.</summary>
    追尾性能 = 4,
    /// <summary>Ricochet.</summary>
    跳弾 = 5,
    /// <summary>Rapid fire.</summary>
    銃撃連射 = 6,
    /// <summary>Shorter cooldown.</summary>
    クールダウン短縮 = 7,
    /// <summary>Extra cutter blade.</summary>
    カッター刃追加 = 8,
    /// <summary>Skill repeat.</summary>
    スキル連射 = 9,
    /// <summary>Tougher vehicle.</summary>
    車両の頑丈化 = 10,
    /// <summary>Wider field.</summary>
    フィールド範囲拡大 = 11,
    /// <summary>Stronger cutter blades.</summary>
    電磁カッター刃強化 = 12,
    /// <summary>Simultaneous skills.</summary>
    スキル同時発動 = 13,
}

/// <summary>A stage of the campaign.</summary>
public enum StageMasterId
{
    /// <summary>Not set.</summary>
    未設定 = 0,
    /// <summary>The first stage.</summary>
    最初のステージ = 1,
}

/// <summary>A capsule machine.</summary>
public enum GachaMasterId
{
    Undefined = 0,
    InitialGacha = 1,
}

/// <summary>A gift in the daily login pool.</summary>
public enum LoginBonusItemMasterId
{
    /// <summary>Not set.</summary>
    未設定 = 0,
}

/// <summary>A goal with its reward.</summary>
public enum AchievementMasterId
{
    Undefined = 0,
}

/// <summary>A way of counting towards a goal.</summary>
public enum AchievementTypeMasterId
{
    Undefined = 0,
}

/// <summary>A pack in the shop.</summary>
public enum ShopItemMasterId
{
    Undefined = 0,
    Coin = 6050,
}

/// <summary>A pack on sale for a limited time.</summary>
public enum SpecialOfferMasterId
{
    Undefined = 0,
}

/// <summary>A product of the platform's store.</summary>
public enum PurchaseMasterId
{
    /// <summary>Not set.</summary>
    未設定 = 0,
}
