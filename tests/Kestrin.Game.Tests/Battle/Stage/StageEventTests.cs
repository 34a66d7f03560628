/*
 * Runs stages made of a few StageEvents and checks when and where their enemies, bosses, sweeps
 * and zooms take effect. The events go to EmptyStage.Start, and the tests move the clock with
 * RunUntil or RunFor before they look at EnemyPool, the HUD and the view. Formations, stragglers
 * and gimmicks need no event and are set up directly on an empty stage.
 */
using Kestrin.Content;
using Kestrin.Harness;
using static Kestrin.Battle.StageEvent;

namespace Kestrin.Game.Tests;

public sealed class StageEventTests
{
    /// <summary>
    /// Read afresh at each use, since the camera moves and a zoom changes the size.
    /// </summary>
    private static Rect View => Singleton.Camera.CurrentCameraViewRectXZ;

    [Fact]
    public void Waves_come_after_each_interval_and_the_last_just_after_the_duration()
    {
        using var game = EmptyStage.Start(12, new StageEvent
        {
            m_発生時刻 = 3,
            m_継続時間 = 3,
            m_敵発生_敵 = Enemies.TinBeetle,
            m_敵発生_発生間隔 = new SpanRange(1, 0),
            m_敵発生_群あたり発生数レンジ = new SpanRange(1.2f, 0),
        });

        // The event starts at 3 and lasts 3 seconds with an interval of 1, so waves come at about
        // 4, 5 and 6. A size of 1.2 gives two enemies a wave, hence 2, 4, 6 and then no more.
        foreach (var (time, enemies) in new[] { (3.9f, 0), (4.2f, 2), (5.2f, 4), (6.2f, 6), (9, 6) })
        {
            game.RunUntil(() => GameTime.time >= time);
            Assert.Equal(enemies, EnemyPool.Count);
        }
    }

    [Fact]
    public void Each_formation_keeps_to_its_place()
    {
        using var game = EmptyStage.Start(12);
        // Half the view's diagonal with a tenth added. A view of 6 by 8 has a diagonal of 10 and a
        // ring of 5.5, which a pull of 0.5 brings in to 2.75.
        var ring = View.Size.Length() * 1.1f / 2;

        Check(EnemyFormation.まばらに円形, pull: 1, place => place.Length() <= GetMinCircleRadius(Enemies.TinBeetle.Radius, 80));
        Check(EnemyFormation.画面を取り囲む, pull: 0.5f, place => (Vector2.Distance(place, View.Center) - ring / 2).Abs() < 0.01f);
        Check(EnemyFormation.ボスエリア内にランダム, pull: 0, View.Contains);
        Check(EnemyFormation.プレイヤーの目の前, pull: 0, place => place == View.Center + new Vector2(0, View.Height / 4));
        // Outside the view but not past its right or top edge, which leaves the left and the
        // bottom.
        Check(EnemyFormation.画面外にランダム分布, pull: 0, place => !View.Contains(place) && place.X <= View.XMax && place.Y <= View.YMax);
        // A value without a formation must throw and not fall back on some default place.
        Assert.Throws<ArgumentOutOfRangeException>(() => EmptyStage.Wave((EnemyFormation)6, 1));

        static void Check(EnemyFormation formation, float pull, Func<Vector2, bool> isRight) =>
            Assert.All(EmptyStage.Wave(formation, 40, pull), enemy => Assert.True(isRight(enemy.position2d), $"{formation}"));
    }

