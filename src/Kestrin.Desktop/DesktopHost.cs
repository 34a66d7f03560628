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
        m_Frames = new FrameOverlap(Window.Renderer, () => RunFrame(m_FrameSeconds));
    }

    public GlWindow Window { get; }

    /// <summary>Read when the window's events are taken in, so that a long frame before them doesn't age them.</summary>
    protected override double RealSeconds => m_Pacer.Now;

    /// <summary>Runs one frame when it is due, and meanwhile shows the one before. While the window is minimised the game stands still.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool Step()
    {
        var seconds = m_Pacer.WaitForFrame(Time.TargetFrameRate);
        m_Events.Pump();
        if (m_Events.IsMinimised != IsPaused)
        {
            m_Audio.SetPaused(m_Events.IsMinimised);
            SetPaused(m_Events.IsMinimised);
        }
        if (m_Events.IsClosing) return false;
        if (IsPaused) return true;

        m_FrameSeconds = seconds;
        m_Frames.Run(Window.Letterbox.Picture.Height, Window.Show);
        ChooseEdgeQuality();
        return true;
    }

    protected override void OnStopped()
    {
        m_Frames?.Dispose();
        m_Audio?.Dispose();
        Window?.Dispose();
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
