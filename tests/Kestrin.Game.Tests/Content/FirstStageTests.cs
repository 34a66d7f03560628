/*
 * Plays stage 1 once and holds the first level-up, early income and total coins to limits.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class FirstStageTests
{
    [Fact]
    public void A_new_player_levels_up_early_clears_the_first_stage_and_can_afford_the_tutorial()
    {
        using var game = HeadlessGame.InBattle(stage: 1);
        var firstMinuteCoins = 0f;
        // Reports after 60 seconds keep the old value, so it ends as the last sum within the
        // minute.
        game.Hero.Pocket.CoinObservable.Subscribe(coins => firstMinuteCoins = GameTime.time <= 60 ? coins : firstMinuteCoins);

        var attempt = Attempt.Play(game);

        Assert.True(attempt.Cleared);
        Assert.InRange(attempt.FirstLevelUp, 0, 15);
        Assert.InRange(firstMinuteCoins, 100, float.MaxValue);
        Assert.InRange(attempt.Coins, 800, int.MaxValue);
    }
}
