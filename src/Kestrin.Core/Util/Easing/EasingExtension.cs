namespace Kestrin;

/// <summary>Turns elapsed time into eased progress: 0 before the start and 1 after the end.</summary>
public static class EasingExtension
{
    public static float Lerp(this EasingMode easingMode, float time, float duration) =>
        easingMode.ToEasingFunction().Lerp(time, duration);

    public static float Lerp(this Easing.EasingFunction easingMode, float time, float duration) =>
        time < 0f ? 0f : time > duration ? 1f : easingMode(time, time, 0f, 1f, duration);

    public static float LerpReverse(this EasingMode easingMode, float time, float duration) =>
        1f - easingMode.Lerp(time, duration);

    public static float LerpReverse(this Easing.EasingFunction easingMode, float time, float duration) =>
        1f - easingMode.Lerp(time, duration);

    /// <summary>Stretches the curve's times 0 to 1 over the duration.</summary>
    public static Easing.EasingFunction ToEasingFunction(this Curve curve) => (x, _, _, _, d) => curve.Evaluate(x / d);
}
