namespace Kestrin.Engine;

/// <summary>
/// Gives its object a shape in the world's x-y plane, on the object's layer and at its scale. Alone it is a wall; beside a
/// <see cref="RigidBody"/> it moves. Moving the transform teleports it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The grip of a collider without a rigid body.</summary>
    public const float WallFriction = 0.4f;

    private Vector2 m_BuiltScale;
    private Vector3 m_KnownPosition;
    private Quaternion m_KnownRotation;
    private float m_KnownAngle;

    /// <summary>None while the collider is switched off. Its owner is this collider.</summary>
    public PhysicsBody? Body { get; private set; }

    private Vector2 Scale => Vector2.Abs(Flatten(Transform.WorldScale));

    /// <summary>Tells the body what the game has done to the object since the last step.</summary>
    internal void ReadTransform()
    {
        if (Body is null)
            return;
        if (Scale != m_BuiltScale)
            Rebuild();

        Body.Layer = SceneObject.Layer;
        if (Transform.Position == m_KnownPosition && Transform.Rotation == m_KnownRotation)
            return;

        var right = Transform.Right;
        Body.Place(Flatten(Transform.Position), float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)));
        RememberPose();
    }

    internal void WriteTransform()
    {
        if (Body is null or { Kind: BodyKind.Static })
            return;

        Transform.Position = new Vector3(Body.Position, m_KnownPosition.Z);
        if (Body.Angle != m_KnownAngle)
            Transform.Rotation = Quaternion.Euler(0, 0, Body.Angle);
        RememberPose();
    }

    /// <summary>Swaps the body for one of the current size that moves on as the old one did.</summary>
    private protected void Rebuild()
    {
        if (!IsRunning)
            return;

        var old = Body;
        m_BuiltScale = Scale;
        Body = CreateBody(Flatten(Transform.Position), m_BuiltScale);
        Body.Owner = this;
        Body.Kind = BodyKind.Static;
        Body.Friction = WallFriction;
        this.GetComponent<RigidBody>()?.Configure();
        if (old is not null)
        {
            (Body.Velocity, Body.AngularVelocity) = (old.Velocity, old.AngularVelocity);
            old.Dispose();
        }

        m_KnownRotation = default;
        ReadTransform();
    }

    private protected abstract PhysicsBody CreateBody(Vector2 position, Vector2 scale);

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        Rebuild();
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Body?.Dispose();
        Body = null;
    }

    private static Vector2 Flatten(Vector3 vector) => new(vector.X, vector.Y);

    private void RememberPose() =>
        (m_KnownPosition, m_KnownRotation, m_KnownAngle) = (Transform.Position, Transform.Rotation, Body!.Angle);
}

public sealed class CircleCollider : Collider
{
    [Authored] private float m_Radius = 0.5f;

    public float Radius
    {
        get => m_Radius;
        set
        {
            m_Radius = value;
            Rebuild();
        }
    }

    private protected override PhysicsBody CreateBody(Vector2 position, Vector2 scale) =>
        Physics.World.AddCircle(position, m_Radius * MathF.Max(scale.X, scale.Y));
}

public sealed class BoxCollider : Collider
{
    [Authored] private Vector2 m_Size = Vector2.One;

    public Vector2 Size
    {
        get => m_Size;
        set
        {
            m_Size = value;
            Rebuild();
        }
    }

    private protected override PhysicsBody CreateBody(Vector2 position, Vector2 scale) =>
        Physics.World.AddBox(position, m_Size * scale);
}
