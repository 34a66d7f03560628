/*
 * Plays a fall, waits out the duration, then plays the matching wake-up motion to its end; the
 * subclasses only choose the two motions. The ailment completes when the routine does, so the
 * character stays immune and unable to act while getting up as well.
 */
namespace Kestrin.Battle.Ailments;

/// <summary>Knocked down: helpless but out of harm's way until back on its feet.</summary>
public abstract class StunnedAilment(CharacterBehaviour self, AilmentArgs args) : StatusAilment(self, args)
{
    public override bool CanMove => false;
    public override bool CanAttack => false;
    public override bool IsNoDamage => true;

    protected abstract int DownMotion { get; }
    protected abstract int UpMotion { get; }

    /// <summary>
    /// Takes longer than Duration: with the default 1.5 seconds, at least 2.1 pass before the
    /// ailment completes.
    /// </summary>
    protected override IEnumerable<ActionIterator?> GetRoutine()
    {
        m_Self.MotionManipulator.PlayMotion(DownMotion);
        yield return ActionFactory.Await(Duration);

        m_Self.MotionManipulator.PlayMotionFade(UpMotion, 0.5f);
        // Outlasts the 0.5 fade, so the check below starts once the wake-up motion has had time to
        // take over.
        yield return ActionFactory.Await(0.6f);
        while (m_Self.m_Animator.IsMidMotion(UpMotion))
            yield return null;
    }
}

public sealed class BlownHeadUp(CharacterBehaviour self, AilmentArgs args) : StunnedAilment(self, args)
{
    protected override int DownMotion => Defines.CharaMotionStates.STATE_DOWN_BLOWN_HEADUP;
    protected override int UpMotion => Defines.CharaMotionStates.STATE_WAKEUP_HEADUP;
}

public sealed class BlownHeadDown(CharacterBehaviour self, AilmentArgs args) : StunnedAilment(self, args)
{
    protected override int DownMotion => Defines.CharaMotionStates.STATE_DOWN_BLOWN_HEADDOWN;
    protected override int UpMotion => Defines.CharaMotionStates.STATE_WAKEUP_HEADDOWN;
}

/// <summary>
/// Differs from BlownHeadDown only in the fall; both get up with the same motion.
/// </summary>
public sealed class SmashedHeadDown(CharacterBehaviour self, AilmentArgs args) : StunnedAilment(self, args)
{
    protected override int DownMotion => Defines.CharaMotionStates.STATE_DOWN_SMASHED_HEADDOWN;
    protected override int UpMotion => Defines.CharaMotionStates.STATE_WAKEUP_HEADDOWN;
}
