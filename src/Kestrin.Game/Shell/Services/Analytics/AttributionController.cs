/*
 * Holds one attribution client behind a cached instance. The first read of Instance builds the
 * controller and connects it, and later sends go through the client kept in m_AttributionInstance.
 * Both steps catch their own exceptions, so a failed connection shows up as log lines and lost
 * events.
 */
using System.Globalization;

namespace Kestrin.Shell;

/// <summary>Connects the attribution service on first use and hands it events. Its errors are logged and swallowed.</summary>
public sealed class AttributionController
{
    private const string FirstLaunchKey = "attribution_first_launch";

    /// <summary>
    /// Connect swallows its errors, so even a failed connection yields a controller to cache.
    /// </summary>
    private static readonly Cache<AttributionController> s_Attribution = new(() =>
    {
        var controller = new AttributionController();
        controller.Connect();
        return controller;
    });

    public readonly string ANDROID_SDK_KEY = App.Settings.AttributionKey;
    public readonly string OTHER_PLATFORM_SDK_KEY = App.Settings.OtherPlatformAttributionKey;

    private IAttributionClient? m_AttributionInstance;

    public static AttributionController Instance => s_Attribution.Value;

    public static bool IsFirstLaunch
    {
        // Only the stored text "1" reads as true.
        get => Preferences.Get(FirstLaunchKey) == "1";
        set => Preferences.Set(FirstLaunchKey, value ? "1" : "0").Forget();
    }

    public (string Key, AppStoreType StoreType) PlatformInfo => (ANDROID_SDK_KEY, AppStoreType.Direct);

    public void Connect()
    {
        try
        {
            var (key, storeType) = PlatformInfo;
            // If this throws, the field stays null and each later send logs an error.
            m_AttributionInstance = Services.Current.Attribution.GetClient(key);
            // Store type and user id are set before Connect, so the client has them when it
            // connects.
            m_AttributionInstance.StoreType = storeType;
            m_AttributionInstance.CustomerUserId = SaveDataStorage.Instance.m_AccountUniqueId.ToString(CultureInfo.InvariantCulture);
            m_AttributionInstance.Connect();
        }
        catch (Exception error)
        {
            Log.Error($"[Attribution] Connect Error. {error.Message}");
        }
    }

    public void SendCustomEvent(AnalyticsEventType eventType, IAnalyticsEvent e) =>
        SendCustomEvent(eventType, e.GetAttributionEventValue());

    public void SendCustomEvent(AnalyticsEventType eventType, int value)
    {
        try
        {
            // The throw lands in the catch below, so a missing client is logged like a failed
            // send.
            var client = m_AttributionInstance ?? throw new InvalidOperationException("The service isn't connected.");
            client.SendEvent(eventType.ToString(), value.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception error)
        {
            Log.Error($"[Attribution] Send Custom Event Error. {error.Message}");
        }
    }
}
