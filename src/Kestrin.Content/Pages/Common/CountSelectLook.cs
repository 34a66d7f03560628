/*
 * Builds the dialog for choosing an amount, with its item, the counter and two rows of figures.
 * The work is done once, when the class is first used, and Template then hands the same instance
 * to whoever asks. Build creates the widgets and arranges them, and Status makes one row of
 * figures together with the references to its two labels.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The dialog that asks how many.</summary>
public static class CountSelectLook
{
    public static ItemCountSelectDialog Template { get; } = Build();

    private static ItemCountSelectDialog Build()
    {
        // The buttons are made ahead of the dialog because their captions go into fields of their
        // own.
        var (confirm, cancel) = (Button(Palette.Confirm), Button().Sounding(Sounds.Cancel));
        // A held button waits 0.4 before it repeats, then the interval shrinks from 0.15 over 0.07
        // to 0.03, so the last pace is five times the first. The intervals must stay in falling
        // order for the count to speed up.
        var dialog = new ItemCountSelectDialog
        {
            m_TitleText = Title(),
            m_Sentence = Body(width: 552).Aligned(Alignment.Left),
            m_MainItemUI = ItemCell(228),
            m_Statuses = [Status(), Status()],
            m_MinButton = Button(Palette.Card, TextId.Least, 144, 108),
            m_MaxButton = Button(Palette.Card, TextId.Most, 144, 108),
            m_Decrement = IconButton("Ui/Minus", size: 120).Sounding(Sounds.Tick),
            m_Increment = IconButton("Ui/Plus", size: 120).Sounding(Sounds.Tick),
            m_AutoRepeatSettings = new AutoRepeatSettings
            {
                m_InitialDuration = 0.4f,
                m_RepeatIntervalSettings =
                    [new() { m_Interval = 0.15f, m_TransitionCount = 5 }, new() { m_Interval = 0.07f, m_TransitionCount = 15 }],
                m_FinalInterval = 0.03f,
            },
            m_CurrentCount = Lettering(72, 240),
            m_OwnedItemImage = Icon("Currency/Gem", 84),
            m_OwnedItemAmount = Lettering(42, 180),
            m_ConfirmButton = confirm,
            m_CancelButton = cancel,
            m_ConfirmButtonText = confirm.Caption,
            m_CancelButtonText = cancel.Caption,
        };
        // The counter row takes 2 × 144 + 2 × 120 + 264 = 792, and four spaces of 12 bring it to
        // 840.
        return Dialog(dialog, dialog.m_TitleText,
            Row(
                dialog.m_MainItemUI,
                Column(dialog.m_Sentence, Pill(dialog.m_OwnedItemImage, dialog.m_OwnedItemAmount, 300)).Aligned(Alignment.Left))
                .Spaced(36),
            Row(
                dialog.m_MinButton,
                dialog.m_Decrement,
                Box(264, 120, dialog.m_CurrentCount.Fill(6)).On(Plates.Sunken(Palette.Well)),
                dialog.m_Increment,
                dialog.m_MaxButton).Spaced(12),
            Well([.. dialog.m_Statuses.Select(status => status.m_Container)]),
            Row(cancel, confirm));
    }

    /// <summary>
    /// m_Container must come first, because building its row is what assigns title and value. Each
    /// call makes new labels, so the two rows can be filled independently.
    /// </summary>
    private static ItemCountSelectDialog.StatusArea Status() => new()
    {
        m_Container = Row(
            Caption(width: 480).Font(40).Aligned(Alignment.Left).As(out var title),
            Lettering(48, 252).Aligned(Alignment.Right).As(out var value)),
        m_Title = title,
        m_Value = value,
    };
}
