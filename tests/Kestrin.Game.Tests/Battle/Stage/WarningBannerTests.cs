/*
 * Checks that the swarm and boss banners give way to dialogs and play in full afterwards. Swarm
 * and Boss build events that fall due at the same moment, and a BannerWatch looks at the screen
 * after each step from the start of the test. Tests open a level-up or pause dialog, answer it,
 * and then call PlayedAfterThePause, which runs the game on and times each banner. Those times are
 * compared with the clip lengths from Length, with the tolerance of NearlyAt.
 */
using Kestrin.Content;
using Kestrin.Harness;
using static Kestrin.Battle.StageEvent;

namespace Kestrin.Game.Tests;

public sealed class WarningBannerTests
{
    /// <summary>
    /// Shared by both events, so a stage with the two raises them together and only their order in
    /// the list can tell which plays first.
    /// </summary>
    private const float WarnedAt = 3;

    [Theory]
    [InlineData(CutinType.群れ接近中)]
    [InlineData(CutinType.ボス接近中)]
    public void A_warning_that_the_level_up_cards_interrupt_plays_again_in_full_after_the_pick(CutinType warning)
    {
        using var game = EmptyStage.Start(12, warning == CutinType.群れ接近中 ? Swarm() : Boss());
        using var watch = new BannerWatch(game);

        // With no dialog in the way, the banner goes up the moment its event comes.
        game.RunUntil(() => watch.Shown is not null);
        Assert.Equal((warning, WarnedAt), (watch.Shown!.m_カットインタイプ, GameTime.time), new NearlyAt());
        // The banner is cut off partway. Had it merely resumed, it would last 0.6 seconds less
        // than its clip, far more than NearlyAt forgives.
        game.RunFor(0.6f);

        game.Hero.Pocket.ExpInc(game.Hero.SkillBag.SkillNextLevelUpExp);
        game.WaitFor<UpgradeChoiceDialog>();
        game.RunFor(2);
        Assert.Null(watch.Shown);
        game.TakeUpgrade();

        Assert.Equal([(warning, Length(warning))], watch.PlayedAfterThePause(), new NearlyAt());
        Assert.Empty(watch.UnderADialog);
    }

    [Fact]
    public void Warnings_raised_during_the_pause_wait_in_silence_and_then_play_one_after_another_in_their_order()
    {
        using var game = EmptyStage.Start(12, Swarm(), Boss());
        using var watch = new BannerWatch(game);
        game.RunUntil(() => GameTime.time > 1);

        game.Tap(Singleton.HUD.m_PauseButton);
        game.WaitFor<PauseDialog>();
        // The clock reaches the events while the panel is open, and the two steps give the stage a
        // chance to raise them.
        game.SkipTo(WarnedAt);
        game.Step(2);
        Assert.False(AlarmSounds());
        game.RunFor(3);
        Assert.Null(watch.Shown);
        game.Tap(TextId.再開);
        // Stops as soon as the first banner is up. Running further before PlayedAfterThePause
        // would shorten the time measured for it.
        game.RunUntil(() => watch.Shown is not null);
        Assert.True(AlarmSounds());

        Assert.Equal(
            [(CutinType.群れ接近中, Length(CutinType.群れ接近中)), (CutinType.ボス接近中, Length(CutinType.ボス接近中))],
            watch.PlayedAfterThePause(), new NearlyAt());
        Assert.Empty(watch.UnderADialog);
    }

    [Fact]
    public void A_warning_still_waiting_when_the_player_gives_up_never_shows()
    {
        using var game = EmptyStage.Start(12, Swarm());
        using var watch = new BannerWatch(game);
        game.RunUntil(() => GameTime.time > 1);

        game.Tap(Singleton.HUD.m_PauseButton);
        game.WaitFor<PauseDialog>();
        game.SkipTo(WarnedAt);
        game.Tap(TextId.リタイア);
        game.Tap(game.WaitFor<RetireDialog>().m_Retire);
        game.Tap(game.WaitFor<ResultDialog>().m_Back);
        game.RunUntil(() => game.SceneName == "Home");

        // The watch has looked since before the warning was due, so even a banner of a single
        // frame would be in here.
        Assert.Empty(watch.Seen);
    }

    [Fact]
    public void The_swarm_comes_at_its_time_though_its_warning_is_shown_again_after_a_dialog()
    {
        // Both times are read from the battle's clock, which the dialog holds, so the interruption
        // must not put the wave off.
        Assert.Equal(FirstWaveTime(interrupted: false), FirstWaveTime(interrupted: true), 0.05f);

        static float FirstWaveTime(bool interrupted)
        {
            using var game = EmptyStage.Start(12, Swarm());
            game.RunUntil(() => game.Shows<Cutin>());
            if (interrupted)
            {
                // One second in, the banner is still playing, so the cards really do interrupt it.
                game.RunFor(1);
                game.Hero.Pocket.ExpInc(game.Hero.SkillBag.SkillNextLevelUpExp);
                game.TakeUpgrade();
            }

            game.RunUntil(() => EnemyPool.Count > 0);
            return GameTime.time;
        }
    }

