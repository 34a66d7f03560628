using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>Keeps rasterised sprites side by side on a few large textures, so that many are drawn in one call.</summary>
/// <param name="stepsPerDoubling">How many sizes of a sprite there are between one and twice that. More is crisper.</param>
internal sealed class SpriteAtlas(int stepsPerDoubling)
{
    private const int PageSize = 2048;
    private const int LargestShared = 600;
    private const int Largest = 4096;
    private const long PixelBudget = 4L * PageSize * PageSize;

    private readonly Dictionary<(Sprite, int Step), TextureRegion> m_Regions = [];
    private readonly List<AtlasPage> m_Pages = [];
    private long m_Pixels;
    private long m_Limit = PixelBudget;
    private bool m_WasEmptied;

    public static SpriteAtlas Interface { get; } = new(stepsPerDoubling: 3);
    public static SpriteAtlas World { get; } = new(stepsPerDoubling: 1);

    /// <summary>Raised when the atlas starts afresh, after which regions from before it should be dropped.</summary>
    public event Action? Emptied;

    public TextureRegion Find(Sprite sprite, float pixelsPerUnit)
    {
        // The slack keeps a scale of exactly one half, give or take rounding, from stepping up.
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerUnit, 1f / 32, 16)) * stepsPerDoubling - 0.05f);
        if (!m_Regions.TryGetValue((sprite, step), out var region))
            m_Regions[(sprite, step)] = region = Add(sprite, MathF.Pow(2, (float)step / stepsPerDoubling));
        return region;
    }

    /// <summary>Between frames: starts afresh once old screens and old window sizes have piled up.</summary>
    public void Trim()
    {
        // A huge window may need more than the budget for a single frame, and must not start afresh on each.
        if (m_WasEmptied)
            m_Limit = Math.Max(PixelBudget, 2 * m_Pixels);
        m_WasEmptied = m_Pixels > m_Limit;
        if (!m_WasEmptied)
            return;
        m_Regions.Clear();
        m_Pages.Clear();
        m_Pixels = 0;
        Emptied?.Invoke();
    }

    /// <summary>Finds room for a picture that the caller keeps track of, and paints it there.</summary>
    /// <param name="paint">May run again later, to paint the picture afresh.</param>
    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            m_Pixels += width * height;
            void Fill(Texture texture) => texture.Paint(paint);
            return new TextureRegion(new Texture(width, height, Fill) { Name = "Sprites", Remake = Fill });
        }

        foreach (var page in m_Pages)
        {
            if (page.Add(width, height, paint) is { } place)
                return new TextureRegion(page.Texture, place);
        }
        m_Pixels += PageSize * PageSize;
        m_Pages.Add(new AtlasPage(PageSize));
        return Add(width, height, paint);
    }

    private TextureRegion Add(Sprite sprite, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), new Vector2(2), new Vector2(Largest));
        var (width, height) = ((int)size.X, (int)size.Y);
        return Add(width, height, canvas => sprite.Draw(canvas, width, height));
    }
}
