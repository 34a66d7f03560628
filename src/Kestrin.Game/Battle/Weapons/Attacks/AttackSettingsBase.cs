namespace Kestrin.Battle;

/// <summary>One attack as designers describe it, for a skill or an enemy alike.</summary>
public abstract class AttackSettingsBase : Asset
{
    /// <summary>Attacks that follow where a bullet or a thrown weapon of this attack vanishes.</summary>
    public AdditionalAttack[] m_この弾からさらに派生発射する攻撃 = [];

    /// <summary>Played when the attack starts.</summary>
    public EffectAndSound m_発射時のエフェクト = new();

    public AdditionalAttack[] AdditionalAttacks => m_この弾からさらに派生発射する攻撃;
    public EffectAndSound ShotEffect => m_発射時のエフェクト;

    /// <summary>Makes the attack along a level direction of any length. Bullets and delayed strikes outlive the routine.</summary>
    public abstract IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction);

    /// <summary>How far the attacker should look for targets.</summary>
    public abstract float AttackRange(IAttacker upgrades);
}
