namespace Kestrin.Shell;

/// <summary>A row of stars, one for each step of rarity.</summary>
public sealed class RarityStarUI : Component
{
    public List<Image> m_RarityStars = [];
    public GridLayout? m_GridLayoutGroup;
    public Color32 m_DefaultColor = new(255, 235, 4);
    public float m_GridDefaultSpaceDivisor;

    /// <summary>The stars need no preparing.</summary>
    public void Init()
    {
    }

    public void Set(int rarity)
    {
        foreach (var (index, star) in m_RarityStars.Index())
        {
            star.SceneObject.SetActive(index < rarity);
            star.Color = m_DefaultColor;
        }
    }
}
