using System.Runtime.InteropServices;

namespace Kestrin.Battle;

/// <summary>
/// Sorts circles into cells so that a search reads only those nearby. A circle is known by its rank: 0 for the first added.
/// The grid wraps round, so it covers the endless plane; far circles that share a cell fail the distance test.
/// </summary>
internal sealed class CircleGrid
{
    private const int Side = 64;
    private const float CellSize = 2f;

    /// <summary>Up to this many circles, reading them all is quicker than sorting them.</summary>
    private const int FewCircles = 24;

    /// <summary>Keeps a rounding error at a cell's edge from hiding a circle.</summary>
    private const float Slack = 0.05f;

    private readonly int[] m_CellStarts = new int[Side * Side + 1];
    private readonly List<(int Start, int End)> m_Runs = [];
    private List<Entry> m_Circles = [];
    private List<Entry> m_Spare = [];
    private ulong[] m_Marks = [];
    private float m_LargestRadius;

    public void Clear()
    {
        m_Circles.Clear();
        m_LargestRadius = 0f;
    }

    public void Add(Vector2 center, float radius)
    {
        m_Circles.Add(new Entry(center, radius, m_Circles.Count));
        m_LargestRadius = MathF.Max(m_LargestRadius, radius);
    }

    /// <summary>Orders the circles by cell with a counting sort; a row of cells is then one run of memory.</summary>
    public void Build()
    {
        if (m_Marks.Length * 64 < m_Circles.Count)
            m_Marks = new ulong[m_Circles.Capacity / 64 + 1];
        if (m_Circles.Count <= FewCircles)
            return;

        var unsorted = CollectionsMarshal.AsSpan(m_Circles);
        Array.Clear(m_CellStarts);
        foreach (var circle in unsorted)
            m_CellStarts[CellOf(circle.Center)]++;
        for (var cell = 1; cell < m_CellStarts.Length; cell++)
            m_CellStarts[cell] += m_CellStarts[cell - 1];

        // Each entry now holds its cell's end, and filling the cell backwards brings it down to the start.
        CollectionsMarshal.SetCount(m_Spare, unsorted.Length);
        var sorted = CollectionsMarshal.AsSpan(m_Spare);
        foreach (var circle in unsorted)
            sorted[--m_CellStarts[CellOf(circle.Center)]] = circle;
        (m_Circles, m_Spare) = (m_Spare, m_Circles);
    }

    /// <summary>The rank of the accepted circle with the nearest centre, the lowest among equals, or -1.</summary>
    public int FindNearest<TState>(Vector2 point, TState state, Func<TState, int, bool> accepts, out float sqrDistance)
    {
        var nearest = -1;
        sqrDistance = float.MaxValue;
        for (var reach = CellSize; ; reach *= 2f)
        {
            var coversAll = SelectRuns(point, reach);
            foreach (var run in m_Runs)
            {
                foreach (var circle in CirclesOf(run))
                {
                    var distance = Vector2.DistanceSquared(circle.Center, point);
                    if ((distance < sqrDistance || (distance == sqrDistance && circle.Rank < nearest)) && accepts(state, circle.Rank))
                        (nearest, sqrDistance) = (circle.Rank, distance);
                }
            }

            if (coversAll || sqrDistance <= reach * reach)
                return nearest;
        }
    }

    /// <summary>Refills <paramref name="ranks"/>, ascending, with the circles whose centre is strictly within the range.</summary>
    public void FindCentresWithin(Vector2 point, float range, List<int> ranks)
    {
        SelectRuns(point, MathF.Abs(range));
        foreach (var run in m_Runs)
        {
            foreach (var circle in CirclesOf(run))
            {
                if (Vector2.DistanceSquared(circle.Center, point) < range * range)
                    Mark(circle.Rank);
            }
        }

        TakeMarks(ranks);
    }

    /// <summary>Refills <paramref name="ranks"/>, ascending, with the circles that touch or overlap the given one.</summary>
    public void FindTouching(Vector2 point, float radius, List<int> ranks)
    {
        SelectRuns(point, MathF.Abs(radius) + m_LargestRadius);
        foreach (var run in m_Runs)
        {
            foreach (var circle in CirclesOf(run))
            {
                if (Vector2.DistanceSquared(circle.Center, point) <= (circle.Radius + radius).Square())
                    Mark(circle.Rank);
            }
        }

        TakeMarks(ranks);
    }

    private static int LineOf(float coordinate) => Scalar.FloorToInt(coordinate / CellSize) & (Side - 1);

    private static int CellOf(Vector2 point) => LineOf(point.Y) * Side + LineOf(point.X);

    private Span<Entry> CirclesOf((int Start, int End) run) => CollectionsMarshal.AsSpan(m_Circles)[run.Start..run.End];

    /// <summary>Picks the runs that hold every centre within reach; true when that is simply all the circles.</summary>
    private bool SelectRuns(Vector2 point, float reach)
    {
        m_Runs.Clear();
        reach += Slack;
        if (m_Circles.Count <= FewCircles || !(reach < (Side / 2 - 1) * CellSize))
        {
            m_Runs.Add((0, m_Circles.Count));
            return true;
        }

        var (left, right) = (LineOf(point.X - reach), LineOf(point.X + reach));
        var lastRow = LineOf(point.Y + reach);
        for (var row = LineOf(point.Y - reach); ; row = (row + 1) % Side)
        {
            if (left <= right)
            {
                SelectCells(row, left, right);
            }
            else
            {
                SelectCells(row, left, Side - 1);
                SelectCells(row, 0, right);
            }

            if (row == lastRow)
                return false;
        }
    }

    private void SelectCells(int row, int first, int last) =>
        m_Runs.Add((m_CellStarts[row * Side + first], m_CellStarts[row * Side + last + 1]));

    // One bit per rank puts the finds in order without a sort.
    private void Mark(int rank) => m_Marks[rank / 64] |= 1UL << (rank % 64);

    private void TakeMarks(List<int> ranks)
    {
        ranks.Clear();
        for (var word = 0; word * 64 < m_Circles.Count; word++)
        {
            for (ref var bits = ref m_Marks[word]; bits != 0; bits &= bits - 1)
                ranks.Add(word * 64 + BitOperations.TrailingZeroCount(bits));
        }
    }

    private readonly record struct Entry(Vector2 Center, float Radius, int Rank);
}
