using SoundInstance = Kestrin.Shell.SoundSystem.SoundInstance;

namespace Kestrin.Shell;

/// <summary>The ways to play a <see cref="SoundOption"/>. Each gives null when there is no clip or the play is refused.</summary>
public static class SoundExtensions
{
    public static SoundInstance? Play(this SoundOption option, Vector3? position) =>
        option.m_Clip is null ? null : SoundSystem.Instance.Play(option, position);

    /// <summary>Follows the transform, or is heard everywhere without one. Only this form honours loop points.</summary>
    public static SoundInstance? Play(this SoundOption option, Transform? sourceTransform = null)
    {
        var sound = option.m_Clip is null ? null : SoundSystem.Instance.Play(option, sourceTransform);
        if (sound is not null && option.m_Loop is { m_UseLoopInOut: true } loop)
            KeepWithin(sound, loop.m_LoopRangeInSec).StartRoutine();
        return sound;
    }

    public static SoundInstance? PlayWithLoop(this SoundOption option)
    {
        var sound = option.Play();
        sound?.Source.Loop = true;
        return sound;
    }

    /// <param name="delay">In seconds of scaled time.</param>
    public static void PlayDelay(this SoundOption option, Vector3? position, float delay) =>
        After(delay, () => option.Play(position)).Forget();

    /// <param name="delay">In seconds of scaled time.</param>
    public static void PlayDelay(this SoundOption option, Transform? sourceTransform, float delay) =>
        After(delay, () => option.Play(sourceTransform)).Forget();

    private static async Task After(float delay, Action play)
    {
        await Wait.Seconds(delay);
        play();
    }

    private static IEnumerable<ActionIterator?> KeepWithin(SoundInstance sound, Range loop)
    {
        while (sound.IsAlive)
        {
            if (sound.Source.Time >= loop.end)
                sound.Source.Time = loop.start;
            yield return null;
        }
    }
}
