/*
 * Builds a small world from shapes and drawings made in code, which other shots use as scenery and
 * as a source of sprites and paints. Open lays the lawn and returns a camera, and Fill then
 * scatters toys, gems, bullets and bursts over the part of the lawn that this camera sees. The
 * models, sprites and animation are static and shared by the objects that use them. Static
 * initialisers run from top to bottom, so Burst must stay below Spark, and Toys below Paints and
 * the skeleton.
 */
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Tools;

/// <summary>A lawn with marching toys, made without any of the game's content, for looking at and timing the engine alone.</summary>
internal static class ToyYard
{
    /// <summary>
    /// The order matters: toys and shapes pick their paint by index, and the capsule's skins are
    /// numbered from the end.
    /// </summary>
    public static readonly Color[] Paints = Array.ConvertAll(["#FF7A59", "#4FA8FF", "#C774FF", "#FFC93C"], Color.Hex);

    public static readonly Sprite Gem = Sprite.FromSvg("Gem", """
        <svg viewBox="0 0 64 64">
          <path d="M32 4l22 24-22 32L10 28z" fill="#3EC8FF" stroke="#1E1B3A" stroke-width="6" stroke-linejoin="round"/>
          <path d="M32 11L17 28h15z" fill="#fff" opacity=".8"/>
        </svg>
        """);

    public static readonly Sprite Spark = Sprite.FromSvg("Spark", """
        <svg viewBox="0 0 64 64">
          <path d="M32 4l8 18 20 2-15 13 5 20-18-11-18 11 5-20L4 24l20-2z" fill="#fff" stroke="#fff" stroke-width="6"
                stroke-linejoin="round"/>
        </svg>
        """);

    public static readonly ParticleEffect Burst = new(
        new ParticleLayer
        {
            Mesh = new Mesh(Spring(0.12f, 0.4f, turns: 3, wire: 0.04f).Paint("#DDE3F0")),
            Burst = 3, Shape = EmitShape.Fountain, Spread = 50, Speed = (4, 7), Gravity = 22, Bounce = 0.4f,
            Lifetime = (0.7f, 1), Spin = (300, 700), SizeOverLife = Curve.Linear((0.7f, 1), (1, 0)),
        },
        new ParticleLayer
        {
            Sprite = Spark, Burst = 8, Speed = (4, 9), Drag = 4, Size = (0.4f, 0.7f), Spin = (-300, 300), Lifetime = (0.5f, 0.9f),
            Colors = [Color.White, Color.Hex("#FFC93C")], SizeOverLife = Curve.Linear((0.4f, 1), (1, 0)),
        })
    { Loops = true };

    /// <summary>
    /// The key hangs on the body and moves with it. The feet have no parent, so the body's hop and
    /// sway don't lift them.
    /// </summary>
    private static readonly Skeleton s_Skeleton = new(
        new Bone("Body", Vector3.Zero),
        new Bone("Key", new Vector3(0, 0.7f, -0.4f), "Body"),
        new Bone("FootL", new Vector3(-0.22f, 0.4f, 0)),
        new Bone("FootR", new Vector3(0.22f, 0.4f, 0)));

    /// <summary>
    /// The body hops twice in each 0.6-second loop, once for each foot, and the feet swing in
    /// opposite directions. The key needs only half a turn per loop: its two wings are mirror
    /// images, so 180 degrees looks like 0 and the loop has no visible jump.
    /// </summary>
    private static readonly AnimatorController s_March = new(Loop("March", 0.6)
        .Bone("Body").MoveY(Hop(0.12, cycles: 2)).TurnZ(Wave(8))
        .Bone("Key").TurnZ(Ramp(0, 180))
        .Bone("FootL").TurnX(Wave(35))
        .Bone("FootR").TurnX(Wave(-35)));

    private static readonly Material s_Lawn = new(Shader.Ground)
    {
        TileSize = 12,
        MainTexture = Texture.Tile(size: 512, sprite: Sprite.FromSvg("Lawn", """
            <svg viewBox="0 0 100 100">
              <rect width="100" height="100" fill="#7CC769"/>
              <g fill="#84CE70"><circle cx="4" cy="20" r="17"/><circle cx="60" cy="96" r="21"/><circle cx="58" cy="40" r="11"/></g>
              <path d="M24 64l-1-3m2 3l1-3M80 24l-1-3m2 3l1-3M86 70l-1-3m2 3l1-3" stroke="#66B35A" stroke-linecap="round"/>
            </svg>
            """)),
    };

