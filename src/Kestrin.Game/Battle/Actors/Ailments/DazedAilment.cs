/*
 * Holds a character in the confusion motion for the ailment's duration, with a sign that follows
 * its head. Since CanMove is false, SetStatusAilment swaps the control routine for a wait until
 * the ailment completes. The subclasses supply only the sign and the pulse colour.
 */
namespace Kestrin.Battle.Ailments;

/// <summary>Standing helpless and open to hits, with a sign hovering overhead.</summary>
public abstract class DazedAilment(CharacterBehaviour self, AilmentArgs args) : StatusAilment(self, args)
{
    private const float SignHeightAboveNeck = 0.7f;

    public override bool CanMove => false;
    public override bool CanAttack => false;
    public override bool IsNoDamage => false;

    protected abstract SceneObject SignTemplate { get; }

    protected override IEnumerable<ActionIterator?> GetRoutine()
    {
        m_Self.MotionManipulator.PlayMotion(Defines.CharaMotionStates.STATE_CONFUSION);
        var sign = SignTemplate.Instantiate();
        // The sign is not a child of the body, so disposing the ailment is what removes it, also
        // when the character is destroyed early.
        m_DisposeBag.Add(sign);
        yield return ActionFactory.Await(
            Duration, _ => sign.Transform.Position = m_Self.HudDisplayPosition + Vector3.Up * SignHeightAboveNeck);
    }
}

public sealed class Confusion(CharacterBehaviour self, AilmentArgs args) : DazedAilment(self, args)
{
    public override Color? StatusColor => new Color(1f, 235f / 255f, 4f / 255f);
    protected override SceneObject SignTemplate => GeneralSettings.Shared.m_ConfusionTemplate;
}

public sealed class Sleep(CharacterBehaviour self, AilmentArgs args) : DazedAilment(self, args)
{
    public override Color? StatusColor => Color.Cyan;
    protected override SceneObject SignTemplate => GeneralSettings.Shared.m_SleepTemplate;
}
