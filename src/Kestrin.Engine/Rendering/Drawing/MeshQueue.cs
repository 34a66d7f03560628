namespace Kestrin.Engine;

/// <summary>The columns of an affine matrix: half the work for a vertex shader of the whole one.</summary>
public readonly record struct AffineColumns(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static AffineColumns Of(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new AffineColumns(columns.X, columns.Y, columns.Z);
    }
}

/// <summary>All that may differ between the copies of a mesh in one draw call.</summary>
/// <param name="Color">Multiplies the paint.</param>
/// <param name="Overlay">The lit colour is multiplied by w, and then xyz is added.</param>
/// <param name="FirstBone">Where the copy's pose begins in <see cref="MeshQueue.Bones"/>.</param>
public readonly record struct MeshInstance(AffineColumns World, Vector4 Color, Vector4 Overlay, float FirstBone);

/// <summary>All that the copies of a mesh in one draw call have in common.</summary>
public readonly record struct MeshLook(
    Mesh Mesh, Shader Shader, Texture? Texture, float TileSize, float Outline, Color Rim, bool IsPosed, int Order);

/// <summary>One draw call's worth of copies.</summary>
public sealed class MeshBatch(MeshLook look)
{
    public MeshLook Look { get; } = look;
    public ReadOnlySpan<MeshInstance> Instances => Buffer.Items;

    internal GrowingBuffer<MeshInstance> Buffer { get; } = new();
}

/// <summary>The meshes in one view, gathered into as few draw calls as there are different looks.</summary>
public sealed class MeshQueue
{
    private const int MostLooksKept = 512;

    private readonly Dictionary<MeshLook, MeshBatch> m_Known = [];
    private readonly GrowingBuffer<MeshBatch> m_Batches = new();
    private readonly GrowingBuffer<AffineColumns> m_Bones = new();

    /// <summary>By sorting order.</summary>
    public ReadOnlySpan<MeshBatch> Batches => m_Batches.Items;

    public ReadOnlySpan<AffineColumns> Bones => m_Bones.Items;

    /// <summary>Adds a copy of a mesh. The pose, if any, is read at once.</summary>
    public void Add(
        Mesh mesh, Material material, in Matrix4x4 world, Color tint, Color flash = default, int order = 0, Pose? pose = null)
    {
        var look = new MeshLook(
            mesh, material.Shader, material.MainTexture, material.TileSize, material.Outline, material.RimColor, pose != null, order);

        var cover = flash.A * material.FlashCover;
        var overlay = new Vector4(Rgb(flash) * cover + Rgb(material.Emission) * (1 - cover), 1 - cover);
        BatchOf(look).Buffer.Add(new(AffineColumns.Of(world), (material.Color * tint).ToVector4(), overlay, m_Bones.Count));
        if (pose is null) return;
        foreach (ref readonly var bone in pose.Matrices) m_Bones.Add(AffineColumns.Of(bone));
    }

    internal void Clear()
    {
        foreach (var batch in Batches) batch.Buffer.Clear();
        m_Batches.Clear();
        m_Bones.Clear();
        if (m_Known.Count > MostLooksKept) m_Known.Clear();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private MeshBatch BatchOf(in MeshLook look)
    {
        if (m_Batches.Items is [.., var last] && last.Look == look) return last;
        if (!m_Known.TryGetValue(look, out var batch)) m_Known[look] = batch = new MeshBatch(look);
        if (batch.Buffer.Count > 0) return batch;

        m_Batches.Add(batch);
        var batches = m_Batches.Items;
        for (var i = batches.Length - 1; i > 0 && batches[i - 1].Look.Order > look.Order; i--)
            (batches[i - 1], batches[i]) = (batch, batches[i - 1]);
        return batch;
    }
}