    /// <summary>
    /// Gives one model per paint, all on the same skeleton. Eyes, key wings and feet are shaped on
    /// one side and mirrored to the other. The pupil sits at 0.155, just above the eye's dome of
    /// 0.15, so that the dome doesn't cover it.
    /// </summary>
    public static Model[] Toys { get; } = Array.ConvertAll(Paints, paint => new Model(s_Skeleton,
        Sphere(0.48f, sides: 9).Paint(paint).At(0, 0.65f, 0).Gloss(0.8f),
        Solid.Group(
                Dome(0.15f, sides: 6).Paint("#fff").Glowing(0.7f),
                Disc(0.075f, sides: 6).Paint("#1E1B3A").Glowing().At(0, 0.155f, 0))
            .Turned(55, 15, 0).At(0.18f, 0.85f, 0.3f).Mirrored(),
        Extrude([new(0, 0), new(0.3f, -0.16f), new(0.3f, 0.16f)], 0.08f).Paint("#FFE08A").At(0, 0.7f, -0.55f).On("Key").Mirrored(),
        Dome(0.18f, sides: 5).Paint("#34407A").Scaled(1, 1, 1.4f).At(-0.22f, 0.02f, 0.08f).On("FootL").Mirrored()));

    /// <summary>Lays the lawn and hangs a camera over it, tilted as in a battle.</summary>
    public static Camera Open(float halfHeight)
    {
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = new Mesh(Floor(200, 200)), SharedMaterial = s_Lawn });
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = halfHeight });
        camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        // Backing away from the origin along its own line of sight keeps the camera aimed at the
        // origin, whatever its tilt. At 50 degrees it hangs about 7.66 units high.
        camera.Transform.Position = camera.Transform.Forward * -10;
        return camera;
    }

    public static T Put<T>(T component, Vector3 position) where T : Component
    {
        // Names the object after the component's type and hands the component back, so that
        // callers can go on setting it up.
        new SceneObject(typeof(T).Name).Add(component).Transform.Position = position;
        return component;
    }

    public static ModelRenderer AddToy(int number, Vector3 position)
    {
        var toy = Put(new ModelRenderer { Model = Toys[number % Toys.Length], ShadowRadius = 0.6f }, position);
        // A heading of 180 faces the camera, so each toy turns at most 80 degrees away and shows
        // its face or its side. The random starting point of the march keeps the toys out of step.
        // The number must not be negative, as it indexes Toys.
        toy.Transform.EulerAngles = new Vector3(0, Rng.Range(100f, 260f), 0);
        toy.SceneObject.Add(new Animator { Controller = s_March, Skeleton = s_Skeleton }).Play("March", Rng.Range(0f, 1f));
        return toy;
    }

    /// <summary>A point of the lawn that the camera sees.</summary>
    public static Vector3 AnywhereInView(Camera camera)
    {
        var point = camera.ViewportToWorldPoint(new Vector3(Rng.Range(0f, 1f), Rng.Range(0f, 1f), 0));
        // Slides the point along the view direction until its height is 0. From a height of 7.66
        // with Forward.Y at -0.766 the quotient is -10, so the point moves 10 units forward. This
        // fits an orthographic camera, whose lines of sight are parallel, and the camera must not
        // look level, or it divides by zero.
        return point - camera.Transform.Forward * (point.Y / camera.Transform.Forward.Y);
    }

    /// <summary>
    /// Call it once the camera is set up, as the places depend on its view. A count of 0 skips that
    /// kind. Gems stand on the lawn by their lower edge, while bullets and bursts are raised above
    /// it. The bursts run at different speeds so that they don't go off together.
    /// </summary>
    public static void Fill(Camera camera, int toys, int gems, int bullets, int bursts)
    {
        for (var i = 0; i < toys; i++) AddToy(i, AnywhereInView(camera));
        for (var i = 0; i < gems; i++)
            Put(new SpriteRenderer { Sprite = Gem, Size = new(0.55f), Pivot = new(0.5f, 0) }, AnywhereInView(camera));
        for (var i = 0; i < bullets; i++)
            Put(new SpriteRenderer { Sprite = Spark, Size = new(0.6f), Facing = Facing.Flat }, AnywhereInView(camera).WithY(0.7f));
        for (var i = 0; i < bursts; i++)
            Put(new ParticleSystem { Effect = Burst, SimulationSpeed = Rng.Range(0.6f, 1.2f) }, AnywhereInView(camera).WithY(0.6f));
    }
}
