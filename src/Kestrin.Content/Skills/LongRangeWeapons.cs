/*
 * Builds the settings for three bullet skills that cover the field by homing or bouncing. Each
 * property wraps a model, a ribbon and sometimes a vanishing effect in Bullet, then sets flight,
 * spread and hits around it. The rocket goes one step further and carries a second attack, built
 * by Firework, which lists no further attack of its own, so the chain ends there. Each read of a
 * property builds its settings anew.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Sub weapons that find their own way across the field.</summary>
internal static class LongRangeWeapons
{
    /// <summary>
    /// Homing starts at a fifth of its power, 0.2 * 130 = 26, and is full at 0.3 on the curve, so
    /// planes leave along their own line before they bend towards a toy. Two directions are never
    /// more than 180 degrees apart, so a limit of 181 rules out no target by its angle. The 200
    /// degree spread matters only when several planes leave together.
    /// </summary>
    public static SkillSharedConfig PaperPlanes => Skill(ItemKey.PaperPlanes, Every(
        1.7f, AttackDirection.範囲内のランダムな敵, new BulletAttackSettings
        {
            m_Template = Bullet(0.5f,
                Piece("Plane", ShotModels.PaperPlane).Placed(0, 0.5f, 0).Shadowed(0.35f).Animated(Loop("Glide", 0.7).TurnZ(Wave(22))),
                Effects.Once("Crumple", Scraps(3)).Silent(),
                Ribbon(Color.White, width: 0.3f, seconds: 0.5f).Placed(0, 0.5f, -0.3f)),
            m_AttackRange = 11,
            m_Speed = 9,
            m_Lifetime = 1.8f,
            m_貫通弾 = true,
            m_貫通ダメージ間隔 = 1.2f,
            m_同時発射時の角度 = 200,
            m_HomingPower = 130,
            m_カーブ_HomingPower = Curve.Linear((0, 0.2f), (0.3f, 1)),
            m_HomingMaxAngle = 181,
            m_Homingタイプ = HomingType.常に最も近い敵,
            m_発射時のエフェクト = Heard(Sounds.PaperPlanes),
            m_ヒット時のエフェクト = Impact("PaperCut", Sounds.Hit, Frost, Scraps(3)),
        }));

    /// <summary>
    /// With the even spacing flag, two balls over 360 degrees leave 180 apart; spread from end to
    /// end, the first and last would share one direction. The ball turns exactly once per hop, so
    /// the loop restarts without a jump. On("Ball") finds the piece by its name, so rename both
    /// together.
    /// </summary>
    public static SkillSharedConfig BouncyBall => Skill(ItemKey.BouncyBall, Every(1.15f, AttackDirection.ランダム, new BulletAttackSettings
    {
        m_Template = Bullet(0.65f,
            Group("Hop", Piece("Ball", ShotModels.Ball).Shadowed(0.4f), Ribbon(Paints.Cyan, width: 0.65f, seconds: 0.2f))
                .Animated(Loop("Bounce", 0.36).MoveY(Hop(1.1)).On("Ball").TurnX(Ramp(0, 360))),
            Effects.Once("BallPop", Scatter(Shapes.Disc, 5, 0.3f, Paints.Cyan, Paints.Gold)).Silent()),
        m_AttackRange = 24,
        m_Speed = 13,
        m_Lifetime = 3,
        m_BounceEnemy = 4,
        m_BounceWall = 4,
        m_貫通ダメージ間隔 = 0.25f,
        m_HitBackPower = 0.8f,
        m_同時発射数 = 2,
        m_同時発射時の角度 = 360,
        m_等間隔_両端が重複しないように発射 = true,
        m_発射時のエフェクト = Heard(Sounds.BouncyBall),
        m_ヒット時のエフェクト = Impact("Boing", Sounds.BouncyBall, Paints.Cyan,
            Ripple(Shapes.Ring, Color.White, 1, 0.25f) with { Facing = Facing.Billboard }),
    }));

    /// <summary>
    /// It starts slowly, at 0.45 * 17 = 7.65, and doesn't home until 0.12 on the curve, so the pair
    /// fans out before it swings round to its target. No hit effect is set here: the bang and the
    /// light come from the launch effect of the Firework attack.
    /// </summary>
    public static SkillSharedConfig BottleRocket => Skill(ItemKey.BottleRocket, Every(
        2.4f, AttackDirection.真上固定, new BulletAttackSettings
        {
            m_Template = Bullet(0.5f,
                Piece("Rocket", ShotModels.Rocket).Placed(0, 0.3f, 0).Sized(1.15f).Shadowed(0.3f)
                    .Animated(Loop("Roll", 0.4).TurnZ(Ramp(0, 360))),
                vanishing: null,
                Ribbon(Paints.Gold, width: 0.6f, seconds: 0.14f).Placed(0, 0.3f, -0.4f),
                Effects.Looping("Exhaust", Dribble(Shapes.Puff, 30, 0.55f, Color.White, Cream)).Placed(0, 0.3f, -0.7f)),
            m_AttackRange = 13,
            m_Speed = 17,
            m_カーブ_Speed = Curve.Linear((0, 0.45f), (0.3f, 1)),
            m_Lifetime = 2.2f,
            m_HitBackPower = 1,
            m_同時発射数 = 2,
            m_同時発射時の角度 = 100,
            m_射出角度オフセット = -12,
            m_HomingPower = 420,
            m_カーブ_HomingPower = Curve.Linear((0.12f, 0), (0.2f, 1)),
            m_HomingMaxAngle = 181,
            m_Homingタイプ = HomingType.ロックオン,
            m_Homing索敵タイプ = HomingSearchType.発射者から近い敵,
            m_Homing角度ブレーキ = 0.6f,
            m_この弾からさらに派生発射する攻撃 = [new() { m_攻撃設定 = Firework(), m_攻撃方向 = AttackDirection.ランダム }],
            m_発射時のエフェクト = Heard(Sounds.BottleRocket),
        }));

    private static ParticleLayer Scraps(int count) => Scatter(Shapes.Confetti, count, 0.4f, Color.White, Frost);

    /// <summary>
    /// Six sparks over 360 degrees leave 60 apart. Their speed falls from 14 to 1.4, an average of
    /// 7.7, so in 0.45 s each flies about 3.5 units; change speed, curve and lifetime together to
    /// keep the size of the burst. The second scatter waits 0.22 s and has no speed, so it glitters
    /// in place after the stars have shot out.
    /// </summary>
    private static BulletAttackSettings Firework() => new()
    {
        m_Template = Bullet(0.3f, Picture("Spark", Shapes.Spark, Facing.Billboard, Color.White, new(0.85f)), vanishing: null,
            Ribbon(Paints.Gold, width: 0.6f, seconds: 0.3f)),
        m_AttackRange = 4,
        m_Speed = 14,
        m_カーブ_Speed = Curve.Linear((0, 1), (1, 0.1f)),
        m_Lifetime = 0.45f,
        m_貫通ダメージ間隔 = 1,
        m_同時発射数 = 6,
        m_同時発射時の角度 = 360,
        m_等間隔_両端が重複しないように発射 = true,
        m_射出位置オフセット = new(0.9f, 0.9f),
        m_発射時のエフェクト = Effects.Once("Firework",
                Glint(Paints.Gold, 2.4f), Glint(Color.White, 1.4f),
                Scatter(Shapes.Star, 14, 0.6f, Paints.Cyan, Color.White, Paints.Gold) with
                {
                    Shape = EmitShape.Ring,
                    Speed = (15, 17),
                    Gravity = -4,
                    Lifetime = (0.45f, 0.6f),
                },
                Scatter(Shapes.Spark, 10, 0.6f, Color.White, Paints.Cyan) with
                {
                    Delay = 0.22f,
                    Radius = (1.6f, 2.8f),
                    Speed = 0,
                    Gravity = 4,
                })
            .With(Sounds.Explosion),
        m_ヒット時のエフェクト = Nick,
    };
}
