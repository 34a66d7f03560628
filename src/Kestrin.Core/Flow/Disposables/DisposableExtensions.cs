namespace Kestrin;

/// <summary>Binds a disposable to whatever is to end it.</summary>
public static class DisposableExtensions
{
    public static void AddTo(this IDisposable disposable, ICollection<IDisposable> disposables) => disposables.Add(disposable);

    /// <summary>Disposes it when the scene object is destroyed; at once, if that has happened already.</summary>
    public static void AddTo(this IDisposable disposable, SceneObject sceneObject)
    {
        if (sceneObject.IsAlive)
            OnDestroyCallbackBehaviour.On(sceneObject).OnDestroyHandler += disposable.Dispose;
        else
            disposable.Dispose();
    }
}
