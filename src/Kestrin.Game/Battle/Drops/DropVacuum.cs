namespace Kestrin.Battle;

/// <summary>
/// Pulls in the drops that its character has earned. Resting drops are filed by the patch of ground they lie on,
/// so thousands cost nothing until the character walks by.
/// </summary>
[UpdateOrder(100)]
internal sealed class DropVacuum : Component
{
    private const float PatchSize = 2f;

    private readonly Dictionary<(int X, int Y), OrderedSet<DropBehaviour>> m_Resting = [];
    private readonly List<DropBehaviour> m_Awake = [];
    private CharacterBehaviour m_Collector = null!;
    private int m_Added;
    private bool m_IsOutOfOrder;

    /// <summary>The drops that are stepped each frame.</summary>
    internal int AwakeCount => m_Awake.Count;

    public void Add(DropBehaviour drop)
    {
        drop.Serial = m_Added++;
        m_Awake.Add(drop);
    }

    public void Wake(DropBehaviour drop)
    {
        if (drop.RestingPlace is not { } place)
            return;

        place.Remove(drop);
        drop.RestingPlace = null;
        m_Awake.Add(drop);
        m_IsOutOfOrder = true;
    }

    protected override void OnCreate() => m_Collector = this.Require<CharacterBehaviour>();

    protected override void OnUpdate()
    {
        var vehicleFactor = Singleton.Me?.m_CurrentVehicle?.VacuumRangeMultiplier ?? 1f;
        var sqrReach = m_Collector.ItemVacuumRadius * vehicleFactor;
        WakeWithin(sqrReach);

        // Drops that arrive in the same frame are collected oldest first.
        if (m_IsOutOfOrder)
            m_Awake.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        m_IsOutOfOrder = false;
        StepAwake(sqrReach);
    }

    private static (int X, int Y) PatchOf(Vector2 point) => ((point.X / PatchSize).FloorToInt(), (point.Y / PatchSize).FloorToInt());

    private void WakeWithin(float sqrReach)
    {
        var center = m_Collector.position2d;
        var reach = new Vector2(MathF.Sqrt(MathF.Max(0f, sqrReach)));
        var (first, last) = (PatchOf(center - reach), PatchOf(center + reach));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!m_Resting.TryGetValue((x, y), out var patch))
                    continue;

                foreach (var drop in patch)
                {
                    if (Vector2.DistanceSquared(center, drop.Position2d) < sqrReach)
                        Wake(drop);
                }
            }
        }
    }

    private void StepAwake(float sqrReach)
    {
        var kept = 0;
        for (var i = 0; i < m_Awake.Count; i++)
        {
            var drop = m_Awake[i];
            if (!drop.IsAlive)
                continue;

            if (drop.Step(m_Collector, sqrReach))
                m_Awake[kept++] = drop;
            else
                Rest(drop);
        }

        m_Awake.RemoveRange(kept, m_Awake.Count - kept);
    }

    private void Rest(DropBehaviour drop)
    {
        var key = PatchOf(drop.Position2d);
        if (!m_Resting.TryGetValue(key, out var patch))
            m_Resting.Add(key, patch = []);

        patch.Add(drop);
        drop.RestingPlace = patch;
    }
}
