using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Kestrin.Engine.Texture;

namespace Kestrin.Desktop;

/// <summary>Keeps the driver's textures in step with the engine's.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private const int ClearStripBytes = 256 << 10;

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

    /// <summary>Brings the driver's copy up to date. It reads the texture, so the game must not be running meanwhile.</summary>
    public void Prepare(Texture texture)
    {
        if (texture is RenderTexture) return;
        var copy = m_Copies[texture];
        if (copy.Version == texture.Version) return;
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        Upload(texture, copy);
    }

    /// <summary>Binds the copy as it was last prepared, without looking at the texture itself.</summary>
    public void Bind(Texture texture) =>
        gl.BindTexture(TextureTarget.Texture2D, texture is RenderTexture filmed ? m_Targets[filmed].Texture : m_Copies[texture].Handle);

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
        var isNew = copy.Version is null;
        if (texture.IsLetGo && (!isNew || texture.PatchesCoverAll))
        {
            if (isNew) AllocateClear(texture);
            AddPatches(texture);
        }
        else
        {
            UploadPixels(texture, isNew);
        }
        if (texture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        copy.Version = texture.Version;
        texture.LetGoOfPixels();
    }

    private void UploadPixels(Texture texture, bool isNew)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var changed = texture.TakeChangedRegion();
            if (isNew)
            {
                Allocate(texture, pixels);
            }
            else
            {
                var first = pixels + (changed.Y * texture.Width + changed.X) * Texture.BytesPerPixel;
                Replace(changed, texture.Width, first);
            }
        }
    }

    private void Allocate(Texture texture, byte* pixels)
    {
        var filter = texture.HasMipmaps ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        Allocate(gl, texture.Width, texture.Height, pixels, filter, wrap);
    }

    /// <summary>A driver may leave a new texture's memory as it found it, so it is cleared a strip at a time.</summary>
    private void AllocateClear(Texture texture)
    {
        Allocate(texture, null);
        var rows = Math.Min(texture.Height, ClearStripBytes / (texture.Width * Texture.BytesPerPixel) + 1);
        var clear = (byte*)NativeMemory.AllocZeroed((nuint)(rows * texture.Width * Texture.BytesPerPixel));
        try
        {
            for (var y = 0; y < texture.Height; y += rows)
                Replace(new PixelRect(0, y, texture.Width, Math.Min(rows, texture.Height - y)), texture.Width, clear);
        }
        finally
        {
            NativeMemory.Free(clear);
        }
    }

    /// <summary>Brings the copy up to date with what was drawn on a texture since it let its pixels go.</summary>
    private void AddPatches(Texture texture)
    {
        texture.TakeChangedRegion();
        foreach (var (place, patch) in texture.TakePatches())
        {
            fixed (byte* first = patch)
                Replace(place, place.Width, first);
        }
    }

    /// <param name="rowLength">In pixels, from one row of <paramref name="first"/> to the next.</param>
    private void Replace(PixelRect region, int rowLength, byte* first)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, region.X, region.Y, (uint)region.Width, (uint)region.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    private sealed record Copy(uint Handle)
    {
        public int? Version { get; set; }
    }
}
