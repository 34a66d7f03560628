using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class SeededBattleTests
{
    private const int BattleFrames = 600;

    // The launch reads the player's folder on the disk thread, and a battle then goes by the frame in which it began and by
    // the dice drawn since: a disk that takes longer over its reads must change neither.
    [Fact]
    public void A_seeded_battle_from_the_launch_plays_the_same_on_a_quick_disk_and_on_a_slow_one()
    {
        var quick = PlayFromTheLaunch(TimeSpan.Zero);
        var slow = PlayFromTheLaunch(TimeSpan.FromMilliseconds(20));

        Assert.Equal(quick, slow);
    }

    private static string PlayFromTheLaunch(TimeSpan diskLag)
    {
        using var game = HeadlessGame.AtHome(_ => Host.Current.Disk.Lag = diskLag);
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();
        var began = Time.FrameCount;
        for (var frame = 0; frame < BattleFrames; frame++)
        {
            if (frame % Pilot.FramesPerDecision == 0) game.Steer(Pilot.ChooseWay(game.Hero));
            game.Step();
        }

        var hero = game.Hero;
        return $"began at {began}, at {hero.position2d} with {hero.Pocket.CurrentExp} experience among {EnemyPool.All.Count}, next die {Rng.Value}";
    }
}
