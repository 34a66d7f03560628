namespace Kestrin.Home;

/// <summary>The panel behind the inventory. It grows upwards as the page scrolls, so that it stays behind the items.</summary>
public sealed class EquipmentPageBackgroundUI : UiComponent
{
    public required ScrollView m_ScrollView;
    public required UiTransform m_ScrollContentTransform;

    private UiTransform m_UiRect = null!;
    private float m_InitialHeightSize;

    public void OnScrollValueChanged(Vector2 normalizedPosition) =>
        m_UiRect.SizeDelta = m_UiRect.SizeDelta.WithY(m_InitialHeightSize + m_ScrollContentTransform.AnchoredPosition.Y);

    protected override void OnStart()
    {
        m_UiRect = UiTransform;
        var (min, max) = SafeAreaUI.GetAnchor();
        m_InitialHeightSize = m_UiRect.SizeDelta.Y - (1 - (max.Y - min.Y)) * Screen.Size.Y;
        m_UiRect.SizeDelta = m_UiRect.SizeDelta.WithY(m_InitialHeightSize);
        m_ScrollView.Moved += OnScrollValueChanged;
    }
}
