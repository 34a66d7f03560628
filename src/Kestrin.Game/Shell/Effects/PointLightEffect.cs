/*
 * Adds a point light to its own object on start, then a routine dims it frame by frame until
 * m_Duration has passed.
 */
namespace Kestrin.Shell;

/// <summary>A flash of light that dies away.</summary>
public sealed class PointLightEffect : Component
{
    public Color m_Color;

    /// <summary>In world units, at a scale of 1.</summary>
    public float m_Range = 5;

    public float m_Duration = 0.2f;
    public float m_Intensity = 5;

    protected override void OnStart() => Flash().StartRoutine(this);

    private IEnumerable<ActionIterator?> Flash()
    {
        // The scale is read once, here, so resizing the object during the flash doesn't change the
        // light's range.
        var light = SceneObject.Add(new Light { Type = LightType.Point, Range = m_Range * Transform.WorldScale.X, Color = m_Color });
        var start = Time.Elapsed;
        while (Time.Elapsed - start < m_Duration)
        {
            light.Intensity = EasingMode.EaseOutExpo.LerpReverse(Time.Elapsed - start, m_Duration) * m_Intensity;
            yield return null;
        }
    }
}
