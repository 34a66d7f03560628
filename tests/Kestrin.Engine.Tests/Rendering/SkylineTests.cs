/*
 * Checks that Skyline.Reserve packs rectangles tightly, inside the page and apart from each other,
 * and returns null when one doesn't fit.
 */
namespace Kestrin.Engine.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_a_page_without_overlapping()
    {
        var skyline = new Skyline(512, 512);
        List<PixelRect> taken = [];
        // Widths run from 4 to 93 and heights from 4 to 73 in a fixed, scattered order: 4 by 4, 41
        // by 57, 78 by 40. The first refusal ends the loop.
        for (var i = 0; skyline.Reserve(4 + i * 37 % 90, 4 + i * 53 % 70) is { } place; i++)
            taken.Add(place);

        Assert.All(taken, place => Assert.True(place is { X: >= 0, Y: >= 0, Right: <= 512, Bottom: <= 512 }, $"{place} sticks out."));
        for (var i = 0; i < taken.Count; i++)
        {
            for (var j = i + 1; j < taken.Count; j++)
                Assert.False(Overlap(taken[i], taken[j]), $"{taken[i]} and {taken[j]} overlap.");
        }
        var filled = taken.Sum(place => place.Width * place.Height) / (512f * 512);
        Assert.True(filled > 0.75f, $"Only {filled:P0} of the page is used.");
    }

    [Fact]
    public void A_picture_too_big_for_the_room_left_is_refused_and_smaller_ones_still_fit()
    {
        var skyline = new Skyline(100, 100);
        Assert.Equal(new PixelRect(0, 0, 60, 100), skyline.Reserve(60, 100));
        Assert.Equal(new PixelRect(60, 0, 40, 30), skyline.Reserve(40, 30));

        // The free room is 40 wide and starts at height 30: 41 is too wide, and 30 + 71 passes
        // 100. The next call fills that room exactly, so a refusal must not use any up.
        Assert.Null(skyline.Reserve(41, 10));
        Assert.Null(skyline.Reserve(40, 71));
        Assert.Equal(new PixelRect(60, 30, 40, 70), skyline.Reserve(40, 70));
        Assert.Null(skyline.Reserve(1, 1));
    }

    /// <summary>
    /// Right and Bottom lie just outside a rectangle, so two that only share an edge don't overlap.
    /// </summary>
    private static bool Overlap(PixelRect a, PixelRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
