/*
 * Joins one saved ItemData record with its master row. The constructor works out status value,
 * battle stats, sort key and abilities once, while rarity, amount and level-up cost are read from
 * the record at each call. KestrinApp changes that record in place, so after a level-up the
 * derived values stay old until a new runtime is built. CreateRuntime chooses between the plain
 * and the skill-carrying type.
 */
namespace Kestrin.Data;

/// <summary>A stack of items with what its row, rarity and level make of it.</summary>
public class ItemRuntime : IAnalyticsEvent
{
    public readonly ItemData m_Data;
    public readonly ItemMaster m_Master;
    public readonly TextId m_ItemName;
    public readonly int m_StatusValue;
    public readonly BattleStats m_BattleStats;
    public readonly ItemCategoryId m_Category;
    public readonly Sprite? m_Icon;
    public readonly ItemStatsType m_StatsType;

    public ItemRuntime(ItemData data)
    {
        m_Data = data;
        m_Master = data.m_MasterId.GetMaster();
        m_ItemName = m_Master.m_NameId;
        m_StatusValue = m_Master.GetStatusValue(data.m_Rarity, data.m_Level);
        m_BattleStats = m_Master.GetStats(data.m_Rarity, data.m_Level);
        m_Category = m_Master.m_Category;
        m_Icon = m_Master.GetIcon();
        m_StatsType = m_Master.GetStatsType();
        ItemSortKey = data.m_MasterId.GetItemSortKey(data.m_Rarity);
        // An entry at the item's own rarity counts, and one without a value is passed over: with
        // entries at 1, 3 and 4, an item of rarity 3 gets the first two.
        Abilities =
        [
            .. m_Master.m_Rarities
                .Where(unlock => unlock.Value != null && unlock.Key <= data.m_Rarity)
                .Select(unlock => new AbilityRuntime(unlock.Value!.m_Ability, unlock.Value.m_Value)),
        ];
    }

    /// <summary>Those unlocked at its rarity.</summary>
    public AbilityRuntime[] Abilities { get; }

    /// <summary>Items with equal keys form one stack.</summary>
    public string ItemSortKey { get; }

    public RarityMasterId Rarity => m_Data.m_Rarity;
    public ItemMasterId MasterId => m_Data.m_MasterId;
    public int Amount => m_Data.m_Amount;
    public bool IsCurrencyItem => m_Master.IsCurrencyItem;

    /// <summary>The scrap that its next level costs.</summary>
    public int LevelUpScrap => m_Data.m_Level * ConstantsKey.upgrade_scrap_per_level.Int();

    public bool EnoughLevelUpScrap => SaveDataRuntime.Instance.Scrap >= LevelUpScrap;
    /// <summary>
    /// False at the top level however much scrap there is. The level comes from the record, so this
    /// follows a level-up at once.
    /// </summary>
    public bool CanLevelUp => m_Data.m_Level < Rarity.GetMaster().m_MaxLevel && EnoughLevelUpScrap;

    /// <summary>Gives a <see cref="SkillItemRuntime"/> for an item that carries a skill.</summary>
    public static ItemRuntime CreateRuntime(ItemData data) =>
        MasterData.Instance.m_SkillMasterDict.Values.FirstOrDefault(row => row.m_SkillItemId == data.m_MasterId) is { } skill
            ? new SkillItemRuntime(data, new SkillRuntime(skill.MasterId))
            : new ItemRuntime(data);

    /// <summary>
    /// Packs both ids into one number: item 1234 at a rarity valued 3 gives 3001234. They can be
    /// told apart only while item ids stay below 1000000.
    /// </summary>
    public int GetAttributionEventValue() => (int)MasterId + (int)Rarity * 1_000_000;

    public Dictionary<string, object> GetServiceEventValue() =>
        new() { ["item_id"] = (int)MasterId, ["item_rarity"] = (int)Rarity };

    public override string ToString() => m_ItemName.GetText();
}

/// <summary>An item that carries a skill into battle.</summary>
public sealed class SkillItemRuntime : ItemRuntime
{
    public readonly SkillRuntime m_Skill;
    public readonly float m_SkillPower;

    public SkillItemRuntime(ItemData data, SkillRuntime skill) : base(data)
    {
        m_Skill = skill;
        // The base constructor has already run, so the status value is set by now.
        m_SkillPower = m_StatusValue;
    }
}
