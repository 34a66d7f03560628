namespace Kestrin.Engine;

/// <summary>Lets the <see cref="Collider"/> on its object move. Changed settings take effect at the next step.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <inheritdoc cref="BodyKind.Kinematic"/>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Against another body the geometric mean of both counts, and a wall has <see cref="Collider.WallFriction"/>.
    /// </summary>
    public float Friction { get; set; }

    /// <inheritdoc cref="PhysicsBody.Bounciness"/>
    public float Bounciness { get; set; }

    /// <inheritdoc cref="PhysicsBody.Drag"/>
    public float Drag { get; set; }

    /// <summary>Setting it teleports the object.</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set
        {
            Transform.Position = new Vector3(value, Transform.Position.Z);
            Collider?.ReadTransform();
        }
    }

    public Vector2 Velocity
    {
        get => Collider?.Body?.Velocity ?? Vector2.Zero;
        set => Collider?.Body?.Velocity = value;
    }

    /// <inheritdoc cref="PhysicsBody.AngularVelocity"/>
    public float AngularVelocity
    {
        get => Collider?.Body?.AngularVelocity ?? 0;
        set => Collider?.Body?.AngularVelocity = value;
    }

    private Collider? Collider => field ??= this.GetComponent<Collider>();

    /// <inheritdoc cref="PhysicsBody.AddForce"/>
    public void AddForce(Vector2 force)
    {
        Configure();
        Collider?.Body?.AddForce(force);
    }

    /// <summary>Hands the settings to the collider's body.</summary>
    internal void Configure()
    {
        if (Collider?.Body is not { } body)
            return;
        body.Kind = !IsRunning ? BodyKind.Static : IsKinematic ? BodyKind.Kinematic : BodyKind.Dynamic;
        body.Mass = Mass;
        body.GravityScale = GravityScale;
        body.Friction = Friction;
        body.Bounciness = Bounciness;
        body.Drag = Drag;
    }

    protected override void OnEnable() => Configure();

    protected override void OnPhysicsStep() => Configure();

    protected override void OnDisable() => Configure();
}
