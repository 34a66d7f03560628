/*
 * Fills in the buttons, transition canvas, item cell and icon colours of the settings it is given,
 * changing that object in place.
 */
namespace Kestrin.Content;

/// <summary>The interface's share of the general settings.</summary>
public static class InterfaceSettings
{
    public static void AddTo(GeneralSettings settings)
    {
        settings.m_DefaultButtonSettings = ButtonFeels.Springy;
        settings.m_TransitionCanvasTemplate = Curtain.Template;
        // Writes into the Template_UI that the settings already hold.
        settings.Template_UI.m_ItemUI = Ui.ItemCell();
        settings.m_SelectedIconColor = Color.White;
        settings.m_DeselectedIconColor = Palette.Mist;
        settings.m_SelectedBackColor = Palette.Plain;
        settings.m_DeselectedBackColor = Palette.Well;
    }
}
