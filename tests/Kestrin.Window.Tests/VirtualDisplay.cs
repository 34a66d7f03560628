using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrin.Window.Tests;

/// <summary>An X server of the tests' own, with a real pointer and keyboard to drive and a real screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>In pixels, as narrow as the screens that the game is made to fit.</summary>
    public const int ScreenWidth = 1280;

    public const int ScreenHeight = 1024;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("kestrin-display-");
    private readonly Process m_Server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-nolisten", "tcp", "-noreset", "-fbdir", m_Folder.FullName];
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        var number = m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb didn't start.");

        // Child processes inherit the runtime's copy of the environment; native libraries read the C library's.
        foreach (var (name, value) in new[] { ("DISPLAY", $":{number}"), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy") })
        {
            Environment.SetEnvironmentVariable(name, value);
            _ = SetNativeVariable(name, value, overwrite: 1);
        }
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {command} didn't finish.");
        }
        return output.Result.Trim();
    }

    /// <summary>The windows on the screen with this title. xdotool's search by name misses a message box, whose name it can't decode.</summary>
    public IEnumerable<string> VisibleWindows(string titled) =>
        Do("search --onlyvisible --class \"\"").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => Do($"getwindowname {window}") == titled);

    /// <summary>The colour on the screen, counted from its top left.</summary>
    public Color PixelAt(int x, int y)
    {
        // The server mirrors its screen in an XWD file: a header, a palette, then rows of BGRX bytes.
        using var file = File.OpenHandle(Path.Combine(m_Folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixel) = (new byte[100], new byte[4]);
        RandomAccess.Read(file, header, 0);
        var (headerSize, rowSize, paletteSize) = (Field(0), Field(12), 12 * Field(19));
        RandomAccess.Read(file, pixel, headerSize + paletteSize + y * rowSize + x * pixel.Length);
        return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
    }

    /// <summary>What the system does to a program at logout. Unlike a kill, it leaves time to tidy up.</summary>
    public static void AskToEnd(Process process)
    {
        const int terminate = 15;
        _ = Signal(process.Id, terminate);
    }

    public void Dispose()
    {
        AskToEnd(m_Server);
        m_Server.WaitForExit();
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
