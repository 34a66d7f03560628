namespace Kestrin.Content;

// Labels. One that is given a text id fills itself in; the others are for a screen's code to fill.
public static partial class Ui
{
    /// <summary>The largest lettering: white, outlined, on one line.</summary>
    public static Label Title(TextId text = default) => Lettering(60, DialogWidth, text);

    /// <summary>Outlined lettering for the name of a section, a row or an item.</summary>
    public static Label Heading(TextId text = default, float width = DialogWidth) => Lettering(44, width, text);

    /// <summary>Outlined lettering of any size, which shrinks to fit its width.</summary>
    public static Label Lettering(float size, float width, TextId text = default)
    {
        var label = Text("Lettering", size, text).Size(width, MathF.Ceiling(size * 1.5f));
        label.OutlineWidth = 0.12f;
        label.ShadowOffset = new Vector2(0, -0.08f);
        return label;
    }

    /// <summary>Sentences, which wrap and grow downwards.</summary>
    public static Label Body(TextId text = default, float width = DialogWidth)
    {
        var label = Text("Body", 40, text).Wide(width).Tinted(Palette.Paper);
        label.Add(new SizeFitter { FitHeight = true });
        return label;
    }

    /// <summary>A quiet line beside or under something.</summary>
    public static Label Caption(TextId text = default, float width = DialogWidth) =>
        Text("Caption", 36, text).Size(width, 54).Tinted(Palette.Mist);

    /// <summary>A text that is the same in every language, such as a sign.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Font(this Label label, float size)
    {
        label.FontSize = size;
        return label;
    }

    /// <summary>Makes a label as narrow as its text, so that it sits close to its neighbours in a row.</summary>
    public static Label Snug(this Label label)
    {
        var fitter = label.GetOrAddComponent<SizeFitter>();
        (fitter.FitWidth, fitter.MaxWidth) = (true, label.Rect.SizeDelta.X);
        return label;
    }

    private static Label Text(string name, float size, TextId text)
    {
        var label = Piece(name).Add(new Label { FontSize = size });
        if (text != TextId.Undefined)
            label.Add(new LocalizedLabel { m_TextId = text });

        return label;
    }
}
