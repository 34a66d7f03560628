// Saves the game in the given folder over and over until a test kills it, or for the given number of rounds. Each round
// adds a day and a spare weapon, and prints the day once it is saved.
using var host = new HeadlessHost(playerFolder: args[0]);
CachedApplicationPath.Init();
var save = SaveDataStorage.Instance;

// The bound ends a process whose test has died without killing it.
var rounds = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 10_000;
for (var round = 0; round < rounds; round++)
{
    save.ItemBox.All.Single().m_Amount++;
    save.m_DaysElapsed++;
    if (!host.Await(save.SaveAsync()))
        return 1;

    Console.WriteLine(save.m_DaysElapsed);
}

return 0;
