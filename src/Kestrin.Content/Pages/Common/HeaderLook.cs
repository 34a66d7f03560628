/*
 * Builds the bar at the top in one pass: the labels, icon and gauge are stored in a PageHeaderUI,
 * then placed on the panel, with that component added to the finished bar.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The bar over the home pages: the hero with her level, and the three currencies.</summary>
public static class HeaderLook
{
    public static PageHeaderUI Create()
    {
        var header = new PageHeaderUI
        {
            m_CharaIcon = Icon("Portraits/Kestrin", 120),
            m_LevelText = Lettering(40, 66),
            m_LevelGauge = LazyGauge(Palette.Experience, 144, 42),
            m_GemText = Lettering(38, 132),
            m_CoinText = Lettering(38, 132),
            m_ScrapText = Lettering(38, 132),
        };
        var level = Row(Lettering(34, 48).Saying("Lv").Tinted(Palette.Experience.Lighten(0.4f)), header.m_LevelText.Snug()).Spaced(6);
        // The plate reaches 48 beyond the screen at both sides, so its rounded ends stay out of
        // sight. The pills take 228 + 276 + 246 and two spaces of 9, which is 768, or 786 with the
        // margin of 18. The gauge ends at 141 + 144 = 285, so a wider pill soon runs into it.
        return Box(Screen.Width, HeaderHeight,
            Picture(Ornaments.Fade, Screen.Width, 30).Tinted(Palette.Ink.WithAlpha(0.4f))
                .Turned(180).CentredOn(Alignment.Bottom, y: -9),
            Picture(Plates.Raised(Palette.Panel)).Fill(new Padding(-48, -2, -48, -48)),
            header.m_LevelGauge.At(Alignment.Left, 141, -21),
            level.At(Alignment.Left, 162, 30),
            Picture(Plates.Outlined(Palette.Main), 138, 138).At(Alignment.Left, 12, 6).With(header.m_CharaIcon.At(Alignment.Center)),
            Row(
                Pill(Icon("Currency/Gem", 84), header.m_GemText, 228),
                Pill(Icon("Currency/Coin", 84), header.m_CoinText, 276),
                Pill(Icon("Currency/Scrap", 84), header.m_ScrapText, 246)).Spaced(9).At(Alignment.Right, -18, 6))
            .Named("Header").At(Alignment.Top).Blocking().Add(header);
    }
}
