namespace Kestrin;

/// <summary>A camera's picture, from its bottom left. It has no depth: z is always 0.</summary>
public sealed class ScreenCoords(Camera worldCamera) : Base
{
    public override Vector3 ToWorld(Vector3 position) => worldCamera.ScreenToWorldPoint(position.Z(0f));

    public override Vector3 FromWorld(Vector3 position) => worldCamera.WorldToScreenPoint(position).Z(0f);
}
