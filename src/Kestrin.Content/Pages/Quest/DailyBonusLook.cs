/*
 * Builds the daily gift's dialog once as a template: Build wires the widgets into a
 * LoginBonusDialog, then lays out today's gift, tomorrow's and the claim button.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>Today's gift in a blaze of light, over a peek at tomorrow's. The only way out is to take it.</summary>
public static class DailyBonusLook
{
    public static LoginBonusDialog Template { get; } = Build();

    private static LoginBonusDialog Build()
    {
        // Made ahead of the dialog because it is used three times: as the button, for its caption,
        // and as the last row of the layout.
        var claim = Button(Palette.Main, width: 504, height: 156).Shining().Sounding(Sounds.Reward);
        var dialog = new LoginBonusDialog
        {
            m_Title = Title(),
            m_TodayLabel = Lettering(40, 480),
            m_TodayItemUI = ItemCell(288),
            m_TodayItemName = Lettering(56, 540).Snug(),
            m_TodayItemCount = Lettering(56, 216).Tinted(Palette.Main).Snug(),
            m_NextDayLabel = Caption(width: 456).Aligned(Alignment.Left),
            m_NextItemUI = ItemCell(132),
            m_NextItemName = Heading(width: 324).Snug(),
            m_NextItemCount = Heading(width: 144).Tinted(Palette.Main).Snug(),
            m_GetButton = claim,
            m_GetButtonText = claim.Caption,
        };
        // Tomorrow's name and count must fit their column: 324 + 12 + 144 makes 480 of its 492.
        // Widening either label means widening the column too. Today's item bobs alone, as the
        // motion is set on its cell and not on the spotlight around it.
        return Dialog(dialog, dialog.m_Title,
            HomePieces.Spotlight(Palette.Gems, DialogWidth, 576,
                dialog.m_TodayItemUI.At(Alignment.Center).Playing(Motions.Bob),
                Sparkles(252, 8),
                Tag(Palette.Confirm, dialog.m_TodayLabel).At(Alignment.Top, y: -36),
                Row(dialog.m_TodayItemName, dialog.m_TodayItemCount).At(Alignment.Bottom, y: 36)),
            Well(Row(
                Icon("Ui/Calendar", 108),
                Column(dialog.m_NextDayLabel, Row(dialog.m_NextItemName, dialog.m_NextItemCount).Spaced(12))
                    .Spaced(0).Wide(492).Aligned(Alignment.Left),
                dialog.m_NextItemUI)),
            claim);
    }
}
