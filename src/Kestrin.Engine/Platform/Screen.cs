namespace Kestrin.Engine;

/// <summary>The portrait canvas on which everything is laid out, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
