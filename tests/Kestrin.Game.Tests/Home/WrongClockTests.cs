using System.Globalization;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>
/// A clock that is wrong for a while, on the device or at the time server, with the game quit and launched again at each
/// reading. Ahead, it may pay or open early; it never costs the player what they had, and never pays a day twice.
/// </summary>
public sealed class WrongClockTests
{
    private static readonly TimeSpan s_Gap = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    /// <summary>How far a countdown may stray from the honest one: it shows whole seconds of a clock that ticks each second.</summary>
    private static readonly TimeSpan s_Slack = TimeSpan.FromSeconds(2);

    private static readonly Error s_Right = new(TimeSpan.Zero, TimeSpan.Zero);

    /// <summary>How wrong the device's clock and the time server are at each launch, s_Gap apart. Both are right after.</summary>
    private static readonly Dictionary<string, Error[]> s_Stories = new()
    {
        ["the clock back and then right again"] = [Device(days: -2)],
        ["forward, right, forward"] = [Device(days: 1), s_Right, Device(days: 1), s_Right, Device(days: 1)],
        ["a time server that alternates"] =
            [Server(years: 50), s_Right, Server(years: 50), s_Right, Server(years: -54), s_Right, Server(years: 50)],
    };

    /// <summary>Each span: how the save holds it at the start, and what must hold at a launch.</summary>
    private static readonly Dictionary<string, SpanCase> s_Spans = new()
    {
        // Paid for just now; it runs down in real time.
        ["a capsule wait"] = new(
            save =>
            {
                save.UnlockMachines(2);
                save.GachaData.GetOrAdd(Silver.m_Id).UnlockStartTime = WallClock.Now;
            },
            (game, launch) =>
            {
                game.OpenMachines();
                game.SwipeMachines(1);
                var full = Silver.m_Master.m_UnlockRequireSpan;
                var shown = Countdown(game.Find<GachaUnitUI>().m_UnlockStateText);
                Assert.InRange(shown, TimeSpan.Zero, full);
                if (launch.Error == s_Right) Assert.True(shown <= Less(full, launch.Elapsed) + s_Slack, "The wait grew.");
            }),

        // The last bonus was just given.
        ["the daily bonus"] = new(
            _ => { },
            (_, launch) => Assert.InRange(launch.Bonuses, launch.Elapsed >= s_Day ? 1 : 0, 1)),

        // Opened twelve hours ago, so it has twelve left.
        ["an offer"] = new(
            save =>
            {
                save.ClearStages(1);
                save.SpecialOfferData.GetOrAdd(FirstOffer).OfferStartTime = WallClock.Now.AddHours(-12);
            },
            (_, launch) =>
            {
                var full = FirstOffer.GetMaster().m_OfferAvailableSpan;
                var icon = Scenes.FindAll<SpecialOfferIcon>().Find(shown => shown.SpecialOfferMasterId == FirstOffer);
                var honest = Less(full - TimeSpan.FromHours(12), launch.Elapsed);
                if (launch.Error == s_Right && honest > s_Slack)
                {
                    Assert.True(icon is not null, "The offer is gone.");
                    Assert.True(Countdown(icon.m_RemainingTime) >= honest - s_Slack, "The offer was shortened.");
                }

                if (icon is not null) Assert.InRange(Countdown(icon.m_RemainingTime), TimeSpan.Zero, full);
            }),
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var span in s_Spans.Keys)
                foreach (var story in s_Stories.Keys) cases.Add(span, story);
            return cases;
        }
    }

    private static GachaRuntime Silver => ((GachaMasterId)3).GetRuntime();

    private static SpecialOfferMasterId FirstOffer => (SpecialOfferMasterId)1;

    /// <summary>
    /// After the story, the game is launched with the clock right, and again a day after the start: by then one bonus is
    /// due, and exactly one must have been paid.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_wrong_clock_costs_nothing_and_pays_no_day_twice(string spanName, string storyName)
    {
        var span = s_Spans[spanName];
        using var game = HeadlessGame.AtHome(span.Prepare);
        var start = game.Host.UtcNow;
        var (error, bonuses) = (s_Right, 0);
        foreach (var (next, gap) in s_Stories[storyName].Select(next => (next, s_Gap)).Append((s_Right, s_Gap)).Append((s_Right, s_Day)))
        {
            game.Relaunch(
                later: gap + next.Device - error.Device,
                beforeLaunch: () => Services.Scripted.Network.ClockOffset = next.Server);
            error = next;
            game.RunFor(0.5f);
            if (game.Shows<LoginBonusDialog>())
            {
                game.Tap(TextId.受け取る);
                game.SitOutLoading();
                bonuses++;
            }

            span.Check(game, new Launch(error, game.Host.UtcNow - error.Device - start, bonuses));
        }
    }

    private static Error Device(int days) => new(TimeSpan.FromDays(days), TimeSpan.Zero);

    private static Error Server(int years) => new(TimeSpan.Zero, TimeSpan.FromDays(365.25 * years));

    private static TimeSpan Less(TimeSpan length, TimeSpan elapsed) => elapsed < length ? length - elapsed : TimeSpan.Zero;

    /// <summary>What a countdown shows, which may have more than 24 hours.</summary>
    private static TimeSpan Countdown(Label label) =>
        label.Text.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray() is [var h, var m, var s]
            ? new TimeSpan(h, m, s)
            : throw new FormatException($"A countdown shows \"{label.Text}\".");

    /// <summary>How far the device's clock is ahead of the real time, and the time server's ahead of the device's.</summary>
    private sealed record Error(TimeSpan Device, TimeSpan Server);

    /// <param name="Elapsed">Real time since the start.</param>
    /// <param name="Bonuses">How many daily bonuses have been given since the start.</param>
    private sealed record Launch(Error Error, TimeSpan Elapsed, int Bonuses);

    private sealed record SpanCase(Action<SaveDataStorage> Prepare, Action<HeadlessGame, Launch> Check);
}
