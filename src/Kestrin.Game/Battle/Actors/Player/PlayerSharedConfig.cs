namespace Kestrin.Battle;

/// <summary>The designer's settings on a playable character's template.</summary>
public sealed class PlayerSharedConfig : Component, ICharacterConfig, ISharedConfig<CharaMasterId>
{
    /// <summary>The character's id.</summary>
    public int m_キャラクターID;

    /// <summary>Portrait.</summary>
    public Sprite? m_2D画像;

    /// <summary>Walk speed, units per second.</summary>
    public float m_基本移動速度 = 1f;

    /// <summary>Turning speed, half-turns per second.</summary>
    public float m_キャラ振向速度 = 1f;

    /// <summary>Mass.</summary>
    public float m_重量 = 10f;

    /// <summary>Knock-back resistance.</summary>
    public float m_ヒットバック抵抗 = 1f;

    /// <summary>Body radius.</summary>
    public float m_キャラ半径 = 0.5f;

    /// <summary>Seconds from death to the explosion.</summary>
    public float m_死んでから爆発までの時間 = 2f;

    /// <summary>The weapon's position in the hand.</summary>
    public Vector3 m_武器位置オフセット;

    /// <summary>The weapon's rotation in the hand, Euler degrees.</summary>
    public Vector3 m_武器回転オフセット;

    /// <summary>The neck; when unset, the skeleton's neck bone.</summary>
    public Transform? m_首の位置;

    /// <summary>A barrier blocks attacks from in front.</summary>
    public bool m_正面からの攻撃はバリアで防ぐ;

    public CharaMasterId Id => (CharaMasterId)m_キャラクターID;
    public Sprite? Sprite => m_2D画像;
    public float BaseWalkSpeed => m_基本移動速度;
    public float BaseRotationSpeed => m_キャラ振向速度;
    public float Mass => m_重量;
    public float HitbackResistance => m_ヒットバック抵抗;
    public float Radius => m_キャラ半径;
    public float TimeDurationToDeathExplosion => m_死んでから爆発までの時間;
    public Vector3 WeaponPositionOffset => m_武器位置オフセット;
    public Quaternion WeaponQuaternionOffset => Quaternion.Euler(m_武器回転オフセット);
    public bool IgnoreFrontDamage => m_正面からの攻撃はバリアで防ぐ;
    public DropSettings DropSettings => DropSettings.Default;
    public Transform Neck { get; private set; } = null!;
    public Transform RightHand { get; private set; } = null!;
    Transform ICollider.transform => Transform;

    /// <summary>Finds the neck and the weapon hand.</summary>
    public void Set(Animator animator)
    {
        RightHand = animator.GetBone(HumanBones.RightHand) ?? Transform;
        Neck = m_首の位置 ??= animator.GetBone(HumanBones.Neck) ?? throw ICharacterConfig.MissingNeck(this);
    }
}
