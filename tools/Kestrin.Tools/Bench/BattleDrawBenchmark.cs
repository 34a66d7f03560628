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
        crowd.Game.RunFor(10);
        var whole = Samples.Take(Frames, () =>
        {
            crowd.Game.Step();
            PlaythroughCommand.Draw(renderer);
        }).MedianMilliseconds;

        LeaveOnlyTheToys();
        PlaythroughCommand.Draw(renderer);
        var bare = Samples.Take(Frames, () =>
        {
            renderer.Redraw(Screen.Width / 2, Screen.Height / 2);
            renderer.Finish();
        }).MedianMilliseconds;
        return [("draw_bare_ms", bare), ("draw_battle_ms", whole), ("draw_vs_bare", whole / bare)];
    }

    private static void LeaveOnlyTheToys()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>()) canvas.SceneObject.SetActive(false);
        foreach (var renderer in Scenes.FindAll<Renderer>())
        {
            renderer.Enabled = renderer is ModelRenderer && renderer.GetComponent<EnemyBehaviour>() is not null;
            renderer.ShadowRadius = 0;
        }
    }

    /// <summary>Memory and launch time mean nothing in a process that other benchmarks have warmed and filled.</summary>
    private static (string, double)[] MeasureInNewProcess()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Kestrin.Tools");
        using var child = Process.Start(new ProcessStartInfo(tool, "playthrough") { RedirectStandardOutput = true })!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        child.WaitForExit();
        return child.ExitCode == 0
            ? [.. lines.Select(line => line.Split(' ')).Select(words => (words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))]
            : throw new InvalidOperationException($"The playthrough ended with code {child.ExitCode}.");
    }
}
