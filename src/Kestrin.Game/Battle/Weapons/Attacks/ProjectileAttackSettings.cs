namespace Kestrin.Battle;

/// <summary>What bullets and thrown weapons share: how a burst of them is laid out. Angles are in degrees.</summary>
public abstract class ProjectileAttackSettings : DamagingAttackSettings
{
    private const float LaunchHeight = 0.5f;

    /// <summary>Units per second.</summary>
    public float m_Speed = 10f;

    /// <summary>How a volley spreads.</summary>
    public ShootMethod m_同時発射時の挙動;

    /// <summary>Shots per volley.</summary>
    public int m_同時発射数 = 1;

    /// <summary>The angle that a volley spreads over.</summary>
    public float m_同時発射時の角度 = 30f;

    /// <summary>Volleys per attack.</summary>
    public int m_連射回数 = 1;

    /// <summary>Seconds between volleys.</summary>
    public float m_連射間隔 = 0.1f;

    /// <summary>How fast the aim turns during a burst, per second.</summary>
    public float m_発射方向回転速度;

    /// <summary>Shapes that turning over the burst.</summary>
    public ParameterCurve m_カーブ_発射方向回転速度 = new();

    /// <summary>How far ahead of the attack position a shot appears.</summary>
    public Range m_射出位置オフセット = new();

    /// <summary>An angle added to every shot.</summary>
    public float m_射出角度オフセット;

    public int MultiShootCount(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.同時発射弾, m_同時発射数);

    public int Times(IAttacker upgrades) => upgrades.GetUpgraded(SkillUpgradeMasterId.銃撃連射, m_連射回数);

    private protected static T Launch<T>(T template, Vector3 spawn, Vector3 heading) where T : DamageSourceBase =>
        template.Instantiate(spawn.WithY(LaunchHeight), Quaternion.LookRotation(heading));

    private protected Shot[] GetShots(IAttacker skill, bool leavesOutLastAngle) =>
        m_同時発射時の挙動.GetShots(m_同時発射時の角度, MultiShootCount(skill), Times(skill), m_連射間隔, leavesOutLastAngle);

    /// <summary>Where a shot appears and the level unit vector that it leaves along.</summary>
    private protected (Vector3 Spawn, Vector3 Heading) Aim(IAttacker skill, Vector3 direction, Shot shot)
    {
        var burstLength = m_連射間隔 * Times(skill);
        var turnRate = m_カーブ_発射方向回転速度.Evaluate(burstLength == 0f ? 0f : shot.Delay / burstLength, m_発射方向回転速度);
        var angle = m_射出角度オフセット + direction.XZ.GetAbsoluteAngleMinus180To180() + shot.Angle + shot.Delay * turnRate;
        var heading = angle.GetVector2FromAbsoludeAngle().ToVector3();
        return (skill.GetAttackPosition() + heading * m_射出位置オフセット.Random(), heading);
    }
}
