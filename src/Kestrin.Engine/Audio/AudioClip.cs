using System.Collections.Concurrent;

namespace Kestrin.Engine;

/// <summary>A mono or stereo sound. Its file is read when first needed, and decoded only once somebody listens.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>Clips up to this long stay decoded; longer ones are music, at ten megabytes a minute.</summary>
    private const float KeptSeconds = 10;

    private static readonly ConcurrentDictionary<string, AudioClip> s_Loaded = new();

    private readonly Lazy<byte[]>? m_Ogg;
    private readonly WeakReference<SampleBuffer?> m_Decoded = new(null);
    private SampleBuffer? m_Kept;
    private SoundFormat? m_Format;

    private AudioClip(Func<byte[]> readOgg) => m_Ogg = new Lazy<byte[]>(readOgg, LazyThreadSafetyMode.PublicationOnly);

    private AudioClip(ReadOnlySpan<float> samples, SoundFormat format)
    {
        m_Format = format;
        m_Kept = new SampleBuffer(samples, format);
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    internal SoundFormat Format => m_Format ??= OggHeader.Read(m_Ogg!.Value, Name);

    /// <summary>The clip in content/Audio/<paramref name="path"/>.ogg. One path always gives the same clip.</summary>
    public static AudioClip Load(string path) =>
        s_Loaded.GetOrAdd(path, static path => new AudioClip(() => ContentFiles.ReadBytes($"Audio/{path}.ogg")) { Name = path });

    public static AudioClip FromOgg(string name, byte[] file) => new(() => file) { Name = name };

    /// <param name="samples">From -1 to 1, the channels in turn.</param>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = Audio.SampleRate)
    {
        if (channels is not (1 or 2) || samples.Length < channels || sampleRate <= 0)
            throw new ArgumentException($"The sound \"{name}\" needs one or two channels, a sample rate and some samples.");
        return new AudioClip(samples, new SoundFormat(channels, sampleRate, samples.Length / channels)) { Name = name };
    }

    /// <summary>The samples, which may still be arriving.</summary>
    internal SampleBuffer Decode()
    {
        if (m_Kept is not null)
            return m_Kept;
        if (m_Decoded.TryGetTarget(out var buffer))
            return buffer;

        buffer = new SampleBuffer(m_Ogg!.Value, Format);
        m_Decoded.SetTarget(buffer);
        if (Length <= KeptSeconds)
            m_Kept = buffer;
        return buffer;
    }
}
