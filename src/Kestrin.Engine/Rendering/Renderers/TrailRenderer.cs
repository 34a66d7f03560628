/*
 * Records the object's world position in each late update and draws the recent path into a view as
 * a strip of six quads. Draw samples the history at seven evenly spaced ages, and Rung turns each
 * sample into a pair of edge points, which neighbouring quads share. Enabling drops the history,
 * so nothing is drawn until the next late update has run.
 */
namespace Kestrin.Engine;

/// <summary>A ribbon along the way that its object has come, narrowing and fading towards its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Segments = 6;

    private static readonly Sprite s_Strip = Sprite.FromSvg("Trail", """
        <svg viewBox="0 0 32 8">
          <linearGradient id="g">
            <stop stop-color="#fff" stop-opacity="0"/><stop offset=".3" stop-color="#fff"/>
            <stop offset=".7" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </linearGradient>
          <rect width="32" height="8" fill="url(#g)"/>
        </svg>
        """);

    private PathHistory? m_Path;

    /// <summary>The age of the tail, in seconds of scaled time.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>At the head, in local units.</summary>
    public float Width { get; set; } = 0.3f;

    public BlendMode Blend { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Otherwise the ribbon would stretch from where the object was disabled to where it
        // reappears.
        m_Path = null;
    }

    protected override void OnLateUpdate() => (m_Path ??= new(Duration)).Record(Time.Elapsed, Transform.LocalToWorld.Translation);

    protected internal override void Draw(SceneView view)
    {
        if (m_Path is null) return;
        Span<Vector3> points = stackalloc Vector3[Segments + 1];
        var length = 0f;
        for (var i = 0; i <= Segments; i++)
        {
            points[i] = m_Path.PositionAt(Time.Elapsed - Duration * i / Segments);
            length += Vector3.Distance(points[i], points[Math.Max(0, i - 1)]);
        }
        var width = Width * LargestScale(Transform.LocalToWorld);
        // No point lies farther from the head than the summed length, so a sphere of length plus
        // width around the head holds the whole ribbon.
        if (length < 0.01f || !view.Sees(points[0], length + width)) return;

        var image = SpriteAtlas.World.Find(s_Strip, 1);

        // Just behind the head, so that whatever leaves the trail is drawn over it.
        var rank = new QuadRank(SortingOrder, view.DistanceTo(points[0]) + 0.1f);
        var (left, right) = Rung(view, points, 0, width, image);
        for (var i = 1; i <= Segments; i++)
        {
            var quad = view.InAir.Add(image.Texture, rank);
            (quad[0], quad[1]) = (left, right);
            (left, right) = Rung(view, points, i, width, image);
            (quad[2], quad[3]) = (right, left);
        }
    }

    private (DrawVertex, DrawVertex) Rung(SceneView view, ReadOnlySpan<Vector3> points, int index, float width, in TextureRegion image)
    {
        // Falls from 1 at the head to 0 at the tail, where 0.3 of the width remains. With a world
        // width of 0.3, index 3 gives strength 0.5 and a half-width of 0.15 * 0.65 = 0.0975.
        var strength = 1 - (float)index / Segments;
        var along = points[Math.Max(0, index - 1)] - points[Math.Min(Segments, index + 1)];
        var across = Vector3.Cross(along, view.Forward).Normalized * (width / 2 * (0.3f + 0.7f * strength));
        var color = DrawVertex.Pack(QuadTint * new Color(1, 1, 1, strength), Blend);
        return (
            new DrawVertex(points[index] - across, image.At(new Vector2(0, 0.5f)), color),
            new DrawVertex(points[index] + across, image.At(new Vector2(1, 0.5f)), color));
    }
}
