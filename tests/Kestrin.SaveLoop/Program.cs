// Saves the game in the given folder over and over until a test kills it. Each round adds a day and a spare weapon, and
// prints the day once it is saved.
using var host = new HeadlessHost(playerFolder: args[0]);
CachedApplicationPath.Init();
var save = SaveDataStorage.Instance;

// The bound ends a process whose test has died without killing it.
for (var round = 0; round < 10_000; round++)
{
    save.ItemBox.All.Single().m_Amount++;
    save.m_DaysElapsed++;
    if (!host.Await(save.SaveAsync()))
        return 1;

    Console.WriteLine(save.m_DaysElapsed);
}

return 0;
