namespace Kestrin.Shell;

/// <summary>A bar with a second body behind the first, which shows a change for a moment before it catches up.</summary>
public sealed class LazyGaugeUI : Component
{
    private const float CatchUpDelay = 1;
    private const float CatchUpSeconds = 0.3f;

    /// <summary>When full, each body is as wide as its parent.</summary>
    public required Image m_Body;

    public required UiTransform m_LazyBody;

    private RoutineHandler? m_LazyBodyHandler;
    private float? m_Value;

    [RunTime]
    public Color OriginalBodyColor { get; set; }

    public Color BodyColor
    {
        get => m_Body.Color;
        set => m_Body.Color = value;
    }

    /// <summary>1 is full. It isn't clamped.</summary>
    public float Value
    {
        get => m_Value ?? 0;
        set
        {
            if (m_Value == value)
                return;

            Fill(m_Body.UiTransform, value);
            CatchUp(Value, value).Delay(CatchUpDelay).StartRoutineWithHandle(ref m_LazyBodyHandler, this);
            m_Value = value;
        }
    }

    /// <summary>Sets both bodies at once, as for a gauge that starts over.</summary>
    public void JumpTo(float value)
    {
        m_LazyBodyHandler?.Stop();
        m_Value = value;
        Fill(m_Body.UiTransform, value);
        Fill(m_LazyBody, value);
    }

    protected override void OnCreate() => OriginalBodyColor = m_Body.Color;

    private ActionIterator CatchUp(float from, float to) => ActionFactory.Await(
        CatchUpSeconds, time => Fill(m_LazyBody, Scalar.Lerp(from, to, EasingMode.EaseOut.Lerp(time, CatchUpSeconds))));

    private static void Fill(UiTransform body, float fraction) =>
        body.SizeDelta = body.SizeDelta.WithX(body.Parent!.UiRect().Size.X * fraction);
}
