namespace Kestrin.Shell;

/// <summary>Squashes a button relative to its own scale. It runs on real time, and so works in a paused battle.</summary>
public sealed class ButtonSettings : CurvedButtonSettings
{
    /// <summary>The resting scale of the button pressed last, which the release curves are relative to.</summary>
    public float m_TapTimeScale = 1;

    public override IEnumerable<ActionIterator?> OpenAnimation(IButtonView button) =>
        Follow(button, m_ButtonStartDuration, m_ButtonStartCurve);

    public override IEnumerable<ActionIterator?> CloseAnimation(IButtonView button) =>
        Follow(button, m_ButtonEndDuration, m_ButtonEndCurve);

    public override IEnumerable<ActionIterator?> EnterHoldAnimation(IButtonView button)
    {
        var rest = m_TapTimeScale = button.transform.LocalScale.X;
        return ActionFactory.AwaitRealtime(
            m_TapDownDuration, time => Scale(button, rest, rest * m_TapDownScale, EasingMode.EaseOut.Lerp(time, m_TapDownDuration)));
    }

    protected override IEnumerable<ActionIterator?> CreateAnimation(
        IButtonView button, float duration, float fadeDuration, Curve curve)
    {
        var currentScale = button.transform.LocalScale.X;
        yield return ActionFactory.AwaitRealtime(duration, time =>
            Scale(button, currentScale, curve.Evaluate(time / duration) * m_TapTimeScale, FadeProgress(time, fadeDuration)));
    }

    private static ActionIterator Follow(IButtonView button, float duration, Curve curve) =>
        ActionFactory.AwaitRealtime(duration, time => button.transform.LocalScale = new Vector3(curve.Evaluate(time / duration)));
}
