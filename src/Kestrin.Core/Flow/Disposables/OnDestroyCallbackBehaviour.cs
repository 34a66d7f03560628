namespace Kestrin;

/// <summary>Tells plain objects that its scene object is being destroyed.</summary>
public sealed class OnDestroyCallbackBehaviour : Component
{
    public event Action? OnDestroyHandler;

    protected override void OnDestroy() => OnDestroyHandler?.Invoke();
}
