using System.Globalization;

namespace Kestrin.Shell;

public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}

/// <summary>A whole number drawn with a sprite for each digit.</summary>
public sealed class TextureNumberUI : Component, ILayoutElement
{
    /// <summary>The gap after each digit, in canvas units.</summary>
    public float _spacing;

    public float _scale = 1;
    public int m_Number;

    /// <summary>The digits 0 to 9.</summary>
    public Sprite[] _fonts = [];

    public Sprite? _minus;
    public TextAlignment _alignment;
    public Color m_Color = Color.White;
    public ImageChildrenCache? m_ImageCache;

    /// <summary>The longest whole number: a minus and ten digits.</summary>
    private const int MostSigns = 11;

    private List<Sprite>? m_Signs;

    public int Number
    {
        get => m_Number;
        set => Change(ref m_Number, value);
    }

    public float Scale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public float Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public Color Color
    {
        get => m_Color;
        set
        {
            m_Color = value;
            foreach (var image in m_ImageCache?.All ?? [])
                image.Color = value;
        }
    }

    public UiTransform? uiRect => Transform as UiTransform;

    public float preferredWidth { get; private set; }

    /// <summary>The tallest digit shown so far, unscaled.</summary>
    public float preferredHeight { get; private set; }

    float ILayoutElement.MinWidth => 0;

    float ILayoutElement.MinHeight => 0;

    float ILayoutElement.PreferredWidth => preferredWidth;

    float ILayoutElement.PreferredHeight => preferredHeight;

    public void Refresh()
    {
        if (m_ImageCache is null)
            return;

        // A damage number is refreshed on every hit, so the digits are read off the number without a string.
        Span<char> text = stackalloc char[MostSigns];
        m_Number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        var signs = m_Signs ??= new(MostSigns);
        signs.Clear();

        // Summed in double precision, as a sequence's sum is, so that each digit keeps its place to the last bit.
        var sizes = 0.0;
        foreach (var sign in text[..length])
        {
            var sprite = sign == '-' ? _minus! : _fonts[sign - '0'];
            signs.Add(sprite);
            sizes += sprite.Size.X;
        }

        var width = (float)sizes * _scale + _spacing * (length - 1);

        var anchor = _alignment switch
        {
            TextAlignment.Left => new Vector2(0, 0.5f),
            TextAlignment.Center => new Vector2(0.5f, 0.5f),
            TextAlignment.Right => new Vector2(1, 0.5f),
            _ => Vector2.Zero,
        };

        preferredWidth = 0;
        m_ImageCache.Show(
            length, (Number: this, Anchor: anchor, Width: width), static shown => shown.Number.CreateDigit(),
            static (shown, index, image) => shown.Number.Place(image, index, shown.Anchor, shown.Width));
    }

    protected override void OnStart() => Refresh();

    private void Place(Image image, int index, Vector2 anchor, float width)
    {
        var sprite = m_Signs![index];
        image.Sprite = sprite;
        var rect = image.UiTransform;
        rect.SizeDelta = sprite.Size * _scale;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(preferredWidth - width * anchor.X, 0);
        preferredWidth += _spacing + rect.SizeDelta.X;
        preferredHeight = Math.Max(preferredHeight, sprite.Size.Y);
    }

    private Image CreateDigit() =>
        SceneObject.AddChild("Digit", new UiTransform { Pivot = new Vector2(0, 0.5f) })
            .Add(new Image { RaycastTarget = false, Color = m_Color });

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refresh();
    }
}
