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

    // The catch-up waits from the latest change. A gauge that changes every frame, as a ride's time does, then goes on
    // waiting in one routine instead of starting a new one each frame.
    private bool m_IsWaiting;
    private float m_ChangedAt;
    private float m_CatchUpFrom;
    private float m_CatchUpTo;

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
            (m_CatchUpFrom, m_CatchUpTo, m_ChangedAt) = (Value, value, DefaultTime.time);
            if (!m_IsWaiting)
                CatchUpLater().StartRoutineWithHandle(ref m_LazyBodyHandler, this);
            m_Value = value;
        }
    }

    /// <summary>Sets both bodies at once, as for a gauge that starts over.</summary>
    public void JumpTo(float value)
    {
        m_LazyBodyHandler?.Stop();
        m_IsWaiting = false;
        m_Value = value;
        Fill(m_Body.UiTransform, value);
        Fill(m_LazyBody, value);
    }

    protected override void OnCreate() => OriginalBodyColor = m_Body.Color;

    // Switching the object off ends its routines.
    protected override void OnDisable() => m_IsWaiting = false;

    private IEnumerable<ActionIterator?> CatchUpLater()
    {
        m_IsWaiting = true;
        for (var now = m_ChangedAt; now < m_ChangedAt + CatchUpDelay; now = DefaultTime.time)
            yield return null;

        m_IsWaiting = false;
        yield return CatchUp(m_CatchUpFrom, m_CatchUpTo);
    }

    private ActionIterator CatchUp(float from, float to) => ActionFactory.Await(
        CatchUpSeconds, time => Fill(m_LazyBody, Scalar.Lerp(from, to, EasingMode.EaseOut.Lerp(time, CatchUpSeconds))));

    private static void Fill(UiTransform body, float fraction) =>
        body.SizeDelta = body.SizeDelta.WithX(body.Parent!.UiRect().Size.X * fraction);
}
