namespace Kestrin.Battle;

/// <summary>Filters for any sequence of receivers. For a whole team, <see cref="DamageReceiverList"/> is faster.</summary>
public static class DamageReceivableExtensions
{
    extension<T>(IEnumerable<T> receivers) where T : DamageReceivableBehaviour
    {
        /// <summary>The nearest hittable one, the first among equals; without one the distance is the largest float.</summary>
        public T? FindNearestAlive(Vector2 position, out float minSqrMagnitude)
        {
            T? nearest = null;
            minSqrMagnitude = float.MaxValue;
            foreach (var receiver in receivers)
            {
                var sqrMagnitude = Vector2.DistanceSquared(receiver.position2d, position);
                if (sqrMagnitude < minSqrMagnitude && !receiver.IsNoDamage)
                    (nearest, minSqrMagnitude) = (receiver, sqrMagnitude);
            }

            return nearest;
        }

        public IEnumerable<T> ExcludeNoDamage() => receivers.Where(receiver => !receiver.IsNoDamage);

        public IEnumerable<T> InRange(Vector2 attackerPos, float range) =>
            receivers.Where(receiver => Vector2.DistanceSquared(receiver.position2d, attackerPos) < range * range);

        /// <summary>Those in range and in a cone; for the cone ahead of the attacker, pass the opposite of its facing.</summary>
        public IEnumerable<T> InRangeWithAngle(Vector2 attackerPos, Vector2 attackerForward, float range, float angle) =>
            receivers.InRange(attackerPos, range).Where(receiver => receiver.IsInAngle(attackerPos, attackerForward, angle));

        public IEnumerable<T> OrderByDistance(Vector2 attackerPos) =>
            receivers.OrderBy(receiver => Vector2.DistanceSquared(receiver.position2d, attackerPos));
    }

    /// <summary>The cone test alone: it measures from the receiver towards the attacker, in degrees across the whole cone.</summary>
    public static bool IsInAngle(
        this DamageReceivableBehaviour receiver, Vector2 attackerPos, Vector2 attackerForward, float angle) =>
        Vector2.Angle(attackerForward, (attackerPos - receiver.position2d).Normalized) <= angle / 2f;
}
