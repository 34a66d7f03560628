namespace Kestrin.Engine;

/// <summary>The lights that reach one camera's view in one frame.</summary>
public sealed class ViewLighting
{
    public const int MostPointLights = 4;

    private static readonly Vector3 s_TowardsDaylight = new Vector3(-0.5f, 0.78f, -0.38f).Normalized;

    private readonly Vector4[] m_Points = new Vector4[2 * MostPointLights];
    private int m_PointCount;

    /// <summary>A copy of the scene's, so that a host may draw the view while the game runs on.</summary>
    public RenderSettings Settings { get; } = new();
    public Vector3 TowardsSun { get; private set; }
    public Vector3 SunColor { get; private set; }

    /// <summary>Two vectors for each point light: its position and range, then its colour.</summary>
    public ReadOnlySpan<Vector4> Points => m_Points.AsSpan(0, 2 * m_PointCount);

    internal void Gather(SceneView view)
    {
        RenderSettings.Current.CopyTo(Settings);
        (TowardsSun, SunColor, m_PointCount) = (s_TowardsDaylight, Vector3.One, 0);
        foreach (var light in Light.Running)
        {
            if (!view.Shows(light.SceneObject)) continue;

            var color = light.Color.ToVector4() * light.Intensity;
            if (light.Type == LightType.Directional)
            {
                (TowardsSun, SunColor) = (-light.Transform.Forward, color.AsVector3());
            }
            else if (m_PointCount < MostPointLights && light.Intensity > 0.02f && view.Sees(light.Transform.Position, light.Range))
            {
                m_Points[2 * m_PointCount] = new Vector4(light.Transform.Position, Math.Max(light.Range, 0.001f));
                m_Points[2 * m_PointCount++ + 1] = color;
            }
        }
    }
}
