using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>All that a host needs to draw one picture. A host keeps one and captures into it after every frame.</summary>
public sealed class RenderFrame
{
    private readonly List<SceneView> m_Views = [];
    private int m_ViewCount;

    /// <summary>The views that fill textures, and last the one that fills the screen, if any does.</summary>
    public ReadOnlySpan<SceneView> Views => CollectionsMarshal.AsSpan(m_Views)[..m_ViewCount];

    /// <summary>Drawn over the screen's view.</summary>
    public DrawList Interface { get; } = new();

    /// <param name="pixelsPerUnit">Screen pixels per canvas unit.</param>
    public void Capture(float pixelsPerUnit)
    {
        SpriteAtlas.Interface.Trim();
        SpriteAtlas.World.Trim();
        Interface.Clear(pixelsPerUnit);
        Canvas.DrawAll(Interface);

        m_ViewCount = 0;
        foreach (var camera in Camera.Running)
        {
            if (camera.TargetTexture is { IsReleased: false } target && IsShown(target)) Film(camera);
        }
        if (Camera.Main is { } main) Film(main);
    }

    private bool IsShown(RenderTexture texture)
    {
        foreach (ref readonly var batch in Interface.Batches)
        {
            if (batch.Texture == texture) return true;
        }
        return false;
    }

    private void Film(Camera camera)
    {
        if (m_ViewCount == m_Views.Count) m_Views.Add(new SceneView());
        m_Views[m_ViewCount++].Film(camera, Interface.PixelsPerUnit);
    }
}
