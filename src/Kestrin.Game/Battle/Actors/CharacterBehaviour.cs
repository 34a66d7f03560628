namespace Kestrin.Battle;

/// <summary>What the player and the enemies share: life, hits, ailments, death, and one control routine stepped each frame.</summary>
public abstract class CharacterBehaviour : DamageReceivableBehaviour
{
    /// <summary>Seconds between self-heals.</summary>
    public const float HealInterval = 10f;

    /// <summary>Effects that animation events ask for by name.</summary>
    public AniamtionEffectSettings[] m_呼出しエフェクト設定 = [];

    /// <summary>When unset, the animator on the same object.</summary>
    public Animator m_Animator = null!;

    /// <summary>The template of the life gauge; without one the character shows none.</summary>
    public CharaGaugeUI? m_CharaGaugeUI;

    private float m_CurrentLife;
    private float m_LastMovingTime;
    private float m_PrevHealTime;
    private bool m_IsAppealing;
    private IEnumerator<ActionIterator?>? m_CurrentIterator;
    private StatusAilment? m_CurrentAilment;
    private BodyTint m_Tint;
    private HitBack m_HitBackRoutine;
    private CharaGaugeUI? __GaugeUI;
    private SafeAnimationParameter? m_PositionY;
    private SafeAnimationParameter? m_PostMotionSpeed;

    // Most enemies die without a gauge, a wallet or an upgrade, so those are made on first use.
    private SimpleSubject<float>? m_NormalizedLifeSubject;

    public abstract ICharacterConfig Config { get; }
    public abstract CharaAbilitiesRuntime Abilities { get; }
    public abstract bool PlaySpawnWhenAwake { get; }
    public abstract float MaxLife { get; }
    public abstract float AttackPoint { get; }
    public abstract float AttackRange { get; }
    public abstract SpecialCharacterTag SpecialTag { get; }

    /// <summary>Names this character in hits, so that a kill can be credited.</summary>
    public int CharaId { get; private set; }

    public Pocket Pocket => field ??= new Pocket(Abilities);
    public SkillUpgradeTable Upgrades => field ??= [];
    public CharacterMotionManipulator MotionManipulator => field ??= GetMotionManipulator();
    public float WalkSpeed { get; private set; }
    public float MotionSpeedMultiplier { get; private set; } = 1f;

    /// <summary>Drops fly in once their squared distance is below this.</summary>
    [RunTime]
    public float ItemVacuumRadius { get; set; } = 4f;

    [RunTime]
    public bool IsPausedPlayerControl { get; set; }

    [RunTime]
    public DamageReceivableBehaviour? TargetHeadingTo { get; set; }

    public float CurrentLife
    {
        get => m_CurrentLife;
        set
        {
            m_CurrentLife = value;
            m_NormalizedLifeSubject?.Invoke(NormalizedLife);
        }
    }

    public override float NormalizedLife => Scalar.Clamp01(m_CurrentLife / MaxLife);
    public override IObservable<float> OnNormalizedLifeChanged => m_NormalizedLifeSubject ??= new(NormalizedLife, false);
    public override bool IsNoDamage => (this.IsDead && !m_IsAppealing) || m_CurrentAilment is { IsNoDamage: true };
    public override StatusAilment? CurrentAilment => m_CurrentAilment;
    public override float Mass => Config.Mass;
    public override float HitbackResistance => Config.HitbackResistance;
    public override float Radius => Config.Radius;
    public override bool IsFixed => false;
    public override float PositionY => m_PositionY?.GetFloat(0f) ?? 0f;
    public override Vector3 HudDisplayPosition => Config.Neck.Position;

    public bool IsMe => Singleton.Me == this;

    /// <summary>False while an ailment pins the character down.</summary>
    public bool CanMove => m_CurrentAilment is not { CanMove: false };

    public float LastMovingTime => m_LastMovingTime;
    public (Vector3 Position, float Radius) CharacterCirclePosition => (Transform.Position, Radius);
    public (ItemMasterId Item, float Chance) DropItem => (Config.DropSettings.アイテム, Config.DropSettings.アイテムドロップ率);

    internal bool IsBodyColorFading => m_Tint.IsFading;

    protected CharacterCircle? m_CharacterCircle { get; private set; }

    /// <summary>The routine to run next; it is asked for again whenever the last one ends.</summary>
    public abstract IEnumerable<ActionIterator?> GetCharaControlRoutine();

    public abstract IEnumerable<ActionIterator?> DeathRoutine(CharacterBehaviour? destroyerOrNull);

    public bool IsState(int stateHash) => MotionManipulator.IsState(stateHash);

    public CharacterMotionManipulator GetMotionManipulator() => new(m_Animator, Transform, Config.BaseRotationSpeed);

    public Vector3? GetAttackDirection(AttackDirection attackDirection, float attackRange) =>
        attackDirection.GetAttackDirection(attackRange, position2d, Transform.Forward, Team);

    public void ResetCurrentState()
    {
        TargetHeadingTo = null;
        m_IsAppealing = false;
    }

