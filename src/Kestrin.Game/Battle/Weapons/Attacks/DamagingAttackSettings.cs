namespace Kestrin.Battle;

/// <summary>What every attack that hurts has: a range, a knock-back and an effect for each hit.</summary>
public abstract class DamagingAttackSettings : AttackSettingsBase
{
    /// <summary>Played for every hit.</summary>
    public EffectAndSound m_ヒット時のエフェクト = new();

    public float m_AttackRange = 10f;
    public float m_HitBackPower;

    public EffectAndSound HitEffect => m_ヒット時のエフェクト;
    public float HitBackPower => m_HitBackPower;

    public sealed override float AttackRange(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.射程距離, m_AttackRange);

    public float AttackPointRatio(IAttacker upgrades) => upgrades.GetPowerRatio();
}
