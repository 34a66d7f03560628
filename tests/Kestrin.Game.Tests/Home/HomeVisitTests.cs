/*
 * Checks what greets the player on arriving at the home screen: the daily bonus, limited-time
 * offers and the notice of a newer version. Tests set up the save in AtHome's callback, then move
 * through visits with Relaunch, which can also shift the clock or run a step such as cutting the
 * network. State is shared through the save and the scripted services, so the order matters:
 * clock, network and expected errors are arranged before the step that meets them. Results come
 * from the dialogs on show and from the save after a relaunch.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class HomeVisitTests
{
    /// <summary>
    /// Looked up at each use, so a check made after Relaunch reads the current instance and not one
    /// held from before.
    /// </summary>
    private static SaveDataStorage Document => SaveDataStorage.Instance;

    [Fact]
    public void The_daily_bonus_waits_through_other_saves_and_a_quit_and_is_then_given_once()
    {
        // A last login at tick zero lies far in the past, so a bonus is due on this first visit.
        using var game = HeadlessGame.AtHome(save => save.m_LastLoginDateTicks = 0);
        var gift = game.WaitFor<LoginBonusDialog>().m_TodayItemUI.ItemData!;
        // Both values must be taken while the dialog is open and the gift unclaimed: the count to
        // expect is what is owned now plus the gift, and the name is what the next day's dialog
        // has to show.
        var (expected, tomorrow) = (game.Owned(gift.MasterId) + gift.Amount, game.Find<LoginBonusDialog>().m_NextItemName.Text);
        Assert.Equal(14, Services.Scripted.Notifications.Scheduled.Count);
        // Saving for another reason while the bonus waits must not mark it as given; the dialog
        // has to return after the relaunch.
        Document.Save();

        game.Relaunch();
        game.Tap(game.WaitFor<LoginBonusDialog>().m_GetButton);
        game.SitOutLoading();
        // This relaunch comes after the claim with no time added, so a second dialog or a larger
        // count would mean the bonus was given twice.
        game.Relaunch();

        Assert.False(game.Shows<LoginBonusDialog>());
        Assert.Equal(expected, game.Owned(gift.MasterId));
        game.Relaunch(later: TimeSpan.FromHours(25));
        Assert.Equal(tomorrow, game.WaitFor<LoginBonusDialog>().m_TodayItemName.Text);
    }

    /// <summary>
    /// Part days are dropped: 94 hours are 3 days and 22 hours, so 3 count. With -48 the last bonus
    /// lies two days ahead of the clock, which must count as 0 and not as a negative number.
    /// </summary>
    [Theory]
    [InlineData(23, 0)]
    [InlineData(25, 1)]
    [InlineData(94, 3)]
    [InlineData(-48, 0)]
    public void Only_whole_days_since_the_last_bonus_count(int hours, int days)
    {
        using var game = HeadlessGame.AtHome(save => save.m_LastLoginDateTicks = WallClock.Now.AddHours(-hours).Ticks);
        Assert.Equal(days > 0, game.Shows<LoginBonusDialog>());
        if (days > 0)
        {
            game.Tap(TextId.受け取る);
            game.SitOutLoading();
        }

        Assert.Equal(days, Document.m_DaysElapsed);
    }

    [Fact]
    public void Without_the_servers_time_nothing_falls_due_but_the_pages_work()
    {
        // One cleared stage is enough to bring up an offer icon when the time is known, as the
        // purchase test below relies on, so its absence here comes from the missing time.
        using var game = HeadlessGame.AtHome(save => save.ClearStages(1));
        game.ExpectError("[TimeFetcher]");
        // The 25 hours would make a bonus due as well, but the network goes down as part of the
        // relaunch, so the visit has no server time to judge by.
        game.Relaunch(TimeSpan.FromHours(25), () => Services.Scripted.Network.IsDown = true);
        game.RunFor(1);

        Assert.IsType<RootQuestPageUI>(game.Pages.CurrentPage);
        Assert.False(game.Shows<SpecialOfferIcon>());
        game.Open(RootPages.ショップ);
    }

    [Fact]
    public void Offers_that_open_together_are_shown_in_turn_and_only_on_that_visit()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.ClearStages(5);
            // Clearing the start times makes the offers begin on this visit, which is why the
            // first dialog shows the full 24 hours.
            foreach (var offer in save.SpecialOfferData.Values) offer.OfferStartTime = default;
        });
        game.RunUntil(game.Shows<SpecialOfferDialog>);
        Assert.Equal("24:00:00", game.Find<SpecialOfferDialog>().m_RemainingTimeText.Text);
        foreach (var offer in game.Save.SpecialOffers.Values.Take(2))
        {
            var dialog = game.WaitFor<SpecialOfferDialog>();
            Assert.Equal(offer.Name, dialog.m_Title.Text);
            game.Tap(dialog.m_Close);
            game.Settle();
        }

        Assert.Equal(2, Scenes.FindAll<SpecialOfferIcon>().Count);
        // Two hours off the 24, less the seconds already played, leaves 21:59 and some seconds, so
        // the check below stops at the minutes.
        game.Relaunch(later: TimeSpan.FromHours(2));
        Assert.False(game.Shows<SpecialOfferDialog>());
        Assert.StartsWith("21:59:", game.WaitFor<SpecialOfferIcon>().m_RemainingTime.Text);
    }

    [Fact]
    public void Quitting_at_an_offers_thank_you_keeps_the_goods_and_the_offer_is_gone()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.ClearStages(1);
            save.Give(coins: 1200);
        });
        // Taken before the purchase, because its price and contents are needed for the checks
        // after the offer has gone.
        var offer = game.Save.SpecialOffers.Values.First();
        game.Tap(game.WaitFor<SpecialOfferIcon>().ShowOfferButton);
        game.Tap(game.WaitFor<SpecialOfferDialog>().m_Purchace);
        game.ConfirmPurchase();
        game.WaitFor<NormalDialog>();
        Assert.False(game.Shows<SpecialOfferIcon>());

        // The thank-you notice is still open here. Payment, goods and the offer's removal must
        // therefore be in the save before the player closes it.
        game.Relaunch();
        game.RunFor(0.5f);

        Assert.False(game.Shows<SpecialOfferIcon>());
        Assert.Equal(1200 - ((ItemCostRuntime)offer.Cost).Price, game.Save.Coin);
        Assert.All(offer.PurchaseItems, item => Assert.Equal(item.Amount, game.Owned(item.MasterId)));
    }

    [Fact]
    public void An_offer_that_has_run_out_can_be_neither_bought_nor_opened()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(1));
        var icon = game.WaitFor<SpecialOfferIcon>();
        game.Tap(icon.ShowOfferButton);
        var dialog = game.WaitFor<SpecialOfferDialog>();
        // Two days outlast the offer's 24 hours. The clock moves while the dialog is open, so the
        // purchase button itself has to notice that the time is up.
        Services.Scripted.Network.ClockOffset = TimeSpan.FromDays(2);

        game.Tap(dialog.m_Purchace);
        game.RunFor(0.5f);
        // The same dialog is still the current page, so no purchase confirmation opened on top of
        // it.
        Assert.Same(dialog, game.Pages.CurrentPage);

        game.Tap(dialog.m_Close);
        game.Tap(icon.ShowOfferButton);
        game.RunFor(0.5f);
        Assert.False(game.Shows<SpecialOfferDialog>() || game.Shows<SpecialOfferIcon>());
    }

    [Fact]
    public void On_the_calendars_last_day_the_home_screen_runs_and_the_save_loads_again()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.ClearStages(5);
            save.GachaData.GetOrAdd((GachaMasterId)2).UnlockStartTime = WallClock.Now;
        });
        // Noon on the last day DateTime can hold: adding a full day to it would throw, so code
        // that works out a next day or an end time is put to the test.
        var lastDay = new DateTime(9999, 12, 31, 12, 0, 0, DateTimeKind.Utc);
        game.Relaunch(later: lastDay - game.Host.UtcNow);
        game.RunFor(1);
        // Bonus and offers may follow one another in any number, so whichever is showing gets
        // closed until neither is left and the page beneath can be used.
        while (game.Shows<LoginBonusDialog>() || game.Shows<SpecialOfferDialog>())
        {
            var bonus = game.Shows<LoginBonusDialog>();
            game.Tap(bonus ? game.Find<LoginBonusDialog>().m_GetButton : game.Find<SpecialOfferDialog>().m_Close);
            game.Settle();
        }

        game.OpenMachines();
        Assert.True(((GachaMasterId)2).GetRuntime().CanStartOrCompleteUnlock());
        // Starting three days before the maximum, the first two reminders fall at two days and one
        // day before it. The third lands on the maximum, and the remaining eleven are held there
        // too, which makes the twelve equal times.
        LoginBonusNotificationScheduler.SetNotificationsFor2Weeks(DateTime.MaxValue.AddDays(-3), Document.m_AccountUniqueId, 0);
        var last = DateTime.MaxValue;
        var reminders = Services.Scripted.Notifications.Scheduled.Select(sent => sent.Notification.FireTime);
        Assert.Equal([last.AddDays(-2), last.AddDays(-1), .. Enumerable.Repeat(last, 12)], reminders);
        // This loads a save written in the year 9999. A date that could not be read back would
        // show up as a save notice or as a damaged copy in the player's folder.
        game.Relaunch();

        Assert.False(game.Shows<SaveNoticeDialog>());
        Assert.Empty(Directory.GetFiles(game.Host.PlayerFolder, "save_data.bytes.damaged*"));
        Assert.Equal((9999, true), (Document.LastSaveDate.Year, Document.StageData[(StageMasterId)5].m_IsClear));
    }

    [Fact]
    public void A_newer_version_is_announced_once_a_run()
    {
        using var game = HeadlessGame.AtHome(_ =>
            Services.Scripted.Network.VersionList = """{ "versions": [{ "version": "99.0.0" }] }""");
        Assert.EndsWith("→ 99.0.0)", game.ReadNotice());
        Assert.Single(Services.Scripted.Store.OpenedLinks);

        // Reloading the scene stays within the same run, unlike Relaunch, so the notice must not
        // come a second time.
        game.Await(SceneSystem.Shared.ReloadScene());
        game.RunFor(0.5f);
        Assert.False(game.Shows<NormalDialog>());
    }
}
