namespace Kestrin.Shell;

/// <summary>A feel made of scale curves over normalised time. Durations are in seconds.</summary>
public abstract class CurvedButtonSettings : ButtonSettingsBase
{
    private const float ShortestFade = 0.01f;

    public float m_TapDownDuration;
    public float m_TapDownScale;

    public float m_TapUpDuration;

    /// <summary>The time in which a release blends from where the press left the button into its curve.</summary>
    public float m_TapUpFadeDuration;

    public Curve m_TapUpCurve = Curve.Constant(1);

    public float m_TapExitDuration;
    public float m_TapExitFadeDuration;
    public Curve m_TapExitCurve = Curve.Constant(1);

    public float m_TapCloseDuration;
    public float m_TapCloseFadeDuration;
    public Curve m_TapCloseCurve = Curve.Constant(1);

    public float m_ButtonStartDuration;
    public Curve m_ButtonStartCurve = Curve.Constant(1);

    public float m_ButtonEndDuration;
    public Curve m_ButtonEndCurve = Curve.Constant(1);

    public override IEnumerable<ActionIterator?> EnterExitAnimation(IButtonView button) =>
        CreateAnimation(button, m_TapExitDuration, m_TapExitFadeDuration, m_TapExitCurve);

    public override IEnumerable<ActionIterator?> EnterUpAnimation(IButtonView button, bool isTapToClose) => isTapToClose
        ? CreateAnimation(button, m_TapCloseDuration, m_TapCloseFadeDuration, m_TapCloseCurve)
        : CreateAnimation(button, m_TapUpDuration, m_TapUpFadeDuration, m_TapUpCurve);

    /// <summary>One of the three ways in which a press ends.</summary>
    protected abstract IEnumerable<ActionIterator?> CreateAnimation(
        IButtonView button, float duration, float fadeDuration, Curve curve);

    protected static float FadeProgress(float time, float fadeDuration) =>
        Scalar.Clamp01(time / Math.Max(fadeDuration, ShortestFade));

    protected static void Scale(IButtonView button, float from, float to, float progress) =>
        button.transform.LocalScale = new Vector3(Scalar.Lerp(from, to, progress));
}
