/*
 * Times a crowd of circles that all push towards the origin, first in the physics library alone
 * and then as animated scene objects in a headless host, and reports the second as a ratio of the
 * first. Both crowds share the radius, speed and starting spiral, so that the ratio shows what the
 * engine adds. The library's crowd is handed out as a settled step action, which the battle's step
 * benchmark also runs as its yardstick.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kestrin.Tools;

/// <summary>The engine's share of a battle: animated bodies pressing on one point, beside the physics library on its own.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int Count = 2_000;
    private const float Radius = 0.5f;
    private const float Speed = 2;
    private const int SettlingFrames = 600;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var bare = MeasureLibrary(Radius);

        using var host = new HeadlessHost();
        var controller = new AnimatorController(Animate.Loop("Run", 0.6).Parameter("ForwardSpeed", Speed));
        var walkers = new Queue<SceneObject>();
        var spawned = 0;
        void Spawn()
        {
            var walker = new SceneObject("Walker");
            // The index wraps at the full count, so at full size spawn 2000 starts at place 0,
            // where the oldest walker, the next to be destroyed, began.
            walker.Add(new Walker(walker.Add(new Animator { Controller = controller }), StartOf(spawned++ % Count)));
            walkers.Enqueue(walker);
        }

        for (var i = 0; i < RunSize.Of(Count); i++) Spawn();
        host.Step(RunSize.Of(SettlingFrames));
        var steady = Samples.Take(300, () => host.Step());
        var churning = Samples.Take(300, () =>
        {
            // The frame count stands still within this loop, so a whole batch is swapped in one
            // frame out of thirty. That is about 3% of the frames, enough for the 99th percentile
            // to land on one of them.
            for (var i = 0; Time.FrameCount % 30 == 0 && i < RunSize.Of(200); i++)
            {
                walkers.Dequeue().Destroy();
                Spawn();
            }
            host.Step();
        });
        return
        [
            ("crowd_library_ms", bare.MedianMilliseconds),
            ("crowd_frame_ms", steady.MedianMilliseconds),
            ("crowd_vs_library", steady.MedianMilliseconds / bare.MedianMilliseconds),
            ("crowd_alloc_bytes_per_frame", steady.BytesPerRun),
            ("crowd_churn_worst_vs_median", churning.Percentile(99) / churning.MedianMilliseconds),
        ];
    }

    /// <summary>A sunflower spiral, which spreads any number of bodies evenly.</summary>
    public static Vector2 StartOf(int index) =>
        new Vector2(MathF.Cos(index * 2.399963f), MathF.Sin(index * 2.399963f)) * (0.7f * MathF.Sqrt(index + 1));

    public static Samples MeasureLibrary(float radius) => Samples.Take(300, SettleLibraryCrowd(radius));

    /// <summary>Circles of the given radius pressing on one point in the physics library alone, at its default iterations.</summary>
    /// <returns>One frame of that crowd, once it has settled.</returns>
    public static Action SettleLibraryCrowd(float radius, int count = Count)
    {
        var world = new World(SolverVector.Zero);
        for (var i = 0; i < RunSize.Of(count); i++)
            world.CreateCircle(radius, density: 1, new SolverVector(StartOf(i).X, StartOf(i).Y), BodyType.Dynamic);

        void Step()
        {
            foreach (var body in world.BodyList)
            {
                // Contacts alter the velocities, so each step aims every body at the origin again:
                // one at (3, 4) gets (-1.2, -1.6).
                var velocity = new Vector2(body.Position.X, body.Position.Y).Normalized * -Speed;
                body.LinearVelocity = new SolverVector(velocity.X, velocity.Y);
            }
            world.Step(1f / 60);
        }

        for (var i = 0; i < RunSize.Of(SettlingFrames); i++) Step();
        return Step;
    }

    private sealed class Walker(Animator animator, Vector2 start) : Component
    {
        private static readonly int s_ForwardSpeed = Animator.Hash("ForwardSpeed");

        private readonly PhysicsBody m_Body = Physics.World.AddCircle(start, Radius);

        protected override void OnUpdate()
        {
            var position = m_Body.Position;
            m_Body.Velocity = position.Normalized * -animator.GetFloat(s_ForwardSpeed);
            Transform.Position = new Vector3(position.X, 0, position.Y);
        }

        /// <summary>
        /// Without this, the circle would outlive its walker and the crowd would grow with each
        /// swap.
        /// </summary>
        protected override void OnDestroy() => m_Body.Dispose();
    }
}
