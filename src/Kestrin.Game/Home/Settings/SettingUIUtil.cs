/*
 * Ties switches and option buttons to the shared ConfigPreference. A switch is given a way to read
 * its setting and a way to write it; a tap reads, inverts, writes, moves the switch and saves.
 * Option buttons bring their own action, so here they are only captioned and hooked up.
 */
namespace Kestrin.Home;

/// <summary>The wiring that the settings page and the settings dialog share.</summary>
public static class SettingUIUtil
{
    /// <summary>
    /// In the order of the rows on screen, since captions are matched to labels by position.
    /// </summary>
    private static readonly TextId[] s_Captions = [TextId.BGM, TextId.効果音, TextId.バイブレーション, TextId.フレームレート, TextId.言語];

    private static ConfigPreference Config => ConfigPreference.Instance;

    /// <summary>Writes the five settings' captions, and then any further ones.</summary>
    public static void WriteCaptions(Label[] labels, params string[] further)
    {
        var captions = s_Captions.Select(caption => caption.GetText()).Concat(further);
        // Zip stops at the shorter side, so surplus labels keep their text and surplus captions
        // are dropped.
        foreach (var (label, caption) in Enumerable.Zip(labels, captions)) label.Text = caption;
    }

    /// <summary>A headline over the step from this version to the newest. Only for when there is a newer one.</summary>
    public static string DescribeUpgrade(TextId headline) =>
        $"{headline.GetText()}\n({AppVersion.Shared.version} → {VersionInfoRetriever.m_VersionList?.GetMaxVersionData()?.m_Version})";

    public static void SlideToggleButtonInit(SlideToggleSwitchUI bgm, SlideToggleSwitchUI se, SlideToggleSwitchUI viberation)
    {
        InitializeToggleSwitch(bgm, () => Config.m_MusicEnabled, on =>
        {
            Config.m_MusicEnabled = on;
            SoundSystem.ApplyVolume(Config);
        });
        // One switch stands for two flags and is on if either is. With UI sound on and world sound
        // off it shows on, and a tap turns both off.
        InitializeToggleSwitch(se, () => Config.m_SE_UIEnabled || Config.m_SE_WorldEnabled, on =>
        {
            Config.m_SE_UIEnabled = Config.m_SE_WorldEnabled = on;
            SoundSystem.ApplyVolume(Config);
        });
        InitializeToggleSwitch(viberation, () => Config.m_ViberationEnabled, on => Config.m_ViberationEnabled = on);
    }

    public static void InitializeToggleSwitch(SlideToggleSwitchUI toggleSwitch, Func<bool> getStatus, Action<bool> setStatus)
    {
        toggleSwitch.Set(getStatus());
        toggleSwitch.Button.SetTapListener(_ =>
        {
            // Read anew from the setting, so the tap inverts its present value and not the one
            // first shown.
            var on = !getStatus();
            setStatus(on);
            toggleSwitch.ON = on;
            Config.Save();
        });
    }

    public static void OptionButtonInit(
        PageGenerator pageGenerator, CancellationToken cancellationToken, params SettingOptionButtonUI[] optionButtons)
    {
        foreach (var option in optionButtons)
        {
            option.Set();
            option.Button.SetTapListener(_ => option.WaitButtonAction(pageGenerator, cancellationToken).Forget());
        }
    }
}
