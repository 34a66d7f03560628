namespace Kestrin.Engine;

/// <summary>Plays one clip at a time in plain stereo, on real time. Changes are heard from the end of the frame.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_Voice;
    private ReverbFilter? m_Filter;
    private float m_StartTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    /// <summary>A linear factor from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up, 0 holds still.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => m_Voice is { HasEnded: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    [RunTime]
    public float Time
    {
        get => m_Voice is { HasEnded: false } voice ? voice.Time : m_StartTime;
        set
        {
            if (m_Voice is { HasEnded: false } voice)
                StartVoice(voice.Clip, value);
            else
                m_StartTime = value;
        }
    }

    internal VoiceSettings Settings => new(
        Limit(Volume, 0, 1) * (Group?.Gain ?? 1), Limit(Pan, -1, 1), Limit(Pitch, 0, 4), Loop, m_Filter?.ActiveReverb);

    /// <summary>Starts the clip afresh. A missing or damaged clip is logged and leaves the source silent.</summary>
    public void Play()
    {
        var startTime = m_StartTime;
        Stop();
        if (Clip is null || !IsRunning)
            return;

        m_Filter = SceneObject.GetComponent<ReverbFilter>();
        try
        {
            StartVoice(Clip, startTime);
        }
        catch (AssetException error)
        {
            Audio.Playback.ReportOnce(Clip, error);
        }
    }

    public void Stop()
    {
        if (m_Voice is not null)
            Audio.Playback.Release(m_Voice);
        m_Voice = null;
        m_StartTime = 0;
    }

    protected override void OnDisable() => Stop();

    // A seek is a new voice, so that the old position fades out while the new one fades in.
    private void StartVoice(AudioClip clip, float time)
    {
        var voice = new Voice(clip, Limit(time, 0, clip.Length));
        Stop();
        m_Voice = voice;
        Audio.Playback.Start(this, voice);
    }

    // One NaN in the mix would silence everything after it.
    private static float Limit(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);
}
