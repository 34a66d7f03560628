namespace Kestrin;

/// <summary>Walks the tree of transforms. The sequences are lazy and read the tree as they go.</summary>
public static class TransfromExtensions
{
    /// <summary>From the nearest up to the root.</summary>
    public static IEnumerable<Transform> GetParents(this Transform? transform, bool includeSelf = false)
    {
        for (var current = includeSelf ? transform : transform?.Parent; current is { IsAlive: true }; current = current.Parent)
        {
            yield return current;
        }
    }

    public static IEnumerable<Transform> GetChildren(this Transform transform, bool includeSelf = false)
    {
        if (includeSelf)
        {
            yield return transform;
        }

        for (var index = 0; index < transform.ChildCount; index++)
        {
            yield return transform.GetChild(index);
        }
    }

    /// <summary>Depth first, each parent before its children.</summary>
    public static IEnumerable<Transform> GetChildrenRecursive(this Transform transform, bool includeSelf = false)
    {
        var descendants = transform.GetChildren().SelectMany(child => child.GetChildrenRecursive(includeSelf: true));
        return includeSelf ? descendants.Prepend(transform) : descendants;
    }

    /// <summary>The children go at the end of the frame, like anything that is destroyed.</summary>
    public static void RemoveAllChildren(this Transform transform) =>
        transform.Children.ToArray().ForEach(child => child.SceneObject.Destroy());
}
