namespace Kestrin.Battle;

/// <summary>A damage source that stays where it is put: an aura, a blade, an enemy's body.</summary>
public sealed class DamageSourceSimple : DamageSourceBase
{
    /// <summary>How far out from a receiver's centre the hit effect plays, in its radii.</summary>
    private const float EffectOffset = 0.8f;

    /// <summary>In seconds; 0 or less for no limit.</summary>
    public float m_LifeTime = -1f;

    /// <summary>The least seconds between two hits on the same receiver.</summary>
    public float m_連続ヒット間隔 = 0.1f;

    public EffectAndSound? m_HitEffect;
    public bool m_DestroyWhenHit;
    public float m_HitBackPower;

    public float AttackPointRatio => Skill.GetPowerRatio();
    public override float HitInterval => m_連続ヒット間隔;
    public override float? LifeTime => m_LifeTime > 0f ? m_LifeTime : null;

    public void Set(IAttacker skill) => SetBase(skill, null);

    public override DamageArgs GetDamageArgs() => DescribeHit(Vector3.Zero, m_HitBackPower);

    public override void OnHitTarget(DamageReceivableBehaviour target, out bool willDestroy)
    {
        var center = target.Transform.Position;
        m_HitEffect?.Play(center + (Transform.Position - center).Normalized * (target.Radius * EffectOffset), target.Transform);
        willDestroy = m_DestroyWhenHit;
    }
}
