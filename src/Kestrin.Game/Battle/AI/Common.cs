/*
 * Steers an enemy through its Context by telling the controller, step by step, which way to go.
 * RunningAttack and RandomWalk do nothing until they are enumerated. GetUnionFormation moves
 * nothing and only returns a direction.
 */
namespace Kestrin.AI;

/// <summary>Ready-made movements for minds written in code.</summary>
public static class Common
{
    public static IEnumerable<ActionIterator?> MoveTo(Context context, DamageReceivableBehaviour nearest, bool useTimeout)
    {
        // The vector is measured anew on each call of the lambda, so a moving target is followed.
        var move = ActionFactory.Infinite(() => context.controller.MoveForward(context.self.GetVectorTo(nearest)));
        return useTimeout ? move.Merge(ActionFactory.Await(Rng.Range(3, 5))) : move;
    }

    public static IEnumerable<ActionIterator?> RunningAttack(Context context, float distanceToStop)
    {
        var target = Utility.GetNearestAttackableEnemy(context.self);
        // The target is picked once. Without one the comparison with null is false, so the loop is
        // skipped.
        while (target?.GetSurfaceDistance(context.self) > distanceToStop)
        {
            context.controller.MoveForward(context.self.GetVectorTo(target));
            yield return null;
        }

        yield return null;
    }

    /// <summary>The enemy's unit direction from its leader, with the leader's followers spread evenly round it.</summary>
    public static Vector2? GetUnionFormation(Context context, CharacterBehaviour? leader)
    {
        if (leader is not { IsAlive: true })
            return null;
        // The list below is filtered by this same heading; an enemy heading elsewhere would get
        // index -1 and a negative angle.
        if (context.self.TargetHeadingTo != leader)
            throw new InvalidOperationException("context.self.TargetHeadingToの状態がおかしい");

        // Sorting by id keeps each follower's place the same from call to call, whatever order the
        // pool gives.
        var members = DamageReceiverPool.Get(leader.Team).OfType<CharacterBehaviour>()
            .Where(character => character.TargetHeadingTo == leader)
            .OrderBy(character => character.CharaId)
            .ToList();
        // Of four followers, the one at index 1 gets 360 / 4 * 1 = 90 degrees.
        return members.Count == 1
            ? (context.transform.Position - leader.Transform.Position).Normalized.XY
            : (360f / members.Count * members.IndexOf(context.self)).GetVector2FromAbsoludeAngle();
    }

    /// <summary>Wanders towards the middle of the stage for a few seconds.</summary>
    public static IEnumerable<ActionIterator?> RandomWalk(Context context)
    {
        context.controller.MoveForward(context.transform.Forward.XZ);
        yield return context.controller.LookAt(Vector2.Zero).AsAction();
        yield return Utility.WalkAhead(context, Vector2.Zero, Rng.Range(3, 5), minDistance: 0.5f).AsAction();
    }
}
