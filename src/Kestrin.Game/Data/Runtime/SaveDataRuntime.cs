/*
 * Offers the whole save as one cached view, in which each record is wrapped in a runtime that
 * knows its master row. Instance builds the view when there is none, and Build also subscribes to
 * the storage's updates. An update leads to Refresh, which drops the view and fires OnUpdated; the
 * next read of Instance builds a new one. Because the runtimes hold the storage's own records, a
 * changed amount or level needs no copying back before a save. Currency setters pass through
 * SetAmount to KestrinApp, which changes the record.
 */
namespace Kestrin.Data;

public interface IRuntimeItemBox
{
    IReadOnlyDictionary<ItemDataId, ItemRuntime> Items { get; }
}

/// <summary>
/// The save document joined with the master tables. Its runtimes change the document's own records, but what they derive
/// is fixed when they are built: read <see cref="Instance"/> again after a save.
/// </summary>
public sealed class SaveDataRuntime : IRuntimeItemBox
{
    private static readonly Cache<SaveDataRuntime> s_RuntimeCache = new(Build);
    private static readonly PerRun<SimpleSubject> s_OnUpdated = new(() => new SimpleSubject());
    /// <summary>
    /// Holds the storage subscription of the latest Build, and is emptied and replaced at the start
    /// of the next one.
    /// </summary>
    private static readonly PerRun<DisposablesCollection> s_DisposeBag = new(() => new DisposablesCollection());

    public readonly SaveDataStorage m_Storage;
    public readonly CharaRuntime m_MainChara;
    /// <summary>
    /// The same runtime objects as in m_Items, keyed by item instead of by record.
    /// </summary>
    public readonly IReadOnlyDictionary<ItemMasterId, ItemRuntime> m_CurrencyItems;
    public readonly IReadOnlyDictionary<ItemDataId, ItemRuntime> m_Items;
    public readonly IReadOnlyDictionary<CharaDataId, CharaRuntime> m_Charas;
    public readonly IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> m_SkillUpgrades;
    public readonly IReadOnlyDictionary<StageMasterId, StageRuntime> m_Stages;
    public readonly IReadOnlyDictionary<GachaMasterId, GachaRuntime> m_Gachas;
    public readonly IReadOnlyDictionary<SpecialOfferMasterId, SpecialOfferRuntime> m_SpecialOffers;
    public readonly IReadOnlyDictionary<AchievementMasterId, AchievementRuntime> m_Achievements;
    public readonly IReadOnlyDictionary<ShopItemMasterId, ShopItemRuntime> m_ShopItems;
    public readonly IReadOnlyDictionary<LoginBonusItemMasterId, LoginBonusItemRuntime> m_LoginBonusItems;

    private readonly Dice<LoginBonusItemRuntime> m_LoginBonusDice;

    /// <summary>
    /// The order matters. m_CurrencyItems is filtered from m_Items, and each CharaRuntime is handed
    /// this object half built: only the storage, the items and the currencies are set by then, and
    /// the later dictionaries are still null. Code reached from here must not read Instance, since
    /// the view it would return is the one being built.
    /// </summary>
    private SaveDataRuntime(SaveDataStorage storage)
    {
        var tables = MasterData.Instance;
        m_Storage = storage;
        m_Items = storage.ItemBox.All.ToOrderedDictionary(item => item.DataId, ItemRuntime.CreateRuntime);
        m_CurrencyItems = m_Items.Values.Where(item => item.IsCurrencyItem).ToOrderedDictionary(item => item.MasterId, item => item);
        m_Charas = storage.CharaBox.All.ToOrderedDictionary(chara => chara.DataId, chara => new CharaRuntime(chara, this));
        m_SkillUpgrades = PerRow(tables.m_SkillUpgradeMasterDict.Keys, id => new SkillUpgradeRuntime(id));
        m_Stages = PerRow(tables.m_StageMasterDict.Keys, id => new StageRuntime(storage.StageData.GetOrAdd(id)));
        m_Gachas = PerRow(tables.m_GachaMasterDict.Keys, id => new GachaRuntime(storage.GachaData.GetOrAdd(id)));
        m_SpecialOffers = PerRow(
            tables.m_SpecialOfferMasterDict.Keys, id => SpecialOfferRuntime.CreateRuntime(storage.SpecialOfferData.GetOrAdd(id)));
        m_Achievements = PerRow(
            tables.m_AchievementMasterDict.Keys, id => new AchievementRuntime(storage.AchievementData.GetOrAdd(id)));
        // A set count of 1 is the only one accepted for both in-game and real-money prices.
        m_ShopItems = PerRow(
            tables.m_ShopItemMasterDict.Keys, id => ShopItemRuntime.CreateRuntime(storage.ShopItemData.GetOrAdd(id), 1));
        m_LoginBonusItems = PerRow(tables.m_LogimBonusItemMasterDict.Keys, LoginBonusItemRuntime.CreateRuntime);
        // GetLoginBonusAtDate draws from this with a fixed seed, so changing the rows or their
        // weights can change which bonus a given day brings, even one already announced in a
        // reminder.
        m_LoginBonusDice = new Dice<LoginBonusItemRuntime>([.. m_LoginBonusItems.Values], bonus => bonus.m_Weight);
        // Throws when the save holds no character, so one must exist before the view is first
        // read.
        m_MainChara = m_Charas.Values.First();
    }

    public static SaveDataRuntime Instance => s_RuntimeCache.Value;

    /// <summary>Fires when the view has been dropped because the document changed.</summary>
    public static IObservable<Unit> OnUpdated => s_OnUpdated.Value;

