/*
 * Photographs skills at work against practice crowds, close-ups of the hero's gear, and a full bag
 * of skills in a long fight. Each shot sets up a game through SkillRange, lets it run to the
 * wanted moment and names the picture after the skill or the moment. Games are disposed before the
 * next one opens, so no skill carries over.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

internal static class SkillShots
{
    /// <summary>Every skill at its first hit and a moment later, fresh and fully upgraded, on each chapter's ground in turn.</summary>
    [Shot]
    public static void InAction(Photographer photographer)
    {
        photographer.Height = 1280;
        StageBackgroundTemplate[] laterGrounds = [Biomes.Scrapyard, Biomes.Lake, Biomes.Foundry];
        foreach (var key in Skills.All.Select(skill => (ItemKey)skill.m_スキルID))
        {
            Show(photographer, key, "fresh", Biomes.Meadow);
            // The id modulo 3 picks the ground, so a skill keeps its ground from run to run; id 7
            // gives 7 % 3 = 1, the lake.
            Show(photographer, key, "full", laterGrounds[(int)key % laterGrounds.Length]);
        }
    }

    /// <summary>The hero close up, with each weapon, companion and ride.</summary>
    [Shot]
    public static void Gadgets(Photographer photographer)
    {
        ItemKey[] keys =
        [
            ItemKey.CorkPopper, ItemKey.BigWrench, ItemKey.SparkCoil, ItemKey.StarWand, ItemKey.SteamKettle, ItemKey.TinOwl,
            ItemKey.DrummerBear, ItemKey.KickScooter, ItemKey.RocketHorse, ItemKey.Lullaby, ItemKey.ThunderKey, ItemKey.VoltShears,
        ];
        photographer.Height = 2560;
        foreach (var key in keys)
        {
            using var game = SkillRange.OpenWithOnly(key);
            game.Steer(new Vector2(1, -0.4f));
            game.RunFor(0.6f);
            photographer.Snap(key.ToString());
        }
    }

    /// <summary>A skill in every slot but the ride's, half grown, in a thick crowd.</summary>
    [Shot]
    public static void Arsenal(Photographer photographer)
    {
        using var game = SkillRange.Open(
            ItemKey.StarWand, ItemKey.JackBomb, ItemKey.BottleRocket, ItemKey.CogOrbit, ItemKey.StaticHalo, ItemKey.TinOwl,
            ItemKey.ThunderKey);
        var bag = game.Hero.SkillBag;
        // New skills go first, and the first upgrade on offer is taken once none is left. The loop
        // relies on there being an option until level 22, since [0] throws on an empty list.
        while (bag.SkillBagLevel < 22)
        {
            (bag.GetAvailableNewSkills().FirstOrDefault() ?? bag.GetUpgradeOptions(1, 0)[0]).ExecuteUpgrade();
            bag.Notify();
        }

        var crowd = new PracticeCrowd(Enemies.TinBeetle, size: 120, life: 120);
        for (var moment = 1; moment <= 4; moment++)
        {
            // The same crowd fights on between pictures, so the fourth comes after about 9.8
            // seconds.
            crowd.Fight(game, seconds: 2.45f);
            photographer.Snap(moment.ToString());
        }
    }

    private static void Show(Photographer photographer, ItemKey key, string growth, StageBackgroundTemplate ground)
    {
        using var game = SkillRange.OpenWithOnly(key, ground);
        var crowd = new PracticeCrowd(Enemies.TinBeetle, size: 18, life: 300, distance: 5.5f);
        if (growth == "full")
            SkillRange.UpgradeFully();
        if (game.Hero.m_CurrentVehicle is not null)
            game.Steer(new Vector2(1, -1));

        crowd.Step(game);
        game.Step();
        // A skill that does no damage would keep the loop going for ever, so it gives up after 10
        // seconds of game time and the pictures are taken anyway.
        var giveUp = Time.Elapsed + 10;
        while (crowd.DamageTaken <= 0 && Time.Elapsed < giveUp)
            crowd.Step(game);

        // The pictures come 2 and 12 frames after the loop ends. The id is padded to two digits so
        // that names sort by number.
        game.Step(2);
        photographer.Snap($"{(int)key:00}-{key}-{growth}-a");
        game.Step(10);
        photographer.Snap($"{(int)key:00}-{key}-{growth}-b");
    }
}
