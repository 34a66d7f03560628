/*
 * Offers the same switches and option buttons as the settings tab, apart from the version button,
 * through the same SettingUIUtil calls, so a change there affects both. Its task ends when the
 * dialog is dismissed; the switches save on each tap, not on closing.
 */
namespace Kestrin.Home;

/// <summary>The settings as a dialog, without the version.</summary>
public sealed class SettingDialogUI : DialogPageUI
{
    public required SlideToggleSwitchUI m_BGMButton;
    public required SlideToggleSwitchUI m_SEButton;
    public required SlideToggleSwitchUI m_ViberationButton;
    public required SettingOptionButtonUI m_GraphicButton;
    public required SettingOptionButtonUI m_LanguageButton;
    public required Label m_TitleText;
    public required Label[] m_SettingText;

    public Task Show(PageCanvasUI canvas)
    {
        Set(canvas);
        m_TitleText.SetText(TextId.Tab_設定);
        SettingUIUtil.WriteCaptions(m_SettingText);
        SettingUIUtil.SlideToggleButtonInit(m_BGMButton, m_SEButton, m_ViberationButton);
        SettingUIUtil.OptionButtonInit(PageGenerator, DestroyToken, m_GraphicButton, m_LanguageButton);
        return WaitForDismiss(DestroyToken);
    }
}
