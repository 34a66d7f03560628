namespace Kestrin.Engine;

/// <summary>
/// What a graphic draws with, in its own local space. The graphic's placement, fading and clipping are applied here;
/// its colour is not, since only the graphic knows which of its pieces to tint.
/// </summary>
public sealed class UiPainter
{
    /// <summary>How far a graphic may draw outside its rectangle and still be drawn while that is out of view.</summary>
    private const float Overhang = 120;

    private DrawList m_List = null!;
    private Matrix3x2 m_ToScreen;
    private float m_Alpha;

    internal UiPainter()
    {
    }

    /// <summary>The graphic's rectangle.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Pixels per local unit, in coarse steps, so that a pulsing object is not rasterised at every size.</summary>
    public float PixelsPerUnit { get; private set; }

    public void DrawRect(in TextureRegion image, Rect rect, Color color, BlendMode blend = BlendMode.Normal) =>
        m_List.AddRect(image, rect.Min, rect.Max, m_ToScreen, Fade(color), blend);

    /// <summary>Draws a whole sprite into a rectangle, which a matrix then places in the graphic.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 placement, BlendMode blend = BlendMode.Normal) =>
        m_List.AddRect(Rasterise(sprite, rect.Size), rect.Min, rect.Max, placement * m_ToScreen, Fade(color), blend);

    /// <summary>Draws a triangle of a picture that fills a rectangle. The corners are fractions of that rectangle.</summary>
    public void DrawTriangle(in TextureRegion image, Rect rect, ReadOnlySpan<Vector2> corners, Color color, BlendMode blend)
    {
        Span<DrawVertex> vertices = stackalloc DrawVertex[3];
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = Vector2.Transform(rect.PointAt(corners[i]), m_ToScreen);
            vertices[i] = new DrawVertex(position, image.At(corners[i]), DrawVertex.Pack(Fade(color), blend));
        }

        m_List.AddTriangle(image.Texture, vertices[0], vertices[1], vertices[2]);
    }

    /// <summary>A sprite's pixels, fine enough for showing it at a local size.</summary>
    public TextureRegion Rasterise(Sprite sprite, Vector2 size)
    {
        var stretch = Vector2.Abs(size) / sprite.Size;

        // A picture stretched far along one side is a bar or a gradient, which needs no detail along it.
        var (least, most) = (Math.Min(stretch.X, stretch.Y), Math.Max(stretch.X, stretch.Y));
        return sprite.Rasterise(Math.Min(most, 2 * least) * PixelsPerUnit);
    }

    internal void Paint(Graphic graphic, in UiContext context, DrawList list)
    {
        Rect = graphic.UiTransform.Rect;
        if (graphic.Color.A <= 0 || context.Clip?.Overlaps(context.BoundsOf(Rect.Inflate(Overhang))) == false)
            return;

        (m_List, m_ToScreen, m_Alpha) = (list, context.ToScreen, context.Alpha);
        var squaredScale = Math.Max(m_ToScreen[0].LengthSquared(), m_ToScreen[1].LengthSquared());
        if (squaredScale == 0)
            return;

        PixelsPerUnit = list.PixelsPerUnit * Math.Clamp(MathF.Pow(2, MathF.Round(MathF.Log2(squaredScale)) / 2), 0.5f, 4);
        list.Clip = context.Clip;
        list.Material = graphic.Material;
        graphic.Draw(this);
    }

    /// <summary>How opaque a colour comes out after the groups above the graphic have faded it.</summary>
    internal float Opacity(Color color) => color.A * m_Alpha;

    private Color Fade(Color color) => color with { A = Opacity(color) };
}
