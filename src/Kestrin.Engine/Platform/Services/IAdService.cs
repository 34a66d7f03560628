namespace Kestrin.Engine;

/// <summary>Loads and shows adverts. Listeners are told on the main thread, possibly before the request returns.</summary>
public interface IAdService
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdInitializationListener listener);

    void Load(string placementId, IAdLoadListener listener);

    void Show(string placementId, IAdShowListener listener);
}

public interface IAdInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);
}

public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdError error, string message);
}

public interface IAdShowListener
{
    void OnAdShowStart(string placementId);

    void OnAdShowClick(string placementId);

    void OnAdShowFailure(string placementId, AdError error, string message);

    void OnAdShowComplete(string placementId, AdCompletion completion);
}

public enum AdError
{
    Internal,
    NoAdvert,
    Interrupted,
}

public enum AdCompletion
{
    Skipped,

    /// <summary>Watched to the end: the only outcome that earns a reward.</summary>
    Completed,
}
