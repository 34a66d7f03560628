namespace Kestrin.Battle;

/// <summary>
/// Pulls in the drops that its character has earned. Resting drops are filed by the patch of ground they lie on,
/// so thousands cost nothing until the character walks by.
/// </summary>
[UpdateOrder(100)]
internal sealed class DropVacuum : Component
{
    private const float PatchSize = 2f;

    private readonly Dictionary<(int X, int Y), Patch> m_Resting = [];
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

                // Backwards, since waking a drop moves the patch's last one into its place. The order in which they wake
                // doesn't matter: the awake are put back in order of arrival.
                for (var i = patch.Count - 1; i >= 0; i--)
                {
                    var drop = patch[i];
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
            m_Resting.Add(key, patch = new());

        patch.Add(drop);
    }

    /// <summary>
    /// The drops resting on one patch of ground, in no order. A battle leaves drops on new ground every second, so a
    /// patch is a bare list whose drops know their places in it.
    /// </summary>
    internal sealed class Patch
    {
        private readonly List<DropBehaviour> m_Drops = [];

        public int Count => m_Drops.Count;

        public DropBehaviour this[int slot] => m_Drops[slot];

        public void Add(DropBehaviour drop)
        {
            (drop.RestingPlace, drop.RestingSlot) = (this, m_Drops.Count);
            m_Drops.Add(drop);
        }

        public void Remove(DropBehaviour drop)
        {
            if (drop.RestingPlace != this)
                return;

            var last = m_Drops[^1];
            m_Drops[drop.RestingSlot] = last;
            last.RestingSlot = drop.RestingSlot;
            m_Drops.RemoveAt(m_Drops.Count - 1);
            drop.RestingPlace = null;
        }
    }
}
