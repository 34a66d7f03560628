namespace Kestrin.Engine;

/// <summary>A scene object or one of its components: something that can be searched from, copied and destroyed.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }

    bool IsAlive { get; }
}

/// <summary>Finds components on a scene object, below it and above it. The type sought may be an interface.</summary>
public static class SceneMemberExtensions
{
    /// <summary>The member itself while it lives, so that <c>?.</c> and <c>??</c> also skip a destroyed one.</summary>
    public static T? IfAlive<T>(this T? member) where T : class, ISceneMember => member is { IsAlive: true } ? member : null;

    public static T? GetComponent<T>(this ISceneMember member) where T : class
    {
        foreach (var component in member.SceneObject.Components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public static T Require<T>(this ISceneMember member) where T : class =>
        member.GetComponent<T>() ?? throw new InvalidOperationException($"{member.SceneObject.Path} has no {typeof(T).Name}.");

    public static List<T> GetComponents<T>(this ISceneMember member) where T : class
    {
        List<T> found = [];
        AddOwn(member.SceneObject, found);
        return found;
    }

    /// <summary>The first match on the object itself or, depth first, below it.</summary>
    public static T? GetComponentInChildren<T>(this ISceneMember member, bool includeInactive = false) where T : class
    {
        if (member.GetComponent<T>() is { } own) return own;
        foreach (var child in member.SceneObject.Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.ActiveSelf) continue;
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>All matches on the object itself and, depth first, below it.</summary>
    public static List<T> GetComponentsInChildren<T>(this ISceneMember member, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        member.CollectComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetComponentsInChildren{T}"/>, but appends to the caller's list.</summary>
    public static void CollectComponentsInChildren<T>(this ISceneMember member, List<T> found, bool includeInactive = false)
        where T : class
    {
        AddOwn(member.SceneObject, found);
        foreach (var child in member.SceneObject.Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf) child.CollectComponentsInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest match on the object itself or above it.</summary>
    public static T? GetComponentInParent<T>(this ISceneMember member) where T : class =>
        member.GetComponent<T>() ?? member.SceneObject.Transform.Parent?.GetComponentInParent<T>();

    private static void AddOwn<T>(SceneObject owner, List<T> found)
    {
        foreach (var component in owner.Components)
        {
            if (component is T match) found.Add(match);
        }
    }
}
