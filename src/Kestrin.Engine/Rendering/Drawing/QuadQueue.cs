namespace Kestrin.Engine;

/// <summary>Where quads go among the others: by order, then from far to near, then as they were added.</summary>
public readonly record struct QuadRank(int Order, float Distance = 0);

/// <summary>See-through quads in the world, which have to be drawn from back to front.</summary>
public sealed class QuadQueue
{
    private const int IndexBits = 24;
    private const int FarthestStep = (1 << 24) - 1;
    private const float StepsPerUnit = 4096;

    private readonly GrowingBuffer<DrawVertex> m_Vertices = new();
    private readonly GrowingBuffer<Texture> m_Textures = new();
    private readonly GrowingBuffer<ulong> m_Keys = new();

    /// <summary>The quads in drawing order, once the view is complete.</summary>
    public DrawList Sorted { get; } = new();

    /// <summary>Adds a parallelogram that reaches from its centre to its right and top edges by the two vectors.</summary>
    /// <param name="color">From <see cref="DrawVertex.Pack"/>.</param>
    public void Add(in TextureRegion image, Vector3 center, Vector3 right, Vector3 up, uint color, QuadRank rank)
    {
        var (low, high) = (image.BottomLeft, image.TopRight);
        var quad = Add(image.Texture, rank);
        quad[0] = new DrawVertex(center - right - up, low, color);
        quad[1] = new DrawVertex(center - right + up, new Vector2(low.X, high.Y), color);
        quad[2] = new DrawVertex(center + right + up, high, color);
        quad[3] = new DrawVertex(center + right - up, new Vector2(high.X, low.Y), color);
    }

    /// <summary>Room for four vertices, in order round the quad's edge.</summary>
    public Span<DrawVertex> Add(Texture texture, QuadRank rank)
    {
        var order = (ulong)(Math.Clamp(rank.Order, short.MinValue, short.MaxValue) - short.MinValue);
        var nearness = (ulong)Math.Clamp((int)(FarthestStep / 2 - rank.Distance * StepsPerUnit), 0, FarthestStep);
        m_Keys.Add(order << 48 | nearness << IndexBits | (uint)m_Keys.Count);
        m_Textures.Add(texture);
        return m_Vertices.Extend(4);
    }

    internal void Sort()
    {
        Sorted.Clear(pixelsPerUnit: 1);
        m_Keys.Items.Sort();
        foreach (var key in m_Keys.Items)
        {
            var index = (int)(key & (1 << IndexBits) - 1);
            m_Vertices.Items.Slice(4 * index, 4).CopyTo(Sorted.AddQuads(m_Textures.Items[index], 1));
        }
        m_Vertices.Clear();
        m_Textures.Clear();
        m_Keys.Clear();
    }
}
