using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>The edges of a nine-slice sprite that keep their size when it is stretched, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}

/// <summary>A vector picture, turned into pixels only when it is shown and at the size it is shown.</summary>
public sealed class Sprite : Asset
{
    private Sprite(VectorArt art, SpriteBorder border)
    {
        Art = art;
        Border = border;
    }

    /// <summary>A plain white square.</summary>
    public static Sprite White { get; } =
        FromSvg("White", """<svg viewBox="0 0 8 8"><rect width="8" height="8" fill="#fff"/></svg>""");

    /// <summary>In canvas units: the size of the picture's view box.</summary>
    public Vector2 Size => Art.Size;

    public SpriteBorder Border { get; }

    internal VectorArt Art { get; }

    /// <summary>The file <c>content/Art/{path}.svg</c>, read on first use. Keep the sprite: each call makes a new one.</summary>
    public static Sprite Load(string path, SpriteBorder border = default)
    {
        var file = $"Art/{path}.svg";
        return new Sprite(new VectorArt(file, () => ContentFiles.ReadText(file)), border) { Name = path };
    }

    /// <summary>A picture written in code. The root element needs a <c>viewBox</c>, or a width and a height.</summary>
    public static Sprite FromSvg(string name, string svg, SpriteBorder border = default) =>
        new(new VectorArt(name, () => svg), border) { Name = name };

    /// <summary>The same, written on first use.</summary>
    public static Sprite FromSvg(string name, Func<string> write) => new(new VectorArt(name, write), default) { Name = name };

    /// <summary>The pixels for showing the sprite at this many screen pixels per unit of its size. Valid for this frame.</summary>
    public TextureRegion Rasterise(float pixelsPerUnit) => SpriteAtlas.Interface.Find(this, pixelsPerUnit);

    /// <summary>Draws the picture from the canvas's origin, stretched to a size in pixels.</summary>
    public void Draw(SKCanvas canvas, float width, float height) => Art.Draw(canvas, width, height);
}
