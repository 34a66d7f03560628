using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>
/// <c>campaign [seed] [controls] [novice] [--stages N]</c>: a bot plays from a new save to the ending, and each stage's winning
/// battle is printed. With "controls", each stage is then played standing still with the gear that won it, and chapter 3
/// with no gear. With "novice", a newcomer then plays the first stages from a new save of her own. With "--stages N", the
/// bot stops once it has cleared the first N stages.
/// </summary>
internal static class CampaignCommand
{
    /// <summary>The stages that a newcomer should clear at her first or second try.</summary>
    private const int NoviceStages = 3;

    private const string StagesOption = "--stages";

    private static readonly string[] s_Words = ["controls", "novice"];

    public static int Run(string[] arguments)
    {
        var (seed, stages) = (1, int.MaxValue);
        var at = Array.IndexOf(arguments, StagesOption);
        if (at >= 0 && !(at + 1 < arguments.Length && int.TryParse(arguments[at + 1], out stages) && stages > 0))
            stages = 0;
        var numbers = arguments.Where((argument, i) => !s_Words.Contains(argument) && (at < 0 || i < at || i > at + 1)).ToArray();
        if (stages == 0 || numbers.Length > 1 || (numbers is [var number] && !int.TryParse(number, out seed)))
        {
            Console.Error.WriteLine(
                "Give a whole number as the seed, the words \"controls\" or \"novice\" or both, and \"--stages\" with how many to clear.");
            return 2;
        }

        try
        {
            var saves = PlayToTheEnding(seed, stages);
            if (arguments.Contains("controls"))
                PlayControls(saves, seed);
            if (arguments.Contains("novice"))
            {
                Console.WriteLine($"A newcomer, from a new save to the end of stage {NoviceStages}:");
                PrintWins(Campaign.PlayAsNovice(seed, NoviceStages));
            }
            return 0;
        }
        catch (ScenarioException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static OrderedDictionary<int, byte[]> PlayToTheEnding(int seed, int stages)
    {
        OrderedDictionary<int, byte[]> saves = [];
        var battles = PrintWins(Campaign.Play(seed, saves.Add, stages));
        Console.WriteLine(stages == int.MaxValue
            ? $"The ending came after {battles} battles."
            : $"{(stages == 1 ? "Stage 1 was" : $"Stages 1 to {stages} were")} cleared after {battles} battles.");
        return saves;
    }

    /// <summary>Prints each stage as it is won, with the times at which it was lost before.</summary>
    /// <returns>How many battles were fought.</returns>
    private static int PrintWins(IEnumerable<Attempt> play)
    {
        List<Attempt> battles = [];
        Console.WriteLine("stage attempts level  kills   peak  coins   life attack first-up   boss wounds  lost at");
        try
        {
            foreach (var battle in play)
            {
                battles.Add(battle);
                if (battle.Cleared)
                    Console.WriteLine(Row(battle, battles));
            }
        }
        catch (ScenarioException) when (battles is [.., { Cleared: false } last])
        {
            Console.WriteLine(Row(last, battles));
            throw;
        }

        return battles.Count;
    }

    /// <summary>A stage's winning battle, or its last lost one, with the times at which it was lost before.</summary>
    private static string Row(Attempt battle, List<Attempt> battles)
    {
        var losses = battles.FindAll(other => other.Stage == battle.Stage && !other.Cleared);
        return $"{battle.Stage,5} {(battle.Cleared ? $"{losses.Count + 1}" : "never"),8} {battle.Level,5} {battle.Kills,6} "
            + $"{battle.PeakEnemies,6} {battle.Coins,6} {battle.Hero.m_Life,6:0} {battle.Hero.m_Atk,6:0} {battle.FirstLevelUp,7:0}s "
            + $"{battle.BossSeconds,5:0}s {battle.Wounds,6:0.0}  {string.Join(' ', losses.Select(loss => $"{loss.Seconds:0}s"))}";
    }

    private static void PlayControls(OrderedDictionary<int, byte[]> saves, int seed)
    {
        Print("Standing still", saves.Select(won => Campaign.StandStill(won.Key, won.Value, seed)));
        Print("With the starting equipment", Enumerable.Range(11, 5).Select(stage => Campaign.GoUnequipped(stage, seed)));

        static void Print(string title, IEnumerable<Attempt> battles) => Console.WriteLine($"{title}: " + string.Join(", ",
            battles.Select(battle => battle.Cleared ? $"{battle.Stage} WON" : $"{battle.Stage} lost at {battle.Seconds:0}s")));
    }
}
