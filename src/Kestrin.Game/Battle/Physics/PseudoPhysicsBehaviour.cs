namespace Kestrin.Battle;

/// <summary>A body's stand-in in the physics world. It is no scene object, since a battle has thousands.</summary>
public sealed class PseudoPhysicsBehaviour
{
    /// <summary>The radius, mass and fixedness are read once.</summary>
    public PseudoPhysicsBehaviour(IPhysicalBody parent)
    {
        Parent = parent;
        Body = Physics.World.AddCircle(parent.position2d, parent.Radius);
        Body.Owner = parent;
        Body.Mass = parent.Mass;
        Body.Layer = (int)parent.Layer;
        if (parent.IsFixed)
            Body.Kind = BodyKind.Kinematic;
    }

    public IPhysicalBody Parent { get; }
    public PhysicsBody Body { get; }
}
