using System.Runtime.CompilerServices;

namespace Kestrin.Engine;

/// <summary>Where in a frame a task goes on: after the components' callbacks of that name.</summary>
public enum FramePoint
{
    Update,
    LateUpdate,
}

/// <summary>A wait for the next frame. Awaiting it allocates nothing, so it suits polling.</summary>
public readonly struct FrameAwaitable(FramePoint point, CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => MainThreadContext.Instance.ContinueNextFrame(continuation, point);
}
