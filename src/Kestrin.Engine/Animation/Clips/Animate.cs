namespace Kestrin.Engine;

/// <summary>Where writing a clip starts, and the curves that most motions are made of.</summary>
/// <example>
/// <code>
/// AnimationClip popIn = Animate.Once("PopIn", 0.2)
///     .On("Dim").Alpha(Animate.Ramp(0, 0.6))
///     .On("Panel").Scale((0, 0.6), (0.2, 1, Ease.OutBack));
///
/// AnimationClip run = Animate.Loop("Run", 0.6)
///     .Bone("Body").MoveY(Animate.Hop(0.08, cycles: 2)).TurnX(10)
///     .Bone("LeftLeg").TurnX(Animate.Wave(35))
///     .Bone("RightLeg").TurnX(Animate.Wave(-35))
///     .Parameter("ForwardSpeed", 1)
///     .Event(0.15, "StepLeft").Event(0.45, "StepRight");
/// </code>
/// </example>
public static class Animate
{
    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static ClipBuilder Once(string name, double seconds) => new(name, (float)seconds, isLooping: false);

    public static ClipBuilder Loop(string name, double seconds) => new(name, (float)seconds, isLooping: true);

    /// <summary>A sine that swings to either side of a centre; <paramref name="phase"/> is in cycles.</summary>
    public static ClipCurve Wave(double amplitude, double cycles = 1, double phase = 0, double centre = 0) =>
        new(t => (float)(centre + amplitude * Math.Sin(Math.Tau * (t * cycles + phase))));

    /// <summary>Arcs that leave a floor and land on it again, like steps or jumps.</summary>
    public static ClipCurve Hop(double height, double cycles = 1, double phase = 0, double floor = 0) =>
        new(t => (float)(floor + height * Math.Abs(Math.Sin(Math.PI * (t * cycles + phase)))));

    /// <summary>One move that takes the whole clip; <c>Ramp(0, 360)</c> is a steady spin.</summary>
    public static ClipCurve Ramp(double from, double to, Ease ease = Ease.Linear) =>
        new(t => (float)double.Lerp(from, to, ease.Apply(t)));

    /// <summary>A wave that has died away by the clip's end.</summary>
    public static ClipCurve Shake(double amplitude, double cycles = 4, double centre = 0) =>
        new(t => (float)(centre + amplitude * (1 - t) * Math.Sin(Math.Tau * t * cycles)));
}
