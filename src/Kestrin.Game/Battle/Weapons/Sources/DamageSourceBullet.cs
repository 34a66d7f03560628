/*
 * Flies one projectile frame by frame and settles what each hit does to it. Set has to run before
 * the first update or hit, since flight, damage and homing read the settings it stores. OnUpdate
 * then checks the range, lets TryFly steer and move the bullet, and hands over to the base update
 * only if the bullet is still going. Bullets of one attack share a shot identifier, under which
 * LockOnTable counts their targets so that they can spread out.
 */
namespace Kestrin.Battle;

/// <summary>A flying shot. It may home, veer, ricochet between enemies and reflect off an arena's walls.</summary>
public sealed class DamageSourceBullet : DamageSourceBase
{
    /// <summary>The hit effect plays on the receiver rather than on the bullet.</summary>
    public bool m_ヒットエフェクトを敵の位置に発生;

    private BulletAttackSettings args = null!;
    private int m_BounceWall;
    private int m_BounceEnemy;
    private int m_ShotIdentifier;
    /// <summary>
    /// The heading after this frame's flight. A ricochet in OnHitTarget turns Transform.Forward, so
    /// the knockback direction is kept apart from it.
    /// </summary>
    private Vector3 m_PrevForward;
    private Vector2 m_PrevAttackerPosition;
    private Vector2 m_StartPosition;
    private DamageReceivableBehaviour? m_LockedOnTarget;

    public override float HitInterval => args.HitInterval;
    public override float? LifeTime => args.Lifetime;

    /// <summary>Whether a move leaves the area; if so, it is mirrored along one axis.</summary>
    public static bool CheckReflect(Vector2 position, Vector2 move, Rect area, out Vector2 reflected)
    {
        var end = position + move;
        var crossesSide = end.X < area.XMin || end.X > area.XMax;
        var crossesEnd = end.Y < area.YMin || end.Y > area.YMax;
        // A move that crosses both a side and an end is mirrored in X only. With an area from 0 to
        // 10, a move of (2, 1) from (9, 5) would end at X = 11 and becomes (-2, 1).
        reflected = crossesSide ? move.WithX(-move.X) : crossesEnd ? move.WithY(-move.Y) : move;
        return crossesSide || crossesEnd;
    }

    /// <param name="shotIdentifier">Shared by all the bullets of one attack.</param>
    public void Set(BulletAttackSettings args, IAttacker skill, int shotIdentifier)
    {
        this.args = args;
        SetBase(skill, args.AdditionalAttacks);
        (m_BounceWall, m_BounceEnemy, m_ShotIdentifier) = (args.BounceWall, args.BounceEnemy(skill), shotIdentifier);
        (m_PrevForward, m_StartPosition, m_PrevAttackerPosition) = (Transform.Forward, Transform.Position.XZ, skill.position2d);
    }

    public override DamageArgs GetDamageArgs() => DescribeHit(m_PrevForward, args.HitBackPower);

    public override void OnHitTarget(DamageReceivableBehaviour target, out bool willDestroy)
    {
        args.HitEffect.Play(m_ヒットエフェクトを敵の位置に発生 ? target.Transform : Transform);
        // Decided before the count drops: with one bounce left the bullet survives this hit, and
        // the next one destroys it unless it penetrates. A penetrating bullet without bounces
        // flies straight on.
        willDestroy = m_BounceEnemy <= 0 && !args.IsPenetrating;
        if (m_BounceEnemy <= 0)
            return;

        m_BounceEnemy--;
        var position = Transform.Position;
        // The subtraction binds tighter than ??, so with no other opponent the whole difference is
        // null and a random direction is taken.
        var heading = (NearestTarget(without: target)?.position2d - position.XZ ?? Rng.InsideUnitCircle).Normalized;
        Transform.Forward = heading.ToVector3();
        // Moves the bullet to one unit from the struck receiver's centre along the new heading, at
        // its old height.
        Transform.Position = (target.position2d + heading).ToVector3(y: position.Y);
    }

    /// <summary>The opponent nearest to the shooter, but for one.</summary>
    public DamageReceivableBehaviour? NearestTarget(DamageReceivableBehaviour? without) =>
        Skill.Team.GetEnemies().FindNearestAlive(Skill.position2d, out _, receiver => receiver == without);

