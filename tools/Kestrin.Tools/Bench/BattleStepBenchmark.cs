using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>Whole simulation frames of the real battle, beside the physics library on its own.</summary>
internal sealed class BattleStepBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const int FramesPerMinute = 3600;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // The physics library's own crowd runs in turns with each of the game's, as a yardstick: a machine that changes
        // speed between one crowd and the other then changes neither ratio.
        var physics = CrowdBenchmark.SettleLibraryCrowd(Enemies.TinBeetle.Radius);
        Samples small, physicsBesideSmall;
        using (var few = new PressingCrowd(500)) (small, physicsBesideSmall) = Samples.TakeInTurns(Frames, () => few.Game.Step(), physics);
        var (large, physicsBesideLarge, churning) = MeasureLargeCrowd(physics);

        // How much the physics library alone slows down from one crowd to the other, for comparison with the game's growth.
        var (physicsLarge, physicsSmall) = Samples.TakeInTurns(Frames, physics, CrowdBenchmark.SettleLibraryCrowd(Enemies.TinBeetle.Radius, 500));

        var largeOverPhysics = large.MedianMilliseconds / physicsBesideLarge.MedianMilliseconds;
        var smallOverPhysics = small.MedianMilliseconds / physicsBesideSmall.MedianMilliseconds;
        var growth = largeOverPhysics / smallOverPhysics;
        var physicsGrowth = physicsLarge.MedianMilliseconds / physicsSmall.MedianMilliseconds;
        return
        [
            ("step_physics_alone_ms", physicsBesideLarge.MedianMilliseconds),
            ("step_2000_ms", large.MedianMilliseconds),
            ("step_vs_physics", largeOverPhysics),
            ("step_500_ms", small.MedianMilliseconds),
            ("step_growth", growth),
            ("step_physics_growth", physicsGrowth),
            // A busy machine slows a large crowd more than a small one, the library's too, so the game's growth is judged
            // against the library's in the same run.
            ("step_growth_vs_physics", growth / physicsGrowth),
            ("step_waves_median_ms", churning.MedianMilliseconds),
            ("step_waves_worst_ms", churning.Percentile(99)),
            ("step_worst_vs_median", churning.Percentile(99) / churning.MedianMilliseconds),
            .. MeasureAllocation(),
        ];
    }

    private static (Samples Steady, Samples Physics, Samples Churning) MeasureLargeCrowd(Action physics)
    {
        using var crowd = new PressingCrowd(2_000);
        var (steady, physicsBeside) = Samples.TakeInTurns(Frames, () => crowd.Game.Step(), physics);
        for (var i = 0; i < RunSize.Of(10_000); i++)
        {
            var place = crowd.Game.Hero.position2d + Rng.OnUnitCircle * Rng.Range(6f, 40f);
            GeneralSettings.Shared.m_CoinTemplate.Instantiate(place.ToVector3(), Quaternion.Identity).Scat(1);
        }

        return (steady, physicsBeside, Samples.Take(Frames, () =>
        {
            if (Time.FrameCount % 30 == 0) crowd.Replace(RunSize.Of(200));
            crowd.Game.Step();
        }));
    }

    private static (string, double)[] MeasureAllocation()
    {
        using var game = HeadlessGame.AtHome(LastStage.Prepare);
        List<(int Enemies, long Bytes)> frames = [];
        LastStage.Play(game, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames.Add((EnemyPool.All.Count, bytes));
        });

        var framesPerMinute = RunSize.Of(FramesPerMinute);
        var busiest = Enumerable.Range(0, (frames.Count - framesPerMinute) / 60)
            .Select(second => frames.GetRange(second * 60, framesPerMinute))
            .MaxBy(minute => minute.Sum(frame => frame.Enemies))!;
        return
        [
            ("alloc_mean_enemies", busiest.Average(frame => frame.Enemies)),
            ("alloc_kb_per_frame", busiest.Average(frame => frame.Bytes) / 1024),
        ];
    }
}
