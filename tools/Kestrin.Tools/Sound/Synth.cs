namespace Kestrin.Tools.Sound;

/// <summary>The raw materials of every instrument and effect. Pitches are in hertz, lengths in seconds.</summary>
internal static class Synth
{
    // Partials above this would fold back as whistles, and toys should not be shrill anyway.
    private const double HighestPartial = 13_000;

    /// <summary>The pitch of a note such as "F#5" or "Bb3".</summary>
    public static double Pitch(string note) => Pitch(Semitone(note) + 12 * (note[^1] - '0'));

    /// <summary>The pitch of a note counted in semitones from C0.</summary>
    public static double Pitch(int semitones) => 440 * Math.Pow(2, (semitones - 57) / 12.0);

    /// <summary>How far above C the note or chord name lies.</summary>
    public static int Semitone(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>A struck body: partials at ratios of the pitch, each dying away at its own rate per second.</summary>
    public static Wave Modes(double pitch, double seconds, params (double Ratio, double Level, double Decay)[] modes) =>
        Wave.Of(seconds, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level, decay) in modes)
            {
                if (pitch * ratio < HighestPartial) sum += level * Math.Exp(-decay * time) * Math.Sin(Math.Tau * pitch * ratio * time);
            }
            return sum;
        });

    /// <summary>A tone gliding between two pitches. More harmonics make it buzz; the wobble is in semitones.</summary>
    public static Wave Glide(double from, double to, double seconds, int harmonics = 1, double wobble = 0, double wobbleRate = 6)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            var pitch = from * Math.Pow(to / from, time / seconds) * Math.Pow(2, wobble / 12 * Math.Sin(Math.Tau * wobbleRate * time));
            phase += Math.Tau * pitch / Wave.Rate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics && n * pitch < HighestPartial; n++) sum += Math.Sin(n * phase) / Math.Pow(n, 1.3);
            return sum;
        });
    }

    /// <summary>Noise through a band that glides between two pitches. A higher focus narrows the band.</summary>
    public static Wave Hiss(double from, double to, double seconds, double focus = 1)
    {
        var random = new Random((int)(from * 7919 + to * 31));
        double low = 0, band = 0;
        var wave = Wave.Of(seconds, time =>
        {
            // A state-variable filter, in the form that stays stable at every pitch.
            var tuning = Math.Tan(Math.PI * from * Math.Pow(to / from, time / seconds) / Wave.Rate);
            var output = (band + tuning * (random.NextDouble() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
            low += 2 * tuning * output;
            band = 2 * output - band;
            return output;
        });
        return wave * (1 / wave.Peak);
    }

    public static Wave Thump(double pitch, double seconds = 0.18) => Glide(pitch * 2, pitch * 0.6, seconds).Struck(3);

    public static Wave Click(double pitch) => Hiss(pitch, pitch, 0.025, focus: 3).Struck();

    public static Wave Knock(double pitch) => Modes(pitch, 0.12, (1, 1, 45), (2.4, 0.4, 70), (4.1, 0.2, 110)) + Click(pitch * 3) * 0.3;

    /// <summary>Thin sheet metal.</summary>
    public static Wave Clank(double pitch, double seconds = 0.25) =>
        Modes(pitch, seconds, (1, 0.5, 8), (1.59, 0.4, 12), (2.31, 0.3, 15), (3.47, 0.2, 22), (5.02, 0.1, 30)).Struck(2);

    public static Wave Pop(double pitch) => Glide(pitch, pitch * 2.6, 0.07).Struck(2.5) + Click(pitch * 4) * 0.35;

    /// <summary>A loose spring.</summary>
    public static Wave Boing(double pitch, double seconds = 0.35) =>
        Glide(pitch, pitch * 1.7, seconds, harmonics: 3, wobble: 3, wobbleRate: 24).Struck(2.5);

    /// <summary>A winding key, its clicks creeping upward.</summary>
    public static Wave Ratchet(int clicks, double interval, double pitch) =>
        Wave.Series(clicks, interval, i => Click(pitch * (1 + i * 0.04)) + Knock(pitch * 0.4 * (1 + i * 0.04)) * 0.35);

    public static Wave Whoosh(double from, double to, double seconds) => Hiss(from, to, seconds, focus: 2.5).Swelling();

    public static Wave Blast(double seconds) => Hiss(1400, 90, seconds, focus: 0.8).Struck(3) + Thump(60, seconds * 0.7);

    /// <summary>Screws and springs falling about.</summary>
    public static Wave Scatter(int pieces, double interval) =>
        Wave.Series(pieces, interval, i => Clank(1500 + i * 677 % 1300, 0.09) * (1 - (double)i / pieces));

    public static Wave Zap(double from, double to, double seconds) =>
        (Glide(from, to, seconds, harmonics: 8, wobble: 4, wobbleRate: 70) * 0.6
            + Hiss(4500, 2500, seconds).Fluttering(9) * 0.5).Struck(2);

    /// <summary>Notes one after another, such as "C5 E5 G5".</summary>
    public static Wave Run(Instrument instrument, string notes, double interval, double ring = 0.5)
    {
        var names = notes.Split(' ');
        return Wave.Series(names.Length, interval, i => instrument(Pitch(names[i]), ring).CutTo(ring));
    }
}
