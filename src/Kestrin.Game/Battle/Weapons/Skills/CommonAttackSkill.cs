namespace Kestrin.Battle;

/// <summary>A skill that aims an attack setting and makes it once or more per cycle.</summary>
public sealed class CommonAttackSkill : AttackSkillBehaviour
{
    /// <summary>The attack.</summary>
    public required AttackSettingsBase m_攻撃設定;

    /// <summary>How it is aimed.</summary>
    public AttackDirection m_攻撃方向;

    /// <summary>Any change of the skill bag deletes the skill's bullets and starts its cycle again.</summary>
    public bool m_アップグレード時に弾を削除してやり直し;

    /// <summary>Attacks per cycle.</summary>
    public int m_スキル同時発動回数 = 1;

    /// <summary>Seconds between the attacks of one cycle.</summary>
    public float m_スキル同時発動時間隔 = 0.1f;

    private readonly List<DamageSourceBullet> m_DamageSourceBullets = [];
    private DamageSourceSimple? m_Zone;

    public int Times => this.GetUpgraded(SkillUpgradeMasterId.スキル連射, m_スキル同時発動回数);
    public float Interval => m_スキル同時発動時間隔;
    public override float? AttackRange => m_攻撃設定.AttackRange(this);
    public override bool ResetSkillWhenUpgraded => m_アップグレード時に弾を削除してやり直し;

    public override void OnBulletShooted(DamageSourceBullet bullet)
    {
        if (m_DamageSourceBullets.Count == m_DamageSourceBullets.Capacity)
        {
            m_DamageSourceBullets.RemoveAll(static spent => !spent.IsAlive);
            m_DamageSourceBullets.EnsureCapacity(m_DamageSourceBullets.Count * 2);
        }

        m_DamageSourceBullets.Add(bullet);
    }

    public override void OnZoneCreated(DamageSourceSimple zone) => m_Zone = zone;

    protected override IEnumerable<ActionIterator?> AttackRoutine()
    {
        var range = m_攻撃設定.AttackRange(this);
        for (var i = 0; i < Times; i++)
        {
            if (Self.GetAttackDirection(m_攻撃方向, range) is not { } direction)
            {
                yield return null;
                yield break;
            }

            yield return m_攻撃設定.AttackRoutine(this, direction).AsAction();
            if (i < Times - 1)
                yield return ActionFactory.Await(Interval);
        }
    }

    protected override void OnSkillReset()
    {
        foreach (var bullet in m_DamageSourceBullets)
            bullet.SceneObject.Destroy();
        m_DamageSourceBullets.Clear();
        m_Zone?.SceneObject.Destroy();
    }
}