    public DamageReceivableBehaviour? GetHomingTarget()
    {
        // A lock lasts as long as its target lives. The type that takes the nearest enemy every
        // time never sets this field, so it searches anew on each call.
        if (m_LockedOnTarget is { IsAlive: true, IsDead: false })
            return m_LockedOnTarget;

        var opponents = Skill.Team.GetEnemies();
        var from = args.HomingSearchType switch
        {
            HomingSearchType.弾から近くの敵 => Transform.Position.XZ,
            HomingSearchType.発射者から近い敵 => Skill.position2d,
            var unknown => throw new InvalidOperationException(unknown.ToString()),
        };
        var nearest = opponents.FindNearestAlive(from, out _);
        // Without overlap, if a sibling holds the nearest enemy A, the search is repeated over
        // those not held and may give B. If all are held, A is shared and its count rises to 2.
        return args.HomingType switch
        {
            HomingType.常に最も近い敵 => nearest,
            HomingType.ロックオン => LockOn(nearest),
            HomingType.ロックオン_重複なし when nearest is null || !IsHeld(nearest) => LockOn(nearest),
            HomingType.ロックオン_重複なし => LockOn(opponents.FindNearestAlive(from, out _, IsHeld) ?? nearest),
            var unknown => throw new InvalidOperationException(unknown.ToString()),
        };
    }

    protected override void OnCreate() => DamageSourceBulletPool.Add(this);

    protected override void OnUpdate()
    {
        // The range is the straight distance from the start, not the path flown, and is compared
        // squared to spare a root. It is tested first, so a bullet already out of range does not
        // move again.
        if (Vector2.DistanceSquared(m_StartPosition, Transform.Position.XZ) > args.AttackRange(Skill).Square() || !TryFly())
        {
            DestroySelf(playDestoryEffect: true);
            return;
        }

        m_PrevForward = Transform.Forward;
        base.OnUpdate();
    }

    /// <summary>
    /// Gives the lock back; otherwise the target would stay counted as held and later bullets of
    /// the same attack would avoid it.
    /// </summary>
    protected override void OnDestroy()
    {
        DamageSourceBulletPool.Remove(this);
        LockOn(null);
    }

    private static float EaseOut(float progress) => EasingMode.EaseOut.Lerp(progress, 1f);

    private bool IsHeld(DamageReceivableBehaviour target) => LockOnTable.IsHeld(m_ShotIdentifier, target);

    private DamageReceivableBehaviour? LockOn(DamageReceivableBehaviour? target)
    {
        // The table needs the old target to lower its count, so this comes before the field is
        // overwritten.
        LockOnTable.Move(m_ShotIdentifier, m_LockedOnTarget, target);
        return m_LockedOnTarget = target;
    }

    /// <summary>One frame of flight; false when it ends at a wall.</summary>
    private bool TryFly()
    {
        var age = NormalizedTime;
        // Steering comes before the move is worked out, because the move follows the new Forward.
        var speedFactor = Home(args.HomingPower(Skill, age));
        if (args.AngularSpeed(age) is not 0f and var veer)
            Transform.Rotation = (Quaternion.Euler(0f, veer * Time.DeltaTime, 0f) * Transform.Rotation).Normalized;

        var move = Transform.Forward.XZ * (args.Speed(age) * Time.DeltaTime);
        if (args.UseLocalCoordinates)
        {
            // Adds the shooter's own shift since the last frame, so the bullet travels along with
            // it. The wall check below then sees the whole step.
            move += Skill.position2d - m_PrevAttackerPosition;
            m_PrevAttackerPosition = Skill.position2d;
        }

        // When nothing is crossed, CheckReflect hands the move back unchanged, so overwriting it
        // here does no harm.
        if (Singleton.Physics.LimitedArea is { } arena && CheckReflect(Transform.Position.XZ, move, arena.rect, out move))
        {
            // With no wall bounces left the step is not applied, and OnUpdate destroys the bullet
            // where it stands.
            if (m_BounceWall <= 0)
                return false;

            m_BounceWall--;
            Transform.Forward = move.ToVector3();
        }

        Transform.Position += (move * speedFactor).ToVector3();
        return true;
    }

    /// <summary>Turns towards the target, and gives the share of its speed that the brakes leave the bullet.</summary>
    private float Home(float degreesPerSecond)
    {
        // The power is tested first, so a bullet that is not homing yet neither searches nor takes
        // a lock.
        if (degreesPerSecond <= 0f || GetHomingTarget() is not { } target)
            return 1f;

        var toTarget = (target.Transform.Position - Transform.Position).WithY(0f);
        var angle = Vector3.Angle(toTarget, Transform.Forward.WithY(0f));
        if (angle >= args.HomingMaxAngle)
            return 1f;

        Transform.Rotation =
            Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(toTarget), degreesPerSecond * Time.DeltaTime);
        var speedFactor = args.HomingAngleBrake > 0f ? 1f - EaseOut(angle / 180f) * args.HomingAngleBrake : 1f;
        // With a brake distance of 4 and the target 3 away, 0.25 goes into the easing; from 4
        // outwards it is 0. The guard also keeps a zero distance out of the division.
        if (args.HomingDistanceBrake > 0f)
            speedFactor *= 1f - EaseOut(1f - Scalar.Clamp01(toTarget.Length() / args.HomingDistanceBrake));
        return speedFactor;
    }
}
