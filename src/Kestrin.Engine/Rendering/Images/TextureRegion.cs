namespace Kestrin.Engine;

/// <summary>A rectangle of a texture, given by the texture coordinates of its bottom-left and top-right corners.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public TextureRegion(Texture whole) : this((whole as RenderTexture)?.Feed ?? whole, new Vector2(0, 1), new Vector2(1, 0))
    {
    }

    public TextureRegion(Texture texture, PixelRect pixels) : this(
        texture,
        new Vector2((float)pixels.X / texture.Width, (float)pixels.Bottom / texture.Height),
        new Vector2((float)pixels.Right / texture.Width, (float)pixels.Y / texture.Height))
    {
    }

    /// <summary>The texture coordinate of a point from (0, 0) at the region's bottom-left to (1, 1) at its top-right.</summary>
    public Vector2 At(Vector2 point) => BottomLeft + (TopRight - BottomLeft) * point;

    /// <summary>The piece between two such points.</summary>
    public TextureRegion Slice(Vector2 min, Vector2 max) => new(Texture, At(min), At(max));
}
