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

    /// <summary>Lays out an object and everything active under it at once.</summary>
    public static void Rebuild(UiTransform root)
    {
        if (Apply(root, 0))
            Apply(root, 1);
    }

    internal static float MinSize(UiTransform target, int axis) => Wish(target, Measure.Min, axis) ?? 0;

    internal static float? PreferredSize(UiTransform target, int axis) =>
        Wish(target, Measure.Preferred, axis) is { } size ? Math.Max(size, MinSize(target, axis)) : Wish(target, Measure.Min, axis);

    internal static float? FlexibleSize(UiTransform target, int axis) => Wish(target, Measure.Flexible, axis);

    /// <summary>The size of an object that sizes itself, even before its own fitter has had its turn.</summary>
    internal static float OwnSize(UiTransform target, int axis) =>
        target.GetComponent<SizeFitter>() is { Enabled: true } fitter ? fitter.FittedSize(axis) : target.Size[axis];

    /// <returns>Whether there was any layout to run.</returns>
    private static bool Apply(Transform transform, int axis)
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
            if (child.SceneObject.ActiveSelf)
                found |= Apply(child, axis);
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
