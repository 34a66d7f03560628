/*
 * Schedules one notification for each of the coming days, naming the bonus that SaveDataRuntime
 * draws for that day. Earlier ones are cancelled first, so repeated calls don't pile up reminders.
 * The announced gift matches the later one only because the draw for an account and day can be
 * repeated.
 */
namespace Kestrin.Data;

/// <summary>Reminds the player each day of the bonus that is waiting.</summary>
public static class LoginBonusNotificationScheduler
{
    private const int Days = 14;
    private const string ChannelId = "LoginBonusChannel";
    private const int DefaultImportance = 3;

    public static TimeSpan DayInterval => TimeSpan.FromDays(1);

    /// <summary>Replaces all reminders with those for the days after <paramref name="elapsedDate"/>.</summary>
    public static void SetNotificationsFor2Weeks(DateTime now, int accountUniqueId, int elapsedDate) =>
        SetNotificationsFor2Weeks(now, accountUniqueId, elapsedDate, DayInterval);

    public static void SetNotificationsFor2Weeks(DateTime now, int accountUniqueId, int elapsedDate, TimeSpan dayInterval)
    {
        var notifications = Services.Current.Notifications;
        var title = TextId.本日のボーナス.GetText();
        notifications.CancelAll();
        notifications.RegisterChannel(new NotificationChannel(ChannelId, "Login Bonus", title, DefaultImportance));
        for (var day = 1; day <= Days; day++)
        {
            var body = SaveDataRuntime.Instance.GetLoginBonusAtDate(accountUniqueId, elapsedDate + day).GetPushText();
            // With an elapsedDate of 10, the first pass announces day 11 one interval from now,
            // and the last announces day 24 after fourteen intervals.
            var fireTime = now.SaturatingAdd(dayInterval * day);
            notifications.Send(new Notification(title, body, "icon_small", "icon_large", fireTime), ChannelId);
        }
    }
}
