using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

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
            SaveDataStorage.Forget();
            var save = SaveDataStorage.Instance;

            Assert.InRange(save.m_DaysElapsed, wreck.LastSavedDay, wreck.LastSavedDay + 1);
            Assert.Equal(1 + save.m_DaysElapsed, save.ItemBox.All.Single().m_Amount);
        });
        Assert.Empty(game.SetAsideFiles);
    }

    /// <summary>
    /// A power cut brings back whatever the disk was not yet told to keep, and the swap of the new copy for the old is an entry
    /// in the folder: a save is told done only once the folder is flushed too. The system's own tracer watches the calls, where
    /// this machine has one and lets it run.
    /// </summary>
    [Fact]
    public void A_save_is_told_done_only_once_the_swap_in_its_folder_is_flushed_to_the_disk()
    {
        if (!OperatingSystem.IsLinux() || !CanTrace()) return;
        var top = Directory.CreateTempSubdirectory("kestrin-");
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(top.FullName, "player")).FullName;
            var save = Path.Combine(folder, "save_data.bytes");
            var trace = Path.Combine(top.FullName, "calls.txt");
            using (var saver = StartSaving(folder, rounds: 2, ["strace", "-f", "-qq", "-o", trace, "-e", "trace=rename,renameat,renameat2,openat,fsync,write"]))
            {
                Assert.Equal("1\n2\n", saver.StandardOutput.ReadToEnd());
                saver.WaitForExit();
            }

            // The day is printed, on whichever handle the runtime gives the output, once the save has returned.
            var calls = WholeCalls(File.ReadLines(trace));
            var told = calls.FindIndex(call => Regex.IsMatch(call, """^write\(\d+, "1(\\n)?", """));
            Assert.True(told >= 0, "The first day was never printed.");
            var swapped = calls.FindLastIndex(told, call => call.StartsWith("rename", StringComparison.Ordinal) && call.Contains($"\"{save}\"", StringComparison.Ordinal));
            Assert.InRange(swapped, 0, told);
            var between = calls[swapped..told];
            var opened = between.Select(call => Regex.Match(call, $$"""^openat\(AT_FDCWD, "{{Regex.Escape(folder)}}", .*\) = (\d+)$"""))
                .FirstOrDefault(match => match.Success)?.Groups[1].Value;
            Assert.True(opened != null, string.Join('\n', between));
            Assert.Contains($"fsync({opened}) = 0", between);
        }
        finally
        {
            top.Delete(recursive: true);
        }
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
        using var saver = StartSaving(folder);
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(afterFirstSave);
        Assert.False(first is null || saver.HasExited, "The process ended by itself.");
        saver.Kill();
        saver.WaitForExit();

        var later = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. later.Prepend(first).Select(int.Parse)];
    }

    /// <summary>A process that saves in the folder round after round, and prints each day that it has saved.</summary>
    /// <param name="tracer">A program and its arguments that the saving process runs under.</param>
    private static Process StartSaving(string folder, int rounds = 10_000, string[]? tracer = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kestrin.SaveLoop.dll");
        string[] command = [.. tracer ?? [], "dotnet", program, folder, rounds.ToString(CultureInfo.InvariantCulture)];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            // The first spares the temporary folder a killed runtime's debugger pipes; the second makes it start sooner.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0", ["DOTNET_EnableWriteXorExecute"] = "0" },
        })!;
    }

    /// <summary>Whether the system's tracer is here and may watch a process: a container may keep it from doing so.</summary>
    private static bool CanTrace()
    {
        try
        {
            using var tracer = Process.Start(new ProcessStartInfo("strace", ["-qq", "-o", "/dev/null", "true"]) { RedirectStandardError = true })!;
            tracer.StandardError.ReadToEnd();
            tracer.WaitForExit();
            return tracer.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The traced calls in the order they ended, each on one line without its thread nor the tracer's padding before the
    /// result: a call that another thread's call broke into is joined with its end.
    /// </summary>
    private static List<string> WholeCalls(IEnumerable<string> lines)
    {
        var started = new Dictionary<string, string>();
        var calls = new List<string>();
        foreach (var line in lines)
        {
            var thread = line[..line.IndexOf(' ')];
            var call = line[thread.Length..].TrimStart();
            if (call.EndsWith(" <unfinished ...>", StringComparison.Ordinal))
                started[thread] = call[..^" <unfinished ...>".Length];
            else if (call.StartsWith("<... ", StringComparison.Ordinal) && started.Remove(thread, out var start))
                calls.Add(start + call[(call.IndexOf(" resumed>", StringComparison.Ordinal) + " resumed>".Length)..]);
            else
                calls.Add(call);
        }

        return [.. calls.Select(call => Regex.Replace(call, @"\)\s+= ", ") = "))];
    }
}
