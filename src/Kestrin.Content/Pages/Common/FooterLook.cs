/*
 * Builds the tab bar with its five tabs, of which Quest starts selected. Tab draws each one in its
 * resting or selected state, and Create passes the same constants to PageFooterUI for its
 * animation. Sharing them keeps the first picture in step with what a later tap produces, so
 * change a size or height in the constant and not in one of its uses.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The five tabs under the home pages. The selected one rises out of the bar.</summary>
public static class FooterLook
{
    private const float TabWidth = 198;
    /// <summary>
    /// The selected tab takes what four resting tabs leave. On a width of 1080, for example, that
    /// is 1080 - 792 = 288. The sum fills the bar only with five tabs and exactly one of them
    /// selected.
    /// </summary>
    private const float SelectedWidth = Screen.Width - 4 * TabWidth;
    private const float IconY = 21;
    private const float SelectedIconY = 63;
    private const float SelectedIconScale = 1.6f;
    private const float TextY = -54;
    private const float SelectedTextY = -48;
    private const float SelectedTextScale = 1.3f;

    private static readonly Sprite s_Tab = Art.Draw("Tab", 48, 64, $"""
        <rect width="48" height="64" fill="{Palette.Ink}"/>
        <rect x="2" y="6" width="44" height="58" fill="{Palette.Card}"/>
        <rect x="2" y="13" width="44" height="51" fill="{Palette.Panel}"/>
        """, new SpriteBorder(16));

    /// <summary>The page canvas is left for the caller to fill in.</summary>
    public static PageFooterUI Create()
    {
        FooterButtonUI[] tabs = [Tab("Shop"), Tab("Equipment"), Tab("Quest", selected: true), Tab("Gacha"), Tab("Settings")];
        var bar = Row([Picture(null).Tinted(Palette.Ink).Fill(), .. tabs]).Spaced(0).Named("Footer").At(Alignment.Bottom);
        return bar.Add(new PageFooterUI
        {
            m_PageCanvas = null!,
            m_FooterButtonUIs = tabs,
            m_DefaultButtonSprite = s_Tab,
            m_TappedButtonColor = Palette.Ink,
            m_DefaultButtonSize = TabWidth,
            m_TappedButtonSize = SelectedWidth,
            m_DefaultButtonY = IconY,
            m_TappedButtonY = SelectedIconY,
            m_TappedButtonScale = SelectedIconScale,
            m_DefaultButtonTextY = TextY,
            m_TappedButtonTextY = SelectedTextY,
            m_TappedButtonTextScale = SelectedTextScale,
        });
    }

    // The footer animates only on a tap, so the first tab has to be born selected.
    private static FooterButtonUI Tab(string name, bool selected = false)
    {
        // The raised plate reaches beyond the tab, furthest at the top, which lifts the selected
        // tab out of the bar. It is built for each tab and only switched off where unselected, so
        // that a later tap can show it.
        var raised = Picture(Plates.Raised(Palette.Plain)).Fill(new Padding(-2, -60, -2, -22))
            .With(Glow(216, Color.White.WithAlpha(0.55f)).At(Alignment.Center, y: 36));
        var icon = Icon($"Tabs/{name}", 108).At(Alignment.Center, y: selected ? SelectedIconY : IconY);
        var text = Lettering(34, TabWidth - 12).At(Alignment.Center, y: selected ? SelectedTextY : TextY);
        // Multiplying keeps whatever scale the icon and the text already have, and a factor of 1
        // leaves a resting tab as it is.
        icon.Transform.LocalScale *= selected ? SelectedIconScale : 1;
        text.Transform.LocalScale *= selected ? SelectedTextScale : 1;
        raised.SceneObject.SetActive(selected);

        var tab = Picture(s_Tab, selected ? SelectedWidth : TabWidth, FooterHeight).Named(name).With(raised, icon, text);
        return tab.Add(new FooterButtonUI
        {
            m_Button = tab.Tappable(ButtonFeels.Gentle).Sounding(Sounds.Tab),
            m_BackgroundImage = tab,
            m_TopLineImage = raised,
            m_IconImage = icon,
            m_Text = text,
        });
    }
}
