namespace Kestrin.Battle;

/// <summary>How an attack is aimed.</summary>
public enum AttackDirection
{
    /// <summary>The way the character faces.</summary>
    キャラの向き前方 = 0,

    /// <summary>At the nearest enemy, if it is in range.</summary>
    一番近い敵 = 1,

    /// <summary>Straight up the screen.</summary>
    真上固定 = 2,

    /// <summary>In a random direction.</summary>
    ランダム = 3,

    /// <summary>At a random enemy in range.</summary>
    範囲内のランダムな敵 = 4,
}

public static class AttackDirectionExtensions
{
    /// <summary>The world direction to attack in, not always of unit length; none when the rule finds no target.</summary>
    public static Vector3? GetAttackDirection(
        this AttackDirection attackDirection, float attackRange, Vector2 position2d, Vector3 forward, CharacterTeam myTeam)
    {
        return attackDirection switch
        {
            AttackDirection.キャラの向き前方 => forward,
            AttackDirection.一番近い敵 => Toward(NearestInRange()),
            AttackDirection.真上固定 => Vector3.Forward,
            AttackDirection.ランダム => Rng.InsideUnitCircle.Normalized.ToVector3(y: 0f),
            AttackDirection.範囲内のランダムな敵 => Toward(myTeam.GetEnemies().PickRandomInRange(position2d, attackRange)),
            _ => throw new ArgumentOutOfRangeException(nameof(attackDirection)),
        };

        DamageReceivableBehaviour? NearestInRange()
        {
            var nearest = myTeam.GetEnemies().FindNearestAlive(position2d, out var sqrDistance);
            return sqrDistance < attackRange * attackRange ? nearest : null;
        }

        Vector3? Toward(DamageReceivableBehaviour? target) => (target?.position2d - position2d)?.ToVector3(y: 0f);
    }
}
