namespace Kestrin.Battle;

/// <summary>A mind whose motions do the work: their curves move the enemy and their events fire its attacks.</summary>
public abstract class AttackableEnemyControlBehaviour : EnemyControlBehaviour
{
    /// <summary>An enemy aims at the player wherever she is.</summary>
    private const float AimRange = 10000f;

    private const float FirstShootLineLength = 20f;

    /// <summary>Seconds that the aiming line allows for the attack motion to begin.</summary>
    private const float ShootLineGrace = 0.15f;

    /// <summary>How attacks are aimed.</summary>
    public AttackDirection m_攻撃方向;

    /// <summary>The main attack.</summary>
    public AttackSettingsBase? m_攻撃設定ファイル;

    /// <summary>Further attacks, which animation events ask for by name.</summary>
    public AttackSettingsBase[] m_サブ攻撃設定ファイル = [];

    private SceneObject? m_CurrentShootLine;

    public AttackSettingsBase? Attacker => m_攻撃設定ファイル;
    public AttackSettingsBase[] SubAttackers => m_サブ攻撃設定ファイル;
    public IEnumerable<AttackSettingsBase> AllAttackers => Attacker is null ? SubAttackers : SubAttackers.Prepend(Attacker);

    public override float AttackRange(IAttacker self) => Attacker?.AttackRange(self) ?? 0f;

    public override Vector2 GetVelocity()
    {
        var animator = context.animator;
        var ahead = Transform.Forward.XZ.Normalized;
        var motion = ahead * animator.GetFloat(Defines.AnimationCurveKey.ForwardSpeed)
            - ahead.Perpendicular * animator.GetFloat(Defines.AnimationCurveKey.RightSpeed);
        return motion * (animator.GetFloat(Defines.AnimationCurveKey.MotionSpeed) * context.self.WalkSpeed);
    }

    [AnimationCallback("Fires the sub-attack of this name, or the main attack without one")]
    public void Attack(string? args)
    {
        var enemy = context.self;
        var direction = enemy.GetAttackDirection(m_攻撃方向, AimRange) ?? enemy.Transform.Forward;
        var attack = string.IsNullOrEmpty(args) ? Attacker : FindSubAttack(args);
        attack?.AttackRoutine(enemy, direction).StartRoutine();
        HideShootLine();
    }

    /// <summary>Shows a line that follows the target until the attack is fired.</summary>
    public void ShowShootLine(DamageReceivableBehaviour target)
    {
        HideShootLine();
        var line = GeneralSettings.Shared.m_ShootLineTemplate.Instantiate(Transform);
        line.Transform.LocalPosition = Vector3.Zero;
        line.Transform.LocalRotation = Quaternion.Identity;
        line.Transform.LocalScale = new Vector3(1f, 1f, FirstShootLineLength) / Transform.LocalScale;
        m_CurrentShootLine = line;
        GetShootLineRoutine(line, context.self, target).StartRoutine(line.Transform);
    }

    public static IEnumerable<ActionIterator?> GetShootLineRoutine(
        SceneObject shootLineObj, EnemyBehaviour self, DamageReceivableBehaviour target)
    {
        var motion = self.MotionManipulator;
        var started = Time.Elapsed;
        while (shootLineObj.IsAlive && self.IsAlive)
        {
            if (Time.Elapsed - started > ShootLineGrace && !motion.IsState(Defines.CharaMotionStates.STATE_ATTACK))
                break;

            if (target.IsAlive)
            {
                var direction = self.GetVectorTo(target).Normalized;
                motion.LookAtImmediately(direction);
                shootLineObj.Transform.LocalScale = new Vector3(1f, 1f, direction.Length()) / self.Transform.LocalScale;
            }

            yield return null;
        }

        shootLineObj.Destroy();
    }

    protected override void OnDestroy() => HideShootLine();

    /// <summary>What to do in a pass that found nothing to do.</summary>
    protected ActionIterator Rest()
    {
        context.controller.PlayMotion(Defines.CharaMotionStates.STATE_IDLE);
        return ActionFactory.Await(1f);
    }

    private AttackSettingsBase FindSubAttack(string name) =>
        Array.Find(SubAttackers, attack => attack.Name == name)
        ?? throw new InvalidOperationException($"[{Name}] 攻撃が見つかりませんでした:{name}");

    private void HideShootLine() => m_CurrentShootLine.IfAlive()?.Destroy();
}
