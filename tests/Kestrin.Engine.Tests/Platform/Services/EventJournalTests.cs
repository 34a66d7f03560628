/*
 * Checks that an EventJournal keeps its file within a byte limit, by dropping old events and
 * leaving whole JSON lines. Writes go through the headless host's disk, so each test waits until
 * that is idle before it reads the file.
 */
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
            // Without this wait the length could be read before the write ends; the limit has to
            // hold after each event, not only at the end.
            host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            Assert.InRange(new FileInfo(path).Length, 1, 2000);
        }

        journal.GetClient("a secret key").SendEvent("Retry", "301");
        host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);

        var lines = File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!).ToList();
        // The client's event is the newest line, so stage 100 is the one before it.
        Assert.Equal(100, (int)lines[^2]["parameters"]!["stage_id"]!);
        Assert.Equal("301", (string?)lines[^1]["value"]);
        Assert.DoesNotContain("secret", File.ReadAllText(path));
    }

    [Fact]
    public void A_journal_grown_past_what_one_array_holds_keeps_only_the_new_event_at_the_next_write()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(PlayerFolders.Data, "events.jsonl");

        // Sparse, so that it takes no room on the disk: all of it reads as zeros, which hold no line's end.
        using (var file = File.Create(path)) file.SetLength((2L << 30) + 1);
        // The file is 2^31 + 1 = 2,147,483,649 bytes long, more than a .NET byte array can hold,
        // so the journal can't read it whole into one.
        var journal = new EventJournal(path);
        journal.Record(new AnalyticsRecord("StageStart", [new("stage_id", 7)]));
        journal.Flush();
        host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);

        var line = JsonNode.Parse(Assert.Single(File.ReadAllLines(path)))!;
        Assert.Equal(7, (int)line["parameters"]!["stage_id"]!);
    }
}
