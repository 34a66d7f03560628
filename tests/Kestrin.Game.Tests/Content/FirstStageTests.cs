using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class FirstStageTests
{
    [Fact]
    public void A_new_player_levels_up_early_clears_the_first_stage_and_can_afford_the_tutorial()
    {
        using var game = HeadlessGame.InBattle(stage: 1);
        var scene = game.Find<GameScene>();
        game.PlayUntil(() => GameTime.time > 1);
        var firstLevel = game.Hero.SkillBag.SkillBagLevel;

        game.PlayUntil(() => GameTime.time > 15);
        Assert.True(game.Hero.SkillBag.SkillBagLevel > firstLevel, "No level-up came in the first 15 s.");

        game.PlayUntil(() => GameTime.time > 60);
        Assert.InRange(game.Hero.Pocket.CurrentCoin, 100, float.MaxValue);

        game.PlayUntil(() => scene.Result is not null);
        Assert.True(game.Result.IsClear);
        Assert.InRange(game.Result.m_Coins, 800, int.MaxValue);
    }
}
