namespace Kestrin.Data;

public enum ShopItemPackType
{
    Large = 0,
    Small = 1,
    XLarge = 2,
}

public enum ShopItemBackgroundType
{
    Normal = 0,
    Video = 1,
}

/// <summary>How a pack looks in the shop.</summary>
public sealed class ShopItemSharedConfig : Component, ISharedConfig<ShopItemMasterId>
{
    public int m_ShopItemMasterID;

    /// <summary>The size of its tile.</summary>
    public ShopItemPackType m_パックUIタイプ;

    /// <summary>Whether a picture or a film lies behind it.</summary>
    public ShopItemBackgroundType m_背景タイプ;

    /// <summary>The background picture.</summary>
    public Sprite? m_背景画像;

    /// <summary>The background film.</summary>
    public Film? m_背景動画;

    public ShopItemMasterId Id => (ShopItemMasterId)m_ShopItemMasterID;
    public ShopItemPackType PackUIType => m_パックUIタイプ;
    public ShopItemBackgroundType BackgroundType => m_背景タイプ;
    public Sprite? BackgroundSprite => m_背景画像;
    public Film? BackgroundVideo => m_背景動画;
}
