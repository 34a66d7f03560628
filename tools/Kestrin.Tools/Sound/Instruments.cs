/*
 * Builds the drums and tuned instruments that the effects and the music share. The drums are
 * finished waves, made once when the class is first used. The tuned ones are methods that fit the
 * Instrument delegate, so that Run and Piece can take any of them: struck ones pass fixed partials
 * to Modes, plucked ones go through Pluck and wind ones through Blown.
 */
using static Kestrin.Tools.Sound.Synth;

namespace Kestrin.Tools.Sound;

/// <summary>Plays one note, held for a time. Struck instruments ring on regardless.</summary>
internal delegate Wave Instrument(double pitch, double seconds);

/// <summary>The toy orchestra.</summary>
internal static class Instruments
{
    public static readonly Wave Kick = Thump(62, 0.16) + Click(1200) * 0.15;
    public static readonly Wave TinDrum = Hiss(3200, 2200, 0.14, focus: 0.8).Struck(4) * 0.7 + Clank(310, 0.13) * 0.6;
    public static readonly Wave Shaker = Hiss(7000, 8000, 0.06, focus: 2).Swelling().Struck(2) * 0.7;
    public static readonly Wave WoodBlock = Knock(880) * 0.4;
    public static readonly Wave Anvil = Clank(1175, 0.3) * 0.35;
    public static readonly Wave Cymbal = (Hiss(6500, 5000, 1.3, focus: 1.2) + Clank(2300, 1.3) * 0.3).Struck(4) * 0.5;
    public static readonly Wave SleighBells = Wave.Series(4, 0.012, i => Clank(3900 + i * 530, 0.16)) * 0.12;

    /// <summary>
    /// The length is ignored, so a note always lasts 1.8 seconds. The partial at 1.003 beats slowly
    /// against the first, about 1.3 times a second at 440 Hz.
    /// </summary>
    public static Wave MusicBox(double pitch, double _) =>
        Modes(pitch, 1.8, (1, 0.7, 2.4), (1.003, 0.15, 2), (2, 0.16, 5), (4, 0.05, 9), (6.27, 0.16, 22)).Struck(0);

    public static Wave Marimba(double pitch, double _) =>
        Modes(pitch, 0.7, (1, 0.95, 6.5), (4, 0.32, 24), (9.9, 0.08, 60)).Struck(0) + Click(pitch * 3) * 0.08;

    public static Wave Glockenspiel(double pitch, double _) =>
        Modes(pitch, 1.3, (1, 0.7, 3.2), (2.76, 0.2, 9), (5.4, 0.1, 18)).Struck(0);

    public static Wave ToyPiano(double pitch, double _) =>
        Modes(pitch, 0.9, (1, 0.7, 4.5), (2, 0.3, 7), (3.01, 0.18, 11), (6.9, 0.12, 26)).Struck(0) + Knock(210) * 0.08;

    public static Wave Ukulele(double pitch, double seconds) => Pluck(pitch, seconds + 0.12, harmonics: 8, decay: 5) * 0.7;

    public static Wave PluckedBass(double pitch, double seconds) => Pluck(pitch, seconds + 0.06, harmonics: 7, decay: 2.2);

    public static Wave TinWhistle(double pitch, double seconds) =>
        Blown(Glide(pitch, pitch, seconds, harmonics: 2, wobble: 0.1) + Hiss(pitch, pitch, seconds, focus: 12) * 0.12) * 0.45;

    public static Wave Melodica(double pitch, double seconds) =>
        Blown(Glide(pitch, pitch, seconds, harmonics: 7, wobble: 0.04) + Glide(pitch * 1.004, pitch * 1.004, seconds, 4) * 0.4) * 0.33;

    /// <summary>
    /// Partial n starts at 0.75 / n^1.2 and fades n times as fast as the first, so the tone darkens
    /// as it rings: the second starts at about 0.33.
    /// </summary>
    private static Wave Pluck(double pitch, double seconds, int harmonics, double decay) =>
        Modes(pitch, seconds + 0.01, [.. Enumerable.Range(1, harmonics).Select(n => ((double)n, 0.75 / Math.Pow(n, 1.2), decay * n))])
            .CutTo(seconds);

    private static Wave Blown(Wave tone)
    {
        var seconds = (double)tone.Samples.Length / Wave.Rate;
        // Fades in over 25 milliseconds and out over 70, whatever the length. A tone of 0.5
        // seconds is full from progress 0.05 to 0.86; one shorter than 0.095 never gets there.
        return tone.Shaped(progress => Math.Min(1, progress * seconds / 0.025) * Math.Min(1, (1 - progress) * seconds / 0.07));
    }
}
