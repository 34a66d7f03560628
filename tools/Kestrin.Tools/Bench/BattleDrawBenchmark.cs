using System.Diagnostics;
using System.Globalization;
using Kestrin.Desktop;

namespace Kestrin.Tools;

/// <summary>Whole drawn frames of the real battle at 540 x 960, beside the driver alone drawing the same toys.</summary>
internal sealed class BattleDrawBenchmark : IBenchmark
{
    private const int Frames = 90;

    /// <summary>Wide enough to show a crowd of a thousand.</summary>
    private const float HalfHeight = 32;

    public IEnumerable<(string Name, double Value)> Measure() => [.. MeasureCrowd(), .. MeasureInNewProcess()];

    private static (string, double)[] MeasureCrowd()
    {
        using var window = GlWindow.OpenOffScreen();
        var renderer = window.Renderer;
        renderer.SmoothEdges = false;
        using var crowd = new PressingCrowd(1_000);
        Singleton.StageInstantiated.StageFovSubject.Invoke(HalfHeight);
        crowd.Game.Step(RunSize.Of(10 * Time.TargetFrameRate));

        // The two take turns, so that a machine whose speed wanders weighs on both alike. Switching between them costs
        // the first frame of a turn, which the median passes over.
        // As in the window, the next frame runs while the last is drawn.
        using var frames = new FrameOverlap(renderer, () => crowd.Game.Step());
        Action drawLast = () =>
        {
            renderer.Redraw(Screen.Width / 2, Screen.Height / 2);
            renderer.Finish();
        };
        var onlyToys = new OnlyTheToys();
        var (whole, bare) = Samples.TakeInTurns(
            Frames,
            () =>
            {
                onlyToys.Leave();
                frames.Run(Screen.Height / 2, drawLast);
            },
            () =>
            {
                if (onlyToys.Enter()) PlaythroughCommand.Draw(renderer);
                drawLast();
            });
        onlyToys.Leave();
        return
        [
            ("draw_bare_ms", bare.MedianMilliseconds),
            ("draw_battle_ms", whole.MedianMilliseconds),
            ("draw_vs_bare", whole.MedianMilliseconds / bare.MedianMilliseconds),
        ];
    }

    /// <summary>Hides everything but the enemies' models, and shows it all again.</summary>
    private sealed class OnlyTheToys
    {
        private readonly List<Canvas> m_Canvases = [];
        private readonly List<(Renderer Renderer, bool Enabled, float ShadowRadius)> m_Renderers = [];

        /// <returns>Whether it has just hidden the rest, so that the toys must be gathered again.</returns>
        public bool Enter()
        {
            if (m_Renderers.Count > 0) return false;
            foreach (var canvas in Scenes.FindAll<Canvas>().Where(canvas => canvas.SceneObject.ActiveSelf))
            {
                m_Canvases.Add(canvas);
                canvas.SceneObject.SetActive(false);
            }
            foreach (var renderer in Scenes.FindAll<Renderer>())
            {
                m_Renderers.Add((renderer, renderer.Enabled, renderer.ShadowRadius));
                renderer.Enabled = renderer is ModelRenderer && renderer.GetComponent<EnemyBehaviour>() is not null;
                renderer.ShadowRadius = 0;
            }
            return true;
        }

        public void Leave()
        {
            foreach (var canvas in m_Canvases) canvas.SceneObject.SetActive(true);
            foreach (var (renderer, enabled, shadowRadius) in m_Renderers) (renderer.Enabled, renderer.ShadowRadius) = (enabled, shadowRadius);
            m_Canvases.Clear();
            m_Renderers.Clear();
        }
    }

    /// <summary>Memory and launch time mean nothing in a process that other benchmarks have warmed and filled.</summary>
    private static (string, double)[] MeasureInNewProcess()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Kestrin.Tools");
        string[] arguments = RunSize.IsSmall ? ["playthrough", RunSize.SmallOption] : ["playthrough"];
        using var child = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        child.WaitForExit();
        return child.ExitCode == 0
            ? [.. lines.Select(line => line.Split(' ')).Select(words => (words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))]
            : throw new InvalidOperationException($"The playthrough ended with code {child.ExitCode}.");
    }
}
