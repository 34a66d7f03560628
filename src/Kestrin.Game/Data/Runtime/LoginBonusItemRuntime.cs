/*
 * Copies one login bonus row into fields and turns it into a stack of goods or a reminder text.
 * SaveDataRuntime builds one for each row and draws among them by weight, and the notification
 * scheduler puts the text of the drawn one in its reminders.
 */
namespace Kestrin.Data;

/// <summary>A gift that a day's login may bring.</summary>
public sealed class LoginBonusItemRuntime(LoginBonusItemMaster master)
{
    public readonly LoginBonusItemMasterId m_LoginBonusItemId = master.m_LoginBonusItemId;
    public readonly ItemMasterId m_ItemMasterId = master.m_ItemMasterId;
    public readonly int m_Amount = master.m_Amount;
    public readonly RarityMasterId m_RarityMasterId = master.m_RarityMasterId;
    public readonly float m_Weight = master.m_Weight;
    public readonly TextId m_PushTextId = master.m_PushText;

    public LoginBonusItemMasterId MasterId => m_LoginBonusItemId;

    public static LoginBonusItemRuntime CreateRuntime(LoginBonusItemMasterId id) => new(id.GetMaster());

    /// <summary>A fresh stack, never below the lowest rarity that the item comes in.</summary>
    public ItemData GetItemData()
    {
        var lowest = m_ItemMasterId.GetMaster().GetMinimumRarity();
        // Where the row says rarity 1 and the item starts at 3, the stack gets 3; a row above the
        // lowest keeps its own.
        return new ItemData(m_ItemMasterId, m_RarityMasterId > lowest ? m_RarityMasterId : lowest, level: 1, m_Amount);
    }

    public string GetPushText() => m_PushTextId.GetText().FormatBy(m_ItemMasterId.GetMaster().GetName(), NumberText.Current.Count(m_Amount));
}
