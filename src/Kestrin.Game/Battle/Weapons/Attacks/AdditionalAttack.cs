namespace Kestrin.Battle;

/// <summary>An attack that follows from where a damage source vanished.</summary>
public sealed class AdditionalAttack
{
    public AttackTiming m_Timing;

    /// <summary>The attack.</summary>
    public AttackSettingsBase? m_攻撃設定;

    /// <summary>How it is aimed.</summary>
    public AttackDirection m_攻撃方向;

    public enum AttackTiming
    {
        /// <summary>When the source vanishes.</summary>
        弾が消失した時 = 0,
    }

    public bool IsValid => m_攻撃設定 is not null;

    /// <summary>Empty when the aiming rule finds no target.</summary>
    public IEnumerable<ActionIterator?> GetAttackRoutine(SubAttacker attacker)
    {
        if (m_攻撃設定 is not { } attack)
            return [];

        var from = attacker.attackerTransform;
        return m_攻撃方向.GetAttackDirection(attack.AttackRange(attacker), from.Position.XZ, from.Forward, attacker.Team) is { } direction
            ? attack.AttackRoutine(attacker, direction)
            : [];
    }
}
