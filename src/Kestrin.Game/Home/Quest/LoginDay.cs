namespace Kestrin.Home;

/// <summary>A login that has earned a bonus. It is saved only with the gift, so quitting early loses nothing.</summary>
public sealed record LoginDay(DateTime Date, int DaysElapsed)
{
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    /// <summary>Null while the last counted login is less than a day ago.</summary>
    public static LoginDay? DueAt(DateTime now, SaveDataStorage save) =>
        save.m_LastLoginDateTicks == 0 ? new LoginDay(now, save.m_DaysElapsed)
        : WaitAt(now, save) > TimeSpan.Zero ? null
        : new LoginDay(now, save.m_DaysElapsed.SaturatingAdd((now - save.LastLoginDate).Days));

    /// <summary>
    /// How long until the next bonus: never more than a day. A last login after now stays where it is, as
    /// <see cref="StoredWait"/> tells, so that a clock moved back and forth never pays one day twice.
    /// </summary>
    public static TimeSpan WaitAt(DateTime now, SaveDataStorage save) =>
        StoredWait.PeekAt(now, save.m_LastLoginDateTicks, s_Day);

    /// <summary>The gift of this day, or of a later one.</summary>
    public ItemRuntime CreateGift(int daysLater = 0)
    {
        var bonus = SaveDataRuntime.Instance.GetLoginBonusAtDate(SaveDataStorage.Instance.m_AccountUniqueId, DaysElapsed + daysLater);
        return ItemRuntime.CreateRuntime(bonus.GetItemData());
    }

    /// <summary>Counts the day and hands over its gift, in one write.</summary>
    public void Receive() => SaveScope.Run(() =>
    {
        SaveDataStorage.Instance.m_LastLoginDateTicks = Date.Ticks;
        SaveDataStorage.Instance.m_DaysElapsed = DaysElapsed;
        KestrinApp.ObtainItem(CreateGift(), save: false);
    }).Forget();
}
