/*
 * Runs the command named by the first argument, handing it the remaining arguments and returning
 * its result as the exit code. If no name matches, it lists the commands on the error stream and
 * returns 2.
 */
using Kestrin.Tools;
using Kestrin.Tools.Sound;

(string Name, string Usage, Func<string[], int> Run)[] commands =
[
    ("bench", "[name] [--small]  measures speed and memory; small, only shows that each benchmark runs", BenchCommand.Run),
    ("campaign", "[seed] [controls] [novice] [--stages N]  has a bot play from a new save to the ending", CampaignCommand.Run),
    ("film", "FILE [--small]  records the opening film, which belongs at content/Video/Opening.film", FilmCommand.Run),
    ("playthrough", "[--small]  measures the launch and the last stage, as a part of bench", PlaythroughCommand.Run),
    ("shots", "DIR [name]  renders scenarios to PNG files", ShotsCommand.Run),
    ("skills", "[name...]  prints what each skill deals in a standard fight", SkillsCommand.Run),
    ("sounds", "DIR [name...]  synthesises the music and the sound effects", SoundsCommand.Run),
];

foreach (var command in commands)
{
    // Without arguments this compares with null, which matches no name, so the slice is only taken
    // when there is a first argument to drop.
    if (command.Name == args.FirstOrDefault()) return command.Run(args[1..]);
}

Console.Error.WriteLine("Kestrin's developer tools:");
foreach (var command in commands) Console.Error.WriteLine($"  {command.Name} {command.Usage}");
return 2;
