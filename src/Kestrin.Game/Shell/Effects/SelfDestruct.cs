namespace Kestrin.Shell;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4;

    protected override void OnStart() => SceneObject.Destroy(selfdestruct_in);
}
