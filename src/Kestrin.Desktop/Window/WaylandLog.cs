using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrin.Desktop;

/// <summary>
/// Sends what the Wayland library says to the game's log. By default it writes to standard error, where a player would read
/// its words, such as those of a session without a runtime folder, as the game's own.
/// </summary>
internal static unsafe partial class WaylandLog
{
    /// <summary>In bytes, room for the longest line that the library writes.</summary>
    private const int LineSize = 1024;

    private static int s_IsCaptured;

    /// <summary>Takes over the library's messages, once for the process, where the library is installed.</summary>
    public static void Capture()
    {
        if (Interlocked.Exchange(ref s_IsCaptured, 1) == 1) return;

        // SDL loads the same library by the same name, so the handler set here is the one that SDL's calls use. The library
        // stays loaded for the process.
        if (!NativeLibrary.TryLoad("libwayland-client.so.0", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "wl_log_set_handler_client", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)setHandler)(&Write);
    }

    /// <param name="format">A printf format.</param>
    /// <param name="arguments">Its arguments, as a va_list, which a call passes as a pointer.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(byte* format, nint arguments)
    {
        var line = stackalloc byte[LineSize];
        var length = Math.Clamp(Format(line, LineSize, format, arguments), 0, LineSize - 1);
        Log.Info($"The Wayland library said: {OutsideText.Visible(Encoding.UTF8.GetString(line, length).TrimEnd())}");
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int Format(byte* buffer, nuint size, byte* format, nint arguments);
}
