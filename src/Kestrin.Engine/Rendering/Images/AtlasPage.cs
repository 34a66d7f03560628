using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// One of an atlas's shared textures. It remembers what it painted where, so that it can paint it all again and need not keep
/// its pixels once the host has them.
/// </summary>
internal sealed class AtlasPage
{
    private readonly Skyline m_Room;
    private readonly List<(PixelRect Padded, Action<SKCanvas> Paint)> m_Pictures = [];

    public AtlasPage(int size)
    {
        m_Room = new Skyline(size, size);
        Texture = new Texture(size, size) { Name = "Sprites", Remake = PaintAll };
    }

    public Texture Texture { get; }

    /// <summary>Paints a picture where there is room for it with a pixel to spare all round, or returns null if there is none.</summary>
    /// <param name="paint">Runs now, and again whenever the page is painted afresh.</param>
    public PixelRect? Add(int width, int height, Action<SKCanvas> paint)
    {
        if (m_Room.Reserve(width + 2, height + 2) is not { } padded)
            return null;
        m_Pictures.Add((padded, paint));
        Paint(Texture, padded, paint);
        return new PixelRect(padded.X + 1, padded.Y + 1, width, height);
    }

    private void PaintAll(Texture texture)
    {
        foreach (var (padded, paint) in m_Pictures)
            Paint(texture, padded, paint);
    }

    private static void Paint(Texture page, PixelRect padded, Action<SKCanvas> paint) => page.Edit(padded, (pixels, stride) =>
    {
        const int size = Texture.BytesPerPixel;
        Texture.Paint(pixels[(stride + size)..], stride, padded.Width - 2, padded.Height - 2, paint);

        // Filtering reads half a pixel beyond a picture, which must find its own edge there and not a neighbour.
        var width = padded.Width * size;
        for (var row = stride; row < (padded.Height - 1) * stride; row += stride)
        {
            pixels.Slice(row + size, size).CopyTo(pixels[row..]);
            pixels.Slice(row + width - 2 * size, size).CopyTo(pixels[(row + width - size)..]);
        }
        pixels.Slice(stride, width).CopyTo(pixels);
        pixels.Slice((padded.Height - 2) * stride, width).CopyTo(pixels[((padded.Height - 1) * stride)..]);
    });
}
