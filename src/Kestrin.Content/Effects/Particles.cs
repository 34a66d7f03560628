namespace Kestrin.Content;

/// <summary>
/// The layers that effects are made of. Each is a record: adjust it with <c>with</c>. Sizes are widths in world units.
/// </summary>
public static class Particles
{
    public static readonly Curve Shrink = Curve.Linear((0.45f, 1), (1, 0));
    public static readonly Curve Pop = Curve.Smooth((0, 0.45f), (0.25f, 1), (1, 0));
    public static readonly Curve Swell = Curve.Smooth((0, 0.2f), (0.3f, 0.78f), (1, 1));
    public static readonly Gradient FadeOut = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    public static readonly Gradient FadeInAndOut = new(
        (0, Color.White.WithAlpha(0)), (0.25f, Color.White), (0.65f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>The jagged star of an impact.</summary>
    public static ParticleLayer Flash(Color color, float size) => new()
    {
        Sprite = Shapes.Burst, Burst = 1, Lifetime = 0.16f, Size = size, SizeOverLife = Pop, Rotation = (0, 360), Colors = [color],
    };

    /// <summary>A soft light that dies away.</summary>
    public static ParticleLayer Glow(Color color, float size) => new()
    {
        Sprite = Shapes.Glow, Blend = BlendMode.Additive, Burst = 1, Lifetime = 0.3f, Size = size, Colors = [color],
        ColorOverLife = FadeOut,
    };

    /// <summary>A wave that spreads over the ground.</summary>
    public static ParticleLayer Ring(Color color, float size) => new()
    {
        Sprite = Shapes.Ring, Facing = Facing.Ground, Burst = 1, Lifetime = 0.4f, Size = size, SizeOverLife = Swell,
        Colors = [color], ColorOverLife = FadeOut,
    };

    /// <summary>Quick streaks in every direction.</summary>
    public static ParticleLayer Sparks(Color color, int count, float speed) => new()
    {
        Sprite = Shapes.Streak, Burst = count, Lifetime = (0.18f, 0.32f), Speed = (speed * 0.6f, speed), Drag = 5, Radius = 0.2f,
        Size = (0.16f, 0.26f), SizeOverLife = Shrink, Streak = 0.025f, Colors = [color, Color.White],
    };

    /// <summary>Spinning stars that linger a moment.</summary>
    public static ParticleLayer Stars(Color color, int count, float speed) => new()
    {
        Sprite = Shapes.Star, Burst = count, Lifetime = (0.4f, 0.7f), Speed = (speed * 0.6f, speed), Drag = 4,
        Size = (0.3f, 0.5f), SizeOverLife = Shrink, Spin = (-300, 300), Colors = [color, color, Color.White],
    };

    /// <summary>Cotton-wool smoke that rolls outwards and shrinks away.</summary>
    public static ParticleLayer Puffs(Color color, int count, float speed) => new()
    {
        Sprite = Shapes.Puff, Burst = count, Lifetime = (0.3f, 0.5f), Shape = EmitShape.Ring, Speed = (speed * 0.6f, speed), Drag = 5,
        Gravity = -3, Size = (0.6f, 0.95f), SizeOverLife = Pop, Rotation = (-30, 30), Spin = (-60, 60), Colors = [color],
    };

    public static ParticleLayer Confetti(int count, float speed) => new()
    {
        Sprite = Shapes.Confetti, Burst = count, Lifetime = (0.7f, 1.2f), Shape = EmitShape.Fountain, Spread = 65,
        Speed = (speed * 0.5f, speed), Drag = 3, Gravity = 5, Size = (0.25f, 0.4f), SizeOverLife = Shrink, Rotation = (0, 360),
        Spin = (-540, 540), Colors = [Paints.Gold, Paints.Cyan, Paints.Green, Paints.Violet, Color.White],
    };

    /// <summary>Solid pieces that are thrown up, tumble and bounce.</summary>
    public static ParticleLayer Debris(Mesh mesh, int count, float speed) => new()
    {
        Mesh = mesh, Burst = count, Lifetime = (0.6f, 0.85f), Shape = EmitShape.Fountain, Spread = 48, Offset = new(0, 0.5f, 0),
        Speed = (speed * 0.7f, speed), Gravity = 30, Bounce = 0.4f, Size = (1.1f, 1.4f), Rotation = (0, 360), Spin = (400, 800),
        SizeOverLife = Curve.Linear((0.75f, 1), (1, 0)),
    };

    /// <summary>Things that float up from a patch of ground.</summary>
    public static ParticleLayer Rising(Sprite sprite, Color color, int count, float radius) => new()
    {
        Sprite = sprite, Burst = count, Lifetime = (0.45f, 0.8f), Shape = EmitShape.Ring, Radius = (radius * 0.5f, radius),
        Gravity = -12, Size = (0.35f, 0.6f), SizeOverLife = Pop, Colors = [color, color, Color.White],
    };

    /// <summary>The layer, starting this far above its emitter.</summary>
    public static ParticleLayer Raised(this ParticleLayer layer, float height) => layer with { Offset = Vector3.Up * height };
}
