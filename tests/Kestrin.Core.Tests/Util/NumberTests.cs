/*
 * Checks the numeric helpers: rounding, remainders and arcs on a circle, sums that stop at the
 * limits of their type, bit masks, circled numerals and colour conversion. Most tests line up
 * inputs with hand-computed results, chosen at the points where a simpler formula would go wrong.
 * The last one is different in kind: it measures the memory allocated by a group of helpers from
 * across the library, so a change to any of those can make it fail.
 */
namespace Kestrin.Core.Tests;

public class NumberTests
{
    /// <summary>
    /// The value 0.49999997 guards against rounding by adding a half: in float arithmetic that sum
    /// is exactly 1, which would give 1 instead of 0.
    /// </summary>
    [Fact]
    public void Halves_round_to_the_even_neighbour() =>
        Assert.Equal([0, 2, 2, -2, 0, 3], new[] { 0.5f, 1.5f, 2.5f, -1.5f, 0.49999997f, 2.5001f }.Select(value => value.RoundToInt()));

    /// <summary>
    /// With a modulus of -360, 390 becomes -330 as a float but stays 30 as an int, as the %
    /// operator would give. For -1e-6 the result must be 0: adding 360 to it rounds to 360 itself,
    /// which lies outside the range of a remainder.
    /// </summary>
    [Theory]
    [InlineData(-30, 360, 330, 330)]
    [InlineData(370, 360, 10, 10)]
    [InlineData(-360, 360, 0, 0)]
    [InlineData(-1e-6f, 360, 0, 0)]
    [InlineData(30, -360, -330, 30)]
    [InlineData(-30, -360, -30, -30)]
    [InlineData(390, -360, -330, 30)]
    [InlineData(-390, -360, -30, -30)]
    [InlineData(1e-6f, -360, 0, 0)]
    [InlineData(-1, -3, -1, -1)]
    [InlineData(2, -3, -1, 2)]
    [InlineData(-3, -3, 0, 0)]
    public void A_float_remainder_takes_the_modulus_sign_and_an_int_one_lifts_only_negative_values(
        float value, float modulus, float floatRemainder, int intRemainder)
    {
        Assert.Equal(floatRemainder, value.Mod(modulus));
        Assert.Equal(intRemainder, ((int)value).Mod((int)modulus));
    }

    /// <summary>
    /// From 350 to 10 the way forward is 20 and the way back 340. At exactly half a circle the sign
    /// follows the plain difference, so 180 to 0 is -180. Equal ends are 0 apart going forward but
    /// a whole turn of 360 going backward, and NaN passes through.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20, 20, 340, 0)]
    [InlineData(10, -10, -20, 340, 20, 0)]
    [InlineData(0, 180, 180, 180, 180, 90)]
    [InlineData(180, 0, -180, 180, 180, 90)]
    [InlineData(10, 10, 0, 0, 360, 10)]
    [InlineData(float.NaN, 10, float.NaN, float.NaN, float.NaN, float.NaN)]
    public void Ways_round_a_circle(float from, float to, float shortest, float forward, float backward, float halfway)
    {
        Assert.Equal(shortest, from.GetModVector(360, to));
        Assert.Equal(forward, from.GetModDistanceAbsolute(360, to, forPositiveDirection: true));
        Assert.Equal(backward, from.GetModDistanceAbsolute(360, to, forPositiveDirection: false));
        Assert.Equal(halfway, from.ModLerp(360, to, 0.5f));
    }

    [Fact]
    public void An_arc_is_the_shorter_one_unless_its_direction_is_given()
    {
        // Without a direction the order of the ends does not matter, and 5 lies on the 30 degrees
        // between 350 and 20. Forward from 20 to 350 is the long arc, which leaves 5 out.
        Assert.True(5f.IsInMod(360, 350, 20));
        Assert.True(5f.IsInMod(360, 20, 350));
        Assert.False(5f.IsInModDirectional(360, 20, 350));
        // Backward from 350 to 10 is 340 long; half of that, 170, leads to 180.
        Assert.Equal(180, 350f.ModLerpAbsolute(360, 10, 0.5f, forPositiveDirection: false));
    }

