using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>
/// Says in the log why the game ends when its display goes away, as when the X server ends: the X library then ends the
/// process itself, from whichever call first found the connection broken, and the log would stop without a word.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string LastLine = "The display that Kestrin's window was on went away, so the game ends.";

    private static int s_IsWatched;

    /// <summary>Watches the display that SDL opened, once for the process, where that display is an X server.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || Interlocked.Exchange(ref s_IsWatched, 1) == 1) return;
        _ = SetBrokenConnectionHandler(&SayAndEnd);
    }

    /// <summary>
    /// The X library ends the process once this returns, with 1: the game stopped on an error. Nothing written is lost, as
    /// when <see cref="EndWatchdog"/> ends it, nor what the disk thread was still asked to write, which this waits for. The
    /// library's own handler, which this replaces, would only add its own words.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int SayAndEnd(nint display)
    {
        EndWatchdog.WaitForTheDisk();
        EndWatchdog.SayLastLine(LastLine);
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, int> SetBrokenConnectionHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
