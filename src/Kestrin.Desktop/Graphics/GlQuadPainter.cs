using Silk.NET.OpenGL;
using Shader = Kestrin.Engine.Shader;

namespace Kestrin.Desktop;

/// <summary>Draws lists of flat quads: the interface, the sprites in the world, and full-screen passes.</summary>
internal sealed unsafe class GlQuadPainter
{
    private const int WaveformUnit = 2;

    private static readonly int s_Time = Shader.PropertyToId("_UnscaledTime");
    private static readonly int s_Waveform = Shader.PropertyToId("_GradTex");

    private static readonly (string Name, int Id)[] s_Vectors = Array.ConvertAll(
        ["_CutoutParams", "_Drop1", "_Drop2", "_Drop3", "_Reflection", "_Params1", "_Params2"],
        (string name) => (name, Shader.PropertyToId(name)));

    private static readonly DrawVertex[] s_WholeTarget = Array.ConvertAll(
        [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        (Vector2 corner) => new DrawVertex(corner * 2 - Vector2.One, corner, uint.MaxValue));

    private readonly GL m_Gl;
    private readonly GlPrograms m_Programs;
    private readonly GlTextures m_Textures;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    private int m_IndexedQuads;

    public GlQuadPainter(GL gl, GlPrograms programs, GlTextures textures)
    {
        (m_Gl, m_Programs, m_Textures) = (gl, programs, textures);
        (m_Layout, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gl.Describe<DrawVertex>(0, perInstance: false, GlField.Floats(3), GlField.Floats(2), GlField.Color);
    }

    public int DrawCalls { get; set; }

    public void Draw(DrawList list, in Matrix4x4 viewProjection)
    {
        if (list.Batches.IsEmpty) return;
        Upload(list.Vertices);
        for (var i = 0; i < list.Batches.Length; i++)
        {
            var batch = list.Batches[i];
            if (i == 0 || batch.Material != null || list.Batches[i - 1].Material != null)
                Use(batch.Material, viewProjection, list.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
            Clip(batch.Clip, list.PixelsPerUnit);
            m_Textures.Bind(batch.Texture);
            DrawQuads(batch.FirstQuad, batch.QuadCount);
        }
        m_Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Covers the current target with another's picture, seen through a material.</summary>
    public void Copy(GlTarget source, Material material)
    {
        Upload(s_WholeTarget);
        Use(material, Matrix4x4.Identity, s_WholeTarget);
        m_Gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        DrawQuads(0, 1);
    }

    private static Vector4 AreaOf(ReadOnlySpan<DrawVertex> vertices)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in vertices) (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    private void Use(Material? material, in Matrix4x4 viewProjection, ReadOnlySpan<DrawVertex> vertices)
    {
        var effect = material?.Shader == Shader.Cutout ? Variant.Cutout
            : material?.Shader == Shader.Sheen ? Variant.Sheen
            : material?.Shader == Shader.Ripple ? Variant.Ripple
            : 0;
        m_Programs.Use(Variant.Quad | effect);
        m_Programs.Set("uViewProjection", viewProjection);
        if (material is null || effect == 0) return;

        m_Programs.Set("uArea", AreaOf(vertices));
        m_Programs.Set("_UnscaledTime", Shader.GetGlobalFloat(s_Time));
        foreach (var (name, id) in s_Vectors) m_Programs.Set(name, material.GetVector(id));
        if (material.GetTexture(s_Waveform) is not { } waveform) return;

        m_Programs.Set("_GradTex", WaveformUnit);
        m_Gl.ActiveTexture(TextureUnit.Texture0 + WaveformUnit);
        m_Textures.Bind(waveform);
        m_Gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Clip(Rect? clip, float pixelsPerUnit)
    {
        if (clip is not { } area)
        {
            m_Gl.Disable(EnableCap.ScissorTest);
            return;
        }
        var min = Vector2.Round(area.Min * pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(area.Max * pixelsPerUnit) - min, Vector2.Zero);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.Fill(BufferTargetARB.ArrayBuffer, m_Vertices, vertices);
        if (vertices.Length / 4 <= m_IndexedQuads) return;

        m_IndexedQuads = Math.Max(4096, vertices.Length / 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[6 * m_IndexedQuads];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
        m_Gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, m_Indices, indices, BufferUsageARB.StaticDraw);
    }

    private void DrawQuads(int first, int count)
    {
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * count), DrawElementsType.UnsignedInt, (void*)(6 * sizeof(int) * first));
        DrawCalls++;
    }
}
