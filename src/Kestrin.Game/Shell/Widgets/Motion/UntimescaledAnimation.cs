namespace Kestrin.Shell;

/// <summary>Plays a clip on real time, so that pages and cards move while the game is paused.</summary>
public sealed class UntimescaledAnimation : Component
{
    public bool m_IsLooping;

    // Authored, so that a template which is given its clip keeps it.
    [Authored] private ClipPlayer? m_Animation;
    private float unscaledTime;

    public bool isPlaying => Player.IsPlaying;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AnimationClip? clip
    {
        get => Player.Clip;
        set => Player.Clip = value;
    }

    private ClipPlayer Player => m_Animation ??= SceneObject.Add(new ClipPlayer { Speed = 0 });

    public void Play()
    {
        unscaledTime = 0;
        Player.Play();
    }

    public void Stop()
    {
        unscaledTime = 0;
        Player.Stop();
    }

    public void AddClip(AnimationClip clip, string newName) => Player.AddClip(clip, newName);

    public void RemoveClip(string clipName) => Player.RemoveClip(clipName);

    public AnimationClip? GetClip(string clipName) => Player.GetClip(clipName);

    protected override void OnUpdate()
    {
        if (!isPlaying || clip is not { Length: var length })
            return;

        Player.Sample(unscaledTime);
        if (unscaledTime < length)
            unscaledTime = Math.Min(unscaledTime + Time.UnscaledDeltaTime, length);
        else if (m_IsLooping)
            unscaledTime = 0;
        else
            Stop();
    }
}
