/*
 * Checks the rewarded advert flow against scripted ads that succeed, fail or hang at a chosen
 * step. Offer runs one complete attempt and checks that the loading display is up while it runs
 * and gone once it ends. Each test sets the script first, calls Offer, then reads the reward, the
 * requests or the log.
 */
namespace Kestrin.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly ShellHost m_Host = new();
    /// <summary>
    /// Raised by the callback given to the advert flow and lowered when the disposable it returns
    /// is disposed.
    /// </summary>
    private bool m_IsLoadingShown;

    private static ScriptedAds Ads => Services.Scripted.Ads;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void An_advert_that_ends_inside_the_request_rewards_and_the_next_offer_skips_initialising()
    {
        Assert.True(Offer());
        Assert.True(Offer());

        // The second offer begins at Load, as the ping and the initialisation were done by the
        // first.
        Assert.Equal(
            ["Ping", "Initialize", "Load rewarded_main", "Show rewarded_main", "Load rewarded_main", "Show rewarded_main"],
            Ads.Requests);
    }

    [Theory]
    [InlineData("unsupported", "サポートされていないため失敗", 0)]
    [InlineData("offline", "インターネット未接続", 0)]
    [InlineData("initialising fails", "初期化に失敗", 0)]
    [InlineData("initialising hangs", "タイムアウト", 10)]
    [InlineData("loading fails", "ロードに失敗", 0)]
    [InlineData("loading hangs", "タイムアウト", 10)]
    [InlineData("showing fails", "rewarded_main: Internal", 0)]
    [InlineData("skipped", "Show Ads Skipped", 0)]
    public void Every_other_ending_gives_no_reward_even_in_a_pause(string fault, string logged, float seconds)
    {
        // Turns the case's name into one step's answer: "loading hangs" gives Hang for "loading"
        // and Succeed for the other two.
        ScriptedAnswer Answer(string step) =>
            fault == $"{step} fails" ? ScriptedAnswer.Fail : fault == $"{step} hangs" ? ScriptedAnswer.Hang : ScriptedAnswer.Succeed;
        // The 10 s timeouts must pass in a pause too, so they can't rest on scaled time.
        Time.Scale = 0;
        Ads.IsSupported = fault != "unsupported";
        Ads.PingTime = fault == "offline" ? -1 : 20;
        (Ads.Initializing, Ads.Loading, Ads.Showing) = (Answer("initialising"), Answer("loading"), Answer("showing"));
        Ads.Completion = fault == "skipped" ? AdCompletion.Skipped : AdCompletion.Completed;

        Assert.False(Offer());

        Assert.True(m_Host.HasLogged(logged));
        Assert.Equal(seconds, Time.SinceStartup, tolerance: 0.2f);
    }

    private bool Offer()
    {
        var attempt = AdsSettings.Instance.CreateRuntime().LoadAndShowAd(() =>
        {
            m_IsLoadingShown = true;
            return new CallbackDisposable(() => m_IsLoadingShown = false);
        });
        // Checked before any frame runs, so the loading display must appear within the call
        // itself.
        Assert.True(m_IsLoadingShown);
        var rewarded = m_Host.Await(attempt);
        Assert.False(m_IsLoadingShown);
        return rewarded;
    }
}
