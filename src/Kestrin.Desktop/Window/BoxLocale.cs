using System.Runtime.InteropServices;

namespace Kestrin.Desktop;

/// <summary>
/// The C library's locale, which the system message box on X11 takes from the environment to draw its text. Where that
/// names a locale the system lacks, or one that isn't UTF-8, the box is left with one of single bytes, and each of its lines
/// stops at its first letter that isn't ASCII: a folder named in Turkish or Cyrillic would show as its first few letters.
/// </summary>
internal static partial class BoxLocale
{
    private const int AllCategories = 6;
    private const int CodeSet = 14;

    /// <summary>Locales that draw all of Unicode, the first of them built into the C library since 2022.</summary>
    private static readonly string[] s_Utf8 = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    /// <summary>
    /// Runs <paramref name="show"/> with an environment whose locale is a UTF-8 one that the system has, where the player's
    /// isn't, and puts the environment back after.
    /// </summary>
    public static void InUtf8(Action show)
    {
        var chosen = OperatingSystem.IsLinux() ? TryChoose() : null;
        if (chosen is null)
        {
            show();
            return;
        }

        var before = Environment.GetEnvironmentVariable("LC_ALL");
        _ = SetVariable("LC_ALL", chosen, overwrite: 1);
        try
        {
            show();
        }
        finally
        {
            _ = before is null ? UnsetVariable("LC_ALL") : SetVariable("LC_ALL", before, overwrite: 1);
        }
    }

    /// <summary>Null when the environment's locale is a UTF-8 one that loads, or none that loads can be found.</summary>
    private static string? TryChoose()
    {
        try
        {
            // What the environment asks for is tried, as the box will, and the library's own locale is put back after.
            var present = Marshal.PtrToStringUTF8(SetLocale(AllCategories, null));
            try
            {
                if (SetLocale(AllCategories, "") != 0 && IsUtf8()) return null;
                return Array.Find(s_Utf8, name => SetLocale(AllCategories, name) != 0 && IsUtf8());
            }
            finally
            {
                if (present is not null) SetLocale(AllCategories, present);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool IsUtf8() => Marshal.PtrToStringUTF8(LanguageInfo(CodeSet)) is { } set
        && set.Replace("-", "").Equals("UTF8", StringComparison.OrdinalIgnoreCase);

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string? locale);

    [LibraryImport("libc", EntryPoint = "nl_langinfo")]
    private static partial nint LanguageInfo(int item);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetVariable(string name);
}
