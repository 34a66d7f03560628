/*
 * Builds the two warning banners, each a tilted band with sliding hazard tape, a medal and a line
 * of text, swept across by a single clip. Boss and Swarm only choose the kind, picture, colour,
 * alarm and length; Banner does the rest and has Tape draw the edges. Both are properties that
 * build a new banner at each read, so a caller should keep the one it gets.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The banners that warn of a stage's turning points. They cross above the hero, so that she stays in sight.</summary>
public static class Cutins
{
    private const int TapeHeight = 42;
    private const int StripeWidth = 96;

    public static ClipPlayer Boss => Banner(CutinType.ボス接近中, "Ui/Boss", Palette.Danger, Sounds.BossAlarm, seconds: 2.2);

    public static ClipPlayer Swarm => Banner(CutinType.群れ接近中, "Ui/Swarm", Color.Hex("#FF9440"), Sounds.SwarmAlarm, seconds: 1.8);

    private static ClipPlayer Banner(CutinType type, string icon, Color color, SoundProfile alarm, double seconds)
    {
        var cutin = new Cutin { m_カットインタイプ = type, m_CutinText = Lettering(84, 696), m_Alarm = alarm };
        var medal = Picture(Plates.Disc(Palette.Paper), 252, 252).Named("Icon").With(Icon(icon, 204).At(Alignment.Center));
        // The extra 120 gives the band 60 to spare at either side, since it is tilted when placed.
        var band = Box(Screen.Width + 120, 216,
            Picture(null).Fill().Tinted(color.Shade(0.7f).WithAlpha(0.86f)),
            Picture(Ornaments.Glow).Named("Lamp").Fill().Tinted(color),
            Tape(color).Named("Upper").CentredOn(Alignment.Top),
            Tape(color).Named("Lower").CentredOn(Alignment.Bottom),
            Row(medal, cutin.m_CutinText.Snug()).Named("Warning").At(Alignment.Center));

        // The text starts to leave a quarter of a second before the end: at 1.95 for 2.2 seconds,
        // 1.55 for 1.8. Its keys stay in order only while this exceeds 0.35. The paths below are
        // the pieces' names as seen from the group that holds the player, so renaming a piece
        // means changing its path.
        var leaves = seconds - 0.25;
        AnimationClip sweep = Animate.Once("Sweep", seconds)
            .On("Band").ScaleY((0, 0), (0.2, 1, Ease.OutBack), (leaves + 0.1, 1), (seconds, 0, Ease.In))
            .On("Band/Lamp").Alpha(Animate.Wave(0.4, cycles: 4, centre: 0.6))
            .On("Band/Upper").MoveX(Animate.Ramp(-2 * StripeWidth, 2 * StripeWidth))
            .On("Band/Lower").MoveX(Animate.Ramp(2 * StripeWidth, -2 * StripeWidth))
            .On("Band/Warning").MoveX((0.05, 1100), (0.35, 18, Ease.Out), (leaves, -18, Ease.Linear), (seconds, -1100, Ease.In))
            .On("Band/Warning/Icon").TurnZ(Animate.Wave(7, cycles: 4));
        return Group(band.Named("Band").At(Alignment.Center, y: 396).Turned(4)).Add(cutin).Add(new ClipPlayer { Clip = sweep });
    }

    /// <summary>Hazard tape, long enough to slide without showing an end.</summary>
    private static Image Tape(Color color)
    {
        // Makes a tape of 18 * 96 = 1728, or 864 either side of its middle. Sliding by two
        // stripes, 192, still leaves 672 covered on the side it moves away from; fewer stripes or
        // a longer slide would eat into that.
        const int Stripes = 18;
        // Each stripe is 48 wide and leans 30 to the right, so half of every 96 stays dark. The
        // last one ends at 17 * 96 + 78 = 1710, inside the picture.
        var stripes = string.Concat(Enumerable.Range(0, Stripes).Select(i => $"M{i * StripeWidth} 36l30-30h48l-30 30z"));
        var tape = Art.Draw("Tape", Stripes * StripeWidth, TapeHeight, $"""
            <rect y="1" width="{Stripes * StripeWidth}" height="40" fill="{Palette.Ink}"/>
            <path d="{stripes}" fill="{Color.Lerp(color, Palette.Main, 0.8f)}"/>
            """);
        return Picture(tape, tape.Size.X, tape.Size.Y);
    }
}
