/*
 * Checks the stick, the camera, the damage numbers and the life gauges of a battle. Each test
 * starts its own EmptyStage, acts through the pointer or straight on a toy, and steps the game
 * before it reads the widgets. Numbers and gauges are handed on from one use to the next, so two
 * of the tests look for reuse as well as for the right values.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Dragging_steers_the_hero_and_the_camera_follows_her()
    {
        using var game = EmptyStage.Start(12);
        var (stick, start) = (Singleton.HUD.m_Stick, new Vector2(400, 500));

        game.Press(start);
        // The drag is counted in stick radii: half a radius gives 0.5, while three radii are held
        // at 1.
        foreach (var (drag, deflection) in new[] { (0.5f, 0.5f), (3, 1) })
        {
            game.Host.Input.MovePointer(start + new Vector2(drag * stick.m_Radius, 0));
            game.Step();
            Assert.Equal(deflection, stick.Current.X, 0.001f);
        }

        // The pointer is still down at three radii, so she walks on until the release below.
        game.RunUntil(() => game.Hero.position2d.X > 3, limit: 2);
        game.Release(start);
        Assert.Equal((Vector2.Zero, 0), (stick.Current, stick.m_CanvasGroup.Alpha));
        Assert.Equal(game.Hero.position2d.X, Singleton.Camera.CurrentCameraViewRectXZ.Center.X, 0.01f);
    }

    [Fact]
    public void A_shake_near_the_hero_moves_the_view_for_a_while_and_a_far_one_not_at_all()
    {
        using var game = EmptyStage.Start(12);
        var camera = Singleton.Camera;

        // The rows share one camera: 15 away leaves it still, 2 away shakes it, and the last row
        // waits 1.1 seconds for the view to return to its resting position.
        foreach (var (distance, seconds, shakes) in new[] { (15, 0.05f, false), (2, 0.05f, true), (2, 1.1f, false) })
        {
            camera.ShakeCamera(new Vector2(distance, 0), 1);
            game.RunFor(seconds);
            Assert.Equal(shakes, camera.Transform.Position != camera.position);
        }
    }

    [Fact]
    public void A_flood_of_hits_shows_the_latest_numbers_and_later_hits_reuse_them()
    {
        using var game = EmptyStage.Start(12);
        var beetle = game.Beetle(new Vector2(3, 3));

        for (var damage = 1; damage <= 500; damage++)
            beetle.ShowDamageNumber(damage);
        // Only the highest numbers survive. With a cap of 30, for example, they would be 471 to
        // 500.
        Assert.Equal(Enumerable.Range(501 - DamageNumberPool.MostOfAKind, DamageNumberPool.MostOfAKind), Shown().Order());

        // A second clears the screen. The next hit, 12.5, reads 12, and the unchanged child count
        // shows that no new number was made for it.
        game.RunFor(1);
        beetle.ShowDamageNumber(12.5f);
        game.Step(2);
        Assert.Equal([12], Shown());
        Assert.Equal(DamageNumberPool.MostOfAKind, Singleton.HUD.m_DamageContainer.ChildCount);

        static IEnumerable<int> Shown() => Scenes.FindAll<DamageNumberUI>().Select(number => number.m_DamageNumberUI.Number);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void A_toys_number_and_gauge_fade_only_where_they_would_cover_the_hero(float aside, bool fades)
    {
        using var game = EmptyStage.Start(12);
        // Both rows put the beetle at the same depth, so only the sideways distance decides
        // whether its marks drop below half alpha.
        var beetle = game.Beetle(new Vector2(aside, -1));

        var gauge = beetle.AddOrGetGaugeUI()!;
        beetle.ShowDamageNumber(20);
        game.Step(2);

        Component[] marks = [gauge, game.Find<DamageNumberUI>()];
        Assert.All(marks, mark => Assert.Equal(fades, mark.Require<CanvasGroup>().Alpha < 0.5f));
    }

    [Fact]
    public void The_gauge_of_a_fallen_enemy_serves_the_next_without_a_trace_of_the_first()
    {
        using var game = EmptyStage.Start(12);
        var (first, second) = (game.Beetle(new Vector2(3, 3)), game.Beetle(new Vector2(-3, 3)));
        var gauge = first.AddOrGetGaugeUI()!;
        // Two seconds let the gauge settle at a quarter, so anything left over would spoil the
        // reading for the second beetle.
        first.CurrentLife = first.MaxLife / 4;
        game.RunFor(2);
        first.SceneObject.Destroy();
        game.Step(2);
        Assert.False(gauge.IsRunning);

        Assert.Same(gauge, second.AddOrGetGaugeUI());
        second.CurrentLife = second.MaxLife / 2;
        game.Step();

        var life = gauge.m_LifeGauge;
        // One step after the loss the lazy body is still twice as wide as the body at half life. A
        // width kept from the first beetle would break that ratio.
        Assert.Equal((0.5f, life.m_LazyBody.Size.X / 2), (life.Value, life.m_Body.UiTransform.Size.X));
        Assert.True(gauge.UiRect().AnchoredPosition.X < 0);
    }
}
