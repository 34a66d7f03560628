namespace Kestrin.Engine;

/// <summary>Blank margins inside a rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the margins take up together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
