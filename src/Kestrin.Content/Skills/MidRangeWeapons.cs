/*
 * Builds the settings for three weapons that work a short way from her: a spray of piercing
 * confetti, a yo-yo that comes back, and a thrown box that bursts where it lands. The yo-yo's
 * flight and its drawn string run on the same reach and time constants but are animated apart, so
 * they agree only while both use them. The box has three stages, each with its own object: the
 * thrown template, the marker from LandingRing and the burst from Surprise.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Sub weapons that clear the ground a few steps ahead.</summary>
internal static class MidRangeWeapons
{
    /// <summary>
    /// The farthest point of the throw. With speed v falling evenly to -v over T seconds, the yo-yo
    /// turns at T / 2 after v * T / 4 units, which is why the speed is 4 * reach / seconds: 4 * 6.5
    /// / 1.1 is about 23.6, and 23.6 * 1.1 / 4 gives 6.5 again.
    /// </summary>
    private const float YoYoReach = 6.5f;
    /// <summary>
    /// The bullet's lifetime and the length of the string's clip. If the two differed, the string
    /// would be gone before the yo-yo is back, or outlast it.
    /// </summary>
    private const float YoYoSeconds = 1.1f;
    private const float JackRadius = 2.3f;

    /// <summary>
    /// Handed to several effects. Readonly protects the reference and not the elements, so never
    /// write to it.
    /// </summary>
    private static readonly Color[] s_Party = [Paints.Gold, Paints.Cyan, Color.White, Cream];

    /// <summary>
    /// The body is nothing but particles, so the damage source is added to the effect directly
    /// instead of through Bullet. Speed falls from 20 to 5, an average of 12.5, so in 0.7 s a shot
    /// flies about 8.75 units, beyond the 5.5 at which she opens fire. The hit interval of 1 s is
    /// longer than that life, so one shot hurts a toy once, but four shots can each hurt it.
    /// </summary>
    public static SkillSharedConfig ConfettiCannon => Skill(ItemKey.ConfettiCannon, Every(
        2.3f, AttackDirection.キャラの向き前方, new BulletAttackSettings
        {
            m_Template = Effects.Looping("Confetti",
                    Dribble(Shapes.Confetti, 30, 0.6f, s_Party) with { Spin = (-500, 500), Gravity = 3 },
                    Dribble(SkillShapes.Streamer, 8, 1.2f, s_Party),
                    Dribble(Shapes.Star, 8, 1, Paints.Gold) with { LeftBehind = false, Speed = 0, Spin = 400 })
                .Add(new DamageSourceBullet { m_Radius = 0.45f, m_消失時のエフェクト = Effects.Once("ConfettiFall", Flutter(4)).Silent() }),
            m_AttackRange = 5.5f,
            m_Speed = 20,
            m_カーブ_Speed = Curve.Linear((0, 1), (1, 0.25f)),
            m_Lifetime = 0.7f,
            m_貫通弾 = true,
            m_貫通ダメージ間隔 = 1,
            m_HitBackPower = 2,
            m_同時発射時の挙動 = ShootMethod.ランダム,
            m_同時発射数 = 4,
            m_同時発射時の角度 = 65,
            m_連射間隔 = 0.16f,
            m_射出位置オフセット = new(0.2f, 1.2f),
            m_発射時のエフェクト = Effects.Once("ConfettiBlast",
                    Glint(Cream, 1.8f) with { Offset = new(0, 1, 1) },
                    Flutter(22) with { Offset = new(0, 1, 0.8f), Shape = EmitShape.Jet, Spread = 32, Speed = (8, 24) })
                .With(Sounds.ConfettiCannon).Aimed(),
            m_ヒット時のエフェクト = Effects.Once("ConfettiHit", Glint(Cream, 1.2f), Flutter(4)).With(Sounds.Hit),
        }));

    // Its speed falls evenly through zero, which brings it back to her hand exactly as its life ends.
    public static SkillSharedConfig YoYo => Skill(ItemKey.YoYo, Every(0.8f, AttackDirection.一番近い敵, new BulletAttackSettings
    {
        m_Template = Bullet(0.7f, OnAString(), vanishing: null, Ribbon(Paints.Cyan, width: 0.9f, seconds: 0.14f)),
        m_AttackRange = 14,
        m_Speed = 4 * YoYoReach / YoYoSeconds,
        m_カーブ_Speed = Curve.Linear((0, 1), (1, -1)),
        m_Lifetime = YoYoSeconds,
        m_貫通弾 = true,
        m_貫通ダメージ間隔 = 0.35f,
        m_HitBackPower = 0.3f,
        m_同時発射時の角度 = 90,
        m_ローカル座標系を使用する = true,
        m_弾が消滅するまで攻撃完了を待機 = true,
        m_発射時のエフェクト = Heard(Sounds.YoYo),
        m_ヒット時のエフェクト = Slice,
    }));

    // A toy in the air can't be hurt, a boss included. So it is a rare, heavy blow, and accepts no shorter cooldown.
    public static SkillSharedConfig JackBomb => Skill(ItemKey.JackBomb, Every(2.8f, AttackDirection.一番近い敵, new ThrowAttackSettings
    {
        m_Template = Group("JackBomb",
                Piece("Box", ShotModels.JackBox).Shadowed(0.5f).Animated(Loop("Tumble", 0.5).TurnX(Ramp(0, 360))),
                Ribbon(Paints.Gold, width: 0.6f, seconds: 0.2f))
            .Add(new DamageSourceThrow
            {
                m_Radius = JackRadius,
                m_着弾時に消す = true,
                m_追加状態異常 = AilmentType.BlownHeadUp,
                m_追加状態異常_設定 = Lasting(0.35f),
            }),
        m_AttackRange = 8,
        m_MinAttackDistance = 3,
        m_到達距離ランダム = new(-0.6f, 0.8f),
        m_Speed = 9,
        m_HitBackPower = 1,
        m_同時発射時の角度 = 150,
        m_攻撃予測テンプレート = LandingRing(),
        m_着弾時のエフェクト = Surprise().With(Sounds.JackBomb, 0.08f),
        m_ヒット時のエフェクト = Heard(Sounds.HitHeavy),
    }));

    /// <summary>
    /// Callers replace what they need by a further with: the blast sets speeds of 8 to 24 and a
    /// jet, yet keeps this lifetime, gravity and spin.
    /// </summary>
    private static ParticleLayer Flutter(int count) =>
        Scatter(Shapes.Confetti, count, 0.58f, s_Party) with { Lifetime = (0.4f, 0.65f), Gravity = 3, Spin = (-600, 600) };

    /// <summary>
    /// The string picture is one unit long with its pivot at one end, so its z scale is its length
    /// in units. It reaches 6.5 at half time, just when the yo-yo turns, and is back to 0 at the
    /// end.
    /// </summary>
    private static SceneObject OnAString() => Group("YoYo",
            Piece("Disc", ShotModels.YoYo).Shadowed(0.5f).Spinning(4).Widening(),
            Picture("String", Sprite.White, Facing.Flat, Color.White, new(0.07f, 1), pivot: new(0.5f, 1)))
        .Animated(Once("Throw", YoYoSeconds).On("String")
            .ScaleZ((0, 0), (YoYoSeconds / 2, YoYoReach, Ease.Out), (YoYoSeconds, 0, Ease.In)));

    /// <summary>The marker alone knows the upgraded radius, so the blast's wave is part of it.</summary>
    private static AttackSignBehaviour LandingRing()
    {
        // Both ripples have a radius of 0.5, one unit across, so that the marker can scale them to
        // the real blast; JackRadius must not be built in here. The wave's delay of 1 equals the
        // time the dashed ring runs, so it starts as the ring ends. Clearing ColorOverLife keeps
        // the ring from fading while it warns.
        var ring = Effects.Once("JackRing",
            Ripple(SkillShapes.Dashes, Paints.Gold.WithAlpha(0.8f), 0.5f, 1) with { Spin = 60, ColorOverLife = null },
            Ripple(SkillShapes.Wave, Paints.Gold, 0.5f, 0.6f) with { Delay = 1 });
        // The marker needs the particle system that Effects.Once has put on the ring, so it can be
        // added only after the ring is built.
        return ring.Add(new AttackSignBehaviour { m_Particles = [ring.Require<ParticleSystem>()] });
    }

    /// <summary>
    /// The names in the clip are paths to the pieces, so rename them together. Spring and head
    /// share the same end key, 2.1 at 0.55 s, and the same ease, so the head rides on the spring's
    /// tip; change one and they part. The whole toy starts to shrink at 0.58, after the spring is
    /// out, and is gone as the clip ends at 0.75.
    /// </summary>
    private static SceneObject Surprise() => Group("Surprise",
            Effects.Once("Bang",
                Glint(Paints.Gold, 3.2f), Glint(Color.White, 2),
                Scatter(Shapes.Star, 9, 0.7f, s_Party) with { Shape = EmitShape.Ring, Speed = (10, 14), Lifetime = (0.4f, 0.55f) },
                Flutter(12) with { Shape = EmitShape.Fountain, Spread = 50, Speed = (10, 20) }),
            Group("Jack",
                Piece("Box", ShotModels.JackBox),
                Piece("Spring", ShotModels.JackSpring).Placed(0, 0.3f, 0),
                Piece("Head", ShotModels.JackHead).Placed(0, 0.6f, 0).Tilted(-30, 180, 0)))
        .Performing(Once("Surprise", 0.75)
            .On("Jack").Scale((0.58, 1), (0.75, 0, Ease.InBack)).TurnZ(Shake(16, cycles: 3))
            .On("Jack/Spring").ScaleY((0, 0.1), (0.55, 2.1, Ease.Spring))
            .On("Jack/Head").MoveY((0, 0), (0.55, 2.1, Ease.Spring)));
}
