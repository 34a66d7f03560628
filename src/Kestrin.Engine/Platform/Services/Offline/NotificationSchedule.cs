/*
 * Holds reminders in memory, each paired with the channel it was sent to. A channel must be
 * registered before anything is sent to it; cancelling empties the reminders but keeps the
 * channels.
 */
namespace Kestrin.Engine;

/// <summary>Keeps and logs reminders without showing them: nothing of the game runs once its window is closed.</summary>
public sealed class NotificationSchedule : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> m_Channels = [];
    private readonly List<(Notification, NotificationChannel)> m_Scheduled = [];

    public IReadOnlyList<(Notification Notification, NotificationChannel Channel)> Scheduled => m_Scheduled;

    public void CancelAll() => m_Scheduled.Clear();

    /// <summary>
    /// Registering an id again replaces its channel for later reminders; those already scheduled
    /// keep the earlier one.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public void Send(Notification notification, string channelId)
    {
        if (!m_Channels.TryGetValue(channelId, out var channel))
            throw new ArgumentException($"No notification channel \"{channelId}\" is registered.", nameof(channelId));

        m_Scheduled.Add((notification, channel));
        Log.Info($"[Notifications] {notification.FireTime:s} {notification.Title}: {notification.Body}");
    }
}
