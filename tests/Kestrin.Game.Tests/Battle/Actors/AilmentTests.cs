/*
 * Checks that ailments set on an enemy last their time, change its motion, touch damage and
 * colour, and are undone when they end. They start either through SetStatusAilment or through a
 * strike, and the battle's host is then run until they are over. Leftovers are looked for in the
 * whole scene, by component type or object name.
 */
namespace Kestrin.Game.Tests;

public sealed class AilmentTests : IDisposable
{
    private readonly TestBattle m_Battle = new();

    public void Dispose() => m_Battle.Dispose();

    /// <summary>
    /// The three Down rows last 0.9 longer than the length of 1 given below. Sleep shares the
    /// motion of Confusion, while JumpAttack and Invincible let the enemy run on; of these two only
    /// Invincible still hurts by touch.
    /// </summary>
    [Theory]
    [InlineData(AilmentType.BlownHeadUp, "Down_BlownHeadUp", 1.9f, true, false)]
    [InlineData(AilmentType.BlownHeadDown, "Down_BlownHeadDown", 1.9f, true, false)]
    [InlineData(AilmentType.SmashedHeadDown, "Down_SmashedHeadDown", 1.9f, true, false)]
    [InlineData(AilmentType.Confusion, "Confusion", 1, false, false)]
    [InlineData(AilmentType.Sleep, "Confusion", 1, false, false)]
    [InlineData(AilmentType.JumpAttack, "Run", 1, true, false)]
    [InlineData(AilmentType.Invincible, "Run", 1, true, true)]
    public void An_ailment_holds_for_its_time_refuses_others_and_leaves_no_trace(
        AilmentType type, string motion, float seconds, bool isSafe, bool hurtsByTouch)
    {
        var enemy = m_Battle.Spawn(TestToys.Enemy(speed: 1), new Vector2(0, -20));
        m_Battle.Host.Step(5);
        var started = Time.Elapsed;

        Assert.True(enemy.SetStatusAilment(type, new AilmentArgs { m_継続時間 = 1 }));
        m_Battle.Host.RunFor(0.5f);
        Assert.False(enemy.SetStatusAilment(AilmentType.Sleep, new AilmentArgs()));
        Assert.True(enemy.IsState(Animator.Hash(motion)));
        Assert.Equal(motion == "Run", enemy.velocity2d != Vector2.Zero);
        Assert.Equal(isSafe, enemy.IsNoDamage);
        Assert.Equal(hurtsByTouch, enemy.Require<DamageSourceSimple>().Enabled);
        Assert.Equal(enemy.CurrentAilment!.StatusColor is not null, enemy.Require<MeshRenderer>().Flash.A > 0);

        m_Battle.Host.RunUntil(() => enemy.CurrentAilment is null);
        Assert.Equal(seconds, Time.Elapsed - started, 0.06f);

        m_Battle.Host.Step(5);
        Assert.True(enemy.IsState(Defines.CharaMotionStates.STATE_RUN) && enemy.Require<DamageSourceSimple>().Enabled);
        Assert.Equal(0, enemy.Require<MeshRenderer>().Flash.A);
        // One circle each for the hero and the enemy. The sign of an ailment is named after it, so
        // a leftover would show up by name.
        Assert.Equal(2, Scenes.FindAll<CharacterCircle>().Count);
        Assert.DoesNotContain(Scenes.FindAll<Transform>(), transform => transform.Name == type.ToString());
    }

    [Theory]
    [InlineData(AilmentType.Sleep)]
    [InlineData(AilmentType.JumpAttack)]
    [InlineData(AilmentType.Invincible)]
    public void An_ailment_of_no_length_ends_at_once(AilmentType type)
    {
        var enemy = m_Battle.Spawn(TestToys.Enemy(speed: 1), new Vector2(0, -20));

        enemy.SetStatusAilment(type, new AilmentArgs { m_継続時間 = 0 });

        // No frame has run since the call, so the ailment must have ended within it.
        Assert.Null(enemy.CurrentAilment);
        Assert.True(enemy.Require<DamageSourceSimple>().Enabled);
        m_Battle.Host.Step(5);
        Assert.Equal(0, enemy.Require<MeshRenderer>().Flash.A);
        Assert.True(enemy.IsState(Defines.CharaMotionStates.STATE_RUN));
    }

    [Fact]
    public void Waking_after_death_restores_nothing()
    {
        var template = TestToys.Enemy();
        // Keeps the body in the scene after the deadly strike, so that the sleep runs out on a
        // dead enemy that still exists.
        template.m_死んでから爆発までの時間 = 2;
        var enemy = m_Battle.Spawn(template, new Vector2(0, 5));
        var touch = enemy.Require<DamageSourceSimple>();

        m_Battle.Strike(enemy, 1, AilmentType.Sleep);
        m_Battle.Strike(enemy, 100);
        m_Battle.Host.RunUntil(() => enemy.CurrentAilment is null);

        Assert.True(enemy.IsAlive);
        // The end of the sleep must not switch touch damage back on, nor bring back the enemy's
        // circle; the one left is the hero's.
        Assert.False(touch.Enabled);
        Assert.Single(Scenes.FindAll<CharacterCircle>());
    }

    [Fact]
    public void The_sign_hovers_over_a_sleeper_and_goes_when_the_sleeper_does()
    {
        var enemy = m_Battle.Spawn(TestToys.Enemy(), new Vector2(0, 5));
        m_Battle.Strike(enemy, 1, AilmentType.Sleep);
        var sign = Assert.Single(Scenes.FindAll<Transform>(), transform => transform.Name == "Sleep");
        // A battle position (x, y) lies at (x, height, y) in the scene.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, TestToys.NeckHeight + 0.7f, 5), sign.Position), 0.001f);

        m_Battle.Strike(enemy, 100);
        m_Battle.Host.Step(2);

        Assert.False(sign.IsAlive);
    }
}
