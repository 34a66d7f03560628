namespace Kestrin.Battle;

/// <summary>Makes the attacking character leap a fixed distance and hit whatever is around its landing point.</summary>
public sealed class JumpAttackSettings : DirectAttackSettings
{
    private const float ImpactHeight = 0.5f;

    /// <summary>Played at the landing point.</summary>
    public EffectAndSound m_到着時のエフェクト = new();

    public float m_DamageRadius = 1f;

    /// <summary>The sector around the leap's direction, in degrees.</summary>
    public float m_DamageCircleAngle = 360f;

    /// <summary>Seconds from take-off to landing.</summary>
    public float m_到着までの所要時間 = 2f;

    /// <summary>The length of the leap.</summary>
    public float m_移動距離 = 5f;

    /// <summary>The share of the leap covered over its normalised time.</summary>
    public required Curve m_移動カーブ;

    /// <summary>The warning marker for the landing point.</summary>
    public AttackSignBehaviour? m_攻撃予測テンプレート;

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction)
    {
        if (!skill.TryGetAsCharacter(out var character))
            throw new InvalidOperationException("JumpAttackはCharacterBehaviourしか使えません。");

        // The player's skills rest while she is in the air, so the leap can't be left to the skill to step.
        var leap = Routines.Start(character, Leap(skill, character, direction.XZ.Normalized).Flatten());
        while (leap.IsRunning)
            yield return null;
    }

    private IEnumerable<ActionIterator?> Leap(IAttacker skill, CharacterBehaviour character, Vector2 heading)
    {
        var (start, duration) = (character.position2d, m_到着までの所要時間);
        var destination = start + heading * m_移動距離;

        // A boss that came down behind the arena's walls could never be reached again.
        if (Singleton.Physics.LimitedArea is { } arena)
            destination = arena.rect.Inflate(-(character.Radius + PseudoPhysics.WallThickness / 2f)).Projection(destination);

        ShotEffect.Play(start.ToVector3(), character.Transform);
        m_攻撃予測テンプレート?.Announce(destination.ToVector3(), duration, m_DamageRadius);
        character.SetStatusAilment(AilmentType.JumpAttack, new AilmentArgs { m_継続時間 = duration });
        yield return ActionFactory.Await(duration, elapsed =>
            Singleton.Physics.SetPosition(character, Vector2.LerpClamped(start, destination, m_移動カーブ.Evaluate(elapsed / duration))));

        m_到着時のエフェクト.Play(destination.ToVector3(y: ImpactHeight), null);
        Strike(skill, destination, m_DamageRadius, heading, m_DamageCircleAngle);
        yield return null;
    }
}
