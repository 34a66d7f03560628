using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverSettings = nkast.Aether.Physics2D.Settings;

namespace Kestrin.Engine;

/// <summary>A plane of circles and boxes that push each other apart. The game's is <see cref="Physics.World"/>.</summary>
public sealed class PhysicsWorld
{
    public const int LayerCount = 32;
    public const int AllLayers = -1;

    /// <summary>Longer frames are cut into equal steps; at 60 frames a second there is exactly one, so motion stays even.</summary>
    private const float LongestStep = 1f / 45;

    /// <summary>
    /// The gap across which bodies still count as touching in a query: the solver leaves them just about in contact.
    /// </summary>
    private const float Skin = 0.01f;

    private const float GoldenAngle = 2.399963f;

    private readonly World m_World = new(Vector2.Zero.ToSolver());
    private readonly int[] m_IgnoredLayers = new int[LayerCount];
    private readonly List<PhysicsBody> m_Bodies = [];
    private readonly List<PhysicsBody> m_Placed = [];
    private readonly List<PhysicsBody> m_Nearby = [];
    private readonly QueryReportFixtureDelegate m_Collect;
    private long m_Created;

    // Few iterations leave a crowd slightly soft, which looks right and costs far less.
    private SolverIterations m_Iterations = new() { VelocityIterations = 3, PositionIterations = 2, AutoClearForces = true };

    public PhysicsWorld()
    {
        m_Collect = fixture =>
        {
            m_Nearby.Add((PhysicsBody)fixture.Tag);
            return true;
        };
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int BodyCount => m_World.BodyList.Count;

    /// <summary>A dynamic, weightless circle of mass 1.</summary>
    public PhysicsBody AddCircle(Vector2 position, float radius) => new(this, position, radius, boxSize: null);

    /// <summary>A dynamic, weightless box of mass 1.</summary>
    public PhysicsBody AddBox(Vector2 position, Vector2 size) => new(this, position, radius: 0, size);

    public bool LayersCollide(int a, int b) => (m_IgnoredLayers[a] & (1 << b)) == 0;

    /// <summary>Every layer collides with every layer until told otherwise.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (LayersCollide(a, b) == collide)
            return;
        m_IgnoredLayers[a] ^= 1 << b;
        if (a != b)
            m_IgnoredLayers[b] ^= 1 << a;
        foreach (var body in m_Bodies.Where(body => !body.IsDisposed))
            body.Refilter();
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the bodies that touch a circle, oldest first.</summary>
    public void OverlapCircle(Vector2 centre, float radius, List<PhysicsBody> results, int layerMask = AllLayers)
    {
        results.Clear();
        foreach (var body in FindNear(centre, radius + Skin))
        {
            if ((layerMask & (1 << body.Layer)) != 0 && body.DistanceTo(centre) <= radius + Skin)
                results.Add(body);
        }
        CollectionsMarshal.AsSpan(results).Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    public void Step(float seconds)
    {
        m_Bodies.RemoveAll(static body => body.IsDisposed);
        if (seconds <= 0)
            return;

        PartTwins();
        var steps = (int)MathF.Ceiling(seconds / LongestStep);

        // Nothing here is fast enough to jump a wall in one step, so the search for times of impact is wasted work.
        var wasContinuous = SolverSettings.ContinuousPhysics;
        SolverSettings.ContinuousPhysics = false;
        for (var i = 0; i < steps && m_Bodies.Count > 0; i++)
        {
            ApplyGravity(seconds / steps);
            m_World.Step(seconds / steps, ref m_Iterations);
        }
        SolverSettings.ContinuousPhysics = wasContinuous;
    }

    internal long Add(PhysicsBody body, Body solverBody)
    {
        m_World.Add(solverBody);
        m_Bodies.Add(body);
        NotePlaced(body);
        return m_Created++;
    }

    internal int MaskOf(int layer) => ~m_IgnoredLayers[layer];

    internal void Remove(Body solverBody) => m_World.Remove(solverBody);

    internal void NotePlaced(PhysicsBody body)
    {
        if (!body.IsNewlyPlaced)
            m_Placed.Add(body);
        body.IsNewlyPlaced = true;
    }

    private List<PhysicsBody> FindNear(Vector2 centre, float reach)
    {
        m_Nearby.Clear();
        var area = new AABB(centre.ToSolver(), 2 * reach, 2 * reach);
        m_World.QueryAABB(m_Collect, ref area);
        return m_Nearby;
    }

    private void ApplyGravity(float seconds)
    {
        foreach (var body in m_Bodies)
        {
            if (body.GravityScale != 0 && body.Kind == BodyKind.Dynamic)
                body.Velocity += Gravity * (body.GravityScale * seconds);
        }
    }

    /// <summary>Bodies on the very same point have no direction to part in, so each is given its own by a small nudge.</summary>
    private void PartTwins()
    {
        foreach (var body in m_Placed)
        {
            if (!body.IsDisposed && body.Kind == BodyKind.Dynamic && HasTwin(body))
            {
                var (sin, cos) = MathF.SinCos(body.Serial % 1000 * GoldenAngle);
                body.Position += new Vector2(cos, sin) * Skin;
            }
            body.IsNewlyPlaced = false;
        }
        m_Placed.Clear();
    }

    private bool HasTwin(PhysicsBody body)
    {
        var position = body.Position;
        foreach (var other in FindNear(position, 0))
        {
            if (other != body && LayersCollide(body.Layer, other.Layer) && Vector2.DistanceSquared(other.Position, position) < 1e-8f)
                return true;
        }
        return false;
    }
}
