namespace Kestrin;

// Finding the ground under a point by casting a ray down from above it.
public static partial class Vector3Extensions
{
    private const float GroundSearchDepth = 100f;

    /// <summary>The ground from 1 above to 199 below; the position itself when there is none.</summary>
    public static Vector3 _GetGroundPositionRay(this Vector3 position, int layerMask) =>
        CastDown(position, layerMask, height: 1f, depth: 199f)?.Point ?? position;

    /// <summary>The ground from the test height to 100 below; the position itself when there is none.</summary>
    public static Vector3 GetGroundPositon(this Vector3 position, int layerMask, float testHeight) =>
        position.GetGroundPositon(layerMask, testHeight, out _);

    /// <inheritdoc cref="GetGroundPositon(Vector3, int, float)"/>
    public static Vector3 GetGroundPositon(this Vector3 position, int layerMask, float testHeight, out string? colliderName)
    {
        var hit = CastDown(position, layerMask, testHeight, GroundSearchDepth);
        colliderName = hit?.Object?.Name;
        return hit?.Point ?? position;
    }

    /// <summary>A mask of 0 stands for the default layers.</summary>
    public static RayHit? GetGroundInfo(this Vector3 position, int layerMask, float testHeight, float testDepth) =>
        CastDown(position, layerMask == 0 ? Physics.DefaultLayers : layerMask, testHeight, testDepth);

    private static RayHit? CastDown(Vector3 position, int layerMask, float height, float depth) =>
        Physics.Raycast(new Ray(position + Vector3.Up * height, Vector3.Down), out var hit, height + depth, layerMask) ? hit : null;
}
