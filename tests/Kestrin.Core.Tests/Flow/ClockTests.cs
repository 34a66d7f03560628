using System.Globalization;

namespace Kestrin.Core.Tests;

public sealed class ClockTests : FlowTest
{
    [Fact]
    public void A_clock_survives_scenes_and_cleared_caches_but_not_the_run()
    {
        Assert.Equal(0, DefaultTime.time);
        m_Host.RunFor(1);
        ChangeScene();
        Cache.ClearAllCaches();
        Assert.Equal((1f, 16), (DefaultTime.time, DefaultTime.frameCount));

        m_Host.Dispose();
        using var nextRun = new HeadlessHost();

        Assert.Equal(0, DefaultTime.time);
    }

    [Fact]
    public void Clocks_advance_before_older_components_read_them()
    {
        var reader = new SceneObject("Reader").AddComponent<ClockReader>();
        DefaultTime.ResetTime();

        m_Host.Step();

        Assert.Equal(1, reader.FrameSeen);
    }

    [Fact]
    public void A_clock_keeps_its_pace_after_days()
    {
        Time.TargetFrameRate = 60;
        DefaultTime.AddSeconds(300_000);

        m_Host.RunFor(10);

        Assert.Equal(300_010, DefaultTime.time);
    }

    [Fact]
    public void The_stage_clock_and_its_waits_run_only_while_it_is_active()
    {
        var oneSecond = GameTime.WaitForSeconds(1);
        m_Host.RunFor(2);
        GameTime.ResetTime();
        m_Host.RunFor(0.5f);
        GameTime.SetTimeActive(false);
        m_Host.RunFor(2);
        Assert.Equal((0.5f, 8, false), (GameTime.time, GameTime.frameCount, oneSecond.IsCompleted));

        GameTime.SetTimeActive(true);
        m_Host.Await(oneSecond);

        Assert.Equal(1, GameTime.time);
        Assert.True(GameTime.WaitUntil(1).IsCompleted);
        Assert.Throws<OperationCanceledException>(() => m_Host.Await(GameTime.WaitUntil(9, new(canceled: true))));
    }

    [Fact]
    public void Scheduled_callbacks_run_once_and_in_order_unless_the_scene_ends()
    {
        DefaultTimer.AfterTime(1, Note("too late"));
        DefaultTimer.AfterTime(0.1f, Note("first by time"));
        DefaultTimer.AfterTime(0.07f, Note("second by time"));
        DefaultTimer.NextFrame(() => DefaultTimer.NextFrame(Note("by frame")));
        DefaultTimer.AfterTime(0, Note("at once"));
        m_Host.Step(3);
        ChangeScene();
        m_Host.RunFor(2);

        Assert.Equal(["at once", "by frame", "first by time", "second by time"], m_Calls);
    }

    [Fact]
    public void A_failing_callback_is_dropped_and_the_rest_still_run()
    {
        RealtimeTimer.NextFrame(() => throw new InvalidOperationException());
        RealtimeTimer.NextFrame(Note("ran"));
        m_Host.Step(3);

        Assert.Equal(["ran"], m_Calls);
        Assert.Single(m_Host.Errors);
    }

    [Fact]
    public void The_notifier_ticks_through_a_pause_from_its_latest_base()
    {
        var noon = new DateTime(2030, 1, 1, 12, 0, 0);
        var seconds = new List<double>();
        var notifier = new ClockTimeNotifier(1);
        notifier.OnClockUpdated.Subscribe(time => seconds.Add((time - noon).TotalSeconds));
        Assert.Null(notifier.CurrentTime);

        Time.Scale = 0;
        notifier.Set(noon);
        m_Host.RunFor(1.5f);
        notifier.Set(noon.AddMinutes(1));
        m_Host.RunFor(1);
        notifier.Dispose();
        m_Host.RunFor(2);

        Assert.Equal([0, 1, 60, 61], seconds);
        Assert.Equal(noon.AddSeconds(61), notifier.CurrentTime);
    }

    [Fact]
    public void The_notifier_stops_at_the_last_date_there_is()
    {
        var times = new List<DateTime>();
        using var notifier = new ClockTimeNotifier(1);
        notifier.OnClockUpdated.Subscribe(times.Add);

        var last = DateTime.MaxValue;
        notifier.Set(last.AddSeconds(-1.5));
        m_Host.RunFor(3.5f);

        Assert.Equal([last.AddSeconds(-1.5), last.AddSeconds(-0.5), last, last], times);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Stopwatches_report_alike_in_every_culture(string culture)
    {
        var outer = CultureInfo.CurrentCulture;
        using var restore = new CallbackDisposable(() => CultureInfo.CurrentCulture = outer);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        var timer = new Timer();
        timer.CheckPoint("start");
        foreach (var (name, seconds) in new[] { ("a", 1), ("b", 3), ("a", 1) })
        {
            var token = SharedTimer.Start(name);
            m_Host.RunFor(seconds);
            token.Stop();
            timer.CheckPoint(name);
        }

        Assert.Equal("3回試行, Total: 5.00秒, Average: 1.67秒\nstart ～ a: 1.00秒\na ～ b: 3.00秒\nb ～ a: 1.00秒", timer.ToString());
        Assert.Equal(
            "[b] total: 3.000秒, callCount:1, average:3.000秒\n[a] total: 2.000秒, callCount:2, average:1.000秒",
            SharedTimer.GetString());
    }

    private sealed class ClockReader : Component
    {
        public int FrameSeen { get; private set; }

        protected override void OnUpdate() => FrameSeen = DefaultTime.frameCount;
    }
}
