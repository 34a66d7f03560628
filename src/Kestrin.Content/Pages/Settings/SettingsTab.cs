/*
 * Builds the settings twice from the same helpers: as a page with six rows and as a dialog with
 * five, which leaves out the version row. Each build creates its own switches, buttons and
 * captions, then passes captions and controls to Rows, which pairs them with s_RowIcons by
 * position. The order of the controls therefore decides which icon and which caption a row gets.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The settings, as a page under the game's logo and as a dialog.</summary>
public static class SettingsTab
{
    private const float ControlWidth = 300;

    /// <summary>
    /// In the order of the controls passed to Rows. Static initialisers run from top to bottom, so
    /// this must stay above Template and AsDialog, whose builders read it; below them it would
    /// still be null.
    /// </summary>
    private static readonly string[] s_RowIcons = ["Music", "Sound", "Vibration", "FrameRate", "Language", "Info"];

    public static RootSettingsPageUI Template { get; } = BuildPage();

    public static SettingDialogUI AsDialog { get; } = BuildDialog();

    private static RootSettingsPageUI BuildPage()
    {
        var page = new RootSettingsPageUI
        {
            m_TitleText = Title(),
            m_BGMButton = Switch(),
            m_SEButton = Switch(),
            m_ViberationButton = Switch(),
            m_GraphicButton = FrameRateButton(),
            m_LanguageButton = LanguageButton(),
            m_VersionDetailButton = OptionButton(out var caption).As(out var button)
                .Add(new VersionSettingButtonUI { m_SettingButton = button, m_SettingText = caption }),
            m_SettingText = Captions(6),
            m_VersionNumberText = Lettering(36, 480),
        };
        var rows = Rows(
            page.m_SettingText,
            page.m_BGMButton, page.m_SEButton, page.m_ViberationButton,
            page.m_GraphicButton, page.m_LanguageButton, page.m_VersionDetailButton);
        return Page(page, Backdrop(),
            Column(Window(page.m_TitleText, rows), Picture(Art.Load("Logo"), 480, 186), page.m_VersionNumberText)
                .Spaced(6).At(Alignment.Center, y: -30));
    }

    private static SettingDialogUI BuildDialog()
    {
        var dialog = new SettingDialogUI
        {
            m_BackButton = CloseButton(),
            m_TitleText = Title(),
            m_BGMButton = Switch(),
            m_SEButton = Switch(),
            m_ViberationButton = Switch(),
            m_GraphicButton = FrameRateButton(),
            m_LanguageButton = LanguageButton(),
            m_SettingText = Captions(5),
        };
        return Dialog(dialog, dialog.m_TitleText, Rows(
            dialog.m_SettingText,
            dialog.m_BGMButton, dialog.m_SEButton, dialog.m_ViberationButton, dialog.m_GraphicButton, dialog.m_LanguageButton));
    }

    /// <summary>
    /// The labels are made without text. The count must be at least the number of controls given to
    /// Rows.
    /// </summary>
    private static Label[] Captions(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Lettering(40, 372).High(108).Aligned(Alignment.Left))];

    /// <summary>
    /// Row i takes icon i, caption i and control i. The third control, for instance, gets
    /// "Vibration" and captions[2]. A control beyond the end of either array throws, and one
    /// inserted in the middle shifts the icons and captions of the rows after it.
    /// </summary>
    private static UiTransform Rows(Label[] captions, params ISceneMember[] controls) =>
        Column([.. controls.Select((control, i) => Picture(Plates.Raised(Palette.Card), DialogWidth, 156).With(
            Icon($"Ui/{s_RowIcons[i]}", 96).At(Alignment.Left, 27, 3),
            captions[i].At(Alignment.Left, 138, 3),
            control.At(Alignment.Right, -24, 3)))]).Spaced(12);

    /// <summary>
    /// Hands out the caption beside the button so that callers can wire both in a single
    /// expression: the out variables are set before the argument of Add is evaluated.
    /// </summary>
    private static ButtonUI OptionButton(out Label caption)
    {
        var button = Button(Palette.Plain, width: ControlWidth, height: 108);
        caption = button.Caption;
        return button;
    }

    /// <summary>
    /// The labels are fixed text here, one for each of the two frame rates offered.
    /// </summary>
    private static GraphicSettingButtonUI FrameRateButton() =>
        OptionButton(out var caption).As(out var button).Add(new GraphicSettingButtonUI
        {
            m_SettingButton = button,
            m_SettingText = caption,
            m_SettingScreenNames = new() { { FrameRate.fps60, "60 FPS" }, { FrameRate.fps30, "30 FPS" } },
        });

    private static LanguageSettingButtonUI LanguageButton() =>
        OptionButton(out var caption).As(out var button)
            .Add(new LanguageSettingButtonUI { m_SettingButton = button, m_SettingText = caption });

    /// <summary>
    /// The switch is two complete pictures stacked in one box, one with its knob at the right and
    /// one with it at the left. A clip swaps which is active and slides the new knob in from the
    /// opposite end.
    /// </summary>
    private static SlideToggleSwitchUI Switch()
    {
        // The box's width less the knob's: 204 - 96 = 108, the whole way from one end to the
        // other. Change it with either width.
        const float Travel = 108;
        var toggle = Box(204, 96,
            Track(Palette.Confirm, Alignment.Right, "Ui/Check").Named("On").As(out var on),
            Track(Palette.Well, Alignment.Left, "Ui/Minus").Named("Off").As(out var off)).Named("Switch");
        return toggle.Add(new SlideToggleSwitchUI
        {
            m_Button = toggle.Tappable(ButtonFeels.Gentle).Sounding(Sounds.Tick),
            m_OnUI = on.SceneObject,
            m_OffUI = off.SceneObject,
            m_Animation = toggle.Add(new ClipPlayer
            {
                UsesRealTime = true,
                Clips = [Slide("SwitchON", "Off", "On", -Travel), Slide("SwitchOFF", "On", "Off", Travel)],
            }),
        });

        static Image Track(Color color, Alignment end, string mark) =>
            Picture(Plates.Outlined(color)).Fill(new Padding(0, 10)).With(
                Picture(Plates.Raised(Palette.Paper), 96, 96).Named("Knob").At(end).With(Icon(mark, 54).At(Alignment.Center, y: 3)));

        // The swap happens at time 0, then the knob moves to its resting place at 0. For
        // "SwitchON" it starts at -108, where the "Off" knob was, so the eye sees one knob
        // crossing. The paths rely on the names "On", "Off" and "Knob".
        static AnimationClip Slide(string name, string from, string to, float start) => Animate.Once(name, 0.16)
            .On(from).Active((0, false))
            .On(to).Active((0, true))
            .On($"{to}/Knob").MoveX((0, start), (0.16, 0, Ease.OutBack));
    }
}
