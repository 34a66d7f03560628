using static Kestrin.Home.GachaResultItemUI;

namespace Kestrin.Home;

/// <summary>Decides which capsule opens or goes to the bag next: nothing during a push, and the new items last.</summary>
public sealed class GachaItemQueue : Component
{
    private static readonly GachaResultItemComparer s_Comparer = new();

    /// <summary>Seconds from one known item's breaking to the next step.</summary>
    public float m_ボールが割れてから次が割れ出すまでの時間_通常;

    /// <summary>Seconds from one new item's breaking to the next step, not counting its dialog.</summary>
    public float m_ボールが割れてから次が割れ出すまでの時間_新規;

    private readonly List<GachaResultItemUI> m_AllItem = [];

    public int Count => m_AllItem.Count;

    public void Enqueue(GachaResultItemUI slot)
    {
        slot.SetState(State.s01_発生アニメ中);
        if (!m_AllItem.Contains(slot))
            m_AllItem.Add(slot);

        m_AllItem.Sort(s_Comparer);
    }

    public void Remove(GachaResultItemUI slot) => m_AllItem.Remove(slot);

    public IEnumerable<ActionIterator?> GetMainRoutine(IGachaPresenter presenter)
    {
        while (true)
        {
            var pause = presenter.IsGachaPushing ? 0 : AdvanceOne(presenter);
            yield return pause > 0 ? ActionFactory.Await(pause) : null;
        }
    }

    /// <returns>The seconds to wait before the next.</returns>
    private float AdvanceOne(IGachaPresenter presenter)
    {
        if (TryAdvance(isNew: false, State.s02_ボール割れ待機))
            return m_ボールが割れてから次が割れ出すまでの時間_通常;

        if (TryAdvance(isNew: false, State.s04_吸い込まれ待機) || NewItemsMustWait(presenter))
            return 0;

        if (TryAdvance(isNew: true, State.s02_ボール割れ待機))
            return m_ボールが割れてから次が割れ出すまでの時間_新規;

        TryAdvance(isNew: true, State.s04_吸い込まれ待機);
        return 0;
    }

    private bool NewItemsMustWait(IGachaPresenter presenter) =>
        m_AllItem.Exists(slot => slot is { IsHighlighted: true, CurrentState: < State.s04_吸い込まれ待機 })
        && (presenter.IsBagVacuuming || m_AllItem.Exists(slot => slot is { IsHighlighted: false, IsStateChanging: true }));

    /// <summary>Moves the first slot that rests in a waiting state on to the state after it.</summary>
    private bool TryAdvance(bool isNew, State waiting)
    {
        foreach (var slot in m_AllItem)
        {
            if (slot.IsHighlighted == isNew && !slot.IsStateChanging && slot.CurrentState == waiting)
            {
                slot.SetState(waiting + 1);
                return true;
            }
        }

        return false;
    }
}
