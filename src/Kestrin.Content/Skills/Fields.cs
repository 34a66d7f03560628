/*
 * Builds the settings for two skills that hurt an area instead of sending out a shot. Each public
 * property takes its look from a private helper, Crackle for the halo and Boil for the kettle, and
 * hands it to Skill with the damage numbers. The radius and seconds constants feed both the damage
 * and the picture, so what is seen and what hurts change together. The properties are computed, so
 * each read builds the objects again.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Zones round her. They are drawn on the ground or at their rim, so that whatever is inside stays in sight.</summary>
internal static class Fields
{
    /// <summary>
    /// A radius, while picture sizes are full widths: the rim is drawn 2 * 2.5 + 0.3 = 5.3 across,
    /// just outside the edge that hurts.
    /// </summary>
    private const float HaloRadius = 2.5f;
    private const float HaloSeconds = 5;
    private const float SteamRadius = 3.1f;
    private const float SteamSeconds = 1;

    public static SkillSharedConfig StaticHalo => Skill(ItemKey.StaticHalo, new DamageSourceSkillSingle
    {
        m_SourceTemplate = Group("Halo", Crackle()).Hurting(HaloRadius, every: 1, push: 0.15f, Shock).Transform,
        m_持続時間 = HaloSeconds,
        m_クールダウン時間 = 2.5f,
        m_開始時エフェクト = Heard(Sounds.StaticHalo),
    });

    public static SkillSharedConfig SteamKettle => Skill(ItemKey.SteamKettle, Every(
        3.4f, AttackDirection.キャラの向き前方, new ContinuousAttackSettings
        {
            m_DamageRadius = SteamRadius,
            m_継続時間 = SteamSeconds,
            m_連続ヒット間隔 = 0.3f,
            m_HitBackPower = 1.1f,
            m_追加状態異常 = AilmentType.Confusion,
            m_追加状態異常_設定 = Lasting(1),
            m_発射時のエフェクト = Boil().With(Sounds.SteamKettle).Following(),
            m_ヒット時のエフェクト = Nick,
        }));

    /// <summary>
    /// The Stay clip has to end with the skill. It pops up by 0.25 s, holds until 4.8 and is back
    /// to nothing at 5, when the duration set from the same constant runs out.
    /// </summary>
    private static SceneObject Crackle() => Group("Look",
            Picture("Rim", SkillShapes.Halo, Facing.Ground, Color.White, new(2 * HaloRadius + 0.3f))
                .Animated(Loop("Buzz", 0.6).TurnY(Ramp(0, 18)).Scale(Wave(0.02, cycles: 3, centre: 1))),
            Picture("Inner", SkillShapes.Dashes, Facing.Ground, Frost.WithAlpha(0.55f), new(1.35f * HaloRadius)).Spinning(-0.2),
            Effects.Looping("Sparks", Dribble(Shapes.Bolt, 16, 0.7f, Cream, Color.White, Frost) with
            {
                Shape = EmitShape.Ring,
                Radius = (0.75f * HaloRadius, HaloRadius),
                Rotation = (-25, 25),
                Gravity = -8,
                LeftBehind = false,
            }))
        .Animated(Once("Stay", HaloSeconds)
            .Scale((0, 0), (0.25, 1, Ease.OutBack), (HaloSeconds - 0.2, 1), (HaloSeconds, 0, Ease.InBack)));

    /// <summary>
    /// The whistle is placed by hand near the tip of the kettle's spout, so move it if that model's
    /// spout changes.
    /// </summary>
    private static SceneObject Boil() => Group("Boil", Steady(Group("Upright",
        Effects.Once("Steam", [.. Enumerable.Range(0, 3).SelectMany(burst => Gust(delay: 0.27f * burst))]).Widening(),
        Piece("Kettle", FriendModels.Kettle,
                Effects.Looping("Whistle", Dribble(Shapes.Puff, 22, 0.6f, Color.White) with
                {
                    Shape = EmitShape.Fountain,
                    Speed = (3, 5),
                })
                    .Placed(0.9f, 0.4f, 0).Tilted(0, 0, -40))
            .Placed(1.7f, 2.9f, 0).Tilted(20, 0, 0)
            .Animated(Once("Rattle", SteamSeconds).TurnZ(Wave(12, cycles: 7))
                .Scale((0, 0), (0.15, 1, Ease.OutBack), (SteamSeconds - 0.15, 1), (SteamSeconds, 0))))));

    /// <summary>
    /// Boil asks for gusts at 0, 0.27 and 0.54 s. Puffs live 0.44 s at most, so the last is gone by
    /// 0.98, inside SteamSeconds. A longer delay or life would leave steam where nothing hurts any
    /// more.
    /// </summary>
    private static ParticleLayer[] Gust(float delay) =>
    [
        Ripple(SkillShapes.Wave, Color.White.WithAlpha(0.8f), SteamRadius, 0.42f) with { Delay = delay },
        new()
        {
            Sprite = Shapes.Puff, Burst = 14, Delay = delay, Shape = EmitShape.Ring, Offset = new(0, 0.3f, 0), Radius = 0.9f,
            Speed = (14, 17), Drag = 7, Size = (0.8f, 1.25f), Rotation = (0, 360), Lifetime = (0.34f, 0.44f),
            Colors = [Color.White.WithAlpha(0.8f), Frost.WithAlpha(0.7f)], SizeOverLife = Pop, ColorOverLife = LateFade,
        },
    ];
}
