namespace Kestrin.Engine;

/// <summary>Overrides what layouts take for its object's size. A negative value leaves that measure alone.</summary>
public sealed class LayoutElement : UiComponent, ILayoutElement
{
    /// <summary>Makes the parent's layout pass over this object, as for a background or a badge.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public float FlexibleWidth { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;

    public int LayoutPriority => 1;
}
