/*
 * Times the drawing of each ground twice, first empty and then with the hero and 300 toys on it.
 * Every ground gets a fresh host and a camera from its own open function, while one window without
 * smooth edges serves them all.
 */
using Kestrin.Content;
using Kestrin.Desktop;

namespace Kestrin.Tools;

/// <summary>What each stage's floor costs to draw at 540 x 960 in a wide view, bare and under the hero and 300 toys.</summary>
internal sealed class GroundBenchmark : IBenchmark
{
    private const int Frames = 90;
    private const float HalfHeight = 15;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = GlWindow.OpenOffScreen();
        window.Renderer.SmoothEdges = false;
        // The spreads run each measurement at once, while the window is open. Returning the lazy
        // SelectMany itself would draw with a disposed window.
        return
        [
            .. Measure(window.Renderer, "plain", () => ToyYard.Open(HalfHeight)),
            .. AllStages.Templates.SelectMany(stage => Measure(window.Renderer,
                $"{stage.m_ステージID:00}_{stage.StageBackgroundTemplate.Name}",
                () => WorldShots.Open(stage.StageBackgroundTemplate, HalfHeight))),
        ];
    }

    private static (string, double)[] Measure(GlRenderer renderer, string ground, Func<Camera> open)
    {
        using var host = new HeadlessHost();
        var camera = open();
        var bare = MedianMilliseconds();
        // Read before the hero and toys are placed, since later frames would overwrite it with the
        // crowd's count.
        var calls = renderer.DrawCalls;

        Template.Place(Hero.Figure());
        EnemyBehaviour[] kinds = [Enemies.TinBeetle, Enemies.ToySoldier, Enemies.ShieldKnight, Enemies.RayRobot];
        for (var i = 0; i < 300; i++)
        {
            var toy = Template.Place(kinds[i % kinds.Length].Figure().Standing(ToyYard.AnywhereInView(camera), heading: i));
            toy.Require<ModelRenderer>().SharedMaterial = null;
        }

        var name = $"ground_{ground.ToLowerInvariant()}";
        // The second timing runs only here, after the crowd is placed; calling it earlier would
        // measure the bare ground again.
        return [($"{name}_ms", bare), ($"{name}_calls", calls), ($"{name}_300_ms", MedianMilliseconds())];

        double MedianMilliseconds() => Samples.Take(Frames, () =>
        {
            host.Step();
            renderer.Draw(Screen.Width / 2, Screen.Height / 2);
            renderer.Finish();
        }).MedianMilliseconds;
    }
}
