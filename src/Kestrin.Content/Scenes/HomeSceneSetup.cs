using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The scene between battles: five pages under a header and over a footer.</summary>
public static class HomeSceneSetup
{
    public static void Build(SceneObject scene)
    {
        var pages = PageCanvases.CreateWithChrome();
        pages.PageGenerator.m_RootPages = [.. Enum<RootPages>.All.Select(_ => Page(new RootPageUI(), Backdrop()))];
        pages.PageGenerator.m_RootPages[(int)RootPages.ガチャ] = GachaTab.Template;
        pages.PageGenerator.m_GachaPlayPage = GachaPlayPage.Template;
        scene.With(pages);
        scene.AddChild("Home").AddComponent<StandInHomeScene>();
    }
}
