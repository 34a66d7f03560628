/*
 * Checks three small device-facing behaviours on a bare ShellHost: vibration, packing a colour for
 * Android and the font a label picks for its language. The host is created anew for each test case
 * and disposed after it.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly ShellHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_tick_needs_the_switch_and_a_vibrator(bool switchedOn, bool supported, int ticks)
    {
        ConfigPreference.Instance.m_ViberationEnabled = switchedOn;
        Services.Scripted.Vibrator.IsSupported = supported;

        VibrationManager.ShortVibration();

        Assert.Equal(Enumerable.Repeat(3L, ticks), Services.Scripted.Vibrator.Vibrations);
    }

    /// <summary>
    /// Red 2 is clamped to FF, green -1 to 00, and blue 0.2 becomes 0.2 × 255 = 51, or 33 in hex;
    /// alpha is left out and comes out as FF.
    /// </summary>
    [Fact]
    public void Colours_pack_as_clamped_argb() => Assert.Equal(0xFFFF0033, AndroidThemeUtil.ToARGB(new Color(2, -1, 0.2f)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_label_follows_the_language_but_keeps_a_font_asked_for_until_its_next_text(bool isActive)
    {
        LanguageFonts.Register();
        LanguageConfig.LanguageType = LanguageType.zh_Hans;
        var template = Template.Create("Label", new UiTransform()).AddComponent<Label>();
        template.SceneObject.SetActive(isActive);
        var label = template.Instantiate();

        // In the inactive case this runs before the label has ever been active, so activating it
        // afterwards must not undo the font asked for.
        label.RefreshFont(LanguageType.ja, refreshText: true);
        label.SceneObject.SetActive(true);
        m_Host.Step(2);
        Assert.Same(Fonts.Default, label.Font);

        // A new text drops the requested font and goes back to the one for the current language.
        label.Text = "骨";
        Assert.Same(Fonts.SimplifiedChinese, label.Font);
    }
}
