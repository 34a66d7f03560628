/*
 * Sorts what an owner hands over by type into three lists, and ends nothing until Dispose walks
 * them. The extension method puts a subscription in the bag at the end of the expression that
 * creates it.
 */
namespace Kestrin;

/// <summary>Ends what one owner started: it stops the routines, destroys the objects, then disposes the rest.</summary>
public sealed class DisposeBag : IDisposable
{
    private readonly List<RoutineHandler?> m_Routines = [];
    private readonly List<SceneObject> m_Objects = [];
    private readonly DisposablesCollection m_Disposables = [];

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// A null handler is accepted here and skipped on disposal.
    /// </summary>
    public void Add(RoutineHandler? handler) => m_Routines.Add(handler);

    public void Add(SceneObject sceneObject) => m_Objects.Add(sceneObject);

    public void Add(IDisposable disposable) => m_Disposables.Add(disposable);

    public void Dispose()
    {
        foreach (var handler in m_Routines)
            handler?.Stop();
        foreach (var sceneObject in m_Objects)
            sceneObject.Destroy();
        m_Disposables.Dispose();
        // Set last, so it stays false if a step above throws.
        IsDisposed = true;
    }
}

public static class DisposeBagExtensions
{
    public static void AddTo(this IDisposable disposable, DisposeBag disposeBag) => disposeBag.Add(disposable);
}
