/*
 * Defines two companion skills, each pairing a timed circle attack with a steady figure that stays
 * beside the hero. The attack settings carry the timing and reach, and the effect templates are
 * drawn from the same constants, so that what the player sees matches what hurts. Owl is built
 * both for the hovering companion and for the diving attacker. The properties assemble their
 * configuration anew whenever they are read.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Toys that have taken her side and stay by her.</summary>
internal static class Companions
{
    /// <summary>
    /// Damage lands this long after launch, and the Dive clip lasts twice as long. At its midpoint
    /// the flight's x and z offsets cross 0 and its height is lowest, at 0.9, so the owl is on the
    /// target just as the hit counts.
    /// </summary>
    private const float DiveSeconds = 0.4f;
    /// <summary>
    /// Sets the damage circle, the ripple and the ground mark, which is 2 * 1.5 = 3 across because
    /// a picture is sized by its width.
    /// </summary>
    private const float TalonRadius = 1.5f;
    /// <summary>
    /// Sets both the damage circle and the larger wave; the second wave reaches 0.7 * 4.6 = 3.22.
    /// The sound's delay of 0.1 repeats the impact offset by hand, so change the two together.
    /// </summary>
    private const float DrumRadius = 4.6f;

    public static SkillSharedConfig TinOwl => Skill(ItemKey.TinOwl, Every(1.15f, AttackDirection.範囲内のランダムな敵, new CircleAttackSettings
    {
        m_攻撃位置 = CircleAttackSettings.AttackPosition.攻撃範囲内でランダムの敵,
        m_AttackRange = 7,
        m_DamageRadius = TalonRadius,
        m_ImpactTimeOffset = DiveSeconds,
        m_Impactまでの追尾速度 = 14,
        m_HitBackPower = 0.6f,
        m_発射時のエフェクト = Dive().With(Sounds.TinOwl),
        m_インパクト時のエフェクト = Effects.Once("Talons",
                Ripple(Shapes.Ring, Paints.Cyan, TalonRadius, 0.3f),
                Glint(Frost, 2.2f),
                Scatter(Shapes.Streak, 6, 0.3f, Color.White, Paints.Cyan) with { Gravity = 4, Lifetime = (0.4f, 0.6f) })
            .Silent(),
        m_ヒット時のエフェクト = Nick,
    }), Steady(Owl().Placed(-1.9f, 3.1f, 0).Tilted(-25, 165, 0).Sized(0.85f)
        .Animated(Loop("Hover", 1.8).MoveY(Wave(0.2)).TurnZ(Wave(7, phase: 0.25)))));

    // Flattened toys can't be hurt, so a second beat waits until they are up again.
    public static SkillSharedConfig DrummerBear => Skill(ItemKey.DrummerBear, Every(
        4.4f, AttackDirection.キャラの向き前方, new CircleAttackSettings
        {
            m_DamageRadius = DrumRadius,
            m_ImpactTimeOffset = 0.1f,
            m_HitBackPower = 0.4f,
            m_追加状態異常 = AilmentType.SmashedHeadDown,
            m_追加状態異常_設定 = Lasting(0.2f),
            m_発射時のエフェクト = Effects.Once("DrumBeat",
                    Ripple(SkillShapes.Wave, Paints.Gold, DrumRadius, 0.45f),
                    Ripple(SkillShapes.Wave, Color.White, 0.7f * DrumRadius, 0.4f) with { Delay = 0.08f },
                    Scatter(Shapes.Note, 10, 0.9f, Paints.Gold, Color.White) with
                    {
                        Shape = EmitShape.Ring,
                        Offset = new(0, 0.6f, 0),
                        Radius = 1,
                        Speed = (17, 21),
                        Rotation = (-20, 20),
                        Spin = 0,
                        Gravity = -6,
                        Lifetime = (0.45f, 0.6f),
                    })
                .With(Sounds.DrummerBear, 0.1f),
            m_ヒット時のエフェクト = Nick,
        }, repeatsAfter: 1), Steady(Bear().Placed(1.8f, 0, -0.3f).Tilted(0, 200, 0)));

    /// <summary>
    /// The wings turn by opposite angles in loops of equal length, which makes them beat together
    /// as mirror images. Changing one loop's length would put them out of step.
    /// </summary>
    private static SceneObject Owl() => Piece("Owl", FriendModels.Owl,
        Piece("LeftWing", FriendModels.OwlLeftWing).Placed(-0.38f, 0.05f, 0).Animated(Loop("Flap", 0.32).TurnZ(Wave(-38))),
        Piece("RightWing", FriendModels.OwlRightWing).Placed(0.38f, 0.05f, 0).Animated(Loop("Flap", 0.32).TurnZ(Wave(38))));

    /// <summary>It swoops in from the upper left, grazes its prey and climbs away to the right.</summary>
    private static SceneObject Dive() => Group("Dive",
            Picture("Mark", SkillShapes.Dashes, Facing.Ground, Paints.Cyan, new(2 * TalonRadius)),
            Group("Flight", Owl().Tilted(-10, 140, 0), Ribbon(Paints.Cyan, width: 0.9f, seconds: 0.2f)))
        .Performing(Once("Dive", 2 * DiveSeconds)
            .On("Mark").Scale((0, 1.4), (DiveSeconds, 0.6)).TurnY(Ramp(0, 180)).Hide(DiveSeconds)
            .On("Flight").MoveX(Ramp(-3.5, 3.5)).MoveZ(Ramp(1.5, -1.5))
            .MoveY((0, 6), (DiveSeconds, 0.9, Ease.Out), (2 * DiveSeconds, 6, Ease.In))
            .Scale((0, 0), (0.1, 1), (2 * DiveSeconds - 0.15, 1), (2 * DiveSeconds, 0)));

    /// <summary>
    /// The body hops twice in each 0.5 s loop, once for each arm's beat, and the right arm runs
    /// half a loop behind the left. The tracks find the arms by name, so the names here and in On
    /// must agree.
    /// </summary>
    private static SceneObject Bear() => Piece("Bear", FriendModels.Bear,
            Piece("LeftArm", FriendModels.BearArm).Placed(-0.4f, 0.72f, 0.1f).Tilted(0, 25, 0),
            Piece("RightArm", FriendModels.BearArm).Placed(0.4f, 0.72f, 0.1f).Tilted(0, -25, 0))
        .Shadowed(0.55f)
        .Animated(Loop("March", 0.5).MoveY(Hop(0.14, cycles: 2)).TurnZ(Wave(7))
            .On("LeftArm").TurnX(Hop(-70, floor: 10))
            .On("RightArm").TurnX(Hop(-70, phase: 0.5, floor: 10)));
}
