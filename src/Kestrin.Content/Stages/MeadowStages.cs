/*
 * Sets out stages 1 to 5 and returns their configs in that order, one plan per stage, filled by
 * chained calls. The first two stages pass a clear time of their own, 120 and 150 seconds, and the
 * rest take the default of 180. Toys' life and the size of recurring waves follow the share of the
 * clear time that has passed, so changing it also changes how strong the toys are at a given
 * second. Recurring waves end at least five seconds before the clear time, or by 165 where a boss
 * arrives at 171.
 */
using static Kestrin.Content.StagePlan;

namespace Kestrin.Content;

/// <summary>Chapter 1, Clover Meadow: one new toy at a time, and room to learn it.</summary>
internal static class MeadowStages
{
    /// <summary>
    /// Waves that start at exactly 0 first put up to five toys on the field at once, because a
    /// spawn event waits before its first wave. In stage 1 that group is 3 * 1.1 - 0.5 = 2.8,
    /// rounded up to 3. Its two beetle lines meet at 35: the first stops at 33.7, half an interval
    /// early, and the second starts without a group of its own. Champions with an item drop it at a
    /// chance of 0.3, bosses at 1.
    /// </summary>
    public static StageSharedConfig[] Create() =>
    [
        // First Wind-Up: beetles to practise on, and a taste of everything else.
        Stage(1, Biomes.FirstWindUp, clearTime: 120)
            .Waves(Enemies.TinBeetle, from: 0, to: 35, every: 2.6f, count: 3)
            .Waves(Enemies.TinBeetle, from: 35, to: 115, every: 2.2f, count: 4)
            .Champion(Enemies.TinBeetle, at: 45)
            .Strays(Enemies.ToySoldier, from: 55, to: 110, every: 5, count: 2)
            .Swarm(Enemies.PaperMoth, at: 72, count: 42)
            .Widen(at: 88, to: 13)
            .Ring(Enemies.TinBeetle, at: 92, count: 36),

        // Picnic Panic: moths after the sandwiches, from every side.
        Stage(2, Biomes.PicnicPanic, clearTime: 150)
            .Waves(Enemies.TinBeetle, from: 0, to: 60, every: 2, count: 5)
            .Crossings(Enemies.PaperMoth, from: 15, to: 140, every: 9, count: 8)
            .Strays(Enemies.SpinningTop, from: 35, to: 145, every: 4, count: 3)
            .Champion(Enemies.SpinningTop, at: 50, ItemKey.LuckyButton)
            .Waves(Enemies.TinBeetle, from: 60, to: 145, every: 2, count: 6)
            .Swarm(Enemies.PaperMoth, at: 75, count: 56)
            .Widen(at: 95, to: 13.5f)
            .Ring(Enemies.TinBeetle, at: 105, count: 50)
            .Swarm(Enemies.PaperMoth, at: 130, count: 98),

        // Parade Ground: squad after squad, then the man who drills them.
        Stage(3, Biomes.ParadeGround)
            .Waves(Enemies.TinBeetle, from: 0, to: 70, every: 2.2f, count: 6)
            .Waves(Enemies.ToySoldier, from: 20, to: 100, every: 8, count: 4)
            .Champion(Enemies.ToySoldier, at: 55, ItemKey.RainBoots)
            .Waves(Enemies.TinBeetle, from: 70, to: 165, every: 2, count: 5)
            .Ring(Enemies.ToySoldier, at: 85, count: 12)
            .Widen(at: 95, to: 14)
            .Waves(Enemies.ToySoldier, from: 100, to: 165, every: 6, count: 6)
            .Swarm(Enemies.SpinningTop, at: 115, count: 20)
            .Ring(Enemies.TinBeetle, at: 140, count: 36)
            .Boss(Bosses.DrumMajor, at: 171, ItemKey.FeltVest),

        // Lily Pond: watch the ground, for frogs come down where it is marked.
        Stage(4, Biomes.LilyPond)
            .Waves(Enemies.TinBeetle, from: 0, to: 90, every: 2, count: 4)
            .Strays(Enemies.HopFrog, from: 10, to: 175, every: 4, count: 2)
            .Champion(Enemies.HopFrog, at: 45, ItemKey.RollerSkates)
            .Crossings(Enemies.PaperMoth, from: 50, to: 170, every: 7, count: 12)
            .Ambush(Enemies.HopFrog, from: 65, to: 80, every: 5, count: 4)
            .Widen(at: 85, to: 14)
            .Waves(Enemies.TinBeetle, from: 90, to: 175, every: 1.8f, count: 9)
            .Ring(Enemies.HopFrog, at: 110, count: 26)
            .Lull(at: 130)
            .Champion(Enemies.TinBeetle, at: 132)
            .Swarm(Enemies.TinBeetle, at: 150, count: 112),

        // The Frog King: the whole meadow turns out for its sovereign.
        Stage(5, Biomes.FrogKing)
            .Waves(Enemies.TinBeetle, from: 0, to: 60, every: 2, count: 5)
            .Strays(Enemies.SpinningTop, from: 15, to: 165, every: 3.5f, count: 4)
            .Waves(Enemies.HopFrog, from: 35, to: 165, every: 9, count: 4)
            .Swarm(Enemies.PaperMoth, at: 50, count: 70)
            .Champion(Enemies.ToySoldier, at: 65)
            .Waves(Enemies.TinBeetle, from: 60, to: 165, every: 2, count: 9)
            .Widen(at: 80, to: 14.5f)
            .Waves(Enemies.ToySoldier, from: 90, to: 160, every: 8, count: 7)
            .Ring(Enemies.TinBeetle, at: 110, count: 80)
            .Champion(Enemies.HopFrog, at: 125, ItemKey.WorkGloves)
            .Ring(Enemies.HopFrog, at: 148, count: 32)
            .Boss(Bosses.FrogKing, at: 171, ItemKey.BrassGoggles),
    ];
}
