namespace Kestrin.Shell;

// The capsule machines.
public sealed partial class PageGenerator
{
    public GachaPlayPageUI m_GachaPlayPage = null!;

    /// <summary>Makes and fills the page without pushing it.</summary>
    public GachaPlayPageUI CreateGachaPlayPage(GachaRuntime gacha)
    {
        var page = InstantiatePage(m_GachaPlayPage);
        page.Set(m_PageCanvas, gacha);
        return page;
    }
}
