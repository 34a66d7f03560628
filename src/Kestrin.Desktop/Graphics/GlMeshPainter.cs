/*
 * Turns a view's mesh batches into instanced draw calls: a main one for each batch and, where the
 * look has an outline, a second. Prepare gets meshes and textures to the driver, UploadPoses then
 * fills the bone buffer for one view, and Draw runs once for each shader, skipping batches of the
 * others. The instance buffer is shared by all batches and refilled just before each is drawn. The
 * private Draw picks the program and sets its uniforms before it issues the call.
 */
using Silk.NET.OpenGL;
using static Kestrin.Desktop.GlField;
using FogMode = Kestrin.Engine.FogMode;
using Shader = Kestrin.Engine.Shader;

namespace Kestrin.Desktop;

/// <summary>Draws a view's meshes, one instanced call to a batch.</summary>
internal sealed unsafe class GlMeshPainter
{
    private const int BoneUnit = 1;
    /// <summary>
    /// Compared with indices times copies: 600 indices in 20 copies make 12,000 and cause a flush,
    /// while 10 copies make 6,000 and do not.
    /// </summary>
    private const int ManyIndices = 10_000;

    private readonly GL m_Gl;
    private readonly GlPrograms m_Programs;
    private readonly GlTextures m_Textures;
    private readonly GpuCache<Mesh, (uint Layout, uint Vertices, uint Indices)> m_Meshes;
    /// <summary>
    /// Every mesh's vertex array refers to this one buffer, so it must exist before the first
    /// Upload, and releasing a mesh leaves it alone.
    /// </summary>
    private readonly uint m_Instances;
    private readonly uint m_Bones;

