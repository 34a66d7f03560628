using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>
/// Hears the X server refuse a request of the window's, which the X library would answer by ending the process with 1 and
/// its own lines on standard error alone. While no window is open, as while it opens, the first refusal is kept, for the
/// opening to tell as the reason why it failed. Once the window is open, a refusal means that it is gone or broken: the game
/// says why on standard error and in the log, and ends with 1, as the X library would.
/// </summary>
internal static unsafe partial class XRefusals
{
    /// <summary>The X protocol's codes for a window or a drawable that doesn't exist, as after another program destroyed it.</summary>
    private const byte NoSuchWindow = 3, NoSuchDrawable = 9;

    private static int s_IsWatched;
    private static ulong s_OpenWindow;
    private static string? s_Kept;

    /// <summary>Listens on the display that SDL opened, once for the process, where that display is an X server.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || Interlocked.Exchange(ref s_IsWatched, 1) == 1) return;
        _ = SetRefusalHandler(&Hear);
    }

    /// <summary>The X library's words for the first refusal since the last call, if the server refused anything while no window was open.</summary>
    public static string? TakeKept() => Interlocked.Exchange(ref s_Kept, null);

    /// <summary>From now until <see cref="Closing"/>, a refusal ends the game: the X window's number tells whether it was this window that went.</summary>
    public static void Opened(ulong window)
    {
        if (TakeKept() is { } kept) Log.Warning($"The window system refused a request while Kestrin's window opened: {kept}");
        Volatile.Write(ref s_OpenWindow, window);
    }

    /// <summary>The window is closing by the game's own wish, and what the server refuses while it does so no longer matters.</summary>
    public static void Closing() => Volatile.Write(ref s_OpenWindow, 0);

    /// <summary>
    /// The X library goes on once this returns, with the request that was refused left undone. No request may be made from
    /// here, so the words are the library's own, which it finds without asking the server.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint display, XRefusal* refusal)
    {
        var words = Describe(display, *refusal);
        var window = Volatile.Read(ref s_OpenWindow);
        if (window == 0)
        {
            Interlocked.CompareExchange(ref s_Kept, words, null);
            return 0;
        }

        var isWindowGone = refusal->Code is NoSuchWindow or NoSuchDrawable && refusal->Resource == window;
        // What the disk thread was still asked to write is written first, as when the display goes away.
        EndWatchdog.WaitForTheDisk();
        EndWatchdog.SayLastLine(isWindowGone
            ? $"Kestrin's window was destroyed by another program, so the game ends. The window system said: {words}"
            : $"The window system refused a request of Kestrin's window, so the game ends. It said: {words}");
        Environment.Exit(1);
        return 0;
    }

    private static string Describe(nint display, XRefusal refusal)
    {
        const int length = 256;
        var text = stackalloc byte[length];
        _ = ErrorText(display, refusal.Code, text, length);
        return $"{Marshal.PtrToStringUTF8((nint)text)} (error {refusal.Code}), on request {refusal.Request}.{refusal.MinorRequest}"
            + $" for resource 0x{refusal.Resource:x}.";
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, XRefusal*, int> SetRefusalHandler(
        delegate* unmanaged[Cdecl]<nint, XRefusal*, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetErrorText")]
    private static partial int ErrorText(nint display, int code, byte* text, int length);

    /// <summary>The X library's account of a refused request, as a 64-bit library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XRefusal
    {
        public int Type;
        public nint Display;
        public ulong Resource;
        public ulong Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
