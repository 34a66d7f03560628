namespace Kestrin.Engine;

/// <summary>
/// A rich text (see <see cref="RichText"/> for the tags) that wraps and shrinks to stay inside its rectangle. Arabic must
/// have been through <see cref="ArabicShaper"/>.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private static readonly PerRun<LabelHooks> s_Hooks = new(() => new LabelHooks());

    [Authored] private string m_Text = "";

    private TextLayout? m_Layout;
    private (string, Font, TextStyle)? m_ShapedFrom;
    private TextBox? m_ArrangedIn;
    private float? m_NaturalWidth;
    private (float Width, float LineSpacing, float Height)? m_Wrapped;

    public Label() => RaycastTarget = false;

    /// <summary>Where a game steps in to give every label the font of its language.</summary>
    public static LabelHooks Hooks => s_Hooks.Value;

    public string Text
    {
        get => m_Text;
        set
        {
            if (IsCreated)
                Hooks.SettingText?.Invoke(this);

            m_Text = value ?? "";
        }
    }

    public Font Font { get; set; } = Fonts.Default;

    /// <summary>The height of an em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 40;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wrap { get; set; } = true;

    public bool ShrinkToFit { get; set; } = true;

    public float MinFontSize { get; set; } = 18;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>How far the outline reaches beyond the letters, in ems. Around 0.12 is a thick one.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Hex("#1E1B3A");

    /// <summary>Where the drop shadow falls, in ems, such as (0, -0.08). Zero means none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>False in a template, and until the label's creation callback.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var layout = Shaped();
            return m_NaturalWidth ??= layout.Measure(float.PositiveInfinity, LineSpacing).X;
        }
    }

    /// <summary>The height of the text at full size, wrapped at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var layout = Shaped();
            var width = Wrap && UiTransform.Size.X is > 0 and var room ? room : float.PositiveInfinity;
            if (m_Wrapped?.Width != width || m_Wrapped.Value.LineSpacing != LineSpacing)
                m_Wrapped = (width, LineSpacing, layout.Measure(width, LineSpacing).Y);

            return m_Wrapped.Value.Height;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Arranged().Scale;

    public int LineCount => Arranged().LineCount;

    /// <summary>Whether the text sticks out of the rectangle in spite of all the wrapping and shrinking allowed.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The characters of the text that no face of the font has.</summary>
    public string MissingCharacters => Font.MissingCharacters(m_Text);

    protected internal override void Draw(UiPainter painter)
    {
        var glyphs = Arranged().Glyphs;

        // All ink goes under all letters, or the outline of one would cut into the next where they join.
        // While fading it goes faster than they do, since it would show through and muddy them.
        var ink = OutlineColor with { A = OutlineColor.A * Color.A * painter.Opacity(Color) };
        if (ShadowOffset != Vector2.Zero)
        {
            foreach (ref readonly var glyph in glyphs)
                DrawGlyph(painter, glyph, OutlineWidth, ShadowOffset, ink);
        }

        if (OutlineWidth > 0)
        {
            foreach (ref readonly var glyph in glyphs)
                DrawGlyph(painter, glyph, OutlineWidth, Vector2.Zero, ink);
        }

        foreach (ref readonly var glyph in glyphs)
            DrawGlyph(painter, glyph, 0, Vector2.Zero, glyph.Style.Color is { } own ? own with { A = own.A * Color.A } : Color);
    }

    protected override void OnCreate()
    {
        IsCreated = true;
        Hooks.Created?.Invoke(this);
    }

    internal TextLayout Arranged()
    {
        var layout = Shaped();
        var minScale = ShrinkToFit ? Math.Min(1, MinFontSize / FontSize) : 1;
        var box = new TextBox(UiTransform.Size, Alignment, Wrap, minScale, LineSpacing);
        if (m_ArrangedIn != box)
        {
            m_ArrangedIn = box;
            layout.Arrange(box);
        }

        return layout;
    }

    private static void DrawGlyph(UiPainter painter, in PlacedGlyph glyph, float outline, Vector2 shift, Color color)
    {
        var size = glyph.Style.Size;
        var growth = outline + (glyph.Style.Bold ? ShapedText.BoldGrowth / 2 : 0);
        if (GlyphCache.Find(glyph.Face, glyph.Id, size * painter.PixelsPerUnit, growth, glyph.Style.Italic) is not { } picture)
            return;

        var corner = painter.Rect.Min + glyph.Position + (picture.Bounds.Min + shift) * size;
        painter.DrawRect(picture.Image, new Rect(corner, picture.Bounds.Size * size), color);
    }

    private TextLayout Shaped()
    {
        m_Layout ??= new TextLayout();
        var style = new TextStyle(FontSize, null, Bold, Italic);
        if (m_ShapedFrom != (m_Text, Font, style))
        {
            m_ShapedFrom = (m_Text, Font, style);
            (m_ArrangedIn, m_NaturalWidth, m_Wrapped) = (null, null, null);
            m_Layout.Text.Shape(m_Text, Font, style);
        }

        return m_Layout;
    }
}

/// <summary>Calls made for every label outside templates.</summary>
public sealed class LabelHooks
{
    public Action<Label>? Created { get; set; }

    /// <summary>Called just before a label takes a text.</summary>
    public Action<Label>? SettingText { get; set; }
}
