namespace Kestrin.Battle;

/// <summary>Fires volleys of flying bullets. The curves run over a bullet's life; angles are in degrees.</summary>
public sealed class BulletAttackSettings : ProjectileAttackSettings
{
    public required DamageSourceBullet m_Template;

    /// <summary>Penetrating: a hit doesn't destroy the bullet.</summary>
    public bool m_貫通弾;

    /// <summary>The least seconds between two hits of one bullet on the same receiver.</summary>
    public float m_貫通ダメージ間隔 = 0.1f;

    public float m_Lifetime = 10f;

    /// <summary>Shapes the speed.</summary>
    public ParameterCurve m_カーブ_Speed = new();

    /// <summary>How often a bullet reflects off the arena's walls.</summary>
    public int m_BounceWall;

    /// <summary>How often a bullet ricochets from one enemy towards another.</summary>
    public int m_BounceEnemy;

    /// <summary>How fast a bullet turns to its target, per second; 0 for no homing.</summary>
    public float m_HomingPower;

    /// <summary>Shapes the homing.</summary>
    public ParameterCurve m_カーブ_HomingPower = new();

    /// <summary>A target this far off the heading is ignored.</summary>
    public float m_HomingMaxAngle = 40f;

    /// <summary>How much a bullet slows down while turned away from its target.</summary>
    public float m_Homing角度ブレーキ;

    /// <summary>How the target is chosen.</summary>
    public HomingType m_Homingタイプ;

    /// <summary>Where the target is sought from.</summary>
    public HomingSearchType m_Homing索敵タイプ;

    /// <summary>The distance from its target within which a bullet slows down.</summary>
    public float m_Homing距離ブレーキ;

    /// <summary>How fast a bullet veers by itself, per second.</summary>
    public float m_弾の自己回転速度;

    /// <summary>Shapes the veering.</summary>
    public ParameterCurve m_カーブ_自己回転速度 = new();

    /// <summary>The attacker's movement carries the bullets along.</summary>
    public bool m_ローカル座標系を使用する;

    /// <summary>The attack ends only one bullet's lifetime after its last shot.</summary>
    public bool m_弾が消滅するまで攻撃完了を待機;

    /// <summary>For a volley round a full circle, whose two ends would otherwise coincide.</summary>
    public bool m_等間隔_両端が重複しないように発射;

    public DamageSourceBullet Template => m_Template;
    public float HitInterval => m_貫通ダメージ間隔;
    public float PenetratingDamageInterval => m_貫通ダメージ間隔;
    public float Lifetime => m_Lifetime;
    public bool IsPenetrating => m_貫通弾;
    public bool UseLocalCoordinates => m_ローカル座標系を使用する;
    public int BounceWall => m_BounceWall;
    public float HomingMaxAngle => m_HomingMaxAngle;
    public float HomingAngleBrake => m_Homing角度ブレーキ;
    public float HomingDistanceBrake => m_Homing距離ブレーキ;
    public HomingType HomingType => m_Homingタイプ;
    public HomingSearchType HomingSearchType => m_Homing索敵タイプ;

    public float Speed(float normalizedTime) => m_カーブ_Speed.Evaluate(normalizedTime, m_Speed);

    public float AngularSpeed(float normalizedTime) => m_カーブ_自己回転速度.Evaluate(normalizedTime, m_弾の自己回転速度);

    public float HomingPower(IAttacker upgrades, float normalizedTime) =>
        m_カーブ_HomingPower.Evaluate(normalizedTime, upgrades.GetUpgraded(SkillUpgradeMasterId.追尾性能, m_HomingPower));

    public int BounceEnemy(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.跳弾, m_BounceEnemy);

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction)
    {
        ShotEffect.Play(skill.attackerTransform);
        var shotIdentifier = Rng.Range(0, int.MaxValue);
        yield return GetShots(skill, m_等間隔_両端が重複しないように発射)
            .Select(shot => GetShotRoutine(skill, direction, shotIdentifier, shot)).MergeLong().AsAction();
        if (m_弾が消滅するまで攻撃完了を待機)
            yield return ActionFactory.Await(m_Lifetime);
    }

    /// <summary>A delayed shot still leaves from where the attack began.</summary>
    public IEnumerable<ActionIterator?> GetShotRoutine(IAttacker skill, Vector3 direction, int shotIdentifier, Shot shot)
    {
        var (spawn, heading) = Aim(skill, direction, shot);
        if (shot.Delay > 0f)
            yield return ActionFactory.Await(shot.Delay);

        var bullet = Launch(m_Template, spawn, heading);
        bullet.Set(this, skill, shotIdentifier);
        skill.OnBulletShooted(bullet);
    }
}
