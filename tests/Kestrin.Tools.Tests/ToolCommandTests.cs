/*
 * Runs the commands of Kestrin.Tools.dll as child processes and checks their exit code, output and
 * files. The theory takes its rows from Commands and starts each through Run. The fact compares
 * the same rows with the list that the tool prints when started without arguments, so a new
 * command fails it until it has a row. Each test has its own scratch folder, which is also the
 * tool's working directory and is deleted by Dispose.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kestrin.Tools.Tests;

/// <summary>Every command of the developers' tool, each run small, so that none of them stops working unseen.</summary>
public sealed class ToolCommandTests : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(10);

    /// <summary>One figure of each benchmark, so that one that stops measuring shows.</summary>
    private static readonly string[] s_OneFigureOfEachBenchmark =
    [
        "crowd_frame_ms", "step_2000_ms", "alloc_kb_per_frame", "draw_battle_ms", "last_stage_frame_ms", "draw_100_ms",
        "ground_plain_ms", "interface_frame_ms", "routines_frame_ms", "runtime_frame_ms", "save_load_growth",
    ];

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("kestrin-tools-");

    /// <summary>The command's arguments, with {out} for a scratch folder; a line it prints; the file it writes, if any.</summary>
    public static TheoryData<string, string, string?> Commands => new()
    {
        { "bench --small", "save_load_growth ", null },
        { "campaign --stages 1", "Stage 1 was cleared after", null },
        { "film {out}/Opening.film --small", "Opening.film: ", "Opening.film" },
        { "playthrough --small", "last_stage_busiest_frame_ms ", null },
        { "shots {out} battle-early", "battle-early.png", "battle-early.png" },
        { "skills StarWand", "StarWand ", null },
        { "sounds {out} Battle/Hit1", "Battle/Hit1 ", "Battle/Hit1.ogg" },
    };

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_command_runs_small_to_its_end(string arguments, string printed, string? written)
    {
        var output = Run(arguments.Replace("{out}", m_Folder.FullName, StringComparison.Ordinal).Split(' '));

        Assert.Contains(printed, output);
        if (written != null)
            Assert.True(new FileInfo(Path.Combine(m_Folder.FullName, written)) is { Exists: true, Length: > 0 }, $"{written} wasn't written.");
        if (arguments.StartsWith("bench", StringComparison.Ordinal))
        {
            // Each line must be exactly a name and a number, so "step_2000_ms 3.5" passes and a
            // line with a third word fails.
            var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToArray();
            Assert.All(figures, words => Assert.True(words is [_, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out _), string.Join(' ', words)));
            // Except leaves the expected names that weren't printed. Figures beyond those are
            // allowed.
            Assert.Empty(s_OneFigureOfEachBenchmark.Except(figures.Select(words => words[0])));
        }
    }

    [Fact]
    public void Every_command_that_the_tool_lists_is_run_above()
    {
        using var tool = Start();
        var listing = tool.StandardError.ReadToEnd();
        Assert.True(tool.WaitForExit(s_Patience));

        // The first line is skipped, and the first word of each other line is the command's name.
        // Both sides are sorted but not made distinct, so a second row for one command would fail
        // too.
        var listed = listing.Split('\n').Skip(1).Select(line => line.Trim().Split(' ')[0]).Where(name => name != "");
        Assert.Equal(listed.Order(), Commands.Select(row => ((string)row[0]).Split(' ')[0]).Order());
    }

    /// <returns>What the command printed on standard output.</returns>
    private string Run(string[] arguments)
    {
        using var tool = Start(arguments);
        // Both streams are read while the tool runs, since a full pipe that nobody empties would
        // block it.
        var (output, errors) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        var ended = tool.WaitForExit(s_Patience);
        // The tool's own children are killed as well. The check below then fails before ExitCode
        // is read, which needs an ended process.
        if (!ended) tool.Kill(entireProcessTree: true);
        Assert.True(ended, $"{string.Join(' ', arguments)} didn't end.");
        Assert.True(tool.ExitCode == 0, $"{string.Join(' ', arguments)} ended with {tool.ExitCode}: {errors.Result}");
        return output.Result;
    }

    private Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kestrin.Tools.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = m_Folder.FullName,
        })!;
}
