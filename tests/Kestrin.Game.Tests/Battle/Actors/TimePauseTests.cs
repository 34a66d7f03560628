/*
 * Checks that pauses are granted one at a time: a later request waits until the one before it is
 * disposed, and a cancelled request does not block those behind it. The battle test also covers
 * the hero's control, which a pause takes and gives back.
 */
namespace Kestrin.Game.Tests;

public sealed class TimePauseTests
{
    [Fact]
    public void Pauses_take_turns_and_give_back_the_time_scale_and_the_control()
    {
        using var battle = new TestBattle();
        using var impatient = new CancellationTokenSource();
        // A scale other than 1 shows that the earlier value comes back, not a fixed one.
        Time.Scale = 0.5f;

        var first = battle.Host.Await(TimePause.CreatePauseAsync());
        var abandoned = TimePause.CreatePauseAsync(impatient.Token);
        var waiting = TimePause.CreatePauseAsync();
        impatient.Cancel();
        battle.Host.Step(3);
        Assert.True(abandoned.IsCanceled);
        Assert.False(waiting.IsCompleted);

        first.Dispose();
        var second = battle.Host.Await(waiting);
        // Disposing the first pause again must not end the second, which now holds the time scale
        // at 0.
        first.Dispose();
        Assert.Equal((0, true), (Time.Scale, battle.Hero.IsPausedPlayerControl));

        second.Dispose();
        Assert.Equal((0.5f, false), (Time.Scale, battle.Hero.IsPausedPlayerControl));
    }

    [Fact]
    public void Outside_a_battle_a_pause_only_stops_time()
    {
        using var host = new HeadlessHost();

        using (host.Await(TimePause.CreatePauseAsync()))
            Assert.Equal(0, Time.Scale);
        Assert.Equal(1, Time.Scale);
    }
}
