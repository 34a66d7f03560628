namespace Kestrin.Shell;

/// <summary>Sizes an orthographic camera by the width that it shows instead of the height.</summary>
public sealed class CameraHorizontalAspectFixer : Component
{
    public required Camera m_Camera;

    /// <summary>Half the width, in world units.</summary>
    public float m_HorizontalSize;

    public void Apply(float size)
    {
        m_HorizontalSize = size;
        m_Camera.OrthographicSize = size / m_Camera.Aspect;
    }

    protected override void OnStart() => Apply(m_HorizontalSize);
}
