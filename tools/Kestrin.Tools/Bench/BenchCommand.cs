namespace Kestrin.Tools;

/// <summary>
/// <c>bench [name] [--small]</c>: runs the benchmarks whose class name holds the given text and prints "name value" lines.
/// Small, each runs at a hundredth of its size, to show that it still runs.
/// </summary>
internal static class BenchCommand
{
    public static int Run(string[] arguments)
    {
        var filter = RunSize.Read(arguments).FirstOrDefault() ?? "";
        var chosen = typeof(IBenchmark).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No benchmark's name holds \"{filter}\".");
            return 2;
        }

        foreach (var type in chosen)
        {
            foreach (var (name, value) in ((IBenchmark)Activator.CreateInstance(type)!).Measure())
                Print(name, value);
        }
        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
