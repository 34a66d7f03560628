namespace Kestrin.Engine;

/// <summary>The state of the pointer at one moment of a press.</summary>
/// <param name="Position">On the screen.</param>
/// <param name="IsDragging">Whether the press has turned into the drag of a scroll view, and so is no tap.</param>
/// <param name="ScrollDelta">The notches that the wheel turned in this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, bool IsDragging = false, Vector2 ScrollDelta = default);

/// <summary>Hears of presses on its object's graphic or on those under it. Only the nearest object with a handler does.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press on its object: at the release, wherever that is, or when it turns into a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears when the pointer that pressed its object slides off it, or something else comes to cover it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
