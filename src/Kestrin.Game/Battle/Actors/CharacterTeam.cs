/*
 * Names the sides of a battle and finds a team's targets by fetching the opposite side's receivers
 * from the pool.
 */
namespace Kestrin.Battle;

public enum CharacterTeam
{
    PlayerTeam = 0,
    EnemyTeam = 1,
    Undefind = 2,
}

public static class CharacterTagExtensions
{
    /// <summary>
    /// Undefind has no opposite, so it throws here and through GetEnemies.
    /// </summary>
    public static CharacterTeam Opposite(this CharacterTeam team) => team switch
    {
        CharacterTeam.PlayerTeam => CharacterTeam.EnemyTeam,
        CharacterTeam.EnemyTeam => CharacterTeam.PlayerTeam,
        _ => throw new InvalidOperationException("unknown  :" + team),
    };

    /// <summary>The receivers that this team attacks.</summary>
    public static DamageReceiverList GetEnemies(this CharacterTeam team) => DamageReceiverPool.Get(team.Opposite());
}
