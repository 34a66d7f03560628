namespace Kestrin;

/// <summary>A cancellation source for a <c>using</c> scope: leaving the scope cancels the work started in it.</summary>
public sealed class CancelWhenDisposeTokenSource(CancellationTokenSource cts) : IDisposable
{
    public CancelWhenDisposeTokenSource() : this(new CancellationTokenSource()) { }

    /// <summary>Is also cancelled when the scene object is destroyed.</summary>
    public CancelWhenDisposeTokenSource(SceneObject sceneObject) : this(sceneObject.DestroyToken) { }

    /// <summary>Is also cancelled when the token is.</summary>
    public CancelWhenDisposeTokenSource(CancellationToken token)
        : this(CancellationTokenSource.CreateLinkedTokenSource(token)) { }

    public CancellationTokenSource CancellationTokenSource { get; } = cts;

    /// <summary>Taken at the start, because a disposed source refuses to give its token.</summary>
    public CancellationToken Token { get; } = cts.Token;

    public void Dispose()
    {
        if (CancellationTokenSource.IsCancellationRequested)
            return;
        CancellationTokenSource.Cancel();
        CancellationTokenSource.Dispose();
    }
}
