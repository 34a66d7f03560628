using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Battle;

/// <summary>A wind-up toy run wild. It hurts by touch, acts as its mind says and leaves drops to its destroyer.</summary>
public sealed class EnemyBehaviour : CharacterBehaviour, ICharacterConfig, IAttacker
{
    /// <summary>Seconds between two hits by touch on the same target.</summary>
    private const float ContactInterval = 1f;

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
    public float m_死んでから爆発までの時間;

    /// <summary>The colour that the body fades to until it explodes.</summary>
    public Color m_死亡時の色 = Color.Black;

    /// <summary>An attack made in place of the explosion.</summary>
    public AttackSettingsBase? m_死亡時爆発を攻撃に置き換える;

    /// <summary>The enemy thinks once in this many frames; 1 or more.</summary>
    public int m_AI計算フレーム間隔 = 1;

    /// <summary>The neck; when unset, the skeleton's neck bone.</summary>
    public Transform? m_首の位置;

    /// <summary>Drop settings for the designer's reference; the battle uses those given at the spawn.</summary>
    public DropSettings? m_ドロップ設定;

    /// <summary>The control component; without one the enemy just walks at the player.</summary>
    public EnemyControlBehaviour? m_特殊敵AI;

    /// <summary>A barrier blocks attacks from in front.</summary>
    public bool m_正面からの攻撃はバリアで防ぐ;

    public float m_MaxLife = 1f;
    public float m_AttackPoint = 1f;

    private int m_CurrentFrame;
    private Vector3 m_NeckAtRest;
    private IEnemyControlProvider m_CharaControl = null!;
    private DamageSourceSimple m_DamageSource = null!;

    public InstantiateArgs Args { get; private set; } = null!;

    public override CharacterTeam Team => CharacterTeam.EnemyTeam;
    public override ICharacterConfig Config => this;
    public override CharaAbilitiesRuntime Abilities => CharaAbilitiesRuntime.Default;
    public override SpecialCharacterTag SpecialTag => Args.spetialTag;
    public override bool PlaySpawnWhenAwake => Args.playSpawnWhenAwake;
    public override float MaxLife => m_MaxLife * Args.statsMultiplier.m_Life;
    public override float AttackPoint => m_AttackPoint * Args.statsMultiplier.m_Atk;
    public override float AttackRange => m_CharaControl.AttackRange(this);
    public override float Mass => m_重量;
    public override float HitbackResistance => m_ヒットバック抵抗;
    public override float Radius => m_キャラ半径;

    // Following the neck bone would pose every wounded enemy each frame, and make its gauge bob.
    public override Vector3 HudDisplayPosition => m_首の位置?.Position ?? Transform.TransformPoint(m_NeckAtRest);

    public float BaseWalkSpeed => m_基本移動速度;
    public float BaseRotationSpeed => m_キャラ振向速度;
    public bool IgnoreFrontDamage => m_正面からの攻撃はバリアで防ぐ;
    public float TimeDurationToDeathExplosion => m_死んでから爆発までの時間;
    public DropSettings DropSettings => Args.dropSettings;
    public SummonAttackArgs SummonAttackArgs => Args.summonAttackArgs;
    public SoundProfile? Footsteps => null;

    // A bone gets a scene object only when asked for, and most of a crowd never needs one.
    public Transform Neck => m_首の位置 ??= m_Animator.GetBone(HumanBones.Neck)!;
    public Transform RightHand => field ??= m_Animator.GetBone(HumanBones.RightUpperArm) ?? Transform;

    public Transform attackerTransform => Transform;
    public float attackerRadius => Radius;

    public IReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime> AvailableUpgrades =>
        ReadOnlyDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime>.Empty;

    public static EnemyBehaviour Instantiate(EnemyBehaviour template, Vector3 position, Quaternion rotation, InstantiateArgs args)
    {
        var enemy = template.Instantiate(position, rotation);
        enemy.Args = args;
        return enemy;
    }

    public float GetBaseDamage() => AttackPoint;

    public Vector3 GetAttackPosition() => RightHand.Position;

    public bool TryGetAsCharacter([NotNullWhen(true)] out CharacterBehaviour? character)
    {
        character = this;
        return IsAlive;
    }

    public bool TryGetParentCharacter([NotNullWhen(true)] out CharacterBehaviour? character) => TryGetAsCharacter(out character);

