namespace Kestrin.Shell;

/// <summary>Writes a colour into a renderer's shared material every frame, and so into everything that uses that material.</summary>
public sealed class MaterialColorHandler : Component
{
    /// <summary>Without one, the first renderer on or under this object.</summary>
    public Renderer? m_Renderer;

    public Color color;
    public ColorMode m_ColorMode;

    public enum ColorMode
    {
        None = 0,
        MainColor = 1,
        Emissive = 2,
    }

    protected override void OnUpdate()
    {
        m_Renderer = m_Renderer.IfAlive() ?? this.GetComponentInChildren<Renderer>();
        if (m_ColorMode == ColorMode.MainColor)
            m_Renderer?.SharedMaterial?.Color = color;
        else if (m_ColorMode == ColorMode.Emissive)
            m_Renderer?.SharedMaterial?.Emission = color;
    }
}
