/*
 * Turns a rarity's weight into its percentage of the machine's summed weights, and fades the text
 * and icon together when that share is zero.
 */
namespace Kestrin.Home;

/// <summary>One rarity's chance.</summary>
public sealed class GachaRarityRateUI : Component
{
    public required Image m_RarityIcon;
    public required Label m_RateText;

    /// <summary>The opacity of a rarity that the machine never gives.</summary>
    public float m_NeverAlpha = 1;

    public void Set(GachaMasterId gachaMasterId, RarityMasterId rarityMasterId)
    {
        var weights = gachaMasterId.GetMaster().m_Weights;
        var percent = weights[rarityMasterId] / weights.Values.Sum() * 100;
        var figures = NumberText.Current;
        // Smaller chances get a finer figure: 5 of 40 is 12.5 and passes 2, 3 of 40 is 7.5 and
        // passes 3.
        m_RateText.Text = figures.Percent(figures.Fixed(percent, percent >= 10 ? 2 : 3));
        m_RarityIcon.Sprite = rarityMasterId.GetMaster().GetIcon();
        m_RateText.Color = m_RarityIcon.Color = Color.White.WithAlpha(percent > 0 ? 1 : m_NeverAlpha);
    }
}
