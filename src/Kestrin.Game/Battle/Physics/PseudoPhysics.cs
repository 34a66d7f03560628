namespace Kestrin.Battle;

/// <summary>
/// Mirrors the battle's bodies in the 2D physics and hands each its position back before anything else updates.
/// A body that is not registered ignores every command and has no velocity.
/// </summary>
[UpdateOrder(-100)]
public sealed class PseudoPhysics : Component
{
    public const float WallThickness = 1f;

    private readonly Dictionary<IPhysicalBody, PseudoPhysicsBehaviour> m_All = new(ReferenceEqualityComparer.Instance);

    /// <summary>The boss arena, while there is one.</summary>
    public LimitedArea? LimitedArea { get; private set; }

    public LimitedAreaUnion? LimitedAreaUnion { get; private set; }

    public void Add(IPhysicalBody parent)
    {
        Remove(parent);
        m_All.Add(parent, new PseudoPhysicsBehaviour(parent));
    }

    public void Remove(IPhysicalBody parent)
    {
        if (m_All.Remove(parent, out var proxy))
            proxy.Body.Dispose();
    }

    public Vector2 GetVelocity(IPhysicalBody parent) => BodyOf(parent)?.Velocity ?? Vector2.Zero;

    public void SetVelocity(IPhysicalBody parent, Vector2 velocity) => BodyOf(parent)?.Velocity = velocity;

    /// <summary>Teleports a body; its own position follows at the start of the next frame.</summary>
    public void SetPosition(IPhysicalBody parent, Vector2 position) => BodyOf(parent)?.Position = position;

    public void AddPosition(IPhysicalBody parent, Vector2 positionDelta) => BodyOf(parent)?.Position += positionDelta;

    /// <summary>The bodies of any team that touch a circle. For a search every frame, see <see cref="DamageReceiverList"/>.</summary>
    public IEnumerable<IPhysicalBody> FindOverlaps(Vector2 position2d, float radius)
    {
        List<PhysicsBody> found = [];
        Physics.World.OverlapCircle(position2d, radius, found);
        return found.Select(body => body.Owner).OfType<IPhysicalBody>();
    }

    /// <summary>Walls in an arena and lists the bodies left outside or in its walls, for the caller to destroy.</summary>
    public void SetLimitedArea(Vector2 center, Vector2 size, out LimitedArea area, out IPhysicalBody[] enemyToRemove)
    {
        var rect = Rect.FromCenter(center, size);
        Log.Info($"SetLimitedArea rect: {rect}, aab: {(rect.Min, rect.Max)}");

        var (across, upright) = (size.WithY(WallThickness), size.WithX(WallThickness));
        area = new LimitedArea(rect,
        [
            AddObstacle(Rect.FromCenter(center.WithY(rect.YMin), across)),
            AddObstacle(Rect.FromCenter(center.WithY(rect.YMax), across)),
            AddObstacle(Rect.FromCenter(center.WithX(rect.XMin), upright)),
            AddObstacle(Rect.FromCenter(center.WithX(rect.XMax), upright)),
        ]);
        LimitedArea = area;
        LimitedAreaUnion = new LimitedAreaUnion(area);

        var floor = rect.Extend(-WallThickness);
        enemyToRemove = [.. m_All.Keys.Where(body => !floor.Contains(body.position2d))];
    }

    public void ClearLimitedArea()
    {
        foreach (var wall in LimitedArea?.colliders ?? [])
            wall.Dispose();
        LimitedArea = null;
        LimitedAreaUnion = null;
    }

    /// <summary>A wall, which stands until it is disposed.</summary>
    public PhysicsBody AddObstacle(Rect rect)
    {
        var wall = Physics.World.AddBox(rect.Center, rect.Size);
        wall.Kind = BodyKind.Static;
        return wall;
    }

    protected override void OnUpdate()
    {
        // A crowd or a knock-back can squeeze the player through a wall.
        if (LimitedArea is { } area && Singleton.Me is { IsAlive: true } me && !area.rect.Contains(me.position2d))
            SetPosition(me, area.rect.Extend(-me.Radius).Projection(me.position2d));

        foreach (var proxy in m_All.Values)
            proxy.Parent.SetPositionFromPhysics(proxy.Body.Position);
    }

    protected override void OnDestroy()
    {
        ClearLimitedArea();
        foreach (var proxy in m_All.Values)
            proxy.Body.Dispose();
        m_All.Clear();
    }

    private PhysicsBody? BodyOf(IPhysicalBody parent) => m_All.TryGetValue(parent, out var proxy) ? proxy.Body : null;
}
