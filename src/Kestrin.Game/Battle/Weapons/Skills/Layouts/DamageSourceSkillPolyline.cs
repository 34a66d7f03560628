/*
 * Plans a closed loop of moves and rests when a set of sources is made, then answers each position
 * query by finding the phase that the elapsed time falls in. The base class calls OnSouceCreated
 * before it asks for any position, and the normalizer is null until then. Phases keep the point
 * count they were planned with, which stays right because an upgrade resets the skill.
 */
namespace Kestrin.Battle;

/// <summary>Sources that dance across a circle along its chords, resting between moves. They use every other of its points.</summary>
public sealed class DamageSourceSkillPolyline : DamageSourceSkill
{
    public float m_RotateRadius = 6f;
    public int m_Count = 2;
    public float m_MoveDuration = 1f;
    public float m_StayDuration = 1f;

    private readonly List<Phase> m_Phases = [];
    private Func<float, (Phase Phase, float Progress)> m_PhaseNormalizer = null!;
    private float m_PhaseTotalTime;

    public override int SourceCount => this.GetUpgraded(SkillUpgradeMasterId.カッター刃追加, m_Count);
    public override bool NeedUpdatePosition => true;

    public override Vector3 GetSourceLocalPosition(int index, float time)
    {
        // Time wraps at the plan's length, so the dance repeats for as long as the sources stay
        // out.
        var (phase, progress) = m_PhaseNormalizer(time.Mod(m_PhaseTotalTime));
        return phase.GetSourceLocalPosition(index, progress);
    }

    /// <summary>Plans the dance: two points on, then three, and so on until every source is back where it began.</summary>
    protected override void OnSouceCreated()
    {
        m_Phases.Clear();
        // With 2 sources there are 4 points, and the offset runs 0, 2, 1, 3, 2, 0: five moves and
        // five rests.
        var (points, offset, step) = (2 * SourceCount, 0, 2);
        do
        {
            // The target offset stays unwrapped; past the last point it still names the right
            // place, since the circle repeats.
            m_Phases.Add(new PolyMovePhase(m_MoveDuration, points, m_RotateRadius, offset, offset + step));
            m_Phases.Add(new StayPhase(m_StayDuration, points, m_RotateRadius, offset + step));
            (offset, step) = ((offset + step).Mod(points), step == 2 ? 3 : 2);
        }
        while (offset != 0);

        m_PhaseNormalizer = m_Phases.GetNormalizer(static phase => phase.m_Duration);
        m_PhaseTotalTime = m_Phases.Sum(static phase => phase.m_Duration);
    }

    /// <param name="count">The number of points on the circle.</param>
    public abstract class Phase(float duration, float count, float radius)
    {
        public readonly float m_Duration = duration;
        public readonly float m_Count = count;
        public readonly float m_Radius = radius;

        public abstract Vector3 GetSourceLocalPosition(int index, float normalizedTime);

        /// <summary>
        /// A float count keeps the division from truncating. Neighbouring sources sit two points
        /// apart.
        /// </summary>
        protected Vector3 PointOf(int index, float offset) => CirclePoint(m_Radius, (offset + 2 * index) / m_Count);
    }

    public sealed class PolyMovePhase(float duration, float count, float radius, int fromOffset, int toOffset)
        : Phase(duration, count, radius)
    {
        public readonly int m_FromOffset = fromOffset;
        public readonly int m_ToOffset = toOffset;

        public override Vector3 GetSourceLocalPosition(int index, float normalizedTime) =>
            Vector3.LerpClamped(PointOf(index, m_FromOffset), PointOf(index, m_ToOffset), normalizedTime);
    }

    public sealed class StayPhase(float duration, float count, float radius, float offset) : Phase(duration, count, radius)
    {
        public readonly float m_Offset = offset;

        public override Vector3 GetSourceLocalPosition(int index, float normalizedTime) => PointOf(index, m_Offset);
    }
}
