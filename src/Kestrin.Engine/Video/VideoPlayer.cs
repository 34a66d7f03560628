namespace Kestrin.Engine;

/// <summary>
/// Plays a film into a texture, with its sound, on real time. A film that can't be read is logged and doesn't play.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>How far, in seconds, the picture may lag behind the sound before it skips ahead.</summary>
    private const float LongestLag = 0.15f;

    private FilmReader? m_Reader;
    private Texture? m_Picture;
    private AudioSource? m_Sound;
    private float m_Seconds;

    public Film? Film { get; set; }

    /// <summary>Shows the film stretched over its whole area. The last frame stays after the end.</summary>
    public RenderTexture? Target { get; set; }

    public AudioMixerGroup? SoundGroup { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => m_Reader is not null;

    /// <summary>The number of the frame on show.</summary>
    public int Frame { get; private set; }

    /// <summary>Starts <see cref="Film"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        try
        {
            m_Reader = Film?.Open();
        }
        catch (AssetException error)
        {
            Log.Exception(error);
        }
        if (m_Reader is null)
            return;

        m_Picture = new Texture(m_Reader.Width, m_Reader.Height) { Name = Film!.Name };
        m_Seconds = 0;
        Show(0);
        if (m_Reader.SoundTrack.IsEmpty)
            return;

        m_Sound ??= SceneObject.AddComponent<AudioSource>();
        m_Sound.Clip = AudioClip.FromOgg(Film.Name, m_Reader.SoundTrack.ToArray());
        m_Sound.Group = SoundGroup;
        m_Sound.Play();
    }

    public void Stop()
    {
        m_Reader = null;
        m_Sound?.Stop();
    }

    protected override void OnUpdate()
    {
        if (m_Reader is not { } reader)
            return;

        // The frame clock is capped, so after a stall only the sound knows the time.
        m_Seconds += Time.UnscaledDeltaTime;
        if (m_Sound is { IsPlaying: true } && m_Sound.Time > m_Seconds + LongestLag)
            m_Seconds = m_Sound.Time;

        if (m_Seconds >= reader.Seconds)
        {
            if (!Loop)
            {
                Stop();
                return;
            }
            m_Seconds %= reader.Seconds;
            if (!reader.SoundTrack.IsEmpty)
                m_Sound?.Play();
        }

        var frame = Math.Min((int)(m_Seconds * reader.FramesPerSecond), reader.FrameCount - 1);
        if (frame != Frame)
            Show(frame);
    }

    protected override void OnDisable() => Stop();

    // Decoding waits until the picture is drawn, so a film that is scrolled out of view costs nothing.
    private void Show(int frame)
    {
        Frame = frame;
        Target?.Feed = m_Picture;
        var reader = m_Reader!;
        m_Picture!.Refill(picture =>
        {
            try
            {
                reader.Decode(frame, picture.Pixels);
            }
            catch (AssetException error)
            {
                Log.Exception(error);
                Stop();
            }
        });
    }
}
