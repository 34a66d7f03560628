namespace Kestrin.Battle;

/// <summary>Strikes circles or sectors on the ground. The start effect announces each strike at its point.</summary>
public sealed class CircleAttackSettings : DirectAttackSettings
{
    private const float ImpactHeight = 0.5f;

    /// <summary>Played at a strike's point on impact.</summary>
    public EffectAndSound m_インパクト時のエフェクト = new();

    /// <summary>How far a strike's point is pushed along the attack's direction.</summary>
    public float m_ForwardOffset;

    public float m_DamageRadius = 1f;

    /// <summary>The sector around the attack's direction, in degrees.</summary>
    public float m_DamageCircleAngle = 360f;

    /// <summary>Seconds from the announcement to the impact.</summary>
    public float m_ImpactTimeOffset;

    /// <summary>How fast the point follows its target until the impact, in units per second.</summary>
    public float m_Impactまでの追尾速度;

    /// <summary>Where a strike lands.</summary>
    public AttackPosition m_攻撃位置;

    /// <summary>Strikes per attack.</summary>
    public int m_スキル同時発動数 = 1;

    public enum AttackPosition
    {
        /// <summary>On the attacker.</summary>
        自分の位置 = 0,

        /// <summary>On a random enemy in range.</summary>
        攻撃範囲内でランダムの敵 = 1,

        /// <summary>At a random point in range.</summary>
        攻撃範囲内でランダム = 2,

        /// <summary>On the nearest enemy, however far.</summary>
        一番近い敵 = 3,
    }

    public int SpontaneousTimes(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.スキル同時発動, m_スキル同時発動数);

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction) =>
        InBackground(AttackRoutine_Internal(skill, direction));

    public IEnumerable<ActionIterator?> AttackRoutine_Internal(IAttacker skill, Vector3 direction)
    {
        yield return PlanStrikes(skill, direction).MergeLong().AsAction();
    }

    public IEnumerable<ActionIterator?> AttackRoutine_Single(
        IAttacker skill, Vector3 direction, Vector2 point, DamageReceivableBehaviour? target)
    {
        var heading = direction.XZ.Normalized;
        if (m_ImpactTimeOffset > 0f && m_Impactまでの追尾速度 > 0f && target is not null)
        {
            ShotEffect.Play(point.ToVector3(), target.Transform, out var announcement, out _);
            yield return ActionFactory.Await(m_ImpactTimeOffset, _ => Follow(target, announcement));
        }
        else
        {
            ShotEffect.Play(point.ToVector3(), target?.Transform);
            yield return ActionFactory.Await(m_ImpactTimeOffset);
        }

        m_インパクト時のエフェクト.Play(point.ToVector3(y: ImpactHeight), null);
        Strike(skill, point, m_DamageRadius, heading, m_DamageCircleAngle);
        yield return null;

        void Follow(DamageReceivableBehaviour followed, SceneObject? announcement)
        {
            if (!followed.IsAlive)
                return;

            point = Vector2.MoveTowards(point, followed.position2d + heading * m_ForwardOffset, Time.DeltaTime * m_Impactまでの追尾速度);
            announcement?.Transform.Position = point.ToVector3();
        }
    }

    /// <summary>The point for one more strike, or none when the rule finds no enemy that isn't excluded.</summary>
    public Vector2? GetAttackPosition(
        IAttacker skill, ICollection<DamageReceivableBehaviour> exclusion, out DamageReceivableBehaviour? target)
    {
        switch (m_攻撃位置)
        {
            case AttackPosition.自分の位置:
                target = skill.TryGetAsCharacter(out var character) ? character : null;
                return target?.position2d ?? skill.position2d;
            case AttackPosition.攻撃範囲内でランダムの敵:
                target = skill.Team.GetEnemies().PickRandomInRange(skill.position2d, AttackRange(skill), exclusion.Contains);
                return target?.position2d;
            case AttackPosition.攻撃範囲内でランダム:
                target = null;
                return skill.position2d + AttackRange(skill) * Rng.InsideUnitCircle;
            case AttackPosition.一番近い敵:
                target = skill.Team.GetEnemies().FindNearestAlive(skill.position2d, out _, exclusion.Contains);
                return target?.position2d;
            default:
                throw new InvalidOperationException();
        }
    }

    private List<IEnumerable<ActionIterator?>> PlanStrikes(IAttacker skill, Vector3 direction)
    {
        using var taken = new ReceiverScratch();
        List<IEnumerable<ActionIterator?>> strikes = [];
        for (var left = SpontaneousTimes(skill); left > 0; left--)
        {
            if (GetAttackPosition(skill, taken.List, out var target) is { } point)
                strikes.Add(AttackRoutine_Single(skill, direction, point + direction.XZ.Normalized * m_ForwardOffset, target));
            if (target is not null)
                taken.List.Add(target);
        }

        return strikes;
    }
}
