using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The title, for the moment until the first real scene is ready.</summary>
public static class BootSceneSetup
{
    public static void Build(SceneObject scene)
    {
        scene.With(Screenful("Title", 0, Backdrop(), Rays(1380, Palette.Paper.WithAlpha(0.35f)), Icon("Logo", 900)));
        scene.AddChild("Boot").AddComponent<BootScene>();
    }
}
