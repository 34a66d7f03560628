/*
 * Loads all the tables into read-only fields when an instance is constructed, so that the rest of
 * the game can look rows up by id. Each field initializer names a row or table type, and that
 * type's name selects the file to read. Keyed builds a dictionary of rows by id, while Whole hands
 * all the rows to a single object; both go through Load, which reports any failure with the
 * table's path. Game code reaches the shared production instance through Instance.
 */
namespace Kestrin.Data;

/// <summary>The designers' tables, read once and never changed. Each enumerates in the order of its file.</summary>
public sealed class MasterData(bool isDev)
{
    /// <summary>
    /// The shared instance reads the tables whose path ends in _Prod; the _Dev ones are read only
    /// by an instance constructed with isDev true.
    /// </summary>
    private static readonly Cache<MasterData> Cache = new(() => new MasterData(isDev: false));

    /// <summary>
    /// Initializers run from top to bottom, and the first table that fails stops the construction,
    /// so no half-filled instance gets out. Rows are built during this time, before Instance can
    /// return the new object, so their constructors should rely on their own cells only.
    /// </summary>
    public readonly IReadOnlyDictionary<TextId, TextMaster> m_TextMasterDict =
        Keyed<TextId, TextMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<CharaMasterId, CharaMaster> m_CharaMasterDict =
        Keyed<CharaMasterId, CharaMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<ItemMasterId, ItemMaster> m_ItemMasterDict =
        Keyed<ItemMasterId, ItemMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<AbilityMasterId, AbilityMaster> m_AbilityMasterDict =
        Keyed<AbilityMasterId, AbilityMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<StageMasterId, StageMaster> m_StageMasterDict =
        Keyed<StageMasterId, StageMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<SkillMasterId, SkillMaster> m_SkillMasterDict =
        Keyed<SkillMasterId, SkillMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeMaster> m_SkillUpgradeMasterDict =
        Keyed<SkillUpgradeMasterId, SkillUpgradeMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<RarityMasterId, RarityMaster> m_RarityMasterDict =
        Keyed<RarityMasterId, RarityMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<PurchaseMasterId, PurchaseMaster> m_PurchaseMasterDict =
        Keyed<PurchaseMasterId, PurchaseMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<GachaMasterId, GachaMaster> m_GachaMasterDict =
        Keyed<GachaMasterId, GachaMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<AchievementMasterId, AchievementMaster> m_AchievementMasterDict =
        Keyed<AchievementMasterId, AchievementMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<AchievementTypeMasterId, AchievementTypeMaster> m_AchievementTypeMasterDict =
        Keyed<AchievementTypeMasterId, AchievementTypeMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<ShopItemMasterId, ShopItemMaster> m_ShopItemMasterDict =
        Keyed<ShopItemMasterId, ShopItemMaster>(isDev, row => new(row));

    public readonly IReadOnlyDictionary<SpecialOfferMasterId, SpecialOfferMaster> m_SpecialOfferMasterDict =
        Keyed<SpecialOfferMasterId, SpecialOfferMaster>(isDev, row => new(row));

    /// <summary>
    /// The level tables and the constants have no id enum, so one object takes in all their rows.
    /// </summary>
    public readonly CharaExpTableMaster m_CharaExpTable = Whole<CharaExpTableMaster>(isDev, rows => new(rows));

    public readonly IReadOnlyDictionary<LoginBonusItemMasterId, LoginBonusItemMaster> m_LogimBonusItemMasterDict =
        Keyed<LoginBonusItemMasterId, LoginBonusItemMaster>(isDev, row => new(row));

    public readonly SkillExpTableMaster m_SkillExpTable = Whole<SkillExpTableMaster>(isDev, rows => new(rows));
    public readonly ConstantMaster m_Constant = Whole<ConstantMaster>(isDev, rows => new(rows));

    /// <summary>Raises <see cref="MasterDataException"/> when a table can't be loaded; the next use tries again.</summary>
    public static MasterData Instance => Cache.Value;

    /// <summary>
    /// Rows and tables that other objects already hold are not updated; only later reads of
    /// Instance can see reloaded data.
    /// </summary>
    public static void ClearCache() => Cache.ClearCache();

    /// <summary>
    /// The id must be an enum because its default value, 0, marks the rows to drop.
    /// </summary>
    private static IReadOnlyDictionary<TId, TRow> Keyed<TId, TRow>(bool isDev, Func<RawRow, TRow> constructor)
        where TId : struct, Enum
        where TRow : IMasterData<TId> =>
        Load<TRow, IReadOnlyDictionary<TId, TRow>>(isDev, rows => MasterDataUtility.Dictionalize<TId, TRow>(rows, constructor));

    private static T Whole<T>(bool isDev, Func<RawRow[], T> constructor) where T : IMasterData => Load<T, T>(isDev, constructor);

    /// <summary>
    /// TRow serves only to find the file: GachaMaster with isDev false reads
    /// MasterData/GachaMaster_Prod. TTable is what the build step returns.
    /// </summary>
    private static TTable Load<TRow, TTable>(bool isDev, Func<RawRow[], TTable> build) where TRow : IMasterData
    {
        try
        {
            // The build must finish its work here and not return a lazy sequence, or errors in the
            // cells would surface outside the try and lose the table's name.
            return build(MasterDataUtility.GetRawDicts<TRow>(isDev));
        }
        catch (Exception error)
        {
            // Covers a missing file or column, a row that is too short and a level table without
            // rows alike.
            throw new MasterDataException(MasterDataUtility.GetDataPath<TRow>(isDev), error);
        }
    }
}

/// <summary>
/// Repeats the cause's message in its own, so that a log of the message alone still shows what went
/// wrong, and keeps the cause as the inner exception.
/// </summary>
public sealed class MasterDataException(string table, Exception cause)
    : Exception($"The table {table} could not be loaded: {cause.Message}", cause);
