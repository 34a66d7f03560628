/*
 * Checks easing curves both through Lerp, which turns a time and a duration into progress, and
 * through the raw equations, which also take a beginning and a change. The in-out curves are
 * sampled on both sides of their middle, since the two halves follow different formulas. Times
 * outside the duration and a number that names no mode are covered too.
 */
namespace Kestrin.Core.Tests;

public class EasingTests
{
    [Theory]
    [InlineData("Quad", 0.6400, 0.5100, 0.3200, 0.5582)]
    [InlineData("Cubic", 0.5120, 0.6570, 0.2560, 0.5847)]
    [InlineData("Quart", 0.4096, 0.7599, 0.2048, 0.6096)]
    [InlineData("Quint", 0.3277, 0.8319, 0.1638, 0.6330)]
    [InlineData("Sine", 0.6910, 0.4540, 0.3455, 0.5471)]
    [InlineData("Expo", 0.2500, 0.8750, 0.1250, 0.6701)]
    [InlineData("Circ", 0.4000, 0.7141, 0.2000, 0.6706)]
    [InlineData("Back", 0.2942, 0.9071, 0.0899, 0.6535)]
    [InlineData("Bounce", 0.6975, 0.6806, 0.3488, 0.5136)]
    [InlineData("Elastic", -0.1250, 0.8750, -0.1175, 0.7793)]
    public void Each_family_has_its_shape(string family, double inAt80, double outAt30, double inOutAt40, double inOutAt53)
    {
        Assert.Equal(inAt80, At("EaseIn", 80), 1e-4);
        Assert.Equal(outAt30, At("EaseOut", 30), 1e-4);
        Assert.Equal(inOutAt40, At("EaseInOut", 40), 1e-4);
        // At 53 the second half applies; for Quad that is 1 - (2 × 0.47)² / 2 = 0.5582.
        Assert.Equal(inOutAt53, At("EaseInOut", 53), 1e-4);

        float At(string kind, float percent) => System.Enum.Parse<EasingMode>(kind + family).Lerp(percent, 100);
    }

    [Fact]
    public void Every_equation_runs_from_its_beginning_through_its_change_but_the_linear_one_gives_the_progress_alone()
    {
        // GetValues returns the modes sorted by number, and the slice leaves out the first and the
        // last.
        Assert.All(System.Enum.GetValues<EasingMode>()[1..^1], mode =>
        {
            Assert.Equal(10, mode.ToEasingFunction()(0, 0, b: 10, c: 5, d: 2), 1e-5);
            Assert.Equal(15, mode.ToEasingFunction()(2, 2, b: 10, c: 5, d: 2), 1e-5);
        });
        var linear = EasingMode.Linear.ToEasingFunction();
        Assert.Equal([0, 0.5f, 1], new[] { 0f, 1, 2 }.Select(time => linear(time, time, b: 10, c: 5, d: 2)));
    }

    /// <summary>
    /// The curve itself comes back to 0 at time 8, yet 8.1 gives 1 and -0.1 gives 0: outside the
    /// duration, fixed limits replace the curve.
    /// </summary>
    [Fact]
    public void Progress_is_held_outside_the_duration() =>
        Assert.Equal([0, 0.875f, 0, 1], new[] { -0.1f, 1, 8, 8.1f }.Select(time => EasingMode.VibratePendulum.Lerp(time, 8)));

    [Fact]
    public void An_unknown_mode_is_named_in_the_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => ((EasingMode)34).Lerp(1, 2));

        Assert.Equal("34というイージング関数が見つかりませんでした。", error.Message);
    }
}
