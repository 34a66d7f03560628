using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>A glyph in white pixels, and the rectangle that they cover, in ems from the glyph's origin.</summary>
internal sealed record GlyphPicture(TextureRegion Image, Rect Bounds);

/// <summary>Rasterises glyphs when they are first drawn, onto the sprites' pages so that both share draw calls.</summary>
internal static class GlyphCache
{
    private const int StepsPerDoubling = 3;
    private const float ItalicSlant = 0.2f;

    /// <summary>Small glyphs are rasterised twice too large, up to this many pixels, to be sharp at any position.</summary>
    private const float OversampledSize = 72;
    private const float LargestSize = 320;

    private static readonly Dictionary<(FontFace, ushort Id, int Step, float Growth, bool Italic), GlyphPicture?> s_Pictures = [];

    static GlyphCache() => SpriteAtlas.Interface.Emptied += s_Pictures.Clear;

    /// <summary>A glyph's picture for showing an em this many pixels high, or null for a blank glyph.</summary>
    /// <param name="growth">How far to widen its shape on every side, in ems.</param>
    public static GlyphPicture? Find(FontFace face, ushort id, float pixels, float growth, bool italic)
    {
        var wanted = Math.Clamp(Math.Max(1.26f * pixels, Math.Min(2 * pixels, OversampledSize)), 8, LargestSize);
        var step = (int)(MathF.Log2(wanted) * StepsPerDoubling);
        var key = (face, id, step, growth, italic);
        if (!s_Pictures.TryGetValue(key, out var picture))
            s_Pictures[key] = picture = Rasterise(face, id, MathF.Pow(2, (float)step / StepsPerDoubling), growth, italic);

        return picture;
    }

    private static GlyphPicture? Rasterise(FontFace face, ushort id, float size, float growth, bool italic)
    {
        SKRectI box;
        using (var path = Outline(face, id, size, italic))
        {
            if (path is null || path.IsEmpty)
                return null;
            var margin = growth * size + 1;
            box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        }

        // The atlas may paint the glyph again later, so the outline is made anew each time rather than kept.
        var image = SpriteAtlas.Interface.Add(box.Width, box.Height, canvas =>
        {
            using var path = Outline(face, id, size, italic)!;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (growth <= 0)
                return;

            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * growth * size);
            canvas.DrawPath(path, paint);
        });
        return new GlyphPicture(image, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    private static SKPath? Outline(FontFace face, ushort id, float size, bool italic)
    {
        using var font = new SKFont(face.Outlines, size, 1, italic ? -ItalicSlant : 0) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(id);
    }
}
