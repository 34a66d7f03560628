namespace Kestrin.Engine;

/// <summary>Schedules reminders for the time when the game isn't running.</summary>
public interface INotificationService
{
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);
}

/// <param name="Importance">From 0 (never shown) to 4 (urgent).</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string Title, string Body, string SmallIcon, string LargeIcon, DateTime FireTime);
