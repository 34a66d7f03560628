/*
 * Composes the battle's character effects from particle layers and hands them to the game's
 * settings. Once or Looping joins layers into a scene object, and With adds a sound and sometimes
 * a shake; the circling stars and the aiming line are built from sprites instead. Each effect is
 * made once, when the class is initialised, and kept as a shared template, so a change to one
 * shows wherever it is used. AddTo then plugs them into GeneralSettings.
 */
using static Kestrin.Content.Effects;
using static Kestrin.Content.Particles;

namespace Kestrin.Content;

/// <summary>What the battle shows when a character appears, is hurt, is dazed, grows or falls.</summary>
public static class CharacterEffects
{
    /// <summary>A common toy coming apart.</summary>
    public static EffectAndSound Defeat { get; } = Once("Defeat",
        Puffs(Paints.Paper, 5, 6).Raised(0.4f),
        Flash(Color.White, 1.5f).Raised(0.6f),
        Debris(Scraps.Spring, 1, 10), Debris(Scraps.Screw, 2, 9), Debris(Scraps.Cog, 1, 9))
        .With(Sounds.EnemyDefeat);

    /// <summary>The end of a boss, or of the hero.</summary>
    public static EffectAndSound GrandDefeat { get; } = Once("GrandDefeat",
        Ring(Paints.Gold, 13) with { Lifetime = 0.6f },
        Ring(Color.White, 9) with { Delay = 0.12f, Lifetime = 0.6f },
        Sunburst(Paints.Gold, 11).Raised(1.5f),
        Puffs(Paints.Paper, 14, 17).Raised(0.6f) with { Size = (1.4f, 2.3f), Lifetime = (0.5f, 0.9f) },
        Flash(Paints.Gold, 7.5f).Raised(1.5f) with { Lifetime = 0.28f },
        Flash(Color.White, 5).Raised(1.5f) with { Lifetime = 0.28f },
        Stars(Paints.Gold, 14, 22).Raised(1.5f) with { Size = (0.5f, 0.9f), Lifetime = (0.7f, 1.1f) },
        Confetti(44, 24).Raised(1.5f) with { Lifetime = (1.2f, 1.9f) },
        Wreckage(Scraps.Spring), Wreckage(Scraps.Screw), Wreckage(Scraps.Cog))
        .With(Sounds.BossDefeat, shake: 0.8f);

    public static EffectAndSound Spawn { get; } = Once("Spawn",
        Ring(Paints.Violet, 3.6f) with { Lifetime = 0.6f },
        Puffs(Color.Hex("#D9C2FF"), 7, 6) with { Size = (0.8f, 1.2f), Lifetime = (0.4f, 0.7f) },
        Rising(Shapes.Spark, Paints.Violet, 6, 1.1f))
        .With(Sounds.Spawn);

    /// <summary>
    /// The white flash is half the size of the danger-coloured one, which leaves a coloured rim
    /// around it. Its shake is half that of GrandDefeat.
    /// </summary>
    public static EffectAndSound Hurt { get; } = Once("Hurt",
        Flash(Paints.Danger, 2).Raised(1.1f), Flash(Color.White, 1).Raised(1.1f), Sparks(Paints.Danger, 7, 13).Raised(1.1f))
        .With(Sounds.Hurt, shake: 0.4f);

    /// <summary>
    /// DuringPause works on the scene object, so it has to wrap Once before With pairs the result
    /// with a sound. The hearts start 0.12 seconds after the plus signs.
    /// </summary>
    public static EffectAndSound Heal { get; } = DuringPause(Once("Heal",
        Ring(Paints.Green, 4.5f).Raised(-1) with { Lifetime = 0.6f },
        Glow(Paints.Green.WithAlpha(0.6f), 4) with { Lifetime = 0.6f },
        Rising(Shapes.Plus, Paints.Green, 7, 1.3f),
        Rising(Shapes.Heart, Color.Hex("#FF8FA8"), 4, 1.1f) with { Delay = 0.12f, Size = (0.55f, 0.8f) }))
        .With(Sounds.Heal);

    public static EffectAndSound LevelUp { get; } = DuringPause(Once("LevelUp",
        Ring(Paints.Cyan, 8) with { Lifetime = 0.5f },
        Ring(Paints.Gold, 5.5f) with { Delay = 0.1f },
        Sunburst(Paints.Gold, 7).Raised(0.6f),
        Rising(Shapes.Arrow, Paints.Cyan, 7, 1.7f) with { Gravity = -22, Size = (0.55f, 0.8f) },
        Stars(Paints.Gold, 12, 14).Raised(1.2f)))
        .With(Sounds.LevelUp);

