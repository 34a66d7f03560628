using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Battle;

/// <summary>A skill that the hero rides for a while, safe from enemies and ramming those she touches.</summary>
public class VehicleBehaviour : SkillBehaviour
{
    private const float SecondsToExplode = 2f;

    /// <summary>Thrust: speed gained per second.</summary>
    public float m_推進力 = 1f;

    /// <summary>Top speed.</summary>
    public float m_終端速度 = 10f;

    /// <summary>Steering rate, degrees per second.</summary>
    public float m_ハンドル力 = 1f;

    /// <summary>Multiplies the rider's pick-up value.</summary>
    public float m_アイテム回収範囲倍率 = 1f;

    /// <summary>The handlebar, turned with the curve.</summary>
    public Transform? m_HandleTransform;

    /// <summary>Played for a ram.</summary>
    public EffectAndSound m_ヒット時のエフェクト = new();

    public float m_HitBackPower;

    /// <summary>Sturdiness; it has no effect on play.</summary>
    public float m_頑丈さ = 1f;

    /// <summary>Where the vehicle sits under the rider.</summary>
    public Vector3 m_LocalPosition;

    /// <summary>The change of heading, in degrees, that counts as a full curve.</summary>
    public float m_CurveFeedback_Range = 60f;

    /// <summary>The rider's lean in a full curve, degrees.</summary>
    public float m_CurveFeedback_Power_Tilt = 30f;

    /// <summary>The handlebar's turn in a full curve, degrees.</summary>
    public float m_CurveFeedback_Power_Handle = 20f;

    public float m_PositionYNoizeSpeed = 1f;

    /// <summary>How high the ride bobs.</summary>
    public float m_PositionYNoizePower = 1f;

    /// <summary>Where the dropped vehicle lies, from the ground under the rider.</summary>
    public Vector3 m_下ろされた後の位置;

    /// <summary>How the dropped vehicle lies, Euler degrees from the rider's upright rotation.</summary>
    public Vector3 m_下ろされた後の回転;

    /// <summary>Played when the dropped vehicle breaks.</summary>
    public EffectAndSound m_壊れる時のエフェクト = new();

    /// <summary>The ailment that a ram inflicts.</summary>
    public AilmentType m_追加状態異常;

    /// <summary>That ailment's settings.</summary>
    public AilmentArgs m_追加状態異常_設定 = new();

    /// <summary>Length of the ride in seconds.</summary>
    public float m_持続時間 = 20f;

    private PlayerBehaviour m_Player = null!;
    private float m_TimeActivated;

    public float AccelPower => m_推進力;
    public float MaxVelocity => m_終端速度;
    public float HandlePower => m_ハンドル力;
    public float VacuumRangeMultiplier => m_アイテム回収範囲倍率;
    public EffectAndSound HitEffect => m_ヒット時のエフェクト;
    public float LifeTime => m_持続時間;

    /// <summary>The drag that balances the thrust at top speed.</summary>
    public float Resistance => AccelPower / MaxVelocity;

    public float TimeLeft => LifeTime - (DefaultTime.time - m_TimeActivated);
    public float AttackPointRatio => this.GetUpgraded(SkillUpgradeMasterId.弾威力, 1f);
    public float VehicleStability => this.GetUpgraded(SkillUpgradeMasterId.車両の頑丈化, m_頑丈さ);
    public override float? AttackRange => null;

    public override bool TryGetAsVehiecleBehaviour([NotNullWhen(true)] out VehicleBehaviour? vehicle)
    {
        vehicle = this;
        return IsAlive;
    }

    /// <summary>Takes its rider and starts the ride's clock.</summary>
    public override void Set(PlayerBehaviour player)
    {
        SetBase(player);
        m_Player = player;
        m_TimeActivated = DefaultTime.time;
    }

    /// <summary>Leaves the vehicle lying beside its rider, to explode a moment later.</summary>
    public override void DestroySelf()
    {
        var rider = m_Player.Transform;
        var ground = rider.Position.WithY(0f);
        Transform.SetParent(null);
        Transform.Rotation = rider.Rotation.Z(0f) * Quaternion.Euler(m_下ろされた後の回転);
        Transform.Position = ground + m_下ろされた後の位置;
        ActionFactory.Await(SecondsToExplode).Then(() => Explode(ground)).StartRoutine(this);
    }

    public DamageArgs GetDamageArgs() => new(
        AttackPointRatio * GetBaseDamage(), m_Player.CharaId, Transform.Position, Vector3.Zero,
        m_追加状態異常, m_HitBackPower, m_追加状態異常_設定);

    internal void Mount(PlayerBehaviour player)
    {
        Set(player);
        Transform.SetParent(player.Transform);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = m_LocalPosition;
    }

    internal void RamIfTouching(CharacterBehaviour enemy, float enemyRadius)
    {
        var away = enemy.GetVectorTo(m_Player);
        if (away.LengthSquared() > (m_Player.Radius + enemyRadius).Square())
            return;

        HitEffect.Play((m_Player.position2d + away * 0.5f).ToVector3(y: 0.5f), null);
        enemy.OnDamage(GetDamageArgs(), this);
    }

    protected override void OnUpdate()
    {
        // The bag may since have been given a new vehicle of the same kind, which this wreck must leave alone.
        if (TimeLeft <= 0f && m_Player.SkillBag.m_Skills.TryGetValue(m_Config.Id, out var held) && held.m_Instance == this)
            m_Player.SkillBag.RemoveSkill(m_Config.Id);
    }

    private void Explode(Vector3 ground)
    {
        m_壊れる時のエフェクト.Play(ground, null);
        SceneObject.Destroy();
    }
}

public sealed class BikeBehaviour : VehicleBehaviour;
