/*
 * Runs the hero from spawn to death: stats come from the CharaRuntime in Args, skills from
 * SkillBag, and movement from either PlayerWalking or PlayerRiding. She must be created through
 * Instantiate, because OnStart throws when Args is null. OnStart subscribes to the bag and then
 * fills it; after that, bag updates decide through RideWhatTheBagHolds whether she rides. OnDamage
 * and SetStatusAilment add her own reactions to the base class's. DeathRoutine waits for
 * CheckRevive, which may call Revive, and destroys her only if she is still dead.
 */
namespace Kestrin.Battle;

/// <summary>The hero. The player only steers her; her skills attack by themselves.</summary>
public sealed class PlayerBehaviour : CharacterBehaviour
{
    /// <summary>The aiming range when the main skill has none.</summary>
    private const float DefaultAttackRange = 100f;

    private const float ScreenFlashDuration = 0.25f;

    [RunTime]
    public PlayerGameState m_PlayState;

    private readonly SimpleSubject<float> m_PlayerFovSubject = new(0f, false);
    /// <summary>
    /// Goes up only after an accepted revive; any value above zero means that the next death brings
    /// no offer.
    /// </summary>
    private int m_ReviveCount;
    private RoutineHandler? m_ScreenRedRoutine;

    public PlayerSharedConfig PlayerConfig { get; private set; } = null!;
    public InstantiateArgs Args { get; private set; } = null!;
    /// <summary>
    /// Reads through Args, so this and the stats built on it throw until Instantiate has assigned
    /// Args.
    /// </summary>
    public CharaRuntime Chara => Args.charaRuntime;

    /// <summary>Empty until the player's first frame.</summary>
    public SkillBag SkillBag { get; } = new();

    /// <summary>The vehicle being ridden, if any.</summary>
    public VehicleBehaviour? m_CurrentVehicle { get; private set; }

    /// <summary>Set once the battle has its result: from then on nothing hurts her and no revive is offered.</summary>
    [RunTime]
    public bool IsBattleOver { get; set; }

    /// <summary>The camera size that her speed calls for, every frame.</summary>
    public IObservable<float> OnPlayerFovChanged => m_PlayerFovSubject;

    public override CharacterTeam Team => CharacterTeam.PlayerTeam;
    public override SpecialCharacterTag SpecialTag => SpecialCharacterTag.None;
    public override bool PlaySpawnWhenAwake => false;
    public override ICharacterConfig Config => PlayerConfig;
    public override CharaAbilitiesRuntime Abilities => Chara.m_Abilities;
    public override float MaxLife => Chara.m_BattleStats.m_Life;
    public override float AttackPoint => Chara.m_BattleStats.m_Atk;
    public override bool IsNoDamage => IsBattleOver || base.IsNoDamage;

    /// <summary>
    /// Falls back to 100 in three cases: no main skill, a main skill that is not in the bag, or one
    /// whose instance gives a null range.
    /// </summary>
    public override float AttackRange =>
        Chara.m_MainSkill is { } main && SkillBag.m_Skills.TryGetValue(main.m_Skill.Id, out var skill)
            ? skill.m_Instance.AttackRange ?? DefaultAttackRange
            : DefaultAttackRange;

    public static PlayerBehaviour Instantiate(CharaRuntime charaRuntime, Vector3 position, Quaternion rotation)
    {
        var player = charaRuntime.m_Template.Instantiate(position, rotation).Require<PlayerBehaviour>();
        player.Args = new InstantiateArgs(charaRuntime);
        return player;
    }

    /// <summary>Puts a weapon model in her right hand.</summary>
    public void SetWeaponTemplate(SceneObject weaponTemplate)
    {
        var weapon = weaponTemplate.Instantiate(PlayerConfig.RightHand).Transform;
        weapon.LocalPosition = PlayerConfig.WeaponPositionOffset;
        weapon.LocalRotation = PlayerConfig.WeaponQuaternionOffset;
    }

    /// <summary>
    /// The mode is picked once per call, and a routine already running keeps its own. That is why
    /// RideWhatTheBagHolds forces the routine to exit after changing the vehicle.
    /// </summary>
    public override IEnumerable<ActionIterator?> GetCharaControlRoutine() =>
        m_CurrentVehicle is { IsAlive: true } vehicle ? PlayerRiding.GetRoutine(this, vehicle) : PlayerWalking.GetRoutine(this);