    /// <summary>A shot glancing off a shield.</summary>
    public static SceneObject Blocked { get; } = Once("Blocked",
        Sparks(Paints.Tin, 5, 10),
        Flash(Color.White, 1.1f) with { Sprite = Art.Load("Effects/Shield"), Rotation = (-12, 12), Lifetime = 0.4f });

    /// <summary>
    /// It loops, so it does not end by itself. At 2.5 a second, each living 1.2 seconds, about
    /// three snores are in the air at a time.
    /// </summary>
    public static SceneObject Sleep { get; } = Looping("Sleep", new ParticleLayer
    {
        Sprite = Art.Load("Effects/Snore"), Rate = 2.5f, Lifetime = 1.2f, Shape = EmitShape.Fountain, Spread = 30, Speed = 1.3f,
        Offset = new(0.2f, -0.4f, 0), Size = 0.75f, SizeOverLife = Swell, Rotation = (-20, 20), Colors = [Color.Hex("#BFEFFF")],
        ColorOverLife = FadeOut,
    });

    public static SceneObject Confusion { get; } = CreateCirclingStars();

    /// <summary>The line along which an enemy is about to shoot.</summary>
    public static SceneObject AimingLine { get; } = Template.Create("AimingLine").Add(new SpriteRenderer
    {
        Sprite = Art.Load("Effects/AimingLine"), Facing = Facing.Warning, Size = new(0.6f, 14), Pivot = new(0.5f, 0),
        SortingOrder = 20,
    }).SceneObject;

    /// <summary>
    /// The effects and their pictures are created by the time this first reads them, so art must be
    /// loadable before the call. Calling it again assigns the same templates.
    /// </summary>
    public static void AddTo(GeneralSettings settings)
    {
        // This replaces the whole Effects object, so values set on an earlier one are lost,
        // whereas the assignments below touch only their own fields. Nothing ties the 0.45 to the
        // layers of LevelUp, whose cyan ring alone lives 0.5 seconds.
        settings.Effects = new()
        {
            m_SimpleDeath = Defeat,
            m_Death = GrandDefeat,
            m_Spawn = Spawn,
            m_MyDamage = Hurt,
            m_HeartGain = Heal,
            m_PowerUp = LevelUp,
            m_PowerUpDuration = 0.45f,
        };
        settings.m_BarriorHitTemplate = Blocked;
        settings.m_SleepTemplate = Sleep;
        settings.m_ConfusionTemplate = Confusion;
        settings.m_ShootLineTemplate = AimingLine;
    }

    private static ParticleLayer Sunburst(Color color, float size) =>
        Glow(color, size) with { Sprite = Shapes.Rays, Lifetime = 0.6f, SizeOverLife = Swell, Spin = 70 };

    /// <summary>
    /// Even the shortest-lived scrap lasts 1.3 seconds, so wreckage is still about long after the
    /// 0.28-second flashes of GrandDefeat have gone.
    /// </summary>
    private static ParticleLayer Wreckage(Mesh scrap) => Debris(scrap, 7, 16) with { Size = (1.4f, 2.2f), Lifetime = (1.3f, 1.8f) };

    private static SceneObject DuringPause(SceneObject effect)
    {
        // Real time keeps the particles moving while game time stands still. The effect itself is
        // changed, not a copy, and returned so that the call can be nested.
        effect.Require<ParticleSystem>().UsesRealTime = true;
        return effect;
    }

    private static SceneObject CreateCirclingStars()
    {
        // A full turn ends in the pose it began with, so the loop has no jump. Only the parent
        // turns, and the stars ride along as its parts.
        var halo = Template.Create("Confusion").Animated(Animate.Loop("Circle", 0.9).TurnY(Animate.Ramp(0, 360)));
        var star = Art.Load("Ui/Star");
        for (var i = 0; i < 3; i++)
        {
            // Turning about the y axis keeps each star at height -0.2 and 0.55 from the centre.
            // The steps are 0, 120 and 240 degrees, so the second star has x = 0.55 * cos 120 =
            // -0.275. Another number of stars needs another step to stay evenly spread.
            var place = Quaternion.Euler(0, 120 * i, 0).Rotate(new Vector3(0.55f, -0.2f, 0));
            halo.Part("Star", new SpriteRenderer { Sprite = star, Size = new(0.5f) }, place);
        }
        return halo;
    }
}
