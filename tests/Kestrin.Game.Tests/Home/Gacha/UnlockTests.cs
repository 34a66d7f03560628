/*
 * Follows a capsule machine from locked to open: its place in the carousel, the payment in points,
 * the wait, the gems that shorten it, and what a wrong clock or a lost network does to it. The
 * tests put a start time or currency into the save, open the list, swipe to the machine where
 * needed and read the panel's texts. The wait comes from the start time in the save and the
 * current time, so relaunches and shifted clocks are the means to try it out.
 */
using System.Globalization;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class UnlockTests
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch it is not an object of the session before.
    /// </summary>
    private static GachaRuntime Brass => ((GachaMasterId)2).GetRuntime();

    [Fact]
    public void The_carousel_holds_the_open_machines_and_one_locked_with_an_empty_tank()
    {
        using var game = HeadlessGame.AtHome(save => save.UnlockMachines(2));
        var panel = game.OpenMachines();
        var area = game.Find<GachaListArea>();
        // The list also settles the length: two filled tanks, one empty one, and no fourth
        // machine.
        Assert.Equal([true, true, false], area.GachaList.Select(machine => machine.SpawnedTankBalls.Length > 0));
        Assert.Equal("Brass Machine", panel.m_GachaBannerTitle.Text);
        var rates = Scenes.FindAll<GachaRarityRateUI>().Select(row => row.m_RateText.Text);
        // The rows with no chance are shown as well; the others add up to 45 + 35 + 16 + 4 = 100.
        Assert.Equal(["0.000%", "45.00%", "35.00%", "16.00%", "4.000%", "0.000%", "0.000%", "0.000%"], rates);

        game.SwipeMachines(1);

        // A viewport runs from 0 to 1, so 0.5 means that the machine stands in the middle of the
        // camera's view.
        Assert.Equal(0.5f, area.GachaListCamera.WorldToViewportPoint(area.GachaList[2].Transform.Position).X, tolerance: 0.001f);
        Assert.Equal(("Silver Machine", "Locked"), (panel.m_GachaBannerTitle.Text, panel.m_UnlockStateText.Text));
        Assert.NotEmpty(Services.Scripted.Vibrator.Vibrations);

        game.Host.Input.TurnWheel(new Vector2(0, 1));
        game.RunFor(1.5f);
        Assert.Equal("Brass Machine", panel.m_GachaBannerTitle.Text);
        Assert.Equal(0.5f, area.GachaListCamera.WorldToViewportPoint(area.GachaList[1].Transform.Position).X, tolerance: 0.001f);
    }

    [Fact]
    public void A_machine_is_paid_for_counts_down_across_a_relaunch_and_opens_at_a_tap()
    {
        // Three points more than the price, so that exactly these are left after paying.
        using var game = HeadlessGame.AtHome(save => save.Give(gachaPoints: Brass.m_UnlockCost.Price + 3));
        game.Tap(game.OpenMachines().GachaPlayButton);
        game.Tap(TextId.OK);
        game.RunUntil(() => Brass.m_UnlockState == GachaUnlockstate.Unlocking);
        Assert.Equal(3, game.Save.GachaPoint);

        // Once the payment is on the disk.
        game.RunUntil(() => Services.Scripted.Analytics.Events.Exists(sent => sent.Parameters.Contains(new("gacha_id", 2))));

        // The 45 seconds pass while the game is closed and still count: the panel then shows 19
        // seconds or less, which the limit of 20 below covers.
        game.Relaunch(later: TimeSpan.FromSeconds(45));
        var panel = game.OpenMachines();
        game.SwipeMachines(1);
        Assert.Matches(@"^00:00:[01]\d$", panel.m_UnlockStateText.Text);
        game.RunUntil(() => panel.m_PlayButtonText.Text == TextId.開放完了.GetText(), limit: 20);
        // The end of the wait does not open the machine; that takes one more tap.
        Assert.False(Brass.IsUnlocked);

        game.Tap(panel.GachaPlayButton);
        game.RunUntil(() => panel.IsRunning && panel.m_PlayButtonText.Text == TextId.回す.GetText());
        Assert.True(Brass.IsUnlocked);
        Assert.Equal(3, game.Find<GachaListArea>().GachaList.Count);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(500, true)]
    public void Gems_buy_time_off_the_wait_and_no_more_than_is_left(int gems, bool opens)
    {
        var silver = (GachaMasterId)3;
        using var game = HeadlessGame.AtHome(save =>
        {
            save.UnlockMachines(2);
            // The wait starts now, so nearly all of it is left to be bought off.
            save.GachaData.GetOrAdd(silver).UnlockStartTime = WallClock.Now;
            save.Give(gems: gems);
        });
        var panel = game.OpenMachines();
        game.SwipeMachines(1);
        // With 2 gems both are spent and the machine stays shut. With 500 only the price shown is
        // taken, and it opens.
        var spent = Math.Min(gems, int.Parse(panel.m_CostText.Text));

        game.Tap(panel.GachaPlayButton);
        game.Tap(TextId.OK);
        game.RunUntil(() => game.Save.Gem < gems);
        game.Relaunch();

        var data = silver.GetRuntime().m_Data;
        Assert.Equal((gems - spent, opens), (game.Save.Gem, data.m_IsUnlocked));
        // Each gem spent takes a fixed number of seconds off the wait, and the sum has to be in
        // the save after the relaunch.
        Assert.Equal(spent * ConstantsKey.acceleration_seconds_per_gem.Int(), data.AcceleratedSpan.TotalSeconds);
    }

    /// <summary>
    /// The start is kept on the local clock, which a time zone, daylight saving or the player can move back. The badge
    /// glances by the device's clock, which may lag the time server's that the wait goes by.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0)]
    [InlineData(3.5, 0.0)]
    [InlineData(48.0, 0.0)]
    [InlineData(48.0, 48.0)]
    public void A_start_after_now_waits_no_longer_than_the_full_wait_and_costs_no_more(double hoursAhead, double serverAhead)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            // With 48 and 0 the start lies two days ahead of both clocks. With 48 and 48 it is
            // ahead of the device's clock only, and for the server the wait has just begun.
            save.GachaData.GetOrAdd(Brass.m_Id).UnlockStartTime = WallClock.Now.AddHours(hoursAhead);
            save.m_LastLoginDateTicks = WallClock.Now.AddHours(serverAhead).Ticks;
            Services.Scripted.Network.ClockOffset = TimeSpan.FromHours(serverAhead);
        });
        var panel = game.OpenMachines();
        game.SwipeMachines(1);
        // The panel shows a dash until the time is known, and parsing that would throw.
        game.RunUntil(() => panel.m_UnlockStateText.Text != "-");

        var full = Brass.m_Master.m_UnlockRequireSpan;
        var shown = TimeSpan.ParseExact(panel.m_UnlockStateText.Text, @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        // Opening the list and swiping take a moment, so up to 5 seconds of the wait may be gone.
        Assert.InRange(shown, full - TimeSpan.FromSeconds(5), full);
        Assert.InRange(int.Parse(panel.m_CostText.Text, CultureInfo.InvariantCulture), 1, GemsFor(full));
        Assert.False(Brass.CanStartOrCompleteUnlock());
    }

    [Fact]
    public void The_button_works_again_after_a_refusal_a_cancel_or_no_network_and_nothing_is_paid()
    {
        using var game = HeadlessGame.AtHome();
        var button = game.OpenMachines().GachaPlayButton;
        game.SwipeMachines(1);

        game.Tap(button);
        Assert.Equal(TextId.msg_ガチャポイント不足.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
        game.Tap(TextId.とじる);

        // Given only now, as the first tap has to find too few points.
        SaveDataStorage.Instance.Give(gachaPoints: 100);
        game.Tap(button);
        game.Tap(TextId.キャンセル);

        CutNetwork(game);
        game.Tap(button);
        game.Tap(TextId.OK);

        // The button may be blocked while the request fails; only when it can be tapped again are
        // the points and the state compared.
        game.RunUntil(() => game.CanTap(button));
        Assert.Equal((100, GachaUnlockstate.Locked), (game.Save.GachaPoint, Brass.m_UnlockState));
    }

    [Fact]
    public void Without_the_time_a_waiting_machine_shows_dashes_and_stays_shut()
    {
        using var game = HeadlessGame.AtHome(
            save => save.GachaData.GetOrAdd(Brass.m_Id).UnlockStartTime = WallClock.Now.AddHours(-1));
        // Cut before the list is opened, so the panel never learns the time. The start lies an
        // hour back, far longer than this machine's wait, so only the unknown time keeps it shut.
        CutNetwork(game);

        var panel = game.OpenMachines();
        Assert.Equal(("-", "-"), (panel.m_UnlockStateText.Text, panel.m_CostText.Text));
        game.Tap(panel.GachaPlayButton);

        Assert.Equal(TextId.msg_時間取得失敗.GetText(), game.WaitFor<NormalDialog>().m_Sentence.Text);
        Assert.False(Brass.IsUnlocked);
    }

    /// <summary>
    /// Rounds up: a wait one second longer than a single gem covers costs two.
    /// </summary>
    private static int GemsFor(TimeSpan wait) =>
        (int)Math.Ceiling(wait.TotalSeconds / ConstantsKey.acceleration_seconds_per_gem.Int());

    private static void CutNetwork(HeadlessGame game)
    {
        Services.Scripted.Network.IsDown = true;
        // The failed request for the time logs an error under this tag, which the harness has to
        // be told to expect.
        game.ExpectError("[TimeFetcher]");
    }
}
