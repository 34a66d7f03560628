/*
 * Tries each kind of attack setting against enemies placed at chosen points and counts the hits.
 * For the hero's own skills, Attack puts the settings to work and Hits reads the result per enemy,
 * in the order of the array. Where an enemy attacks, the test starts AttackRoutine itself, often
 * destroying the attacker at once to show that the routine does not depend on it. The effects are
 * found by name in the scene, so the templates are named for the test.
 */
using AttackPosition = Kestrin.Battle.CircleAttackSettings.AttackPosition;

namespace Kestrin.Game.Tests;

public sealed class AttackTests : WeaponTest
{
    /// <summary>
    /// With a straight curve, half the time is half the way, which lets a test work out the
    /// position in mid-jump.
    /// </summary>
    private static readonly Curve s_Steady = Curve.Linear((0, 0), (1, 1));

    [Fact]
    public void A_throw_passes_over_enemies_and_hits_all_round_its_marked_landing_point()
    {
        // The first stands under the bomb's path. The others are 1 to either side of the landing
        // point at (0, 6), within the radius of 1.5.
        EnemyBehaviour[] enemies = [Dummy(0, 2), Dummy(1, 6), Dummy(-1, 6)];
        Attack(new ThrowAttackSettings
        {
            m_Template = Template.Create("Bomb").Add(new DamageSourceThrow { m_Radius = 1.5f, m_着弾時に消す = true }),
            m_MinAttackDistance = 6,
            m_攻撃予測テンプレート = Template.Create("Sign").AddComponent<AttackSignBehaviour>(),
        });

        Host.RunFor(0.3f);
        Assert.Equal(2, Assert.Single(Named("Bomb")).Position.Y, 0.05f);
        var sign = Assert.Single(Named("Sign"));
        AssertNear(new Vector2(0, 6), sign.Position.XZ);
        // The sign is scaled to the diameter, twice 1.5.
        Assert.Equal(3, sign.LocalScale.X);

        Host.RunFor(0.5f);
        Assert.Equal([0, 1, 1], Hits(enemies));
        Assert.Empty(Named("Bomb"));
    }

    [Fact]
    public void A_zone_hits_at_its_interval_while_it_lasts_and_a_restart_replaces_it()
    {
        var enemy = Dummy(2, 0);
        var skill = Attack(new ContinuousAttackSettings { m_DamageRadius = 2, m_継続時間 = 1, m_連続ヒット間隔 = 0.4f });
        skill.m_アップグレード時に弾を削除してやり直し = true;
        Host.RunFor(0.2f);

        // The first zone has hit once and is replaced before its next hit at 0.4. The new one hits
        // at 0, 0.4 and 0.8, which makes 1 + 3. Had the old one lived on, there would be two more.
        Hero.SkillBag.Notify();
        Host.RunFor(3);

        Assert.Equal([1 + 3], Hits(enemy));
        Assert.Empty(Named("Continuous Damage Source"));
    }

    [Theory]
    [InlineData(AttackPosition.自分の位置, 1, 4, 90, new[] { 1, 0, 0 })]
    [InlineData(AttackPosition.自分の位置, 1, 4, 360, new[] { 1, 1, 0 })]
    [InlineData(AttackPosition.攻撃範囲内でランダムの敵, 3, 1, 360, new[] { 1, 1, 0 })]
    [InlineData(AttackPosition.一番近い敵, 1, 1, 360, new[] { 0, 1, 0 })]
    [InlineData(AttackPosition.一番近い敵, 4, 1, 360, new[] { 1, 1, 1 })]
    [InlineData(AttackPosition.攻撃範囲内でランダム, 2, 9, 360, new[] { 2, 2, 0 })]
    public void Circle_strikes_land_where_their_rule_says(AttackPosition rule, int strikes, float radius, float angle, int[] hits)
    {
        // The first is about 3.2 away and 18 degrees off straight ahead, so a 90 degree strike
        // finds it. The second is nearer but behind her, and the third lies far outside the range
        // of 5.
        EnemyBehaviour[] enemies = [Dummy(1, 3), Dummy(0, -2), Dummy(20, 0)];

        Attack(new CircleAttackSettings
        {
            m_攻撃位置 = rule, m_スキル同時発動数 = strikes, m_DamageRadius = radius, m_DamageCircleAngle = angle, m_AttackRange = 5,
        });
        Host.Step(5);

        // Three strikes on random enemies find only two targets in range. The nearest rule looks
        // past the range, so four strikes reach all three enemies. A random spot within 5 is at
        // most about 8.2 from the near pair, so a radius of 9 covers both each time, but never the
        // one at 20.
        Assert.Equal(hits, Hits(enemies));
    }

