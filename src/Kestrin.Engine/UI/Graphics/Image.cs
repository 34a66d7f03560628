namespace Kestrin.Engine;

/// <summary>Which way an image is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
    Counterclockwise,
}

/// <summary>Shows a sprite, nine-sliced if it has a border. Without a sprite it is a plain block of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits, in the middle, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>A factor on the size of a sliced sprite's corners.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public BlendMode Blend { get; set; }

    protected internal override void Draw(UiPainter painter)
    {
        var sprite = Sprite ?? Sprite.White;
        var rect = painter.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || FillAmount <= 0)
            return;

        if (PreserveAspect)
            rect = Rect.FromCenter(rect.Center, sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));

        var shown = FillAmount >= 1 ? rect
            : FillMethod == FillMethod.Vertical ? rect with { Height = rect.Height * FillAmount }
            : rect with { Width = rect.Width * FillAmount };
        if (FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.Counterclockwise)
            DrawSector(painter, Rasterise(painter, rect), rect);
        else if (sprite.Border.IsEmpty)
            DrawPiece(painter, Rasterise(painter, rect), rect, shown);
        else
            DrawSliced(painter, sprite, rect, shown);
    }

    private TextureRegion Rasterise(UiPainter painter, Rect rect) =>
        Sprite is null || Sprite == Sprite.White ? Sprite.White.Rasterise(1) : painter.Rasterise(Sprite, rect.Size);

    private void DrawPiece(UiPainter painter, in TextureRegion image, Rect piece, Rect shown)
    {
        var size = Vector2.Min(piece.Max, shown.Max) - piece.Min;
        if (size.X > 0 && size.Y > 0)
            painter.DrawRect(image.Slice(Vector2.Zero, size / piece.Size), new Rect(piece.Min, size), Color, Blend);
    }

    private void DrawSliced(UiPainter painter, Sprite sprite, Rect rect, Rect shown)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Corners too large for the rectangle shrink on both axes alike, so that round ones stay round.
        var room = rect.Size / (low + high);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        var image = sprite.Rasterise(scale * painter.PixelsPerUnit);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        // Where the corners fill the sprite and the rectangle alike, those on either side of the middle meet in one unbroken
        // stretch of the picture, and a single piece draws them both: the small gauges over a crowd halve their pieces so.
        var corners = low + high;
        bool Meet(float cornerLength, float spriteLength, float roomLength) => cornerLength >= spriteLength && scale >= roomLength;
        ReadOnlySpan<int> columns = Meet(corners.X, sprite.Size.X, room.X) ? [0, 3] : [0, 1, 2, 3];
        ReadOnlySpan<int> rows = Meet(corners.Y, sprite.Size.Y, room.Y) ? [0, 3] : [0, 1, 2, 3];
        for (var y = 0; y < rows.Length - 1; y++)
        {
            for (var x = 0; x < columns.Length - 1; x++)
            {
                var (left, right, bottom, top) = (columns[x], columns[x + 1], rows[y], rows[y + 1]);
                var slice = image.Slice(new Vector2(cuts[left].X, cuts[bottom].Y), new Vector2(cuts[right].X, cuts[top].Y));
                DrawPiece(painter, slice, Rect.FromMinMax(edges[left].X, edges[bottom].Y, edges[right].X, edges[top].Y), shown);
            }
        }
    }

    // A fan with a triangle for each eighth of a turn, whose far side runs along the rectangle's edge.
    private void DrawSector(UiPainter painter, in TextureRegion image, Rect rect)
    {
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            var to = Math.Min(from + 0.125f, FillAmount);
            painter.DrawTriangle(image, rect, [new Vector2(0.5f), EdgePoint(from), EdgePoint(to)], Color, Blend);
        }
    }

    private Vector2 EdgePoint(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau * (FillMethod == FillMethod.Clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
