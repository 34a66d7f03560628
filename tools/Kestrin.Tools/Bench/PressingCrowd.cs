/*
 * Sets up a battle in which a steady number of beetles surrounds a shielded hero with upgraded
 * skills. The constructor opens the game, completes the skills, spawns the crowd and lets it
 * settle; callers then step Game and call Replace to keep deaths and arrivals going. Disposing it
 * disposes the game.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>The real battle with a crowd of tough beetles pressing on a hero who fires four fully upgraded skills.</summary>
internal sealed class PressingCrowd : IDisposable
{
    private const int SettlingFrames = 600;

    /// <summary>
    /// Oldest first, so Replace takes beetles in the order they were spawned.
    /// </summary>
    private readonly Queue<EnemyBehaviour> m_Beetles = [];
    private readonly EnemyBehaviour.InstantiateArgs m_Args;
    private readonly int m_Size;
    private int m_Spawned;

    public PressingCrowd(int size)
    {
        // The parameter is overwritten too, so that the spawning loop and Spawn's index agree on
        // the scaled size.
        m_Size = size = RunSize.Of(size);
        Game = SkillRange.Open(ItemKey.CorkPopper, ItemKey.PaperPlanes, ItemKey.CogOrbit, ItemKey.BlockRain);
        m_Args = new(
            SpecialCharacterTag.None, false, new DropSettings { 経験値 = 0 }, new BattleStats(life: 1e6f, 1),
            ScreenOutMode.そのまま残る, Vector2.Zero, StageEvent.GaugeType.雑魚敵, new SummonAttackArgs());
        Game.ShieldHero();
        var bag = Game.Hero.SkillBag;
        // Skills already in the bag are skipped, and the upgrade comes after, when all are held.
        foreach (var item in bag.m_AvailableSkillItems.Where(item => !bag.m_Skills.ContainsKey(item.m_Skill.Id)))
            bag.AddNewSkill(item);
        SkillRange.UpgradeFully();

        for (var i = 0; i < size; i++) Spawn();
        Game.Step(RunSize.Of(SettlingFrames));
    }

    public HeadlessGame Game { get; }

    /// <summary>Kills the oldest beetles, who drop their coins, while as many arrive at the crowd's edge.</summary>
    public void Replace(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var beetle = m_Beetles.Dequeue();
            beetle.CurrentLife = 0;
            beetle.Death(Game.Hero.CharaId);
            Spawn();
        }
    }

    public void Dispose() => Game.Dispose();

    private void Spawn()
    {
        // The first beetles fill places 0 to size - 1. Later ones cycle through the 400 places
        // beyond: with a size of 1000, spawn 1000 takes 1200, and spawn 1200 takes 1000.
        var index = m_Spawned < m_Size ? m_Spawned : m_Size + m_Spawned % 400;
        var place = Game.Hero.position2d + 1.2f * CrowdBenchmark.StartOf(index + 2);
        m_Beetles.Enqueue(EnemyBehaviour.Instantiate(Enemies.TinBeetle, place.ToVector3(), Quaternion.Identity, m_Args));
        m_Spawned++;
    }
}
