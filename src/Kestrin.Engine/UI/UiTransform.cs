namespace Kestrin.Engine;

/// <summary>
/// A transform with a rectangle, held in its parent's by two anchors. Anchors and the pivot are fractions from the bottom left.
/// Where the anchors are apart the rectangle stretches with the parent. World space is the screen's.
/// </summary>
public sealed class UiTransform : Transform
{
    [Authored] private Vector2 m_AnchorMin = new(0.5f);
    [Authored] private Vector2 m_AnchorMax = new(0.5f);
    [Authored] private Vector2 m_Pivot = new(0.5f);
    [Authored] private Vector2 m_AnchoredPosition;
    [Authored] private Vector2 m_SizeDelta = new(100);
    private Vector2 m_Slot = Vector2.NaN;

    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => Change(ref m_AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => Change(ref m_AnchorMax, value);
    }

    /// <summary>The point of the rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => Change(ref m_Pivot, value);
    }

    /// <summary>How far the pivot lies from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Change(ref m_AnchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: with both on one point, simply its size.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set => Change(ref m_SizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + m_SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-m_Pivot * size, size);
        }
    }

    /// <summary>The upright box around the rectangle as it is shown on the screen.</summary>
    public Rect ScreenRect => UiContext.Of(this).BoundsOf(Rect);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + m_AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    // The enabled components that drawing and hit tests would otherwise look up on every object in every frame.
    [RunTime] internal Graphic? Graphic { get; set; }
    [RunTime] internal CanvasGroup? Group { get; set; }
    [RunTime] internal Canvas? OwnCanvas { get; set; }
    [RunTime] internal bool ClipsChildren { get; set; }

    private Vector2 AnchorSpan =>
        m_AnchorMin != m_AnchorMax && Parent is UiTransform parent ? parent.Size * (m_AnchorMax - m_AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is UiTransform parent ? parent.Rect.PointAt(m_AnchorMin + (m_AnchorMax - m_AnchorMin) * m_Pivot) : Vector2.Zero;

    /// <summary>A rectangle of a fixed size, whose own corner, edge or centre is held at the same place of its parent.</summary>
    public static UiTransform At(Alignment place, Vector2 size, Vector2 offset = default) => new()
    {
        AnchorMin = place.ToPoint(), AnchorMax = place.ToPoint(), Pivot = place.ToPoint(),
        SizeDelta = size, AnchoredPosition = offset,
    };

    /// <summary>A rectangle that fills its parent but for some margins.</summary>
    public static UiTransform Filling(Padding margins = default) => new()
    {
        AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = -margins.Total,
        AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
    };

    /// <summary>Converts a screen point to the object's own space. It fails while the object is scaled flat.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) => UiContext.Of(this).TryToLocal(screenPoint, out local);

    /// <summary>The upright box around the rectangle in another object's space.</summary>
    public Rect RectIn(Transform space) => UiContext.Between(this, space).BoundsOf(Rect);

    internal void SetSize(int axis, float size) => SizeDelta = m_SizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    /// <summary>Takes the place that a layout gives it, measured from the parent's left or top edge.</summary>
    internal void TakeSlot(int axis, float start, float size)
    {
        AnchorMin = m_AnchorMin.WithElement(axis, axis);
        AnchorMax = m_AnchorMax.WithElement(axis, axis);
        SetSize(axis, size);

        // Only a new slot moves the object, which leaves an animation free to slide it about in between.
        var position = axis == 0 ? start + size * m_Pivot.X : -start - size * (1 - m_Pivot.Y);
        if (position == m_Slot[axis])
            return;

        m_Slot[axis] = position;
        AnchoredPosition = m_AnchoredPosition.WithElement(axis, position);
    }

    protected override void OnParentChanged() => m_Slot = Vector2.NaN;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Invalidate();
    }
}
