/*
 * Tests how enemies walk, take hits, die, attack and make an entrance in a running battle. A test
 * adjusts a template from TestToys and then calls Spawn, which also runs the enemy's first frame.
 * It then strikes the enemy or lets time pass, and reads the enemy, the hero and the pools.
 * CountedAttack takes the place of a real attack where only the number and direction of shots
 * matter.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly TestBattle m_Battle = new();

    public void Dispose() => m_Battle.Dispose();

    [Fact]
    public void A_walker_comes_for_the_hero_and_hurts_her_once_a_second()
    {
        var template = TestToys.Enemy(speed: 3);
        template.m_AttackPoint = 2;
        template.m_AI計算フレーム間隔 = 3;
        m_Battle.Spawn(template, new Vector2(4, 4));

        m_Battle.Host.RunUntil(() => m_Battle.Hero.NormalizedLife < 1, limit: 6);
        // The first hit has just landed, so 1.5 seconds take in the second, a second later, but
        // not a third: 2 hits of 2 points make the 4 below.
        m_Battle.Host.RunFor(1.5f);

        Assert.Equal(m_Battle.Hero.MaxLife - 4, m_Battle.Hero.CurrentLife);
    }

    [Fact]
    public void A_hit_wounds_flashes_and_shoves_even_between_thoughts()
    {
        var template = TestToys.Enemy();
        // The mind will not think again during this test, so the flash and the shove must run
        // without it.
        template.m_AI計算フレーム間隔 = 100_000;
        template.m_ヒットバック抵抗 = 2;
        var enemy = m_Battle.Spawn(template, new Vector2(5, 0));

        // 4 of 10 points leave 0.6. No direction is given, and the hit comes from the origin, so
        // the enemy at X = 5 is shoved towards greater X.
        m_Battle.Strike(enemy, 4, hitBack: 4);
        Assert.Equal(0.6f, enemy.NormalizedLife);
        Assert.Equal(Color.Red, enemy.Require<MeshRenderer>().Flash);
        // One gauge is the hero's, the other belongs to the wounded enemy.
        Assert.Equal(2, Scenes.FindAll<CharaGaugeUI>().Count);

        m_Battle.Host.RunFor(0.3f);
        Assert.Equal(0, enemy.Require<MeshRenderer>().Flash.A);
        Assert.InRange(enemy.position2d.X, 5.9f, 6.3f);
    }

    /// <summary>
    /// The enemy faces up the screen, so a travel of -1 meets its shield and 1 comes from behind. A
    /// hit with no direction, 0, counts as not blocked.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    public void A_shield_blocks_only_hits_that_travel_against_its_facing(float travel, bool isTaken)
    {
        var template = TestToys.Enemy();
        template.m_正面からの攻撃はバリアで防ぐ = true;
        var enemy = m_Battle.Spawn(template, new Vector2(0, -5));

        Assert.Equal(isTaken, m_Battle.Strike(enemy, 1, direction: new Vector3(0, 0, travel)));
        Assert.Equal(isTaken ? 9 : 10, enemy.CurrentLife);
    }

    [Fact]
    public void A_kill_pays_out_once_and_clears_the_enemy_from_every_list()
    {
        // 12.2 experience comes out as orbs of 8 + 4 + 1 = 13, so the fraction is paid as a whole
        // point. A chance of 1 makes sure of the item and the box.
        var drops = new DropSettings(12.2f, new SpanRange(3, 0), (ItemMasterId)ItemKey.FeltVest, RarityMasterId.N, 1, 1);
        var enemy = m_Battle.Spawn(TestToys.Enemy(), new Vector2(9, 0), drops);
        // Taken after the spawn, so the enemy's own body is included and must be the one missing
        // at the end.
        var bodies = Physics.World.BodyCount;

        m_Battle.Strike(enemy, 10, AilmentType.Sleep);
        // Strikes the dead enemy again before the host steps; this must not add a second kill or a
        // second set of drops.
        m_Battle.Strike(enemy, 10);
        Assert.Null(enemy.CurrentAilment);
        m_Battle.Host.Step();

        Assert.Equal([8, 4, 1], DropPool.All.OfType<DropExpBahaviour>().Select(orb => orb.m_DropCount));
        Assert.Equal(3, DropPool.All.OfType<DropCoinBehaviour>().Count());
        Assert.Single(DropItemPool.All);
        Assert.Single(DropPool.All.OfType<DropSupplyBoxBehaviour>());
        Assert.Equal(1, m_Battle.Hero.Pocket.CurrentKillCount);
        Assert.Equal("1", Singleton.HUD.m_KillCount.Text);

        Assert.Empty(EnemyPool.All);
        Assert.Empty(CharacterTeam.PlayerTeam.GetEnemies());
        Assert.Equal([m_Battle.Hero], CharacterPool.All);
        Assert.Equal(bodies - 1, Physics.World.BodyCount);
    }

    [Fact]
    public void A_bomb_darkens_and_then_attacks_and_a_kill_by_nobody_pays_nothing()
    {
        var blast = new CountedAttack();
        var template = TestToys.Enemy();
        template.m_死んでから爆発までの時間 = 1;
        template.m_死亡時爆発を攻撃に置き換える = blast;
        var enemy = m_Battle.Spawn(template, new Vector2(9, 0));

        // Calls Death directly with no attacker, because Strike would credit the hero.
        enemy.CurrentLife = 0;
        enemy.Death(null);
        m_Battle.Host.RunFor(0.5f);
        // Halfway through the delay of 1 second the flash is at half strength, and the attack must
        // not have started.
        Assert.Equal(0.5f, enemy.Require<MeshRenderer>().Flash.A, 0.05f);
        Assert.Empty(blast.Directions);

        m_Battle.Host.RunUntil(() => !enemy.IsAlive, limit: 1);
        Assert.Single(blast.Directions);
        Assert.Empty(DropPool.All);
        Assert.Equal(0, m_Battle.Hero.Pocket.CurrentKillCount);
    }

    /// <summary>
    /// An empty motion name uses the main attack, and "Spit" picks the sub attack with that Name.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0)]
    [InlineData("Spit", 0, 1)]
    public void An_attacker_runs_then_fires_the_attack_that_its_motion_names(string name, int mainShots, int subShots)
    {
        var (main, sub) = (new CountedAttack(), new CountedAttack { Name = "Spit" });
        var mind = new SimpleAttackEnemyControl
        {
            m_攻撃時間間隔 = new Range(1, 1),
            m_攻撃方向 = AttackDirection.一番近い敵,
            m_攻撃設定ファイル = main,
            m_サブ攻撃設定ファイル = [sub],
        };
        var enemy = m_Battle.Spawn(TestToys.Enemy(speed: 2, mind, name), new Vector2(0, -10));

        // With an interval fixed at 1 second, 1.6 seconds have room for one shot but not for two.
        m_Battle.Host.RunFor(1.6f);

        Assert.Equal((mainShots, subShots), (main.Directions.Count, sub.Directions.Count));
        // The direction is the whole way to the hero, not a unit vector: 10 units at the start,
        // less one second of running.
        Assert.Equal(10 - enemy.WalkSpeed, main.Directions.Concat(sub.Directions).Single().Z, 0.15f);
    }

    [Fact]
    public void An_entrance_holds_the_mind_back_until_its_motion_is_over()
    {
        var enemy = m_Battle.Spawn(TestToys.Enemy(), new Vector2(0, -5), makesEntrance: true);

        // The checks at 0.8 and 1 second enclose the end of the entrance. Until then the enemy has
        // no target, since its mind has not yet chosen one.
        m_Battle.Host.RunFor(0.8f);
        Assert.True(enemy.IsState(Defines.CharaMotionStates.STATE_APPEAL));
        Assert.Null(enemy.TargetHeadingTo);

        m_Battle.Host.RunFor(0.2f);
        Assert.Same(m_Battle.Hero, enemy.TargetHeadingTo);
    }
}
