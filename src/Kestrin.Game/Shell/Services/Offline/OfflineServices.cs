/*
 * Builds the set of services that the rest of the game reaches through Services.Current. Install
 * must run before anything reads a service from there. Two choices depend on the build settings:
 * where the time comes from and where the version list comes from.
 */
namespace Kestrin.Shell;

/// <summary>The services of the desktop game. Nothing leaves the machine unless the build settings name an address.</summary>
public static class OfflineServices
{
    public const string JournalFileName = "events.jsonl";

    private const string BundledVersionList = "versions.json";

    public static void Install()
    {
        var settings = App.Settings;
        // One object fills both the Ads and Reachability slots; store, device and journal are
        // shared in the same way.
        var ads = new HouseAds();
        var store = new DemoStore();
        var device = new PhonelessDevice();
        var journal = new EventJournal(Path.Combine(PlayerFolders.Data, JournalFileName));
        // Empty selects the bundled list; the time server's host is tested likewise.
        var versions = Defines.Url.VersionStaticJson;
        Services.Current = new ServiceSet
        {
            Ads = ads,
            Reachability = ads,
            Analytics = journal,
            Attribution = journal,
            Store = store,
            Review = store,
            Links = store,
            Notifications = new NotificationSchedule(),
            TimeServer = settings.TimeServerHost.Length > 0
                ? new UdpTimeServer(settings.TimeServerHost, settings.TimeServerPort)
                : new DeviceTimeServer(),
            VersionList = versions.Length > 0 ? new HttpDocument(versions) : new BundledDocument(BundledVersionList),
            Vibrator = device,
            SystemBars = device,
        };
    }
}
