using Silk.NET.OpenGL;
using Shader = Kestrin.Engine.Shader;
using Texture = Kestrin.Engine.Texture;

namespace Kestrin.Desktop;

/// <summary>Draws the running game with OpenGL 3.3. What it holds goes when its context does.</summary>
public sealed unsafe class GlRenderer
{
    private static readonly Matrix4x4 s_CanvasToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly GL m_Gl;
    private readonly List<GlTarget> m_ViewTargets = [];
    private readonly GlTextures m_Textures;
    private readonly GlMeshPainter m_Meshes;
    private readonly GlQuadPainter m_Quads;
    private readonly GlTarget m_Canvas;
    private readonly GlTarget m_Unfiltered;
    private readonly int m_Samples;

    // One frame is gathered while the one before is drawn.
    private RenderFrame m_Drawn = new();
    private RenderFrame m_Next = new();
    private bool m_HasNext;

    internal GlRenderer(GL gl)
    {
        var programs = new GlPrograms(gl);
        m_Gl = gl;
        m_Textures = new GlTextures(gl);
        m_Meshes = new GlMeshPainter(gl, programs, m_Textures);
        m_Quads = new GlQuadPainter(gl, programs, m_Textures);
        m_Canvas = new GlTarget(gl);
        m_Unfiltered = new GlTarget(gl);
        m_Samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether scenes are drawn with several samples to a pixel.</summary>
    public bool SmoothEdges { get; set; } = true;

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => m_Meshes.DrawCalls + m_Quads.DrawCalls;

    private int Samples => SmoothEdges ? m_Samples : 0;

    /// <summary>Draws the game as it stands into a picture of this many pixels, off screen.</summary>
    public void Draw(int width, int height)
    {
        Capture(height);
        TakeCapture();
        Redraw(width, height);
    }

    /// <summary>
    /// Gathers what the game shows now, for a picture this many pixels high. It touches nothing of the driver's, so the game's
    /// thread may call it while this renderer draws the picture before.
    /// </summary>
    public void Capture(int height)
    {
        m_Next.Capture((float)height / Screen.Height);
        m_HasNext = true;
    }

    /// <summary>
    /// Makes the last capture, if there is a new one, the picture to draw, and hands the driver the textures and meshes that it
    /// needs. It reads the game, which must stand still meanwhile; after it, drawing reads nothing but the capture.
    /// </summary>
    public void TakeCapture()
    {
        if (m_HasNext) (m_Drawn, m_Next, m_HasNext) = (m_Next, m_Drawn, false);

        // First, so that nothing this picture needs is let go after it was prepared.
        m_Textures.EndFrame();
        m_Meshes.EndFrame();
        m_Quads.BeginPreparing();
        m_Quads.Prepare(m_Drawn.Interface);
        m_ViewTargets.Clear();
        foreach (var view in m_Drawn.Views)
        {
            m_ViewTargets.Add(view.Target is { } texture ? Fit(texture) : m_Canvas);
            m_Meshes.Prepare(view);
            m_Quads.Prepare(view.OnGround.Sorted);
            m_Quads.Prepare(view.InAir.Sorted);
            m_Quads.Prepare(view.Overlay.Sorted);
            if (view.FullScreenPass != null) m_Quads.Prepare(view.FullScreenPass);
        }
    }

    /// <summary>The driver's share of <see cref="Draw"/>: draws the picture last taken, which may be drawn again and again.</summary>
    public void Redraw(int width, int height)
    {
        m_Meshes.DrawCalls = m_Quads.DrawCalls = 0;
        m_Canvas.Resize(width, height, Samples);
        var isCovered = false;
        var views = m_Drawn.Views;
        for (var i = 0; i < views.Length; i++)
        {
            isCovered |= views[i].Target is null;
            DrawView(views[i], m_ViewTargets[i]);
        }

        m_Canvas.BeginFlat();
        if (!isCovered) Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        SetState(blend: true);
        m_Quads.Draw(m_Drawn.Interface, s_CanvasToClip);
    }

    /// <summary>Waits until the driver has finished drawing.</summary>
    public void Finish() => m_Gl.Finish();

    /// <summary>The last picture.</summary>
    public Texture ReadPicture()
    {
        var picture = new Texture(m_Canvas.Width, m_Canvas.Height);
        var stride = picture.Width * Texture.BytesPerPixel;
        var bottomUp = new byte[picture.Pixels.Length];
        m_Canvas.BeginFlat();
        m_Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < picture.Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Pixels[((picture.Height - 1 - row) * stride)..]);
        return picture;
    }

