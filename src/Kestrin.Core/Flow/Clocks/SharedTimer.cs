namespace Kestrin;

/// <summary>A diagnostic tally of how long named stretches of code take.</summary>
public static class SharedTimer
{
    private static readonly PerRun<List<Token>> s_List = new(() => []);

    public static Token Start(string name)
    {
        var token = new Token(name);
        s_List.Value.Add(token);
        return token;
    }

    public static void Reset() => s_List.Value.Clear();

    /// <summary>One line per name, the costliest first. Every token must have been stopped.</summary>
    public static string GetString() =>
        s_List.Value
            .GroupBy(token => token.name, token => (float)token.duration.TotalSeconds)
            .Select(group => (name: group.Key, total: group.Sum(), count: group.Count()))
            .OrderByDescending(row => row.total)
            .Select(row => FormattableString.Invariant(
                $"[{row.name}] total: {row.total:F3}秒, callCount:{row.count}, average:{row.total / row.count:F3}秒"))
            .Join("\n");

    /// <summary>One measurement, running from its creation until it is stopped.</summary>
    public sealed class Token(string name)
    {
        public string name { get; } = name;

        public DateTime startTime { get; } = WallClock.Now;

        public DateTime? endTime { get; private set; }

        public TimeSpan duration => endTime - startTime ?? throw new InvalidOperationException($"\"{name}\" was never stopped.");

        public void Stop() => endTime = WallClock.Now;
    }
}