    public int PlayerRank => m_MainChara.Level;

    /// <summary>Setting coins saves at once; setting the other currencies doesn't.</summary>
    public int Coin { get => CoinItem.Amount; set => SetAmount(CoinItem, value, save: true); }

    public int Gem { get => GemItem.Amount; set => SetAmount(GemItem, value, save: false); }
    /// <summary>
    /// ItemLevelUp and SellItems set this and then save once themselves, so that the scrap and the
    /// changed items go into the same save.
    /// </summary>
    public int Scrap { get => ScrapItem.Amount; set => SetAmount(ScrapItem, value, save: false); }
    public int GachaPoint { get => GachaPointItem.Amount; set => SetAmount(GachaPointItem, value, save: false); }

    public ItemRuntime CoinItem => GetOrAddCurrency(ItemMasterId.Coin);
    public ItemRuntime GemItem => GetOrAddCurrency(ItemMasterId.Gem);
    public ItemRuntime ScrapItem => GetOrAddCurrency(ItemMasterId.Scrap);
    public ItemRuntime GachaPointItem => GetOrAddCurrency(ItemMasterId.GachaPoint);

    public IReadOnlyDictionary<ItemDataId, ItemRuntime> Items => m_Items;
    public IReadOnlyDictionary<CharaDataId, CharaRuntime> Charas => m_Charas;
    public IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> SkillUpgrades => m_SkillUpgrades;
    public IReadOnlyDictionary<StageMasterId, StageRuntime> Stages => m_Stages;
    public IReadOnlyDictionary<GachaMasterId, GachaRuntime> Gachas => m_Gachas;
    public IReadOnlyDictionary<SpecialOfferMasterId, SpecialOfferRuntime> SpecialOffers => m_SpecialOffers;
    public IReadOnlyDictionary<AchievementMasterId, AchievementRuntime> Achievements => m_Achievements;
    public IReadOnlyDictionary<ShopItemMasterId, ShopItemRuntime> ShopItems => m_ShopItems;
    public IReadOnlyDictionary<LoginBonusItemMasterId, LoginBonusItemRuntime> LoginBonusItems => m_LoginBonusItems;

    /// <summary>The player's record of a currency; a missing one is added, empty, without saving.</summary>
    public ItemRuntime GetOrAddCurrency(ItemMasterId itemId)
    {
        if (m_CurrencyItems.TryGetValue(itemId, out var known))
        {
            return known;
        }

        // The dictionary knows only the currencies that were there when the view was built. One
        // added since is found in the box, which keeps a second call from adding a second record.
        var box = SaveDataStorage.Instance.ItemBox;
        var record = box.Find(itemId);
        if (record == null)
        {
            record = new ItemData(itemId, RarityMasterId.N, level: 1, amount: 0);
            box.Add(record);
        }

        // Not kept in the view, so until the next build each call wraps the record anew. The
        // wrappers share that record, and an amount changed through one shows in the others.
        return ItemRuntime.CreateRuntime(record);
    }

    /// <summary>Always the same for one account and day, so that the reminders can announce it.</summary>
    public LoginBonusItemRuntime GetLoginBonusAtDate(int accountUniqueId, int elapsedDays) =>
        m_LoginBonusDice.Random(new Random(Scatter(accountUniqueId + elapsedDays)), out _);

    /// <summary>Writes the save without waiting for the disk; a refusal is told to the player.</summary>
    public void Save() => m_Storage.Save();

    /// <summary>Drops the view and tells the screens.</summary>
    internal static void Refresh()
    {
        Log.Info("[SaveDataRuntime] セーブデータが変更されたのでSaveDataRuntimeを更新します。");
        // The cache goes first, so that a listener reading Instance during the event gets a view
        // of the changed save and not the old one.
        s_RuntimeCache.ClearCache();
        s_OnUpdated.Value.Invoke();
    }

    private static SaveDataRuntime Build()
    {
        // Ends the subscription of the previous build. Without this each rebuild would leave one
        // more behind, and a single update would refresh the view several times.
        s_DisposeBag.Value.Dispose();
        s_DisposeBag.Value = new DisposablesCollection();
        var storage = SaveDataStorage.Instance;
        SaveDataStorage.OnUpdated.Subscribe(_ => Refresh()).AddTo(s_DisposeBag.Value);
        return new SaveDataRuntime(storage);
    }

    /// <summary>
    /// Keeps the order of the ids, and gives a runtime to every id passed in, including those the
    /// player has never touched.
    /// </summary>
    private static OrderedDictionary<TId, T> PerRow<TId, T>(IEnumerable<TId> ids, Func<TId, T> create) where TId : notnull =>
        ids.ToOrderedDictionary(id => id, create);

    /// <summary>
    /// Turns the new total into a difference: going from 100 to 70 passes -30, which spends, while
    /// going from 100 to 150 passes 50, which also counts towards achievements.
    /// </summary>
    private static void SetAmount(ItemRuntime currency, int amount, bool save) =>
        KestrinApp.ObtainCurrency(currency.MasterId, amount - currency.Amount, save);

    // Consecutive seeds give patterned first draws, which would make the bonuses repeat in a short cycle.
    private static int Scatter(int seed)
    {
        // The multiplications wrap at 32 bits, and the shifts carry the high bits into the low
        // ones. A changed constant or shift would give accounts other bonuses than those their
        // pending reminders name.
        var bits = (uint)seed * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        return (int)(bits ^ (bits >> 13));
    }
}
