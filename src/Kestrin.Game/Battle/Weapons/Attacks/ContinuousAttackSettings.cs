namespace Kestrin.Battle;

/// <summary>Holds a damage zone on the attacker for a while.</summary>
public sealed class ContinuousAttackSettings : DirectAttackSettings
{
    /// <summary>How many seconds the zone lasts.</summary>
    public float m_継続時間 = 3f;

    public float m_DamageRadius = 1f;
    public bool m_DestroyWhenHit;

    /// <summary>The least seconds between two hits on the same receiver.</summary>
    public float m_連続ヒット間隔 = 0.1f;

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction)
    {
        var zone = new SceneObject("Continuous Damage Source", skill.attackerTransform).Add(new DamageSourceSimple
        {
            m_連続ヒット間隔 = m_連続ヒット間隔,
            m_Radius = m_DamageRadius,
            m_HitBackPower = m_HitBackPower,
            m_DestroyWhenHit = m_DestroyWhenHit,
            m_HitEffect = HitEffect,
            m_追加状態異常 = m_追加状態異常,
            m_追加状態異常_設定 = m_追加状態異常_設定,
        });
        zone.Set(skill);
        skill.OnZoneCreated(zone);
        ShotEffect.Play(zone.Transform);
        yield return ActionFactory.Await(m_継続時間);
        zone.SceneObject.Destroy();
    }
}
