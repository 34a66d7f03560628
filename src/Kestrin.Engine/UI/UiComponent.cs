namespace Kestrin.Engine;

/// <summary>A component that only makes sense on an object with a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiTransform UiTransform => Transform as UiTransform
        ?? throw new InvalidOperationException($"The {GetType().Name} on '{SceneObject.Name}' needs a {nameof(UiTransform)}.");
}
