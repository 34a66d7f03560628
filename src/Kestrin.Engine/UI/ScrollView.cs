namespace Kestrin.Engine;

/// <summary>
/// Moves its content by drag and wheel, on real time so that it works in a paused game. It is dragged by any graphic on or
/// under its object; give the viewport a <see cref="ClipRect"/> and a clear <see cref="Image"/> to catch presses in the gaps.
/// </summary>
public sealed class ScrollView : UiComponent
{
    /// <summary>The fraction of its speed that coasting content keeps after a second.</summary>
    private const float Glide = 0.1f;

    /// <summary>How quickly the content springs back, follows the wheel and takes up the pointer's speed, per second.</summary>
    private const float Stiffness = 16;

    /// <summary>How far content can be pulled beyond its end, in canvas units.</summary>
    private const float MostStretch = 240;
    private const float RestingSpeed = 4;
    private const float CatchingSpeed = 400;

    private Vector2 m_DragOrigin;
    private Vector2 m_LastPosition;
    private Vector2 m_WheelTravel;

    /// <summary>Gives the new <see cref="Progress"/> whenever the content has moved.</summary>
    public event Action<Vector2>? Moved;

    public UiTransform? Content { get; set; }

    /// <summary>The window that the content must keep covered. Without one it is this object's rectangle.</summary>
    public UiTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content springs back from beyond its ends. When off, it has no ends.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 180;

    /// <summary>The content's speed in canvas units per second.</summary>
    [RunTime]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether a turn of the wheel still has a noticeable way to move the content.</summary>
    public bool IsFollowingWheel => m_WheelTravel.Length() > WheelStep / 20;

    /// <summary>How far the view is from the content's left and top (0) towards its right and bottom (1).</summary>
    public Vector2 Progress
    {
        get
        {
            var (range, position) = (Range(), Content!.AnchoredPosition);
            return new Vector2(
                Scalar.InverseLerp(range.XMax, range.XMin, position.X), Scalar.InverseLerp(range.YMin, range.YMax, position.Y));
        }
        set
        {
            StopMovement();
            MoveTo(Range().PointAt(value with { X = 1 - value.X }));
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (Velocity, m_WheelTravel) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Stops the content under a new press, and tells whether it was moving too fast for that to be a tap.</summary>
    internal bool Catch()
    {
        var wasRushing = Velocity.Length() > CatchingSpeed;
        StopMovement();
        return wasRushing;
    }

    internal void BeginDrag(Vector2 screenPoint)
    {
        if (Content is null)
            return;

        IsDragging = true;
        m_LastPosition = Content.AnchoredPosition;
        m_DragOrigin = m_LastPosition - InContentSpace(screenPoint);
    }

    internal void Drag(Vector2 screenPoint)
    {
        if (!IsDragging)
            return;

        var wanted = m_DragOrigin + InContentSpace(screenPoint);
        var beyond = Overshoot(wanted);
        MoveTo(wanted - beyond + beyond * MostStretch / (Vector2.Abs(beyond) + new Vector2(2 * MostStretch)));
    }

    internal void EndDrag() => IsDragging = false;

    internal void TurnWheel(Vector2 notches)
    {
        var turn = Vertical ? new Vector2(-notches.X, -notches.Y) : new Vector2(notches.Y - notches.X, 0);
        m_WheelTravel += turn * WheelStep * Axes;
    }

    protected override void OnDisable()
    {
        EndDrag();
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (Content is not { IsAlive: true } || seconds <= 0)
            return;

        var position = Content.AnchoredPosition;
        var catchUp = 1 - MathF.Exp(-Stiffness * seconds);
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (position - m_LastPosition) / seconds, catchUp);
            m_LastPosition = position;
            return;
        }

        position += Velocity * seconds;
        var beyond = Overshoot(position);
        var kept = beyond == Vector2.Zero ? MathF.Pow(Glide, seconds) : MathF.Exp(-2 * Stiffness * seconds);
        Velocity = Velocity.Length() > RestingSpeed ? Velocity * Axes * kept : Vector2.Zero;
        position -= beyond * (beyond.Length() < 0.5f ? 1 : catchUp);
        MoveTo(position + TakeWheelTravel(position, catchUp));
    }

    /// <summary>The part of the wheel's travel that is due in this frame. The wheel stops dead at the content's ends.</summary>
    private Vector2 TakeWheelTravel(Vector2 position, float fraction)
    {
        if (m_WheelTravel == Vector2.Zero)
            return Vector2.Zero;

        m_WheelTravel -= Overshoot(position + m_WheelTravel) - Overshoot(position);
        var step = m_WheelTravel * (m_WheelTravel.Length() < 0.5f ? 1 : fraction);
        m_WheelTravel -= step;
        return step;
    }

    private void MoveTo(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
        if (Content.AnchoredPosition != current) Moved?.Invoke(Progress);
    }

    private Vector2 Overshoot(Vector2 position) =>
        Bounded && Range() is var range ? (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes : Vector2.Zero;

    /// <summary>The anchored positions at which the content covers the viewport. Smaller content sits by its pivot.</summary>
    private Rect Range()
    {
        var content = Content!;
        var view = (Viewport ?? UiTransform).RectIn(content.Parent!);
        var slack = view.Size - content.Size;
        var flush = content.AnchoredPosition + view.Min - content.RectIn(content.Parent!).Min;
        var spare = Vector2.Max(slack, Vector2.Zero) * content.Pivot;
        return Rect.FromMinMax(flush + Vector2.Min(slack, Vector2.Zero) + spare, flush + spare);
    }

    private Vector2 InContentSpace(Vector2 screenPoint) =>
        UiContext.Of(Content!.Parent!).TryToLocal(screenPoint, out var local) ? local : default;
}
