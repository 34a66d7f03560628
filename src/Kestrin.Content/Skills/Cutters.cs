/*
 * Defines three blade skills that differ in how the blades travel: circling, moving in legs, or
 * keeping a formation ahead of or around her. Each hands a template to a damage source skill,
 * which gets the count, path and timing. Stay animates the blade's appearance over the same
 * seconds that the skill is told to last, so look and damage end together.
 */
using static Kestrin.Content.SkillEffects;
using static Kestrin.Content.SkillWords;
using static Kestrin.Content.TemplateParts;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Blades that keep her company: the player aims them by where she walks.</summary>
internal static class Cutters
{
    /// <summary>
    /// These three lengths feed both the skill and its Stay clip. Stay's keys at 0.18 and seconds -
    /// 0.15 must remain in order, so a length has to exceed 0.33.
    /// </summary>
    private const float CogSeconds = 4;
    private const float PinwheelSeconds = 4.2f;
    private const float ShearSeconds = 1.2f;

    public static SkillSharedConfig CogOrbit => Skill(ItemKey.CogOrbit, new DamageSourceSkillRotation
    {
        m_SourceTemplate = Whirling(ShotModels.Cog, turnsPerSecond: 1.5, Paints.Gold, CogSeconds)
            .Hurting(radius: 0.7f, every: 0.6f, push: 0.9f, Grind).Transform,
        m_Count = 2,
        m_RotateRadius = 3.2f,
        m_RotationSpeed = 2.6f,
        m_持続時間 = CogSeconds,
        m_クールダウン時間 = 2.5f,
        m_開始時エフェクト = Heard(Sounds.CogOrbit),
    });

    /// <summary>
    /// A move and a rest take 0.45 + 0.25 = 0.7 s, so 4.2 s holds six whole legs. The negative turn
    /// rate only spins the blade the other way from the cog.
    /// </summary>
    public static SkillSharedConfig Pinwheels => Skill(ItemKey.Pinwheels, new DamageSourceSkillPolyline
    {
        m_SourceTemplate = Whirling(ShotModels.Pinwheel, turnsPerSecond: -2.5, Frost, PinwheelSeconds)
            .Hurting(radius: 0.9f, every: 0.5f, push: 0.2f, Slice).Transform,
        m_Count = 2,
        m_RotateRadius = 4.2f,
        m_MoveDuration = 0.45f,
        m_StayDuration = 0.25f,
        m_持続時間 = PinwheelSeconds,
        m_クールダウン時間 = 2.5f,
        m_開始時エフェクト = Heard(Sounds.Pinwheels),
    });

    /// <summary>
    /// The levels are listed in order: three fans that widen from 3 to 5 blades, then rings of 6
    /// and 8, with the cooldown falling throughout.
    /// </summary>
    public static SkillSharedConfig VoltShears => Skill(ItemKey.VoltShears, new DamageSourceSkillSatellite
    {
        m_SourceTemplate = Group("Shears", Snipping().Hurting(radius: 0.85f, every: 0.4f, push: 0.5f, Shock)).Transform,
        m_OffsetZ = 2.3f,
        m_レベルごとの挙動 = [Fan(3, 40, 1.3f), Fan(4, 63, 1.2f), Fan(5, 90, 1.1f), Ring(6, 0.9f), Ring(8, 0.7f)],
        m_持続時間 = ShearSeconds,
        m_開始時エフェクト = Heard(Sounds.VoltShears),
    });

    private static DamageSourceSkillSatellite.Level Fan(int blades, float halfSpread, float cooldown) =>
        new() { m_カッター刃数 = blades, m_前方に発射する場合の角度 = halfSpread, m_クールダウン時間 = cooldown };

    /// <summary>
    /// Fan leaves the forward flag at its default; a ring switches it off and sets no angle.
    /// </summary>
    private static DamageSourceSkillSatellite.Level Ring(int blades, float cooldown) =>
        new() { m_カッター刃数 = blades, m_前方に発射するか = false, m_クールダウン時間 = cooldown };

    /// <summary>Springs out, and shrinks away just as its time is up.</summary>
    private static ClipBuilder Stay(float seconds) =>
        Once("Stay", seconds).Scale((0, 0), (0.18, 1, Ease.OutBack), (seconds - 0.15, 1), (seconds, 0, Ease.In));

    /// <summary>
    /// Stay scales the inner Look group, so the outer group, on which Hurting is called, keeps its
    /// size. The ribbon is a sibling of the blade and does not spin with it.
    /// </summary>
    private static SceneObject Whirling(Mesh blade, double turnsPerSecond, Color wake, float seconds) => Group("Cutter",
        Group("Look",
                Piece("Blade", blade).Shadowed(0.6f).Spinning(turnsPerSecond),
                Ribbon(wake, width: 0.9f, seconds: 0.3f).Placed(0, -0.15f, 0))
            .Placed(0, 0.45f, 0).Animated(Stay(seconds)));

    /// <summary>
    /// The outer group is moved 0.5 forward and Look 0.5 back, which cancels out for the shears but
    /// leaves the damage centre 0.5 ahead of their pivot, nearer the tips.
    /// </summary>
    private static SceneObject Snipping() => Group("Blades",
        Group("Look",
                Piece("Left", ShotModels.LeftShear).Animated(Loop("Snip", 0.4).TurnY(Hop(-26))),
                Piece("Right", ShotModels.RightShear).Animated(Loop("Snip", 0.4).TurnY(Hop(26))),
                Effects.Looping("Crackle", Dribble(Shapes.Bolt, 9, 0.7f, Cream, Color.White) with
                {
                    Radius = 0.45f,
                    LeftBehind = false,
                })
                    .Placed(0, 0.3f, 1))
            .Placed(0, 0.6f, -0.5f).Sized(0.85f).Animated(Stay(ShearSeconds))).Placed(0, 0, 0.5f);
}
