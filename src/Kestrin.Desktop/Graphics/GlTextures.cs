using Silk.NET.OpenGL;
using Texture = Kestrin.Engine.Texture;

namespace Kestrin.Desktop;

/// <summary>Keeps the driver's textures in step with the engine's.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private readonly GpuCache<Texture, Copy> m_Copies = new(_ => new Copy(gl.GenTexture()), copy => gl.DeleteTexture(copy.Handle));
    private readonly GpuCache<RenderTexture, GlTarget> m_Targets = new(_ => NewTarget(gl), target => target.Dispose());

    /// <summary>Gives the bound texture its size and sampling.</summary>
    public static void Allocate(GL gl, int width, int height, byte* pixels, TextureMinFilter filter, TextureWrapMode wrap)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        gl.TexImage2D(flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public GlTarget TargetOf(RenderTexture texture) => m_Targets[texture];

    public void Bind(Texture texture)
    {
        if (texture is RenderTexture filmed)
        {
            gl.BindTexture(TextureTarget.Texture2D, m_Targets[filmed].Texture);
            return;
        }

        var copy = m_Copies[texture];
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Version != texture.Version) Upload(texture, copy);
    }

    public void EndFrame()
    {
        m_Copies.EndFrame();
        m_Targets.EndFrame(texture => texture.IsReleased);
    }

    /// <summary>Clear, in case it is shown before any camera has drawn into it.</summary>
    private static GlTarget NewTarget(GL gl)
    {
        var target = new GlTarget(gl);
        var clear = 0u;
        gl.BindTexture(TextureTarget.Texture2D, target.Texture);
        Allocate(gl, 1, 1, (byte*)&clear, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        return target;
    }

    private void Upload(Texture texture, Copy copy)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var changed = texture.TakeChangedRegion();
            if (copy.Version is null)
            {
                var filter = texture.HasMipmaps ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
                var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
                Allocate(gl, texture.Width, texture.Height, pixels, filter, wrap);
            }
            else
            {
                var first = pixels + (changed.Y * texture.Width + changed.X) * Texture.BytesPerPixel;
                gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, changed.X, changed.Y, (uint)changed.Width, (uint)changed.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, first);
            }
        }
        if (texture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        copy.Version = texture.Version;
    }

    private sealed record Copy(uint Handle)
    {
        public int? Version { get; set; }
    }
}
