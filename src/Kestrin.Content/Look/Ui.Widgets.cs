namespace Kestrin.Content;

// Gauges and item cells.
public static partial class Ui
{
    public static GaugeUI Gauge(Color color, float width, float height = 48) =>
        Bar(color, width, height, out var frame, out var body).Add(new GaugeUI { m_Frame = frame, m_Body = body.Rect });

    /// <summary>A gauge on which what was just lost lingers in pale.</summary>
    public static LazyGaugeUI LazyGauge(Color color, float width, float height = 48)
    {
        var bar = Bar(color, width, height, out var frame, out var body);
        var lazyBody = Filling(Palette.Paper);
        frame.With(lazyBody);
        lazyBody.Rect.SiblingIndex = 0;
        return bar.Add(new LazyGaugeUI { m_Body = body, m_LazyBody = lazyBody.Rect });
    }

    /// <summary>The pieces of an empty gauge, for a component of another kind to drive.</summary>
    public static Image Bar(Color color, float width, float height, out UiTransform frame, out Image body)
    {
        body = Filling(color);
        frame = Group(body).Named("Frame").Fill(Math.Min(7, height / 6));
        return Picture(Plates.Capsule, width, height).Named("Gauge").Tinted(Palette.Ink).With(
            Picture(Plates.Capsule).Tinted(Palette.Well.Lighten(0.08f)).Fill(Math.Min(7, height / 6)),
            frame);
    }

    /// <summary>A cell for an item. A grid may stretch it, but its lettering is chosen for this size.</summary>
    public static ItemUI ItemCell(float size = 192)
    {
        var inset = size * 0.07f;
        Label Marking(Alignment side) => Lettering(Math.Max(34, MathF.Round(size * 0.2f)), size - 3 * inset).Aligned(side);

        var cell = Box(size, size,
            Group(
                Picture(Plates.Sunken(Palette.Card.Shade(0.15f))).Tinted(Color.White.WithAlpha(0.55f)).Fill(size * 0.03f),
                Icon(sprite: null, size).Fill(size * 0.2f).Tinted(Palette.Mist.WithAlpha(0.4f)).As(out var emptyIcon))
                .Named("Empty").Hidden().As(out var empty),
            Group(
                Picture(Art.Load("Rarities/NFrame")).Named("Frame").Fill().As(out var frame),
                Icon(sprite: null, size).Fill().As(out var icon),
                Icon(sprite: null, size).Fill().Hidden().As(out var rarity),
                Marking(Alignment.Left).At(Alignment.TopLeft, 1.3f * inset, -inset / 2).As(out var level),
                Marking(Alignment.Right).At(Alignment.BottomRight, -1.3f * inset, inset).As(out var amount))
                .Named("Item").As(out var item));

        // The pictures keep their share of the cell, however small a grid makes that.
        (icon.Rect.AnchorMin, icon.Rect.AnchorMax) = (new Vector2(0.14f), new Vector2(0.86f));
        rarity.Rect.AnchorMax = new Vector2(0.36f);
        return cell.Named("ItemCell").Add(new ItemUI
        {
            m_Button = cell.Tappable(),
            m_Empty = empty,
            m_EmptyIcon = emptyIcon,
            m_Item = item,
            m_ItemBase = frame,
            m_ItemIcon = icon,
            m_RarityMark = rarity,
            m_LevelText = level,
            m_AmountText = amount,
        });
    }

    private static Image Filling(Color color)
    {
        var body = Picture(Plates.Liquid(color), 0, 0).Named("Body").At(Alignment.Left);
        (body.Rect.AnchorMin, body.Rect.AnchorMax) = (Vector2.Zero, Vector2.Up);
        return body;
    }
}