    public GlMeshPainter(GL gl, GlPrograms programs, GlTextures textures)
    {
        (m_Gl, m_Programs, m_Textures) = (gl, programs, textures);
        m_Instances = gl.GenBuffer();
        m_Bones = gl.GenBuffer();
        m_Meshes = new(Upload, mesh =>
        {
            gl.DeleteVertexArray(mesh.Layout);
            gl.DeleteBuffers([mesh.Vertices, mesh.Indices]);
        });

        // The buffer texture's name is not kept: it is reached only through its binding to this
        // unit, so nothing else may bind a buffer texture here. Unit 0 is made active again
        // because other textures are bound to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0 + BoneUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public int DrawCalls { get; set; }

    /// <summary>Uploads the meshes and textures that a view shows, while the game stands still.</summary>
    public void Prepare(SceneView view)
    {
        foreach (var batch in view.Meshes.Batches)
        {
            // The lookup is made for its effect: the cache uploads a mesh that it does not hold
            // yet, so that Draw finds it ready.
            _ = m_Meshes[batch.Look.Mesh];
            if (batch.Look.Texture != null) m_Textures.Prepare(batch.Look.Texture);
        }
    }

    public void UploadPoses(SceneView view)
    {
        if (view.Meshes.Bones.IsEmpty) return;
        m_Gl.Fill(BufferTargetARB.TextureBuffer, m_Bones, view.Meshes.Bones);
        m_Gl.ActiveTexture(TextureUnit.Texture0 + BoneUnit);
        // TexBuffer acts on the texture bound to the active unit, hence the switch to the bone
        // unit and back. Each texel is four floats.
        m_Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, m_Bones);
        m_Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Draws the batches that have one shader.</summary>
    public void Draw(SceneView view, in Matrix4x4 viewProjection, Shader shader)
    {
        // A shader without a switch here, such as Translucent, gives 0 and runs the mesh program
        // with only the common flags.
        var kind = shader == Shader.Toy ? Variant.Toy
            : shader == Shader.Ground ? Variant.Ground
            : shader == Shader.Additive ? Variant.Additive
            : 0;
        var common = Variant.Mesh | (view.Lighting.Settings.FogEnabled ? Variant.Fog : 0);
        // The pattern takes in both names before && applies, so Toy and Ground alike get the
        // switch only when the view has point lights.
        if (kind is Variant.Toy or Variant.Ground && !view.Lighting.Points.IsEmpty) kind |= Variant.PointLights;

        foreach (var batch in view.Meshes.Batches)
        {
            var look = batch.Look;
            if (look.Shader != shader) continue;
            // A posed, textured toy in fog without point lights becomes Mesh, Fog, Posed, Toy and
            // Textured. Its outline keeps only Mesh, Fog and Posed, and adds Outline.
            var variant = common | (look.IsPosed ? Variant.Posed : 0);
            m_Gl.BindVertexArray(m_Meshes[look.Mesh].Layout);
            m_Gl.Fill(BufferTargetARB.ArrayBuffer, m_Instances, batch.Instances);
            if (look.Texture != null) m_Textures.Bind(look.Texture);
            Draw(batch, variant | kind | (look.Texture != null ? Variant.Textured : 0), view, viewProjection);
            if (look.Outline <= 0) continue;

            // The inside of a slightly swollen copy shows only round the silhouette.
            m_Gl.CullFace(TriangleFace.Front);
            // The vertex array and the instances of the main call are still bound, so only the
            // program and its uniforms change.
            Draw(batch, variant | Variant.Outline, view, viewProjection);
            // The next batch and the later passes count on back faces being the culled ones.
            m_Gl.CullFace(TriangleFace.Back);
        }
    }

    public void EndFrame() => m_Meshes.EndFrame();

    private static Vector4 FogOf(RenderSettings settings)
    {
        // For linear fog from 20 to 70 the slope is 0.02 and the result (0.02, -0.4, 0, 0), so
        // distance * x + y runs from 0 at 20 to 1 at 70. The lower limit keeps an empty or
        // reversed range from dividing by zero or turning the slope negative. The other modes put
        // their density in z or w and leave the rest zero.
        var slope = 1 / Math.Max(0.001f, settings.FogEndDistance - settings.FogStartDistance);
        return settings.FogMode switch
        {
            FogMode.Linear => new Vector4(slope, -settings.FogStartDistance * slope, 0, 0),
            FogMode.Exponential => Vector4.UnitZ * settings.FogDensity,
            _ => Vector4.UnitW * settings.FogDensity,
        };
    }

    private void Draw(MeshBatch batch, Variant variant, SceneView view, in Matrix4x4 viewProjection)
    {
        var (programs, lighting) = (m_Programs, view.Lighting);
        // Use must come first, because Set writes to the program in use. Uniforms belong to a
        // program, so the whole list is sent on every call, whichever variant ran before.
        programs.Use(variant);
        programs.Set("uViewProjection", viewProjection);
        programs.Set("uBones", BoneUnit);
        programs.Set("uOutline", batch.Look.Outline);
        // Set sends a colour without its alpha, so alpha is multiplied in here.
        programs.Set("uRim", batch.Look.Rim * batch.Look.Rim.A);
        programs.Set("uTileSize", batch.Look.TileSize);
        programs.Set("uTowardsSun", lighting.TowardsSun);
        programs.Set("uSunColor", lighting.SunColor);
        programs.Set("uAmbient", lighting.Settings.AmbientColor);
        programs.Set("uEye", view.Position);
        programs.Set("uTowardsEye", -view.Forward);
        // The direction halfway between the sun and the eye. It takes the view's direction for all
        // points, so one value serves the whole picture.
        programs.Set("uHighlight", (lighting.TowardsSun - view.Forward).Normalized);
        programs.Set("uPointLights", lighting.Points);
        // Each light takes two vectors: six vectors are three lights.
        programs.Set("uPointLightCount", lighting.Points.Length / 2);
        programs.Set("uFogColor", lighting.Settings.FogColor);
        programs.Set("uFog", FogOf(lighting.Settings));

        var (indices, copies) = ((uint)batch.Look.Mesh.Indices.Length, (uint)batch.Instances.Length);

        // A software driver works through vertices on this thread: let its other threads fill in what is ready meanwhile.
        if (indices * copies > ManyIndices) m_Gl.Flush();
        // Indices are 16 bits wide, so a mesh can address at most 65,536 vertices. The null is
        // offset 0 in the index buffer that the bound vertex array remembers.
        m_Gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedShort, null, copies);
        DrawCalls++;
    }

    private (uint, uint, uint) Upload(Mesh mesh)
    {
        var (layout, vertices, indices) = (m_Gl.GenVertexArray(), m_Gl.GenBuffer(), m_Gl.GenBuffer());
        m_Gl.BindVertexArray(layout);
        // The vertex array records the index buffer, so it has to be bound before this.
        m_Gl.Fill(BufferTargetARB.ElementArrayBuffer, indices, mesh.Indices, BufferUsageARB.StaticDraw);
        m_Gl.Fill(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        m_Gl.Describe<MeshVertex>(0, perInstance: false, Floats(3), Floats(3), Floats(3), Floats(2), GlField.Color, Bytes(4));
        // An attribute keeps the array buffer that was bound when it was described, so the switch
        // belongs between the two descriptions. The vertex fields take attributes 0 to 5 and the
        // instance fields go on from 6.
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Instances);
        m_Gl.Describe<MeshInstance>(6, perInstance: true, Floats(4), Floats(4), Floats(4), Floats(4), Floats(4), Floats(1));
        return (layout, vertices, indices);
    }
}
