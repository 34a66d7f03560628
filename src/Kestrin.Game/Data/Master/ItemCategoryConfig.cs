/*
 * Derives a category's icon and stat from its id alone; GetConfig keeps the config objects in a
 * cache keyed by id.
 */
namespace Kestrin.Data;

/// <summary>What the items of one category have in common.</summary>
public sealed class ItemCategoryConfig(ItemCategoryId id)
{
    public ItemCategoryId Id => id;

    /// <summary>
    /// The enum number is the position in the icon list, and a number past its end gives null.
    /// </summary>
    public Sprite? GetIcon() => GeneralSettings.Shared.Icons.AllItemCategories.ElementAtOrDefault((int)id);

    public ItemStatsType GetStatsType() => id switch
    {
        ItemCategoryId.ボディ or ItemCategoryId.靴 => ItemStatsType.HitPoint,
        ItemCategoryId.グローブ or ItemCategoryId.アクセサリー => ItemStatsType.Attack,
        _ => ItemStatsType.None,
    };

    /// <summary>
    /// A value of 50 becomes 50 life for shoes, 50 attack for gloves, and is dropped for a weapon.
    /// </summary>
    public BattleStats GetStats(float value) => GetStatsType() switch
    {
        ItemStatsType.HitPoint => new BattleStats(value, 0),
        ItemStatsType.Attack => new BattleStats(0, value),
        _ => new BattleStats(),
    };
}

public static class ItemCategoryIdExtensions
{
    private static readonly DictionaryCache<ItemCategoryId, ItemCategoryConfig> s_Configs = new(id => new ItemCategoryConfig(id));

    public static ItemCategoryConfig GetConfig(this ItemCategoryId id) => s_Configs.Get(id);
}
