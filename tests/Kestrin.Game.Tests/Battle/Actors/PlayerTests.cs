/*
 * Tests the hero's running and aiming, and what becomes of her when her life runs out. Each test
 * makes its own TestBattle, and its disposal fails the test on any error still logged, so an
 * expected error must be taken out first. Input, strikes and the host's clock drive the hero, and
 * her state is read back.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void The_hero_runs_at_full_speed_in_any_direction_and_strafes_round_an_enemy()
    {
        using var battle = new TestBattle();
        var hero = battle.Hero;
        battle.Host.Input.SetKey(Key.W, true);
        battle.Host.Input.SetKey(Key.D, true);
        battle.Host.Step(3);
        // Two keys held together must not add up: the speed is 4, not 4 × √2.
        Assert.Equal(4, hero.velocity2d.Length(), 0.001f);
        Assert.Equal(45, hero.Transform.EulerAngles.Y, 0.01f);

        battle.Host.Input.SetKey(Key.W, false);
        // Spawn runs a frame, in which she turns to the enemy up the screen while D still carries
        // her sideways.
        battle.Spawn(TestToys.Enemy(), new Vector2(0, 50));
        Assert.Equal(1, hero.Transform.Forward.Z, 0.01f);
        Assert.Equal(1, hero.m_Animator.GetFloat(Defines.AnimationCurveKey.Right), 0.01f);
        Assert.Equal(0, hero.m_Animator.GetFloat(Defines.AnimationCurveKey.Forward), 0.01f);

        battle.Host.Input.SetKey(Key.D, false);
        battle.Host.Step();
        Assert.True(hero.IsState(Defines.CharaMotionStates.STATE_ATTACK));
        Assert.Equal(Vector2.Zero, hero.velocity2d);
    }

    [Fact]
    public void A_revive_offer_that_fails_is_logged_and_ends_in_defeat_with_time_running()
    {
        using var battle = new TestBattle();

        // This battle has no pages, so the dialog cannot open.
        battle.Strike(battle.Hero, 9999);
        battle.Host.RunUntil(() => battle.Hero.m_PlayState == PlayerGameState.GameOvered, limit: 1);
        // 1.9 and then 0.2 seconds enclose the moment of defeat, about 2 seconds after the game
        // over.
        battle.Host.RunFor(1.9f);
        Assert.True(battle.Hero.IsAlive);
        battle.Host.RunFor(0.2f);

        Assert.False(battle.Hero.IsAlive);
        Assert.Empty(PlayerPool.All);
        // Takes out the one expected error, which would otherwise fail the test on disposal.
        Assert.Equal(1, battle.Host.Logged.RemoveAll(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void The_fallen_do_not_heal_and_a_revive_brings_back_life_gauge_and_circle()
    {
        using var battle = new TestBattle(ItemKey.TinBreastplate);
        var hero = battle.Hero;
        battle.Strike(hero, 100);
        battle.Host.RunFor(10.1f);
        Assert.True(hero.CurrentLife > hero.MaxLife - 100);

        // Holding the pause keeps the offer waiting, while time is made to run on.
        battle.Host.Await(TimePause.CreatePauseAsync());
        Time.Scale = 1;
        battle.Strike(hero, 9999);
        // As long as the wait that healed her above, so a life of 0 shows that healing has
        // stopped.
        battle.Host.RunFor(10.1f);
        Assert.Equal(0, hero.CurrentLife);
        Assert.Null(Scenes.Find<CharaGaugeUI>());
        Assert.Null(Scenes.Find<CharacterCircle>());

        hero.Revive();
        Assert.Equal((hero.MaxLife, true), (hero.CurrentLife, hero.IsNoDamage));
        battle.Host.Step(2);
        Assert.Single(Scenes.FindAll<CharaGaugeUI>());
        Assert.Single(Scenes.FindAll<CharacterCircle>());
    }

    [Fact]
    public void Nothing_hurts_the_hero_once_the_battle_is_over()
    {
        using var battle = new TestBattle();
        battle.Hero.IsBattleOver = true;

        battle.Strike(battle.Hero, 9999);

        Assert.Equal(1, battle.Hero.NormalizedLife);
    }
}
