/*
 * Builds one canvas of a hundred numbered panels and times two kinds of frame on it. Both step the
 * host and refill the same draw list, but the second first gives every label a new text. The still
 * pass has to come first, while the labels keep the text they were built with.
 */
namespace Kestrin.Tools;

/// <summary>Laying out and drawing a hundred outlined numbers on panels: standing still, and all changing in every frame.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost();
        var labels = BuildCounters(100);
        // The strings are made beforehand, so their allocation isn't charged to the frames. They
        // run from 1000 to 1996, as long as the initial text. A label moves on 100 places per
        // frame, and 100 is no multiple of 997, so its text differs from the frame before: the
        // first shows 1000, then 1100.
        var numbers = Enumerable.Range(1000, 997).Select(number => $"{number}").ToArray();
        var list = new DrawList();
        var next = 0;

        var still = Samples.Take(1_000, () => RunFrame(host, list));
        var counting = Samples.Take(1_000, () =>
        {
            foreach (var label in labels)
                label.Text = numbers[next++ % numbers.Length];

            RunFrame(host, list);
        });
        return
        [
            ("interface_frame_ms", still.MedianMilliseconds),
            ("interface_counting_vs_still", counting.MedianMilliseconds / still.MedianMilliseconds),
            ("interface_alloc_bytes_per_frame", Math.Max(still.BytesPerRun, counting.BytesPerRun)),
            ("interface_draw_calls", list.Batches.Length),
        ];
    }

    private static void RunFrame(HeadlessHost host, DrawList list)
    {
        host.Step();
        // Without clearing, each frame would add to the batches of the last.
        list.Clear(pixelsPerUnit: 0.5f);
        Canvas.DrawAll(list);
    }

    private static Label[] BuildCounters(int count)
    {
        var screen = new SceneObject("Counters", transform: new UiTransform());
        screen.Add(new Canvas());
        screen.Add(new GridLayout { CellSize = new Vector2(150, 80) });
        var labels = new Label[count];
        for (var i = 0; i < count; i++)
        {
            var panel = screen.AddChild("Panel", new UiTransform());
            panel.Add(new Image());
            labels[i] = panel.AddChild("Number", UiTransform.Filling()).Add(new Label { Text = "1000", OutlineWidth = 0.12f });
        }

        return labels;
    }
}
