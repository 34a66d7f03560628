namespace Kestrin.AI;

/// <summary>Targeting and walking that the minds and the attacks share.</summary>
public static class Utility
{
    public static DamageReceiverList GetAttackables(CharacterTeam team) => team.GetEnemies();

    public static DamageReceivableBehaviour? GetNearestAttackableEnemy(CharacterBehaviour self) =>
        GetAttackables(self.Team).FindNearestAlive(self.position2d, out _);

    /// <summary>
    /// Turns to a vector, then runs along it as it changes, until a time drawn from the range has passed
    /// or the vector is no longer than the goal distance.
    /// </summary>
    public static IEnumerable<ActionIterator?> RunAlong(
        Context context, Func<Vector2> getVector, Range timeout, float? goalDistance = null)
    {
        var motion = context.controller;
        yield return motion.LookFor(getVector().Normalized).AsAction();

        motion.PlayMotion(Defines.CharaMotionStates.STATE_RUN);
        var deadline = DefaultTime.time + timeout.Random();
        var sqrGoal = goalDistance?.Square() ?? -1f;
        var vector = getVector();
        while (DefaultTime.time < deadline && vector.LengthSquared() > sqrGoal)
        {
            vector = getVector();
            motion.LookAtImmediately(vector);
            yield return null;
        }
    }

    /// <summary>Walks until within the distance of the destination; while it has none, the last direction holds.</summary>
    public static IEnumerable<ActionIterator?> WalkAhead(
        Context context, Func<Vector2?> destination, float? timeout, float minDistance)
    {
        var started = Time.Elapsed;
        var direction = Vector2.Zero;
        while (Time.Elapsed - started < (timeout ?? int.MaxValue))
        {
            direction = destination() - context.self.position2d ?? direction;
            if (direction.Length() <= minDistance)
                break;

            context.controller.MoveForward(direction.Normalized);
            yield return null;
        }

        yield return null;
    }

    public static IEnumerable<ActionIterator?> WalkAhead(Context context, Vector2 destination, float? timeout, float minDistance) =>
        WalkAhead(context, () => destination, timeout, minDistance);

    public static IEnumerable<ActionIterator?> WalkAhead(Context context, Vector3 destination, float? timeout, float minDistance) =>
        WalkAhead(context, destination.XZ, timeout, minDistance);

    public static IEnumerable<ActionIterator?> WalkAhead(Context context, CharacterBehaviour target, float? timeout) =>
        WalkAhead(context, () => target.position2d, timeout, context.self.Radius * 2f);
}
