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

    private readonly GlRenderer m_Renderer;
    private readonly Action m_RunFrame;
    private readonly Thread m_Thread;
    private readonly SemaphoreSlim m_Started = new(0);
    private readonly SemaphoreSlim m_Finished = new(0);
    private SynchronizationContext? m_Context;
    private ExceptionDispatchInfo? m_Failure;
    private int m_PictureHeight;
    private bool m_HasPicture;
    private bool m_IsStopping;

    /// <param name="runFrame">Runs one frame of the game.</param>
    public FrameOverlap(GlRenderer renderer, Action runFrame)
    {
        (m_Renderer, m_RunFrame) = (renderer, runFrame);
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
            m_RunFrame();
            m_Renderer.Capture(pictureHeight);
            m_Renderer.TakeCapture();
            m_HasPicture = true;
            draw();
            return;
        }
        m_Renderer.TakeCapture();

        // Awaited work goes on at a fixed point of a later frame, whichever thread runs that.
        (m_PictureHeight, m_Context) = (pictureHeight, SynchronizationContext.Current);
        m_Started.Release();
        try
        {
            draw();
        }
        finally
        {
            m_Finished.Wait();
        }
        if (m_Failure is { } failure)
        {
            m_Failure = null;
            failure.Throw();
        }
    }

    public void Dispose()
    {
        m_IsStopping = true;
        m_Started.Release();
        m_Thread.Join();
        m_Started.Dispose();
        m_Finished.Dispose();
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
