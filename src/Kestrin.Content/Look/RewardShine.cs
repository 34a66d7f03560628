/*
 * Builds a glow, turning rays, a ring and twelve stars under one object, whose player holds a clip
 * for each entry of RarityLook.All. An entry's place in that list sets its wave count, so
 * reordering the list changes the show. Clip finds the pieces by the names Create gives them, so
 * the two must agree.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The light round a new item, in its rarity's colour. It goes off in one more wave for each step of rarity.</summary>
public static class RewardShine
{
    private const double WaveSeconds = 0.5;
    private const int StarCount = 12;

    private static readonly Sprite s_Ring =
        Art.Draw("ShineRing", 256, 256, $"""<circle cx="128" cy="128" r="118" fill="none" stroke="#FFF" stroke-width="9"/>""");

    /// <summary>Its clips are named after the rarities.</summary>
    public static ClipPlayer Create() => Group(
    [
        Picture(Ornaments.Glow, 660, 660).Named("Glow"),
        Group(Picture(Ornaments.Rays, 720, 720).Named("Rays")).Named("Wheel").Playing(Motions.Spin(12)),
        Picture(s_Ring, 720, 720).Named("Ring"),
        .. Enumerable.Range(0, StarCount).Select(i => Picture(Ornaments.Sparkle, 84, 84).Named($"Star{i}")),
    ]).Named("Shine").Add(new ClipPlayer
    {
        UsesRealTime = true,
        Clips = [.. RarityLook.All.Select((look, i) => Clip(look, waves: i + 1))],
    });

    /// <summary>
    /// With three waves, t = 0.5 gives 1.5 % 1, the middle of the second wave. At t = 1 the
    /// remainder would be 0, a jump back to the start, hence the fixed 1.
    /// </summary>
    private static AnimationClip Clip(RarityLook look, int waves)
    {
        // Starts over with every wave, and rests at a wave's end.
        ClipCurve EachWave(double from, double to, Ease ease) =>
            new(t => (float)double.Lerp(from, to, ease.Apply(t >= 1 ? 1 : t * waves % 1)));

        var seconds = waves * WaveSeconds;
        // Runs from 0.99 for one wave to 1.62 for eight.
        var grandeur = 0.9 + 0.09 * waves;
        // The rays peak at 0.3 seconds, inside even the shortest clip of 0.5.
        var clip = Animate.Once(look.Rarity.ToString(), seconds)
            .On("Glow").Tint((0, Color.White), (WaveSeconds, look.Light)).Scale(EachWave(1.3, 1, Ease.Out))
            .On("Wheel/Rays").Tint((0, look.Light)).Scale((0, 0.3), (0.3, grandeur * 1.2, Ease.Out), (seconds, grandeur))
            .On("Ring").Tint((0, look.Light)).Scale(EachWave(0.35, grandeur, Ease.Out)).Alpha(EachWave(1, 0, Ease.Linear));
        for (var i = 0; i < StarCount; i++)
        {
            // Sine comes first, so star 0 flies straight up and star 3 to the right.
            var (x, y) = Math.SinCos(Math.Tau * i / StarCount);
            var reach = grandeur * (i % 2 == 0 ? 380 : 290);
            clip.On($"Star{i}").Tint((0, i % 2 == 0 ? look.Light : Color.White)).Scale(EachWave(1.2, 0, Ease.In))
                .MoveX(EachWave(0, x * reach, Ease.Out)).MoveY(EachWave(0, y * reach, Ease.Out));
        }

        return clip;
    }
}
