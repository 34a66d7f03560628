namespace Kestrin.Shell;

public enum TransitionType
{
    None = 0,
    Normal = 1,
    Boss = 2,
    World = 3,
    Next = 4,
}

/// <summary>The curtain over a scene change. Each animation's first clip covers the screen and its second uncovers it.</summary>
public sealed class TransitionCanvas : Component
{
    public required ClipPlayer m_Normal;
    public required ClipPlayer m_Boss;
    public required ClipPlayer m_World;
    public required ClipPlayer m_Next;
    public required SoundProfile m_Sound;

    private ClipPlayer? m_Target;

    /// <summary>Covers the screen.</summary>
    public Task Open(TransitionType type)
    {
        m_Target = type switch
        {
            TransitionType.Normal => m_Normal,
            TransitionType.Boss => m_Boss,
            TransitionType.World => m_World,
            TransitionType.Next => m_Next,
            _ => throw new NotImplementedException($"unknown : {type}"),
        };
        foreach (var animation in (ClipPlayer[])[m_Normal, m_Boss, m_World, m_Next])
            animation.SceneObject.SetActive(animation == m_Target);

        PlaySoundAcrossScenes();
        return PlayClip(m_Target, 0);
    }

    /// <summary>Uncovers the screen and removes the curtain.</summary>
    public async Task Close()
    {
        await PlayClip(m_Target ?? throw new InvalidOperationException("The curtain was never opened."), 1);
        SceneObject.Destroy();
    }

    private static async Task PlayClip(ClipPlayer animation, int index)
    {
        // A scene may be left from a pause, where scaled time stands still.
        animation.UsesRealTime = true;
        animation.Play(animation.KnownClips[index].Name);
        await Wait.NextFrame();
        await Wait.While(() => animation is { IsAlive: true, IsPlaying: true });
    }

    private void PlaySoundAcrossScenes()
    {
        if (m_Sound.Random().Play() is not { IsAlive: true } sound)
            return;

        sound.Transform.SetParent(null);
        sound.Source.SceneObject.KeepAcrossScenes();
        sound.Source.SceneObject.Destroy(sound.Source.Clip!.Length);
    }
}
