/*
 * Draws whole frames into an off-screen window and reports what scenes of different sizes cost.
 * Measure opens one window and shares its renderer among the scenarios, which run in the order
 * listed. Each scenario builds its own headless host, fills the toy yard, then times frames with
 * and without smooth edges. MeasureBare leaves out the game step and the gathering, so its figure
 * can be held against draw_1000_single_sample_ms.
 */
using Kestrin.Desktop;

namespace Kestrin.Tools;

/// <summary>Whole drawn frames at 540 x 960: what a crowd costs, in time, draw calls and garbage.</summary>
internal sealed class DrawBenchmark : IBenchmark
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int Frames = 90;
    private const int InterfaceQuads = 300;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = GlWindow.OpenOffScreen();
        var renderer = window.Renderer;
        return
        [
            ("draw_triangles_per_character", ToyYard.Toys[0].TriangleCount),
            .. Measure(renderer, "draw_100", toys: 100),
            .. Measure(renderer, "draw_1000", toys: 1000),
            ("draw_1000_bare_single_sample_ms", MeasureBare(renderer, toys: 1000)),
            .. Measure(renderer, "draw_fight", toys: 300, gems: 2000, bullets: 300, bursts: 20),
        ];
    }

    private static (string, double)[] Measure(
        GlRenderer renderer, string name, int toys, int gems = 0, int bullets = 0, int bursts = 0)
    {
        using var host = new HeadlessHost();
        ToyYard.Fill(ToyYard.Open(halfHeight: 14), toys, gems, bullets, bursts);
        AddInterface();

        // The order matters: each pass leaves SmoothEdges as it set it, and the second steps the
        // scene on from where the first stopped. DrawCalls, read further down, therefore belongs
        // to the last frame without smooth edges.
        var smooth = Time(smoothEdges: true);
        var plain = Time(smoothEdges: false);
        var frame = new RenderFrame();
        // Only the capture is timed here, with no step in between, so every run gathers the same
        // scene.
        var gathering = Samples.Take(Frames, () => frame.Capture((float)Height / Screen.Height));
        return
        [
            ($"{name}_ms", smooth.MedianMilliseconds),
            ($"{name}_single_sample_ms", plain.MedianMilliseconds),
            ($"{name}_gather_ms", gathering.MedianMilliseconds),
            ($"{name}_calls", renderer.DrawCalls),
            ($"{name}_alloc_bytes_per_frame", plain.BytesPerRun),
        ];

        Samples Time(bool smoothEdges)
        {
            renderer.SmoothEdges = smoothEdges;
            return Samples.Take(Frames, () =>
            {
                host.Step();
                renderer.Draw(Width, Height);
                renderer.Finish();
            });
        }
    }

    /// <summary>The floor: the driver alone drawing the same characters, with no ground, shadows, interface or game.</summary>
    private static double MeasureBare(GlRenderer renderer, int toys)
    {
        using var host = new HeadlessHost();
        var camera = ToyYard.Open(halfHeight: 14);
        Scenes.Find<MeshRenderer>()!.Enabled = false;
        // A zero shadow radius on each toy keeps shadows out of the floor figure.
        for (var i = 0; i < toys; i++) ToyYard.AddToy(i, ToyYard.AnywhereInView(camera)).ShadowRadius = 0;

        renderer.SmoothEdges = false;
        // One full Draw gives Redraw a picture to repeat; the timed loop then neither steps the
        // host nor gathers the scene.
        renderer.Draw(Width, Height);
        return Samples.Take(Frames, () =>
        {
            renderer.Redraw(Width, Height);
            renderer.Finish();
        }).MedianMilliseconds;
    }

    private static void AddInterface()
    {
        var canvas = new SceneObject("Canvas", transform: new UiTransform()).AddComponent<Canvas>().SceneObject;
        for (var i = 0; i < InterfaceQuads; i++)
        {
            // Integer division makes rows of 20, so 300 icons fill 15 rows: icon 25 sits in column
            // 5 of row 1, offset by (270, 54).
            var place = UiTransform.At(Alignment.BottomLeft, new Vector2(48), new Vector2(i % 20, i / 20) * 54);
            canvas.AddChild("Icon", place).Add(new Image { Sprite = i % 2 == 0 ? ToyYard.Gem : ToyYard.Spark });
        }
    }
}
