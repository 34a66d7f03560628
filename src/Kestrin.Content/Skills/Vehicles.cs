/*
 * Builds the templates of two rides, each a BikeBehaviour with a body, a steered part and trailing
 * effects. The steered part is made first, because the behaviour needs its transform and the
 * skill's tree needs the same object: a second copy in either place would leave the visible part
 * unsteered. Each read of a property builds a new tree. The small helpers make the arrival, the
 * flames and the wreck.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;

namespace Kestrin.Content;

/// <summary>Rides that last a few seconds, in which nothing that she touches can hurt her.</summary>
internal static class Vehicles
{
    public static SkillSharedConfig KickScooter
    {
        get
        {
            // The fork's own wheel is 0.3 ahead of its origin, so this puts the front wheel at z
            // 1.1, against -1.15 for the rear one.
            var fork = Piece("Fork", VehicleModels.ScooterFork).Placed(0, 0, 0.8f);
            var ride = new BikeBehaviour
            {
                m_持続時間 = 14,
                m_終端速度 = 10,
                m_推進力 = 36,
                m_ハンドル力 = 420,
                m_HitBackPower = 2.5f,
                m_アイテム回収範囲倍率 = 1.5f,
                m_HandleTransform = fork.Transform,
                m_CurveFeedback_Power_Tilt = 22,
                m_PositionYNoizeSpeed = 9,
                m_PositionYNoizePower = 0.06f,
                m_下ろされた後の位置 = new(0, 0.35f, 0),
                m_下ろされた後の回転 = new(0, 30, 80),
                m_ヒット時のエフェクト = Clang,
                m_壊れる時のエフェクト = Wreck(GadgetParts.Teal),
            };
            // The ribbon and the dust start low at the rear wheel, whose rim reaches back to -1.15
            // - 0.34 = -1.49.
            return Skill(ItemKey.KickScooter, ride, Piece("Deck", VehicleModels.ScooterDeck), fork, Arrival(Sounds.KickScooter),
                Ribbon(Frost.WithAlpha(0.8f), width: 0.6f, seconds: 0.35f).Placed(0, 0.2f, -1.2f),
                Effects.Looping("Dust", Dribble(Shapes.Puff, 14, 0.6f, Color.White.WithAlpha(0.8f))).Placed(0, 0.2f, -1.4f));
        }
    }

    /// <summary>
    /// Compared with the scooter it is faster, pushes harder, gathers items from much further and
    /// adds an ailment of 0.6 seconds to its hits, but has a weaker steering force, 300 against
    /// 420.
    /// </summary>
    public static SkillSharedConfig RocketHorse
    {
        get
        {
            // Scaled by 1.2 and lowered by 0.1, the neck's foot is at 0.75 * 1.2 - 0.1 = 0.8, sunk
            // below the body's top at 1.02, so no gap shows when the head turns.
            var head = Piece("Head", VehicleModels.HorseHead).Placed(0, -0.1f, 0.75f).Sized(1.2f);
            var ride = new BikeBehaviour
            {
                m_持続時間 = 16,
                m_終端速度 = 13.5f,
                m_推進力 = 34,
                m_ハンドル力 = 300,
                m_HitBackPower = 6,
                m_アイテム回収範囲倍率 = 8,
                m_追加状態異常 = AilmentType.BlownHeadDown,
                m_追加状態異常_設定 = Lasting(0.6f),
                m_HandleTransform = head.Transform,
                m_PositionYNoizeSpeed = 4,
                m_PositionYNoizePower = 0.45f,
                m_下ろされた後の位置 = new(0, 0.5f, 0),
                m_下ろされた後の回転 = new(0, -30, 75),
                m_ヒット時のエフェクト = Clang,
                m_壊れる時のエフェクト = Wreck(GadgetParts.Royal),
            };
            // These x and y values are those of the rockets in HorseBody. Their nozzles are
            // centred at -0.7 - 0.55 = -1.25, so the flames begin just behind.
            return Skill(ItemKey.RocketHorse, ride, Piece("Body", VehicleModels.HorseBody), head, Arrival(Sounds.RocketHorse),
                Flame().Placed(-0.62f, 0.75f, -1.4f), Flame().Placed(0.62f, 0.75f, -1.4f));
        }
    }

    /// <summary>
    /// The negative speed sends the fire backwards, 0.64 to 1.12 in its 0.16 seconds. It moves with
    /// the horse, while the puffs stay hanging in the air.
    /// </summary>
    private static SceneObject Flame() => Group("Flame",
        Ribbon(Paints.Gold, width: 0.75f, seconds: 0.25f),
        Effects.Looping("Fire",
            Dribble(Shapes.Puff, 16, 0.7f, Color.White.WithAlpha(0.8f)),
            Dribble(Shapes.Burst, 40, 0.8f, Paints.Gold, Cream) with
            {
                Shape = EmitShape.Jet,
                Spread = 8,
                Speed = (-7, -4),
                Lifetime = 0.16f,
                LeftBehind = false,
            }));

    /// <summary>
    /// The effect hangs on a component in the ride's tree, so it needs no call from the behaviour.
    /// </summary>
    private static SceneObject Arrival(SoundProfile sound) => Group("Arrival").Add(new EffectOnStart
    {
        m_Effect = Effects.Once("Mount", Ripple(SkillShapes.Wave, Paints.Gold, 2.5f, 0.4f), Smoke()).With(sound),
    }).SceneObject;

    /// <summary>
    /// The paint is the ride's main colour, so the chips look like pieces of it.
    /// </summary>
    private static EffectAndSound Wreck(Color paint) => Effects.Once("Wreck",
            Glint(Cream, 3), Smoke(), Particles.Debris(ShotModels.Chip, 9, 8) with
            {
                Size = (0.2f, 0.35f),
                Colors = [paint, Paints.Gold],
            })
        .With(Sounds.BoxBreak);

    private static ParticleLayer Smoke() =>
        Scatter(Shapes.Puff, 9, 1.2f, Color.White) with { Shape = EmitShape.Ring, Offset = new(0, 0.4f, 0), Speed = (8, 12) };
}
