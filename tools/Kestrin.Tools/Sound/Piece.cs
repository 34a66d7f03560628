namespace Kestrin.Tools.Sound;

/// <summary>
/// Some bars of music: one chord each, and a melody in eighths in which "-" holds a note, "." rests and "|" ends a bar.
/// </summary>
internal sealed record Passage(string Chords, string Melody);

/// <summary>
/// An accompaniment that repeats in every bar, one character per step. A digit plays that tone of the chord, counted
/// upward from its root through the octaves; "x" strums the chord; "-" holds and "." rests.
/// </summary>
internal sealed record Figure(Instrument Instrument, string Steps, int Octave, double Level, double Pan = 0);

/// <summary>A drum's part in every bar, one character per step: "x" is a stroke and "o" a soft one.</summary>
internal sealed record Beat(Wave Drum, string Steps, double Level = 0.5, double Pan = 0);

/// <summary>Who accompanies a passage.</summary>
internal sealed record Band(Figure[] Figures, params Beat[] Beats);

/// <summary>A piece of music, written down passage by passage and then mixed to stereo.</summary>
/// <param name="swing">How late every second eighth comes, as a share of an eighth.</param>
internal sealed class Piece(double beatsPerMinute, int beatsPerBar = 4, double swing = 0)
{
    private readonly List<(double Start, Wave Wave, double Level, double Pan)> m_Notes = [];
    private readonly Dictionary<(Instrument, double, double), Wave> m_Played = [];
    private double m_End;

    private double BarSeconds => 60 / beatsPerMinute * beatsPerBar;

    /// <summary>Appends a passage, optionally with a second instrument doubling the melody an octave up.</summary>
    public Piece Play(Passage passage, Instrument lead, Band band, Instrument? doubling = null)
    {
        var (chords, bars) = (Words(passage.Chords), passage.Melody.Split('|'));
        if (chords.Length != bars.Length) throw new FormatException($"\"{passage.Chords}\" has {bars.Length} bars of melody.");
        if (band.Beats.Length > 2) m_Notes.Add((m_End, Instruments.Cymbal, 0.25, 0.3));

        foreach (var (chord, bar) in chords.Zip(bars, (chord, bar) => (chord, Words(bar))))
        {
            if (bar.Length != beatsPerBar * 2) throw new FormatException($"\"{string.Join(' ', bar)}\" doesn't fill its bar.");
            foreach (var (note, start, length) in Strokes(bar))
            {
                Add(lead, Synth.Pitch(note), start, length, level: 0.55, pan: -0.08);
                if (doubling != null) Add(doubling, Synth.Pitch(note) * 2, start, length, level: 0.16, pan: 0.35);
            }
            foreach (var figure in band.Figures) Accompany(figure, chord);
            foreach (var beat in band.Beats) Drum(beat);
            m_End += BarSeconds;
        }
        return this;
    }

    /// <summary>The left and right channels. In a loop, what rings on past the end sounds over the beginning.</summary>
    public Wave[] Mix(bool loop) => [Channel(side: -1, loop), Channel(side: 1, loop)];

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string[] Characters(string steps) => [.. steps.Select(char.ToString)];

    private void Accompany(Figure figure, string chord)
    {
        int[] tones = [0, chord.EndsWith('m') ? 3 : 4, 7];
        var root = 12 * figure.Octave + (Synth.Semitone(chord) + 3) % 12 - 3;
        foreach (var (step, start, length) in Strokes(Characters(figure.Steps)))
        {
            int[] degrees = step == "x" ? [0, 1, 2] : [step[0] - '0'];
            foreach (var (order, degree) in degrees.Index())
            {
                var pitch = Synth.Pitch(root + tones[degree % 3] + 12 * (degree / 3));
                Add(figure.Instrument, pitch, start + order * 0.011, length, figure.Level, figure.Pan);
            }
        }
    }

    private void Drum(Beat beat)
    {
        foreach (var (step, start, _) in Strokes(Characters(beat.Steps)))
            m_Notes.Add((start, beat.Drum, beat.Level * (step == "x" ? 1 : 0.45), beat.Pan));
    }

    /// <summary>The steps of the current bar that sound, each with its start and its length including holds.</summary>
    private IEnumerable<(string Step, double Start, double Length)> Strokes(string[] steps)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            var end = i + 1;
            while (end < steps.Length && steps[end] == "-") end++;
            yield return (steps[i], m_End + TimeOf(i), TimeOf(end) - TimeOf(i));
        }

        double TimeOf(int step)
        {
            var beats = (double)step * beatsPerBar / steps.Length;
            return (beats + swing / 2 * Math.Abs(Math.Sin(Math.PI * beats))) * 60 / beatsPerMinute;
        }
    }

    private void Add(Instrument instrument, double pitch, double start, double length, double level, double pan)
    {
        var key = (instrument, pitch, Math.Round(length, 3));
        if (!m_Played.TryGetValue(key, out var wave)) m_Played[key] = wave = instrument(pitch, length);

        // Notes between the beats are played more lightly, as a person would.
        var offBeat = Math.Abs(Math.Sin(Math.PI * start * beatsPerMinute / 60));
        m_Notes.Add((start, wave, level * (1 - 0.18 * offBeat), pan));
    }

    private Wave Channel(int side, bool loop)
    {
        var dry = Wave.Mix(m_Notes.Select(note => (note.Start, note.Wave * (note.Level * Math.Sqrt(1 + side * note.Pan)))));
        var whole = dry + dry.Reflections(spread: side < 0 ? 0 : 37) * 0.32;
        if (!loop) return whole.CutTo(m_End + 1.5);

        var folded = new float[(int)Math.Round(m_End * Wave.Rate)];
        for (var i = 0; i < whole.Samples.Length; i++) folded[i % folded.Length] += whole.Samples[i];
        return new Wave(folded);
    }
}
