/*
 * Sets up a headless host and a canvas for each test, and offers helpers that build rectangles,
 * draw the canvases and compare results. A derived test adds to Root, then steps Host or calls
 * Draw. xUnit makes a new instance for each test and calls Dispose after it, which also fails the
 * test if the host logged errors.
 */
namespace Kestrin.Engine.Tests;

/// <summary>A running host with one full-screen canvas to build on.</summary>
public abstract class UiTest : IDisposable
{
    /// <summary>
    /// The initializer of Host runs before this body, so the canvas is made in a running host.
    /// </summary>
    protected UiTest() => Root = NewCanvas();

    protected HeadlessHost Host { get; } = new();

    protected UiTransform Root { get; }

    public void Dispose()
    {
        // The errors are copied before the host goes, and checked last so that a failed check
        // still leaves it closed.
        var errors = Host.Errors.ToArray();
        Host.Dispose();
        Assert.Empty(errors);
    }

    protected static UiTransform NewCanvas(int order = 0) =>
        new SceneObject("Canvas", transform: new UiTransform()).Add(new Canvas { SortingOrder = order }).UiTransform;

    /// <summary>A rectangle in the middle of its parent.</summary>
    protected static UiTransform Box(Transform parent, float width, float height, params Component[] components) =>
        Child(parent, new UiTransform { SizeDelta = new Vector2(width, height) }, components);

    protected static UiTransform Child(Transform parent, UiTransform transform, params Component[] components)
    {
        var child = parent.SceneObject.AddChild("Box", transform);
        foreach (var component in components)
            child.Add(component);

        return transform;
    }

    protected static void AssertRect(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) < 0.1f && Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Clears the list first, so one passed in again holds only the latest drawing.
    /// </summary>
    protected static DrawList Draw(DrawList? list = null)
    {
        list ??= new DrawList();
        list.Clear(pixelsPerUnit: 0.5f);
        Canvas.DrawAll(list);
        return list;
    }
}