    [Fact]
    public void Sums_hold_at_the_ends_of_their_range_and_are_exact_within_it()
    {
        var (last, first, day) = (DateTime.MaxValue, DateTime.MinValue, TimeSpan.FromDays(1));
        Assert.Equal(
            [int.MaxValue, int.MinValue, -1, int.MaxValue, 5],
            [int.MaxValue.SaturatingAdd(200), int.MinValue.SaturatingAdd(-1), int.MaxValue.SaturatingAdd(int.MinValue),
                new[] { int.MaxValue, int.MaxValue, 3 }.SaturatingSum(), new[] { 2, 3 }.SaturatingSum()]);
        Assert.Equal(
            [last, first, last - day, new DateTime(2030, 1, 2)],
            [last.AddDays(-1).SaturatingAdd(day * 2), first.AddDays(1).SaturatingAdd(-day * 2), last.SaturatingAdd(-day),
                new DateTime(2030, 1, 1).SaturatingAdd(day)]);
        // A clamped date must keep its Kind; DateTime.MaxValue by itself is Unspecified.
        Assert.Equal(DateTimeKind.Utc, new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc).SaturatingAdd(day * 2).Kind);
        Assert.Equal(
            [TimeSpan.MaxValue, TimeSpan.MinValue, day * 3],
            [TimeSpan.MaxValue.SaturatingAdd(day), TimeSpan.MinValue.SaturatingAdd(-day), day.SaturatingAdd(day * 2)]);
    }

    [Fact]
    public void Masks_take_all_32_bits_and_their_list_reports_the_lowest_30()
    {
        var mask = new[] { 0, 29, 30, 31 }.ToBitMask();

        // Bits 0, 29, 30 and 31 add up to this value; unchecked is needed because it exceeds
        // int.MaxValue as a literal. The list below leaves out bits 30 and 31 even though the mask
        // holds them.
        Assert.Equal(unchecked((int)0xE0000001), mask);
        Assert.Equal([0, 29], mask.BitToList());
        Assert.Equal([0], 0x40000001.BitToList());
        // The two masks share just bit 1, which is enough for a match on any bit but not for one
        // on all bits.
        Assert.True(0b110.IsBitOn(0b011, checkAllOn: false));
        Assert.False(0b110.IsBitOn(0b011, checkAllOn: true));
    }

    [Fact]
    public void Numbers_are_circled_up_to_fifty() =>
        Assert.Equal("\u24EA\u2473\u3251\u32B1\u32BF51", string.Concat(new[] { 0, 20, 21, 36, 50, 51 }.Select(n => n.GetJapaneseNumber())));

    [Fact]
    public void Colour_channels_round_and_clamp()
    {
        // Half of 255 is 127.5, which goes up to 128; 1.2 and -0.1 are held at 255 and 0.
        Assert.Equal(new Color32(255, 128, 0, 255), new Color(1.2f, 0.5f, -0.1f).GetColor32());
        Assert.Equal("#80808000", Color.Gray.Alpha(0).GetColorHexString(includeAlpha: true));
        Assert.Equal("#FF0000", Color.Red.GetColorHexString(includeAlpha: false));
        // The expected colour is opaque: the alpha of 0.3 is not carried through V.
        Assert.Equal(new Color(0.5f, 0, 0), Color.Red.Alpha(0.3f).V(value => value / 2));
        Assert.Equal(Color.Cyan, Color.Red.H(hue => hue + 0.5f));
    }

    [Fact]
    public void What_a_crowd_calls_every_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        // The containers and the curve are made outside the measured function, because creating
        // them allocates.
        var cache = new Cache<string, int>(text => text.Length);
        var table = new SerializedDictionary<int, int> { [1] = 2 };
        var (spread, curve, area) = (new SpanRange(2.3f), Curve.Smooth((0, 0), (1, 1)), new Rect(0, 0, 4, 4));

        Assert.Equal(0, Allocations.BytesPerRun(() => Frame()));

        float Frame() =>
            area.Extend(1).Projection(area.RandomOnEdge()).ToVector3().ToVector2().ToDegree().GetModVector(360, 5).ToUnitVector().X
            + Vector2.One.GetSqrDistanceToSegment(Vector2.Zero, Vector2.Up) + Quaternion.Identity.Y(30).W
            + EasingMode.EaseInOutBack.Lerp(1, 3) + curve.Evaluate(0.5f) + spread.RandomToInt() + cache.Get("owner") + table[1];
    }
}
