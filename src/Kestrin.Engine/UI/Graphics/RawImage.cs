namespace Kestrin.Engine;

/// <summary>Shows a texture: a camera's picture, a film or a repeating pattern. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, in fractions of the texture from its bottom left. A repeating texture may go beyond 1.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UiPainter painter)
    {
        if (Texture is not (null or RenderTexture { IsReleased: true }))
            painter.DrawRect(new TextureRegion(Texture).Slice(UvRect.Min, UvRect.Max), painter.Rect, Color);
    }
}
