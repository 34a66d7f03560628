namespace Kestrin;

/// <summary>Lets a scene object join a group of disposables: disposing this destroys it.</summary>
public sealed class SceneObjectDisposable : Component, IDisposable
{
    public void Dispose() => SceneObject.Destroy();
}
