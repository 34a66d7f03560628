/*
 * Tests enemies whose mind is a tree of rule nodes. Spawn wraps a tree in a RuleEnemyControl that
 * uses the test's CountedAttack, and puts the enemy at s_Start, straight below the hero. Many
 * trees end in a RuleNodeDeath, so the enemy's death marks the moment when the nodes before it are
 * done, and its last position shows where they led. Spawn already runs the first frame, so
 * anything set up afterwards meets a tree that has started.
 */
namespace Kestrin.Game.Tests;

public sealed class RuleTreeTests : IDisposable
{
    private static readonly Vector2 s_Start = new(0, -10);

    private readonly TestBattle m_Battle = new();
    private readonly CountedAttack m_Attack = new();

    public void Dispose() => m_Battle.Dispose();

    /// <summary>
    /// The first two rows show that the measured distance is about 9, though the hero is 10 units
    /// away. The third gives its bounds in reverse order and still holds a full life of 1. The
    /// distance to a union fits no range here, not even 0 to 1000.
    /// </summary>
    [Theory]
    [InlineData(RuleNodeBranch.Condition.一番近い相手との距離, 8.9f, 9.1f, true)]
    [InlineData(RuleNodeBranch.Condition.一番近い相手との距離, 0, 8.9f, false)]
    [InlineData(RuleNodeBranch.Condition.自分のHP割合, 1, 0.5f, true)]
    [InlineData(RuleNodeBranch.Condition.ランダム値, 0, 1, true)]
    [InlineData(RuleNodeBranch.Condition.ユニオンとの距離, 0, 1000, false)]
    public void A_branch_takes_the_first_range_that_holds_its_value_or_the_enemy_rests(
        RuleNodeBranch.Condition condition, float from, float to, bool isTaken)
    {
        var range = new Range(from, to);
        var enemy = Spawn(new RuleNodeBranch
        {
            m_分岐条件 = condition,
            m_SwitchValues =
            [
                new() { m_値 = range, m_分岐先 = new RuleNodePlayMotion() },
                new() { m_値 = range, m_分岐先 = new RuleNodeDeath() },
            ],
        });

        m_Battle.Host.RunFor(0.4f);

        Assert.Equal(isTaken ? 1 : 0, m_Attack.Directions.Count);
        Assert.True(enemy.IsState(isTaken ? Defines.CharaMotionStates.STATE_ATTACK : Defines.CharaMotionStates.STATE_IDLE));
    }

    [Fact]
    public void A_kamikaze_closes_in_attacks_twice_and_dies_to_the_heros_credit()
    {
        // The timeout of 9 is longer than the 5 allowed below, so only reaching the distance can
        // end the chase.
        var enemy = Spawn(InTurn(
            new RuleNodeChase { m_目標距離 = 4, m_タイムアウト時間 = new Range(9, 9) },
            new RuleNodeSequence { m_繰り返し回数 = 2, m_ノード = [new RuleNodePlayMotion()] },
            new RuleNodeDeath()));

        m_Battle.Host.RunUntil(() => !enemy.IsAlive, limit: 5);

        Assert.Equal(4, enemy.position2d.Length(), 0.3f);
        Assert.Equal(2, m_Attack.Directions.Count);
        Assert.Equal(1, m_Battle.Hero.Pocket.CurrentKillCount);
    }

    [Fact]
    public void A_crosser_turns_and_then_runs_its_waves_way_for_its_time()
    {
        var enemy = Spawn(InTurn(new RuleNodeAcross { m_タイムアウト時間 = new Range(2, 2) }, new RuleNodeDeath()));
        var started = Time.Elapsed;

        m_Battle.Host.RunUntil(() => !enemy.IsAlive, limit: 5);

        // The run takes 2 of these 2.5 seconds. The distance checked next is that of 2 seconds'
        // running, so no ground is covered in the rest.
        Assert.Equal(2.5f, Time.Elapsed - started, 0.06f);
        Assert.Equal(0, Vector2.Distance(s_Start + TestBattle.AcrossDirection * 2 * enemy.WalkSpeed, enemy.position2d), 0.2f);
    }

    [Fact]
    public void A_guard_runs_to_its_place_on_the_arenas_wall()
    {
        Singleton.Physics.SetLimitedArea(Vector2.Zero, new Vector2(25, 25), out _, out _);
        var union = new RuleNodeUnion { m_ユニオンタイプ = UnionFormationType.ボスエリア外周, m_目標距離 = 1 };
        var enemy = Spawn(InTurn(union, new RuleNodeDeath()));

        m_Battle.Host.RunUntil(() => !enemy.IsAlive, limit: 6);

        // The area reaches 12.5 units to each side, so the place at (-12, -12) is just inside a
        // corner, and the guard stops 1 unit short of it.
        Assert.Equal(1, Vector2.Distance(new Vector2(-12, -12), enemy.position2d), 0.3f);
    }

