using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class PausePanelTests
{
    /// <summary>
    /// The pause button is pressed in the thick of a fight, again and again, until the frame of the press has twice counted a
    /// kill or a coin after the panel opened: the moment when the two used to part.
    /// </summary>
    [Fact]
    public void The_pause_panel_shows_the_kills_and_coins_that_the_hud_shows()
    {
        using var game = HeadlessGame.InBattle();
        game.ShieldHero();
        var (hud, pocket) = (Singleton.HUD, game.Hero.Pocket);
        game.SkipTo(60);

        var (pauses, lateGains) = (0, 0);
        for (; pauses < 100 && lateGains < 2; pauses++)
        {
            var kills = pocket.CurrentKillCount;
            game.PlayUntil(() => pocket.CurrentKillCount > kills + 2);

            int? tappedAt = null;
            var gainedLate = false;
            void Gained() => gainedLate |= tappedAt == Time.FrameCount && game.Shows<PauseDialog>();
            using (hud.m_PauseButton.OnTapped.Subscribe(_ => tappedAt = Time.FrameCount))
            using (pocket.CoinObservable.Subscribe(_ => Gained()))
            using (pocket.KillCountObservable.Subscribe(_ => Gained()))
                game.Tap(hud.m_PauseButton);

            // A level-up that came first holds the pause until its card is taken.
            game.PlayUntil(game.Shows<PauseDialog>);
            var panel = game.WaitFor<PauseDialog>();
            Assert.Equal((hud.m_KillCount.Text, hud.m_CoinCount.Text), (panel.m_KillCount.Text, panel.m_Coin.Text));
            lateGains += gainedLate ? 1 : 0;
            game.Tap(TextId.再開);
        }

        Assert.True(lateGains == 2, $"In {pauses} pauses, only {lateGains} came in a frame that counted more after the press.");
    }

    [Fact]
    public void Counts_past_a_thousand_are_written_alike_on_the_panel_and_the_hud()
    {
        using var game = HeadlessGame.InBattle();
        game.Hero.Pocket.KillInc(1234);
        game.Hero.Pocket.CoinInc(2499.5f);

        game.Tap(Singleton.HUD.m_PauseButton);
        var panel = game.WaitFor<PauseDialog>();

        var hud = Singleton.HUD;
        Assert.Equal("1,234", panel.m_KillCount.Text);
        Assert.Contains(",", panel.m_Coin.Text);
        Assert.Equal((hud.m_KillCount.Text, hud.m_CoinCount.Text), (panel.m_KillCount.Text, panel.m_Coin.Text));
    }
}
