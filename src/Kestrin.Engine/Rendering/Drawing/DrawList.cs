namespace Kestrin.Engine;

/// <summary>A run of quads that one draw call can show.</summary>
public record struct DrawBatch(Texture Texture, Material? Material, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>The interface of one frame, back to front, in canvas units from the bottom-left corner.</summary>
public sealed class DrawList
{
    private readonly GrowingBuffer<DrawVertex> m_Vertices = new();
    private readonly GrowingBuffer<DrawBatch> m_Batches = new();

    /// <summary>Screen pixels per canvas unit: the scale at which sprites and glyphs should be rasterised.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    /// <summary>What is added from now on is drawn through this material's shader, if that is one for the interface.</summary>
    public Material? Material { get; set; }

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => m_Vertices.Items;

    public ReadOnlySpan<DrawBatch> Batches => m_Batches.Items;

    public void Clear(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        Clip = null;
        Material = null;
        m_Vertices.Clear();
        m_Batches.Clear();
    }

    /// <summary>Room for quads that the caller fills, four vertices each, before it adds anything else.</summary>
    public Span<DrawVertex> AddQuads(Texture texture, int count)
    {
        if (m_Batches.Items is [.., var last] && last.Texture == texture && last.Material == Material && last.Clip == Clip)
            m_Batches.Items[^1].QuadCount += count;
        else
            m_Batches.Add(new DrawBatch(texture, Material, Clip, m_Vertices.Count / 4, count));
        return m_Vertices.Extend(4 * count);
    }

    /// <summary>Adds the rectangle from <paramref name="min"/> to <paramref name="max"/>, placed on the canvas by a matrix.</summary>
    public void AddRect(
        in TextureRegion image, Vector2 min, Vector2 max, in Matrix3x2 toCanvas, Color color, BlendMode blend = BlendMode.Normal)
    {
        var packed = DrawVertex.Pack(color, blend);
        var (low, high) = (image.BottomLeft, image.TopRight);
        var quad = AddQuads(image.Texture, 1);
        quad[0] = new DrawVertex(Vector2.Transform(min, toCanvas), low, packed);
        quad[1] = new DrawVertex(Vector2.Transform(new Vector2(min.X, max.Y), toCanvas), new Vector2(low.X, high.Y), packed);
        quad[2] = new DrawVertex(Vector2.Transform(max, toCanvas), high, packed);
        quad[3] = new DrawVertex(Vector2.Transform(new Vector2(max.X, min.Y), toCanvas), new Vector2(high.X, low.Y), packed);
    }

    public void AddTriangle(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        var quad = AddQuads(texture, 1);
        (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, c);
    }
}
