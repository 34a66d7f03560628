/*
 * Sets up a quiet battle in which only the events and enemies that a test asks for appear. Start
 * must come first, because Wave and Beetle work on the running battle through Singleton.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>A real battle with no events but a test's own and a hero who neither attacks nor falls.</summary>
internal static class EmptyStage
{
    public static HeadlessGame Start(float cameraSize, params StageEvent[] events)
    {
        var game = HeadlessGame.Empty();
        // The stage has to be altered and made the only one before the scene change, which looks
        // it up by its id.
        var stage = Template.Copy(GeneralSettings.Shared.m_AllStages[0]);
        (stage.m_イベント, stage.m_BaseFoV, stage.m_クリア時間) = (events, cameraSize, 100);
        GeneralSettings.Shared.m_AllStages = [stage];
        game.Await(SceneSystem.Shared.ChangeScene(new GameSceneParameter(stage.Id)));
        // These two calls need the hero, who exists only once the battle has loaded.
        game.ShieldHero();
        game.Hero.SkillBag.RemoveSkill((SkillMasterId)ItemKey.CorkPopper);
        return game;
    }

    public static EnemyBehaviour[] Wave(
        StageEvent.EnemyFormation formation, int count, float pull = 0, ScreenOutMode mode = ScreenOutMode.そのまま残る) =>
        StageEvent.InstantiateEnemy(Singleton.Me, Enemies.TinBeetle, formation, count, pull, direction => new(
            SpecialCharacterTag.None, false, new DropSettings(), new BattleStats(1, 1), mode, direction,
            StageEvent.GaugeType.雑魚敵, new()));

    /// <summary>A beetle that stands still.</summary>
    public static EnemyBehaviour Beetle(this HeadlessGame game, Vector2 place, ScreenOutMode mode = ScreenOutMode.そのまま残る)
    {
        var beetle = Wave(StageEvent.EnemyFormation.プレイヤーの目の前, 1, mode: mode)[0];
        // The speed is cleared before the first step, so the beetle does not set off; the steps
        // after SetPosition let the new place take effect.
        beetle.m_基本移動速度 = 0;
        game.Step();
        Singleton.Physics.SetPosition(beetle, place);
        game.Step(2);
        return beetle;
    }
}
