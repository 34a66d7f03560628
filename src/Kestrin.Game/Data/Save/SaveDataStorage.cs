using System.Text.Json.Serialization;

namespace Kestrin.Data;

/// <summary>Which steps of the home tutorial are done.</summary>
public sealed class TutorialTable : SerializedDictionary<TutorialType, bool>;

/// <summary>The player's progress and possessions. The fields' names and order are the format of the save file.</summary>
public sealed class SaveDataStorage : StorageBase<SaveDataStorage>
{
    /// <summary>
    /// In bytes, what the file and its text may hold. The save of a campaign played to its last stage is 4 KB of file and
    /// 24 KB of text, and one with five million tutorial entries 11 MB and 66 MB; more is no save that the game wrote, and
    /// counts as damaged before it fills the memory.
    /// </summary>
    public const long MostFileBytes = 64 << 20, MostTextBytes = 128 << 20;

    /// <summary>Real seconds between the saves that keep trying after a refusal: often enough to keep soon what a disk takes.</summary>
    private const float KeepTryingSeconds = 5;

    private static readonly PerRun<bool> s_IsSavingUntilKept = new();

    /// <summary>The write of the trade that waits, or waited last, for its answer.</summary>
    private static readonly PerRun<DocumentWrite?> s_TradeWrite = new();

    [JsonInclude, JsonRequired] private CharaBox m_CharaBox = new();
    [JsonInclude, JsonRequired] private ItemBox m_ItemBox = new();
    [JsonInclude] private GachaDataDict m_GachaData = new();
    [JsonInclude] private SpecialOfferDataDict m_SpecialOfferData = new();
    [JsonInclude] private StageDataDict m_StageData = new();
    [JsonInclude] private AchievementDataDict m_AchievementData = new();
    [JsonInclude] private ShopItemDataDict m_ShopItemData = new();
    [JsonInclude] private AchievementCounterDict m_AchievementCounter = new();
    public bool m_OpeningIsPlayed;
    [JsonInclude] internal long m_LastSaveDateTicks;
    public StageMasterId m_SelectingStageId = StageMasterId.最初のステージ;
    public TutorialTable m_TutorialProgress = new();
    public long m_LastLoginDateTicks;

    /// <summary>Seeds the login bonus, and names the player to the attribution service.</summary>
    public int m_AccountUniqueId = Rng.Range(0, int.MaxValue);

    /// <summary>Login days counted so far.</summary>
    public int m_DaysElapsed;

    /// <summary>
    /// A new game owes it from the start. A save from before it was kept lacks it, and so, like a player who has learnt
    /// both lines, is owed nothing.
    /// </summary>
    public FirstBattleHint m_FirstBattleHint;

    /// <summary>Sets up a new game, without saving it.</summary>
    public SaveDataStorage()
    {
        var tables = MasterData.Instance;
        ItemData[] items =
        [
            .. tables.m_ItemMasterDict.Values
                .Where(item => item.m_IsInitial)
                .Select(item => new ItemData(item.MasterId, item.GetMinimumRarity(), level: 1, amount: 1)),
        ];
        m_ItemBox.AddRange(items);
        m_CharaBox.Add(new CharaData(CharaMasterId.最初のキャラ, level: 1, [.. items.Select(item => item.DataId)]));
        foreach (var gacha in tables.m_GachaMasterDict.Values.Where(gacha => gacha.m_UnlockGpCount == 0))
        {
            m_GachaData.Add(gacha.MasterId, new GachaData(gacha.MasterId, true));
        }
    }

    public CharaBox CharaBox => m_CharaBox;
    public ItemBox ItemBox => m_ItemBox;
    public GachaDataDict GachaData => m_GachaData;
    public SpecialOfferDataDict SpecialOfferData => m_SpecialOfferData;
    public StageDataDict StageData => m_StageData;
    public AchievementDataDict AchievementData => m_AchievementData;
    public ShopItemDataDict ShopItemData => m_ShopItemData;
    public AchievementCounterDict AchievementCounter => m_AchievementCounter;
    public DateTime LastSaveDate => new(m_LastSaveDateTicks);
    public DateTime LastLoginDate => new(m_LastLoginDateTicks);

