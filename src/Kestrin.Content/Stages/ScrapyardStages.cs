/*
 * Describes stages 6 to 10 and returns them as an array of configs in stage order. The calls on a
 * plan append events to one config, which the array receives through StagePlan's implicit
 * conversion, so nothing further has to be called to finish a stage. Stage 8 differs from the
 * other boss stages here and in the other chapters: its boss comes at 130, and more events are due
 * after it. Stage 10 keeps to the usual shape, with waves done by 165 and the boss at 171.
 */
using static Kestrin.Content.StagePlan;

namespace Kestrin.Content;

/// <summary>Chapter 2, Sunbaked Scrapyard: toys that are faster than the hero likes, tougher, or out of reach.</summary>
internal static class ScrapyardStages
{
    /// <summary>
    /// Boss adds three events for the same second, in this order: remove all enemies, widen the
    /// view to 16, start the fight. In stage 8 the mice therefore stop at 120 and return from 131,
    /// since toys put out just before 130 would be swept away. The end of a recurring line counts
    /// as inside it: the knights of stage 10 come every 14 seconds in stretches of 28, starting at
    /// 90, 118 and 146, and the last is kept because 146 + 14 is exactly 160. Starting that line a
    /// second later would lose it.
    /// </summary>
    public static StageSharedConfig[] Create() =>
    [
        // Rusty Gate: mice pour through it, behind a few slow guards.
        Stage(6, Biomes.RustyGate)
            .Waves(Enemies.WindUpMouse, from: 0, to: 80, every: 3, count: 6)
            .Waves(Enemies.ScrapBeetle, from: 15, to: 175, every: 2.5f, count: 6)
            .Strays(Enemies.ShieldKnight, from: 35, to: 170, every: 12, count: 2)
            .Champion(Enemies.WindUpMouse, at: 50)
            .Swarm(Enemies.WindUpMouse, at: 75, count: 56)
            .Widen(at: 80, to: 14)
            .Waves(Enemies.WindUpMouse, from: 85, to: 175, every: 2.5f, count: 12)
            .Ring(Enemies.ToySoldier, at: 110, count: 44)
            .Champion(Enemies.ShieldKnight, at: 128, ItemKey.TinkerApron)
            .Swarm(Enemies.WindUpMouse, at: 155, count: 140),

        // Tyre Canyon: everything here spins, rolls or bites.
        Stage(7, Biomes.TyreCanyon)
            .Waves(Enemies.SpinningTop, from: 0, to: 175, every: 2.6f, count: 5)
            .Strays(Enemies.ChatterTeeth, from: 15, to: 100, every: 5, count: 2)
            .Waves(Enemies.ScrapBeetle, from: 30, to: 175, every: 2.4f, count: 9)
            .Champion(Enemies.ChatterTeeth, at: 55, ItemKey.RollerSkates)
            .Ring(Enemies.SpinningTop, at: 75, count: 50)
            .Widen(at: 90, to: 14.5f)
            .Waves(Enemies.ChatterTeeth, from: 100, to: 175, every: 6, count: 5)
            .Swarm(Enemies.SpinningTop, at: 118, count: 84)
            .Lull(at: 138)
            .Champion(Enemies.SpinningTop, at: 140)
            .Ring(Enemies.ScrapBeetle, at: 155, count: 120),

        // Crusher Yard: ring after ring closes like a press, and the monkey comes early.
        Stage(8, Biomes.CrusherYard)
            .Waves(Enemies.ScrapBeetle, from: 0, to: 120, every: 2, count: 6)
            .Ring(Enemies.ScrapBeetle, at: 25, count: 36)
            .Waves(Enemies.WindUpMouse, from: 30, to: 120, every: 4, count: 9)
            .Champion(Enemies.ScrapBeetle, at: 45)
            .Ring(Enemies.ToySoldier, at: 60, count: 36)
            .Widen(at: 70, to: 14.5f)
            .Strays(Enemies.ChatterTeeth, from: 70, to: 175, every: 5, count: 3)
            .Ring(Enemies.ShieldKnight, at: 95, count: 12)
            .Boss(Bosses.CymbalMonkey, at: 130, ItemKey.WorkGloves)
            .Waves(Enemies.WindUpMouse, from: 131, to: 175, every: 1.5f, count: 14)
            .Ring(Enemies.ScrapBeetle, at: 135, count: 100)
            .Ring(Enemies.ScrapBeetle, at: 158, count: 130),

        // Cannon Alley: never stand where a shell is due.
        Stage(9, Biomes.CannonAlley)
            .Waves(Enemies.ScrapBeetle, from: 0, to: 80, every: 2, count: 6)
            .Strays(Enemies.CannonCart, from: 8, to: 170, every: 9, count: 2)
            .Waves(Enemies.ToySoldier, from: 30, to: 175, every: 6, count: 8)
            .Champion(Enemies.CannonCart, at: 55, ItemKey.BrassGoggles)
            .Widen(at: 70, to: 15)
            .Waves(Enemies.ScrapBeetle, from: 80, to: 175, every: 2, count: 13)
            .Ring(Enemies.CannonCart, at: 90, count: 8)
            .Swarm(Enemies.PaperMoth, at: 112, count: 112)
            .Lull(at: 130)
            .Champion(Enemies.ToySoldier, at: 132)
            .Ring(Enemies.CannonCart, at: 150, count: 12)
            .Swarm(Enemies.WindUpMouse, at: 158, count: 126),

        // End of the Line: the yard empties itself ahead of the last train.
        Stage(10, Biomes.EndOfTheLine)
            .Waves(Enemies.WindUpMouse, from: 0, to: 165, every: 2.8f, count: 8)
            .Waves(Enemies.ScrapBeetle, from: 20, to: 165, every: 2.2f, count: 10)
            .Strays(Enemies.ChatterTeeth, from: 30, to: 165, every: 6, count: 3)
            .Champion(Enemies.ChatterTeeth, at: 50)
            .Strays(Enemies.CannonCart, from: 60, to: 160, every: 14, count: 2)
            .Widen(at: 70, to: 15)
            .Swarm(Enemies.WindUpMouse, at: 80, count: 98)
            .Waves(Enemies.ShieldKnight, from: 90, to: 160, every: 14, count: 4)
            .Champion(Enemies.ShieldKnight, at: 112, ItemKey.SpringHeels)
            .Ring(Enemies.ToySoldier, at: 125, count: 70)
            .Ring(Enemies.ScrapBeetle, at: 145, count: 140)
            .Boss(Bosses.ScrapEngine, at: 171, ItemKey.TinBreastplate),
    ];
}
