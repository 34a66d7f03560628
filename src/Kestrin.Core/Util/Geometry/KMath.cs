namespace Kestrin;

/// <summary>Small equation solvers. Where there is no solution they give null.</summary>
public static partial class KMath
{
    /// <summary>Where a circle meets the endless line through start and end. A tangent gives the same point twice.</summary>
    public static CircleCrossSolution? SolveCircleLineCrossPoint(Vector2 center, float radius, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        var discriminant = lengthSquared * radius * radius - along.Cross(center - start).Square();
        if (along.IsZero(1e-10f) || !(discriminant >= 0f))
        {
            return null;
        }

        var middle = along.Dot(center - start);
        var reach = discriminant.Sqrt();
        return new CircleCrossSolution(
            start + along * ((middle - reach) / lengthSquared),
            start + along * ((middle + reach) / lengthSquared));
    }

    /// <summary>The line's two crossings, each only if it lies between start and end.</summary>
    public static Tuple<Vector2?, Vector2?> SolveCircleSegmentCrossPoint(Vector2 center, float radius, Vector2 start, Vector2 end)
    {
        var crossings = SolveCircleLineCrossPoint(center, radius, start, end);
        return Tuple.Create(OnSegment(crossings?.minPoint), OnSegment(crossings?.maxPoint));

        Vector2? OnSegment(Vector2? crossing) =>
            crossing is { } point && (end - start).Dot(point - start).IsIn(0f, (end - start).LengthSquared()) ? point : null;
    }

    /// <summary>The real solutions of ax² + bx + c = 0.</summary>
    public static QuadraticSolution? SolveQuadraticEquation(float a, float b, float c)
    {
        if (a != 0f)
        {
            var discriminant = b * b - 4f * a * c;
            var root = discriminant.Sqrt();
            return discriminant < 0f ? null : new QuadraticSolution((-b - root) / (2f * a), (root - b) / (2f * a));
        }

        if (b != 0f)
        {
            return new QuadraticSolution(-c / b, -c / b);
        }

        Log.Error("意味のない2次方程式を解こうとしました(定数=0), とりあえずnullを返しておきます。");
        return null;
    }

    /// <summary>Meeting at an end counts as crossing; parallel segments never cross.</summary>
    public static Vector2? SolveSegmentSegmentCrossPoint(
        Vector2 firstStart, Vector2 firstEnd, Vector2 secondStart, Vector2 secondEnd)
    {
        var (first, second, gap) = (firstEnd - firstStart, secondEnd - secondStart, secondStart - firstStart);
        var cross = first.Cross(second);
        if (cross == 0f)
        {
            return null;
        }

        var (onFirst, onSecond) = (gap.Cross(second) / cross, gap.Cross(first) / cross);
        return onFirst.IsIn(0f, 1f) && onSecond.IsIn(0f, 1f) ? firstStart + first * onFirst : null;
    }

    public static float SolveSegmentSegmentSqrDistance(
        Vector2 firstStart, Vector2 firstEnd, Vector2 secondStart, Vector2 secondEnd)
    {
        return SolveSegmentSegmentCrossPoint(firstStart, firstEnd, secondStart, secondEnd).HasValue
            ? 0f
            : MathF.Min(
                NearerEnd(firstStart, firstEnd, secondStart, secondEnd),
                NearerEnd(secondStart, secondEnd, firstStart, firstEnd));

        static float NearerEnd(Vector2 a, Vector2 b, Vector2 start, Vector2 end) =>
            MathF.Min(a.GetSqrDistanceToSegment(start, end), b.GetSqrDistanceToSegment(start, end));
    }

    /// <summary>The line through two points. A vertical line has no such form and gives y = x.</summary>
    public static SimultaneousSolution SolveSimultaneousEquation(Vector2 p1, Vector2 p2)
    {
        if (p1.X == p2.X)
        {
            return new SimultaneousSolution(1f, 0f);
        }

        var slope = (p1.Y - p2.Y) / (p1.X - p2.X);
        return new SimultaneousSolution(slope, p1.Y - slope * p1.X);
    }

    /// <summary>Touching counts.</summary>
    public static bool CircleOverlapCircle(Vector2 firstPosition, float firstRadius, Vector2 secondPosition, float secondRadius) =>
        (firstRadius + secondRadius).Square() >= Vector2.DistanceSquared(firstPosition, secondPosition);

    /// <summary>Two crossings, in the order in which the line passes them.</summary>
    public sealed record CircleCrossSolution(Vector2 minPoint, Vector2 maxPoint)
    {
        /// <summary>Both points with x and y swapped.</summary>
        public CircleCrossSolution GetExchanged() => new(minPoint.Exchange(), maxPoint.Exchange());
    }

    /// <summary>(-b ∓ √D) / 2a, so for a negative a the first is the larger.</summary>
    public sealed record QuadraticSolution(float minSolution, float maxSolution);

    /// <summary>The line y = Ax + B.</summary>
    public sealed record SimultaneousSolution(float CoefficientA, float CoefficientB);
}
