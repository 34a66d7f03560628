using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>A picture of premultiplied RGBA bytes. The first row is its top, where the texture coordinate v is 0.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private Action<Texture>? m_Fill;
    private byte[]? m_Pixels;
    private PixelRect m_Changed;

    /// <summary>A clear picture. <paramref name="fill"/> runs when the pixels are first needed: without a screen, never.</summary>
    public Texture(int width, int height, Action<Texture>? fill = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        m_Fill = fill;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the picture repeats beyond its edges instead of smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that the picture doesn't shimmer when it is shown small.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Grows with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public Span<byte> Pixels
    {
        get
        {
            m_Pixels ??= new byte[Width * Height * BytesPerPixel];
            if (m_Fill is { } fill)
            {
                m_Fill = null;
                fill(this);
            }
            return m_Pixels;
        }
    }

    /// <summary>A picture whose pixel at column x and row y is given by a function.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> pixel, bool repeats = false) =>
        new(width, height, texture =>
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = DrawVertex.Pack(pixel(i % width, i / width));
        })
        { Repeats = repeats, HasMipmaps = repeats };

    /// <summary>A square, repeating picture of a sprite. What sticks out over one edge comes back in at the opposite one.</summary>
    public static Texture Tile(Sprite sprite, int size = 1024) =>
        new(size, size, texture => texture.Paint(canvas => sprite.Art.DrawWrapped(canvas, size)))
        { Name = sprite.Name, Repeats = true, HasMipmaps = true };

    /// <summary>Reads a PNG, JPEG or WebP image.</summary>
    public static Texture Decode(byte[] encoded, string name)
    {
        using var image = SKImage.FromEncodedData(encoded) ?? throw new AssetException(name, "it isn't an image");
        var texture = new Texture(image.Width, image.Height) { Name = name };
        texture.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    public void Paint(Action<SKCanvas> paint) => Paint(new PixelRect(0, 0, Width, Height), paint);

    /// <summary>Draws into a region, on a canvas whose origin is the region's top-left corner.</summary>
    public unsafe void Paint(PixelRect region, Action<SKCanvas> paint)
    {
        if (region.X < 0 || region.Y < 0 || region.Right > Width || region.Bottom > Height)
            throw new ArgumentOutOfRangeException(nameof(region), $"{region} lies outside {this} ({Width} x {Height}).");
        if (region.IsEmpty)
            return;

        fixed (byte* first = Pixels[((region.Y * Width + region.X) * BytesPerPixel)..])
        {
            var format = new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, Width * BytesPerPixel);
            paint(surface.Canvas);
        }
        MarkChanged(region);
    }

    /// <summary>Replaces the picture by one that is made only if its pixels are needed before the next replacement.</summary>
    public void Refill(Action<Texture> fill)
    {
        m_Fill = fill;
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(new PixelRect(0, 0, Width, Height));

    public void MarkChanged(PixelRect region)
    {
        m_Changed = m_Changed.Union(region);
        Version++;
    }

    /// <summary>For the host: the region that changed since the last call.</summary>
    public PixelRect TakeChangedRegion()
    {
        var changed = m_Changed;
        m_Changed = default;
        return changed;
    }
}
