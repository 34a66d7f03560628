namespace Kestrin.Battle;

/// <summary>Plays a character's motions and turns its body. Directions lie on the battle plane.</summary>
public sealed class CharacterMotionManipulator(Animator animator, Transform transform, float rotationSpeed)
{
    /// <summary>A direction whose squared length is below this is too short to face.</summary>
    public const float NoDirection = 0.001f;

    public Animator Animator { get; } = animator;
    public Transform Transform { get; } = transform;

    /// <summary>Half-turns per second.</summary>
    public float RotationSpeed { get; } = rotationSpeed;

    /// <summary>The upright rotation that faces a direction on the plane.</summary>
    public static Quaternion Facing(Vector2 direction) => Quaternion.LookRotation(direction.ToVector3(y: 0f));

    public bool IsState(int stateHash) => Animator.IsState(stateHash);

    public Vector2 HeadTo(Transform other) => (other.Position - Transform.Position).XZ;

    public void PlayMotion(int stateHash, float normalizedTime = 0f)
    {
        if (Animator.IsAlive)
            Animator.Play(stateHash, normalizedTime);
    }

    public void PlayMotionFade(int stateHash, float fixedTransitionDuration)
    {
        if (Animator.IsAlive)
            Animator.CrossFade(stateHash, fixedTransitionDuration);
    }

    public IEnumerable<ActionIterator?> GetMotionRoutine(
        int stateHash, MotionEndType motionEndType = MotionEndType.モーションが終了するまで, float? timeoutTime = null) =>
        Animator.GetMotionRoutine(stateHash, motionEndType, timeoutTime);

    /// <summary>Plays a motion while turning after a target, as keenly as the motion's chase curve says.</summary>
    public IEnumerable<ActionIterator?> GetMotionRoutineWithBodyRotate(
        int stateHash, MotionEndType motionEndType, float? timeoutTime, Component? lockedTarget) =>
        GetMotionRoutine(stateHash, motionEndType, timeoutTime).MergeAdjust(Chase(lockedTarget));

    public void LookAtImmediately(Vector2 direction)
    {
        if (!direction.IsZero(NoDirection))
            Transform.Rotation = Facing(direction);
    }

    public void LookAtImmediately(Component target) => LookAtImmediately(HeadTo(target.Transform));

    /// <summary>Turns at the character's own speed until within a degree of the direction.</summary>
    public IEnumerable<ActionIterator?> LookFor(Vector2 direction)
    {
        if (direction.IsZero(NoDirection))
            yield break;

        var goal = Facing(direction);
        while (Quaternion.Angle(Transform.Rotation, goal) > 1f)
        {
            TurnToward(goal, 1f);
            yield return null;
        }
    }

    public IEnumerable<ActionIterator?> LookAt(Vector2 destination) => LookFor(destination - Transform.Position.XZ);

    public void MoveForward(Vector2 direction)
    {
        LookAtImmediately(direction);
        KeepPlaying(Defines.CharaMotionStates.STATE_RUN);
    }

    public void Idle() => KeepPlaying(Defines.CharaMotionStates.STATE_IDLE);

    public void AttackPose() => KeepPlaying(Defines.CharaMotionStates.STATE_ATTACK);

    private void KeepPlaying(int stateHash)
    {
        if (!IsState(stateHash))
            PlayMotion(stateHash);
    }

    private void TurnToward(Quaternion goal, float keenness) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, goal, keenness * Time.DeltaTime * 180f * RotationSpeed);

    private IEnumerable<ActionIterator?> Chase(Component? target)
    {
        while (target is { IsAlive: true })
        {
            var keenness = Animator.GetFloat(Defines.AnimationCurveKey.ChaseRotationSpeed);
            if (keenness > 0f)
                TurnToward(Facing(HeadTo(target.Transform)), keenness);
            yield return null;
        }
    }
}
