using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Kestrin";

    /// <summary>The share of the desktop's free height that a new window takes, leaving room for its title bar.</summary>
    private const float DesktopShare = 0.92f;

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly bool m_IsGlLoaded;

    private GlWindow(bool offScreen)
    {
        // The graphics driver's loader says why it can't load a driver on standard error, before the game says so in its own words.
        using var noise = LibraryNoise.Catch("opening the window");
        NativeHeap.KeepFreedMemory();
        SDL_ClearError();
        SDL_SetAppMetadata(Title, App.Version, "kestrin");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!offScreen) VideoDrivers.Choose();
        else if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!offScreen && FellBackToNoDisplay()))
            throw Fail(XDisplay.WhyUnusable() ?? "Kestrin needs a display to open its window on, and found none.");
        if (!offScreen)
        {
            DisplayLoss.Watch();
            XRefusals.Watch();
        }

        // Loaded before the window, so that a driver that can't be loaded isn't taken for one without OpenGL 3.3.
        m_IsGlLoaded = SDL_GL_LoadLibrary((byte*)null);
        var refused = XRefusals.TakeKept();
        if (!m_IsGlLoaded || refused != null)
            throw Fail(refused, "Kestrin couldn't load this computer's graphics driver, so it can't draw its window. Please install the "
                + "system's OpenGL drivers: the package libgl1-mesa-dri on Debian or Ubuntu, mesa-dri-drivers on Fedora, mesa on "
                + "Arch Linux; or the driver from the maker of the graphics card.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var height = FittingHeight();
        m_Window = SDL_CreateWindow(Title, Scalar.RoundToInt(height * Screen.Aspect), height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        m_Context = m_Window == null ? null : SDL_GL_CreateContext(m_Window);
        if (m_Context == null) throw Fail(XRefusals.TakeKept(), "Kestrin needs OpenGL 3.3, which this computer's graphics driver doesn't offer.");

        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (offScreen) return;
        SDL_ShowWindow(m_Window);
        MatchDisplay();
        XRefusals.Opened((ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(m_Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
    }

    public GlRenderer Renderer { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <exception cref="StartupException">There is no display, none that can be drawn in, no graphics driver or no OpenGL 3.3.</exception>
    public static GlWindow Open() => new(offScreen: false);

    /// <summary>A window that is never shown, for its renderer alone. On Linux it needs no display.</summary>
    public static GlWindow OpenOffScreen() => new(offScreen: true);

    /// <summary>
    /// Shows a message in a box of its own until the player dismisses it, since a game is often started without a console to
    /// read. Without a display it gives up at once. The box gets the message in lines that fit the screen: it may not wrap
    /// them itself, and grows with its text past both edges of a small screen, its button too.
    /// </summary>
    public static void ShowError(string message)
    {
        // The game has said why on standard error already; what the window's libraries say of the box is the log's.
        using var noise = LibraryNoise.Catch("showing why the game can't start");
        var (width, lines) = ScreenSize() is { } screen
            ? MessageLines.Fitting(screen.w, screen.h)
            : (MessageLines.Width, MessageLines.MostLines);
        var text = MessageLines.ForBox(message, width, lines);
        BoxLocale.InUtf8(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null));
    }

    /// <summary>The canvas point under a pointer position, which on a dense display is not in pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window));

    /// <summary>Puts one colour where the picture goes, so that the window isn't black while its first picture is made.</summary>
    public void ShowColour(Color color)
    {
        Renderer.Fill(Letterbox, color);
        SDL_GL_SwapWindow(m_Window);
    }

    /// <summary>Draws the picture that the renderer took last and puts it on the display.</summary>
    public void Show()
    {
        var box = Letterbox;
        Renderer.Redraw(box.Picture.Width, box.Picture.Height);
        Renderer.Present(box);
        SDL_GL_SwapWindow(m_Window);
    }

    /// <summary>Takes the window off the screen at once, as the game is to end.</summary>
    public void Hide()
    {
        SDL_HideWindow(m_Window);
        SDL_SyncWindow(m_Window);
    }

    /// <summary>Waits for the display's refresh to avoid tearing, unless that is slow enough to hold the game back.</summary>
    public void MatchDisplay()
    {
        const int never = 0, always = 1, unlessLate = -1;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Window));
        if (mode == null || mode->refresh_rate < 59) SDL_GL_SetSwapInterval(never);
        else if (!SDL_GL_SetSwapInterval(unlessLate)) SDL_GL_SetSwapInterval(always);
    }

    public void Dispose()
    {
        XRefusals.Closing();
        if (m_Context != null) SDL_GL_DestroyContext(m_Context);
        if (m_Window != null) SDL_DestroyWindow(m_Window);
        if (m_IsGlLoaded) SDL_GL_UnloadLibrary();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Without a display SDL quietly picks a driver that shows nothing, and the game would run unseen. Where the game chose
    /// the drivers, none of those is among them.
    /// </summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>The main screen's size, which can be had before any window opens. Null without a display.</summary>
    private static SDL_Rect? ScreenSize()
    {
        VideoDrivers.Choose();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return null;
        try
        {
            SDL_Rect screen;
            return FellBackToNoDisplay() || !SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen) ? null : screen;
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static int FittingHeight()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)) return Screen.Height / 2;

        // A multiple of 16 keeps the width whole at 9:16.
        return Math.Max(16, (int)(Math.Min(free.h, free.w / Screen.Aspect) * DesktopShare) / 16 * 16);
    }

    /// <summary>The player is told <paramref name="sentence"/>; the log has what the system said, in its own words.</summary>
    private StartupException Fail(string sentence) => Fail(refused: null, sentence);

    /// <param name="refused">The X library's words for a request that the X server refused meanwhile.</param>
    private StartupException Fail(string? refused, string sentence)
    {
        if (SDL_GetError() is { Length: > 0 } error) Log.Warning($"The window couldn't open. SDL said: {error}");
        if (refused != null) Log.Warning($"The window couldn't open. The X server refused a request: {refused}");
        Dispose();
        return new StartupException(sentence);
    }
}
