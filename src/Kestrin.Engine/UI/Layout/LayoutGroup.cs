namespace Kestrin.Engine;

/// <summary>Places its active children in order, from the top left. It takes over their anchors and positions.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutElement, ILayoutController
{
    private readonly List<UiTransform> m_Children = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they don't fill the rectangle.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.Center;

    public float PreferredWidth => PreferredSize(0);

    public float PreferredHeight => PreferredSize(1);

    /// <summary>The children taking part, as of the start of the present measuring or arranging.</summary>
    private protected List<UiTransform> Children => m_Children;

    protected override void OnEnable() => UiLayout.SetRunning(this, running: true);

    protected override void OnDisable() => UiLayout.SetRunning(this, running: false);

    public void SetLayoutHorizontal() => SetLayout(0);

    public void SetLayoutVertical() => SetLayout(1);

    /// <summary>The room that the children would like along an axis, without the padding.</summary>
    private protected abstract float MeasureChildren(int axis);

    private protected abstract void Arrange(int axis, float room);

    private protected float Room(int axis) => UiTransform.Size[axis] - Padding.Total[axis];

    /// <summary>How much of some spare room goes before the children: to their left, or above them.</summary>
    private protected float Lead(int axis, float spare) =>
        spare * (axis == 0 ? ChildAlignment.ToPoint().X : 1 - ChildAlignment.ToPoint().Y);

    /// <param name="start">The distance from the padding's left or top edge.</param>
    private protected void Place(UiTransform child, int axis, float start, float size) =>
        child.TakeSlot(axis, start + (axis == 0 ? Padding.Left : Padding.Top), size);

    private float PreferredSize(int axis)
    {
        CollectChildren();
        return MeasureChildren(axis) + Padding.Total[axis];
    }

    private void SetLayout(int axis)
    {
        // The object must have its size before that is shared out, whichever of the two components came first.
        UiTransform.SetSize(axis, UiLayout.OwnSize(UiTransform, axis));
        CollectChildren();
        Arrange(axis, Room(axis));
    }

    private void CollectChildren()
    {
        m_Children.Clear();
        foreach (var transform in Transform.Children)
        {
            if (transform is UiTransform { SceneObject.ActiveSelf: true } child
                && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
                m_Children.Add(child);
        }
    }
}
