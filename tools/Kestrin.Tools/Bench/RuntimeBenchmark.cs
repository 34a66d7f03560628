/*
 * Measures two costs of the engine, each in its own host. MeasureFrame steps a scene of 10,000
 * updating components and 1,000 pending waits. MeasureInstantiation compares copying a finished
 * template with building the same tree anew each time.
 */
namespace Kestrin.Tools;

/// <summary>The engine's own overhead: a frame of many components and waiting tasks, and copying a template.</summary>
internal sealed class RuntimeBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure() => [.. MeasureFrame(), .. MeasureInstantiation()];

    private static (string, double)[] MeasureFrame()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 10_000; i++) new SceneObject("Spring").AddComponent<Spring>();
        // The condition is never true, so the waits stay pending through every measured frame.
        for (var i = 0; i < 1_000; i++) Wait.Until(() => false).Forget();

        var frames = Samples.Take(1_000, () => host.Step());
        return [("runtime_frame_ms", frames.MedianMilliseconds), ("runtime_alloc_bytes_per_frame", frames.BytesPerRun)];
    }

    private static (string, double)[] MeasureInstantiation()
    {
        using var host = new HeadlessHost();
        var template = BuildToy();
        // Nothing destroys the copies between runs, so they gather in the host until it is
        // disposed; the timing by hand below leaves its objects behind likewise.
        var copied = Samples.Take(2_000, () => template.Instantiate(), warmUpSeconds: 0.3);
        var built = Samples.Take(2_000, () => Template.Place(BuildToy()), warmUpSeconds: 0.3);
        return
        [
            ("instantiate_20_objects_us", copied.MedianMilliseconds * 1000),
            ("instantiate_vs_by_hand", copied.MedianMilliseconds / built.MedianMilliseconds),
        ];
    }

    private static SceneObject BuildToy()
    {
        var root = Template.Create("Toy");
        // Counting from 1 adds 19 children, which with the root makes the 20 objects of the
        // figure's name.
        for (var i = 1; i < 20; i++) root.AddChild("Spring").Add(new Spring { m_Anchor = root.Transform });
        return root;
    }

    private sealed class Spring : Component
    {
        /// <summary>
        /// Null on the springs of the frame test; in the toy it refers to the root, outside the
        /// component's own object.
        /// </summary>
        public Transform? m_Anchor;
        public float m_Tension;

        protected override void OnUpdate() => m_Tension += Time.DeltaTime;
    }
}
