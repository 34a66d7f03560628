/*
 * Draws batches of quads as indexed triangles, with a program chosen by each batch's material.
 * BeginPreparing and then Prepare copy the time and the materials' values into fields, and Draw
 * and Copy read materials only from that copy. Draw uploads a list's vertices once and walks its
 * batches, while Copy sends a single quad over the whole target. Both use the same vertex array
 * and buffers, and leave blending and depth to the caller.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Kestrin.Engine.Shader;
using Texture = Kestrin.Engine.Texture;

namespace Kestrin.Desktop;

/// <summary>Draws lists of flat quads: the interface, the sprites in the world, and full-screen passes.</summary>
internal sealed unsafe class GlQuadPainter
{
    /// <summary>
    /// Unit 0 holds the picture of the quads and unit 1 the bones of GlMeshPainter.
    /// </summary>
    private const int WaveformUnit = 2;

    private static readonly int s_Time = Shader.PropertyToId("_UnscaledTime");
    private static readonly int s_Waveform = Shader.PropertyToId("_GradTex");

    /// <summary>
    /// The position of a name here is its index in MaterialVectors, both when Prepare reads the
    /// values and when Use sends them.
    /// </summary>
    private static readonly (string Name, int Id)[] s_Vectors = Array.ConvertAll(
        ["_CutoutParams", "_Drop1", "_Drop2", "_Drop3", "_Reflection", "_Params1", "_Params2"],
        (string name) => (name, Shader.PropertyToId(name)));

    /// <summary>
    /// The corners become clip coordinates, (0, 0) going to (-1, -1) and (1, 1) to (1, 1), and also
    /// serve as texture coordinates. All bits set make the colour opaque white.
    /// </summary>
    private static readonly DrawVertex[] s_WholeTarget = Array.ConvertAll(
        [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        (Vector2 corner) => new DrawVertex(corner * 2 - Vector2.One, corner, uint.MaxValue));

    private readonly Dictionary<Material, MaterialSettings> m_Materials = [];
    private readonly GL m_Gl;
    private readonly GlPrograms m_Programs;
    private readonly GlTextures m_Textures;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    /// <summary>
    /// How many quads the index buffer covers so far. It only grows.
    /// </summary>
    private int m_IndexedQuads;
    private float m_Time;

    public GlQuadPainter(GL gl, GlPrograms programs, GlTextures textures)
    {
        (m_Gl, m_Programs, m_Textures) = (gl, programs, textures);
        (m_Layout, m_Vertices, m_Indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(m_Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        gl.Describe<DrawVertex>(0, perInstance: false, GlField.Floats(3), GlField.Floats(2), GlField.Color);
    }

    public int DrawCalls { get; set; }

    /// <summary>Forgets the materials of the frame before.</summary>
    public void BeginPreparing()
    {
        m_Materials.Clear();
        // Read once, so that all effects in a picture agree on the time even if it is drawn later
        // or repeatedly.
        m_Time = Shader.GetGlobalFloat(s_Time);
    }

    /// <summary>Uploads a list's textures and notes its materials' settings, while the game stands still.</summary>
    public void Prepare(DrawList list)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            m_Textures.Prepare(batch.Texture);
            if (batch.Material != null) Prepare(batch.Material);
        }
    }

    public void Prepare(Material material)
    {
        // Another shader gives 0, the plain quad program, for which Use sends none of the values
        // gathered below.
        var effect = material.Shader == Shader.Cutout ? Variant.Cutout
            : material.Shader == Shader.Sheen ? Variant.Sheen
            : material.Shader == Shader.Ripple ? Variant.Ripple
            : 0;
        var settings = new MaterialSettings { Effect = effect, Waveform = material.GetTexture(s_Waveform) };
        for (var i = 0; i < s_Vectors.Length; i++) settings.Vectors[i] = material.GetVector(s_Vectors[i].Id);
        if (settings.Waveform != null) m_Textures.Prepare(settings.Waveform);
        m_Materials[material] = settings;
    }

    public void Draw(DrawList list, in Matrix4x4 viewProjection)
    {
        if (list.Batches.IsEmpty) return;
        Upload(list.Vertices);
        for (var i = 0; i < list.Batches.Length; i++)
        {
            var batch = list.Batches[i];
            // Consecutive batches without a material share program and matrix, so the set-up is
            // skipped. A material needs it each time, even when repeated, because uArea depends on
            // the batch's own quads. With four vertices to a quad, FirstQuad 3 and QuadCount 2
            // cover vertices 12 to 19.
            if (i == 0 || batch.Material != null || list.Batches[i - 1].Material != null)
                Use(batch.Material, viewProjection, list.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
            Clip(batch.Clip, list.PixelsPerUnit);
            m_Textures.Bind(batch.Texture);
            DrawQuads(batch.FirstQuad, batch.QuadCount);
        }
        // A scissor left on would also cut later clears and framebuffer copies.
        m_Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Covers the current target with another's picture, seen through a material.</summary>
    public void Copy(GlTarget source, Material material)
    {
        Upload(s_WholeTarget);
        Use(material, Matrix4x4.Identity, s_WholeTarget);
        // Comes after Use, which may switch units for the waveform but leaves unit 0 active.
        m_Gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        DrawQuads(0, 1);
    }

    private static Vector4 AreaOf(ReadOnlySpan<DrawVertex> vertices)
    {
        // The infinities let the first vertex set both corners. Quads from (10, 20) to (110, 60)
        // give (10, 20, 100, 40): the lowest corner, then the size.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in vertices) (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    private void Use(Material? material, in Matrix4x4 viewProjection, ReadOnlySpan<DrawVertex> vertices)
    {
        // No material, or one that was not prepared for this picture, gives the default settings
        // and so the plain program.
        var settings = material is null ? default : m_Materials.GetValueOrDefault(material);
        m_Programs.Use(Variant.Quad | settings.Effect);
        m_Programs.Set("uViewProjection", viewProjection);
        if (settings.Effect == 0) return;

        m_Programs.Set("uArea", AreaOf(vertices));
        m_Programs.Set("_UnscaledTime", m_Time);
        for (var i = 0; i < s_Vectors.Length; i++) m_Programs.Set(s_Vectors[i].Name, settings.Vectors[i]);
        if (settings.Waveform is not { } waveform) return;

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
        // The edges are rounded rather than the size, so areas that touch still touch in pixels.
        // At 1.5 pixels a unit, 10.4 to 20.4 becomes 16 to 31, 15 wide. A reversed area is held at
        // size zero, as a negative one would turn huge in the cast to uint.
        var min = Vector2.Round(area.Min * pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(area.Max * pixelsPerUnit) - min, Vector2.Zero);
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        // Must be bound before the index buffer is filled below, since that binding is recorded in
        // the vertex array.
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.Fill(BufferTargetARB.ArrayBuffer, m_Vertices, vertices);
        if (vertices.Length / 4 <= m_IndexedQuads) return;

        // Makes room for twice the quads needed, and at least 4096, so a slowly growing list
        // seldom rebuilds the indices: 20,000 vertices are 5,000 quads and get room for 10,000.
        m_IndexedQuads = Math.Max(4096, vertices.Length / 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[6 * m_IndexedQuads];
        // Each quad is two triangles that share corners 0 and 2. Quad 1 gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
        m_Gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, m_Indices, indices, BufferUsageARB.StaticDraw);
    }

    private void DrawQuads(int first, int count)
    {
        // The last argument is an offset in bytes: quad 3 starts at 6 * 4 * 3 = 72.
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * count), DrawElementsType.UnsignedInt, (void*)(6 * sizeof(int) * first));
        DrawCalls++;
    }

    /// <summary>What a material gave its shader when the frame was prepared: the game may change it while the frame is drawn.</summary>
    private struct MaterialSettings
    {
        public Variant Effect;
        public Texture? Waveform;
        public MaterialVectors Vectors;
    }

    /// <summary>One for each of <see cref="s_Vectors"/>.</summary>
    [InlineArray(7)]
    private struct MaterialVectors
    {
        /// <summary>
        /// The runtime repeats this field to the length given above. A name added to s_Vectors
        /// needs that length raised too, or indexing runs past the end and throws.
        /// </summary>
        private Vector4 m_First;
    }
}