    public override bool OnDamage(DamageArgs args, IAttacker attacker)
    {
        // Answers true, as for a hit that landed, though no life is lost.
        if (IsBattleOver)
            return true;

        // On a vehicle, an attack by a character never reaches the base class: it costs her
        // nothing and may ram the enemy instead. Attackers that are not characters fall through to
        // the normal damage below.
        if (m_CurrentVehicle is { IsAlive: true } vehicle && attacker.TryGetAsCharacter(out var enemy))
        {
            vehicle.RamIfTouching(enemy, attacker.attackerRadius);
            return true;
        }

        if (!base.OnDamage(args, attacker))
            return false;

        // The running fade is stopped first, otherwise two routines would write the same image's
        // colour. The new flash starts again at full strength.
        m_ScreenRedRoutine?.Stop();
        m_ScreenRedRoutine = ActionFactory.Await(ScreenFlashDuration, FadeScreenFlash).StartRoutineWithHandle(this);
        GeneralSettings.Shared.Effects.m_MyDamage.Play(Transform);
        return true;
    }

    public override bool SetStatusAilment(AilmentType ailmentType, AilmentArgs args)
    {
        if (!base.SetStatusAilment(ailmentType, args))
            return false;

        // Read after the base call, so that it reflects the ailment just accepted. The skills stay
        // off until OnAilmentEnded turns them on again.
        if (CurrentAilment is { CanAttack: false })
            SetSkillsActive(false);
        return true;
    }

    public override IEnumerable<ActionIterator?> DeathRoutine(CharacterBehaviour? destroyerOrNull)
    {
        MotionManipulator.PlayMotion(Defines.CharaMotionStates.STATE_DEATH);
        // An iterator can't await, so the task is polled once per frame until the player has
        // decided.
        var decision = CheckRevive();
        while (!decision.IsCompleted)
            yield return null;

        // A decision that failed has revived nobody, so it counts as declined.
        decision.Forget();
        // CheckRevive returns no answer, so IsDead tells whether she was revived.
        if (!this.IsDead)
        {
            Log.Info("[DeathRoutine] 復活していたのでDeathはとりやめ");
            yield break;
        }

        // Only Playing turns into GameOvered, so a Retired state survives her death. GameOvered
        // also keeps OnAilmentEnded from switching the skills back on during the wait before the
        // explosion.
        if (m_PlayState == PlayerGameState.Playing)
            m_PlayState = PlayerGameState.GameOvered;
        SetSkillsActive(false);
        yield return ActionFactory.Await(Config.TimeDurationToDeathExplosion);

        GeneralSettings.Shared.Effects.m_Death.Play(Transform);
        SceneObject.Destroy();
    }

    /// <summary>Offers the battle's one revive under a pause.</summary>
    public async Task CheckRevive()
    {
        var stage = Singleton.Stage;
        if (m_ReviveCount > 0)
        {
            AnalyticsController.SendCustomEvent(AnalyticsEventType.StageDeath_2nd, stage);
            return;
        }

        AnalyticsController.SendCustomEvent(AnalyticsEventType.StageDeath_1st, stage);
        // Waiting for a turn can take a while and the battle may end meanwhile, hence the second
        // look at IsBattleOver. The using declaration ends the pause on each way out, exceptions
        // included.
        using var pause = await TimePause.CreatePauseAsync(DestroyToken);
        if (IsBattleOver)
            return;

        var (revives, means) = await Singleton.PageGenerator.ShowAskRevive();
        // A refusal is logged as NoRetry whatever the means; an acceptance without a means is
        // logged as Undefined.
        var type = revives ? means ?? AnalyticsEventRetry.Type.Undefined : AnalyticsEventRetry.Type.NoRetry;
        AnalyticsController.SendCustomEvent(AnalyticsEventType.Retry, new AnalyticsEventRetry(stage, type));
        if (!revives)
            return;

        Revive();
        // Counted only once Revive has returned, so an offer that was declined or cancelled does
        // not use up the revive.
        m_ReviveCount++;
    }

