using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrin.Desktop;

/// <summary>
/// A look of the game's own at the X display that the environment names, for when SDL found no display to use: one may
/// be there that the window can't be drawn on, and the player would be told wrongly that there is none.
/// </summary>
internal static unsafe partial class XDisplay
{
    /// <summary>The X protocol's kinds of visual up to this one draw from a palette, which SDL no longer draws in.</summary>
    private const int LastPaletteKind = 3;

    /// <summary>Why the game can't open its window on the X display that is there, or null if none can be reached.</summary>
    public static string? WhyUnusable()
    {
        if (!OperatingSystem.IsLinux()) return null;
        nint display;
        try
        {
            display = Open(null);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (display == 0) return null;

        try
        {
            var screen = DefaultScreen(display);
            var name = OutsideText.Visible(Marshal.PtrToStringUTF8(Name(display)) ?? "");
            var colours = (1 << DefaultDepth(display, screen)).ToString(CultureInfo.InvariantCulture);
            return KindOf(DefaultVisual(display, screen)) <= LastPaletteKind
                ? $"Kestrin found the display {name}, but it is set to {colours} colours, and the game can't draw in any of "
                    + "its colour modes. Please set the display to millions of colours (24-bit colour)."
                : $"Kestrin found the display {name}, but couldn't open its window there.";
        }
        finally
        {
            _ = Close(display);
        }
    }

    /// <summary>A visual's kind, which the X library's Visual holds after a pointer and a number.</summary>
    private static int KindOf(nint visual) => *(int*)(visual + 2 * sizeof(nint));

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int Close(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDisplayString")]
    private static partial nint Name(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultDepth")]
    private static partial int DefaultDepth(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultVisual")]
    private static partial nint DefaultVisual(nint display, int screen);
}
