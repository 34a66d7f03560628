using Side = (Kestrin.Engine.Segment2 Segment, System.Numerics.Vector2 Normal);

namespace Kestrin;

/// <summary>
/// Finds the outline of shapes drawn on a whole-number grid. Their edges are cut into pieces one unit long; the pieces that no
/// two shapes share are the fringe, which is chained up and merged into long edges again.
/// </summary>
public static class UnitSegmentExtensions
{
    /// <summary>Directions are measured from this skew one, so that no grid line falls where the angle wraps.</summary>
    public static readonly Vector2 BASE_ANGLE = 12f.GetVector2FromAbsoludeAngle();

    private const int LongestWalk = 1000;
    private const float SamePointSqrDistance = 1e-10f;

    /// <summary>Cuts a segment into pieces about one unit long, with their ends snapped to the grid.</summary>
    public static IEnumerable<Segment2> ToUnitSegments(this Segment2 rawSegment) =>
        EnumerableUtility.Lerp(rawSegment.Magnitude().RoundToInt() + 1)
            .Select(t => (rawSegment.P0 + (rawSegment.P1 - rawSegment.P0) * t).Quantize(1f))
            .ToSegments(loop: false);

    public static IEnumerable<Segment2> ToUnitSegments(this IEnumerable<Segment2> rawSegments) =>
        rawSegments.SelectMany(segment => segment.ToUnitSegments());

    public static IEnumerable<Segment2> ToUnitSegments(this Polygon2 polygon) => polygon.Edges.ToUnitSegments();

    public static string GetUnitVertexKey(this Vector2 unitVertex) =>
        "({0}, {1})".FormatBy(unitVertex.X.RoundToInt(), unitVertex.Y.RoundToInt());

    /// <summary>The same whichever way round the piece runs.</summary>
    public static string GetUnitSegmentKey(this Segment2 unitSegment)
    {
        var (x, y) = (unitSegment.Center * 10f).RoundToInt();
        var angle = unitSegment.Direction.GetAngleMinus180To180(BASE_ANGLE).Mod(180f);
        return "{0}/{1}/{2}/{3}".FormatBy(x, y, angle.RoundToInt(), (unitSegment.Magnitude() * 10f).RoundToInt());
    }

    public static bool UnitSegmentEquals(this Segment2 unitSegment1, Segment2 unitSegment2) =>
        unitSegment1.GetUnitSegmentKey() == unitSegment2.GetUnitSegmentKey();

    /// <summary>The piece's other end.</summary>
    public static Vector2 Opposite(this Segment2 unitSeg, Vector2 vertex) =>
        unitSeg.P0.RoundToInt() == vertex.RoundToInt() ? unitSeg.P1 : unitSeg.P0;

    /// <summary>Each piece with the normal that points into the polygon.</summary>
    public static IEnumerable<Side> ToUnitSegmentAndNormals(this Polygon2 polygon)
    {
        // The inside is on the same hand all the way round. Probing for it would fail where snapping moves a piece off its edge.
        var insideIsLeft = polygon.IsCCW();
        return polygon.ToUnitSegments().Select(piece => (piece, piece.Direction.Normal(insideIsLeft)));
    }

    /// <summary>Each straight run of pieces as one edge, with its pieces and its inward normal.</summary>
    public static IEnumerable<(Segment2 Edge, (Segment2 Piece, string Key)[] Pieces, Vector2 Normal)> ToEdgeSegmentAndNormals(
        this Polygon2 polygon) =>
        polygon.ToUnitSegmentAndNormals()
            .SequentialGroupBy(side => side.Normal.ToDegree().RoundToInt().Mod(360))
            .Select(run => run.ToArray())
            .Select(run => (
                new Segment2(run[0].Segment.P0, run[^1].Segment.P1),
                run.Select(side => (side.Segment, side.Segment.GetUnitSegmentKey())).ToArray(),
                run[0].Normal));

    /// <summary>The pieces that occur only once.</summary>
    public static IEnumerable<Side> GetUnitFringe(this IEnumerable<Side> unitSegments) =>
        unitSegments.GroupBy(side => side.Segment.GetUnitSegmentKey()).Where(same => same.Count() == 1).Select(same => same.First());

