/*
 * Builds the settings for the four weapons she can hold: two that fire bullets, one that strikes
 * in an arc and one that hits at once along a line. Each property passes its attack through Every
 * and Skill, then HeldAs adds the model for her hand. The small particle helpers below give the
 * launch, hit and vanishing effects, while Swing and Zap build the animated pictures of the wrench
 * and the coil.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>What she starts every battle with, in her hand.</summary>
internal static class MainWeapons
{
    /// <summary>
    /// Sets the range, the damage radius and the width of the sweep picture, but not the wrench
    /// itself. That is fitted by hand in Swing: its tip lies 1.57 from the model's origin, and 0.8
    /// + 1.9 * 1.57 is about 3.8. Change the reach and those two numbers need changing too.
    /// </summary>
    private const float WrenchReach = 3.8f;

    public static SkillSharedConfig CorkPopper => Skill(ItemKey.CorkPopper, Every(0.5f, AttackDirection.一番近い敵, new BulletAttackSettings
    {
        m_Template = Bullet(0.4f, Piece("Cork", ShotModels.Cork).Shadowed(0.25f), Effects.Once("CorkDrop", Puff(2)).Silent(),
            Ribbon(Paints.Gold, width: 0.55f, seconds: 0.16f)),
        m_AttackRange = 8,
        m_Speed = 19,
        m_Lifetime = 1.5f,
        m_貫通ダメージ間隔 = 0.5f,
        m_HitBackPower = 0.5f,
        m_同時発射時の角度 = 24,
        m_連射間隔 = 0.14f,
        m_射出位置オフセット = new(0.5f, 0.5f),
        m_発射時のエフェクト = Effects.Once("CorkPop", Muzzle(Puff(3)), Muzzle(Glint(Cream, 1))).With(Sounds.CorkPopper).Aimed(),
        m_ヒット時のエフェクト = Knock,
    })).HeldAs(HeldModels.CorkPopper);

    /// <summary>
    /// The blow lands at 0.1 s, while the arm in Swing is still turning, as its sweep ends at 0.18.
    /// A repeat comes after 0.22 s, so the arm has finished its turn before the next begins.
    /// </summary>
    public static SkillSharedConfig BigWrench => Skill(ItemKey.BigWrench, Every(1, AttackDirection.一番近い敵, new CircleAttackSettings
    {
        m_AttackRange = WrenchReach,
        m_DamageRadius = WrenchReach + 0.3f,
        m_DamageCircleAngle = 160,
        m_ImpactTimeOffset = 0.1f,
        m_Impactまでの追尾速度 = 40,
        m_HitBackPower = 2.2f,
        m_発射時のエフェクト = Swing().With(Sounds.BigWrench).Aimed(),
        m_ヒット時のエフェクト = Clang,
    }, repeatsAfter: 0.22f)).HeldAs(HeldModels.BigWrench);

    /// <summary>
    /// Up to three toys are struck, the nearest first and 0.13 s apart. The trace is scaled to the
    /// shot, so Zap draws only a short arc and leaves its length to this setting.
    /// </summary>
    public static SkillSharedConfig SparkCoil => Skill(ItemKey.SparkCoil, Every(0.55f, AttackDirection.一番近い敵, new GunshotAttackSettings
    {
        m_AttackRange = 6.5f,
        m_ShotAngle = 100,
        m_同時発射時の挙動 = GunshotAttackSettings.GunshotMethod.近い順,
        m_同時発射数 = 3,
        m_連射間隔 = 0.13f,
        m_HitBackPower = 0.2f,
        m_軌跡をスケールさせる = true,
        m_ショット軌跡のエフェクト = Zap().Silent(),
        m_発射時のエフェクト = Effects.Once("CoilFlash", Glint(Frost, 1.4f) with { Offset = new(0, 1, 0) }).With(Sounds.SparkCoil),
        m_ヒット時のエフェクト = Shock,
    })).HeldAs(HeldModels.SparkCoil);

    /// <summary>
    /// Three stars leave 0.2 s apart, the last at 0.4, well within the 0.95 s between attacks. The
    /// homing type locks on without doubling up, so they spread over different toys. The interval
    /// between piercing hits equals the lifetime, which leaves no room for a star to hurt the same
    /// toy twice.
    /// </summary>
    public static SkillSharedConfig StarWand => Skill(ItemKey.StarWand, Every(0.95f, AttackDirection.一番近い敵, new BulletAttackSettings
    {
        m_Template = Bullet(0.5f, Piece("Star", ShotModels.Star).Shadowed(0.3f).Spinning(2),
            Effects.Once("StarFade", Twinkles(3)).Silent(),
            Ribbon(Paints.Gold, width: 0.6f, seconds: 0.3f),
            Effects.Looping("Stardust", Dribble(Shapes.Spark, 14, 0.5f, Color.White, Paints.Gold))),
        m_AttackRange = 10,
        m_Speed = 14,
        m_カーブ_Speed = Curve.Linear((0, 0.6f), (0.2f, 1)),
        m_Lifetime = 2,
        m_貫通ダメージ間隔 = 2,
        m_HitBackPower = 0.3f,
        m_同時発射数 = 3,
        m_同時発射時の角度 = 130,
        m_連射間隔 = 0.2f,
        m_HomingPower = 380,
        m_HomingMaxAngle = 181,
        m_Homingタイプ = HomingType.ロックオン_重複なし,
        m_Homing角度ブレーキ = 0.7f,
        m_発射時のエフェクト = Effects.Once("WandWave", Muzzle(Twinkles(4))).With(Sounds.StarWand).Aimed(),
        m_ヒット時のエフェクト = Impact("Chime", Sounds.Hit, Paints.Gold, Twinkles(4)),
    })).HeldAs(HeldModels.StarWand);

    /// <summary>
    /// Moves a layer from her middle to the front of the weapon and narrows it to a jet. The offset
    /// points along +z, so the effect needs Aimed to turn it towards the target. It works on a copy
    /// and keeps the layer's colours, count and speed.
    /// </summary>
    private static ParticleLayer Muzzle(ParticleLayer layer) =>
        layer with { Offset = new(0.3f, 1.1f, 1.2f), Shape = EmitShape.Jet, Spread = 45 };

    private static ParticleLayer Puff(int count) => Scatter(Shapes.Puff, count, 0.5f, Color.White) with { Speed = (2, 5) };

    private static ParticleLayer Twinkles(int count) => Scatter(Shapes.Spark, count, 0.7f, Color.White, Cream, Paints.Gold);

    /// <summary>The wrench, grown huge, whirls from her left to her right with a gold sweep behind it.</summary>
    private static SceneObject Swing() => Group("Swing",
            Group("Arm", Piece("Wrench", HeldModels.BigWrench).Placed(0, 0, 0.8f).Sized(1.9f)).Placed(0, 0.9f, 0),
            Picture("Sweep", SkillShapes.Sweep, Facing.Flat, Color.White, new(2 * WrenchReach + 0.4f)).Placed(0, 0.6f, 0))
        .Performing(Once("Swing", 0.3)
            .On("Arm").TurnY((0, -90), (0.18, 85, Ease.Out)).Scale((0, 0.6), (0.05, 1), (0.2, 1), (0.28, 0))
            .On("Sweep").TurnY((0, -110), (0.18, 0, Ease.Out)).Alpha((0, 0), (0.08, 1), (0.17, 1), (0.3, 0)));

    /// <summary>It reaches from the toy that it struck almost back to her.</summary>
    private static SceneObject Zap() =>
        Group("Zap", Picture("Arc", SkillShapes.Arc, Facing.Flat, Color.White, new(1.5f, 0.8f), pivot: new(0.5f, 0)).Placed(0, 0.3f, 0))
            .Performing(Once("Zap", 0.22).On("Arc").Alpha((0.12, 1), (0.22, 0))
                .ScaleX((0, 1), (0.05, -1.1, Ease.Step), (0.1, 0.9, Ease.Step), (0.15, -0.6, Ease.Step)));
}
