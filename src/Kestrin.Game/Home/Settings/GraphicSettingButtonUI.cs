/*
 * Moves the frame rate setting on by one per tap, then shows, saves and applies it.
 */
namespace Kestrin.Home;

/// <summary>Steps through the frame rates.</summary>
public sealed class GraphicSettingButtonUI : SettingOptionButtonUI
{
    public required SerializedDictionary<FrameRate, string> m_SettingScreenNames;

    public override void Set() => m_SettingText.Text = m_SettingScreenNames[ConfigPreference.Instance.m_FrameRateSetting];

    public override Task WaitButtonAction(PageGenerator pageGenerator, CancellationToken cancellationToken)
    {
        var config = ConfigPreference.Instance;
        // Wraps round: with three rates, 2 becomes (2 + 1) % 3 = 0. This needs the enum's values
        // to run from 0 without gaps.
        config.m_FrameRateSetting = (FrameRate)(((int)config.m_FrameRateSetting + 1) % Enum.GetValues<FrameRate>().Length);
        Set();
        config.Save();
        Time.TargetFrameRate = config.TargetFrameRate;
        return Task.CompletedTask;
    }
}
