/*
 * Puts each toy of the roster into a duel with the hero and advances the game until something
 * happens or a time limit is reached. The theories pass toys by name, and Start finds the template
 * again from that name. One theory leaves the toy to its own AI, while the other switches it off
 * and plays each attack motion by hand through Lands.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>Every shipped toy, in a real battle. A logged error fails the duel by itself.</summary>
public sealed class DuelTests
{
    private static readonly EnemyBehaviour[] s_Roster = [.. Duel.Commons, .. Duel.Bosses];

    public static TheoryData<string> Toys => [.. s_Roster.Select(toy => toy.Name)];
    public static TheoryData<string> Attackers => [.. s_Roster.Where(toy => AttackMotions(toy).Any()).Select(toy => toy.Name)];

    [Theory]
    [MemberData(nameof(Toys))]
    public void A_toy_left_to_itself_hurts_the_hero_and_can_be_defeated(string name)
    {
        using var duel = Start(name);
        var hero = duel.Game.Hero;

        duel.Game.RunUntil(() => hero.CurrentLife < hero.MaxLife, limit: 20, "the hero to be hurt");
        // The toy may not be open to damage yet, so the forced death below waits until it is, or
        // until the toy has died by itself.
        duel.Game.RunUntil(() => duel.Toy.IsDead || !duel.Toy.IsNoDamage, limit: 5);

        // A bomb has seen to it by itself.
        if (!duel.Toy.IsDead)
        {
            duel.Toy.CurrentLife = 0;
            duel.Toy.Death(hero.CharaId);
        }

        duel.Game.RunUntil(() => !duel.Toy.IsAlive, limit: 5);
        Assert.Equal(1, hero.Pocket.CurrentKillCount);
    }

    [Theory]
    [MemberData(nameof(Attackers))]
    public void Each_attack_reaches_a_hero_who_stands_in_its_way(string name)
    {
        using var duel = Start(name);
        // Lands plays the motions itself, so the toy's own behaviour and its remaining speed must
        // not interfere.
        duel.Toy.Enabled = false;
        duel.Toy.velocity2d = Vector2.Zero;

        // Its touch must not count, and a landing switches a merely disabled touch back on.
        duel.Toy.Require<DamageSourceSimple>().m_Radius = -duel.Game.Hero.Radius;

        // One landing among the eight stances, two bearings by four distances, is enough for a
        // motion, and Any stops at the first.
        Assert.All(AttackMotions(duel.Toy),
            motion => Assert.True(Stances().Any(stance => Lands(duel, motion, stance)), motion.Name));
    }

    [Fact]
    public void Every_boss_has_moves_that_it_keeps_for_when_it_is_hurt()
    {
        foreach (var boss in Duel.Bosses)
        {
            var phases = Assert.IsType<RuleNodeBranch>(boss.Require<RuleEnemyControl>().m_AI設定.m_CurrentNode);
            // The first switch value leads to the phase for a badly hurt boss and the last to its
            // opening one. The final assertion needs at least one motion that the opening phase
            // lacks.
            var (last, first) = (MotionsIn(phases.m_SwitchValues[0].m_分岐先), MotionsIn(phases.m_SwitchValues[^1].m_分岐先));

            Assert.Equal(RuleNodeBranch.Condition.自分のHP割合, phases.m_分岐条件);
            Assert.NotEmpty(last.Except(first));
        }

        // Collects the motions at the leaves of the rule tree; an empty rule on the way would
        // throw.
        static IEnumerable<string> MotionsIn(RuleNode rule) => rule.m_CurrentNode is RuleNodePlayMotion motion
            ? [motion.m_StateName]
            : rule.m_CurrentNode!.GetChildren().SelectMany(MotionsIn);
    }

    [Fact]
    public void A_nesting_doll_comes_apart_twice()
    {
        using var duel = new Duel(Content.Enemies.NestingDoll);
        List<int> generations = [];
        // The cap of four ends the loop even if the dolls never stop splitting, and a fourth entry
        // then fails the comparison with 1, 2, 4.
        while (EnemyPool.All.Count > 0 && generations.Count < 4)
        {
            generations.Add(EnemyPool.All.Count);
            // The copy lets the pool change while dolls die without disturbing the loop.
            foreach (var doll in EnemyPool.All.ToArray())
            {
                doll.CurrentLife = 0;
                doll.Death(destroyerCharaId: null);
            }
            duel.Game.RunFor(0.2f);
        }

        Assert.Equal([1, 2, 4], generations);
    }

    /// <summary>
    /// Single throws if two toys share a name, so names in the roster must be unique.
    /// </summary>
    private static Duel Start(string name) => new(s_Roster.Single(toy => toy.Name == name));

    private static IEnumerable<AnimatorState> AttackMotions(EnemyBehaviour toy) => toy.Require<Animator>().Controller.States
        .Where(state => state.Clip.Events.Any(it => it.Name == nameof(RuleEnemyControl.Attack)));

    /// <summary>Places for the hero, from a toy that faces up the screen: some attacks overshoot her, and rings have gaps.</summary>
    private static IEnumerable<Vector2> Stances() =>
        from bearing in (float[])[0, 25]
        from distance in (float[])[2.2f, 5, 8, 10]
        select bearing.ToUnitVector() * distance;

    /// <summary>Whether the motion hurts her or brings in other toys.</summary>
    private static bool Lands(Duel duel, AnimatorState motion, Vector2 stance)
    {
        var (game, toy) = (duel.Game, duel.Toy);
        // Sets the two evenly about the centre of the area: a stance of (0, 8) around the origin
        // puts the toy at (0, -4) and her at (0, 4).
        var origin = (Singleton.Physics.LimitedArea?.Center ?? Vector2.Zero) - stance / 2;
        Singleton.Physics.SetPosition(toy, origin);
        Singleton.Physics.SetPosition(game.Hero, origin + stance);
        toy.Transform.Rotation = Quaternion.Identity;
        toy.m_Animator.Play(motion.Name);

        var landed = false;
        // The step is taken on each pass, even after a hit, because |= doesn't short-circuit. The
        // motion thus plays out, with 2 seconds more for late bullets.
        for (var end = Time.Elapsed + motion.Clip.Length + 2; Time.Elapsed < end;)
            landed |= duel.Step() || EnemyPool.All.Count > 1;

        // Summoned toys and bullets would otherwise count for the next try. She is healed only
        // after the extra step, so harm done during it is wiped out too.
        foreach (var leftover in EnemyPool.All.Where(other => other != toy).Concat<Component>(DamageSourceBulletPool.All))
            leftover.SceneObject.Destroy();
        game.Step();
        game.Hero.CurrentLife = game.Hero.MaxLife;
        return landed;
    }
}
