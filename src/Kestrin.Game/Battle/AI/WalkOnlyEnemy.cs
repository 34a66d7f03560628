/*
 * Steers by facing alone: the control routine keeps turning the body toward one target, and
 * GetVelocity turns that facing into forward speed. The target is chosen once per run of the
 * routine, and the chase has no end of its own, so a new target takes a fresh run.
 */
namespace Kestrin.AI;

/// <summary>The mind of the common crowd: pick the nearest opponent and walk at it for good.</summary>
public sealed class WalkOnlyEnemy(Context context) : IEnemyControlProvider
{
    public Context context { get; } = context;

    public float AttackRange(IAttacker self) => 100f;

    public Vector2 GetVelocity()
    {
        var enemy = context.self;
        return enemy.IsDead || !enemy.CanMove ? Vector2.Zero : enemy.Transform.Forward.XZ * enemy.WalkSpeed;
    }

    public IEnumerable<ActionIterator?> GetControlRoutine()
    {
        var (enemy, motion) = (context.self, context.controller);
        if (Utility.GetNearestAttackableEnemy(enemy) is not { } target)
        {
            motion.PlayMotion(Defines.CharaMotionStates.STATE_IDLE);
            // Ending after this pause, instead of looping here, makes the next run search for a
            // target again.
            yield return ActionFactory.Await(Rng.Range(0.5f, 1.5f));
            yield break;
        }

        enemy.TargetHeadingTo = target;
        yield return motion.LookFor(enemy.GetVectorTo(target).Normalized).AsAction();

        motion.PlayMotion(Defines.CharaMotionStates.STATE_RUN, Rng.Value);
        while (true)
        {
            motion.LookAtImmediately(enemy.GetVectorTo(target));
            yield return null;
        }
    }
}
