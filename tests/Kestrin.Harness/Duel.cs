using System.Reflection;
using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>One toy against a hero who is unarmed and never falls, on the ground of the stage that brings the toy in.</summary>
public sealed class Duel : IDisposable
{
    private const float Distance = 7;

    public Duel(EnemyBehaviour toy)
    {
        var isBoss = Bosses.Contains(toy);
        var home = FirstStageOf(toy);
        Game = HeadlessGame.InBattle(home.m_ステージID, _ =>
        {
            var stage = Template.Copy(home);
            stage.m_BaseFoV = isBoss ? home.m_イベント.Max(it => it.m_画角変更_カメラ画角) : home.m_BaseFoV;
            stage.m_イベント = isBoss ? [new() { m_イベントタイプ = StageEvent.EventType.ボス発生, m_ボス発生_敵 = toy }] : [];
            GeneralSettings.Shared.m_AllStages[home.m_ステージID - 1] = stage;
        });
        Game.PlayUntil(() => isBoss ? EnemyPool.All.Count > 0 : GameTime.time > 0.1f && Time.Scale > 0);
        foreach (var skill in Game.Hero.SkillBag.m_Skills.Keys.ToArray())
            Game.Hero.SkillBag.RemoveSkill(skill);

        var towardsHero = new Vector2(-0.4f, -1).Normalized;
        var args = new EnemyBehaviour.InstantiateArgs(
            SpecialCharacterTag.None, false, new(), BattleStats.One, ScreenOutMode.ループする, towardsHero, default, new());
        var place = (Game.Hero.position2d - towardsHero * Distance).ToVector3();
        Toy = isBoss
            ? EnemyPool.All.First()
            : EnemyBehaviour.Instantiate(toy, place, CharacterMotionManipulator.Facing(towardsHero), args);
        Game.Step();
    }

    public static EnemyBehaviour[] Commons { get; } = RosterOf(typeof(Enemies));
    public static EnemyBehaviour[] Bosses { get; } = RosterOf(typeof(Content.Bosses));

    public HeadlessGame Game { get; }
    public EnemyBehaviour Toy { get; }

    /// <summary>The motion that the toy is in.</summary>
    public AnimatorState Motion => Toy.m_Animator.Controller.States.First(state => Toy.IsState(Animator.Hash(state.Name)));

    /// <summary>A toy that is only ever summoned counts as the first stage's.</summary>
    public static StageSharedConfig FirstStageOf(EnemyBehaviour toy)
    {
        var stages = AllStages.Templates;
        return stages.FirstOrDefault(stage => stage.m_イベント.Any(it => it.m_敵発生_敵 == toy || it.m_ボス発生_敵 == toy)) ?? stages[0];
    }

    /// <summary>Plays one frame and heals the hero; true if she had been hurt in it.</summary>
    public bool Step()
    {
        Game.Step();
        var wasHurt = Game.Hero.CurrentLife < Game.Hero.MaxLife;
        Game.Hero.CurrentLife = Game.Hero.MaxLife;
        return wasHurt;
    }

    public void Dispose() => Game.Dispose();

    private static EnemyBehaviour[] RosterOf(Type roster) =>
        [.. roster.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(entry => (EnemyBehaviour)entry.GetValue(null)!)];
}
