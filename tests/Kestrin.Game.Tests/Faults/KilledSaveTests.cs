using System.Diagnostics;

namespace Kestrin.Game.Tests;

public sealed class KilledSaveTests
{
    private const int Kills = 200;
    private const int Players = 8;

    [Fact]
    public void A_process_killed_while_saving_leaves_the_old_or_the_new_document_whole()
    {
        using var game = new DataGame();
        var wrecks = Enumerable.Range(0, Players).AsParallel()
            .SelectMany(player => KillAgainAndAgain(Path.Combine(game.Folder, $"player{player}"), new Random(player)))
            .ToArray();

        Assert.Equal(Kills, wrecks.Length);
        Assert.All(wrecks, wreck =>
        {
            File.WriteAllBytes(game.SaveFile, wreck.Bytes);
            SaveDataStorage.Reload();
            var save = SaveDataStorage.Instance;

            Assert.InRange(save.m_DaysElapsed, wreck.LastSavedDay, wreck.LastSavedDay + 1);
            Assert.Equal(1 + save.m_DaysElapsed, save.ItemBox.All.Single().m_Amount);
        });
        Assert.Empty(game.SetAsideFiles);
    }

    /// <summary>Each process starts on whatever the one before left behind, and must carry on from there.</summary>
    private static IEnumerable<(byte[] Bytes, int LastSavedDay)> KillAgainAndAgain(string folder, Random random)
    {
        var lastSavedDay = 0;
        for (var kill = 0; kill < Kills / Players; kill++)
        {
            var days = SaveUntilKilled(folder, TimeSpan.FromMilliseconds(10 * random.NextDouble()));
            Assert.InRange(days[0], lastSavedDay + 1, lastSavedDay + 2);
            lastSavedDay = days[^1];
            yield return (File.ReadAllBytes(Path.Combine(folder, "save_data.bytes")), lastSavedDay);
        }
    }

    /// <returns>The days that the process reported as saved.</returns>
    private static int[] SaveUntilKilled(string folder, TimeSpan afterFirstSave)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kestrin.SaveLoop.dll");
        using var saver = Process.Start(new ProcessStartInfo("dotnet", [program, folder])
        {
            RedirectStandardOutput = true,
            // The first spares the temporary folder a killed runtime's debugger pipes; the second makes it start sooner.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
        })!;
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterFirstSave);
        Assert.False(first is null || saver.HasExited, "The process ended by itself.");
        saver.Kill();
        saver.WaitForExit();

        var later = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. later.Prepend(first).Select(int.Parse)];
    }
}
