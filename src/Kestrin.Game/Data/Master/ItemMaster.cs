/*
 * Describes an item from its table row and works out its stat for a given rarity and level. The
 * rarity scales the item's own base and growth, and the category then decides whether the result
 * counts as life, attack or neither. Currencies are rows of the same table, told apart by their
 * category. The id extensions find the row and build the key by which owned items are stacked.
 */
namespace Kestrin.Data;

/// <summary>A kind of equipment, or a currency.</summary>
public sealed class ItemMaster(RawRow row) : IMasterData<ItemMasterId>, IThumbnail
{
    public const int MaxRarities = 4;

    public readonly ItemMasterId m_ItemId = row.Id<ItemMasterId>("item_id");
    public readonly ItemCategoryId m_Category = row.Named<ItemCategoryId>("category_name");
    public readonly TextId m_NameId = row.Text("item_name_text_id");

    /// <summary>Whether the capsule machines hold it.</summary>
    public readonly bool m_IsAvailable = row.Bool("is_available");

    public readonly TextId m_Description = row.Text("item_description_text_id");

    /// <summary>Whether a new player owns it.</summary>
    public readonly bool m_IsInitial = row.Bool("is_initial");

    public readonly float m_StatBase = row.Float("stat_base");
    public readonly float m_StatUp = row.Float("stat_up");

    /// <summary>The rarities it comes in, lowest first, each with the ability that it unlocks.</summary>
    public readonly IReadOnlyDictionary<RarityMasterId, ItemAbility?> m_Rarities = ReadRarities(row);

    public ItemMasterId MasterId => m_ItemId;
    public bool IsCurrencyItem => m_Category == ItemCategoryId.ジェムやコイン;

    public string GetName() => m_NameId.GetText();

    /// <summary>
    /// Currency ids start at 10000, so they can't serve as positions in the icon list and have
    /// icons of their own. Other items use their id as the index, and an id past the end gives
    /// null.
    /// </summary>
    public Sprite? GetIcon()
    {
        var icons = GeneralSettings.Shared.Icons;
        return m_ItemId switch
        {
            ItemMasterId.Gem => icons.m_ジェム,
            ItemMasterId.Coin => icons.m_コイン,
            ItemMasterId.Scrap => icons.m_スクラップ,
            ItemMasterId.GachaPoint => icons.m_ガチャポイント,
            _ => icons.AllItems.ElementAtOrDefault((int)m_ItemId),
        };
    }

    /// <summary>
    /// Throws when the row marks no rarity as offered, because Min has no value to return for an
    /// empty sequence of enums.
    /// </summary>
    public RarityMasterId GetMinimumRarity() => m_Rarities.Keys.Min();

    /// <summary>Life, attack or skill power, as the category has it.</summary>
    public int GetStatusValue(RarityMasterId rarity, int level)
    {
        var ratio = rarity.GetMaster().m_Ratio;
        // Level 1 gives the scaled base alone, hence level - 1. With ratio 1.5, base 10 and growth
        // 2, level 3 gives 1.5 * 2 * 2 + 1.5 * 10 = 21. Exact halves round to the even number, so
        // 22.5 becomes 22.
        return (int)MathF.Round(ratio * m_StatUp * (level - 1) + ratio * m_StatBase);
    }

    public BattleStats GetStats(RarityMasterId rarity, int level) =>
        m_Category.GetConfig().GetStats(GetStatusValue(rarity, level));

    public ItemStatsType GetStatsType() => m_Category.GetConfig().GetStatsType();

    private static OrderedDictionary<RarityMasterId, ItemAbility?> ReadRarities(RawRow row)
    {
        // Ability columns go by position among the offered rarities, not by rarity. If only R and
        // SR are marked, a1 belongs to R and a2 to SR, while a3 and a4 are ignored. A fifth marked
        // rarity would get no entry.
        RarityMasterId[] offered = [.. RawRowExtensions.RarityColumns.Where(rarity => row.Bool(rarity.ToString()))];
        OrderedDictionary<RarityMasterId, ItemAbility?> rarities = [];
        for (var slot = 1; slot <= MaxRarities; slot++)
        {
            var ability = new ItemAbility(row.Id<AbilityMasterId>($"a{slot}_id"), row.Int($"a{slot}_val"));
            if (slot <= offered.Length)
            {
                // The rarity is added even without an ability, since the keys also tell which
                // rarities exist.
                rarities.Add(offered[slot - 1], ability.m_Ability == AbilityMasterId.Undefined ? null : ability);
            }
        }

        return rarities;
    }

    public sealed class ItemAbility(AbilityMasterId ability, int value)
    {
        public readonly AbilityMasterId m_Ability = ability;
        public readonly int m_Value = value;
    }
}

public static class ItemMasterIdExtensions
{
    public static ItemMaster GetMaster(this ItemMasterId id) => MasterData.Instance.m_ItemMasterDict.Lookup(id);

    public static ItemMaster? GetMasterOrDefault(this ItemMasterId id) =>
        MasterData.Instance.m_ItemMasterDict.GetValueOrDefault(id);

    /// <summary>Items with equal keys form one stack. Only a currency needs no rarity.</summary>
    public static string GetItemSortKey(this ItemMasterId id, RarityMasterId? rarity = null) =>
        id.GetMaster().IsCurrencyItem ? $"{(int)id}" : $"{(int)id}-{(int)rarity!.Value}";
}