    [Fact]
    public void The_aiming_line_follows_the_hero_until_the_shot()
    {
        var enemy = Spawn(new RuleNodePlayMotion { m_攻撃予告ラインを表示 = true });
        var line = enemy.Transform.Find("ShootLine")!;

        // Moves the hero from straight ahead to the enemy's right after aiming has begun. A shot
        // along X then shows that the aim followed her.
        Singleton.Physics.SetPosition(m_Battle.Hero, s_Start + new Vector2(6, 0));
        m_Battle.Host.RunUntil(() => !line.IsAlive, limit: 0.3f);

        Assert.Equal(1, Assert.Single(m_Attack.Directions).X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flyer_arcs_away_out_of_reach_and_in_an_arena_makes_for_the_far_wall(bool inArena)
    {
        if (inArena)
            Singleton.Physics.SetLimitedArea(new Vector2(10, -5), new Vector2(24, 16), out _, out _);
        Singleton.Physics.Remove(m_Battle.Hero);
        // Ranges with equal ends leave no chance in the length, the margin or the curve of the
        // flight.
        var enemy = Spawn(new RuleNodeRandomMove
        {
            m_通常時_移動距離 = new Range(12, 12),
            m_ボス時_端からの距離 = new Range(2, 2),
            m_曲線移動度 = new Range(3, 3),
        });

        // The flight lasts as long as the enemy cannot be hurt, so the path is recorded between
        // the two changes of that flag.
        m_Battle.Host.RunUntil(() => enemy.IsNoDamage, limit: 1.1f);
        List<Vector2> path = [];
        while (enemy.IsNoDamage)
        {
            m_Battle.Host.Step();
            path.Add(enemy.position2d);
        }

        m_Battle.Host.Step(2);
        var flight = enemy.position2d - s_Start;
        // Measures how far the path strays sideways from the straight line between its ends: 1.5,
        // half the curve amount of 3.
        Assert.Equal(1.5f, path.Max(point => Vector2.Dot(point - s_Start, flight.Normalized.Perpendicular)), 0.05f);
        // The far wall is at 10 + 24 / 2 = 22, and the margin of 2 puts the landing near 20.
        // Without an arena the flight covers its full 12 units.
        if (inArena)
            Assert.InRange(enemy.position2d.X, 19.9f, 20.5f);
        else
            Assert.Equal(12, flight.Length(), 0.01f);
    }

    /// <summary>
    /// Distances are checked between centres, so a stop at 3 in RunningAttack ends 4 units away,
    /// one unit more than the number given.
    /// </summary>
    [Theory]
    [InlineData(nameof(AI.Utility.WalkAhead), 1)]
    [InlineData(nameof(AI.Common.RunningAttack), 4)]
    public void A_movement_written_in_code_ends_at_its_distance_from_the_hero(string movement, float distance)
    {
        var enemy = Spawn(InTurn(
            new ScriptedRule(context => movement == nameof(AI.Utility.WalkAhead)
                ? AI.Utility.WalkAhead(context, m_Battle.Hero, timeout: null)
                : AI.Common.RunningAttack(context, distanceToStop: 3)),
            new RuleNodeDeath()));

        m_Battle.Host.RunUntil(() => !enemy.IsAlive, limit: 5);

        Assert.Equal(distance, enemy.GetVectorTo(m_Battle.Hero).Length(), 0.25f);
    }

    [Fact]
    public void A_broken_tree_is_logged_and_tried_again_without_stopping_the_battle()
    {
        // The bare RuleNode makes the routine fail. It fails once in the frame that Spawn runs and
        // again in the next step, hence the two errors.
        Spawn(new RuleNodeSequence { m_ノード = [new RuleNode()] });
        m_Battle.Host.Step();

        Assert.Equal(2, m_Battle.Host.Logged.RemoveAll(entry => entry.Message.StartsWith("[Toy] イテレータを再生中にエラー発生")));
    }

    private static RuleNodeSequence InTurn(params List<RuleNode> nodes) => new() { m_ノード = nodes };

    private EnemyBehaviour Spawn(RuleNode root) =>
        m_Battle.Spawn(TestToys.Enemy(speed: 4, new RuleEnemyControl { m_AI設定 = root, m_攻撃設定ファイル = m_Attack }), s_Start);

    /// <summary>
    /// Lets a movement written in code stand as a node in a tree, so that a RuleNodeDeath can
    /// follow it and mark its end.
    /// </summary>
    private sealed class ScriptedRule(Func<AI.Context, IEnumerable<ActionIterator?>> movement) : RuleNodeBase
    {
        public override RuleNode.Mode Mode => RuleNode.Mode.未設定;

        public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control) => movement(control.context);
    }
}