    /// <summary>Drops the control routine; the next frame starts a new one.</summary>
    public void ForceExitRoutine() => m_CurrentIterator = null;

    /// <summary>The life gauge, borrowed from the HUD when there is none or a death gave it back.</summary>
    public CharaGaugeUI? AddOrGetGaugeUI()
    {
        if (__GaugeUI?.m_Target != this && m_CharaGaugeUI is not null)
            __GaugeUI = Singleton.HUD.Gauges.Lend(m_CharaGaugeUI, this);
        return __GaugeUI;
    }

    /// <summary>Tints the body; an alpha of 0 leaves it as painted.</summary>
    public void SetBodyColor(Color color, float alpha) => m_Tint.Set(color, alpha);

    public void ChangeBodyColor(Color color, float fromAlpha, float toAlpha, float duration) =>
        m_Tint.Fade(color, fromAlpha, toAlpha, duration);

    /// <summary>Experience goes to the local player, whoever picked it up.</summary>
    public void OnRetrieveHaku(float hakuPower) => Singleton.Me.Pocket.ExpInc(hakuPower);

    /// <summary>Coins go to the local player, whoever picked them up.</summary>
    public void OnRetrieveCoin(float coinPower) => Singleton.Me.Pocket.CoinInc(coinPower);

    public override bool OnDamage(DamageArgs args, IAttacker attacker)
    {
        if (Config.IgnoreFrontDamage && args.HasDirection && Vector3.Dot(args.SpecifiedDirection, Transform.Forward) < 0f)
            return false;

        // A gauge made for a killing hit would remove itself before it was ever drawn.
        var isOverKilled = this.IsDead;
        if (!isOverKilled && args.Damage < m_CurrentLife)
            AddOrGetGaugeUI();

        CurrentLife = MathF.Max(0f, m_CurrentLife - args.Damage);
        ChangeBodyColor(Color.Red, 1f, 0f, 0.2f);
        if (this.IsDead && !isOverKilled)
            Death(args.AttackerCharaId);
        else if (!this.IsDead && args.Ailment != AilmentType.None)
            SetStatusAilment(args.Ailment, args.AilmentArgs ?? new AilmentArgs());

        m_HitBackRoutine = new HitBack((position2d - attacker.position2d).Normalized * (args.HitBackPower / HitbackResistance));
        m_HitBackRoutine.Step(this);
        if (IsMe)
            VibrationManager.ShortVibration();

        this.ShowDamageNumber(args.Damage);
        return true;
    }

    public void Death(int? destroyerCharaId)
    {
        if (!IsAlive)
        {
            Log.Info("_Deathが呼ばれましたが、すでに破壊されています。念のためDestroyだけ呼んで終了します。");
            SceneObject.Destroy();
            return;
        }

        ForceExitRoutine();
        velocity2d = Vector2.Zero;
        DeathRoutine(destroyerCharaId is { } id ? FindCharacter(id) : null).StartRoutine(this);
    }

    /// <summary>Inflicts an ailment; false when the current one refuses to give way.</summary>
    public virtual bool SetStatusAilment(AilmentType ailmentType, AilmentArgs args)
    {
        if (m_CurrentAilment is { IsCompleted: false, CanOverride: false })
            return false;

        EndAilment();
        var ailment = ailmentType.CreateInstance(this, args);
        m_CurrentAilment = ailment;

        // Listen first: an ailment of no length completes while it is being activated.
        ailment.OnCompleted.Subscribe(_ => EndAilment());
        ailment.Activate();
        if (!ailment.CanMove)
        {
            ResetCurrentState();
            m_CurrentIterator = ailment.WaitForComplete().MergeAdjust(ActionFactory.Infinite(SlideWithMotion)).Flatten();
        }

        return true;
    }

    [AnimationCallback("Plays the effect of this name")]
    public void PlayEffect(string effectName)
    {
        foreach (var entry in m_呼出しエフェクト設定)
        {
            if (entry.m_Name != effectName)
                continue;

            entry.m_Effect.Play(Transform);
            return;
        }

        Log.Error($"[{Name}] 指定したエフェクト({effectName})が「m_呼出しエフェクト設定」に登録されていません。");
    }

    // Clips may still name these events, which mean nothing to a character.
    [AnimationCallback] public void PlaySound(string name) { }
    [AnimationCallback] public void PlaySoundS(string name) { }
    [AnimationCallback] public void PlaySoundSS(string name) { }
    [AnimationCallback] public void Sound(string name) { }
    [AnimationCallback] public void Effect(string name) { }
    [AnimationCallback] public void ShakeCamera() { }
    [AnimationCallback] public void Swing() { }
    [AnimationCallback] public void NewEvent(string name) { }
    [AnimationCallback] public void ComboDisable(string name) { }
    [AnimationCallback] public void ComboEnable(string name) { }
    [AnimationCallback] public void BlockEnable(string name) { }
    [AnimationCallback] public void BlockDisable(string name) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Animator ??= this.Require<Animator>();
        CharaId = Rng.Range(0, int.MaxValue);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CurrentLife = MaxLife;
        m_PositionY = new SafeAnimationParameter(m_Animator, Defines.AnimationCurveKey.PositionY);
        m_PostMotionSpeed = new SafeAnimationParameter(m_Animator, Defines.AnimationCurveKey.PostMotionSpeed);
        WalkSpeed = Config.BaseWalkSpeed * Abilities.WalkSpeedMultiplier;
        if (Team == CharacterTeam.EnemyTeam)
        {
            // A little variety keeps a wave from marching in step.
            WalkSpeed *= Rng.Range(0.8f, 1.2f);
            MotionSpeedMultiplier = Rng.Range(0.9f, 1.1f);
        }

