/*
 * Route takes the input through press, move, release and wheel in that order, so a press already
 * let go in its own frame still gets both its down and its up. Between frames it remembers the
 * graphic hit, the object whose handlers were told, and the view being dragged. Once a press
 * travels far enough under a scroll view, its handlers get their up event and the view follows the
 * pointer until release.
 */
namespace Kestrin.Engine;

/// <summary>Turns each frame's pointer input into presses on objects and drags of scroll views.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a tap, in screen units.</summary>
    private const float DragThreshold = 24;

    private static readonly PerRun<PointerRouter> s_Current = new(() => new PointerRouter());

    private Vector2 m_PressPosition;
    private Graphic? m_Hit;
    /// <summary>
    /// Null during a press when no handler was found, when the press caught a moving list, or once
    /// it became a drag. A drag needs only m_Hit, so it can still start then.
    /// </summary>
    private SceneObject? m_Pressed;
    private ScrollView? m_Dragged;
    private bool m_HasLeft;

    public static void Update() => s_Current.Value.Route();

    private void Route()
    {
        var pointer = new PointerEvent(Input.PointerPosition, false, Input.Wheel);
        if (Input.PointerPressed)
            Press(pointer);

        if (m_Hit is not null)
            Move(pointer);

        if (!Input.PointerHeld)
            Release(pointer);

        if (pointer.ScrollDelta != Vector2.Zero && HitTest.HeardAt(pointer.Position) is { } hit)
            ScrollViewAbove(hit, Vector2.Zero)?.TurnWheel(pointer.ScrollDelta);
    }

    private void Press(PointerEvent pointer)
    {
        (m_PressPosition, m_HasLeft) = (pointer.Position, false);
        m_Hit = HitTest.HeardAt(pointer.Position);
        if (m_Hit is null)
            return;

        // A press that catches a moving list is meant to stop it, not to choose whatever was passing by.
        if (ScrollViewAbove(m_Hit, Vector2.Zero)?.Catch() == true)
            return;

        m_Pressed = HandlerAbove(m_Hit);
        Send<IPointerDownHandler>(m_Pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(PointerEvent pointer)
    {
        var travel = pointer.Position - m_PressPosition;
        if (m_Dragged is null && m_Hit!.IsAlive && travel.Length() > DragThreshold && ScrollViewAbove(m_Hit, travel) is { } view)
        {
            // This comes before the view moves and clears m_Pressed, so the later release sends no
            // second up event.
            EndPress(pointer with { IsDragging = true });
            m_Dragged = view;
            // Starting at the threshold rather than at the press avoids a jump: after 30 units of
            // travel, the content follows only the last 6.
            view.BeginDrag(m_PressPosition + travel.Normalized * DragThreshold);
        }

        if (m_Dragged is { IsAlive: true })
            m_Dragged.Drag(pointer.Position);

        if (m_Pressed is not { IsAlive: true } || m_HasLeft)
            return;

        // Passing m_Hit gives the pressed graphic its wider margin. Finding nothing under the
        // pointer yields null, which also counts as having left.
        m_HasLeft = new HitTest(pointer.Position, m_Hit).Frontmost()?.Transform.IsWithin(m_Pressed.Transform) != true;
        if (m_HasLeft)
            Send<IPointerExitHandler>(m_Pressed, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        m_Dragged?.EndDrag();
        (m_Hit, m_Dragged) = (null, null);
        EndPress(pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = m_Pressed;
        m_Pressed = null;
        Send<IPointerUpHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private static SceneObject? HandlerAbove(Graphic hit)
    {
        for (var transform = hit.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.Components)
            {
                // An object that handles only the exit event is passed over, and the search goes
                // on to its parents.
                if (component is (IPointerDownHandler or IPointerUpHandler) and { Enabled: true })
                    return transform.SceneObject;
            }
        }

        return null;
    }

    /// <summary>The nearest view that scrolls the way the pointer is heading, or else the nearest of any kind.</summary>
    private static ScrollView? ScrollViewAbove(Graphic hit, Vector2 travel)
    {
        ScrollView? nearest = null;
        for (var transform = hit.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.GetComponent<ScrollView>() is not { Enabled: true } view)
                continue;

            // Travel of (30, 10) looks for a horizontal view. A tie, including the zero travel of
            // a catch or the wheel, looks for a vertical one.
            if (Math.Abs(travel.X) > Math.Abs(travel.Y) ? view.Horizontal : view.Vertical)
                return view;

            nearest ??= view;
        }

        return nearest;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is not { IsAlive: true, ActiveInHierarchy: true })
            return;

        // A handler may add components to its own object.
        foreach (var component in target.Components.ToArray())
        {
            try
            {
                // Enabled is read just before each call, since an earlier handler may have
                // switched this one off.
                if (component is T handler && component.Enabled)
                    call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{component} failed to handle the pointer");
            }
        }
    }
}
