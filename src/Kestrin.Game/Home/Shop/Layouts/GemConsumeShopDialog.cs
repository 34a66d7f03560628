namespace Kestrin.Home;

/// <summary>The pieces of a full-page shop that takes gems. No screen opens one.</summary>
public sealed class GemConsumeShopDialog : DialogPageUI
{
    public required Label m_ShopTitle;
    public required ButtonUI m_ReturnButton;
    public required Transform m_GemConsumeShopItemTileParent;
    public required GemConsumeShopItemTile m_GemConsumeShopItemTile;
    public required CurrentCurrency m_CurrentCurrency;
    public List<GemConsumeShopItemTile> m_Tiles = [];
}

/// <summary>The pieces of one of its tiles.</summary>
public sealed class GemConsumeShopItemTile : Component
{
    public required Image m_TopGrow;
    public required Image m_TopLabel;
    public required Label m_ItemName;
    public required Label m_ItemPrice;
    public required Image m_GemGlow;
    public required Image m_ItemImage;
    public required ButtonUI m_BuyButton;
}