    /// <inheritdoc cref="GetUnitFringe(IEnumerable{Side})"/>
    public static IEnumerable<Segment2> GetUnitFringe(this IEnumerable<Segment2> unitSegments) =>
        unitSegments.Select(piece => (piece, Vector2.Zero)).GetUnitFringe().Select(side => side.Segment);

    /// <summary>Walks from a point along segments that join end to end. A ring ends with its first point again.</summary>
    public static IEnumerable<Vector2> GetPolygon(Vector2 head, Segment2[] segments, int depthForDetectError = 0)
    {
        List<Segment2> unused = [.. segments];
        for (var depth = depthForDetectError; depth < LongestWalk; depth++)
        {
            yield return head;
            if (!unused.TryFind(segment => IsSame(segment.P0, head) || IsSame(segment.P1, head), out var next))
            {
                yield break;
            }

            unused.RemoveAll(next.Equals);
            head = IsSame(next.P0, head) ? next.P1 : next.P0;
        }

        throw new InvalidOperationException("[GetPolygon] call is too deep.");
    }

    /// <summary>Joins neighbours that run in the same direction.</summary>
    public static IEnumerable<Segment2> MergeEdge(this Segment2[] segments)
    {
        var (run, direction) = (segments[0], segments[0].Direction);
        foreach (var segment in segments[1..])
        {
            if (IsSame(direction, segment.Direction))
            {
                run = run with { P1 = segment.P1 };
            }
            else
            {
                yield return run;
                (run, direction) = (segment, segment.Direction);
            }
        }

        yield return run;
    }

    public static Segment2[] GetEdgesFromUnitSegments(this Segment2[] unitSegments) =>
        [.. GetPolygon(unitSegments[0].P0, unitSegments).ToSegments(loop: false).ToArray().MergeEdge()];

    /// <summary>The outline around all the pieces, running against the first one that isn't shared.</summary>
    public static Polygon2 GetFringe(this IEnumerable<Segment2> unitSegments)
    {
        var fringe = unitSegments.GetUnitFringe().ToArray();
        var timer = SharedTimer.Start("Triangle2[].GetFringe.GetVerts");
        var edges = GetPolygon(fringe[0].P0, fringe).Init().ToSegments(loop: true).ToArray().MergeEdge().ToArray();

        // The walk may have begun in the middle of an edge: bring its two halves together.
        Segment2[] rotated = [.. edges[1..], edges[0]];
        var outline = rotated.MergeEdge().Reverse().Select(edge => edge.P1).ToPolygon2();
        timer.Stop();
        return outline;
    }

    /// <summary>Each edge of the outline with the normal of its pieces, which must already be a fringe.</summary>
    public static IEnumerable<Side> GetFringeAndNormals(this IEnumerable<Side> unitSegments)
    {
        var outline = unitSegments.Select(side => side.Segment).GetFringe();
        var normals = unitSegments.Dictionarize(side => (side.Segment.GetUnitSegmentKey(), side.Normal));
        foreach (var edge in outline.Edges)
        {
            yield return (edge, normals[edge.ToUnitSegments().Select(GetUnitSegmentKey).First(normals.ContainsKey)]);
        }
    }

    /// <summary>Orders a fringe from its first piece on, each piece lying to the left of the previous one's normal.</summary>
    public static IEnumerable<Side> Sort(this IEnumerable<Side> unitFringes)
    {
        List<Side> unsorted = [.. unitFringes];
        for (var index = 0; unsorted.Count > 0;)
        {
            var head = unsorted[index];
            unsorted.RemoveAt(index);
            yield return head;

            index = unsorted.FindIndex(side => Follows(head, side));
            if (index < 0 && unsorted.Count > 0)
            {
                Log.Info($"No piece follows the one at {head.Segment.Center.ToJsonString()}.");
                throw new InvalidOperationException("原因不明・セグメントフリンジのソートに失敗しました。");
            }
        }
    }

    /// <summary>The limits take in the next piece of a straight edge or round a corner, and nothing further.</summary>
    private static bool Follows(Side head, Side candidate)
    {
        var step = candidate.Segment.Center - head.Segment.Center;
        return step.Length() < 1.2f && step.Normalized.Dot(head.Normal.Normalized.Perpendicular) > 0.2f;
    }

    private static bool IsSame(Vector2 a, Vector2 b) => (a - b).IsZero(SamePointSqrDistance);
}
