namespace Kestrin.Battle;

/// <summary>Flies in an arc to a random place, out of reach on the way. In an arena it makes for the far wall.</summary>
public sealed class RuleNodeRandomMove : RuleNodeBase
{
    /// <summary>The flight's length outside an arena.</summary>
    public Range m_通常時_移動距離 = new(10f, 15f);

    /// <summary>How far from the arena's wall it lands.</summary>
    public Range m_ボス時_端からの距離 = new(5f, 5f);

    /// <summary>How far the arc is pulled sideways.</summary>
    public Range m_曲線移動度 = new(-3f, 3f);

    /// <summary>The wind-up motion.</summary>
    public string m_移動準備モーション名 = "PrepareToFly";

    /// <summary>The share of the remaining turn made in each step of the wind-up.</summary>
    public float m_準備時の方向転換速度 = 0.1f;

    /// <summary>The flying motion.</summary>
    public string m_移動モーション名 = "Fly";

    /// <summary>Flying speed, units per second.</summary>
    public float m_移動速度 = 5f;

    /// <summary>The share of the arc covered, over the share of the time.</summary>
    public Curve m_移動カーブ = Curve.Linear((0f, 0f), (1f, 1f));

    private (int Prepare, int Fly)? s_MotionHashCache;

    public override RuleNode.Mode Mode => RuleNode.Mode.ランダム移動;

    public override IEnumerable<ActionIterator?> GetRoutine(RuleEnemyControl control)
    {
        var (prepare, fly) = s_MotionHashCache ??= (Animator.Hash(m_移動準備モーション名), Animator.Hash(m_移動モーション名));
        var (enemy, motion) = (control.context.self, control.context.controller);
        var bend = m_曲線移動度.Random();
        var arc = new Arc(enemy.position2d, PickDestination(enemy.position2d), bend);

        var takeOff = CharacterMotionManipulator.Facing(arc.DirectionAt(0f));
        var turn = ActionFactory.Infinite(
            () => enemy.Transform.Rotation = Quaternion.Lerp(enemy.Transform.Rotation, takeOff, Scalar.Clamp01(m_準備時の方向転換速度)));
        yield return motion.GetMotionRoutine(prepare).MergeAdjust(turn).AsAction();

        var duration = Vector2.Distance(arc.Start, arc.End) / m_移動速度;
        enemy.SetStatusAilment(AilmentType.JumpAttack, new AilmentArgs { m_継続時間 = duration });
        motion.PlayMotion(fly);
        yield return ActionFactory.Await(duration, elapsed =>
        {
            var p = m_移動カーブ.Evaluate(elapsed / duration);
            Singleton.Physics.SetPosition(enemy, arc.PointAt(p));
            motion.LookAtImmediately(arc.DirectionAt(p));
        });
    }

    private static Vector2 RandomOnFarthestEdge(Rect rect, Vector2 from)
    {
        Vector2[] corners = [rect.LeftBottom(), rect.RightBottom(), rect.RightTop(), rect.LeftTop(), rect.LeftBottom()];
        var edge = Enumerable.Range(0, 4).MaxBy(i => from.GetSqrDistanceToSegment(corners[i], corners[i + 1]));
        return Vector2.Lerp(corners[edge], corners[edge + 1], Rng.Value);
    }

    private Vector2 PickDestination(Vector2 start)
    {
        if (Singleton.Physics.LimitedArea is not { } arena)
            return start + m_通常時_移動距離.Random() * Rng.Range(0f, 360f).ToUnitVector();

        var onWall = RandomOnFarthestEdge(arena.rect, start);
        return onWall + (arena.Center - onWall).Normalized * m_ボス時_端からの距離.Random();
    }

    /// <summary>A quadratic curve whose control point lies to the left of the chord's middle by the bend.</summary>
    private readonly record struct Arc(Vector2 Start, Vector2 End, float Bend)
    {
        private Vector2 Control => (Start + End) / 2f + (End - Start).Perpendicular.Normalized * Bend;

        public Vector2 PointAt(float p) => Vector2.Lerp(Vector2.Lerp(Start, Control, p), Vector2.Lerp(Control, End, p), p);

        public Vector2 DirectionAt(float p) => Vector2.Lerp(Control - Start, End - Control, p).Normalized;
    }
}