    /// <summary>Copies the last picture into the window, between black bars.</summary>
    internal void Present(Letterbox box)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars) Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        m_Canvas.CopyToWindow(box.Picture.X, box.WindowHeight - box.Picture.Bottom);
    }

    /// <summary>Paints the picture's place in the window one colour, between black bars.</summary>
    internal void Fill(Letterbox box, Color color)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars) Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        var picture = box.Picture;
        m_Gl.Enable(EnableCap.ScissorTest);
        m_Gl.Scissor(picture.X, box.WindowHeight - picture.Bottom, (uint)picture.Width, (uint)picture.Height);
        Clear(color, ClearBufferMask.ColorBufferBit);
        m_Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A texture's size counts in canvas units, so its real pixels follow the window's.</summary>
    private GlTarget Fit(RenderTexture texture)
    {
        var size = Vector2.Round(new Vector2(texture.Width, texture.Height) * m_Drawn.Interface.PixelsPerUnit);
        var target = m_Textures.TargetOf(texture);
        target.Resize(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), Samples);
        return target;
    }

    private void DrawView(SceneView view, GlTarget target)
    {
        if (view.FullScreenPass is not { } pass)
        {
            DrawScene(view, target);
            return;
        }
        m_Unfiltered.Resize(target.Width, target.Height, Samples);
        DrawScene(view, m_Unfiltered);
        target.BeginFlat();
        SetState(blend: false);
        m_Quads.Copy(m_Unfiltered, pass);
    }

    private void DrawScene(SceneView view, GlTarget target)
    {
        // The engine's textures start with their top row and OpenGL's with their bottom one.
        var texture = view.Target;
        var viewProjection = view.ViewProjection * Matrix4x4.CreateScale(1, texture is null ? 1 : -1, 1);
        m_Gl.FrontFace(texture is null ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        target.BeginScene();
        m_Gl.DepthMask(true);
        var background = texture?.Format == RenderTextureFormat.Rgba32 ? view.Background : view.Background.WithAlpha(1);
        Clear(background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        m_Meshes.UploadPoses(view);

        SetState(blend: true, DepthFunction.Always, writeDepth: true, cull: true);
        m_Meshes.Draw(view, viewProjection, Shader.Ground);
        SetState(blend: true);
        m_Quads.Draw(view.OnGround.Sorted, viewProjection);
        SetState(blend: false, DepthFunction.Less, writeDepth: true, cull: true);
        m_Meshes.Draw(view, viewProjection, Shader.Toy);
        SetState(blend: true, DepthFunction.Lequal, cull: true);
        m_Meshes.Draw(view, viewProjection, Shader.Translucent);
        m_Meshes.Draw(view, viewProjection, Shader.Additive);
        SetState(blend: true, DepthFunction.Lequal);
        m_Quads.Draw(view.InAir.Sorted, viewProjection);
        SetState(blend: true);
        m_Quads.Draw(view.Overlay.Sorted, viewProjection);
        SetState(blend: false);
        target.EndScene();
    }

    private void Clear(Color color, ClearBufferMask buffers)
    {
        m_Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        m_Gl.Clear(buffers);
    }

    private void SetState(bool blend, DepthFunction? depthTest = null, bool writeDepth = false, bool cull = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.DepthTest, depthTest != null);
        m_Gl.DepthFunc(depthTest ?? DepthFunction.Always);
        m_Gl.DepthMask(writeDepth);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) m_Gl.Enable(feature);
        else m_Gl.Disable(feature);
    }
}
