namespace Kestrin.Data;

public enum PurchaceFinishState
{
    Confirmed = 0,
    Failed = 1,
    FailedByTimeout = 2,
}

/// <summary>A price that can be shown and paid.</summary>
public interface ICostRuntime
{
    bool IsRealMoney { get; }

    /// <summary>The currency's icon; none for money.</summary>
    Sprite? Sprite { get; }

    /// <summary>The currency's name; empty for money.</summary>
    string Name { get; }

    string PriceText { get; }

    /// <summary>What to tell the player when paying is impossible or has failed.</summary>
    string ErrorMsg { get; }

    /// <summary>How much of the currency the player owns; 0 for money.</summary>
    int CostItemRemain { get; }

    /// <summary>Pays for nothing in particular. A currency's payment is saved whatever <paramref name="save"/> says.</summary>
    Task<PurchaceFinishState> Consume(CancellationToken token, bool save);

    /// <summary>Pays, and saves what <paramref name="deliver"/> hands over in the same write as the payment.</summary>
    Task<PurchaceFinishState> Consume(CancellationToken token, Action deliver);
}
