namespace Kestrin.Shell;

/// <summary>An ordered list of listeners, with an optional first one that is never removed.</summary>
public sealed class Callback(Action? defaultCallback = null)
{
    // Replaced rather than changed, so that a listener may rewire the list while it is being called.
    private Action[] callbacks = [];

    public void AddCallback(Action callback) => callbacks = [.. callbacks, callback];

    public void RemoveAllCallbacks() => callbacks = [];

    public void Invoke()
    {
        defaultCallback?.Invoke();
        foreach (var callback in callbacks)
            callback();
    }
}
