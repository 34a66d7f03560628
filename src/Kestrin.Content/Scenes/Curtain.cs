/*
 * Builds one transition canvas, once, when Template is initialised. Shutter makes the lower half,
 * and a second one turned upside down serves as the upper. The Cover clip slides both in to meet
 * at mid-screen and grows the clockwork over the seam, and Uncover takes them apart again. The
 * clips find their targets by the names given in Build, so a child and its track must be renamed
 * together.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The scene change: two toothed shutters bite together, and the clockwork turns between them.</summary>
public static class Curtain
{
    private const int Order = 1000;
    private const int Teeth = 6;
    private const float ToothWidth = (float)Screen.Width / Teeth;
    private const float ToothDepth = 60;
    /// <summary>
    /// A tooth rises 66 above the seam, so a shift of half a screen plus 120 leaves its tip 54
    /// outside the edge.
    /// </summary>
    private const double Open = Screen.Height / 2 + 2 * ToothDepth;

    private static readonly Color s_Paint = Color.Hex("#E8434F");

    private static readonly Sprite s_Tooth = Art.Draw("Tooth", 180, 168, $"""
        <path d="M-20 96H30L60 36h60l30 60h50V200H-20z" fill="{s_Paint}"/>
        <g stroke-linejoin="round" fill="none">
          <path d="M-20 114H41L71 54h38l30 60h61" stroke="{Palette.Ink}" stroke-width="44"/>
          <path d="M-20 114H41L71 54h38l30 60h61" stroke="{Palette.Main}" stroke-width="28"/>
        </g>
        <circle cx="90" cy="120" r="11" fill="{Palette.Paper}" stroke="{Palette.Ink}" stroke-width="5"/>
        """);

    /// <summary>
    /// Static initialisers run from top to bottom. Build reads s_Tooth, which reads s_Paint, so
    /// this must stay below both.
    /// </summary>
    public static TransitionCanvas Template { get; } = Build();

    private static TransitionCanvas Build()
    {
        var shutters = Blocker("Shutters").With(
            Shutter().Named("Lower"),
            Shutter().Named("Upper").Turned(180),
            Picture(Ornaments.Disc, 564, 564).Tinted(Palette.Ink).Named("Clockwork").With(
                Picture(Ornaments.Disc).Tinted(Palette.Main).Fill(8),
                Picture(Ornaments.Disc).Tinted(Palette.Ink).Fill(36),
                Picture(Ornaments.Disc).Tinted(Palette.Panel).Fill(44),
                Clockwork(336).At(Alignment.Center, y: 24))).Add(new ClipPlayer
                {
                    Clips =
            [
                Animate.Once("Cover", 0.42)
                    .On("Lower").MoveY((0, -Open), (0.26, 0, Ease.In))
                    .On("Upper").MoveY((0, Open), (0.26, 0, Ease.In))
                    .On("Clockwork").Scale((0.22, 0), (0.42, 1, Ease.OutBack)),
                Animate.Once("Uncover", 0.42)
                    .On("Clockwork").Scale((0, 1), (0.16, 0, Ease.InBack))
                    .On("Lower").MoveY((0.12, 0), (0.42, -Open, Ease.In))
                    .On("Upper").MoveY((0.12, 0), (0.42, Open, Ease.In)),
            ],
                });
        return Screenful(nameof(Curtain), Order, shutters).Add(new TransitionCanvas
        {
            m_Normal = shutters,
            m_Boss = shutters,
            m_World = shutters,
            m_Next = shutters,
            m_Sound = Sounds.Curtain,
        });
    }

    /// <summary>The lower half. Its teeth sit a quarter tooth off centre, so that the same half turned over meshes with it.</summary>
    private static UiTransform Shutter()
    {
        // Centres run from -3.25 to 2.75 tooth widths; six teeth would leave a gap at the right
        // edge. Turned over, they run from -2.75 to 3.25, half a tooth out of step.
        var teeth = Enumerable.Range(0, Teeth + 1)
            .Select(i => Picture(s_Tooth, ToothWidth + 1, 168).At(Alignment.Center, (i - Teeth / 2f - 0.25f) * ToothWidth, -18));
        // The panel ends 96 below the seam and the teeth reach 102 below it, so they overlap by 6.
        const float Height = Screen.Height / 2 - 96;
        return Group(
        [
            .. teeth,
            Picture(null, Screen.Width, Height).Tinted(s_Paint).At(Alignment.Bottom).With(
                Picture(Ornaments.Fade).Tinted(s_Paint.Shade(0.4f)).Fill(),
                Wallpaper(Screen.Width, Height).Fill()),
        ]);
    }
}
