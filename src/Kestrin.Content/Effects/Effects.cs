using static Kestrin.Content.Particles;

namespace Kestrin.Content;

/// <summary>Turns particle layers into templates, and holds the effects that skills and enemies share.</summary>
public static class Effects
{
    /// <summary>The spark of an ordinary hit.</summary>
    public static EffectAndSound Hit { get; } = Once("Hit",
        Flash(Paints.Gold, 1.2f).Raised(0.5f), Flash(Color.White, 0.75f).Raised(0.5f), Sparks(Paints.Gold, 3, 10).Raised(0.5f))
        .With(Sounds.Hit);

    public static EffectAndSound HeavyHit { get; } = Once("HeavyHit",
        Flash(Paints.Gold, 1.9f).Raised(0.5f), Flash(Color.White, 1.2f).Raised(0.5f),
        Sparks(Paints.Gold, 5, 14).Raised(0.5f), Stars(Paints.Gold, 2, 7).Raised(0.5f))
        .With(Sounds.HitHeavy);

    /// <summary>What a landing or a skid kicks up.</summary>
    public static SceneObject Dust { get; } = Once("Dust", Puffs(Paints.Paper, 6, 6));

    /// <summary>The red circle that fills up until something lands on it.</summary>
    public static AttackSignBehaviour LandingMarker { get; } = CreateLandingMarker();

    /// <summary>An effect that plays once and removes itself.</summary>
    public static SceneObject Once(string name, params ParticleLayer[] layers) =>
        Template.Create(name).Add(new ParticleSystem { Effect = new(layers) { Name = name }, DestroysWhenDone = true }).SceneObject;

    /// <summary>An effect that plays for as long as its object lasts, with its bursts a second apart.</summary>
    public static SceneObject Looping(string name, params ParticleLayer[] layers) =>
        Template.Create(name).Add(new ParticleSystem { Effect = new(layers) { Name = name, Loops = true } }).SceneObject;

    public static EffectAndSound With(this SceneObject effect, SoundProfile? sound, float shake = 0) =>
        new() { m_Effect = effect, m_Sound = sound, m_CameraShake = shake };

    /// <summary>One of the hero's explosions.</summary>
    public static EffectAndSound Explosion(float radius) => Blast("Explosion", Paints.Gold, Paints.Paper, radius);

    /// <summary>An explosion that hurts the hero.</summary>
    public static EffectAndSound HostileExplosion(float radius) =>
        Blast("HostileExplosion", Paints.Danger, Color.Hex("#FFB0C4"), radius);

    /// <summary>A wave along the ground that stops at a radius, as from a stomp or a drum.</summary>
    public static SceneObject Shockwave(Color color, float radius) => Once("Shockwave",
        Ring(color, 2 * radius),
        Ring(Color.White, 1.4f * radius) with { Delay = 0.06f },
        Puffs(Paints.Paper, 10, 4.5f * radius) with { Size = (0.5f, 0.8f) });

    private static EffectAndSound Blast(string name, Color fire, Color smoke, float radius) => Once(name,
            Ring(fire, 2 * radius),
            Puffs(smoke, 10, 4.6f * radius) with { Size = (0.55f * radius, 0.8f * radius), Lifetime = (0.38f, 0.55f) },
            Puffs(fire, 5, 2.2f * radius).Raised(0.4f) with { Size = (0.7f * radius, radius), Lifetime = (0.3f, 0.42f) },
            Flash(fire, 2 * radius).Raised(0.5f),
            Flash(Color.White, 1.3f * radius).Raised(0.5f),
            Sparks(fire, 9, 8 * radius).Raised(0.5f) with { Size = (0.22f, 0.34f) })
        .With(radius > 3 ? Sounds.ExplosionBig : Sounds.Explosion, shake: radius > 3 ? 0.55f : 0);

    private static AttackSignBehaviour CreateLandingMarker()
    {
        var painted = new ParticleLayer { Facing = Facing.Ground, Burst = 1, Lifetime = 1 };
        var popIn = Curve.Smooth((0, 0.5f), (0.1f, 1.06f), (0.2f, 1));
        var marker = Once("LandingMarker",
            painted with { Sprite = Shapes.Disc, Colors = [Color.Hex("#FF2448C0")], SizeOverLife = Curve.Linear((0, 0), (1, 0.96f)) },
            painted with { Sprite = Art.Load("Effects/Marker"), SizeOverLife = popIn, Facing = Facing.Warning });
        var particles = marker.Require<ParticleSystem>();

        // Above every other marking, since it is the one that must be seen.
        particles.SortingOrder = 20;
        return marker.Add(new AttackSignBehaviour { m_Particles = [particles] });
    }
}
