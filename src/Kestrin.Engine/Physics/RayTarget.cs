namespace Kestrin.Engine;

/// <summary>
/// A box in the 3D scene, such as a piece of ground, that <see cref="Physics.Raycast"/> can hit. It pushes nothing.
/// </summary>
public sealed class RayTarget : Component
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal RayHit? Intersect(Ray ray, float maxDistance)
    {
        // In the box's own space the direction keeps its scale, so distances along it are still the world's.
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Transform.InverseTransformDirection(ray.Direction) / Transform.WorldScale;
        var (entry, exit, normal) = (float.NegativeInfinity, maxDistance, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var extent = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > extent)
                    return null;
                continue;
            }

            var side = -MathF.CopySign(1, direction[axis]);
            var near = (side * extent - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * extent - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }

        return entry >= 0 && entry <= exit
            ? new RayHit(ray.GetPoint(entry), Transform.TransformDirection(normal), entry, SceneObject)
            : null;
    }

    protected override void OnEnable() => Physics.RayTargets.Add(this);

    protected override void OnDisable() => Physics.RayTargets.Remove(this);
}
