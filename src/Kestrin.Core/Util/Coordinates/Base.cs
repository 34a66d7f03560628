namespace Kestrin;

/// <summary>The base of the coordinate systems. Each knows its way to and from the world, which joins any two.</summary>
public abstract class Base
{
    public abstract Vector3 ToWorld(Vector3 position);

    public abstract Vector3 FromWorld(Vector3 position);
}

/// <summary>The world itself.</summary>
public sealed class WorldCoords : Base
{
    public override Vector3 ToWorld(Vector3 position) => position;

    public override Vector3 FromWorld(Vector3 position) => position;
}
