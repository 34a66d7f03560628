namespace Kestrin.Engine;

/// <summary>What a source asks of its voice, handed to the mixer once per frame.</summary>
internal readonly record struct VoiceSettings(float Gain, float Pan, float Pitch, bool Loop, Reverb? Reverb);

/// <summary>One playback of a clip. The mixer's lock guards it, though anyone may look at its time and state.</summary>
internal sealed class Voice(AudioClip clip, float startTime)
{
    private readonly SoundFormat m_Format = clip.Format;
    private double m_Frame = (double)startTime * clip.Format.SampleRate;
    private Vector2 m_Gains;
    private bool m_HasSounded;
    private volatile bool m_HasEnded;

    public AudioClip Clip => clip;

    public VoiceSettings Settings { get; set; }

    /// <summary>Null while nobody listens, so that a silent host decodes nothing.</summary>
    public SampleBuffer? Buffer { get; set; }

    /// <summary>Set when the source lets go. The voice then fades over one block, as a cut would click.</summary>
    public bool IsReleased { get; set; }

    public bool HasEnded => m_HasEnded;

    public float Time => (float)(m_Frame / m_Format.SampleRate);

    /// <summary>Decides who gives way at the voice limits. Loops are music and always come first.</summary>
    public float Priority => Settings.Gain + (Settings.Loop ? 1000 : 0);

    public void End() => m_HasEnded = true;

    /// <summary>Keeps time without making a sound.</summary>
    public void Skip(double seconds)
    {
        m_Frame += seconds * Settings.Pitch * m_Format.SampleRate;
        if (IsReleased || (m_Frame >= m_Format.Frames && !Settings.Loop))
            End();
        else
            m_Frame %= m_Format.Frames;
    }

    /// <summary>Adds the next block. A voice that isn't <paramref name="audible"/> fades out and only keeps time.</summary>
    public void Mix(Span<Vector2> block, bool audible)
    {
        var pan = Settings.Pan;
        var target = audible && !IsReleased ? Settings.Gain * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) : default;
        // A sound's own start needs no fade, and one would blunt it.
        if (!m_HasSounded && m_Frame == 0)
            m_Gains = target;

        var step = (double)Settings.Pitch * m_Format.SampleRate / Audio.SampleRate;
        if (target == default && m_Gains == default)
            Skip((double)block.Length / Audio.SampleRate);
        else if (Buffer is { } buffer && buffer.ReadyFrames >= Math.Min(m_Frame + step * block.Length + 2, m_Format.Frames))
            Resample(buffer.Samples, block, step, target);

        if (IsReleased)
            End();
    }

    private void Resample(short[] samples, Span<Vector2> block, double step, Vector2 target)
    {
        var (channels, _, frames) = m_Format;
        var loop = Settings.Loop;
        var position = m_Frame;
        var gains = m_Gains / short.MaxValue;
        var ramp = (target - m_Gains) / short.MaxValue / block.Length;
        Vector2 At(int frame) => new(samples[frame * channels], samples[frame * channels + channels - 1]);

        for (var i = 0; i < block.Length; i++)
        {
            if (position >= frames)
            {
                if (!loop)
                    break;
                position %= frames;
            }

            var frame = (int)position;
            var next = frame + 1 < frames ? At(frame + 1) : loop ? At(0) : default;
            block[i] += Vector2.Lerp(At(frame), next, (float)(position - frame)) * gains;
            gains += ramp;
            position += step;
        }

        m_Frame = position;
        m_Gains = target;
        m_HasSounded = true;
        Skip(0);
    }
}
