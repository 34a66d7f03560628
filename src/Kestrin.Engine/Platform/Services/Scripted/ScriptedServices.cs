/*
 * Creates one scripted object for each area and hands the same instances to the game as a service
 * set, so what a test sets or reads here is what the game uses.
 */
namespace Kestrin.Engine;

/// <summary>The services that a run starts with: in-process, repeatable, and open to a test's script.</summary>
public sealed class ScriptedServices
{
    public ScriptedAds Ads { get; } = new();

    public ScriptedAnalytics Analytics { get; } = new();

    public ScriptedAttribution Attribution { get; } = new();

    public ScriptedStore Store { get; } = new();

    public ScriptedNetwork Network { get; } = new();

    public ScriptedVibrator Vibrator { get; } = new();

    public NotificationSchedule Notifications { get; } = new();

    /// <summary>
    /// One object may fill several slots: a purchase, a review and an opened link all end up in
    /// Store.
    /// </summary>
    internal ServiceSet ToSet() => new()
    {
        Ads = Ads,
        Reachability = Ads,
        Analytics = Analytics,
        Attribution = Attribution,
        Store = Store,
        Review = Store,
        Links = Store,
        Notifications = Notifications,
        TimeServer = Network,
        VersionList = Network,
        Vibrator = Vibrator,
        SystemBars = new PhonelessDevice(),
    };
}
