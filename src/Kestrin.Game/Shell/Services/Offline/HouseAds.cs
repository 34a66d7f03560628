namespace Kestrin.Shell;

/// <summary>An advertising service whose only advert is our own <see cref="HouseAdCard"/>.</summary>
public sealed class HouseAds : IAdService, IReachability
{
    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public Task<int> Ping() => Task.FromResult(0);

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        IsInitialized = true;
        listener.OnInitializationComplete();
    }

    public void Load(string placementId, IAdLoadListener listener) => listener.OnAdLoaded(placementId);

    public void Show(string placementId, IAdShowListener listener) => ShowCard(placementId, listener).Forget();

    private static async Task ShowCard(string placementId, IAdShowListener listener)
    {
        try
        {
            listener.OnAdShowStart(placementId);
            listener.OnAdShowComplete(placementId, await HouseAdCard.Show() ? AdCompletion.Completed : AdCompletion.Skipped);
        }
        catch (Exception error)
        {
            // The listener waits without a time limit, so it must hear of every ending.
            listener.OnAdShowFailure(placementId, AdError.Interrupted, error.Message);
            throw;
        }
    }
}
