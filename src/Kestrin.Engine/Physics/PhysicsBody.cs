using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Kestrin.Engine;

public enum BodyKind
{
    /// <summary>Pushed by other bodies, forces and gravity.</summary>
    Dynamic,

    /// <summary>Moves at its own velocity and yields to nothing.</summary>
    Kinematic,

    /// <summary>A wall.</summary>
    Static,
}

/// <summary>
/// A circle or box in a <see cref="PhysicsWorld"/>, until it is disposed. It needs no scene object, which suits crowds;
/// a <see cref="Collider"/> ties one to a transform.
/// </summary>
public sealed class PhysicsBody : IDisposable
{
    /// <summary>How long a force acts, in seconds. It is fixed so that a kick is as strong at any frame rate.</summary>
    public const float ForceDuration = 0.02f;

    private const float SmallestExtent = 0.01f;

    private readonly PhysicsWorld m_World;
    private readonly Body m_Body;
    private readonly Fixture m_Fixture;

    /// <summary>Half the size of a box; zero for a circle.</summary>
    private readonly Vector2 m_Extents;

    internal PhysicsBody(PhysicsWorld world, Vector2 position, float radius, Vector2? boxSize)
    {
        m_World = world;
        Shape shape;
        if (boxSize is { } size)
        {
            m_Extents = Vector2.Max(Vector2.Abs(size) / 2, new Vector2(SmallestExtent));
            shape = new PolygonShape(PolygonTools.CreateRectangle(m_Extents.X, m_Extents.Y), density: 1);
        }
        else
        {
            Radius = MathF.Max(radius, SmallestExtent);
            shape = new CircleShape(Radius, density: 1);
        }

        m_Body = new Body { BodyType = BodyType.Dynamic, IgnoreGravity = true, SleepingAllowed = false };
        m_Body.Position = position.ToSolver();
        m_Fixture = m_Body.CreateFixture(shape);
        m_Fixture.Tag = this;
        m_Fixture.Friction = 0;
        ApplyMass();
        Refilter();
        Serial = world.Add(this, m_Body);
    }

    /// <summary>Whatever the body stands for, so that a query's results can be traced back.</summary>
    public object? Owner { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Zero for a box.</summary>
    public float Radius { get; }

    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            m_Body.BodyType = value switch
            {
                BodyKind.Dynamic => BodyType.Dynamic,
                BodyKind.Kinematic => BodyType.Kinematic,
                _ => BodyType.Static,
            };
            ApplyMass();
        }
    }

    /// <summary>0 to 31; see <see cref="PhysicsWorld.SetLayersCollide"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)PhysicsWorld.LayerCount, nameof(Layer));
            field = value;
            Refilter();
        }
    }

    /// <summary>Setting it teleports the body.</summary>
    public Vector2 Position
    {
        get => m_Body.Position.ToVector();
        set => Place(value, Angle);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(m_Body.Rotation);
        set => Place(Position, value);
    }

    public Vector2 Velocity
    {
        get => m_Body.LinearVelocity.ToVector();
        set => m_Body.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(m_Body.AngularVelocity);
        set => m_Body.AngularVelocity = float.DegreesToRadians(value);
    }

    public float Mass
    {
        get;
        set
        {
            if (field == value)
                return;
            field = MathF.Max(value, 1e-4f);
            ApplyMass();
        }
    } = 1;

    /// <summary>The share of the world's gravity that pulls on it; none unless set.</summary>
    public float GravityScale { get; set; }

    /// <summary>None unless set, so that crowds slide past each other. Balls need some to roll.</summary>
    public float Friction
    {
        get => m_Fixture.Friction;
        set => m_Fixture.Friction = value;
    }

    /// <summary>The share of its speed that it keeps in a rebound.</summary>
    public float Bounciness
    {
        get => m_Fixture.Restitution;
        set => m_Fixture.Restitution = value;
    }

    /// <summary>How fast it loses speed and spin by itself, per second.</summary>
    public float Drag
    {
        get => m_Body.LinearDamping;
        set => m_Body.LinearDamping = m_Body.AngularDamping = value;
    }

    /// <summary>Its place in the order of creation, which is the order of query results.</summary>
    internal long Serial { get; }

    /// <summary>Created or teleported since the last step.</summary>
    internal bool IsNewlyPlaced { get; set; }

    /// <summary>Pushes a dynamic body for <see cref="ForceDuration"/>.</summary>
    public void AddForce(Vector2 force)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += force * (ForceDuration / Mass);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        m_World.Remove(m_Body);

        // The solver's scratch arrays go on pointing at removed bodies, and through them would keep whole battles in memory.
        m_Fixture.Tag = null;
    }

    /// <summary>How far a point is from the outline; zero or less inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Position;
        if (Radius > 0)
            return offset.Length() - Radius;

        var local = Vector2.TransformNormal(offset, Matrix3x2.CreateRotation(-m_Body.Rotation));
        return Vector2.Max(Vector2.Abs(local) - m_Extents, Vector2.Zero).Length();
    }

    internal void Place(Vector2 position, float angle)
    {
        if (IsDisposed)
            return;

        // The plain setter would search the whole world for new contacts on every call; the next step does that once.
        var point = position.ToSolver();
        m_Body.SetTransformIgnoreContacts(ref point, float.DegreesToRadians(angle));
        m_World.NotePlaced(this);
    }

    internal void Refilter()
    {
        m_Fixture.CollisionCategories = (Category)(1 << Layer);
        m_Fixture.CollidesWith = (Category)m_World.MaskOf(Layer);
    }

    // The solver derives mass from the shape whenever the kind changes, so ours is written over it.
    private void ApplyMass()
    {
        if (Kind != BodyKind.Dynamic)
            return;
        m_Body.Mass = Mass;
        m_Body.Inertia = Mass * (Radius * Radius / 2 + m_Extents.LengthSquared() / 3);
    }
}