        m_Tint = new BodyTint(this.GetComponentsInChildren<MeshRenderer>());
        SetBodyColor(Color.Black, 0f);
        AddCircleIfMissing();
        if (Team == CharacterTeam.EnemyTeam && SpecialTag == SpecialCharacterTag.Boss)
            GeneralSettings.Shared.m_BossGaugeUITemplate.Instantiate(Singleton.HUD.m_SafeArea.Transform).Set(this);
        if (PlaySpawnWhenAwake)
            m_CurrentIterator = AppearRoutine().Flatten();
    }

    protected sealed override void OnUpdate()
    {
        Think();
        m_Tint.Step();
        m_HitBackRoutine.Step(this);
    }

    /// <summary>One step of the character's own will. Reactions to hits go on even in frames that skip it.</summary>
    protected virtual void Think()
    {
        m_PostMotionSpeed?.SetFloat(m_Animator.GetFloat(Defines.AnimationCurveKey.MotionSpeed) * MotionSpeedMultiplier);
        if (this.IsDead)
            return;

        StepControlRoutine();
        if (IsState(Defines.CharaMotionStates.STATE_RUN))
            m_LastMovingTime = Time.Elapsed;
        HealIfDue();
    }

    /// <summary>The place to undo whatever an override of <see cref="SetStatusAilment"/> switched off.</summary>
    protected abstract void OnAilmentEnded(StatusAilment ailment);

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The ailment's effect is no child of the body and would hang in the air.
        m_CurrentAilment?.Dispose();

        // A circle that an ailment has hidden doesn't notice by itself.
        m_CharacterCircle.IfAlive()?.SceneObject.Destroy();
    }

    protected void AddCircleIfMissing()
    {
        if (m_CharacterCircle is { IsAlive: true })
            return;

        m_CharacterCircle = GeneralSettings.Shared.m_CharacterCircleTemplate.Instantiate();
        m_CharacterCircle.Set(this);
    }

    // Nearly every kill is the player's, and she is first in the list.
    private static CharacterBehaviour? FindCharacter(int charaId)
    {
        foreach (var character in CharacterPool.All)
        {
            if (character.CharaId == charaId)
                return character;
        }

        return null;
    }

    private void StepControlRoutine()
    {
        try
        {
            // A step may kill the character or replace the routine; then it is not for this one to be followed up.
            var routine = m_CurrentIterator;
            if (routine?.MoveNext() == true || routine != m_CurrentIterator)
                return;

            ResetCurrentState();
            var next = Singleton.Shared is { IsAlive: true } ? GetCharaControlRoutine() : ActionFactory.Infinite();
            m_CurrentIterator = next.Flatten();
            m_CurrentIterator.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error($"[{Name}] イテレータを再生中にエラー発生 次フレームで再起動します。 : {error}");
            ForceExitRoutine();
        }
    }

    private void HealIfDue()
    {
        if (Abilities.SelfHealingRate <= 0f || DefaultTime.time <= m_PrevHealTime + HealInterval)
            return;

        m_PrevHealTime = DefaultTime.time;
        CurrentLife += MaxLife * Abilities.SelfHealingRate * HealInterval;
    }

    private void EndAilment()
    {
        if (m_CurrentAilment is not { } ailment)
            return;

        m_CurrentAilment = null;
        ailment.Dispose();
        OnAilmentEnded(ailment);
    }

    private void SlideWithMotion() => velocity2d = Transform.Forward.XZ * m_Animator.GetFloat(Defines.AnimationCurveKey.ForwardSpeed);

    private IEnumerable<ActionIterator?> AppearRoutine()
    {
        m_IsAppealing = true;
        GeneralSettings.Shared.Effects.m_Spawn.Play(Transform);
        ChangeBodyColor(Color.Black, 1f, 0f, 2f);
        if (m_Animator.HasState(Defines.CharaMotionStates.STATE_APPEAL))
            yield return MotionManipulator.GetMotionRoutine(Defines.CharaMotionStates.STATE_APPEAL).AsAction();
        m_IsAppealing = false;
    }

    /// <summary>An effect under the name that animation events know it by.</summary>
    public sealed class AniamtionEffectSettings
    {
        public required string m_Name;
        public required EffectAndSound m_Effect;
    }
}
