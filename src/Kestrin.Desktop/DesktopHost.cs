namespace Kestrin.Desktop;

/// <summary>Runs the engine in a window, with sound, at the pace of the real clock.</summary>
public sealed class DesktopHost : Host
{
    private readonly FramePacer m_Pacer = new();
    private readonly WindowEvents m_Events;
    private readonly AudioOutput m_Audio;
    private readonly FrameOverlap m_Frames;
    private float m_FrameSeconds;
    private Scene? m_DrawnScene;
    private IGame? m_Launching;
    private bool m_IsClosingTold;
    private bool m_IsWindowLetGo;

    /// <exception cref="StartupException">The player's folder is taken or unusable, or no window can be opened.</exception>
    public DesktopHost(string playerFolder, BuildSettings settings) : base(playerFolder, settings, Random.Shared.Next())
    {
        try
        {
            Window = GlWindow.Open();
        }
        catch
        {
            Dispose();
            throw;
        }
        m_Events = new WindowEvents(Window, Input);
        m_Audio = new AudioOutput(Audio.Mixer);
        m_Frames = new FrameOverlap(Window.Renderer, RunLaunchAndFrame, whileWaiting: HearClose);
    }

    /// <summary>Raised on the main thread, once, when the window is asked to close: at once, even while a frame runs long.</summary>
    public event Action? Closing;

    public GlWindow Window { get; }

    /// <summary>
    /// Launches the game at the start of the next frame, on the thread that runs the frames, so that a launch that is stuck
    /// can't keep the window from hearing its close. Until that frame's picture is drawn, which takes the driver a while the
    /// first time, the window shows the first scene's background.
    /// </summary>
    public void LaunchWithFirstFrame(IGame game)
    {
        Window.ShowColour(game.FirstBackground);
        m_Launching = game;
    }

    /// <summary>Read when the window's events are taken in, so that a long frame before them doesn't age them.</summary>
    protected override double RealSeconds => m_Pacer.Now;

    /// <summary>
    /// Runs one frame when it is due, and meanwhile shows the one before. While the window is minimised, or another window has
    /// the focus, the game stands still, so that a battle waits for the player to come back.
    /// </summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool Step()
    {
        var seconds = m_Pacer.WaitForFrame(Time.TargetFrameRate);
        m_Events.Pump();
        if (m_Events.IsAway != IsPaused)
        {
            m_Audio.SetPaused(m_Events.IsAway);
            SetPaused(m_Events.IsAway);
        }
        if (m_Events.IsClosing)
        {
            TellClosing();
            return false;
        }
        var isExposed = m_Events.TakeExposure();
        if (IsPaused)
        {
            // A window that covered part of this one may have gone, and no frame comes to draw it: show the picture again.
            if (isExposed && !m_Events.IsMinimised) Window.Show();
            return true;
        }

        m_FrameSeconds = seconds;
        m_Frames.Run(Window.Letterbox.Picture.Height, Window.Show);
        ChooseEdgeQuality();
        return true;
    }

    protected override void OnEnding(bool isDiskBusy)
    {
        if (isDiskBusy) LetGoOfTheWindow();
    }

    protected override void OnStopped()
    {
        m_Frames?.Dispose();
        m_Audio?.Dispose();
        Window?.Dispose();
    }

    private void RunLaunchAndFrame()
    {
        if (m_Launching is { } game)
        {
            m_Launching = null;
            Launch(game);
        }
        RunFrame(m_FrameSeconds);
    }

    private void HearClose()
    {
        if (WindowEvents.IsCloseAsked()) TellClosing();
    }

    private void TellClosing()
    {
        if (m_IsClosingTold) return;
        m_IsClosingTold = true;
        Closing?.Invoke();

        // A frame that is stuck keeps the orderly end from coming, and the disk may be slow as well.
        if (!Disk.WaitUntilIdle(DiskThread.QuickFinish)) LetGoOfTheWindow();
    }

    /// <summary>
    /// Once the game is to end, a disk that is slow to finish saving must not keep the window on the screen, nor its sound
    /// playing: they go, and the log and standard error say why the process stays.
    /// </summary>
    private void LetGoOfTheWindow()
    {
        if (m_IsWindowLetGo) return;
        m_IsWindowLetGo = true;
        // Either may be missing, when the window couldn't open.
        m_Audio?.SetPaused(true);
        Window?.Hide();
        EndWatchdog.SayLastLine(EndWatchdog.WaitingWords(Disk));
    }

    /// <summary>A steady frame rate matters more than smooth edges. Each new scene gets another try at both.</summary>
    private void ChooseEdgeQuality()
    {
        if (m_DrawnScene != Scenes.Active)
        {
            m_DrawnScene = Scenes.Active;
            m_Pacer.ForgetLateFrames();
            Window.Renderer.SmoothEdges = true;
        }
        if (m_Pacer.IsStruggling) Window.Renderer.SmoothEdges = false;
    }
}
