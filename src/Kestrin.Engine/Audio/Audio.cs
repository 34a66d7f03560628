namespace Kestrin.Engine;

/// <summary>The run's sound output. While nobody takes samples from it, sources keep time and nothing is decoded or mixed.</summary>
public static class Audio
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private static readonly PerRun<Playback> s_Playback = new(() => new Playback());

    /// <summary>Where a device takes its samples from.</summary>
    public static VoiceMixer Mixer => Playback.Mixer;

    internal static Playback Playback => s_Playback.Value;

    /// <summary>Stops every sound and sets the voice limits.</summary>
    /// <param name="realVoices">How many of the loudest sounds are heard.</param>
    /// <param name="virtualVoices">How many sounds keep time, heard or not; the quietest beyond that are stopped.</param>
    public static void Reset(int realVoices, int virtualVoices)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(realVoices);
        ArgumentOutOfRangeException.ThrowIfLessThan(virtualVoices, realVoices);
        Playback.StopAll();
        lock (Mixer.Lock)
        {
            Mixer.RealVoices = realVoices;
            Mixer.VirtualVoices = virtualVoices;
        }
    }

    /// <summary>What a device would play next, left and right in turn: for tests and tools, as it waits for the decoder.</summary>
    public static float[] Record(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate) * Channels];
        Playback.Publish(0);
        Playback.Decode(wait: true);
        Mixer.Mix(samples);
        return samples;
    }

    internal static void EndFrame() => Playback.Publish(Time.UnscaledDeltaTime);
}
