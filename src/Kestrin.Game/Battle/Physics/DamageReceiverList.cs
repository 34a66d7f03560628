using System.Collections;

namespace Kestrin.Battle;

/// <summary>
/// One team's damage receivers in the order they came, with searches that look only at the neighbourhood.
/// Each search answers as a walk of the whole list would, ties included, and skips receivers that take no damage now.
/// </summary>
public sealed class DamageReceiverList : IReadOnlyCollection<DamageReceivableBehaviour>
{
    private readonly OrderedSet<DamageReceivableBehaviour> m_Members = [];
    private readonly List<DamageReceivableBehaviour> m_Ranked = [];
    private readonly List<DamageReceivableBehaviour> m_Candidates = [];
    private readonly CircleGrid m_Grid = new();
    private readonly List<int> m_Found = [];
    private bool m_GridIsStale;

    public int Count => m_Members.Count;

    /// <summary>The nearest receiver, the earliest among equals; without one the distance is the largest float.</summary>
    public DamageReceivableBehaviour? FindNearestAlive(
        Vector2 position, out float minSqrMagnitude, Predicate<DamageReceivableBehaviour>? isExcluded = null)
    {
        var rank = Grid().FindNearest(
            position,
            (Ranked: m_Ranked, IsExcluded: isExcluded),
            static (search, rank) => IsTarget(search.Ranked[rank], search.IsExcluded),
            out minSqrMagnitude);
        return rank < 0 ? null : m_Ranked[rank];
    }

    /// <summary>Refills <paramref name="results"/> with the receivers whose centre is strictly within the range.</summary>
    public void CollectInRange(Vector2 center, float range, List<DamageReceivableBehaviour> results)
    {
        Grid().FindCentresWithin(center, range, m_Found);
        TakeFound(results, isExcluded: null);
    }

    /// <summary>Refills <paramref name="results"/> with the receivers whose body touches the circle.</summary>
    public void CollectTouching(Vector2 center, float radius, List<DamageReceivableBehaviour> results)
    {
        Grid().FindTouching(center, radius, m_Found);
        TakeFound(results, isExcluded: null);
    }

    /// <summary>Any one of the receivers strictly within the range, each as likely as the others.</summary>
    public DamageReceivableBehaviour? PickRandomInRange(
        Vector2 center, float range, Predicate<DamageReceivableBehaviour>? isExcluded = null)
    {
        Grid().FindCentresWithin(center, range, m_Found);
        TakeFound(m_Candidates, isExcluded);
        var pick = m_Candidates.Count == 0 ? null : m_Candidates[Rng.Range(0, m_Candidates.Count)];
        m_Candidates.Clear();
        return pick;
    }

    public OrderedSet<DamageReceivableBehaviour>.Enumerator GetEnumerator() => m_Members.GetEnumerator();

    IEnumerator<DamageReceivableBehaviour> IEnumerable<DamageReceivableBehaviour>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(DamageReceivableBehaviour receiver)
    {
        m_Members.Add(receiver);
        receiver.ListedIn = this;
        MarkChanged();
    }

    internal void Remove(DamageReceivableBehaviour receiver)
    {
        m_Members.Remove(receiver);
        receiver.ListedIn = null;
        MarkChanged();

        // Otherwise the last battle's crowd would stay in memory until the next search.
        m_Ranked.Clear();
    }

    /// <summary>Bodies move, arrive and leave in batches, so the grid is built once for all the searches in between.</summary>
    internal void MarkChanged() => m_GridIsStale = true;

    private static bool IsTarget(DamageReceivableBehaviour receiver, Predicate<DamageReceivableBehaviour>? isExcluded) =>
        !receiver.IsNoDamage && isExcluded?.Invoke(receiver) != true;

    private void TakeFound(List<DamageReceivableBehaviour> results, Predicate<DamageReceivableBehaviour>? isExcluded)
    {
        results.Clear();
        foreach (var rank in m_Found)
        {
            if (IsTarget(m_Ranked[rank], isExcluded))
                results.Add(m_Ranked[rank]);
        }
    }

    private CircleGrid Grid()
    {
        if (!m_GridIsStale)
            return m_Grid;

        m_GridIsStale = false;
        m_Ranked.Clear();
        m_Grid.Clear();
        foreach (var member in m_Members)
        {
            m_Ranked.Add(member);
            m_Grid.Add(member.position2d, member.Radius);
        }

        m_Grid.Build();
        return m_Grid;
    }
}
