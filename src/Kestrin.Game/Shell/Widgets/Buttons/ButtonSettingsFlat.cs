namespace Kestrin.Shell;

/// <summary>Fills a flat button with colour while it is pressed. It runs on the game clock, so it sticks during a pause.</summary>
public sealed class ButtonSettingsFlat : CurvedButtonSettings
{
    /// <summary>The content's colour at rest. Pressed, it turns white.</summary>
    public Color m_FontColor;

    /// <summary>The background's colour while pressed. At rest it is clear.</summary>
    public Color m_BackColor;

    public Color m_ShadowColor;

    public override IEnumerable<ActionIterator?> OpenAnimation(IButtonView button) =>
        Unfold(button, m_ButtonStartDuration, m_ButtonStartCurve, alpha: progress => progress);

    public override IEnumerable<ActionIterator?> CloseAnimation(IButtonView button) =>
        Unfold(button, m_ButtonEndDuration, m_ButtonEndCurve, alpha: progress => 1 - progress);

    public override IEnumerable<ActionIterator?> EnterHoldAnimation(IButtonView button)
    {
        var currentScale = button.transform.LocalScale.X;
        return ActionFactory.Await(m_TapDownDuration, time =>
        {
            Scale(button, currentScale, m_TapDownScale, EasingMode.EaseOut.Lerp(time, m_TapDownDuration));
            SetColor(button, time / m_TapDownDuration);
        });
    }

    /// <summary>Colours the button between rest (0) and pressed (1).</summary>
    public void SetColor(IButtonView button, float ratio)
    {
        button.background?.Color = m_BackColor.WithAlpha(ratio);
        button.content?.Color = Color.Lerp(m_FontColor, Color.White, ratio);
        button.shadow?.Color = m_ShadowColor.WithAlpha(m_ShadowColor.A * (1 - Scalar.Clamp01(ratio)));
    }

    protected override IEnumerable<ActionIterator?> CreateAnimation(
        IButtonView button, float duration, float fadeDuration, Curve curve)
    {
        var currentScale = button.transform.LocalScale.X;
        yield return ActionFactory.Await(duration, time =>
        {
            var fade = FadeProgress(time, fadeDuration);
            Scale(button, currentScale, curve.Evaluate(time / duration), fade);
            SetColor(button, 1 - fade);
        });
    }

    private static ActionIterator Unfold(IButtonView button, float duration, Curve height, Func<float, float> alpha) =>
        ActionFactory.Await(duration, time =>
        {
            button.transform.LocalScale = Vector3.One.WithY(height.Evaluate(time / duration));
            if (button.content is { } content)
                content.Color = content.Color.WithAlpha(alpha(time / duration));
        });
}
