namespace Kestrin;

/// <summary>Tells plain objects that its scene object is being destroyed.</summary>
public sealed class OnDestroyCallbackBehaviour : Component
{
    public event Action? OnDestroyHandler;

    /// <summary>The object's own, added if it has none.</summary>
    internal static OnDestroyCallbackBehaviour On(SceneObject sceneObject)
    {
        if (sceneObject.GetComponent<OnDestroyCallbackBehaviour>().IfAlive() is { } existing)
            return existing;

        var added = sceneObject.AddComponent<OnDestroyCallbackBehaviour>();
        // An object that never becomes active gets no callbacks, but its token is still cancelled.
        if (!sceneObject.ActiveInHierarchy)
            sceneObject.DestroyToken.Register(added.OnDestroy);
        return added;
    }

    protected override void OnDestroy()
    {
        var handler = OnDestroyHandler;
        OnDestroyHandler = null;
        handler?.Invoke();
    }
}
