namespace Kestrin.Home;

/// <summary>The scrap that the next level costs, over the scrap that the player has.</summary>
public sealed class EquipmentDialogScrapUI : Component
{
    public required Label m_Text;

    public void Set(ItemRuntime item)
    {
        m_Text.SceneObject.SetActive(item.m_Data.m_Level < item.Rarity.GetMaster().m_MaxLevel);
        var figures = NumberText.Current;
        m_Text.Text = $"{figures.Count(item.LevelUpScrap)}/{figures.Count(SaveDataRuntime.Instance.Scrap)}";
        m_Text.Color = item.EnoughLevelUpScrap ? Color.White : Color.Red;
    }
}
