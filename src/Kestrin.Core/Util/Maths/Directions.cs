namespace Kestrin;

/// <summary>The four quarters around something that faces forward.</summary>
public enum Directions
{
    Front = 0,
    Back = 1,
    Right = 2,
    Left = 3,
}
