using NVorbis;

namespace Kestrin.Engine;

/// <summary>A clip's samples, filled from the front by a background thread so that playing can start at once.</summary>
internal sealed class SampleBuffer
{
    private const int ChunkSamples = 4096;

    private volatile int m_ReadyFrames;

    public SampleBuffer(ReadOnlySpan<float> samples, SoundFormat format)
    {
        Samples = new short[samples.Length];
        Quantise(samples, Samples);
        m_ReadyFrames = format.Frames;
        Decoding = Task.CompletedTask;
    }

    public SampleBuffer(byte[] ogg, SoundFormat format)
    {
        Samples = GC.AllocateUninitializedArray<short>(format.Frames * format.Channels);
        Decoding = Task.Run(() => Decode(ogg, format));
    }

    /// <summary>Interleaved; only the first <see cref="ReadyFrames"/> frames may be read.</summary>
    public short[] Samples { get; }

    public int ReadyFrames => m_ReadyFrames;

    public Task Decoding { get; }

    /// <summary>Why the rest of the samples are silence, if decoding broke off.</summary>
    public string? Fault { get; private set; }

    private void Decode(byte[] ogg, SoundFormat format)
    {
        var filled = 0;
        try
        {
            using var reader = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
            var chunk = new float[ChunkSamples];
            while (filled < Samples.Length)
            {
                var count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, Samples.Length - filled));
                if (count == 0)
                    throw new InvalidDataException("Some of its samples are missing.");
                Quantise(chunk.AsSpan(0, count), Samples.AsSpan(filled));
                filled += count;
                m_ReadyFrames = filled / format.Channels;
            }
        }
        catch (Exception error)
        {
            Fault = error.Message;
            Samples.AsSpan(filled).Clear();
            m_ReadyFrames = format.Frames;
        }
    }

    private static void Quantise(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)(Math.Clamp(from[i], -1f, 1f) * short.MaxValue);
    }
}
