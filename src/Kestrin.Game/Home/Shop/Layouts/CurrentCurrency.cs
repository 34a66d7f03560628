namespace Kestrin.Home;

/// <summary>The pieces of a purse display for the full-page gem shops.</summary>
public sealed class CurrentCurrency : Component
{
    public required ButtonUI m_GemAddButtonUI;
    public required Image m_GemAddButtonIcon;
    public required Label m_GemStatus;
    public required Image m_Coin;
    public required Label m_CoinStatus;
}