    /// <summary>
    /// Refills her life, grants the invincibility from the shared settings and restores her
    /// displays. It neither checks nor raises m_ReviveCount; CheckRevive does both.
    /// </summary>
    public void Revive()
    {
        CurrentLife = MaxLife;
        SetStatusAilment(AilmentType.Invincible, GeneralSettings.Shared.Ailment.m_復活時の無敵状態);

        // The gauge and the circle removed themselves when she fell.
        AddCircleIfMissing();
        ShowRideGauge();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Config and SetWeaponTemplate rely on this: PlayerConfig is null before it, and Set finds
        // the right hand that holds the weapon.
        PlayerConfig = this.Require<PlayerSharedConfig>();
        PlayerConfig.Set(m_Animator);
    }

    protected override void OnStart()
    {
        if (Args is null)
        {
            throw new InvalidOperationException(
                $"[{Name}] InstantiatArgsがnullです。多分テンプレートをそのままシーンにおいてます。Instantiate関数経由で生成してください。");
        }

        PlayerPool.Add(this);
        m_CharaGaugeUI = GeneralSettings.Shared.m_GaugeUI.m_CharaGaugeUI;
        // Subscribed before the bag is filled, so that a vehicle among the starting equipment is
        // noticed if filling raises an update.
        SkillBag.OnSkillUpdated.Subscribe(_ => RideWhatTheBagHolds()).AddTo(SceneObject);
        SkillBag.Set(this, Chara.m_SkillEquipments);
        base.OnStart();
        // Other players' heroes stop here: only the local one gets a gauge at the start and drives
        // the HUD.
        if (!IsMe)
            return;

        AddOrGetGaugeUI();
        PlayerHudBinding.Bind(this, Singleton.HUD);
    }

    protected override void Think()
    {
        base.Think();
        m_PlayerFovSubject.Invoke(GeneralSettings.Shared.m_SpeedToFov.Evaluate(velocity2d.Length()));
    }

    protected override void OnAilmentEnded(StatusAilment ailment)
    {
        // Undoes what SetStatusAilment did, but only for an ailment that had blocked attacks, and
        // not once the game is over.
        if (!ailment.CanAttack && m_PlayState != PlayerGameState.GameOvered)
            SetSkillsActive(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerPool.Remove(this);
        Log.Info("プレイヤーがDestroyされました。");
    }

    /// <summary>
    /// Alpha falls from 1 at the start to 0 after 0.25 seconds.
    /// </summary>
    private static void FadeScreenFlash(float elapsed) =>
        Singleton.DamageEffectImage.Color = Color.White.WithAlpha(1f - EasingMode.EaseIn.Lerp(elapsed, ScreenFlashDuration));

    private void SetSkillsActive(bool active)
    {
        foreach (var skill in SkillBag.m_Skills.Values)
            skill.m_Instance.SceneObject.SetActive(active);
    }

    /// <summary>
    /// Runs on each bag update, but goes on only when the vehicle has changed, so levelling another
    /// skill does not interrupt her movement. If the bag holds several vehicles, the first one
    /// counts.
    /// </summary>
    private void RideWhatTheBagHolds()
    {
        var vehicle = SkillBag.m_Skills.Values.Select(skill => skill.m_Instance).OfType<VehicleBehaviour>().FirstOrDefault();
        if (vehicle == m_CurrentVehicle)
            return;

        // PlayerRiding writes a lean into Z and a bob into Y; both are cleared here, or she would
        // walk on tilted and off the ground.
        if (m_CurrentVehicle is not null)
        {
            m_PlayerFovSubject.Invoke(0f);
            Transform.Rotation = Transform.Rotation.Z(0f);
            Transform.Position = Transform.Position.WithY(0f);
        }

        // Assigned before ForceExitRoutine, because GetCharaControlRoutine reads it to choose the
        // next routine.
        m_CurrentVehicle = vehicle;
        vehicle?.Mount(this);
        ShowRideGauge();
        ForceExitRoutine();
    }

    private void ShowRideGauge() => AddOrGetGaugeUI()?.SetLifeTimeGaugeActive(m_CurrentVehicle is not null, this, m_CurrentVehicle);

    public sealed class InstantiateArgs(CharaRuntime charaRuntime)
    {
        public readonly CharaRuntime charaRuntime = charaRuntime;
    }
}
