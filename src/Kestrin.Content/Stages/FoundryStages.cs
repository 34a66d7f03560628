/*
 * Writes the timetables of stages 16 to 20 and returns them as configs in that order. Stage opens
 * a plan, each chained call adds to that same plan and hands it back, and the implicit conversion
 * to StageSharedConfig takes the finished config out when the array is filled. The id also picks
 * the row of StageBalance that scales the toys, so moving a timetable to another id changes its
 * difficulty and its gear's rarity. Stages 18 and 20 end in a boss, and their recurring waves stop
 * by 165 to leave the field to it at 171.
 */
using static Kestrin.Content.StagePlan;

namespace Kestrin.Content;

/// <summary>Chapter 4, Midnight Foundry: toys straight off the line, by the hundred.</summary>
internal static class FoundryStages
{
    /// <summary>
    /// Counts are written before the stage's crowd factor, 1.3 for all five. The last ring of stage
    /// 20 asks for 240 and gets 240 * 1.3 - 0.5 = 311.5, rounded up to 312. Life follows the clock
    /// as well: its mouse swarm at 45 is a quarter through 180 seconds, so the toys get 30.4 *
    /// 0.62, about 18.8 times their life. EmberShower is no timed event but a spawner on the
    /// stage's root, so its place in the chain sets no time. A Boss call needs a BossLife above 0
    /// in the balance row, as stages 18 and 20 have with 48 and 85.
    /// </summary>
    public static StageSharedConfig[] Create() =>
    [
        // Night Shift: robots clock in while the bats wake up.
        Stage(16, Biomes.NightShift)
            .Waves(Enemies.NightBeetle, from: 0, to: 175, every: 1.8f, count: 11)
            .Strays(Enemies.CogBat, from: 8, to: 175, every: 4, count: 3)
            .Strays(Enemies.RayRobot, from: 25, to: 175, every: 8, count: 2)
            .Champion(Enemies.RayRobot, at: 50, ItemKey.CometBoots)
            .Widen(at: 60, to: 15.5f)
            .Swarm(Enemies.CogBat, at: 78, count: 42)
            .Waves(Enemies.ToySoldier, from: 90, to: 175, every: 3, count: 12)
            .Ring(Enemies.NightBeetle, at: 112, count: 160)
            .Champion(Enemies.CogBat, at: 130)
            .Ring(Enemies.RayRobot, at: 145, count: 12)
            .Ring(Enemies.NightBeetle, at: 152, count: 220),

        // Conveyor Maze: the belts never stop, and some of what they carry is lit.
        Stage(17, Biomes.ConveyorMaze)
            .Crossings(Enemies.PullDuck, from: 0, to: 175, every: 1.8f, count: 10)
            .Waves(Enemies.WindUpMouse, from: 0, to: 175, every: 2.5f, count: 11)
            .Strays(Enemies.FuseBomb, from: 18, to: 175, every: 4.5f, count: 3)
            .Strays(Enemies.RayRobot, from: 30, to: 175, every: 9, count: 2)
            .Champion(Enemies.ChatterTeeth, at: 50)
            .Widen(at: 60, to: 16)
            .Waves(Enemies.NestingDoll, from: 60, to: 175, every: 4.5f, count: 7)
            .Swarm(Enemies.PullDuck, at: 85, count: 182)
            .Ring(Enemies.FuseBomb, at: 112, count: 30)
            .Lull(at: 128)
            .Champion(Enemies.NestingDoll, at: 130, ItemKey.ClockworkGauntlets)
            .Ring(Enemies.NightBeetle, at: 145, count: 200)
            .Swarm(Enemies.PullDuck, at: 152, count: 238),

        // Jack's Surprise: boxes pop up everywhere, and each must be shut.
        Stage(18, Biomes.JacksSurprise)
            .Waves(Enemies.NightBeetle, from: 0, to: 12, every: 2, count: 8)
            .Waves(Enemies.SpinningTop, from: 0, to: 165, every: 2.2f, count: 10)
            .Ambush(Enemies.JackBox, from: 5, to: 160, every: 11, count: 2)
            .Waves(Enemies.NightBeetle, from: 25, to: 165, every: 2, count: 14)
            .Strays(Enemies.CannonCart, from: 30, to: 160, every: 14, count: 2)
            .Champion(Enemies.HopFrog, at: 50)
            .Widen(at: 60, to: 16)
            .Strays(Enemies.ChatterTeeth, from: 60, to: 165, every: 5, count: 4)
            .Ambush(Enemies.FuseBomb, from: 85, to: 105, every: 4, count: 4)
            .Champion(Enemies.JackBox, at: 112, ItemKey.GoldenKey)
            .Ring(Enemies.NestingDoll, at: 125, count: 60)
            .Ring(Enemies.NightBeetle, at: 142, count: 220)
            .Boss(Bosses.GrandJack, at: 171, ItemKey.StarlightCoat),

        // Ember Vents: shells, bombs and rays, with the floor on fire.
        Stage(19, Biomes.EmberVents).EmberShower()
            .Waves(Enemies.NightBeetle, from: 0, to: 175, every: 1.7f, count: 13)
            .Waves(Enemies.FuseBomb, from: 12, to: 175, every: 6, count: 4)
            .Strays(Enemies.CannonCart, from: 25, to: 175, every: 11, count: 2)
            .Champion(Enemies.CannonCart, at: 48)
            .Widen(at: 55, to: 16)
            .Waves(Enemies.WindUpMouse, from: 60, to: 175, every: 2.4f, count: 16)
            .Swarm(Enemies.FuseBomb, at: 85, count: 42)
            .Strays(Enemies.RayRobot, from: 95, to: 175, every: 9, count: 2)
            .Ring(Enemies.ToySoldier, at: 110, count: 140)
            .Lull(at: 130)
            .Champion(Enemies.RayRobot, at: 132, ItemKey.CometBoots)
            .Ring(Enemies.NightBeetle, at: 146, count: 220)
            .Swarm(Enemies.CogBat, at: 156, count: 70),

        // Heart of the Foundry: each chapter's toys in turn, then all at once, then their maker.
        Stage(20, Biomes.HeartOfTheFoundry).EmberShower()
            .Waves(Enemies.NightBeetle, from: 0, to: 165, every: 1.7f, count: 13)
            .Waves(Enemies.HopFrog, from: 8, to: 40, every: 6, count: 5)
            .Champion(Enemies.HopFrog, at: 35)
            .Widen(at: 40, to: 16)
            .Swarm(Enemies.WindUpMouse, at: 45, count: 112)
            .Strays(Enemies.CannonCart, from: 45, to: 80, every: 8, count: 2)
            .Champion(Enemies.ShieldKnight, at: 72)
            .Waves(Enemies.NestingDoll, from: 75, to: 160, every: 5, count: 7)
            .Ring(Enemies.SlidePenguin, at: 88, count: 24)
            .Champion(Enemies.SnowRoly, at: 108, ItemKey.GoldenKey)
            .Strays(Enemies.RayRobot, from: 110, to: 160, every: 7, count: 2)
            .Ambush(Enemies.JackBox, from: 110, to: 150, every: 13, count: 2)
            .Ring(Enemies.ToySoldier, at: 125, count: 160)
            .Swarm(Enemies.CogBat, at: 138, count: 56)
            .Ring(Enemies.NightBeetle, at: 146, count: 240)
            .Boss(Bosses.ClockworkDragon, at: 171, ItemKey.GoldenKey),
    ];
}