    [Fact]
    public void A_boss_appears_inside_its_arena_however_wide_the_view_and_holds_the_clock_until_it_falls()
    {
        using var game = EmptyStage.Start(30, new StageEvent
        {
            m_発生時刻 = 3,
            m_イベントタイプ = EventType.ボス発生,
            m_ボス発生_敵 = Enemies.TinBeetle,
            m_カットインUI演出 = Cutins.Boss,
        });
        // Stands far below the arena, to show that the boss's arrival removes enemies that were
        // there before.
        var outsider = game.Beetle(new Vector2(0, -25));
        var progress = Singleton.HUD.m_StageProgressGauge;
        Assert.Equal(0.03f * progress.m_EventIconContainer.Size.X, progress.m_EventIconContainer.GetChild(0).LocalPosition.X, 0.01f);

        Assert.Equal(TextId.ボスが接近中.GetText(), game.WaitFor<Cutin>().m_CutinText.Text);
        game.WaitFor<BossGauge>();
        game.RunFor(1);

        var boss = Assert.Single(EnemyPool.All);
        Assert.True(Singleton.Physics.LimitedArea!.rect.Contains(boss.position2d));
        // A second has passed since the boss's gauge came up, yet the clock still reads 00:03.
        Assert.Equal((false, false, "00:03"), (outsider.IsAlive, progress.IsRunning, Singleton.HUD.m_TimeText.Text));

        boss.CurrentLife = 0;
        game.RunFor(1.1f);
        Assert.Null(Singleton.Physics.LimitedArea);
        Assert.False(game.Shows<BossGauge>() || game.Shows<LimitedAreaBehaviour>());
        Assert.Equal((true, "00:04"), (progress.IsRunning, Singleton.HUD.m_TimeText.Text));
    }

    [Fact]
    public void Sweeps_and_zooms_happen_at_their_times()
    {
        using var game = EmptyStage.Start(
            12,
            new StageEvent { m_発生時刻 = 3, m_イベントタイプ = EventType.画面外エネミー削除 },
            new StageEvent { m_発生時刻 = 4, m_イベントタイプ = EventType.全エネミー削除 },
            new StageEvent { m_発生時刻 = 4, m_イベントタイプ = EventType.カメラ画角変更, m_画角変更_カメラ画角 = 16 });
        // Both stand out of view, but the sweep at 3 spares the one 2 units past the edge. The
        // sweep at 4 takes it too.
        var (near, far) = (game.Beetle(new Vector2(View.XMax + 2, 0)), game.Beetle(new Vector2(View.XMax + 3, 5)));

        game.RunUntil(() => GameTime.time > 3.1f);
        Assert.Equal((true, false), (near.IsAlive, far.IsAlive));

        game.RunUntil(() => GameTime.time > 5);
        Assert.False(near.IsAlive);
        // An angle of 16 gives a view 32 high, and the width follows from the screen's aspect.
        Assert.Equal(32 * Screen.Aspect, View.Width, 0.01f);
        // The view's far corner must land within a pixel of the screen's own, or the picture and
        // the computed view have drifted apart.
        Assert.True(Vector2.Distance(Screen.Size, Singleton.Coordinates.WorldToScreen(View.Max.ToVector3()).XY) < 1);
    }

    [Fact]
    public void An_enemy_left_behind_comes_round_vanishes_or_stays()
    {
        using var game = EmptyStage.Start(12);
        var behind = new Vector2(View.XMin - 6, View.Center.Y);

        // A looping enemy comes back 4 beyond the right edge, not the 6 it was behind: with a view
        // from -10 to 10, it goes from -16 to 14.
        Assert.Equal(View.XMax + 4, game.Beetle(behind, ScreenOutMode.ループする).position2d.X, 0.01f);
        Assert.False(game.Beetle(behind, ScreenOutMode.消失する).IsAlive);
        Assert.Equal(behind, game.Beetle(behind, ScreenOutMode.そのまま残る).position2d);
    }

    [Fact]
    public void Gimmicks_lull_those_in_reach_and_rain_their_count()
    {
        using var game = EmptyStage.Start(12);
        // The lullaby's reach ends between these two distances, so 6.9 is lulled and 7 is not.
        var (near, far) = (game.Beetle(new Vector2(6.9f, 0)), game.Beetle(new Vector2(-7, 0)));
        var meteor = Template.Create("Meteor").Add(new EmptyBehaviour()).SceneObject;

        new SceneObject("Lullaby").Add(new SleepyDance());
        new SceneObject("Shower").Add(new DragonMeteorSpawner { SpwanTemplate = meteor, Count = 3 });

        game.Step(2);
        // One meteor after two steps and three after two seconds: the count is spread over time.
        Assert.Equal((false, true, 1), (near.CanMove, far.CanMove, Meteors()));
        game.RunFor(2);
        Assert.Equal(3, Meteors());

        static int Meteors() => Scenes.Active.Roots.Count(root => root.Name == "Meteor");
    }
}
