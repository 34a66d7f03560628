using System.Runtime.InteropServices;

namespace Kestrin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software OpenGL driver allocates and frees large buffers for every draw. Left alone, glibc may hand them back to the
    /// system each time, which makes frames two or three times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(TrimThreshold, 1 << 30);
            SetOption(TopPad, 64 << 20);
            SetOption(MapThreshold, 32 << 20);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, without the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
