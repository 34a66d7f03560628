namespace Kestrin.Data;

/// <summary>A price in gems, coins, scrap or gacha points.</summary>
public sealed class ItemCostRuntime : ICostRuntime
{
    // Long enough for the player to see that something is being paid.
    private const float PauseSeconds = 0.5f;

    public ItemCostRuntime(ItemMasterId itemId, int price)
    {
        Master = itemId.GetMaster();
        Price = price;
        if (Master is not { IsCurrencyItem: true })
        {
            throw new ArgumentException("ItemCostは現状はCurrencyItemにしか対応していません。（ちょっと実装すれば対応はできる）");
        }
    }

    public int Price { get; }
    public ItemMaster Master { get; }
    public bool IsRealMoney => false;
    public Sprite? Sprite => Master.GetIcon();
    public string Name => Master.GetName();
    public string PriceText => NumberText.Current.Count(Price);
    public string ErrorMsg => TextId.アイテムが足りません.GetText().FormatBy(Name);
    public int CostItemRemain => GetOwnedCostItem().Amount;

    /// <summary>How much more the player needs; none once she has enough, however much more that is.</summary>
    public int Shortfall => Math.Max(0, Price - CostItemRemain);

    public ItemRuntime GetOwnedCostItem() => SaveDataRuntime.Instance.GetOrAddCurrency(Master.MasterId);

    public bool IsConsumable() => CostItemRemain >= Price;

    /// <summary>Pays at once; false, with nothing changed, when the player has too little.</summary>
    public bool ConsumeImmediate(bool save)
    {
        if (!IsConsumable())
        {
            return false;
        }

        KestrinApp.ObtainCurrency(Master.MasterId, -Price, save);
        return true;
    }

    public Task<PurchaceFinishState> Consume(CancellationToken token, bool save) => Consume(token, () => { });

    public async Task<PurchaceFinishState> Consume(CancellationToken token, Action deliver)
    {
        if (!IsConsumable())
        {
            return PurchaceFinishState.Failed;
        }

        await Wait.RealSeconds(PauseSeconds, token);
        return await Trade(deliver) ? PurchaceFinishState.Confirmed : PurchaceFinishState.Failed;
    }

    /// <summary>
    /// Pays, delivers and saves in one write, and counts only once that has gone through. Ends false, with nothing changed,
    /// when the price or the disk forbids it.
    /// </summary>
    public Task<bool> Trade(Action deliver) => IsConsumable()
        ? SaveScope.RunOrUndo(() =>
        {
            ConsumeImmediate(save: false);
            deliver();
        })
        : Task.FromResult(false);
}
