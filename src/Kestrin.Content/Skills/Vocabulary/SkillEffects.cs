namespace Kestrin.Content;

/// <summary>What her attacks look like where they land. Each is small and brief, since a crowd takes hundreds a second.</summary>
internal static class SkillEffects
{
    public static readonly Color Frost = Color.Hex("#C9F4FF");
    public static readonly Color Cream = Color.Hex("#FFF0B3");

    /// <summary>Pops up, holds and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Linear((0, 0.3f), (0.15f, 1), (0.7f, 1), (1, 0));

    public static readonly Gradient LateFade = new((0.55f, Color.White), (1, Color.White.WithAlpha(0)));

    public static readonly EffectAndSound Knock =
        Impact("Knock", Sounds.Hit, Paints.Gold, Scatter(Shapes.Star, 3, 0.45f, Paints.Gold, Cream));
    public static readonly EffectAndSound Clang = Impact("Clang", Sounds.HitHeavy, Paints.Gold, Streaks(5, Paints.Gold, Color.White));
    public static readonly EffectAndSound Grind = Impact("Grind", Sounds.Hit, Cream, Streaks(4, Paints.Gold, Cream));
    public static readonly EffectAndSound Slice = Impact("Slice", Sounds.Hit, Frost, Streaks(3, Paints.Cyan, Color.White));
    public static readonly EffectAndSound Shock =
        Impact("Shock", Sounds.Hit, Paints.Cyan, Scatter(Shapes.Bolt, 3, 0.55f, Paints.Cyan, Color.White));

    /// <summary>The least answer to a hit, for attacks that are a spectacle already.</summary>
    public static readonly EffectAndSound Nick = Effects.Once("Nick", Glint(Color.White, 1.1f)).With(Sounds.Hit);

    public static EffectAndSound Impact(string name, SoundProfile sound, Color color, ParticleLayer bits) =>
        Effects.Once(name, Glint(color, 1.45f), Glint(Color.White, 0.85f), bits).With(sound);

    public static ParticleLayer Glint(Color color, float size) => new()
    {
        Sprite = Shapes.Burst, Burst = 1, Size = size, Rotation = (0, 360), Lifetime = 0.14f, Colors = [color],
        SizeOverLife = Curve.Linear((0, 0.6f), (0.3f, 1), (1, 0.2f)),
    };

    /// <summary>Little shapes that fly apart, slow down and shrink.</summary>
    public static ParticleLayer Scatter(Sprite shape, int count, float size, params Color[] colors) => new()
    {
        Sprite = shape, Burst = count, Size = (size * 0.7f, size), Speed = (5, 9), Drag = 6, Rotation = (0, 360), Spin = (-300, 300),
        Lifetime = (0.25f, 0.4f), Colors = colors, SizeOverLife = Pop,
    };

    public static ParticleLayer Streaks(int count, params Color[] colors) => new()
    {
        Sprite = Shapes.Streak, Burst = count, Size = 0.28f, Speed = (8, 14), Drag = 6, Streak = 0.05f, Lifetime = (0.16f, 0.28f),
        Colors = colors, SizeOverLife = Pop,
    };

    /// <summary>A wave that runs over the ground, under everyone's feet, out to the radius of the damage.</summary>
    public static ParticleLayer Ripple(Sprite shape, Color color, float radius, float seconds) => new()
    {
        Sprite = shape, Facing = Facing.Ground, Burst = 1, Size = radius * 2, Lifetime = seconds, Colors = [color],
        SizeOverLife = Curve.Linear((0, 0.2f), (0.2f, 0.7f), (0.5f, 0.95f), (1, 1)), ColorOverLife = LateFade,
    };

    /// <summary>Shapes that something in flight leaves hanging in the air.</summary>
    public static ParticleLayer Dribble(Sprite shape, float perSecond, float size, params Color[] colors) => new()
    {
        Sprite = shape, Rate = perSecond, LeftBehind = true, Size = (size * 0.7f, size), Speed = (0.3f, 1.2f), Rotation = (0, 360),
        Lifetime = (0.25f, 0.4f), Colors = colors, SizeOverLife = Pop,
    };
}
