/*
 * Runs the physics world inside a headless host, frame by frame, and checks where bodies end up
 * and what queries find. xUnit makes a new instance of the class for each test, so a test starts
 * with its own host, which Dispose ends. The first tests put bodies straight into World; the later
 * ones build scene objects with colliders, mostly through CreateBall, and read the result from
 * their transforms. Steps go through m_Host, as physics moves on with the frame.
 */
namespace Kestrin.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    /// <summary>
    /// Looked up at each use, so it is the world that stands once this test's host is up.
    /// </summary>
    private static PhysicsWorld World => Physics.World;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_body_that_presses_on_another_touches_it_on_every_frame()
    {
        var hero = World.AddCircle(Vector2.Zero, 0.5f);
        hero.Kind = BodyKind.Kinematic;
        var enemy = World.AddCircle(new Vector2(2, 0), 0.5f);
        List<PhysicsBody> found = [];

        for (var frame = 0; frame < 180; frame++)
        {
            // Set again in each frame, so the enemy keeps pressing whatever the contact did to its
            // speed. It has 1 unit to go at speed 2, about 30 frames, so the 60 frames that go
            // unchecked leave time to settle.
            enemy.Velocity = new Vector2(-2, 0);
            m_Host.Step();
            World.OverlapCircle(hero.Position, 0.5f, found);
            if (frame < 60)
                continue;
            Assert.Equal([hero, enemy], found);
            // The radii add up to 1, so the enemy may sink in by a tenth at most and must not be
            // pushed out of touch.
            Assert.InRange(enemy.Position.X, 0.9f, 1);
        }
        // A kinematic body isn't moved by what presses on it.
        Assert.Equal(Vector2.Zero, hero.Position);
    }

    [Fact]
    public void The_heavier_of_two_bodies_pushes_the_lighter_back()
    {
        // The two touch from the start. Their shared speed is (1 * 1 - 9 * 1) / 10 = -0.8, with
        // the light one's mass as 1, so in 60 frames, one second, the heavy one goes from 0.5 to
        // -0.3.
        var light = World.AddCircle(new Vector2(-0.5f, 0), 0.5f);
        var heavy = World.AddCircle(new Vector2(0.5f, 0), 0.5f);
        heavy.Mass = 9;
        for (var frame = 0; frame < 60; frame++)
        {
            (light.Velocity, heavy.Velocity) = (Vector2.UnitX, -Vector2.UnitX);
            m_Host.Step();
        }
        Assert.Equal(0.5f - 0.8f, heavy.Position.X, 0.05f);
    }

    [Fact]
    public void Bodies_spawned_on_one_point_come_apart_calmly_in_all_directions()
    {
        // Circles with the same centre give no direction to push them apart, so the solver has to
        // find one for each pair.
        var bodies = Enumerable.Range(0, 30).Select(_ => World.AddCircle(new Vector2(5, 5), 0.5f)).ToArray();
        m_Host.RunFor(3);

        Assert.All(bodies, body =>
        {
            Assert.True(body.Velocity.Length() < 0.01f);
            Assert.InRange(Vector2.Distance(body.Position, new Vector2(5, 5)), 0, 4.5f);
            // A twentieth of overlap is allowed, as the radii add up to 1.
            Assert.True(bodies.All(other => other == body || Vector2.Distance(other.Position, body.Position) > 0.95f));
        });
    }

    [Fact]
    public void A_query_is_exact_ordered_by_age_and_up_to_date_without_a_step()
    {
        var far = World.AddCircle(new Vector2(50, 0), 0.5f);
        var wall = World.AddBox(new Vector2(0, 4.5f), new Vector2(8, 1));
        // Turned upright, the wall reaches down to y = 0.5, inside the query's circle. Lying flat,
        // it would end at y = 4.
        wall.Angle = 90;
        // Its centre is about 1.7 away, more than 1 + 0.5, though its bounding box overlaps that
        // of the query.
        World.AddCircle(new Vector2(1.2f, 1.2f), 0.5f);
        var removed = World.AddCircle(Vector2.Zero, 0.5f);
        var masked = World.AddCircle(Vector2.Zero, 0.5f);
        masked.Layer = 31;
        // Moved into reach last, yet found first, since the order is that of adding. No step runs
        // between this and the query.
        far.Position = new Vector2(1.4f, 0);
        removed.Dispose();

        // The stale entry shows that a query empties the list before it fills it.
        List<PhysicsBody> found = [removed];
        World.OverlapCircle(Vector2.Zero, 1, found);
        Assert.Equal([far, wall, masked], found);
        // Layer 31 is the sign bit, so the mask is a negative number and must still match.
        World.OverlapCircle(Vector2.Zero, 1, found, layerMask: 1 << 31);
        Assert.Equal([masked], found);
    }

    /// <summary>
    /// The floor's top is at 0.5 and the radius is 0.5, so the ball rests at 1. Without contact it
    /// falls 9.8 * 2 * 2 / 2 = 19.6 from a height of 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -19.6f + 3)]
    public void A_ball_lands_on_a_scaled_wall_unless_their_layers_pass_through(bool collide, float height)
    {
        var floor = new SceneObject("Floor") { Layer = 21 };
        floor.AddComponent<BoxCollider>();
        // Unscaled, the floor wouldn't reach the ball at x = 6.
        floor.Transform.LocalScale = new Vector3(20, 1, 1);
        var ball = CreateBall().Instantiate(new Vector3(6, 3, 7), Quaternion.Identity);
        ball.Layer = 24;
        World.SetLayersCollide(24, 21, collide);

        m_Host.RunFor(2);

        Assert.Equal(height, ball.Transform.Position.Y, 0.2f);
        // Physics works in x and y, so the depth must come through untouched.
        Assert.Equal(7, ball.Transform.Position.Z);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_kick_carries_as_far_at_any_frame_rate(int frameRate)
    {
        Time.TargetFrameRate = frameRate;
        var ball = CreateBall().Instantiate();
        var body = ball.Require<RigidBody>();
        (body.Mass, body.GravityScale, body.AngularVelocity) = (4, 0, 90);
        // The force gives an acceleration of 100, and 2 units in one second mean that it counts
        // for 0.02 seconds, whatever a frame lasts. Counted for one frame at 60 a second, it would
        // carry the ball just 1.67.
        body.AddForce(new Vector2(100 * body.Mass, 0));
        // Changing the shape after the push must lose neither the mass nor the speed.
        ball.Require<CircleCollider>().Radius = 0.2f;

        m_Host.RunFor(1);

        Assert.Equal(2, ball.Transform.Position.X, 0.01f);
        Assert.Equal(90, ball.Transform.EulerAngles.Z, 0.5f);
    }

    [Fact]
    public void A_collider_goes_along_with_its_parent_waits_out_a_pause_and_leaves_with_its_object()
    {
        var tank = new SceneObject("Tank");
        var ball = CreateBall().Instantiate(tank.Transform);
        m_Host.Step();
        tank.Transform.Position = new Vector3(10, 0, 0);
        m_Host.Step();
        Assert.Equal(10, ball.Require<Collider>().Body!.Position.X);

        Time.Scale = 0;
        var held = ball.Transform.Position;
        m_Host.Step(10);
        // Gravity would have pulled the ball down in these ten frames if a time scale of 0 didn't
        // hold physics still.
        Assert.Equal(held, ball.Transform.Position);

        tank.Destroy();
        // The count is read after one more frame; the parent's end takes the child's body along.
        m_Host.Step();
        Assert.Equal(0, World.BodyCount);
    }

    /// <summary>
    /// The ray starts at y = 10 and goes down. The mask 1 leaves out the ledge on layer 3, x = 4
    /// passes beside the ledge, a reach of 9 ends before the ground at 0, and x = 6 misses the
    /// ground, which ends at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 100, Physics.DefaultLayers, "Ledge", 3.5f)]
    [InlineData(0, 100, 1, "Ground", 0f)]
    [InlineData(4, 100, Physics.DefaultLayers, "Ground", 0f)]
    [InlineData(4, 9, Physics.DefaultLayers, null, 0f)]
    [InlineData(6, 100, Physics.DefaultLayers, null, 0f)]
    public void A_ray_finds_the_nearest_target_in_reach(float x, float reach, int layers, string? expected, float height)
    {
        var ground = new SceneObject("Ground").AddComponent<RayTarget>().Transform;
        (ground.Position, ground.LocalScale) = (new Vector3(0, -1, 0), new Vector3(10, 2, 10));
        new SceneObject("Ledge") { Layer = 3 }.AddComponent<RayTarget>().Transform.Position = new Vector3(0, 3, 0);

        var isHit = Physics.Raycast(new Ray(new Vector3(x, 10, 0), -Vector3.UnitY), out var hit, reach, layers);

        Assert.Equal(expected, isHit ? hit.Object.Name : null);
        // A miss leaves the point and the normal at zero, which the cases without a name rely on.
        Assert.Equal(height, hit.Point.Y, 1e-4f);
        Assert.Equal(isHit ? 1 : 0, hit.Normal.Y, 1e-4f);
    }

    private static SceneObject CreateBall()
    {
        var ball = Template.Create("Ball");
        ball.Add(new CircleCollider { Radius = 0.5f });
        ball.Add(new RigidBody());
        return ball;
    }
}
