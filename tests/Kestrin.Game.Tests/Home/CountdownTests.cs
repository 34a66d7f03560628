using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>Every wait that the game works out from a moment in the save and a length, with that moment after now.</summary>
public sealed class CountdownTests
{
    private static readonly TimeSpan s_Later = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Each wait: its length, how a save holds its start, what it has left at a time, and whether a start after now is moved
    /// to now. Only a capsule wait's is: a last login or an offer's start moved back would pay the bonus again or shorten
    /// the offer once the clock is right.
    /// </summary>
    private static readonly Dictionary<string, Wait> s_Waits = new()
    {
        ["a capsule machine's unlocking"] = new(
            () => Brass.m_Master.m_UnlockRequireSpan,
            (save, start) => save.GachaData.GetOrAdd(Brass.m_Id).UnlockStartTime = start,
            now => Brass.GetLeftRequiredSpan(now),
            MovesStart: true),
        ["an offer's window"] = new(
            () => FirstOffer.Master.m_OfferAvailableSpan,
            (save, start) => save.SpecialOfferData.GetOrAdd(FirstOffer.Id).OfferStartTime = start,
            now => FirstOffer.GetLeftAvailableSpan(now),
            MovesStart: false),
        ["the next daily bonus"] = new(
            () => TimeSpan.FromDays(1),
            (save, start) => save.m_LastLoginDateTicks = start.Ticks,
            now => LoginDay.WaitAt(now, SaveDataStorage.Instance),
            MovesStart: false),
    };

    /// <summary>Each start after now: how the clock stands, and where the start lies on it.</summary>
    private static readonly Dictionary<string, Start> s_Starts = new()
    {
        ["an hour ahead"] = new(_ => { }, () => WallClock.Now.AddHours(1)),
        ["two days ahead"] = new(_ => { }, () => WallClock.Now.AddDays(2)),

        // Half an hour ago in real time, in summer time; the clock has gone back from 03:00 to 02:00 since.
        ["in the autumn's repeated hour"] = new(
            host => (host.LocalZone, host.LaunchedAtUtc) =
                (TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"), new DateTime(2030, 10, 27, 1, 5, 0, DateTimeKind.Utc)),
            () => WallClock.ToLocal(WallClock.UtcNow.AddMinutes(-30))),
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var wait in s_Waits.Keys)
                foreach (var start in s_Starts.Keys) cases.Add(wait, start);
            return cases;
        }
    }

    private static GachaRuntime Brass => ((GachaMasterId)2).GetRuntime();

    private static SpecialOfferRuntime FirstOffer => SaveDataRuntime.Instance.SpecialOffers[(SpecialOfferMasterId)1];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_start_after_now_shows_no_more_than_the_length_and_only_a_moved_one_runs_down_before_it(
        string waitName, string startName)
    {
        var (wait, start) = (s_Waits[waitName], s_Starts[startName]);
        using var game = HeadlessGame.AtHome();
        start.SetClock(game.Host);

        var save = SaveDataStorage.Instance;
        save.SettleIn();
        var startedAt = start.At();
        Assert.True(startedAt > WallClock.Now, "The start lies after now on the local clock.");
        wait.SetStart(save, startedAt);
        save.Save();
        game.Relaunch();

        // The visit home writes the save, and the game quits without another write.
        var now = WallClock.Now;
        var left = wait.LeftAt(now);
        game.Relaunch();

        Assert.InRange(left, s_Later, wait.Length());
        if (wait.MovesStart)
        {
            Assert.Equal(left - s_Later, wait.LeftAt(now + s_Later));
        }
        else
        {
            Assert.Equal(wait.Length(), wait.LeftAt(now + s_Later));
            Assert.Equal(wait.Length() - s_Later, wait.LeftAt(startedAt + s_Later));
        }
    }

    private sealed record Wait(
        Func<TimeSpan> Length, Action<SaveDataStorage, DateTime> SetStart, Func<DateTime, TimeSpan> LeftAt, bool MovesStart);

    private sealed record Start(Action<HeadlessHost> SetClock, Func<DateTime> At);
}