    private static StageEvent Swarm() => new()
    {
        m_発生時刻 = WarnedAt,
        m_継続時間 = 1,
        m_カットインUI演出 = Cutins.Swarm,
        m_敵発生_敵 = Enemies.TinBeetle,
        m_敵発生_発生間隔 = new SpanRange(1, 0),
        m_敵発生_群あたり発生数レンジ = new SpanRange(1, 0),
    };

    private static StageEvent Boss() => new()
    {
        m_発生時刻 = WarnedAt,
        m_イベントタイプ = EventType.ボス発生,
        m_カットインUI演出 = Cutins.Boss,
        m_ボス発生_敵 = Enemies.TinBeetle,
    };

    /// <summary>
    /// A source counts only while it plays, and the clips of either alarm will do.
    /// </summary>
    private static bool AlarmSounds() => Scenes.FindAll<AudioSource>().Exists(source =>
        source.IsPlaying && (Sounds.SwarmAlarm.m_Clips.Contains(source.Clip) || Sounds.BossAlarm.m_Clips.Contains(source.Clip)));

    /// <summary>
    /// Anything but the swarm warning gets the boss's length, so a third kind of warning would need
    /// a case here.
    /// </summary>
    private static float Length(CutinType warning) =>
        (warning == CutinType.群れ接近中 ? Cutins.Swarm : Cutins.Boss).Clip!.Length;

    /// <summary>Equal warnings, and times within a frame and a half of each other.</summary>
    private sealed class NearlyAt : IEqualityComparer<(CutinType, float)>
    {
        /// <summary>
        /// At 60 frames a second, a frame and a half is 0.025 seconds.
        /// </summary>
        public bool Equals((CutinType, float) x, (CutinType, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 0.025f;

        /// <summary>
        /// The time is left out because two pairs can be equal with slightly different times, and
        /// equal pairs must share a hash.
        /// </summary>
        public int GetHashCode((CutinType, float) obj) => obj.Item1.GetHashCode();
    }

    /// <summary>Looks at every frame for the banner on screen, and notes each one that a dialog or a pause shares.</summary>
    private sealed class BannerWatch : IDisposable
    {
        private readonly HeadlessGame m_Game;
        /// <summary>
        /// Gets a line for each offending frame, so a failing test shows when and for how long it
        /// happened.
        /// </summary>
        private readonly List<string> m_UnderADialog = [];
        /// <summary>
        /// A set, because the same banner is met again in frame after frame.
        /// </summary>
        private readonly HashSet<Cutin> m_Seen = [];

        public BannerWatch(HeadlessGame game)
        {
            m_Game = game;
            game.Stepped += Look;
        }

        /// <summary>The banner on screen, if any.</summary>
        public Cutin? Shown => Scenes.FindAll<Cutin>().FirstOrDefault();

        public IReadOnlyList<string> UnderADialog => m_UnderADialog;

        /// <summary>Every banner that was ever on screen.</summary>
        public IReadOnlyCollection<Cutin> Seen => m_Seen;

        /// <summary>Each banner shown from the pause's end until the screen is clear of them, with the seconds it was up.</summary>
        public List<(CutinType, float)> PlayedAfterThePause()
        {
            // Waits for both signs, since the page and the time scale need not change in the same
            // frame.
            m_Game.RunUntil(() => m_Game.Pages.CurrentPage is null && Time.Scale > 0);
            m_Game.RunUntil(() => Shown is not null, limit: 0.1f);
            List<(CutinType, float)> played = [];
            // Ends at the first look that finds no banner, so a queued one counts only if it
            // follows without a gap.
            while (Shown is { } banner)
            {
                var shownAt = Time.SinceStartup;
                // Compares with this very banner and does not wait for an empty screen, so the
                // next one's arrival also ends the measurement.
                m_Game.RunUntil(() => Shown != banner, limit: 5);
                played.Add((banner.m_カットインタイプ, Time.SinceStartup - shownAt));
            }
            return played;
        }

        /// <summary>
        /// The watch is declared after the game in each test, so it is disposed first and lets go
        /// of the event while the game still exists.
        /// </summary>
        public void Dispose() => m_Game.Stepped -= Look;

        private void Look()
        {
            if (Shown is not { } banner)
                return;

            m_Seen.Add(banner);
            // The time scale is checked as well, to catch a pause with no page open.
            if (m_Game.Pages.CurrentPage is not null || Time.Scale == 0)
                m_UnderADialog.Add($"{banner.m_カットインタイプ} at frame {Time.FrameCount}");
        }
    }
}
