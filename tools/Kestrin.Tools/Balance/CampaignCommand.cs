using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>
/// <c>campaign [seed] [controls]</c>: a bot plays from a new save to the ending, and each stage's winning battle is printed.
/// With "controls", each stage is then played standing still with the gear that won it, and chapter 3 with no gear.
/// </summary>
internal static class CampaignCommand
{
    public static int Run(string[] arguments)
    {
        var seed = 1;
        var numbers = arguments.Where(argument => argument != "controls").ToArray();
        if (numbers.Length > 1 || (numbers is [var number] && !int.TryParse(number, out seed)))
        {
            Console.Error.WriteLine("Give a whole number as the seed, the word \"controls\", or both.");
            return 2;
        }

        try
        {
            var saves = PlayToTheEnding(seed);
            if (arguments.Contains("controls"))
                PlayControls(saves, seed);
            return 0;
        }
        catch (ScenarioException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static OrderedDictionary<int, byte[]> PlayToTheEnding(int seed)
    {
        OrderedDictionary<int, byte[]> saves = [];
        List<Attempt> battles = [];
        Console.WriteLine("stage attempts level  kills   peak  coins   life attack first-up   boss wounds  lost at");
        foreach (var battle in Campaign.Play(seed, saves.Add))
        {
            battles.Add(battle);
            if (!battle.Cleared)
                continue;

            var losses = battles.FindAll(other => other.Stage == battle.Stage && !other.Cleared);
            Console.WriteLine(
                $"{battle.Stage,5} {losses.Count + 1,8} {battle.Level,5} {battle.Kills,6} {battle.PeakEnemies,6} {battle.Coins,6} "
                + $"{battle.Hero.m_Life,6:0} {battle.Hero.m_Atk,6:0} {battle.FirstLevelUp,7:0}s {battle.BossSeconds,5:0}s "
                + $"{battle.Wounds,6:0.0}  {string.Join(' ', losses.Select(loss => $"{loss.Seconds:0}s"))}");
        }

        Console.WriteLine($"The ending came after {battles.Count} battles.");
        return saves;
    }

    private static void PlayControls(OrderedDictionary<int, byte[]> saves, int seed)
    {
        Print("Standing still", saves.Select(won => Campaign.StandStill(won.Key, won.Value, seed)));
        Print("With the starting equipment", Enumerable.Range(11, 5).Select(stage => Campaign.GoUnequipped(stage, seed)));

        static void Print(string title, IEnumerable<Attempt> battles) => Console.WriteLine($"{title}: " + string.Join(", ",
            battles.Select(battle => battle.Cleared ? $"{battle.Stage} WON" : $"{battle.Stage} lost at {battle.Seconds:0}s")));
    }
}
