/*
 * Start and Release only note what sources do, and the mixer learns of it in Publish, under its
 * lock, so a device's thread never sees half a frame's changes. Decode then attaches sample
 * buffers to the playing voices, but only if a listener is there or Record asks for it.
 */
namespace Kestrin.Engine;

/// <summary>The main thread's side of the mixer: it gathers a frame's plays, stops and changes and hands them over at once.</summary>
internal sealed class Playback
{
    /// <summary>
    /// After a seek a source is listed twice, with its old and its new voice, until the next
    /// Publish.
    /// </summary>
    private readonly List<(AudioSource Source, Voice Voice)> m_Playing = [];
    private readonly List<Voice> m_Started = [];
    private readonly List<Voice> m_Released = [];
    private readonly HashSet<AudioClip> m_Reported = [];

    public VoiceMixer Mixer { get; } = new();

    public List<ReverbFilter> Filters { get; } = [];

    public void Start(AudioSource source, Voice voice)
    {
        m_Playing.Add((source, voice));
        m_Started.Add(voice);
    }

    public void Release(Voice voice)
    {
        // A voice that the mixer never had has nothing to fade.
        if (m_Started.Remove(voice))
            voice.End();
        else
            m_Released.Add(voice);
    }

    public void StopAll()
    {
        // Stopping a source leads to Release, which doesn't touch this list, so the loop may go
        // on.
        foreach (var (source, _) in m_Playing)
            source.Stop();
    }

    public void ReportOnce(AudioClip clip, AssetException error)
    {
        if (m_Reported.Add(clip))
            Log.Error(error.Message);
    }

    /// <param name="elapsed">The real time since the last call, in seconds.</param>
    public void Publish(float elapsed)
    {
        lock (Mixer.Lock)
        {
            foreach (var voice in m_Released)
                voice.IsReleased = true;
            foreach (var (source, voice) in m_Playing)
            {
                // A released voice keeps its last settings, as its source may already be playing
                // something else.
                if (!voice.IsReleased)
                    voice.Settings = source.Settings;
            }

            // Time passes before the new voices join, so they don't skip the frame that came
            // before them. The limits come after, as they rank voices by the settings given above.
            Mixer.KeepTime(elapsed);
            Mixer.Voices.AddRange(m_Started);
            Mixer.ApplyLimits();
            PublishReverbs();
        }

        m_Started.Clear();
        m_Released.Clear();
        m_Playing.RemoveAll(static playing => playing.Voice.HasEnded || playing.Voice.IsReleased);
        if (Mixer.HasListener)
            Decode(wait: false);
    }

    /// <summary>Gives every voice its samples.</summary>
    public void Decode(bool wait)
    {
        foreach (var (_, voice) in m_Playing)
        {
            var buffer = voice.Buffer ??= voice.Clip.Decode();
            if (wait)
                buffer.Decoding.Wait();
            // A fault may appear long after the start, so each call looks again.
            if (buffer.Fault is { } fault)
                ReportOnce(voice.Clip, new AssetException(voice.Clip.Name, fault));
        }
    }

    private void PublishReverbs()
    {
        Mixer.Reverbs.Clear();
        foreach (var filter in Filters)
        {
            // A filter is listed only while it is enabled, and so has a reverb.
            filter.ActiveReverb!.Configure(filter);
            Mixer.Reverbs.Add(filter.ActiveReverb);
        }
    }
}
