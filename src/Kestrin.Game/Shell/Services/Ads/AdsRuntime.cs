/*
 * Takes an advert through loading and showing. LoadAndShowAd puts up the loading dialog,
 * LoadInTime runs LoadAdInternal against a time limit, and only a successful load leads on to
 * ShowAdInternal. The service answers through the listener callbacks, which log and, where the
 * outcome changes, set m_AdLoadStatus; the async methods poll that field to learn how each step
 * ended. A load that fails, throws or runs late comes back as false, not as an exception.
 */
namespace Kestrin.Shell;

/// <summary>One attempt to show an advert, from the loading dialog to the verdict.</summary>
public sealed class AdsRuntime : IAdInitializationListener, IAdLoadListener, IAdShowListener
{
    /// <summary>
    /// Covers the ping, the initialisation and the load together, but not the showing.
    /// </summary>
    private const float LoadLimitSeconds = 10;

    private readonly AdsSettings m_Settings;
    private readonly string m_PlacementId;
    private AdLoadStatus m_AdLoadStatus;

    public AdsRuntime(AdsSettings settings, AdUnitType adType)
    {
        Log.Info($"広告タイプ: {adType}");
        m_Settings = settings;
        // Any type but Interstitial gets the rewarded placement.
        m_PlacementId = adType == AdUnitType.Interstitial ? settings.PlacementId_Interstitial : settings.PlacementId_Rewarded;
    }

    private static IAdService Service => Services.Current.Ads;

    /// <summary>True only when the advert was watched to the end.</summary>
    public Task<bool> LoadAndShowAd(PageGenerator pageGenerator) => LoadAndShowAd(pageGenerator.ShowLoading);

    /// <summary>Reaches the service, initialises it unless that is done, and loads the placement.</summary>
    public async Task<bool> LoadAdInternal(CancellationToken token)
    {
        if (!Service.IsSupported)
            return Fail("終了: サポートされていないため失敗");

        if (!Service.IsInitialized)
        {
            Report("初期化開始");
            var ping = Services.Current.Reachability.Ping();
            await Wait.Until(() => ping.IsCompleted, token);
            var pingTime = await ping;
            Report($"PingTime: {pingTime}");
            // A negative ping ends the attempt before the service is asked to initialise; 0
            // passes.
            if (pingTime < 0)
                return Fail("初期化失敗: インターネット未接続");
            Service.Initialize(m_Settings.GameId, m_Settings.TestMode, this);
        }

        Report("初期化完了を待機..");
        // Passes at once when the service was ready beforehand. The failed status has to end the
        // wait too, or a refused initialisation would hold the dialog until the time limit.
        await Wait.Until(() => Service.IsInitialized || m_AdLoadStatus == AdLoadStatus.InitializeFailed, token);
        Report("初期化完了");
        if (m_AdLoadStatus == AdLoadStatus.InitializeFailed)
            return Fail("終了: 初期化に失敗");

        Report("ロード開始");
        Service.Load(m_PlacementId, this);
        Report("ロード完了を待機..");
        await Wait.Until(() => m_AdLoadStatus.IsLoadCompleted(), token);
        Report("ロード完了");
        // Fail runs only after a failed load: it logs the reason and supplies the false.
        return m_AdLoadStatus != AdLoadStatus.LoadFailed || Fail("終了: ロードに失敗");
    }

    public async Task<bool> ShowAdInternal(CancellationToken token)
    {
        Report("広告表示開始");
        // Set first: the service may answer inside the request.
        m_AdLoadStatus = AdLoadStatus.Showing;
        Service.Show(m_PlacementId, this);
        Report("広告表示を待機..");
        // Either end callback moves the status off Showing; a start or a click only logs, so the
        // wait goes on.
        await Wait.While(() => m_AdLoadStatus == AdLoadStatus.Showing, token);
        Report("広告表示完了");
        return m_AdLoadStatus == AdLoadStatus.AdEndSuceess;
    }

    public void OnInitializationComplete()
    {
        m_AdLoadStatus = AdLoadStatus.InitializeSuccess;
        Log.Info("The advertising service is initialised.");
    }

    public void OnInitializationFailed(AdError error, string message)
    {
        m_AdLoadStatus = AdLoadStatus.InitializeFailed;
        Log.Info($"The advertising service failed to initialise: {error} - {message}");
    }

    public void OnAdLoaded(string placementId)
    {
        m_AdLoadStatus = AdLoadStatus.LoadSuceess;
        Log.Info($"{placementId}: Load Success.");
    }

    public void OnAdFailedToLoad(string placementId, AdError error, string message)
    {
        m_AdLoadStatus = AdLoadStatus.LoadFailed;
        Log.Info($"{placementId}: {error} - {message}");
    }

    public void OnAdShowStart(string placementId) => Log.Info($"{placementId}: Start show ads.");

    public void OnAdShowClick(string placementId) => Log.Info($"{placementId}: Clicked Ads.");

    public void OnAdShowFailure(string placementId, AdError error, string message)
    {
        Log.Info($"{placementId}: {error} - {message}");
        m_AdLoadStatus = AdLoadStatus.AdEndFailed;
    }

    public void OnAdShowComplete(string placementId, AdCompletion completion)
    {
        // An advert that closes with any other completion counts as failed, so the caller gets
        // false and can withhold a reward.
        m_AdLoadStatus = completion == AdCompletion.Completed ? AdLoadStatus.AdEndSuceess : AdLoadStatus.AdEndFailed;
        Log.Info($"{placementId}: Show Ads {completion}");
    }

    internal async Task<bool> LoadAndShowAd(Func<IDisposable> showLoading)
    {
        // Clears the outcome of an earlier attempt on the same object: a leftover LoadFailed would
        // satisfy IsLoadCompleted at once and fail the new load before the service had answered.
        m_AdLoadStatus = AdLoadStatus.NotInitialized;
        Report("広告の表示を始めます");
        using (showLoading())
        {
            await Wait.NextFrame();
            if (!await LoadInTime())
                return false;
        }

        // The dialog is gone by now, and no limit applies, since an advert may outlast the ten
        // seconds given to loading.
        return await ShowAdInternal(CancellationToken.None);
    }

    private async Task<bool> LoadInTime()
    {
        using var attempt = new CancellationTokenSource();
        try
        {
            var load = LoadAdInternal(attempt.Token);
            // A load that finishes in time gives its own answer, even false. Running out of time
            // and an exception both fall through to the cancel and the failure below.
            if (await load.Within(LoadLimitSeconds))
                return await load;
        }
        catch (Exception error)
        {
            Log.Warning($"The advert couldn't be loaded: {error.Message}");
        }

        // Otherwise the abandoned load would poll for the rest of the run.
        attempt.Cancel();
        return Fail("広告表示がタイムアウトしました。");
    }

    private void Report(string text) => Log.Info($"[{nameof(AdsRuntime)} {m_AdLoadStatus}] {text}");

    private bool Fail(string text)
    {
        Report(text);
        return false;
    }
}
