/*
 * Lays out stages 11 to 15 as chains of timed events and returns their configs in stage order.
 * Waves, Strays and Crossings are cut by StagePlan into stretches of about 25 seconds whose size
 * and life grow with the clock, while Ring, Swarm and Ambush add one event with its numbers fixed
 * at its start. Events are stored in the order of the calls and not by time, as in stage 14, where
 * crossings from 12 stand before waves from 0. Stages 13 and 15 close with a boss at 171.
 */
using static Kestrin.Content.StagePlan;

namespace Kestrin.Content;

/// <summary>Chapter 3, Frostglass Lake: danger comes in straight lines, and the crowds multiply.</summary>
internal static class LakeStages
{
    /// <summary>
    /// The ducks of stage 11 cross every 5 seconds from 12 to 175, which makes seven stretches
    /// starting at 12, 37 and so on up to 162. A swarm's count sets how long it lasts and not how
    /// big its flocks are: with a crowd factor of 1.3 a flock is written as 14 / 1.3, about 10.8,
    /// so the 126 moths of stage 13 take 0.6 * 126 / 10.8, about 7 seconds from 100. Lull in stage
    /// 12 comes two seconds before a champion, so that the toys out of view are gone when it
    /// appears.
    /// </summary>
    public static StageSharedConfig[] Create() =>
    [
        // Thin Ice: ducks cross it in families, and dolls come up through it.
        Stage(11, Biomes.ThinIce)
            .Waves(Enemies.FrostBeetle, from: 0, to: 175, every: 2, count: 8)
            .Crossings(Enemies.PullDuck, from: 12, to: 175, every: 5, count: 8)
            .Waves(Enemies.NestingDoll, from: 25, to: 175, every: 7, count: 4)
            .Champion(Enemies.NestingDoll, at: 55, ItemKey.MagnetMitts)
            .Widen(at: 70, to: 15)
            .Swarm(Enemies.PullDuck, at: 85, count: 98)
            .Ambush(Enemies.NestingDoll, from: 100, to: 130, every: 6, count: 4)
            .Waves(Enemies.WindUpMouse, from: 110, to: 175, every: 2.5f, count: 14)
            .Champion(Enemies.FrostBeetle, at: 130)
            .Ring(Enemies.NestingDoll, at: 150, count: 50),

        // Penguin Slide: lanes from every side, and little room between them.
        Stage(12, Biomes.PenguinSlide)
            .Waves(Enemies.SpinningTop, from: 0, to: 90, every: 2.2f, count: 7)
            .Strays(Enemies.SlidePenguin, from: 8, to: 175, every: 4.5f, count: 3)
            .Waves(Enemies.FrostBeetle, from: 30, to: 175, every: 2, count: 12)
            .Champion(Enemies.SlidePenguin, at: 50, ItemKey.SpringHeels)
            .Widen(at: 65, to: 15)
            .Ring(Enemies.SlidePenguin, at: 75, count: 20)
            .Crossings(Enemies.PullDuck, from: 90, to: 175, every: 3, count: 10)
            .Ring(Enemies.FrostBeetle, at: 110, count: 130)
            .Lull(at: 132)
            .Champion(Enemies.SlidePenguin, at: 134)
            .Swarm(Enemies.SlidePenguin, at: 148, count: 28)
            .Ring(Enemies.FrostBeetle, at: 158, count: 160),

        // Music-Box Waltz: tops and dolls take the floor in threes.
        Stage(13, Biomes.MusicBoxWaltz)
            .Waves(Enemies.SpinningTop, from: 0, to: 165, every: 3, count: 9)
            .Waves(Enemies.NestingDoll, from: 12, to: 165, every: 6, count: 6)
            .Ring(Enemies.SpinningTop, at: 40, count: 45)
            .Champion(Enemies.SpinningTop, at: 55)
            .Widen(at: 65, to: 15)
            .Waves(Enemies.ToySoldier, from: 66, to: 165, every: 3, count: 9)
            .Ring(Enemies.NestingDoll, at: 80, count: 30)
            .Swarm(Enemies.PaperMoth, at: 100, count: 126)
            .Champion(Enemies.NestingDoll, at: 115, ItemKey.PocketWatch)
            .Ring(Enemies.SpinningTop, at: 126, count: 120)
            .Ring(Enemies.NestingDoll, at: 144, count: 60)
            .Boss(Bosses.Ballerina, at: 171, ItemKey.SpringHeels),

        // Whiteout: a blizzard of paper, with snowballs in it.
        Stage(14, Biomes.Whiteout)
            .Crossings(Enemies.PaperMoth, from: 12, to: 175, every: 2.2f, count: 12)
            .Waves(Enemies.FrostBeetle, from: 0, to: 175, every: 2.2f, count: 9)
            .Strays(Enemies.SnowRoly, from: 12, to: 175, every: 6, count: 2)
            .Champion(Enemies.SnowRoly, at: 50, ItemKey.StarlightCoat)
            .Widen(at: 60, to: 15.5f)
            .Swarm(Enemies.PaperMoth, at: 70, count: 168)
            .Waves(Enemies.NestingDoll, from: 85, to: 175, every: 5, count: 6)
            .Ring(Enemies.SnowRoly, at: 105, count: 16)
            .Ring(Enemies.FrostBeetle, at: 120, count: 150)
            .Champion(Enemies.SnowRoly, at: 135)
            .Swarm(Enemies.PaperMoth, at: 150, count: 252)
            .Ring(Enemies.FrostBeetle, at: 155, count: 170),

        // The Nutcracker's Court: the guard parades by rank, from soldier to knight.
        Stage(15, Biomes.NutcrackersCourt)
            .Waves(Enemies.WindUpMouse, from: 0, to: 165, every: 2.4f, count: 10)
            .Waves(Enemies.ToySoldier, from: 10, to: 165, every: 3.5f, count: 10)
            .Strays(Enemies.SlidePenguin, from: 35, to: 165, every: 7, count: 3)
            .Champion(Enemies.ToySoldier, at: 50)
            .Widen(at: 60, to: 15.5f)
            .Ring(Enemies.ToySoldier, at: 70, count: 80)
            .Strays(Enemies.SnowRoly, from: 80, to: 160, every: 10, count: 2)
            .Ring(Enemies.ShieldKnight, at: 100, count: 24)
            .Champion(Enemies.ShieldKnight, at: 115, ItemKey.ClockworkGauntlets)
            .Swarm(Enemies.WindUpMouse, at: 130, count: 182)
            .Ring(Enemies.ToySoldier, at: 142, count: 150)
            .Boss(Bosses.Nutcracker, at: 171, ItemKey.PocketWatch),
    ];
}
