namespace Kestrin.Home;

/// <summary>The scrap that the next level costs, over the scrap that the player has.</summary>
public sealed class EquipmentDialogScrapUI : Component
{
    public required Label m_Text;

    public void Set(ItemRuntime item)
    {
        m_Text.SceneObject.SetActive(item.m_Data.m_Level < item.Rarity.GetMaster().m_MaxLevel);
        m_Text.Text = $"{item.LevelUpScrap:N0}/{SaveDataRuntime.Instance.Scrap:N0}";
        m_Text.Color = item.EnoughLevelUpScrap ? Color.White : Color.Red;
    }
}
