namespace Kestrin.Battle;

public static class AnimationExtensions
{
    /// <summary>A motion counts as over here, before any transition out of it begins.</summary>
    private const float MotionEnd = 0.9f;

    public static bool IsMidMotion(this Animator animator, int stateHash) =>
        animator.IsState(stateHash) && animator.NormalizedTime < MotionEnd;

    /// <summary>Plays a state from its start and waits for the chosen end.</summary>
    public static IEnumerable<ActionIterator?> GetMotionRoutine(
        this Animator animator, int stateHash, MotionEndType motionEndType, float? timeoutTime = null)
    {
        animator.Play(stateHash, 0f);
        yield return null;

        switch (motionEndType)
        {
            case MotionEndType.モーションが終了するまで:
                while (animator.IsMidMotion(stateHash))
                    yield return null;
                break;
            case MotionEndType.Idleに戻るまで:
                while (!animator.IsState(Defines.CharaMotionStates.STATE_IDLE))
                    yield return null;
                break;
            case MotionEndType.タイムアウトするまで:
                yield return ActionFactory.Await(timeoutTime ?? throw new ArgumentNullException(nameof(timeoutTime)));
                break;
        }
    }
}
