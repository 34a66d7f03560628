namespace Kestrin.Home;

/// <summary>
/// On the tutorial's cursor: puts the hand at the side of the target, and the explanation across the screen, each where it
/// covers the least of the buttons and texts in view, so that neither hides what it teaches. Among places that cover as
/// little, the hand prefers to point straight at the edge that faces the middle of the screen, and the explanation to stay
/// near the target.
/// </summary>
public sealed class TutorialHint : UiComponent
{
    /// <summary>Covering the target or the hand, or leaving the screen, counts so many times worse than covering a far text.</summary>
    private const float Forbidden = 1000;

    /// <summary>Covered areas that differ by less than this, in square canvas units, count as equal.</summary>
    private const float Negligible = 1;

    /// <summary>The hand's outline is measured in this many strips each way, so that it can lie at a slant.</summary>
    private const int HandCells = 6;

    /// <summary>Points up at its own origin, which it puts on the target's edge.</summary>
    public required UiTransform m_Hand;

    public required UiTransform m_Bubble;

    /// <summary>
    /// All that the hand's picture sweeps as it taps, in its own space before it turns: the fingertip is the origin, and the hand
    /// hangs below it. In canvas units.
    /// </summary>
    public Rect m_HandSweep;

    /// <summary>The least share of its full size that the hand shrinks to where it has no room.</summary>
    public float m_SmallestHand = 1;

    /// <summary>How far the fingertip reaches over the target's edge, in canvas units.</summary>
    public float m_HandOverlap;

    /// <summary>How far the hand and the bubble keep from the buttons and texts in view, in canvas units.</summary>
    public float m_Clearance;

    /// <summary>Texts within this distance of the target are kept in view before others, in canvas units.</summary>
    public float m_Neighbourhood;

    /// <summary>The steps in which the bubble looks for room up and down the screen, in canvas units.</summary>
    public float m_BubbleStep = 12;

    private readonly TutorialKeepClear m_KeepClear = new();

    /// <summary>The button taught, and where its page starts, whose buttons and texts are kept in view.</summary>
    public (ButtonUI Button, Transform Page)? Target { get; set; }

    protected override void OnLateUpdate()
    {
        var space = (UiTransform)Transform.Parent!;
        var target = UiTransform.RectIn(space);
        if (Target is var (button, page) && button.IsAlive)
            m_KeepClear.Gather(page, button, space, m_Clearance, m_Neighbourhood);

        var bounds = space.Rect;
        var (tip, direction, scale) = PlaceHand(target, bounds);
        m_Hand.AnchoredPosition = tip - target.Center;
        m_Hand.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        m_Hand.LocalScale = new Vector3(scale, scale, 1);
        m_Bubble.AnchoredPosition = PlaceBubble(target, (tip, direction, scale), bounds) - target.Center;
    }

    /// <summary>The fingertip, the way from it to the wrist, and the hand's size as a share of its full size.</summary>
    private (Vector2 Tip, Vector2 Direction, float Scale) PlaceHand(Rect target, Rect bounds)
    {
        // Straight at the edge that faces the middle of the screen, where there is usually room, or at the other one; then
        // at a corner or a side. Where the full hand has no room on any side, as between two rows of buttons, a smaller one may.
        var (up, across) = (target.Center.Y < bounds.Center.Y ? 1 : -1, target.Center.X < bounds.Center.X ? 1 : -1);
        Span<Vector2> sides =
        [
            new(0, up), new(0, -up), new(across, up), new(-across, up), new(across, 0), new(-across, 0),
            new(across, -up), new(-across, -up),
        ];
        var (best, bestCost) = ((target.Center, Vector2.Zero, 1f), float.MaxValue);
        foreach (var scale in (ReadOnlySpan<float>)[1, m_SmallestHand])
        {
            foreach (var side in sides)
            {
                // At a corner the fingertip goes as deep along each edge, so that it stays off the neighbours there.
                var direction = side.Normalized;
                var tip = target.Center + side * (target.Size / 2 - new Vector2(side.Length() * m_HandOverlap * scale));
                var cost = HandCost((tip, direction, scale), bounds, extra: null);
                if (cost < bestCost - Negligible)
                    (best, bestCost) = ((tip, direction, scale), cost);
            }

            if (bestCost <= Negligible)
                break;
        }

        return best;
    }

    /// <summary>What the hand covers, or, given another area, how much of that it covers.</summary>
    private float HandCost((Vector2 Tip, Vector2 Direction, float Scale) hand, Rect bounds, Rect? extra)
    {
        var (tip, direction, scale) = hand;
        var across = new Vector2(-direction.Y, direction.X);
        var sweep = new Rect(m_HandSweep.Position * scale, m_HandSweep.Size * scale);
        var cell = sweep.Size / HandCells;
        var square = new Vector2(MathF.Max(cell.X, cell.Y));
        var cost = 0f;
        for (var i = 0; i < HandCells; i++)
        {
            for (var j = 0; j < HandCells; j++)
            {
                var local = sweep.Position + cell * new Vector2(i + 0.5f, j + 0.5f);
                var area = Rect.FromCenter(tip + across * local.X - direction * local.Y, square);
                cost += extra is { } other ? Shared(area, other) : m_KeepClear.Covered(area) + Forbidden * Outside(area, bounds);
            }
        }

        return cost;
    }

    /// <summary>The bubble's centre: across the middle of the screen, at the height that covers least, near the target.</summary>
    private Vector2 PlaceBubble(Rect target, (Vector2 Tip, Vector2 Direction, float Scale) hand, Rect bounds)
    {
        var outline = BubbleOutline();
        var (best, bestCost, bestDistance) = (new Vector2(bounds.Center.X, target.Center.Y), float.MaxValue, float.MaxValue);
        for (var y = bounds.YMin - outline.YMin; y <= bounds.YMax - outline.YMax; y += m_BubbleStep)
        {
            var centre = new Vector2(bounds.Center.X, y);
            var area = new Rect(outline.Position + centre, outline.Size);
            var cost = m_KeepClear.Covered(area) + Forbidden
                * (Shared(area, target.Inflate(m_Clearance)) + HandCost(hand, bounds, area.Inflate(m_Clearance)));
            var distance = Math.Abs(y - target.Center.Y);
            if (cost < bestCost - Negligible || (cost <= bestCost + Negligible && distance < bestDistance))
                (best, bestCost, bestDistance) = (centre, cost, distance);
        }

        return best;
    }

    /// <summary>The sheet with all that stands out of it, such as her portrait, round its centre and at rest.</summary>
    private Rect BubbleOutline()
    {
        var sheet = m_Bubble.Rect;
        var outline = Rect.FromCenter(Vector2.Zero, sheet.Size);
        for (var i = 0; i < m_Bubble.ChildCount; i++)
        {
            if (m_Bubble.GetChild(i) is UiTransform { SceneObject.ActiveSelf: true } piece)
            {
                var placed = new Rect(piece.Rect.Position + piece.LocalPosition.XY - sheet.Center, piece.Rect.Size);
                outline = Rect.FromMinMax(Vector2.Min(outline.Min, placed.Min), Vector2.Max(outline.Max, placed.Max));
            }
        }

        return outline;
    }

    private static float Shared(Rect a, Rect b) => a.Intersect(b) is var shared ? shared.Width * shared.Height : 0;

    private static float Outside(Rect area, Rect bounds) => area.Width * area.Height - Shared(area, bounds);
}
