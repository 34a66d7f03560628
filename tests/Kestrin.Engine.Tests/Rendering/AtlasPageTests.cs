/*
 * Checks an AtlasPage, which places pictures on one texture and hands them to the host as patches
 * instead of keeping the pixels. Add places a picture, TakePatches empties the queue of patches,
 * and reading Pixels makes the page paint its pictures again until LetGoOfPixels is called.
 */
using SkiaSharp;

namespace Kestrin.Engine.Tests;

public sealed class AtlasPageTests
{
    private readonly AtlasPage m_Page = new(64);

    [Fact]
    public void A_page_keeps_no_pixels_and_hands_the_host_each_picture_once_with_its_edges_repeated()
    {
        var red = Add(SKColors.Red);
        Assert.True(m_Page.Texture is { IsLetGo: true, PatchesCoverAll: true });
        var (place, pixels) = Assert.Single(m_Page.Texture.TakePatches());
        // One pixel is added on each side, so a 10 by 12 picture makes a patch of 12 by 14.
        Assert.Equal(new PixelRect(red.X - 1, red.Y - 1, red.Width + 2, red.Height + 2), place);
        Assert.All(pixels.Chunk(Texture.BytesPerPixel), pixel => Assert.Equal([255, 0, 0, 255], pixel));

        var blue = Add(SKColors.Blue);
        Assert.False(m_Page.Texture.PatchesCoverAll);
        Assert.Equal(blue.X - 1, Assert.Single(m_Page.Texture.TakePatches()).Place.X);
        Assert.Empty(m_Page.Texture.TakePatches());
    }

    [Fact]
    public void A_page_asked_for_its_pixels_paints_every_picture_again_and_lets_them_go_once_the_host_has_them()
    {
        var (red, blue) = (Add(SKColors.Red), Add(SKColors.Blue));
        m_Page.Texture.TakePatches();

        // Bottom is the first row below the picture, so this pixel and the one above blue lie in
        // the repeated edges.
        Assert.Equal([255, 0, 0, 255], PixelAt(red.X + 9, red.Bottom));
        Assert.Equal([0, 0, 255, 255], PixelAt(blue.X, blue.Y - 1));
        Assert.Equal([0, 0, 0, 0], PixelAt(63, 63));
        Assert.False(m_Page.Texture.IsLetGo);

        m_Page.Texture.LetGoOfPixels();
        var green = Add(SKColors.Lime);
        Assert.Equal(green.Y - 1, Assert.Single(m_Page.Texture.TakePatches()).Place.Y);
        Assert.Equal([0, 255, 0, 255], PixelAt(green.X, green.Y));
        Assert.Equal([255, 0, 0, 255], PixelAt(red.X, red.Y));
    }

    [Fact]
    public void A_full_page_refuses_a_picture()
    {
        // With its edges it takes 64 by 42 and leaves 22 rows: a height of 30 needs 32 and is
        // refused, while 20 needs just 22.
        Assert.NotNull(m_Page.Add(62, 40, _ => { }));
        Assert.Null(m_Page.Add(10, 30, _ => { }));
        Assert.NotNull(m_Page.Add(10, 20, _ => { }));
    }

    private PixelRect Add(SKColor color) => m_Page.Add(10, 12, canvas => canvas.Clear(color)) ?? throw new InvalidOperationException();

    private byte[] PixelAt(int x, int y) =>
        m_Page.Texture.Pixels.Slice((y * m_Page.Texture.Width + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).ToArray();
}
