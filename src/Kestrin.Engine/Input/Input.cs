namespace Kestrin.Engine;

/// <summary>The keys that the game reads, by their place on the keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
}

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In canvas units from the bottom left. It lies outside the canvas over the letterbox.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool PointerPressed => State.PointerChanged && State.PointerHeld;

    /// <summary>Whether the button came up in this frame.</summary>
    public static bool PointerReleased => State.PointerChanged && !State.PointerHeld;

    /// <summary>The notches that the wheel turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    private static InputQueue State => Host.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.WasPressed(key);
}
