namespace Kestrin.Engine;

/// <summary>Gives its object the size that the label or the layout on it prefers. The object grows away from its pivot.</summary>
public sealed class SizeFitter : UiComponent, ILayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>The object grows no wider than this. Beyond it, a label wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override void OnEnable() => UiLayout.SetRunning(this, running: true);

    protected override void OnDisable() => UiLayout.SetRunning(this, running: false);

    public void SetLayoutHorizontal() => UiTransform.SetSize(0, FittedSize(0));

    public void SetLayoutVertical() => UiTransform.SetSize(1, FittedSize(1));

    internal float FittedSize(int axis) =>
        (axis == 0 ? FitWidth : FitHeight) && UiLayout.PreferredSize(UiTransform, axis) is { } size
            ? Math.Min(size, axis == 0 ? MaxWidth : size)
            : UiTransform.Size[axis];
}
