namespace Kestrin.Home;

/// <summary>The pieces of a full-page shop that sells gems. No screen opens one.</summary>
public sealed class GemShopDialog : DialogPageUI
{
    public required Label m_ShopTitle;
    public required ButtonUI m_ReturnButton;
    public required Transform m_GemTileParent;
    public required GemTile m_GemTile;
    public required CurrentCurrency m_CurrentCurrency;
    public List<GemTile> m_Tiles = [];
}

/// <summary>The pieces of one of its tiles.</summary>
public sealed class GemTile : Component
{
    public required Image m_TopGrow;
    public required Image m_TopLabel;
    public required Label m_LabelText;
    public required Label m_GemName;
    public required Label m_GemValue;
    public required Label m_GemPrice;
    public required Image m_GemGlow;
    public required Image m_GemImage;
    public required UIParticleSystem m_GemParticle;
    public required ButtonUI m_BuyButton;
}