    [Fact]
    public void A_delayed_strike_follows_its_target_at_its_own_speed_and_outlives_its_attacker()
    {
        var (attacker, life) = (Dummy(0, 9), Hero.CurrentLife);
        var strike = new CircleAttackSettings
        {
            m_攻撃位置 = AttackPosition.一番近い敵, m_ImpactTimeOffset = 1, m_Impactまでの追尾速度 = 2, m_DamageRadius = 3,
            m_発射時のエフェクト = Marker("Warning"),
        };
        strike.AttackRoutine(attacker, Vector3.Back).StartRoutine();
        // Gone before the impact, so the strike must carry on without it.
        attacker.SceneObject.Destroy();

        Host.Input.SetKey(Key.D, true);
        Host.RunFor(1.1f);

        // One second of pursuit at speed 2 moves the mark from the origin to (2, 0), and the
        // walking hero must still be within 3 of it to lose her 1 life.
        AssertNear(new Vector2(2, 0), Assert.Single(Named("Warning")).Position.XZ, 0.15f);
        Assert.Equal(life - 1, Hero.CurrentLife);
    }

    [Theory]
    [InlineData(GunshotAttackSettings.GunshotMethod.近い順, 1, new[] { 0, 2, 0 })]
    [InlineData(GunshotAttackSettings.GunshotMethod.範囲内の敵ランダム, 3, new[] { 2, 2, 0 })]
    public void Gunshots_hit_each_enemy_in_the_cone_once_a_volley_and_draw_the_rest_as_misses(
        GunshotAttackSettings.GunshotMethod method, int shots, int[] hits)
    {
        // The third stands behind her, outside the cone. Of three shots a volley, two find the
        // enemies in front and the third is a miss that still draws its trail, so two volleys
        // leave six trails.
        EnemyBehaviour[] enemies = [Dummy(1, 7), Dummy(0, 4), Dummy(0, -2)];

        Attack(new GunshotAttackSettings
        {
            m_同時発射時の挙動 = method, m_同時発射数 = shots, m_連射回数 = 2, m_軌跡をスケールさせる = true, m_ショット軌跡のエフェクト = Marker("Trail"),
        });
        Host.RunFor(0.5f);

        Assert.Equal(hits, Hits(enemies));
        Assert.Equal(2 * shots, Named("Trail").Length);
        // The enemy at (0, 4) is straight ahead, a heading of -90, and the trail to it must be
        // stretched to its distance of 4.
        Assert.Contains(Named("Trail"), trail => Heading(trail) == -90 && trail.LocalScale.Z.RoundToInt() == 4);
    }

    [Fact]
    public void Later_volleys_of_a_destroyed_enemy_still_fire_from_where_it_stood()
    {
        var (attacker, life) = (Dummy(0, 5), Hero.CurrentLife);

        new GunshotAttackSettings { m_連射回数 = 3 }.AttackRoutine(attacker, Vector3.Back).StartRoutine();
        // Destroyed as soon as the routine has started, so the later volleys have only a
        // remembered position to start from. All three must land, for 1 life each.
        attacker.SceneObject.Destroy();
        Host.RunFor(1);

        Assert.Equal(life - 3, Hero.CurrentLife);
    }

    [Fact]
    public void A_destroyed_enemys_shots_still_start_at_its_arm()
    {
        var template = TestToys.Enemy();
        // The arm sits right above the toy's own position, so seen from above both share one
        // point.
        template.Require<Animator>().Skeleton =
            new(new Bone(HumanBones.Neck, Vector3.Up), new Bone(HumanBones.RightUpperArm, new Vector3(0, 1, 0)));
        var (hasFired, neverFired) = (Battle.Spawn(template, new Vector2(3, 5)), Battle.Spawn(template, new Vector2(-3, 5)));
        // One enemy has asked for its arm while alive and the other asks only once it is gone.
        // Both must get an answer.
        hasFired.GetAttackPosition();

        hasFired.SceneObject.Destroy();
        neverFired.SceneObject.Destroy();
        Host.Step(2);

        AssertNear(new Vector2(3, 5), hasFired.GetAttackPosition().XZ);
        AssertNear(new Vector2(-3, 5), neverFired.GetAttackPosition().XZ);
    }

