/*
 * Fills in the settings tab from the current configuration and version, leaving captions, switches
 * and option buttons to SettingUIUtil, which the settings dialog uses too. The version button is
 * wired here just like the graphic and language ones.
 */
namespace Kestrin.Home;

/// <summary>The settings tab.</summary>
public sealed class RootSettingsPageUI : RootPageUI
{
    public required SlideToggleSwitchUI m_BGMButton;
    public required SlideToggleSwitchUI m_SEButton;
    public required SlideToggleSwitchUI m_ViberationButton;
    public required SettingOptionButtonUI m_GraphicButton;
    public required SettingOptionButtonUI m_LanguageButton;
    public required SettingOptionButtonUI m_VersionDetailButton;
    public required Label m_TitleText;

    /// <summary>The rows' captions, from the top.</summary>
    public required Label[] m_SettingText;
    public required Label m_VersionNumberText;

    public SettingOptionButtonUI VersionDetailButton => m_VersionDetailButton;

    public override void Set(PageCanvasUI canvas)
    {
        base.Set(canvas);
        m_TitleText.SetText(TextId.Tab_設定);
        // DescribeUpgrade names the newer version, so it is called only once one is known to
        // exist.
        var versionLine = VersionInfoRetriever.VersionUpgradeAvailable()
            ? SettingUIUtil.DescribeUpgrade(TextId.バージョンアップ可能)
            : ReadingOrder.Join(TextId.最新バージョン.GetText(), $"({AppVersion.Shared.version})");
        // The version line follows the five settings' captions, so it lands in the sixth label.
        SettingUIUtil.WriteCaptions(m_SettingText, versionLine);
        SettingUIUtil.SlideToggleButtonInit(m_BGMButton, m_SEButton, m_ViberationButton);
        SettingUIUtil.OptionButtonInit(PageGenerator, DestroyToken, m_GraphicButton, m_LanguageButton, m_VersionDetailButton);
        m_VersionNumberText.Text = AppVersion.Shared.displayVersionDescription;
    }
}
