using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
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

    public VirtualDisplay() : this(forEveryProcess: true) { }

    /// <param name="depth">Bits of colour for each pixel: 24 for millions of colours, 8 for a palette of 256.</param>
    private VirtualDisplay(bool forEveryProcess, int depth = 24)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x{depth}", "-nolisten", "tcp", "-noreset", "-fbdir", m_Folder.FullName];
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        var number = m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb didn't start.");
        Name = $":{number}";
        if (!forEveryProcess) return;

        // Child processes inherit the runtime's copy of the environment; native libraries read the C library's.
        foreach (var (name, value) in new[] { ("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy") })
        {
            Environment.SetEnvironmentVariable(name, value);
            _ = SetNativeVariable(name, value, overwrite: 1);
        }
    }

    /// <summary>What DISPLAY is set to for a program on this display.</summary>
    public string Name { get; }

    /// <summary>A display that only the programs that are given its <see cref="Name"/> use, so that a test may end it under them.</summary>
    /// <param name="depth">Bits of colour for each pixel; <see cref="PixelAt"/> reads only those of 24.</param>
    public static VirtualDisplay OfItsOwn(int depth = 24) => new(forEveryProcess: false, depth);

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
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

    /// <summary>What Ctrl+C in a terminal does to the program that it started.</summary>
    public static void Interrupt(Process process)
    {
        const int interrupt = 2;
        _ = Signal(process.Id, interrupt);
    }

    /// <summary>
    /// What the close button on a window's title bar does: a window manager asks the program to close the window. This display
    /// has no window manager, so the request is sent from here.
    /// </summary>
    public unsafe void AskToClose(string window)
    {
        const int clientMessage = 33, wordBits = 32;
        var connection = OpenConnection(null);
        if (connection == 0) throw new InvalidOperationException("The display can't be reached.");
        try
        {
            var request = new CloseRequest
            {
                Type = clientMessage,
                Window = ulong.Parse(window, CultureInfo.InvariantCulture),
                MessageType = Atom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = wordBits,
                What = Atom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            if (SendEvent(connection, request.Window, propagate: 0, eventMask: 0, &request) == 0)
                throw new InvalidOperationException($"The request to close window {window} wasn't sent.");
            _ = Flush(connection);
        }
        finally
        {
            _ = CloseConnection(connection);
        }
    }

    /// <summary>Opens a plain white window of another program, 200 × 100 pixels, which stands until the returned window is disposed.</summary>
    public OtherWindow OpenOtherWindow(int x, int y)
    {
        var connection = OpenConnection(null);
        if (connection == 0) throw new InvalidOperationException("The display can't be reached.");
        var window = CreateWindow(connection, RootWindow(connection, 0), x, y, 200, 100, 0, 0, 0xFFFFFF);
        _ = MapWindow(connection, window);
        _ = Sync(connection, discard: 0);
        return new OtherWindow(window.ToString(CultureInfo.InvariantCulture), () => CloseConnection(connection));
    }

    public void Dispose()
    {
        AskToEnd(m_Server);
        m_Server.WaitForExit();
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenConnection(string? name);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    private static extern ulong Atom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static extern unsafe int SendEvent(nint connection, ulong window, int propagate, long eventMask, CloseRequest* message);

    [DllImport("libX11.so.6", EntryPoint = "XRootWindow")]
    private static extern ulong RootWindow(nint connection, int screen);

    [DllImport("libX11.so.6", EntryPoint = "XCreateSimpleWindow")]
    private static extern ulong CreateWindow(
        nint connection, ulong parent, int x, int y, uint width, uint height, uint borderWidth, ulong border, ulong background);

    [DllImport("libX11.so.6", EntryPoint = "XMapWindow")]
    private static extern int MapWindow(nint connection, ulong window);

    [DllImport("libX11.so.6", EntryPoint = "XSync")]
    private static extern int Sync(nint connection, int discard);

    [DllImport("libX11.so.6", EntryPoint = "XFlush")]
    private static extern int Flush(nint connection);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseConnection(nint connection);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}

/// <summary>A window of another program, with its X id. Disposing it closes that program's connection, and the window with it.</summary>
public sealed class OtherWindow(string id, Func<int> close) : IDisposable
{
    public string Id { get; } = id;

    public void Dispose() => _ = close();
}

/// <summary>The client message by which a window manager asks for a window to close, laid out as a 64-bit X library's event.</summary>
[StructLayout(LayoutKind.Explicit, Size = 192)]
internal struct CloseRequest
{
    [FieldOffset(0)] public int Type;
    [FieldOffset(32)] public ulong Window;
    [FieldOffset(40)] public ulong MessageType;
    [FieldOffset(48)] public int Format;

    /// <summary>The first word of the message's data; the second, left at 0, is the time of the request.</summary>
    [FieldOffset(56)] public ulong What;
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class VirtualDisplayCollection : ICollectionFixture<VirtualDisplay>;
