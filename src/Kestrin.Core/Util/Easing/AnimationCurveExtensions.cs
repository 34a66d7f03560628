namespace Kestrin;

/// <summary>Plays a curve's times 0 to 1 over a duration.</summary>
public static class AnimationCurveExtensions
{
    public static float Lerp(this Curve curve, float time, float duration) => curve.Evaluate(Scalar.Clamp01(time / duration));

    public static float LerpReverse(this Curve curve, float time, float duration) => 1f - curve.Lerp(time, duration);
}
