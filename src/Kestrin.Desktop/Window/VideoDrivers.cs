using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>
/// Which of SDL's ways to reach a display it may try on Linux. Left to itself, SDL tries Wayland in every session, and
/// the Wayland library complains on standard error where the session has no runtime folder, before SDL goes on to X.
/// </summary>
internal static class VideoDrivers
{
    /// <summary>SDL's drivers that show nothing, which the game would run on unseen.</summary>
    private static readonly string[] s_Unseen = ["offscreen", "dummy", "evdev"];

    /// <summary>
    /// Tries Wayland only where the session names a Wayland display, as a Wayland session does, and never a driver that
    /// shows nothing. Reading the session's display variables is the platform's business, not a setting of the game's. SDL's
    /// own SDL_VIDEO_DRIVER outranks this choice, so whoever sets it still decides.
    /// </summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux()) return;
        WaylandLog.Capture();
        var isWaylandNamed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers())
            .Select(index => SDL_GetVideoDriver(index) ?? "")
            .Where(driver => driver != "" && !s_Unseen.Contains(driver) && (isWaylandNamed || driver != "wayland"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }
}