    Vector2 IAttacker.GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius) =>
        this.GetVectorTo(other, withoutSelfRadius, withoutOtherRadius);

    void IAttacker.OnSkillUpgraded() { }

    void IAttacker.OnBulletShooted(DamageSourceBullet bullet) { }

    public override IEnumerable<ActionIterator?> GetCharaControlRoutine() => m_CharaControl.GetControlRoutine();

    public override bool SetStatusAilment(AilmentType ailmentType, AilmentArgs args)
    {
        if (!base.SetStatusAilment(ailmentType, args))
            return false;

        if (CurrentAilment is { CanAttack: false })
            SetThreatening(false);
        return true;
    }

    public override IEnumerable<ActionIterator?> DeathRoutine(CharacterBehaviour? destroyerOrNull)
    {
        MotionManipulator.PlayMotion(Defines.CharaMotionStates.STATE_DEATH);
        Singleton.Physics.Remove(this);
        m_DamageSource.DestroyComponent();
        if (TimeDurationToDeathExplosion > 0f)
        {
            ChangeBodyColor(m_死亡時の色, 0f, 1f, TimeDurationToDeathExplosion);
            yield return ActionFactory.Await(TimeDurationToDeathExplosion);
        }

        Explode();
        if (destroyerOrNull is { IsAlive: true } destroyer)
        {
            DropSettings.Scatter(destroyer, Transform.Position);
            destroyer.Pocket.KillInc(1);
        }

        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_Animator.Skeleton is { } skeleton && skeleton.IndexOf(HumanBones.Neck) is >= 0 and var neck)
            m_NeckAtRest = skeleton[neck].Pivot;
        else if (m_首の位置 is null)
            throw ICharacterConfig.MissingNeck(this);

        m_DamageSource = SceneObject.Add(new DamageSourceSimple { m_Radius = Radius, m_連続ヒット間隔 = ContactInterval });
        m_DamageSource.Set(this);

        var context = new AI.Context(this);
        m_特殊敵AI?.Set(context);
        m_CharaControl = m_特殊敵AI ?? (IEnemyControlProvider)new AI.WalkOnlyEnemy(context);

        // Spreads the thinking of a wave over the frames of its interval.
        m_CurrentFrame = Rng.Range(0, 1000);
    }

    protected override void OnStart()
    {
        if (Args is null)
            throw new InvalidOperationException($"[{Name}] has no creation arguments. Create it through EnemyBehaviour.Instantiate.");

        m_CharaGaugeUI = Args.gaugeUI;
        EnemyPool.Add(this);
        base.OnStart();
    }

    protected override void Think()
    {
        if (++m_CurrentFrame % m_AI計算フレーム間隔 != 0)
            return;

        base.Think();
        velocity2d = m_CharaControl.GetVelocity();
    }

    protected override void OnAilmentEnded(StatusAilment ailment)
    {
        if (!ailment.CanAttack && !this.IsDead)
            SetThreatening(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemyPool.Remove(this);
    }

    private void SetThreatening(bool isThreatening)
    {
        m_CharacterCircle.IfAlive()?.SceneObject.SetActive(isThreatening);
        m_DamageSource.Enabled = isThreatening;
    }

    private void Explode()
    {
        var effects = GeneralSettings.Shared.Effects;
        if (m_死亡時爆発を攻撃に置き換える is { } attack)
            attack.AttackRoutine(this, Transform.Forward).StartRoutine();
        else
            (TimeDurationToDeathExplosion > 0f ? effects.m_Death : effects.m_SimpleDeath).Play(Transform);
    }

    /// <summary>What a stage event or a summon gives the enemies it creates; a whole wave shares one.</summary>
    public sealed class InstantiateArgs(
        SpecialCharacterTag spetialTag, bool playSpawnWhenAwake, DropSettings dropSettings, BattleStats statsMultiplier,
        ScreenOutMode screenOutMode, Vector2 acrossDirection, StageEvent.GaugeType gaugeType, SummonAttackArgs summonAttackArgs)
    {
        public readonly SpecialCharacterTag spetialTag = spetialTag;
        public readonly bool playSpawnWhenAwake = playSpawnWhenAwake;
        public readonly DropSettings dropSettings = dropSettings;
        public readonly BattleStats statsMultiplier = statsMultiplier;
        public readonly ScreenOutMode screenOutMode = screenOutMode;

        /// <summary>The way that an enemy with a crossing rule runs.</summary>
        public readonly Vector2 acrossDirection = acrossDirection;

        public readonly SummonAttackArgs summonAttackArgs = summonAttackArgs;

        public readonly CharaGaugeUI? gaugeUI = gaugeType switch
        {
            StageEvent.GaugeType.雑魚敵 => GeneralSettings.Shared.m_GaugeUI.m_EnemyGaugeUI,
            StageEvent.GaugeType.ボス => GeneralSettings.Shared.m_GaugeUI.m_MidBossGaugeUI,
            _ => null,
        };
    }
}
