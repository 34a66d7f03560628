using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Desktop;

/// <summary>
/// Keeps what native libraries write on standard error while they start, such as the graphics driver's loader or the sound
/// library's complaints of a missing device, out of the player's terminal, where it would read as the game's own words, and
/// puts it in the log, where a developer reading a player's report finds it. Meanwhile standard error's file descriptor is a
/// file of the game's in memory; disposing puts it back.
/// </summary>
internal sealed partial class LibraryNoise : IDisposable
{
    private const int StandardError = 2;

    /// <summary>In bytes, the most of what was caught that the log takes, so that a library that chatters can't fill it.</summary>
    private const int MostKept = 64 * 1024;

    /// <summary>memfd_create's flag that keeps the file from programs that the game starts.</summary>
    private const uint CloseOnExec = 1;

    private static readonly Lock s_Lock = new();

    /// <summary>How many catches are open. Standard error is put back once the last of them ends, whichever thread it is on.</summary>
    private static int s_Open;

    /// <summary>The real standard error's copy while a catch is open, or -1.</summary>
    private static int s_Saved = -1;

    private static SafeFileHandle? s_Caught;

    private readonly string m_Doing;
    private bool m_IsDisposed;

    private LibraryNoise(string doing) => m_Doing = doing;

    /// <summary>Catches standard error until disposed. Catches may nest or overlap, on one thread or several.</summary>
    /// <param name="doing">What the game is doing meanwhile, as the log says it: "opening the window".</param>
    public static LibraryNoise Catch(string doing)
    {
        lock (s_Lock)
        {
            if (s_Open++ == 0 && OperatingSystem.IsLinux()) Start();
        }
        return new LibraryNoise(doing);
    }

    /// <summary>
    /// Puts standard error back once no other catch is open, and then writes what was caught to the log, a line for each line.
    /// </summary>
    public void Dispose()
    {
        SafeFileHandle? caught;
        lock (s_Lock)
        {
            if (m_IsDisposed) return;
            m_IsDisposed = true;
            if (--s_Open > 0 || s_Saved < 0) return;
            _ = DuplicateTo(s_Saved, StandardError);
            Close(s_Saved);
            (s_Saved, caught, s_Caught) = (-1, s_Caught, null);
        }

        using (caught)
        {
            var length = RandomAccess.GetLength(caught!);
            var bytes = new byte[Math.Min(length, MostKept)];
            var read = RandomAccess.Read(caught!, bytes, 0);
            var text = Encoding.UTF8.GetString(bytes, 0, read);
            foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                Log.Info($"While {m_Doing}, a library said: {OutsideText.Visible(line)}");
            if (length > read) Log.Info($"While {m_Doing}, libraries said {length - read} bytes more.");
        }
    }

    /// <summary>Points standard error at a new file in memory, or leaves it as it is where that can't be done.</summary>
    private static void Start()
    {
        try
        {
            // The runtime writes the game's own lines through a copy of standard error that it takes on the first of them.
            // Taken now, that copy is the terminal's, so that whatever the game says meanwhile, a watchdog's last line too,
            // still reaches the player.
            _ = Console.Error;

            var caught = CreateMemoryFile("kestrin-library-noise", CloseOnExec);
            if (caught < 0) return;
            var file = new SafeFileHandle(caught, ownsHandle: true);
            var saved = Duplicate(StandardError);
            if (saved >= 0 && DuplicateTo(caught, StandardError) >= 0)
            {
                (s_Saved, s_Caught) = (saved, file);
                return;
            }

            // Standard error stays as it was.
            if (saved >= 0) Close(saved);
            file.Dispose();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, without these calls: the libraries' words reach standard error as before.
        }
    }

    [LibraryImport("libc", EntryPoint = "memfd_create", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int CreateMemoryFile(string name, uint flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
