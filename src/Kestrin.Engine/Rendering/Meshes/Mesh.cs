namespace Kestrin.Engine;

/// <summary>A mesh's vertex as a host uploads it.</summary>
/// <param name="Swell">The way it moves for an outline: the same for all vertices on one point, so that corners stay closed.</param>
/// <param name="Color">Premultiplied RGBA bytes.</param>
/// <param name="Glow">From lit (0) to unlit (255).</param>
/// <param name="Gloss">The strength of the highlight, up to 255.</param>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Vector3 Swell, Vector2 Uv, uint Color, byte Glow, byte Gloss, byte Bone);

/// <summary>Solids merged into one list of triangles, which run clockwise when seen from outside.</summary>
public class Mesh : Asset
{
    private readonly MeshVertex[] m_Vertices;
    private readonly ushort[] m_Indices;

    public Mesh(params IEnumerable<Solid> parts) : this(Solid.Group(parts), _ => 0)
    {
    }

    private protected Mesh(Solid solid, Func<string?, int> boneIndex)
    {
        if (solid.Points.Length is 0 or > ushort.MaxValue)
            throw new ArgumentException($"A mesh needs 1 to {ushort.MaxValue} vertices, not {solid.Points.Length}.");

        var swell = solid.Points
            .AggregateBy(point => point.Position, Vector3.Zero, (sum, point) => sum + point.Normal)
            .ToDictionary();
        m_Vertices = Array.ConvertAll(solid.Points, point => new MeshVertex(
            point.Position, point.Normal, swell[point.Position].Normalized, point.Uv, DrawVertex.Pack(point.Color),
            ToByte(point.Glow), ToByte(point.Gloss), checked((byte)boneIndex(point.Bone))));
        m_Indices = Array.ConvertAll(solid.Indices, index => (ushort)index);
        FaceOutwards();

        var positions = Array.ConvertAll(m_Vertices, vertex => vertex.Position);
        Bounds = Bounds.FromMinMax(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        Reach = positions.Max(position => position.Length());
    }

    public ReadOnlySpan<MeshVertex> Vertices => m_Vertices;
    public ReadOnlySpan<ushort> Indices => m_Indices;
    public int TriangleCount => m_Indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>How far the farthest vertex is from the origin.</summary>
    public float Reach { get; }

    private static byte ToByte(float fraction) => (byte)MathF.Round(Scalar.Clamp01(fraction) * byte.MaxValue);

    /// <summary>The normals decide the winding, so that no shape and no mirroring has to mind it.</summary>
    private void FaceOutwards()
    {
        for (var i = 0; i < m_Indices.Length; i += 3)
        {
            var (a, b, c) = (m_Vertices[m_Indices[i]], m_Vertices[m_Indices[i + 1]], m_Vertices[m_Indices[i + 2]]);
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) < 0)
                (m_Indices[i + 1], m_Indices[i + 2]) = (m_Indices[i + 2], m_Indices[i + 1]);
        }
    }
}
