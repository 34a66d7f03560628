using System.Runtime.ExceptionServices;

namespace Kestrin.Desktop;

/// <summary>
/// Runs each frame of the game on a thread of its own while this one draws the frame before, so that a frame takes the
/// longer of the two rather than both. The game never runs on two threads at once: between frames it stands still, while
/// the renderer takes what the last picture needs from it.
/// </summary>
public sealed class FrameOverlap : IDisposable
{
    /// <summary>As much as a process's first thread has, since the game's frames ran there before.</summary>
    private const int StackBytes = 8 << 20;

    /// <summary>How often a long frame lets this thread look at the window, in milliseconds: far longer than a usual frame.</summary>
    private const int WaitingTurnMilliseconds = 100;

    private readonly GlRenderer m_Renderer;
    private readonly Action m_RunFrame;
    private readonly Action? m_WhileWaiting;
    private readonly Thread m_Thread;
    private readonly SemaphoreSlim m_Started = new(0);
    private readonly SemaphoreSlim m_Finished = new(0);
    private SynchronizationContext? m_Context;
    private ExceptionDispatchInfo? m_Failure;
    private int m_PictureHeight;
    private bool m_HasPicture;
    private bool m_IsStopping;

    /// <param name="runFrame">Runs one frame of the game.</param>
    /// <param name="whileWaiting">Called on this thread now and then while it waits for a frame that runs long.</param>
    public FrameOverlap(GlRenderer renderer, Action runFrame, Action? whileWaiting = null)
    {
        (m_Renderer, m_RunFrame, m_WhileWaiting) = (renderer, runFrame, whileWaiting);
        m_Thread = new Thread(Work, StackBytes) { IsBackground = true, Name = "Game frames" };
        m_Thread.Start();
    }

    /// <summary>
    /// Runs the next frame of the game and gathers its picture, while <paramref name="draw"/> draws the picture of the frame
    /// before. The first time, with no picture yet, it runs the frame first and then draws its picture.
    /// </summary>
    /// <param name="pictureHeight">In pixels, for the picture of the frame that is run.</param>
    /// <exception cref="Exception">Whatever the frame threw.</exception>
    public void Run(int pictureHeight, Action draw)
    {
        if (!m_HasPicture)
        {
            // The first frame may be a long one, as when it loads the game's data, and meanwhile this thread must still hear the window.
            StartFrame(pictureHeight);
            WaitForFrame();
            ThrowFailure();
            m_Renderer.TakeCapture();
            m_HasPicture = true;
            draw();
            return;
        }
        m_Renderer.TakeCapture();

        StartFrame(pictureHeight);
        try
        {
            draw();
        }
        finally
        {
            WaitForFrame();
        }
        ThrowFailure();
    }

    public void Dispose()
    {
        m_IsStopping = true;
        m_Started.Release();
        m_Thread.Join();
        m_Started.Dispose();
        m_Finished.Dispose();
    }

    private void StartFrame(int pictureHeight)
    {
        // Awaited work goes on at a fixed point of a later frame, whichever thread runs that.
        (m_PictureHeight, m_Context) = (pictureHeight, SynchronizationContext.Current);
        m_Started.Release();
    }

    private void WaitForFrame()
    {
        while (!m_Finished.Wait(WaitingTurnMilliseconds)) m_WhileWaiting?.Invoke();
    }

    /// <exception cref="Exception">Whatever the frame threw.</exception>
    private void ThrowFailure()
    {
        if (m_Failure is { } failure)
        {
            m_Failure = null;
            failure.Throw();
        }
    }

    private void Work()
    {
        while (true)
        {
            m_Started.Wait();
            if (m_IsStopping) return;
            SynchronizationContext.SetSynchronizationContext(m_Context);
            try
            {
                m_RunFrame();
                m_Renderer.Capture(m_PictureHeight);
            }
            catch (Exception error)
            {
                m_Failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                m_Finished.Release();
            }
        }
    }
}
