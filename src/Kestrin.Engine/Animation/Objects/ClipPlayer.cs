namespace Kestrin.Engine;

/// <summary>Plays one clip at a time on its object and the objects below it. They stay as the clip leaves them.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private OrderedDictionary<string, AnimationClip>? m_Library;
    private AnimatedObjects? m_Objects;
    private Playhead m_Playhead;
    private int m_Starts;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The clips that it starts out knowing by their names, besides <see cref="Clip"/>.</summary>
    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Whether <see cref="Clip"/> starts over whenever the object is switched on.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>0 leaves the timing to whoever calls <see cref="Sample"/>.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Every clip it knows, in the order they were given.</summary>
    public IReadOnlyList<AnimationClip> KnownClips => Library.Values;

    private OrderedDictionary<string, AnimationClip> Library => m_Library ??= new(
        Clips.Append(Clip).OfType<AnimationClip>().DistinctBy(clip => clip.Name)
            .Select(clip => KeyValuePair.Create(clip.Name, clip)));

    public void AddClip(AnimationClip clip, string name) => Library[name] = clip;

    public void RemoveClip(string name)
    {
        if (Library.Remove(name, out var clip) && clip == m_Playhead.Clip)
            Stop();
    }

    public AnimationClip? GetClip(string name) => Library.GetValueOrDefault(name);

    /// <summary>Starts <see cref="Clip"/>, if there is one.</summary>
    public void Play()
    {
        if (Clip is not null)
            Play(Clip);
    }

    public void Play(string name) =>
        Play(GetClip(name) ?? throw new ArgumentException($"'{SceneObject.Name}' has no clip '{name}'.", nameof(name)));

    /// <summary>Starts a clip from its beginning, and shows its first pose at once.</summary>
    public void Play(AnimationClip clip)
    {
        m_Playhead = new Playhead(clip, clip.IsLooping);
        m_Starts++;
        IsPlaying = true;
        Show(clip, 0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>
    /// Goes to a time of the playing clip, or else shows that time of <see cref="Clip"/>. Skipped events don't fire.
    /// </summary>
    public void Sample(float time)
    {
        if ((IsPlaying ? m_Playhead.Clip : Clip) is not { } clip)
            return;
        m_Playhead = new Playhead(clip, clip.IsLooping, time);
        Show(clip, Math.Clamp(time, 0, clip.Length));
    }

    /// <summary>Poses the objects at a time of any clip, without playing it.</summary>
    public void Show(AnimationClip clip, float time) => (m_Objects ??= new AnimatedObjects(Transform)).Apply(clip, time);

    void IAnimated.Animate()
    {
        var seconds = Speed * (UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (!IsPlaying || seconds <= 0)
            return;

        m_Playhead.Advance(seconds);
        IsPlaying = !m_Playhead.HasEnded;
        Show(m_Playhead.Clip, m_Playhead.Time);

        var starts = m_Starts;
        while (starts == m_Starts && m_Playhead.TryTakeEvent(out var clipEvent))
            ClipEventSender.Send(SceneObject, clipEvent);
    }

    protected override void OnEnable()
    {
        AnimationSystem.Add(this);
        if (PlayOnStart)
            Play();
    }

    // Whoever waits for the clip's end must not wait for ever.
    protected override void OnDisable()
    {
        AnimationSystem.Remove(this);
        Stop();
    }
}
