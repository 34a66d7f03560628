namespace Kestrin.Shell;

/// <summary>The game's haptic feedback, on devices that have any.</summary>
public static class VibrationManager
{
    private const long TickMilliseconds = 3;

    /// <summary>A short tick, unless the player has switched vibration off.</summary>
    public static void ShortVibration()
    {
        if (ConfigPreference.Instance.m_ViberationEnabled && Services.Current.Vibrator.IsSupported)
            Vibrate(TickMilliseconds);
    }

    public static void Vibrate(long milliseconds) => Services.Current.Vibrator.Vibrate(milliseconds);

    /// <summary>Does nothing: none of our platforms vibrates through a system sound.</summary>
    public static void PlaySystemSound(int soundId) { }
}
