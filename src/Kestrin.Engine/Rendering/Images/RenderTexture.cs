namespace Kestrin.Engine;

public enum RenderTextureFormat
{
    /// <summary>Opaque. The host may keep more bits than these.</summary>
    Rgb565,

    /// <summary>See-through wherever the camera's background is.</summary>
    Rgba32,
}

/// <summary>A texture that a camera draws into. Its picture lives with the host, not in <see cref="Texture.Pixels"/>.</summary>
public sealed class RenderTexture(int width, int height, RenderTextureFormat format = RenderTextureFormat.Rgba32)
    : Texture(width, height)
{
    public RenderTextureFormat Format { get; } = format;
    public bool IsReleased { get; private set; }

    /// <summary>A picture shown in place of a camera's, such as a film's current frame.</summary>
    public Texture? Feed { get; internal set; }

    /// <summary>Gives the host's memory back. No camera draws into the texture afterwards.</summary>
    public void Release() => IsReleased = true;
}
