/*
 * Checks how SVG pictures become pixels: at a chosen scale on a shared texture, as a repeating
 * tile, or as a blank when the picture can't be used. PixelAt reads one pixel of a region by its
 * place as a fraction.
 */
namespace Kestrin.Engine.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void Sprites_are_rasterised_at_the_scale_asked_for_onto_a_shared_texture()
    {
        var red = Sprite.FromSvg(
            "Red", """<svg viewBox="10 10 40 20"><rect x="10" y="10" width="40" height="10" fill="#f00"/></svg>""");

        var (small, large) = (red.Rasterise(0.5f), red.Rasterise(2));

        Assert.Same(small.Texture, large.Texture);
        // The view box is 40 wide, so scale 2 gives 80 pixels.
        Assert.Equal(80, (large.TopRight.X - large.BottomLeft.X) * large.Texture.Width, tolerance: 0.01);
        Assert.All([small, large], image =>
        {
            // Heights count from the bottom, so 0.8 falls in the red upper half and 0.2 in the
            // empty lower one.
            Assert.Equal([255, 0, 0, 255], PixelAt(image, 0.9f, 0.8f));
            Assert.Equal([0, 0, 0, 0], PixelAt(image, 0.9f, 0.2f));
        });
    }

    [Fact]
    public void A_tile_continues_its_shapes_across_the_edges()
    {
        // The circle's centre is the tile's corner, so only a quarter of it lies inside. The point
        // tested at (0.9, 0.1) is near the opposite corner and is red only if the shape wraps
        // across both edges.
        var corner = Sprite.FromSvg("Tile", """<svg viewBox="0 0 8 8"><circle r="3" fill="#f00"/></svg>""");

        var tile = new TextureRegion(Texture.Tile(corner, size: 32));

        Assert.Equal([255, 0, 0, 255], PixelAt(tile, 0.9f, 0.1f));
        Assert.Equal([0, 0, 0, 0], PixelAt(tile, 0.5f, 0.5f));
    }

    [Fact]
    public void A_missing_or_damaged_picture_is_named_once_and_left_blank()
    {
        using var host = new HeadlessHost();
        Sprite[] broken = [Sprite.Load("Nowhere"), Sprite.FromSvg("Torn", "<svg viewBox"), Sprite.FromSvg("Sizeless", "<svg/>")];

        Assert.All(broken, sprite =>
        {
            Assert.Equal([0, 0, 0, 0], PixelAt(sprite.Rasterise(1), 0.5f, 0.5f));
            // One error per sprite, although it was both made and rasterised.
            Assert.Single(host.Errors, error => error.Contains(sprite.Name));
        });
    }

    /// <summary>
    /// The fraction becomes a texture coordinate, then a whole column and row, and the pixels are
    /// stored row by row. Keep x and y below 1, or the index can run on into a neighbouring pixel.
    /// </summary>
    private static byte[] PixelAt(TextureRegion image, float x, float y)
    {
        var (uv, texture) = (image.At(new Vector2(x, y)), image.Texture);
        var index = (int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width);
        return texture.Pixels.Slice(index * Texture.BytesPerPixel, Texture.BytesPerPixel).ToArray();
    }
}
