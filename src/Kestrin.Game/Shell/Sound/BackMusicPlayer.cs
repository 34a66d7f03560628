namespace Kestrin.Shell;

/// <summary>Keeps the one background music. It ends with the scene that started it.</summary>
public static class BackMusicPlayer
{
    private static readonly PerRun<SoundSystem.SoundInstance?> s_Current = new();

    public static SoundSystem.SoundInstance? Current => s_Current.Value;

    public static void Play(SoundProfile profile)
    {
        Stop();
        s_Current.Value = profile.Random().PlayWithLoop();
    }

    public static void Stop()
    {
        Current?.Stop();
        s_Current.Value = null;
    }

    /// <summary>Fades the music over seconds of real time, then stops it. Music started meanwhile is left alone.</summary>
    public static void Fadeout(float duration)
    {
        if (Current is not { IsAlive: true } music)
            return;

        var startVolume = music.Source.Volume;
        ActionFactory.AwaitRealtime(duration, Fade).ThenIf(() => Current == music, Stop).StartRoutine();

        void Fade(float elapsed)
        {
            if (music.IsAlive)
                music.Source.Volume = duration > 0 ? startVolume * (1 - Scalar.Clamp01(elapsed / duration)) : 0;
        }
    }
}
