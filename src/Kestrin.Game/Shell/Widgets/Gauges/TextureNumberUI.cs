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

        var text = m_Number.ToString(CultureInfo.InvariantCulture);
        Sprite[] sprites = [.. text.Select(sign => sign == '-' ? _minus! : _fonts[sign - '0'])];
        var width = sprites.Sum(sprite => sprite.Size.X) * _scale + _spacing * (sprites.Length - 1);
        var anchor = _alignment switch
        {
            TextAlignment.Left => new Vector2(0, 0.5f),
            TextAlignment.Center => new Vector2(0.5f, 0.5f),
            TextAlignment.Right => new Vector2(1, 0.5f),
            _ => Vector2.Zero,
        };

        preferredWidth = 0;
        m_ImageCache.Foreach(sprites, CreateDigit, (sprite, image) =>
        {
            image.Sprite = sprite;
            var rect = image.UiTransform;
            rect.SizeDelta = sprite.Size * _scale;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(preferredWidth - width * anchor.X, 0);
            preferredWidth += _spacing + rect.SizeDelta.X;
            preferredHeight = Math.Max(preferredHeight, sprite.Size.Y);
        });
    }

    protected override void OnStart() => Refresh();

    private Image CreateDigit() =>
        SceneObject.AddChild("Digit", new UiTransform { Pivot = new Vector2(0, 0.5f) })
            .Add(new Image { RaycastTarget = false, Color = m_Color });

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refresh();
    }
}