    /// <summary>Exactly the known steps are stored as done; a step this version doesn't know, stored as done, leaves it false.</summary>
    public bool IsTutorialAllDone =>
        m_TutorialProgress.Where(step => step.Value).Select(step => step.Key).ToHashSet().SetEquals(Enum<TutorialType>.All);

    /// <summary>
    /// Inside a <see cref="SaveScope"/> the write waits for the scope's end, and this ends true at once. When the disk refuses
    /// it, the changes stay in memory for the next save.
    /// </summary>
    public override Task<bool> SaveAsync() => SaveScope.IsOpen ? Task.FromResult(true) : WriteNow(isTrade: false);

    /// <summary>
    /// Saves again every few seconds while the disk refuses, so that what can't be taken back, such as goods the store was paid
    /// for, is kept as soon as the disk takes it. One such loop runs at a time, and ends once a write has gone through.
    /// </summary>
    public static async Task SaveUntilKept()
    {
        if (s_IsSavingUntilKept.Value)
        {
            return;
        }

        s_IsSavingUntilKept.Value = true;
        try
        {
            while (IsBehind)
            {
                await Wait.RealSeconds(KeepTryingSeconds);
                if (IsBehind && !SaveScope.IsOpen)
                {
                    await Instance.SaveAsync();
                }
            }
        }
        finally
        {
            s_IsSavingUntilKept.Value = false;
        }
    }

    /// <summary>The write at the end of a trade's scope, whose refusal undoes the trade.</summary>
    internal Task<bool> SaveTrade() => WriteNow(isTrade: true);

    private Task<bool> WriteNow(bool isTrade)
    {
        Log.Info("[SaveDataStorage] セーブを行います。");
        m_LastSaveDateTicks = WallClock.Now.Ticks;
        var withAll = Encode(this);
        if (isTrade)
        {
            var trade = new DocumentWrite(withAll);
            s_TradeWrite.Value = trade;
            return RefreshIfRefused(Write(trade, isTrade: true));
        }

        // A trade's changes reach no write but its own until that has gone through: this one holds them only if it has, and
        // the disk thread, which runs the trade's write first, knows by then which bytes to write.
        if (SaveScope.WithoutWaitingTrade(() => Encode(this)) is { } withoutTrade && s_TradeWrite.Value is { } waiting)
        {
            return RefreshIfRefused(Write(new DocumentWrite(() => waiting.WentThrough ? withAll : withoutTrade), isTrade: false));
        }

        return RefreshIfRefused(Write(new DocumentWrite(withAll), isTrade: false));
    }

    private static async Task<bool> RefreshIfRefused(Task<bool> written)
    {
        if (await written)
        {
            return true;
        }

        SaveDataRuntime.Refresh();
        return false;
    }

    /// <summary>The file that the save is kept in. Unlike the document, it can be had when a table fails.</summary>
    public static string FilePath => StoredFile.path.Path;

    private static SaveToStoragePath StoredFile => new("save_data", StoragePathType.Persistent, ".bytes", MostFileBytes);

    protected override IOResolver GetIOResolver() => StoredFile;

    protected override SerializeResolver<SaveDataStorage> GetSerializeResolver() => new Json<SaveDataStorage>();

    protected override PipelineResolver[] GetPipelineResolvers() => [new Compression(MostTextBytes), new Encryption()];

    protected override void Validate()
    {
        SaveValidator.Validate(this);

        // The quest page can't show a stage that doesn't exist, but a selection isn't worth giving up the save for.
        if (m_SelectingStageId.GetMasterOrDefault() == null)
        {
            m_SelectingStageId = StageMasterId.最初のステージ;
        }
    }
}
