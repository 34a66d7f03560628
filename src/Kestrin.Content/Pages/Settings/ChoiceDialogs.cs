/*
 * Builds two dialogs once, in static initialisers, each from an empty container and one template
 * button. The component that describes a choice is added to the button itself and refers back to
 * that button and its caption, so a copy of the template carries all three together.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>Dialogs that are a list of buttons.</summary>
public static class ChoiceDialogs
{
    public static LanguageOptionDialogUI Languages { get; } = BuildLanguages();

    public static OptionDialogUI Options { get; } = BuildOptions();

    private static LanguageOptionDialogUI BuildLanguages()
    {
        // This is the template for one language. The grid below repeats its 414 by 114 as the cell
        // size, so change both together.
        var button = Button(Palette.Plain, width: 414, height: 114);
        var dialog = new LanguageOptionDialogUI
        {
            m_BackButton = CloseButton(),
            m_Title = Title(),
            m_ButtonTemplate = button.Add(new LanguageOptionDialogButtonUI { m_Button = button, m_Text = button.Caption }),
            m_ButtonParent = Grid(2, 414, 114),
        };
        return Dialog(dialog, dialog.m_Title, dialog.m_ButtonParent);
    }

    private static OptionDialogUI BuildOptions()
    {
        var button = Button(Palette.Plain, width: DialogWidth);
        var dialog = new OptionDialogUI
        {
            m_BackButton = CloseButton(),
            m_Title = Title(),
            m_ButtonTemplate = button.Add(new OptionDialogButtonUI { m_Button = button, m_Text = button.Caption }),
            m_ButtonParent = Column().Spaced(12),
        };
        return Dialog(dialog, dialog.m_Title, dialog.m_ButtonParent);
    }
}
