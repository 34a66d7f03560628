namespace Kestrin.Data;

/// <summary>How a capsule machine looks.</summary>
public sealed class GachaSharedConfig : Component, ISharedConfig<GachaMasterId>
{
    /// <summary>The machine's id.</summary>
    public int m_ガチャID;

    /// <summary>The machine's material.</summary>
    public Material? m_ガチャ台Material;

    /// <summary>The machine's picture.</summary>
    public Sprite? m_ガチャ台Sprite;

    /// <summary>The banner behind its title.</summary>
    public Sprite? m_ガチャタイトルバナー;

    public GachaMasterId Id => (GachaMasterId)m_ガチャID;
    public Material? GachaMaterial => m_ガチャ台Material;
    public Sprite? GachaSprite => m_ガチャ台Sprite;
    public Sprite? GachaTitleBanner => m_ガチャタイトルバナー;
}
