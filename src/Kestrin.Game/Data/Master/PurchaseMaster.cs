/*
 * Ties a purchase id to the product code, price text and reported price in its table row.
 */
namespace Kestrin.Data;

/// <summary>A product of the platform's store.</summary>
public sealed class PurchaseMaster(RawRow row) : IMasterData<PurchaseMasterId>
{
    public readonly PurchaseMasterId m_Id = row.Id<PurchaseMasterId>("id");
    /// <summary>
    /// Taken from the cell as it stands, without trimming or parsing, so stray blanks in the table
    /// would become part of the code.
    /// </summary>
    public readonly string m_PurchaseCode = row["code"];
    public readonly TextId m_PurchasePriceTextId = row.Text("price_text_id");

    /// <summary>The price that purchase events report.</summary>
    public readonly int m_AnalyticsKey = row.Int("analytics_key");

    public PurchaseMasterId MasterId => m_Id;
}

public static class PurchaseMasterIdExtensions
{
    public static PurchaseMaster GetMaster(this PurchaseMasterId id) => MasterData.Instance.m_PurchaseMasterDict.Lookup(id);
}
