namespace Kestrin.Data;

/// <summary>A gift in the pool that each day's login bonus is drawn from.</summary>
public sealed class LoginBonusItemMaster(RawRow row) : IMasterData<LoginBonusItemMasterId>
{
    public readonly LoginBonusItemMasterId m_LoginBonusItemId = row.Id<LoginBonusItemMasterId>("id");
    public readonly ItemMasterId m_ItemMasterId = row.Id<ItemMasterId>("item_id");
    public readonly int m_Amount = row.Int("item_count");
    public readonly RarityMasterId m_RarityMasterId = row.Rarity("main_rarity");
    public readonly float m_Weight = row.Float("weight");

    /// <summary>The reminder, with the item's name as {0} and the amount as {1}.</summary>
    public readonly TextId m_PushText = row.Text("push_text_id");

    public LoginBonusItemMasterId MasterId => m_LoginBonusItemId;
}

public static class LoginBonusItemMasterIdExtensions
{
    public static LoginBonusItemMaster GetMaster(this LoginBonusItemMasterId id) =>
        MasterData.Instance.m_LogimBonusItemMasterDict.Lookup(id);
}
