namespace Kestrin.Content;

// Buttons. Their colour is their kind: Palette.Main, Confirm, Danger, Plain, Gems or Muted.
public static partial class Ui
{
    private const float ButtonWidth = 384;
    private const float ButtonHeight = 132;

    extension(ButtonUI button)
    {
        /// <summary>The label on the button.</summary>
        public Label Caption => button.GetComponentInChildren<Label>(includeInactive: true)!;

        /// <summary>The icon on the button.</summary>
        public Image Emblem => button.m_Content!.Transform.Find("Icon")!.Require<Image>();
    }

    public static ButtonUI Button(TextId text = default) => Button(Palette.Plain, text);

    public static ButtonUI Button(Color color, TextId text = default, float width = ButtonWidth, float height = ButtonHeight) =>
        ButtonWith(color, width, height, Lettering(CaptionSize(height), width, text).Fill(new Padding(Gap, 0)));

    /// <summary>A button with an icon before its caption. Hide the icon and the caption moves to the middle.</summary>
    public static ButtonUI Button(
        Color color, Sprite? icon, TextId text = default, float width = ButtonWidth, float height = ButtonHeight)
    {
        var iconSize = Math.Min(height * 0.56f, 108);
        var caption = Lettering(CaptionSize(height), width - iconSize - 2.5f * Gap, text).High(height - 36).Snug();
        return ButtonWith(color, width, height, Icon(icon, iconSize), caption);
    }

    /// <summary>A button whose <c>Emblem</c> and <c>Caption</c> are for code to set to a currency and a price.</summary>
    public static ButtonUI PriceButton(Color color, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(color, Art.Load("Currency/Coin"), default, width, height);

    public static ButtonUI IconButton(string icon, Color? color = null, float size = 108) =>
        ButtonWith(color ?? Palette.Plain, size, size, Icon(icon, size * 0.6f));

    /// <summary>As a dialog's back button, it goes in the dialog's corner.</summary>
    public static ButtonUI CloseButton() => IconButton("Ui/Close", Palette.Danger).Sounding(Sounds.Cancel);

    /// <summary>A button whose face holds a row of any pieces.</summary>
    public static ButtonUI ButtonWith(Color color, float width, float height, params ISceneMember[] pieces)
    {
        var face = Row(pieces).Named("Face").Spaced(Gap / 2).Fill(new Padding(0, Plates.Lip + 6, 0, 8));
        var plate = Box(width, height, face).Named("Button").Add(new Image { Sprite = Plates.Button(color) });
        return plate.Add(new ButtonUI
        {
            m_BackgroundImage = plate,
            m_PressedSprite = Plates.Button(color, pressed: true),
            m_Content = face.Add(new Image { Color = Color.Clear, RaycastTarget = false }),
            PutDownOffset = Plates.Travel,
            m_TapSound = color == Palette.Main || color == Palette.Confirm ? Sounds.Confirm : null,
        });
    }

    /// <summary>Turns any piece, such as a card or a picture, into a button.</summary>
    public static ButtonUI Tappable(this ISceneMember piece, ButtonSettingsBase? feel = null) =>
        piece.Blocking().SceneObject.Add(new ButtonUI { m_Config = feel });

    public static ButtonUI Sounding(this ButtonUI button, SoundProfile tap)
    {
        button.m_TapSound = tap;
        return button;
    }

    public static CheckBoxUI CheckBox()
    {
        var mark = Icon("Ui/Check", 72).At(Alignment.Center, y: 3).Hidden();
        var box = Picture(Plates.Raised(Palette.Well), 96, 96).With(mark);
        return box.Add(new CheckBoxUI
        {
            m_Button = box.Tappable(),
            m_BackImage = box,
            m_CheckMark = mark,
            m_OffSprite = Plates.Raised(Palette.Well),
            m_OnSprite = Plates.Raised(Palette.Paper),
        });
    }

    private static float CaptionSize(float buttonHeight) => Math.Max(36, MathF.Round(buttonHeight * 0.36f));
}
