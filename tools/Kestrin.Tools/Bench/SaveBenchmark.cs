using System.Diagnostics;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>
/// Loading saves whose tables hold 100,000 and 1,000,000 entries in all, from the file to the screens' view of them. The
/// time per entry should be about the same at both sizes: a step that grows faster than the save keeps a long save's
/// player in front of a black window.
/// </summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int SmallEntries = 100_000;
    private const int LargeEntries = 1_000_000;
    private const int Rounds = 5;
    private const int SmallLoadsPerRound = 5;

    /// <summary>The kinds of table that share the entries.</summary>
    private const int Tables = 10;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = HeadlessGame.Empty();
        var (smallEntries, largeEntries) = (RunSize.Of(SmallEntries), RunSize.Of(LargeEntries));
        var small = Write(game, smallEntries);
        var large = Write(game, largeEntries);

        // The sizes take turns, so that a machine that slows down weighs on both alike; the small one, being quick, is
        // loaded more often, so that one lucky load doesn't make its time.
        Load(game, small, smallEntries);
        var smallSeconds = new double[Rounds * SmallLoadsPerRound];
        var largeSeconds = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < SmallLoadsPerRound; i++)
                smallSeconds[round * SmallLoadsPerRound + i] = Load(game, small, smallEntries);
            largeSeconds[round] = Load(game, large, largeEntries);
        }

        var smallPerEntry = Median(smallSeconds) / smallEntries;
        var largePerEntry = Median(largeSeconds) / largeEntries;
        return
        [
            ("save_load_small_ms", Median(smallSeconds) * 1000),
            ("save_load_large_ms", Median(largeSeconds) * 1000),
            ("save_load_growth", largePerEntry / smallPerEntry),
        ];
    }

    /// <summary>The file that the game writes for a save with that many entries, spread over every kind of table.</summary>
    private static byte[] Write(HeadlessGame game, int entries)
    {
        game.Await(SaveDataStorage.Clear());
        var save = SaveDataStorage.Instance;
        var perTable = entries / Tables;
        var items = MasterData.Instance.m_ItemMasterDict.Values.Where(item => !item.IsCurrencyItem).ToArray();
        for (var i = 0; i < perTable; i++)
        {
            var row = items[i % items.Length];
            var item = new ItemData(row.MasterId, row.GetMinimumRarity(), level: 1, amount: 1);
            save.ItemBox.Add(item);
            save.CharaBox.Add(new CharaData(CharaMasterId.最初のキャラ, level: 1, [item.DataId]));
            save.m_TutorialProgress[(TutorialType)i] = i % 2 == 0;
            save.GachaData.GetOrAdd((GachaMasterId)i);
            save.SpecialOfferData.GetOrAdd((SpecialOfferMasterId)i);
            save.StageData.GetOrAdd((StageMasterId)i);
            save.AchievementData.GetOrAdd((AchievementMasterId)i);
            save.ShopItemData.GetOrAdd((ShopItemMasterId)i);
            save.AchievementCounter.GetOrAdd((AchievementCounterId)i);
            save.AchievementCounter.GetOrAdd(AchievementCounterId.EnemyKill).AddCount(1, i);
        }

        // The disk thread writes the file while the frames go on.
        if (!game.Await(save.SaveAsync()))
            throw new InvalidOperationException($"The save with {entries} entries couldn't be written.");
        return File.ReadAllBytes(game.SaveFile);
    }

    private static double Load(HeadlessGame game, byte[] file, int entries)
    {
        File.WriteAllBytes(game.SaveFile, file);
        SaveDataStorage.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var start = Stopwatch.GetTimestamp();
        _ = SaveDataRuntime.Instance;
        _ = SaveDataStorage.Instance.IsTutorialAllDone;
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        // A save that was set aside would load in no time at all.
        return SaveDataStorage.Instance.m_TutorialProgress.Count == entries / Tables
            ? seconds
            : throw new InvalidOperationException($"The save with {entries} entries didn't load.");
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
