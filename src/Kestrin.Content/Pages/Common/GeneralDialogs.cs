/*
 * Builds the shared dialogs once each and keeps them in static properties. They are created
 * together, in the order of the properties, when the class is first used, so an exception in one
 * builder makes the whole class unusable. A builder makes the widgets, stores them in the dialog's
 * fields and arranges the same instances. Callers get the one shared instance, and changes made to
 * it are seen by the others.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The dialogs that any screen may open.</summary>
public static class GeneralDialogs
{
    public static NormalDialog Notice { get; } = BuildNotice();
    public static TextScrollYesNoDialog LongQuestion { get; } = BuildLongQuestion();
    public static ItemListDialogUI ItemList { get; } = BuildItemList();
    public static LoadingDialog Loading { get; } = BuildLoading();
    public static Demo_DialogPageUI Demo { get; } = BuildDemo();
    public static SaveNoticeDialog SaveNotice { get; } = BuildSaveNotice();

    /// <summary>
    /// The order in the arrays differs from the order on the screen: index 0 is yes, though no
    /// stands first in the row. Buttons and labels share their indexes, so both arrays must change
    /// together.
    /// </summary>
    private static NormalDialog BuildNotice()
    {
        var (yes, no) = (Button(Palette.Confirm), Button().Sounding(Sounds.Cancel));
        var dialog = new NormalDialog
        {
            m_Title = Title(),
            m_Sentence = Body().Font(46),
            m_Buttons = [yes, no],
            m_ButtonLabels = [yes.Caption, no.Caption],
        };
        return Dialog(dialog, dialog.m_Title, Note(dialog.m_Sentence, leastHeight: 276), Row(no, yes));
    }

    /// <summary>
    /// Fact makes a new label on each call, so the two facts can hold different texts.
    /// </summary>
    private static SaveNoticeDialog BuildSaveNotice()
    {
        var dialog = new SaveNoticeDialog
        {
            m_Title = Title(),
            m_Sentence = Body().Font(42),
            m_Facts = [Fact(), Fact()],
            m_Close = Button(Palette.Confirm, TextId.OK),
        };
        return Dialog(dialog, dialog.m_Title, Note(dialog.m_Sentence), Well(dialog.m_Facts), Row(dialog.m_Close));

        static Label Fact() => Body(width: DialogWidth - 2 * Gap).Font(34).Tinted(Palette.Mist);
    }

    /// <summary>
    /// The question lies on a light paper plate, hence the dark ink, and it starts at the top left
    /// so that a long text reads from its beginning. Anything higher than 780 scrolls, while the
    /// buttons stay outside the list and in view.
    /// </summary>
    private static TextScrollYesNoDialog BuildLongQuestion()
    {
        var (yes, no) = (Button(Palette.Confirm), Button().Sounding(Sounds.Cancel));
        var dialog = new TextScrollYesNoDialog
        {
            m_Title = Title(),
            m_ScrollText = Body(width: DialogWidth - 96).Aligned(Alignment.TopLeft).Tinted(Palette.Ink),
            m_Confirm = yes,
            m_Cancel = no,
            m_ConfirmText = yes.Caption,
            m_CancelText = no.Caption,
        };
        return Dialog(dialog, dialog.m_Title,
            Column(ScrollList(DialogWidth, 780, Column(dialog.m_ScrollText).Padded(0, 30)))
                .Padded(0, 16).On(Plates.Raised(Palette.Paper)),
            Row(no, yes));
    }

    private static ItemListDialogUI BuildItemList()
    {
        // The grid is at least as high as its view of 492, so a few items sit in the middle
        // instead of at the top. Two rows of 192 fit, while three make 576 and scroll. Both 492s
        // must change together.
        var grid = Grid(4, 192, 192).Padded(0, 18).Aligned(Alignment.Center);
        grid.Add(new LayoutElement { MinHeight = 492 });
        var dialog = new ItemListDialogUI
        {
            m_Title = Title(),
            m_ItemUITemplate = ItemCell(),
            m_ItemUIParent = grid,
            m_BackButton = Button(Palette.Confirm, TextId.OK),
        };
        return Dialog(dialog, dialog.m_Title,
            Well(Rays(480, Palette.Experience.WithAlpha(0.4f)), ScrollList(DialogWidth, 492, grid)).Padded(0, 6),
            Row(dialog.m_BackButton));
    }

    /// <summary>
    /// The opening animation addresses "Dim" and "Content" by name, so these must match the
    /// children that Dimmed makes. The closing one names no child and fades the whole dialog.
    /// </summary>
    private static LoadingDialog BuildLoading()
    {
        // Most waits are over in half a second, so it comes in softly and without a sound.
        var dialog = new LoadingDialog
        {
            m_OpenAnimation = Animate.Once("Open", 0.2)
                .On("Dim").Alpha(Animate.Ramp(0, 0.55))
                .On("Content").Scale(Animate.Ramp(0, 1, Ease.OutBack)),
            m_CloseAnimation = Animate.Once("Close", 0.08).Alpha(Animate.Ramp(1, 0)),
        };
        // The dimmer is written straight into the dialog's field, which is why the dialog is
        // created first and joins the scene last.
        return Dimmed(out dialog.m_Dim, Clockwork(300)).Named(nameof(LoadingDialog)).Add(dialog);
    }

    /// <summary>
    /// The title is fixed here and kept in no field, unlike the sentence, which is left for the
    /// dialog to fill.
    /// </summary>
    private static Demo_DialogPageUI BuildDemo()
    {
        var dialog = new Demo_DialogPageUI
        {
            m_Sentence = Body(),
            m_DialogButton = Button(TextId.詳細),
            m_NaviButton = Button(Palette.Main, TextId.Tab_ガチャ),
            m_BackButton = CloseButton(),
        };
        return Dialog(dialog, Title(TextId.通知), Note(dialog.m_Sentence), Row(dialog.m_DialogButton, dialog.m_NaviButton));
    }
}
