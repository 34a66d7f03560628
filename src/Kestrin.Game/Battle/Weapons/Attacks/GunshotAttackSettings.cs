namespace Kestrin.Battle;

/// <summary>Fires volleys of instant shots at the opponents in a cone. The start effect plays after each volley that fired.</summary>
public sealed class GunshotAttackSettings : DirectAttackSettings
{
    private const float ShotHeight = 0.5f;

    /// <summary>The trail of every shot: it is placed at the shot's end and looks back at the attacker.</summary>
    public EffectAndSound m_ショット軌跡のエフェクト = new();

    /// <summary>Turns every trail round.</summary>
    public bool m_軌跡の向きの前後反転;

    /// <summary>Stretches every trail to its shot's length.</summary>
    public bool m_軌跡をスケールさせる;

    /// <summary>The cone's angle, in degrees.</summary>
    public float m_ShotAngle = 60f;

    /// <summary>Which opponents a volley takes.</summary>
    public GunshotMethod m_同時発射時の挙動;

    /// <summary>Shots per volley.</summary>
    public int m_同時発射数 = 1;

    /// <summary>Volleys per attack.</summary>
    public int m_連射回数 = 1;

    /// <summary>Seconds after each volley.</summary>
    public float m_連射間隔 = 0.1f;

    /// <summary>How far ahead of the attack position the cone begins.</summary>
    public float m_ForwardOffset;

    public enum GunshotMethod
    {
        /// <summary>Random ones.</summary>
        範囲内の敵ランダム = 0,

        /// <summary>The nearest first.</summary>
        近い順 = 1,
    }

    public EffectAndSound TrailEffect => m_ショット軌跡のエフェクト;

    /// <summary>Cuts the list down to a volley's targets, in the order in which they are shot, and returns it.</summary>
    public static List<DamageReceivableBehaviour> GetTargets(
        List<DamageReceivableBehaviour> receivers, GunshotMethod method, int count, Vector2 attackPoint)
    {
        count = Scalar.Clamp(count, 0, receivers.Count);
        for (var chosen = 0; chosen < count; chosen++)
        {
            var index = method switch
            {
                GunshotMethod.範囲内の敵ランダム => Rng.Range(chosen, receivers.Count),
                GunshotMethod.近い順 => IndexOfNearest(receivers, chosen, attackPoint),
                _ => throw new InvalidOperationException(),
            };
            var target = receivers[index];
            receivers.RemoveAt(index);
            receivers.Insert(chosen, target);
        }

        receivers.RemoveRange(count, receivers.Count - count);
        return receivers;
    }

    public int Times(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.銃撃連射, m_連射回数);

    public int MultiShootCount(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.同時発射弾, m_同時発射数);

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction) =>
        InBackground(AttackRoutine_Internal(skill, direction));

    public IEnumerable<ActionIterator?> AttackRoutine_Internal(IAttacker skill, Vector3 direction)
    {
        var hit = GetDamageArgs(skill, skill.position2d);
        for (var volley = 0; volley < Times(skill); volley++)
        {
            FireVolley(skill, direction.XZ.Normalized, hit);
            yield return ActionFactory.Await(m_連射間隔);
        }
    }

    private static int IndexOfNearest(List<DamageReceivableBehaviour> receivers, int start, Vector2 point)
    {
        var (nearest, least) = (start, float.MaxValue);
        for (var i = start; i < receivers.Count; i++)
        {
            if (Vector2.DistanceSquared(receivers[i].position2d, point) is var sqrDistance && sqrDistance < least)
                (nearest, least) = (i, sqrDistance);
        }

        return nearest;
    }

    private void FireVolley(IAttacker skill, Vector2 heading, DamageArgs hit)
    {
        var (range, count) = (AttackRange(skill), MultiShootCount(skill));
        var origin = skill.GetAttackPosition().XZ + heading * m_ForwardOffset;
        using var inCone = new ReceiverScratch();
        CollectInSector(skill, origin, range, heading, m_ShotAngle, inCone.List);
        var targets = GetTargets(inCone.List, m_同時発射時の挙動, count, origin);
        if (targets.Count == 0)
            return;

        hit.SourcePosition = origin.ToVector3();
        foreach (var target in targets)
        {
            var end = skill.GetFacingPoint(target) + Vector3.Up * ShotHeight;
            target.OnDamage(hit, skill);
            HitEffect.Play(end, null);
            DrawTrail(end, skill.position2d - target.position2d);
        }

        for (var misses = count - targets.Count; misses > 0; misses--)
        {
            var stray = Quaternion.Euler(0f, Rng.Range(-m_ShotAngle, m_ShotAngle) / 2f, 0f).Rotate(heading.ToVector3());
            var end = origin + stray.XZ * Rng.Range(range / 2f, range);
            DrawTrail(end.ToVector3(y: ShotHeight), skill.position2d - end);
        }

        ShotEffect.Play(origin.ToVector3(), skill.attackerTransform);
    }

    private void DrawTrail(Vector3 end, Vector2 toAttacker)
    {
        TrailEffect.Play(end, null, out var trail, out _);
        trail?.Transform.Forward = (m_軌跡の向きの前後反転 ? -toAttacker : toAttacker).ToVector3();
        if (m_軌跡をスケールさせる)
            trail?.Transform.LocalScale = new Vector3(1f, 1f, toAttacker.Length());
    }
}
