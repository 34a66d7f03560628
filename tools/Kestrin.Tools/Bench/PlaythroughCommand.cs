using System.Diagnostics;
using Kestrin.Desktop;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>
/// <c>playthrough [--small]</c>: launches to the home screen and plays the last stage, drawn off screen and with its sound
/// mixed; small, only its first seconds.
/// </summary>
internal static class PlaythroughCommand
{
    /// <summary>Drawing every frame would take as long as playing.</summary>
    private const int FramesPerPicture = 10;

    private const int PictureHeight = Screen.Height / 2;

    public static int Run(string[] arguments)
    {
        RunSize.Read(arguments);
        using var process = Process.GetCurrentProcess();
        using var window = GlWindow.OpenOffScreen();
        window.Renderer.SmoothEdges = false;
        using var game = HeadlessGame.AtHome(LastStage.Prepare);
        Draw(window.Renderer);
        BenchCommand.Print("launch_work_s", (DateTime.Now - process.StartTime).TotalSeconds);
        BenchCommand.Print("launch_curtain_s", Time.SinceStartup);

        // A drawn frame runs while the picture before it is drawn, as in the window.
        using var frames = new FrameOverlap(window.Renderer, () => game.Step());
        Action drawLast = () =>
        {
            window.Renderer.Redraw(Screen.Width / 2, PictureHeight);
            window.Renderer.Finish();
        };
        List<(int Enemies, double Milliseconds)> pictures = [];
        LastStage.Play(game, () =>
        {
            var framesToPicture = FramesPerPicture - 1 - Time.FrameCount % FramesPerPicture;
            if (framesToPicture > 0)
            {
                game.Step();

                // The picture drawn is that of the frame before, as in the window.
                if (framesToPicture == 1) window.Renderer.Capture(PictureHeight);
                return;
            }

            var start = Stopwatch.GetTimestamp();
            frames.Run(PictureHeight, drawLast);
            pictures.Add((EnemyPool.All.Count, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            Audio.Record(FramesPerPicture / 60f);
        });

        var busiest = pictures.OrderByDescending(picture => picture.Enemies).Take(pictures.Count / 10).ToArray();
        BenchCommand.Print("last_stage_frame_ms", pictures.Average(picture => picture.Milliseconds));
        BenchCommand.Print("last_stage_busiest_enemies", busiest.Average(picture => picture.Enemies));
        BenchCommand.Print("last_stage_busiest_frame_ms", busiest.Average(picture => picture.Milliseconds));
        process.Refresh();
        BenchCommand.Print("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
        return 0;
    }

    public static void Draw(GlRenderer renderer)
    {
        renderer.Draw(Screen.Width / 2, Screen.Height / 2);
        renderer.Finish();
    }
}
