/*
 * Builds the bulk sale's confirmation once as a template: the widgets are made and wired into a
 * SellConfirmDialogUI first, then laid out from its members.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The spare copies in a tray, over the scrap that they would bring.</summary>
public static class SellSparesLook
{
    public static SellConfirmDialogUI Template { get; } = Build();

    private static SellConfirmDialogUI Build()
    {
        var (cancel, sell) = (Button().Sounding(Sounds.Cancel), Button(Palette.Main));
        var dialog = new SellConfirmDialogUI
        {
            m_BackButton = CloseButton(),
            m_TitleText = Title(),
            m_DescriptionText = Body(),
            m_ItemUITemplate = ItemCell(180),
            m_ContentParent = Grid(4, 180, 180).Aligned(Alignment.Top),
            m_SellAmountText = Heading(),
            m_SellAmount = Heading().Tinted(Palette.Main),
            m_CancellButton = cancel,
            m_CancelButtonText = cancel.Caption,
            m_SellButton = sell,
            m_SellButtonText = sell.Caption,
        };
        // The item template is not placed here; the grid inside the scrolling tray starts empty.
        // Its cells and the template are both 180 wide, so change them together: four take 720 of
        // the list's 792.
        return Dialog(dialog, dialog.m_TitleText,
            Note(dialog.m_DescriptionText),
            Well(ScrollList(792, 444, dialog.m_ContentParent)),
            HomePieces.AmountRow(dialog.m_SellAmountText, Icon("Currency/Scrap", 84), dialog.m_SellAmount),
            Row(cancel, sell));
    }
}
