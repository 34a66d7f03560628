using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using NVorbis;

namespace Kestrin.Tools.Sound;

/// <summary>
/// <c>sounds DIR [name...]</c>: synthesises all music and effects as OGG files, or those whose names are given, such as
/// "Music/Home" or "Ui/Tap", and checks each as the game will decode it.
/// </summary>
internal static class SoundsCommand
{
    private const double MusicLoudness = 0.11;

    /// <summary>Steps of a pentatonic scale, so that variants heard in a quick run still agree.</summary>
    private static readonly int[] s_VariantSemitones = [0, 2, -3, 4];

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names])
        {
            Console.Error.WriteLine("Name the folder to write to, such as content/Audio, and perhaps the sounds to make.");
            return 2;
        }

        var chosen = Recordings().Where(recording => names.Length == 0 || names.Contains(recording.Name)).ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No sound is named {string.Join(" or ", names)}.");
            return 2;
        }

        try
        {
            Console.WriteLine($"{"file",-28} seconds  peak dB   rms dB   seam");
            var faults = chosen.AsParallel().AsOrdered()
                .Select(recording => Produce(recording, folder))
                .AsSequential()
                .Count(report => !Print(report));
            return faults == 0 ? 0 : 1;
        }
        catch (AggregateException error) when (error.InnerException is Win32Exception)
        {
            Console.Error.WriteLine("Encoding needs oggenc, from the vorbis-tools package.");
            return 1;
        }
    }

    private static IEnumerable<Recording> Recordings()
    {
        foreach (var (name, write) in Score.Loops)
            yield return new($"Music/{name}", Loops: true, () => Master(write().Mix(loop: true)));
        foreach (var (name, write) in Score.Jingles)
            yield return new($"Music/{name}", Loops: false, () => Master(write().Mix(loop: false)));
        foreach (var (folder, effects) in Effects.All)
        {
            foreach (var effect in effects)
            {
                foreach (var (index, semitones) in s_VariantSemitones[..effect.Variants].Index())
                {
                    var wave = effect.Wave.AtSpeed(Math.Pow(2, semitones / 12.0));
                    var name = effect.Variants == 1 ? effect.Name : $"{effect.Name}{index + 1}";
                    yield return new($"{folder}/{name}", Loops: false, () => [wave * (effect.Peak / wave.Peak)]);
                }
            }
        }
    }

    /// <summary>Brings every piece to one loudness and rounds off the few peaks that would then be too high.</summary>
    private static Wave[] Master(Wave[] channels)
    {
        var gain = (float)(MusicLoudness / RootMeanSquare([.. channels.SelectMany(channel => channel.Samples)]));
        return [.. channels.Select(channel =>
            new Wave([.. channel.Samples.Select(sample => 0.85f * MathF.Tanh(sample * gain / 0.85f))]))];
    }

    private static Report Produce(Recording recording, string folder)
    {
        var path = Path.Combine(folder, recording.Name + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Encode(recording.Render(), path);

        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);

        // The step from the last sample to the first, against the steepest step near it: a click would be well above 1.
        var left = samples.Where((_, i) => i % reader.Channels == 0).ToArray();
        var seam = recording.Loops
            ? Math.Abs(left[^1] - left[0]) / Enumerable.Range(1, 400).Max(i => Math.Abs(left[i] - left[i - 1]))
            : 0;
        return new Report(recording.Name, reader.TotalTime.TotalSeconds, samples.Max(Math.Abs), RootMeanSquare(samples), seam);
    }

    private static void Encode(Wave[] channels, string path)
    {
        var frames = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = (short)(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);

        string[] options =
            ["--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Wave.Rate}", "--serial=1", "-q3", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream) input.Write(MemoryMarshal.AsBytes(frames.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc could not write {path}.");
    }

    private static bool Print(Report report)
    {
        var fault = report switch
        {
            { Peak: >= 0.99 } => "  clips",
            { Peak: < 0.03 } => "  is all but silent",
            { Seam: > 1 } => "  clicks where it loops",
            _ => "",
        };
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{report.Name,-28} {report.Seconds,7:0.00} {Decibels(report.Peak),8:0.0} "
            + $"{Decibels(report.Loudness),8:0.0} {report.Seam,6:0.00}{fault}"));
        return fault == "";
    }

    private static double RootMeanSquare(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static double Decibels(double level) => 20 * Math.Log10(level);

    private sealed record Recording(string Name, bool Loops, Func<Wave[]> Render);

    private sealed record Report(string Name, double Seconds, double Peak, double Loudness, double Seam);
}
