using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The screen of a start that failed. Nothing on it may need a table, the save or the player's volumes.</summary>
public static class LoadFailureLook
{
    public static LoadFailureSheet Build()
    {
        var sheet = new LoadFailureSheet
        {
            m_Advice = Body().Font(44),
            m_Reason = Body(width: DialogWidth - 2 * Gap).Font(32).Tinted(Palette.Mist),
            m_Retry = Button(),
        };
        sheet.m_Retry.m_Config = ButtonFeels.Silent;
        sheet.m_Retry.Caption.Saying("Try again");
        var window = Window(Title().Saying("Kestrin can't start"), Note(sheet.m_Advice), Well(sheet.m_Reason), Row(sheet.m_Retry));
        return Screenful(nameof(LoadFailureSheet), order: 1, Backdrop(), Dimmed(window).Playing(Motions.DialogOpen)).Add(sheet);
    }
}
