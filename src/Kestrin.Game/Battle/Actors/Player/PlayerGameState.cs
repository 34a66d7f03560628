/*
 * Tells how the hero's battle stands; her DeathRoutine turns Playing into GameOvered.
 */
namespace Kestrin.Battle;

public enum PlayerGameState
{
    Playing = 0,
    GameOvered = 1,
    Retired = 2,
}
