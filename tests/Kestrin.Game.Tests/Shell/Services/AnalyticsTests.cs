/*
 * Sends one retry event with either service broken or both working, and checks what each received.
 * The services must not depend on each other: a broken one logs an error while the other still
 * gets its event.
 */
namespace Kestrin.Game.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_event_reaches_each_service_that_works_and_the_key_stays_out_of_the_log(bool noAnalytics, bool noAttribution)
    {
        using var host = new ShellHost(settings: new BuildSettings { AttributionKey = "SECRET" });
        var (analytics, attribution) = (Services.Scripted.Analytics, Services.Scripted.Attribution);
        (analytics.IsBroken, attribution.IsBroken) = (noAnalytics, noAttribution);
        var stage = StageMasterId.最初のステージ.GetRuntime()!;
        var retry = new AnalyticsEventRetry(stage, AnalyticsEventRetry.Type.RetryByGem);

        AnalyticsController.SendCustomEvent(AnalyticsEventType.Retry, retry);

        // The two services are sent the event in different forms: this one a name with a single
        // value, the analytics one a name with its parameters.
        Assert.Equal(noAttribution ? [] : [("Retry", "103")], attribution.Events);
        Assert.Equal(
            noAnalytics ? [] : ["Retry [stage_id, 1] [retry_type, RetryByGem]"],
            analytics.Events.Select(record => $"{record.Name} {string.Join(' ', record.Parameters)}"));
        Assert.Equal(noAnalytics || noAttribution, host.Errors.Any());
        // The key is in the settings given to the host, so any log line that printed them would
        // show it.
        Assert.False(host.HasLogged("SECRET"));
    }
}
