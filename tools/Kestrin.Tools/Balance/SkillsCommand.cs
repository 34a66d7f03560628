using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>Prints what each skill deals per second in the same fights, all at the lowest rarity and level.</summary>
internal static class SkillsCommand
{
    private const float Seconds = 60;

    /// <summary>A ride is over before a whole fight is.</summary>
    private const float RideSeconds = 12;

    private const int CrowdSize = 60;

    public static int Run(string[] args)
    {
        Console.WriteLine($"Damage per second over {Seconds} s, against a crowd of {CrowdSize} and against one large toy.");
        Console.WriteLine($"{"skill",-16}{"crowd",8}{"upgraded",10}{"one",8}{"upgraded",10}");
        foreach (var key in Skills.All.Select(skill => (ItemKey)skill.m_スキルID))
        {
            if (args.Length > 0 && !args.Contains(key.ToString(), StringComparer.OrdinalIgnoreCase))
                continue;

            // Later crowds are tougher, by about as much as a skill has grown by then.
            var (crowd, crowdUpgraded) = (Measure(key, false, CrowdSize, life: 60), Measure(key, true, CrowdSize, life: 600));
            var (one, oneUpgraded) = (Measure(key, false, 1, life: 1e6f), Measure(key, true, 1, life: 1e6f));
            Console.WriteLine($"{key,-16}{crowd,8:0}{crowdUpgraded,10:0}{one,8:0}{oneUpgraded,10:0}");
        }

        return 0;
    }

    private static float Measure(ItemKey key, bool isUpgraded, int count, float life)
    {
        using var game = SkillRange.OpenWithOnly(key);
        if (isUpgraded)
            SkillRange.UpgradeFully();

        var toy = Template.Copy(Enemies.TinBeetle);
        if (count == 1)
            (toy.m_キャラ半径, toy.m_ヒットバック抵抗, toy.m_重量) = (1.6f, 50, 500);

        var crowd = new PracticeCrowd(toy, count, life, distance: count == 1 ? 5 : 11);
        var seconds = game.Hero.m_CurrentVehicle is null ? Seconds : RideSeconds;
        crowd.Fight(game, seconds);
        return crowd.DamageTaken / seconds;
    }
}
