namespace Kestrin.Battle;

/// <summary>Lobs weapons along the attack's direction, as far as the nearest opponent is away.</summary>
public sealed class ThrowAttackSettings : ProjectileAttackSettings
{
    public required DamageSourceThrow m_Template;

    /// <summary>Played where a weapon lands.</summary>
    public EffectAndSound m_着弾時のエフェクト = new();

    public float m_MinAttackDistance = 2f;

    /// <summary>A random distance added to every throw.</summary>
    public Range m_到達距離ランダム = new();

    /// <summary>The warning marker for every landing point.</summary>
    public AttackSignBehaviour? m_攻撃予測テンプレート;

    public DamageSourceThrow Template => m_Template;
    public EffectAndSound LandingEffect => m_着弾時のエフェクト;
    public float Speed => m_Speed;

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction)
    {
        ShotEffect.Play(skill.attackerTransform);
        yield return GetShots(skill, leavesOutLastAngle: false)
            .Select(shot => GetShotRoutine(skill, direction, shot)).MergeLong().AsAction();
    }

    public IEnumerable<ActionIterator?> GetShotRoutine(IAttacker skill, Vector3 direction, Shot shot)
    {
        var (spawn, heading) = Aim(skill, direction, shot);
        skill.Team.GetEnemies().FindNearestAlive(spawn.XZ, out var sqrDistance);
        var distance = Scalar.Clamp(MathF.Sqrt(sqrDistance), m_MinAttackDistance, m_AttackRange) + m_到達距離ランダム.Random();
        if (shot.Delay > 0f)
            yield return ActionFactory.Await(shot.Delay);

        var weapon = Launch(m_Template, spawn, heading);
        weapon.Set(this, skill, (spawn + heading * distance).WithY(0f));
        m_攻撃予測テンプレート?.Announce(weapon.m_Destination, weapon.m_Duration, weapon.Radius);
    }
}
