namespace Kestrin.Battle;

/// <summary>Keeps its object facing the sky however its parent turns.</summary>
public sealed class BillBoard : Component
{
    private static readonly Quaternion s_FacingUp = Quaternion.LookRotation(Vector3.Up, Vector3.Back);

    private Quaternion localRotation;

    protected override void OnStart() => localRotation = Transform.LocalRotation;

    protected override void OnUpdate() => Transform.Rotation = s_FacingUp * localRotation;
}
