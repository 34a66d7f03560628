namespace Kestrin.Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyCollection<SceneObject> Roots => RootSet;

    internal OrderedSet<SceneObject> RootSet { get; } = new();

    /// <summary>The first component of a type on an active object of this scene.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in RootSet)
        {
            if (root.ActiveSelf && root.GetComponentInChildren<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Destroys every object, including any that a destruction callback leaves behind.</summary>
    internal void Unload()
    {
        foreach (var root in RootSet) root.DestroyNow();
        IsLoaded = false;
    }
}
