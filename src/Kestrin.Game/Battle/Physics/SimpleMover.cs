namespace Kestrin.Battle;

/// <summary>Carries a radius and a mass for an object that takes no part in the physics, so moving it does nothing.</summary>
public sealed class SimpleMover : Component
{
    public float radius;
    public float mass;

    public void Init(float radius, float mass)
    {
        this.radius = radius;
        this.mass = mass;
    }

    public void SetColliderActive(bool active) { }

    public void Move(Vector3 rawVelocity) { }
}
