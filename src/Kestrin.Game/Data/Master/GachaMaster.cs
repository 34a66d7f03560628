/*
 * Holds one gacha row as typed read-only fields and lets its id lead to related data. The cells
 * are parsed once, when the row object is constructed. After that, code can pass the id alone and
 * use the extensions to get from it to the row, the player's saved state or the config registered
 * in the general settings.
 */
namespace Kestrin.Data;

/// <summary>A capsule machine.</summary>
public sealed class GachaMaster(RawRow row) : IMasterData<GachaMasterId>
{
    public readonly GachaMasterId m_MasterId = row.Id<GachaMasterId>("gacha_id");
    public readonly TextId m_NameId = row.Text("gacha_name_text_id");
    public readonly ItemMasterId m_CostItemId = row.Id<ItemMasterId>("cost_item_id");
    public readonly int m_CostCount = row.Int("cost_count");

    /// <summary>Gacha points earned by each pull.</summary>
    public readonly int m_GetGachaPoint = row.Int("get_gacha_point");

    /// <summary>Gacha points that start the unlocking; 0 for a machine that is open from the start.</summary>
    public readonly int m_UnlockGpCount = row.Int("reqired_gacha_point");

    /// <summary>
    /// The cell counts whole seconds, so 3600 gives one hour; a cell that doesn't parse gives no
    /// wait.
    /// </summary>
    public readonly TimeSpan m_UnlockRequireSpan = TimeSpan.FromSeconds(row.Int("required_time"));

    /// <summary>
    /// Has an entry for each rarity column, including those whose weight is 0.
    /// </summary>
    public readonly IReadOnlyDictionary<RarityMasterId, float> m_Weights =
        RawRowExtensions.RarityColumns.ToOrderedDictionary(rarity => rarity, rarity => row.Float(rarity.ToString()));

    public GachaMasterId MasterId => m_MasterId;
}

public static class GachaMasterIdExtensions
{
    public static GachaMaster GetMaster(this GachaMasterId id) => MasterData.Instance.m_GachaMasterDict.Lookup(id);

    public static GachaMaster? GetMasterOrDefault(this GachaMasterId id) =>
        MasterData.Instance.m_GachaMasterDict.GetValueOrDefault(id);

    public static GachaRuntime GetRuntime(this GachaMasterId id) => SaveDataRuntime.Instance.Gachas.Lookup(id);

    /// <summary>
    /// Null when the save data has no entry for this machine.
    /// </summary>
    public static GachaRuntime? GetRuntimeOrDefault(this GachaMasterId id) =>
        SaveDataRuntime.Instance.Gachas.GetValueOrDefault(id);

    public static GachaSharedConfig GetSharedConfig(this GachaMasterId id) =>
        GeneralSettings.Shared.m_AllGachas.GetSharedConfig(id);
}
