/*
 * AdsRuntime keeps one of these as its state: the service's callbacks set it, and the waiting
 * methods poll it.
 */
namespace Kestrin.Shell;

/// <summary>How far an advert attempt has come.</summary>
public enum AdLoadStatus
{
    NotInitialized = 0,
    InitializeFailed = 1,
    InitializeSuccess = 2,
    LoadFailed = 3,
    LoadSuceess = 4,
    Showing = 5,
    AdEndFailed = 6,
    AdEndSuceess = 7,
}

public static class AdLoadStatusExtensions
{
    /// <summary>
    /// True after a failure too, so the caller must still tell the two apart.
    /// </summary>
    public static bool IsLoadCompleted(this AdLoadStatus status) => status is AdLoadStatus.LoadFailed or AdLoadStatus.LoadSuceess;
}
