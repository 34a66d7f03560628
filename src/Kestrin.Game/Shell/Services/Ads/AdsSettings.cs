/*
 * Holds the advertising ids as an asset reached through GeneralSettings, and makes the AdsRuntime
 * for the unit type set in it. The runtime reads the game id, the placement and the test mode back
 * from here.
 */
namespace Kestrin.Shell;

public enum AdUnitType
{
    Interstitial = 0,
    Rewarded = 1,
}

/// <summary>The ids under which the advertising service knows the game and its placements.</summary>
public sealed class AdsSettings : Asset
{
    public string m_AndroidGameId = "";
    public string m_OtherPlatformGameId = "";
    public string m_InterstitialAndroidId = "interstitial_main";
    public string m_InterstitialOtherId = "interstitial_other";
    public string m_RewardedAndroidId = "rewarded_main";
    public string m_RewardedOtherId = "rewarded_other";
    public AdUnitType m_AdUnitType;

    public static AdsSettings Instance => GeneralSettings.Shared.m_AdsSettings;

    public string GameId => m_AndroidGameId;

    public string PlacementId_Interstitial => m_InterstitialAndroidId;

    public string PlacementId_Rewarded => m_RewardedAndroidId;

    public bool TestMode => false;

    /// <summary>
    /// Makes a new runtime on every call, so separate attempts don't share a status.
    /// </summary>
    public AdsRuntime CreateRuntime() => new(this, m_AdUnitType);
}