    [Fact]
    public void The_heros_jump_carries_on_while_her_skills_rest_and_strikes_where_she_lands()
    {
        EnemyBehaviour[] enemies = [Dummy(1.5f, 5), Dummy(1.5f, 0)];
        var skill = Attack(new JumpAttackSettings { m_移動カーブ = s_Steady, m_DamageRadius = 2 });

        Host.RunFor(1);
        // The skill rests during the jump, yet she is halfway along the 5 units, so the jump must
        // not stop with the skill.
        Assert.False(skill.IsRunning);
        AssertNear(new Vector2(0, 2.5f), Hero.position2d, 0.15f);

        Host.RunFor(1.2f);
        Assert.True(skill.IsRunning);
        // The first enemy is 1.5 from the landing point and the second 1.5 from the take-off, so a
        // strike in the wrong place would swap the hits.
        Assert.Equal([1, 0], Hits(enemies));
    }

    [Fact]
    public void A_jump_never_leaves_the_arena()
    {
        var boss = Dummy(0, 3);
        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(10, 10), out _, out _);

        // Without the arena, the leap would end at 3 + 20 = 23.
        new JumpAttackSettings { m_移動カーブ = s_Steady, m_移動距離 = 20 }.AttackRoutine(boss, Vector3.Forward).StartRoutine();
        Host.RunFor(2.5f);

        AssertNear(new Vector2(0, 4), boss.position2d);
    }

    [Fact]
    public void A_summon_fills_a_ring_with_enemies_of_the_summoners_strength()
    {
        var summoner = Dummy(30, 0);
        summoner.SummonAttackArgs.m_敵_強さ倍率 = new BattleStats(3, 1);

        new SummonAttackSettings { m_敵テンプレート = TestToys.Enemy(), m_召喚数 = 5, m_召喚範囲 = 6, m_召喚時間 = 0.5f }
            .AttackRoutine(summoner, Vector3.Zero).StartRoutine();
        Host.RunFor(0.6f);

        var summoned = EnemyPool.All.Where(enemy => enemy != summoner).ToList();
        // The summoner's life factor of 3 must show in the newcomers, who would otherwise have a
        // third of this life.
        Assert.Equal([30, 30, 30, 30, 30], summoned.Select(enemy => enemy.MaxLife));
        Assert.All(summoned, enemy => Assert.InRange(summoner.GetVectorTo(enemy).Length(), 0.5f, 6.5f));
    }

    [Fact]
    public void A_summon_of_fewer_than_one_calls_nobody_and_ends()
    {
        var summoner = Dummy(30, 0);

        var summons = new[] { 0, -1 }
            .Select(count => new SummonAttackSettings { m_敵テンプレート = TestToys.Enemy(), m_召喚数 = count })
            .Select(summon => summon.AttackRoutine(summoner, Vector3.Zero).StartRoutineWithHandle()).ToList();
        Host.RunFor(0.3f);

        Assert.All(summons, summon => Assert.False(summon.IsRunning));
        Assert.Equal([summoner], EnemyPool.All);
    }

    [Fact]
    public void A_summon_on_the_formation_replaces_its_members_inside_the_walls()
    {
        var summoner = Dummy(0, 3);
        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(20, 20), out var arena, out _);
        var summon = new SummonAttackSettings
        {
            m_敵テンプレート = TestToys.Enemy(), m_召喚数 = 3, m_ユニオンタイプ = UnionFormationType.ボスエリア外周, m_召喚前に同ユニオンを全削除 = true,
        };

        // The second round removes the first round's three before it calls its own, so the count
        // stays at 1 + 3 and does not reach 1 + 6.
        for (var round = 0; round < 2; round++)
        {
            summon.AttackRoutine(summoner, Vector3.Zero).StartRoutine();
            Host.RunFor(0.3f);
        }

        Assert.Equal(1 + 3, EnemyPool.Count);
        // The arena is shrunk by 0.9 on each side, so a toy standing in the wall would fail.
        Assert.All(EnemyPool.All, enemy => Assert.True(arena.rect.Inflate(-0.9f).Contains(enemy.position2d)));
    }

    [Fact]
    public void Hit_effects_are_reused_once_they_have_played_out()
    {
        var spark = Template.Create("Spark");
        spark.Add(new ParticleSystem { Effect = new(new ParticleLayer { Burst = 1, Lifetime = 0.1f }), DestroysWhenDone = true });
        var effect = new EffectAndSound { m_Effect = spark };

        // A spark lives 0.1 seconds, about six frames, so a hit in every frame needs only a
        // handful of copies, not a hundred.
        for (var frame = 1; frame <= 100; frame++)
        {
            effect.Play(new Vector3(frame, 0, 0), null);
            Host.Step();
        }

        Assert.InRange(Named("Spark").Length, 6, 8);
        // The newest hit must have a copy that is moved to its place and playing again, not one
        // left at an older spot.
        Assert.True(Named("Spark").Single(copy => copy.Position.X == 100).Require<ParticleSystem>().IsPlaying);
    }
}
