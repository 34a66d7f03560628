/*
 * Checks curves, gradients and colours at their keys, between them and beyond their ends, along
 * with how colours are read from text and written back.
 */
namespace Kestrin.Engine.Tests;

public class CurveAndColorTests
{
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(2, 4, 4)]
    [InlineData(2.25f, 3.25f, 4)]
    [InlineData(9, 1, 1)]
    public void A_curve_follows_its_keys_and_is_level_beyond_them(float time, float linear, float stepped)
    {
        // The keys are given out of order and must be sorted. At 2.25 the line is a quarter of the
        // way from 4 to 1, which is 3.25, while the stepped curve still holds 4.
        Assert.Equal(linear, Curve.Linear((3, 1), (0, 0), (2, 4)).Evaluate(time), 1e-5);
        Assert.Equal(stepped, Curve.Stepped((0, 0), (2, 4), (3, 1)).Evaluate(time));
    }

    [Fact]
    public void A_smooth_curve_never_overshoots_a_key()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 1));
        var values = Enumerable.Range(0, 101).Select(step => MathF.Round(curve.Evaluate(step / 100f), 5)).ToArray();

        // Values that equal their sorted selves never fall, so none rises above the final key and
        // comes back; the rounding keeps float noise out of the comparison.
        Assert.Equal(values.Order(), values);
        Assert.Equal(0.9f, values[10]);
    }

    [Fact]
    public void A_gradient_blends_between_its_stops()
    {
        var gradient = Gradient.Even(Color.Red, Color.Green, Color.Clear);

        Assert.Equal(Color.Red, gradient.Evaluate(-1));
        // Three even stops lie at 0, 0.5 and 1, so 0.75 is halfway from green to clear, in alpha
        // as well.
        Assert.Equal(new Color(0, 0.5f, 0, 0.5f), gradient.Evaluate(0.75f));
        Assert.Equal(Color.Clear, gradient.Evaluate(1));
    }

    /// <summary>
    /// Short forms double each digit, so f084 becomes FF008844; the # is optional, and a missing
    /// alpha is read as FF.
    /// </summary>
    [Theory]
    [InlineData("#F80", "#FF8800FF")]
    [InlineData("f084", "#FF008844")]
    [InlineData("#1E1B3A", "#1E1B3AFF")]
    [InlineData("#33CC9980", "#33CC9980")]
    public void A_colour_survives_hex_and_hsv(string text, string expected)
    {
        var color = Color.Hex(text);
        var (hue, saturation, value) = color.ToHsv();

        Assert.Equal(expected, color.ToHex());
        // Hue, saturation and value carry no alpha, so it is passed on separately.
        Assert.Equal(expected, Color.FromHsv(hue, saturation, value, color.A).ToHex());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    public void A_mistyped_colour_is_refused(string text) => Assert.Throws<FormatException>(() => Color.Hex(text));
}
