/*
 * Builds the templates of three area attacks that run on a cooldown. Each property makes a new
 * tree whenever it is read, and Skills.All reads it once and keeps the result. An attack shows its
 * launch effect first and does its damage after the impact offset, so the lengths of the effects
 * are matched to that offset. The radius constants feed both the damage and the drawn waves, which
 * keeps what is seen equal to what hurts.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Slow, grand skills that reach across the whole fight.</summary>
internal static class Spells
{
    /// <summary>
    /// Sets the delay of the damage, the life of the block and the life of its shadow, so all three
    /// end together.
    /// </summary>
    private const float FallSeconds = 0.55f;
    /// <summary>
    /// The distance that a block falls, not the height it starts at: that is 0.6 more, half of its
    /// size, so it ends resting on the ground.
    /// </summary>
    private const float FallHeight = 9;
    private const float BlockRadius = 1.7f;
    private const float LullabyRadius = 5.2f;
    private const float BoltRadius = 1.7f;

    /// <summary>
    /// Shared by the falling blocks and their debris, so that the chips match what broke.
    /// </summary>
    private static readonly Color[] s_BlockPaints = [Paints.Gold, Paints.Cyan, Color.White, Color.Hex("#7FA6FF")];

    /// <summary>
    /// Four launches 0.35 apart start within 1.05 seconds, and the last lands at 1.05 + 0.55 = 1.6.
    /// The launch is silent because the sound belongs to the crash.
    /// </summary>
    public static SkillSharedConfig BlockRain => Skill(ItemKey.BlockRain, Every(2.6f, AttackDirection.キャラの向き前方, new CircleAttackSettings
    {
        m_攻撃位置 = CircleAttackSettings.AttackPosition.攻撃範囲内でランダム,
        m_AttackRange = 6,
        m_スキル同時発動数 = 4,
        m_DamageRadius = BlockRadius,
        m_ImpactTimeOffset = FallSeconds,
        m_HitBackPower = 0.5f,
        m_発射時のエフェクト = FallingBlock().Silent(),
        m_インパクト時のエフェクト = Effects.Once("BlockCrash",
                Ripple(Shapes.Ring, Cream, BlockRadius, 0.3f),
                Glint(Cream, 1.5f),
                Particles.Debris(ShotModels.Chip, 6, 7) with
                {
                    Size = (0.25f, 0.42f),
                    Colors = s_BlockPaints,
                    Lifetime = (0.45f, 0.6f),
                })
            .With(Sounds.BlockRain),
        m_ヒット時のエフェクト = Nick,
    }, repeatsAfter: 0.35f));

    /// <summary>
    /// The sound is on the opening, and the launch and the hits are silent. When the damage comes
    /// at 0.25, the wave is 0.28 through its 0.9 seconds and has run to about 0.77 of its full
    /// radius.
    /// </summary>
    public static SkillSharedConfig Lullaby => Skill(ItemKey.Lullaby, Every(5.5f, AttackDirection.キャラの向き前方, new CircleAttackSettings
    {
        m_DamageRadius = LullabyRadius,
        m_ImpactTimeOffset = 0.25f,
        m_発射時のエフェクト = Melody().Silent(),
        m_ヒット時のエフェクト = Effects.Once("Drowse", Scatter(Shapes.Spark, 2, 0.7f, Frost, Cream)).Silent(),
    }, repeatsAfter: 0.7f, opening: Overhead(MusicBox(), seconds: 1.5f).With(Sounds.Lullaby).Following()));

    /// <summary>
    /// The charge ring lives for 0.3 seconds, the same as the impact offset, so it is gone when the
    /// bolt strikes: change both together. The key stays up for 0.9 seconds, which spans the starts
    /// of three strikes 0.45 apart.
    /// </summary>
    public static SkillSharedConfig ThunderKey => Skill(ItemKey.ThunderKey, Every(2.8f, AttackDirection.一番近い敵, new CircleAttackSettings
    {
        m_攻撃位置 = CircleAttackSettings.AttackPosition.一番近い敵,
        m_AttackRange = 10,
        m_スキル同時発動数 = 3,
        m_DamageRadius = BoltRadius,
        m_ImpactTimeOffset = 0.3f,
        m_Impactまでの追尾速度 = 12,
        m_発射時のエフェクト = Effects.Once("Charge", Ripple(SkillShapes.Dashes, Paints.Gold, 1, 0.3f) with { Spin = 300 }).Silent(),
        m_インパクト時のエフェクト = Thunderbolt().With(Sounds.ThunderKey, 0.1f),
        m_ヒット時のエフェクト = Nick,
    }, repeatsAfter: 0.45f, opening: Overhead(WindingKey(), seconds: 0.9f).Silent().Following()));

    /// <summary>Pops up for a moment over her head, clear of her life gauge.</summary>
    private static SceneObject Overhead(SceneObject part, float seconds) =>
        Group("Overhead", Steady(Group("Pop", part).Placed(0, 6, 0).Tilted(25, 0, 0)))
            .Performing(Once("Pop", seconds).On("Steady/Pop")
                .Scale((0, 0), (0.18, 1, Ease.OutBack), (seconds - 0.15, 1), (seconds, 0)));

    /// <summary>
    /// A fall from rest covers g * t * t / 2, so g is 2 * 9 / (0.55 * 0.55), about 59.5, to cover
    /// the height in exactly the fall time. Clearing the ripple's colour curve takes away its late
    /// fade, so the shadow stays dark until the block lands.
    /// </summary>
    private static SceneObject FallingBlock() => Effects.Once("FallingBlock",
        Ripple(Shapes.Disc, Paints.Ink.WithAlpha(0.22f), 0.9f, FallSeconds) with { ColorOverLife = null },
        new ParticleLayer
        {
            Mesh = ShotModels.Block, Burst = 1, Offset = new(0, FallHeight + 0.6f, 0),
            Gravity = 2 * FallHeight / (FallSeconds * FallSeconds),
            Lifetime = FallSeconds, Size = 1.2f, Rotation = (0, 360), Spin = (120, 260), Colors = s_BlockPaints,
            SizeOverLife = Curve.Linear((0, 0), (0.2f, 1)),
        });

    private static SceneObject MusicBox() => Piece("Box", FriendModels.MusicBox,
        Piece("Moon", FriendModels.Moon).Placed(0, 0.85f, 0).Animated(Loop("Rock", 1).TurnZ(Wave(18))));

    private static SceneObject Melody()
    {
        // Negative gravity lets the notes drift upwards, while the drag soon takes away their
        // outward speed.
        var melody = Effects.Once("Melody",
            Ripple(SkillShapes.Wave, Frost.WithAlpha(0.85f), LullabyRadius, 0.9f),
            Scatter(Shapes.Note, 12, 0.95f, Frost, Paints.Cyan, Cream) with
            {
                Shape = EmitShape.Ring,
                Offset = new(0, 1, 0),
                Radius = 0.8f,
                Speed = (7, 13),
                Drag = 2.8f,
                Gravity = -1.5f,
                Rotation = (-20, 20),
                Spin = (-30, 30),
                Lifetime = (0.9f, 1.3f),
            });
        // The effect carries more than a picture: this component holds the ailment of 2 seconds
        // and its reach, so swapping the effect for another would lose them.
        return melody.Add(new SleepyDance { m_Radius = LullabyRadius, m_AilmentArgs = Lasting(2) }).SceneObject;
    }

    /// <summary>
    /// The turn ends at 0.6, before Overhead starts to shrink the key at 0.9 - 0.15 = 0.75. The
    /// sparks aren't left behind, so they move with the key.
    /// </summary>
    private static SceneObject WindingKey() => Piece("Key", FriendModels.WindingKey,
            Effects.Looping("Static", Dribble(Shapes.Bolt, 14, 0.7f, Paints.Cyan, Color.White) with { Radius = 1, LeftBehind = false }))
        .Animated(Once("Turn", 0.6).TurnY(Ramp(0, 360, Ease.OutBack)));

    /// <summary>
    /// The size keeps the picture's 64 to 256 proportions. The bolt's tip is 5 of those 256 units
    /// above the bottom edge, about 0.02, so the pivot there puts the tip on the spot struck. The
    /// animation finds the picture by the name Bolt.
    /// </summary>
    private static SceneObject Thunderbolt() => Group("Thunderbolt",
            Effects.Once("Strike",
                Ripple(Shapes.Ring, Paints.Gold, BoltRadius, 0.3f), Glint(Color.White, 1.6f), Streaks(7, Paints.Gold, Paints.Cyan)),
            Picture("Bolt", SkillShapes.Lightning, Facing.Billboard, Color.White, new(1.7f, 6.8f), pivot: new(0.5f, 0.02f)))
        .Performing(Once("Flash", 0.32).On("Bolt").Alpha((0.2, 1), (0.27, 0)).ScaleX((0, 1.2), (0.08, 0.8), (0.13, 1), (0.27, 0.1)));
}
