namespace Kestrin.Battle;

/// <summary>An attack without a projectile, which therefore carries its ailment itself.</summary>
public abstract class DirectAttackSettings : DamagingAttackSettings
{
    /// <summary>The ailment that every hit gives.</summary>
    public AilmentType m_追加状態異常;

    /// <summary>That ailment's settings.</summary>
    public AilmentArgs m_追加状態異常_設定 = new();

    /// <summary>Lets work go on by itself while the attacker's own routine takes just one frame.</summary>
    private protected static IEnumerable<ActionIterator?> InBackground(IEnumerable<ActionIterator?> work)
    {
        work.StartRoutine();
        yield return null;
    }

    /// <summary>Finds the opponents within a radius and, below 360 degrees, within that angle around the direction.</summary>
    private protected static void CollectInSector(
        IAttacker skill, Vector2 center, float radius, Vector2 direction, float angle, List<DamageReceivableBehaviour> results)
    {
        skill.Team.GetEnemies().CollectInRange(center, radius, results);
        if (angle < 360f)
            KeepInAngle(results, center, direction, angle);
    }

    private protected DamageArgs GetDamageArgs(IAttacker skill, Vector2 source) => new(
        skill.GetBaseDamage() * AttackPointRatio(skill), skill.CharaId(), source.ToVector3(), Vector3.Zero,
        m_追加状態異常, m_HitBackPower, m_追加状態異常_設定);

    /// <summary>Hits every opponent in a circle or a sector once.</summary>
    private protected void Strike(IAttacker skill, Vector2 center, float radius, Vector2 direction, float angle)
    {
        using var victims = new ReceiverScratch();
        CollectInSector(skill, center, radius, direction, angle, victims.List);
        var hit = GetDamageArgs(skill, center);
        foreach (var victim in victims.List)
        {
            victim.OnDamage(hit, skill);
            HitEffect.Play(skill.GetFacingPoint(victim), null);
        }
    }

    private static void KeepInAngle(List<DamageReceivableBehaviour> receivers, Vector2 center, Vector2 direction, float angle) =>
        receivers.RemoveAll(receiver => !receiver.IsInAngle(center, -direction, angle));
}
