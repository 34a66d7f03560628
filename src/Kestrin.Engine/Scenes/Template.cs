namespace Kestrin.Engine;

/// <summary>
/// A template is a tree of scene objects that is in no scene, so none of its callbacks run. Instantiating copies the
/// authored fields, points references inside the tree at the copy, shares assets, and leaves all other fields as the
/// constructor made them. Public fields and settable auto-properties are authored.
/// </summary>
public static class Template
{
    /// <summary>The dormant root of a new template.</summary>
    public static SceneObject Create(string name, Transform? transform = null) =>
        new(name, transform ?? new Transform(), active: true, layer: 0);

    /// <summary>A dormant copy, to be changed into a variant or placed with <see cref="Place"/>.</summary>
    public static T Copy<T>(T source) where T : class, ISceneMember => TreeCopier.Copy(source);

    /// <summary>Puts a dormant tree itself, not a copy, under a parent or at the top of the active scene.</summary>
    public static T Place<T>(T dormant, Transform? parent = null) where T : class, ISceneMember
    {
        if (parent == null) dormant.SceneObject.MoveToTopOf(Scenes.Active);
        else dormant.SceneObject.Transform.SetParent(parent, keepWorldPose: false);
        return dormant;
    }

    /// <summary>Copies the source's object and all below it, keeping its local pose, and returns the source's counterpart.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null) where T : class, ISceneMember =>
        Place(Copy(source), parent);

    /// <summary>Instantiates at a world pose, which the creation callbacks already see.</summary>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class, ISceneMember
    {
        var copy = Copy(source);
        var transform = copy.SceneObject.Transform;
        transform.Relink(parent, keepWorldPose: false);
        transform.Position = position;
        transform.Rotation = rotation;
        copy.SceneObject.MoveToTopOf(parent == null ? Scenes.Active : null);
        return copy;
    }
}

/// <summary>Has instantiation copy a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Has instantiation leave a public field or property as the constructor made it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunTimeAttribute : Attribute;
