namespace Kestrin.Home;

/// <summary>Keeps the push button's rig in step with the player's finger, for as long as the button exists.</summary>
public sealed class GachaPushButtonManager
{
    private readonly UiRig m_Animation;
    private readonly ButtonUI m_UI;
    private RoutineHandler? m_CurrentRoutine;

    public GachaPushButtonManager(UiRig animation, ButtonUI ui)
    {
        (m_Animation, m_UI) = (animation, ui);
        FollowPresses().StartRoutineWithHandle(ref m_CurrentRoutine, m_UI);
    }

    /// <summary>The throb of one more pull while the button is held.</summary>
    public void Pulse() => ActionFactory.Sequence(m_Animation.PlayAnimation("push_long_pulse"), FollowPresses())
        .StartRoutineWithHandle(ref m_CurrentRoutine, m_UI);

    private IEnumerable<ActionIterator?> FollowPresses()
    {
        while (true)
        {
            if (!m_UI.IsPressed)
            {
                m_Animation.Player.Play("idle", loop: true);
                yield return ActionFactory.While(() => !m_UI.IsPressed);
                yield return m_Animation.PlayAnimation("push_long_start").AsAction();
            }

            m_Animation.Player.Play("push_long_loop", loop: true);
            yield return ActionFactory.While(() => m_UI.IsPressed);
            yield return m_Animation.PlayAnimation("push_long_end").AsAction();
        }
    }
}
