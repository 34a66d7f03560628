namespace Kestrin.Engine;

/// <summary>Where a ray met a <see cref="RayTarget"/>.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, SceneObject Object);

/// <summary>The game's flat physics world, which steps once a frame before the updates, and rays through the 3D scene.</summary>
public static class Physics
{
    public const int DefaultLayers = PhysicsWorld.AllLayers;

    private static readonly PerRun<PhysicsWorld> s_World = new(() => new());
    private static readonly PerRun<OrderedSet<Collider>> s_Colliders = new(() => []);
    private static readonly PerRun<OrderedSet<RayTarget>> s_RayTargets = new(() => []);

    /// <summary>It outlives scenes: whoever adds a body disposes of it.</summary>
    public static PhysicsWorld World => s_World.Value;

    internal static OrderedSet<Collider> Colliders => s_Colliders.Value;

    internal static OrderedSet<RayTarget> RayTargets => s_RayTargets.Value;

    /// <summary>Finds the nearest target that a ray enters from outside.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask = DefaultLayers)
    {
        RayHit? nearest = null;
        foreach (var target in RayTargets)
        {
            if ((layerMask & (1 << target.SceneObject.Layer)) != 0)
                nearest = target.Intersect(ray, nearest?.Distance ?? maxDistance) ?? nearest;
        }
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    internal static void Step(float seconds)
    {
        foreach (var collider in Colliders)
            collider.ReadTransform();
        World.Step(seconds);
        foreach (var collider in Colliders)
            collider.WriteTransform();
    }
}
