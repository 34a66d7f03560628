using System.Text.Json.Nodes;

namespace Kestrin.Engine.Tests;

public sealed class EventJournalTests
{
    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_events_as_whole_lines()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(PlayerFolders.Data, "events.jsonl");
        var journal = new EventJournal(path, maxBytes: 2000);

        for (var stage = 1; stage <= 100; stage++)
        {
            journal.Record(new AnalyticsRecord("StageStart", [new("stage_id", stage)]));
            journal.Flush();
            Assert.InRange(new FileInfo(path).Length, 1, 2000);
        }

        journal.GetClient("a secret key").SendEvent("Retry", "301");

        var lines = File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(100, (int)lines[^2]["parameters"]!["stage_id"]!);
        Assert.Equal("301", (string?)lines[^1]["value"]);
        Assert.DoesNotContain("secret", File.ReadAllText(path));
    }
}
