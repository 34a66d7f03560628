using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>A picture of premultiplied RGBA bytes. The first row is its top, where the texture coordinate v is 0.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly Action<Texture>? m_Remake;
    private Action<Texture>? m_Fill;
    private byte[]? m_Pixels;
    private PixelRect m_Changed;

    /// <summary>While the pixels are let go: what was drawn since, for the host to add to its copy.</summary>
    private List<(PixelRect Place, byte[] Pixels)>? m_Patches;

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

    /// <summary>
    /// Paints the whole picture again, from nothing. A texture that knows how lets its pixels go once the host has a copy of them,
    /// as the host's copy and this one would be twice the memory; they come back when they are next asked for. Whoever sets it
    /// sees to it that it paints all that is drawn on the texture later, too. A texture that starts clear then keeps no pixels at
    /// all, only what is drawn on it until the host takes that.
    /// </summary>
    public Action<Texture>? Remake
    {
        get => m_Remake;
        init
        {
            m_Remake = value;
            if (value is null || m_Fill is not null)
                return;
            (m_Fill, m_Patches, PatchesCoverAll) = (value, [], true);
        }
    }

    /// <summary>Whether the pixels are let go, so that only what was drawn since is at hand, in <see cref="TakePatches"/>.</summary>
    public bool IsLetGo => m_Patches is not null;

    /// <summary>Whether the patches are all that was ever drawn, on a clear picture, so that a new copy can be made from them.</summary>
    public bool PatchesCoverAll { get; private set; }

    /// <summary>Grows with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public Span<byte> Pixels
    {
        get
        {
            if (m_Pixels is null)
            {
                m_Pixels = new byte[Width * Height * BytesPerPixel];
                (m_Patches, PatchesCoverAll) = (null, false);
            }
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

    /// <summary>
    /// A square, repeating picture of a sprite. What sticks out over one edge comes back in at the opposite one. It is only ever the
    /// sprite's picture, so it is painted again rather than kept.
    /// </summary>
    public static Texture Tile(Sprite sprite, int size = 1024)
    {
        void Fill(Texture texture) => texture.Paint(canvas => sprite.Art.DrawWrapped(canvas, size));
        return new Texture(size, size, Fill) { Name = sprite.Name, Remake = Fill, Repeats = true, HasMipmaps = true };
    }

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
    public void Paint(PixelRect region, Action<SKCanvas> paint) =>
        Edit(region, (pixels, stride) => Paint(pixels, stride, region.Width, region.Height, paint));

    /// <summary>
    /// Changes a region's pixels, given from its top-left one with the bytes from one row to the next. If the pixels are let go,
    /// the region starts out clear and replaces what was there.
    /// </summary>
    public void Edit(PixelRect region, SpanAction<byte, int> edit)
    {
        if (region.X < 0 || region.Y < 0 || region.Right > Width || region.Bottom > Height)
            throw new ArgumentOutOfRangeException(nameof(region), $"{region} lies outside {this} ({Width} x {Height}).");
        if (region.IsEmpty)
            return;

        if (m_Patches is { } patches)
        {
            var patch = new byte[region.Width * region.Height * BytesPerPixel];
            edit(patch, region.Width * BytesPerPixel);
            patches.Add((region, patch));
        }
        else
        {
            edit(Pixels[((region.Y * Width + region.X) * BytesPerPixel)..], Width * BytesPerPixel);
        }
        MarkChanged(region);
    }

    /// <summary>For the host, once its copy is up to date: lets the pixels go, if they can be remade.</summary>
    public void LetGoOfPixels()
    {
        if (m_Remake is null || m_Pixels is null || m_Fill is not null)
            return;
        (m_Pixels, m_Fill, m_Patches) = (null, m_Remake, []);
    }

    /// <summary>For the host, while the pixels are let go: what was drawn since the last call, oldest first.</summary>
    public List<(PixelRect Place, byte[] Pixels)> TakePatches()
    {
        var patches = m_Patches ?? [];
        if (m_Patches is not null)
            m_Patches = [];
        PatchesCoverAll = false;
        return patches;
    }

    /// <summary>Replaces the picture by one that is made only if its pixels are needed before the next replacement.</summary>
    public void Refill(Action<Texture> fill)
    {
        (m_Fill, m_Patches, PatchesCoverAll) = (fill, null, false);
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

    /// <summary>Draws on pixels from their top-left one, with <paramref name="stride"/> bytes from one row to the next.</summary>
    internal static unsafe void Paint(Span<byte> pixels, int stride, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* first = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, stride);
            paint(surface.Canvas);
        }
    }
}
