/*
 * Keeps two framebuffers of one size: one for the scene, with depth, and one whose colour is
 * Texture. With several samples the scene goes to a renderbuffer that EndScene copies into the
 * texture; otherwise both framebuffers draw straight into the texture and EndScene does nothing.
 * Resize must run before the first drawing, and EndScene before the picture is read or drawn over
 * through BeginFlat, CopyToWindow or Texture.
 */
using Silk.NET.OpenGL;

namespace Kestrin.Desktop;

/// <summary>A picture off screen: a scene is drawn with depth and perhaps several samples, then resolved to a texture.</summary>
internal sealed unsafe class GlTarget(GL gl) : IDisposable
{
    private readonly uint m_Scene = gl.GenFramebuffer();
    private readonly uint m_Resolved = gl.GenFramebuffer();
    private readonly uint m_Samples = gl.GenRenderbuffer();
    private readonly uint m_Depth = gl.GenRenderbuffer();
    private int m_SampleCount;

    public uint Texture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <param name="samples">0 for a single one.</param>
    public void Resize(int width, int height, int samples)
    {
        // Callers may ask before every picture, as storage is replaced only on a change. The old
        // contents are then lost, but the texture keeps its name.
        if ((width, height, samples) == (Width, Height, m_SampleCount)) return;
        (Width, Height, m_SampleCount) = (width, height, samples);

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        GlTextures.Allocate(gl, width, height, null, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Resolved);
        AttachTexture();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Scene);
        // Depth and colour need the same number of samples for the framebuffer to be complete, so
        // a new count replaces both. Either branch below overrides what was attached as colour
        // before.
        Attach(m_Depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0) Attach(m_Samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else AttachTexture();
    }

    public void BeginScene() => Bind(m_Scene);

    public void EndScene()
    {
        if (m_SampleCount > 0) Blit(m_Scene, m_Resolved, 0, 0);
    }

    /// <summary>Directs drawing at the resolved picture, which has no depth.</summary>
    public void BeginFlat() => Bind(m_Resolved);

    /// <summary>Copies the picture into the window, at a distance from its bottom-left corner.</summary>
    public void CopyToWindow(int x, int y) => Blit(m_Resolved, 0, x, y);

    public void Dispose()
    {
        gl.DeleteFramebuffers([m_Scene, m_Resolved]);
        gl.DeleteRenderbuffers([m_Samples, m_Depth]);
        gl.DeleteTexture(Texture);
    }

    private void Bind(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport is not part of a framebuffer, so it has to follow each switch between
        // targets of different sizes.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Blit(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles have the same size, as OpenGL demands when it resolves samples. The
        // scissor test applies to this copy, so it must be off. Afterwards reading and drawing
        // stay bound to different framebuffers.
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Like Attach, this changes whichever framebuffer is bound, so the caller binds the right one
    /// first.
    /// </summary>
    private void AttachTexture() => gl.FramebufferTexture2D(
        FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A count of 0 gives ordinary storage with a single sample, which suits depth beside the
        // plain texture.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)m_SampleCount, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
