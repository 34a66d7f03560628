namespace Kestrin.Shell;

/// <summary>A bar whose body follows its value at once.</summary>
public class GaugeUI : Component
{
    /// <summary>Its width is the length of a full bar.</summary>
    public required UiTransform m_Frame;

    public required UiTransform m_Body;

    private float? m_Value;

    /// <summary>1 is full. It isn't clamped.</summary>
    public float Value
    {
        get => m_Value ?? 0;
        set
        {
            if (m_Value == value)
                return;

            m_Value = value;
            m_Body.SizeDelta = m_Body.SizeDelta.WithX(m_Frame.Size.X * value);
        }
    }
}
