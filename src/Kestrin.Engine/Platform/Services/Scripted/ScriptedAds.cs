/*
 * Plays an advert service and its reachability check from settings that a test changes between
 * calls. Each request is first logged in one shared list, then the matching answer setting decides
 * which listener method is called before the request returns. Support and initialisation are only
 * reported: loading and showing work without them.
 */
namespace Kestrin.Engine;

/// <summary>How a scripted service meets a request.</summary>
public enum ScriptedAnswer
{
    /// <summary>
    /// The zero value, so answers that a test leaves unset succeed.
    /// </summary>
    Succeed,
    Fail,

    /// <summary>No answer ever comes.</summary>
    Hang,
}

/// <summary>Adverts that answer inside the request, as a test says. By default each is watched to the end.</summary>
public sealed class ScriptedAds : IAdService, IReachability
{
    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public int PingTime { get; set; }

    public ScriptedAnswer Initializing { get; set; }

    public ScriptedAnswer Loading { get; set; }

    public ScriptedAnswer Showing { get; set; }

    public AdCompletion Completion { get; set; } = AdCompletion.Completed;

    /// <summary>The requests so far, such as "Load rewarded_main".</summary>
    public List<string> Requests { get; } = [];

    public Task<int> Ping()
    {
        Requests.Add(nameof(Ping));
        return Task.FromResult(PingTime);
    }

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        Requests.Add(nameof(Initialize));
        // Set before the listener is told, so a listener that checks it or loads an advert at once
        // sees the new state. Failing or hanging on a later call turns it back to false.
        IsInitialized = Initializing == ScriptedAnswer.Succeed;
        if (IsInitialized)
            listener.OnInitializationComplete();
        else if (Initializing == ScriptedAnswer.Fail)
            listener.OnInitializationFailed(AdError.Internal, "as scripted");
    }

    public void Load(string placementId, IAdLoadListener listener)
    {
        Requests.Add($"{nameof(Load)} {placementId}");
        if (Loading == ScriptedAnswer.Succeed)
            listener.OnAdLoaded(placementId);
        else if (Loading == ScriptedAnswer.Fail)
            listener.OnAdFailedToLoad(placementId, AdError.NoAdvert, "as scripted");
    }

    public void Show(string placementId, IAdShowListener listener)
    {
        Requests.Add($"{nameof(Show)} {placementId}");
        // The start is reported whatever the script says, so a failed or hanging advert has still
        // started: with Hang, this is the only call the listener gets.
        listener.OnAdShowStart(placementId);
        if (Showing == ScriptedAnswer.Succeed)
            listener.OnAdShowComplete(placementId, Completion);
        else if (Showing == ScriptedAnswer.Fail)
            listener.OnAdShowFailure(placementId, AdError.Internal, "as scripted");
    }
}
