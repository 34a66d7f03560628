namespace Kestrin.Content;

/// <summary>The interface's stock clips. Play the looping ones with <see cref="Ui.Playing"/>.</summary>
public static class Motions
{
    public static AnimationClip DialogOpen { get; } = Animate.Once("Open", 0.2)
        .On("Dim").Alpha((0, 0), (0.12, Palette.Dim.A))
        .On("Content").Scale((0, 0.7), (0.2, 1, Ease.OutBack)).Alpha((0, 0), (0.07, 1));

    public static AnimationClip DialogClose { get; } = Animate.Once("Close", 0.12)
        .On("Dim").Alpha((0, Palette.Dim.A), (0.12, 0))
        .On("Content").Scale((0, 1), (0.12, 0.8, Ease.In)).Alpha((0.03, 1), (0.12, 0));

    public static AnimationClip PageOpen { get; } = Animate.Once("Open", 0.18)
        .On("Content").MoveY((0, -36), (0.18, 0, Ease.Out));

    public static AnimationClip PopIn { get; } = Animate.Once("PopIn", 0.25).Scale((0, 0), (0.25, 1, Ease.OutBack));

    public static AnimationClip Pulse { get; } = Animate.Loop("Pulse", 1.1).Scale(Animate.Wave(0.06, centre: 1));

    public static AnimationClip Bob { get; } = Animate.Loop("Bob", 2.2).MoveY(Animate.Wave(10));

    public static AnimationClip Sway { get; } = Animate.Loop("Sway", 2.6).TurnZ(Animate.Wave(6));

    /// <summary>One clockwise turn in that many seconds; with a negative time, the other way round.</summary>
    public static AnimationClip Spin(double seconds) =>
        Animate.Loop("Spin", Math.Abs(seconds)).TurnZ(Animate.Ramp(0, -360 * Math.Sign(seconds)));

    /// <param name="phase">In cycles, so that neighbours take turns.</param>
    public static AnimationClip Twinkle(double phase) => Animate.Loop("Twinkle", 1.6).Scale(Animate.Wave(0.5, 1, phase, centre: 0.5));
}
