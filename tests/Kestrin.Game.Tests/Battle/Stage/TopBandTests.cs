using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>What the HUD shows at the top, the stage's progress or a boss's life, stays readable over any toy.</summary>
public sealed class TopBandTests
{
    /// <summary>Where a boss or a champion stands, as shares of the ground in view from its bottom left.</summary>
    [Theory]
    [InlineData(SpecialCharacterTag.None, 0.5f, 0.86f)]
    [InlineData(SpecialCharacterTag.None, 0.2f, 0.9f)]
    [InlineData(SpecialCharacterTag.None, 0.8f, 0.78f)]
    [InlineData(SpecialCharacterTag.None, 0.5f, 0.97f)]
    [InlineData(SpecialCharacterTag.Boss, 0.5f, 0.86f)]
    [InlineData(SpecialCharacterTag.Boss, 0.15f, 0.82f)]
    [InlineData(SpecialCharacterTag.Boss, 0.7f, 0.95f)]
    public void A_boss_or_champions_floating_life_bar_never_meets_the_progress_or_the_bosss_life(
        SpecialCharacterTag tag, float x, float y)
    {
        using var game = EmptyStage.Start(12);
        var toy = StageEvent.InstantiateEnemy(
            Singleton.Me, Enemies.TinBeetle, StageEvent.EnemyFormation.プレイヤーの目の前, 1, 0, direction => new(
                tag, false, new DropSettings(), new BattleStats(1, 1), ScreenOutMode.そのまま残る, direction,
                StageEvent.GaugeType.ボス, new()))[0];
        toy.m_基本移動速度 = 0;
        game.Step();
        var view = Singleton.Camera.CurrentCameraViewRectXZ;
        Singleton.Physics.SetPosition(toy, view.Position + view.Size * new Vector2(x, y));
        var bar = toy.AddOrGetGaugeUI()!;
        game.Step(2);

        var shown = Pieces(Singleton.HUD.m_StageProgressGauge.UiRect()).ToList();
        if (Scenes.FindAll<BossGauge>() is [var boss])
        {
            var life = Pieces(boss.UiRect()).ToList();
            Assert.DoesNotContain(life, piece => shown.Any(progress => progress.Overlaps(piece)));
            shown.AddRange(life);
        }

        Assert.Equal(tag == SpecialCharacterTag.Boss, Scenes.FindAll<BossGauge>().Count == 1);
        Assert.True(bar.SceneObject.ActiveInHierarchy && Screen.SafeArea.Contains(bar.UiRect().ScreenRect.Center));
        Assert.DoesNotContain(shown, piece => piece.Overlaps(bar.UiRect().ScreenRect));
    }

    /// <summary>Each picture and text of a widget that is on screen, and the widget itself.</summary>
    private static IEnumerable<Rect> Pieces(UiTransform widget) => widget.SceneObject.ActiveInHierarchy
        ? widget.GetComponentsInChildren<Graphic>().Where(graphic => graphic.SceneObject.ActiveInHierarchy)
            .Select(graphic => graphic.UiTransform.ScreenRect).Append(widget.ScreenRect)
        : [];
}
