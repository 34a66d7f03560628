/*
 * Checks what a camera's view holds once a frame is captured: mesh batches, sorted sprites,
 * particles and marks on the ground. Tests place renderers with Put, let the headless host run
 * where time matters, and read the result through Film or Quads. Each of those captures the frame
 * again, so they show the scene as it is at the call.
 */
namespace Kestrin.Engine.Tests;

public sealed class SceneViewTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly RenderFrame m_Frame = new();
    private readonly Camera m_Camera = new SceneObject("Camera").AddComponent<Camera>();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_converts_points_as_it_draws_them(bool orthographic)
    {
        (m_Camera.IsOrthographic, m_Camera.Transform.Position) = (orthographic, new Vector3(1, 10, -10));
        m_Camera.Transform.EulerAngles = new Vector3(45, 0, 0);
        var point = new Vector3(2, 0, 3);

        var screen = m_Camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, Film().ViewProjection);

        Assert.True(screen is { X: > 540, Y: > 960 });
        // Dividing by W gives -1 to 1 across the view; adding one and halving makes that 0 to 1,
        // which is then scaled to pixels.
        Assert.True(Vector2.Distance((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, screen.XY) < 0.1f);
        Assert.True(Vector3.Distance(point, m_Camera.ScreenToWorldPoint(screen)) < 0.001f);
    }

    [Fact]
    public void What_is_in_view_shares_one_batch_whatever_its_colours()
    {
        var ball = new Mesh(Solids.Sphere(1));
        // Mask 1 has only the bit of layer 0 set, so the ball put on layer 3 is left out.
        m_Camera.LayerMask = 1;
        Put(new MeshRenderer { Mesh = ball, Flash = Color.White });
        // The ball's radius is 1, so this one reaches down to 9.9 and is drawn, while the next
        // reaches only 10.1 and is not. Culling must go by the ball's extent, not its centre.
        Put(new MeshRenderer { Mesh = ball }, y: 10.9f).Material.Color = Color.Red;
        Put(new MeshRenderer { Mesh = ball }, y: 11.1f);
        Put(new MeshRenderer { Mesh = ball }).SceneObject.Layer = 3;
        Put(new MeshRenderer { Mesh = ball, Enabled = false });

        var batch = Assert.Single(Film().Meshes.Batches.ToArray());

        Assert.Equal([Color.White, Color.Red], batch.Instances.ToArray().Select(copy => new Color(copy.Color)));
    }

    [Fact]
    public void Sprites_are_drawn_by_order_and_then_from_far_to_near()
    {
        Put(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = 1 }, z: 9);
        Put(new SpriteRenderer { Sprite = Sprite.White }, z: -2);
        Put(new SpriteRenderer { Sprite = Sprite.White }, z: 5);
        Put(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = -1 }, z: 1);

        // Order -1 comes first, then the two of order 0 with the farther one, at 5, before -2, and
        // order 1 last although it is the farthest.
        Assert.Equal([1, 5, -2, 9], Quads().Select(centre => centre.Z));
    }

    [Fact]
    public void A_burst_plays_at_its_speed_holds_in_a_pause_and_takes_its_object_with_it()
    {
        var effect = new ParticleEffect(new ParticleLayer { Sprite = Sprite.White, Burst = 5, Speed = 4, Lifetime = 1 });
        var burst = Put(new ParticleSystem { Effect = effect, SimulationSpeed = 2, DestroysWhenDone = true });

        m_Host.RunFor(0.25f);
        Time.Scale = 0;
        m_Host.RunFor(1);
        Assert.Equal(5, Quads().Distinct().Count());
        // Speed 4 at twice the pace for 0.25 seconds gives 2 units; the second spent at scale 0
        // adds nothing.
        Assert.All(Quads(), centre => Assert.Equal(2, centre.Length(), tolerance: 0.01));

        Time.Scale = 1;
        // The burst's own age goes from 0.5 to 0.5 + 0.3 * 2 = 1.1, past its lifetime of 1, so its
        // object is destroyed.
        m_Host.RunFor(0.3f);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void Smoke_stays_behind_its_emitter_and_lives_out_its_time_once_stopped()
    {
        var layer = new ParticleLayer { Sprite = Sprite.White, Rate = 10, Lifetime = 1, LeftBehind = true };
        var smoke = Put(new ParticleSystem { Effect = new ParticleEffect(layer) { Loops = true } });
        // The emitter climbs one unit a second for 2.05 seconds. Puffs come every 0.1 seconds and
        // live for one, so those born from 1.1 to 2.0 are left, at the heights where they were
        // born. Ending halfway between two puffs keeps rounding from changing the count.
        for (var frame = 1; frame <= 123; frame++)
        {
            smoke.Transform.Position = Vector3.Up * (frame / 60f);
            m_Host.Step();
        }
        Assert.Equal(Enumerable.Range(11, 10), Quads().Select(centre => Scalar.RoundToInt(centre.Y * 10)));

        smoke.StopEmitting();
        m_Host.RunFor(0.5f);
        // At 2.55 seconds the puffs born from 1.6 to 2.0 remain; at 3.15 the last of them is gone,
        // and only then does the system stop playing.
        Assert.Equal(5, Quads().Length);
        m_Host.RunFor(0.6f);
        Assert.False(smoke.IsPlaying);
    }

    [Theory]
    [InlineData(Facing.Ground, 0)]
    [InlineData(Facing.Warning, 4)]
    public void Of_the_marks_on_the_ground_only_a_warning_is_repeated_over_the_crowd(Facing facing, int overlayVertices)
    {
        Put(new SpriteRenderer { Sprite = Sprite.White, Facing = facing });

        var view = Film();

        // One sprite is four vertices, so 4 in the overlay means one copy of the mark.
        Assert.Equal((4, overlayVertices), (view.OnGround.Sorted.Vertices.Length, view.Overlay.Sorted.Vertices.Length));
    }

    private static T Put<T>(T renderer, float y = 0, float z = 0) where T : Renderer
    {
        new SceneObject("Thing").Add(renderer).Transform.Position = new Vector3(0, y, z);
        return renderer;
    }

    private SceneView Film()
    {
        m_Frame.Capture(pixelsPerUnit: 0.5f);
        return m_Frame.Views[^1];
    }

    /// <summary>
    /// Four vertices in a row make a quad, and corners 0 and 2 are opposite, so their mean is its
    /// centre. The order is the order of drawing.
    /// </summary>
    private Vector3[] Quads() =>
        [.. Film().InAir.Sorted.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
}
