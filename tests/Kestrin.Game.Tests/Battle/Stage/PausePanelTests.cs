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

    /// <summary>
    /// The host is told that another window has the focus, as the window does, between two frames: the panel is up before the
    /// next frame, and no frame moves the battle on until the player takes Resume, however long she was away.
    /// </summary>
    [Fact]
    public void Turning_to_another_window_opens_the_pause_panel_and_the_battle_waits_for_Resume()
    {
        using var game = HeadlessGame.InBattle();
        game.ShieldHero();
        game.PlayUntil(() => GameTime.time > 5 && !TimePause.IsHeld);
        game.Steer(new Vector2(1, 0));
        var (clock, place, kills) = (GameTime.time, game.Hero.Transform.Position, game.Hero.Pocket.CurrentKillCount);

        game.Host.SetPaused(true);
        Assert.True(game.Shows<PauseDialog>(), "No pause panel opened as the window lost the focus.");
        game.Host.SetPaused(false);
        game.RunFor(3);

        Assert.Equal((clock, place, kills), (GameTime.time, game.Hero.Transform.Position, game.Hero.Pocket.CurrentKillCount));
        Assert.Single(Scenes.FindAll<PauseDialog>());
        game.Tap(TextId.再開);
        game.RunFor(1);
        Assert.True(GameTime.time > clock + 0.5f && game.Hero.Transform.Position != place);
        game.Steer(Vector2.Zero);
    }

    /// <summary>A dialog that holds the pause already is left as it is, and no panel waits behind it.</summary>
    [Theory]
    [InlineData("level-up card")]
    [InlineData("pause panel")]
    [InlineData("result")]
    public void Turning_to_another_window_leaves_a_dialog_that_holds_the_pause_as_it_is(string holder)
    {
        using var game = HeadlessGame.InBattle();
        var hero = game.Hero;
        DialogPageUI held = holder switch
        {
            "level-up card" => Open<UpgradeChoiceDialog>(() => hero.Pocket.ExpInc(hero.SkillBag.SkillNextLevelUpExp)),
            "pause panel" => Open<PauseDialog>(() => game.Tap(Singleton.HUD.m_PauseButton)),
            _ => Open<ResultDialog>(() =>
            {
                game.FellHero();
                game.Tap(game.WaitFor<ReviveDialog>().m_Close);
            }),
        };

        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Settle();
        Assert.Same(held, game.Pages.CurrentPage);
        Assert.Equal(holder == "pause panel" ? 1 : 0, Scenes.FindAll<PauseDialog>().Count);

        if (held is ResultDialog)
            return;

        if (held is UpgradeChoiceDialog)
            game.TakeUpgrade();
        else
            game.Tap(TextId.再開);

        game.RunFor(1);
        Assert.False(game.Shows<PauseDialog>() || TimePause.IsHeld, "Another pause came after the dialog was answered.");

        T Open<T>(Action open) where T : DialogPageUI
        {
            open();
            return game.WaitFor<T>();
        }
    }
}
