namespace Kestrin.Battle;

/// <summary>Pins its object to the ground, as for a shadow under a jumping body.</summary>
public sealed class AlwaysOnGround : Component
{
    protected override void OnUpdate() => Transform.Position = Transform.Position.WithY(0f);
}
