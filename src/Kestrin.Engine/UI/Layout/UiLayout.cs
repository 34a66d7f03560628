namespace Kestrin.Engine;

/// <summary>
/// Runs layouts and collects the sizes that objects wish for. Layouts run every frame, so nothing has to announce a change;
/// labels, the only costly thing to measure, remember their answers. An axis is 0 for widths and 1 for heights.
/// </summary>
public static class UiLayout
{
    private enum Measure
    {
        Min,
        Preferred,
        Flexible,
    }

    // A canvas of a crowd's gauges holds thousands of objects and hardly a controller, so each frame's layout follows only
    // the branches that lead to a running controller.
    private static readonly PerRun<HashSet<Component>> s_Running = new(() => new(ReferenceEqualityComparer.Instance));
    private static int s_Mark;

    /// <summary>Lays out an object and everything active under it at once.</summary>
    public static void Rebuild(UiTransform root)
    {
        if (Apply(root, 0, marked: false))
            Apply(root, 1, marked: false);
    }

    /// <summary>Lays out the enabled canvases' trees. It visits only the branches that hold a running controller.</summary>
    internal static void RebuildCanvases(List<Canvas> canvases)
    {
        s_Mark++;
        foreach (var controller in s_Running.Value)
        {
            for (var at = controller.Transform; at != null && at.LayoutMark != s_Mark; at = at.Parent)
                at.LayoutMark = s_Mark;
        }

        foreach (var canvas in canvases)
        {
            var root = canvas.UiTransform;
            if (root.LayoutMark == s_Mark && Apply(root, 0, marked: true))
                Apply(root, 1, marked: true);
        }
    }

    /// <summary>A controller is running while it is enabled on an object that is active in a scene.</summary>
    internal static void SetRunning(Component controller, bool running)
    {
        if (running) s_Running.Value.Add(controller);
        else s_Running.Value.Remove(controller);
    }

    internal static float MinSize(UiTransform target, int axis) => Wish(target, Measure.Min, axis) ?? 0;

    internal static float? PreferredSize(UiTransform target, int axis) =>
        Wish(target, Measure.Preferred, axis) is { } size ? Math.Max(size, MinSize(target, axis)) : Wish(target, Measure.Min, axis);

    internal static float? FlexibleSize(UiTransform target, int axis) => Wish(target, Measure.Flexible, axis);

    /// <summary>The size of an object that sizes itself, even before its own fitter has had its turn.</summary>
    internal static float OwnSize(UiTransform target, int axis) =>
        target.GetComponent<SizeFitter>() is { Enabled: true } fitter ? fitter.FittedSize(axis) : target.Size[axis];

    /// <returns>Whether there was any layout to run.</returns>
    /// <param name="marked">Whether to pass by the branches that hold no running controller.</param>
    private static bool Apply(Transform transform, int axis, bool marked)
    {
        var found = false;
        foreach (var component in transform.SceneObject.Components)
        {
            if (component is not ILayoutController controller || !component.Enabled)
                continue;

            found = true;
            if (axis == 0)
                controller.SetLayoutHorizontal();
            else
                controller.SetLayoutVertical();
        }

        foreach (var child in transform.Children)
        {
            if (child.SceneObject.ActiveSelf && (!marked || child.LayoutMark == s_Mark))
                found |= Apply(child, axis, marked);
        }

        return found;
    }

    private static float? Wish(UiTransform target, Measure measure, int axis)
    {
        var (wish, priority) = ((float?)null, int.MinValue);
        foreach (var component in target.SceneObject.Components)
        {
            if (component is not ILayoutElement element || !component.Enabled || element.LayoutPriority < priority)
                continue;

            var value = measure switch
            {
                Measure.Min => axis == 0 ? element.MinWidth : element.MinHeight,
                Measure.Preferred => axis == 0 ? element.PreferredWidth : element.PreferredHeight,
                _ => axis == 0 ? element.FlexibleWidth : element.FlexibleHeight,
            };
            if (value >= 0 && (element.LayoutPriority > priority || value > wish))
                (wish, priority) = (value, element.LayoutPriority);
        }

        return wish;
    }
}
