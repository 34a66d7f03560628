namespace Kestrin.Data;

/// <summary>A price that is paid in the platform's store.</summary>
public sealed class RealMoneyCostRuntime(PurchaseMasterId masterId) : ICostRuntime, IAnalyticsEvent
{
    // Real seconds, since the shop also opens in a paused battle.
    private const float StoreTimeLimit = 20;

    private readonly PurchaseMaster? m_Master = masterId.GetMaster();

    public PurchaseMasterId m_MasterId => masterId;
    public string PriceText => m_Master?.m_PurchasePriceTextId.GetText() ?? "Undefined";
    public bool IsRealMoney => true;
    public Sprite? Sprite => null;
    public string Name => "";
    public int Price => 0;
    public string ErrorMsg => TextId.Msg_購入失敗.GetText();
    public int CostItemRemain => 0;

    public async Task<PurchaceFinishState> Consume(CancellationToken token, bool save)
    {
        var store = Services.Current.Store;
        var giveUpAt = Time.SinceStartup + StoreTimeLimit;
        await Wait.Until(() => store.IsReady || token.IsCancellationRequested || Time.SinceStartup >= giveUpAt, default);
        if (token.IsCancellationRequested)
        {
            return PurchaceFinishState.Failed;
        }

        if (!store.IsReady)
        {
            return PurchaceFinishState.FailedByTimeout;
        }

        if (!await store.Purchase(m_Master?.m_PurchaseCode))
        {
            return PurchaceFinishState.Failed;
        }

        AnalyticsController.SendCustomEvent(AnalyticsEventType.PurchaseRaw, this);
        return PurchaceFinishState.Confirmed;
    }

    /// <remarks>
    /// The store's payment can't be taken back, so the goods are the player's once it is confirmed: a refused save leaves them
    /// in memory, and the game saves again until the disk keeps them.
    /// </remarks>
    public async Task<PurchaceFinishState> Consume(CancellationToken token, Action deliver)
    {
        var state = await Consume(token, save: false);
        if (state == PurchaceFinishState.Confirmed && !await SaveScope.Run(deliver))
        {
            SaveDataStorage.SaveUntilKept().Forget();
        }

        return state;
    }

    public int GetAttributionEventValue() => m_Master?.m_AnalyticsKey ?? 0;

    public Dictionary<string, object> GetServiceEventValue() =>
        new() { ["purchase_id"] = (int)masterId, ["price_jpy"] = GetAttributionEventValue() };
}
