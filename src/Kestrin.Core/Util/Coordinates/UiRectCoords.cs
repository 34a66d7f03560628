namespace Kestrin;

/// <summary>The inside of a UI rectangle on an overlay canvas, whose world is the screen.</summary>
public sealed class UiRectCoords(UiTransform parent) : Base
{
    public override Vector3 ToWorld(Vector3 position) => parent.TransformPoint(position);

    /// <summary>Zero when the rectangle is scaled to nothing.</summary>
    public override Vector3 FromWorld(Vector3 position) =>
        parent.TryScreenToLocal(position.XY, out var local) ? local.To2DVector3() : Vector3.Zero;
}
