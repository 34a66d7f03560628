namespace Kestrin.Home;

/// <summary>
/// On the tutorial's cursor: puts the hand at the side of the target, and the explanation across the screen, so that neither
/// meets any button or text in view, dimmed or not, wherever the screen has such room, and else so that they cover the least
/// of them and never what the veil leaves undimmed. Where the full hand has no such room, a smaller one may; among places that
/// cover as little, the hand prefers to point straight at the middle of the edge that faces the middle of the screen, and the
/// explanation to stay near the target.
/// </summary>
public sealed class TutorialHint : UiComponent
{
    /// <summary>The hand on a text hides its words; on a button's plate, the button still shows round it.</summary>
    private const float HandOnText = 4, HandOnButton = 1;

    /// <summary>The bubble on a button hides it and takes its press; on a text, it only hides words.</summary>
    private const float BubbleOnText = 1, BubbleOnButton = 100;

    /// <summary>How far the corners of what stands out of the bubble, such as her portrait, swing out as it sways, in canvas units.</summary>
    private const float Sway = 20;

    /// <summary>The hand's outline is measured in this many strips each way, so that it can lie at a slant.</summary>
    private const int HandCells = 8;

    /// <summary>The sizes that the hand tries, from the full one down to the smallest.</summary>
    private const int HandSizes = 4;

    /// <summary>Where along a side the fingertip may touch it, as shares of the way from its middle to its ends.</summary>
    private static readonly float[] s_Slides = [0, -0.45f, 0.45f, -0.85f, 0.85f];

    /// <summary>
    /// How deep the fingertip may reach over the target, as shares of <see cref="m_HandOverlap"/>: deeper, it rests on the
    /// target's picture and leaves more room behind the hand. Only the smallest hand reaches the deepest, as on a footer tab
    /// that a big button stands just above.
    /// </summary>
    private static readonly float[] s_Depths = [1, 2.5f, 4, 7];

    /// <summary>Points up at its own origin, which it puts on the target's edge.</summary>
    public required UiTransform m_Hand;

    public required UiTransform m_Bubble;

    /// <summary>The explanation's words in the bubble, which wrap to its width.</summary>
    public required Label m_Words;

    /// <summary>
    /// A narrower width that the bubble may take, in canvas units, where at its full width it would meet something: its words
    /// wrap into more lines, and it may stand at either side of the screen. Without one it keeps its width.
    /// </summary>
    public float m_NarrowBubble;

    /// <summary>
    /// All that the hand's picture sweeps as it taps, in its own space before it turns: the fingertip is the origin, and the hand
    /// hangs below it. In canvas units.
    /// </summary>
    public Rect m_HandSweep;

    /// <summary>
    /// The part of the sweep next to the fingertip that only the pointing finger takes: how far it reaches back from the tip at
    /// rest, and how broad it is round the tip, at full size in canvas units. Beside it the picture is clear.
    /// </summary>
    public Vector2 m_Finger;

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

    private readonly List<Rect> m_HandOutline = [];

    /// <summary>The rectangle round <see cref="m_HandOutline"/>.</summary>
    private Rect m_HandReach;

    /// <summary>The places and widths that the bubble may take, and what it covers at each, the hand aside.</summary>
    private readonly List<(Bubble Bubble, TutorialCover Cover)> m_BubbleRows = [];

    /// <summary>The widths of the bubble and of its words as built.</summary>
    private (float Sheet, float Words)? m_FullWidth;

    /// <summary>
    /// The places last found, and the situation they were found for: they hold while it lasts and they meet no more than they
    /// did, so that a pulsing badge or a bobbing button doesn't send them looking in every frame.
    /// </summary>
    private (Placing Placed, int For)? m_Placed;

    /// <summary>The button taught, and where its page starts, whose buttons and texts are kept in view.</summary>
    public (ButtonUI Button, Transform Page)? Target { get; set; }

    protected override void OnLateUpdate()
    {
        var space = (UiTransform)Transform.Parent!;
        var target = UiTransform.RectIn(space);
        if (Target is var (button, page) && button.IsAlive)
            m_KeepClear.Gather(page, button, space, m_Clearance, m_Neighbourhood);

        var bounds = space.Rect;
        var situation = HashCode.Combine(m_KeepClear.Signature, target, bounds, m_Words.Text);
        if (m_Placed is not var (kept, keptFor) || keptFor != situation
            || (HandCover(kept.Hand, bounds) + BubbleCover(kept.Bubble.Centre, target, kept.Bubble.Outline, withHand: true))
                .MeetsMoreThan(kept.Cover))
        {
            m_Placed = (Place(target, bounds), situation);
        }

        var ((tip, direction, scale), bubble, _) = m_Placed.Value.Placed;
        m_Hand.AnchoredPosition = tip - target.Center;
        m_Hand.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        m_Hand.LocalScale = new Vector3(scale, scale, 1);
        m_Bubble.AnchoredPosition = bubble.Centre - target.Center;
    }

    /// <summary>Where the bubble stands, how wide it is, and its outline there round its centre.</summary>
    private readonly record struct Bubble(Vector2 Centre, float Width, Rect Outline);

    /// <summary>The hand, the bubble, and what they cover together.</summary>
    private readonly record struct Placing(Hand Hand, Bubble Bubble, TutorialCover Cover);

    /// <summary>The fingertip, the way from it to the wrist, and the hand's size as a share of its full size.</summary>
    private readonly record struct Hand(Vector2 Tip, Vector2 Direction, float Scale);

    /// <summary>The hand and the bubble that together cover least, with the bubble made as wide as it is to be.</summary>
    private Placing Place(Rect target, Rect bounds)
    {
        // Straight at the edge that faces the middle of the screen, where there is usually room, or at the other one; then
        // at a corner or a side. Where the full hand has no room on any side, as between two rows of buttons, a smaller one may.
        var (up, across) = (target.Center.Y < bounds.Center.Y ? 1 : -1, target.Center.X < bounds.Center.X ? 1 : -1);
        Span<Vector2> sides =
        [
            new(0, up), new(0, -up), new(across, up), new(-across, up), new(across, 0), new(-across, 0),
            new(across, -up), new(-across, -up),
        ];
        MeasureBubbleRows(target, bounds);
        var best = new Placing(new Hand(target.Center, -Vector2.UnitY, 1), m_BubbleRows[0].Bubble, TutorialCover.Worst);
        for (var size = 0; size < HandSizes; size++)
        {
            var scale = float.Lerp(1, m_SmallestHand, (float)size / (HandSizes - 1));
            foreach (var side in sides)
            {
                // At a corner the fingertip goes as deep along each edge, so that it stays off the neighbours there. Along a
                // straight side it may slide towards either end, to find a gap between the neighbours there.
                var along = new Vector2(side.Y, side.X);
                var reach = Math.Max(0, Vector2.Dot(Vector2.Abs(along), target.Size / 2) - m_HandOverlap);
                var slides = side.X == 0 || side.Y == 0 ? s_Slides.Length : 1;
                var depths = size == HandSizes - 1 ? s_Depths.Length : s_Depths.Length - 1;
                for (var i = 0; i < slides * depths; i++)
                {
                    var (slide, depth) = (s_Slides[i / depths], s_Depths[i % depths]);
                    var overlap = side.Length() * m_HandOverlap * scale * depth;
                    var tip = target.Center + side * (target.Size / 2 - new Vector2(overlap)) + along * reach * slide;
                    var hand = new Hand(tip, side.Normalized, scale);
                    var handCover = HandCover(hand, bounds);
                    // The bubble only adds to what the hand covers.
                    if (handCover.IsBetterThan(best.Cover) && PlaceBubble(target) is var (bubble, bubbleCover)
                        && handCover + bubbleCover is var cover && cover.IsBetterThan(best.Cover))
                        best = new Placing(hand, bubble, cover);

                    // Further along the side or deeper in, a hand that already meets nothing gains nothing.
                    if (handCover.IsClear)
                        break;
                }
            }

            if (best.Cover.IsClear)
                break;
        }

        Fit(best.Bubble.Width);
        return best;
    }

    /// <summary>What the hand covers, with its outline left in <see cref="m_HandOutline"/>.</summary>
    private TutorialCover HandCover(Hand hand, Rect bounds)
    {
        m_HandReach = Outline(hand);
        m_KeepClear.Focus(m_HandReach);
        var cover = new TutorialCover();
        foreach (var area in m_HandOutline)
            cover += m_KeepClear.Covered(area, HandOnText, HandOnButton) + new TutorialCover(Outside(area, bounds), 0, 0);
        m_KeepClear.Focus(null);
        return cover;
    }

    /// <summary>
    /// Areas that together hold all that the hand sweeps as it taps, and the rectangle round them: its finger and its palm, or,
    /// at a slant, squares along it.
    /// </summary>
    private Rect Outline(Hand hand)
    {
        m_HandOutline.Clear();
        var (tip, direction, scale) = hand;
        var across = new Vector2(-direction.Y, direction.X);
        var sweep = new Rect(m_HandSweep.Position * scale, m_HandSweep.Size * scale);
        // Nearer the tip than this, only the finger is drawn, however far the hand draws back.
        var (finger, fingerStart) = (m_Finger * scale, sweep.YMax - (m_Finger.Y + m_HandSweep.YMax) * scale);
        Vector2 Place(Vector2 local) => tip + across * local.X - direction * local.Y;
        if (direction.X == 0 || direction.Y == 0)
        {
            var fingerArea = Rect.FromMinMax(new Vector2(-finger.X / 2, fingerStart), new Vector2(finger.X / 2, sweep.YMax));
            var palm = Rect.FromMinMax(sweep.Min, new Vector2(sweep.XMax, fingerStart));
            foreach (var local in (ReadOnlySpan<Rect>)[fingerArea, palm])
            {
                var (a, b) = (Place(local.Min), Place(local.Max));
                m_HandOutline.Add(Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
        else
        {
            var cell = sweep.Size / HandCells;
            var square = new Vector2(MathF.Max(cell.X, cell.Y));
            for (var i = 0; i < HandCells; i++)
            {
                for (var j = 0; j < HandCells; j++)
                {
                    var local = sweep.Position + cell * new Vector2(i + 0.5f, j + 0.5f);
                    if (MathF.Abs(local.X) > (finger.X + square.X) / 2 && local.Y > fingerStart)
                        continue;

                    m_HandOutline.Add(Rect.FromCenter(Place(local), square));
                }
            }
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in m_HandOutline)
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// What the bubble covers at each height, across the middle of the screen at its full width, and also at either side at
    /// its narrow one, the hand aside, in <see cref="m_BubbleRows"/>.
    /// </summary>
    private void MeasureBubbleRows(Rect target, Rect bounds)
    {
        m_BubbleRows.Clear();
        var full = m_FullWidth ??= (m_Bubble.Size.X, m_Words.UiTransform.Size.X);
        ReadOnlySpan<float> widths = m_NarrowBubble > 0 && m_NarrowBubble < full.Sheet ? [full.Sheet, m_NarrowBubble] : [full.Sheet];
        foreach (var width in widths)
        {
            var outline = Fit(width);
            ReadOnlySpan<float> across = width < full.Sheet
                ? [bounds.Center.X, bounds.XMin - outline.XMin, bounds.XMax - outline.XMax]
                : [bounds.Center.X];
            for (var y = bounds.YMin - outline.YMin; y <= bounds.YMax - outline.YMax; y += m_BubbleStep)
            {
                foreach (var x in across)
                {
                    var centre = new Vector2(x, y);
                    m_BubbleRows.Add((new Bubble(centre, width, outline), BubbleCover(centre, target, outline, withHand: false)));
                }
            }
        }
    }

    /// <summary>Makes the bubble this wide, its words narrower by as much, and lays it out: its outline round its centre.</summary>
    private Rect Fit(float width)
    {
        var full = m_FullWidth!.Value;
        m_Bubble.Size = m_Bubble.Size with { X = width };
        m_Words.UiTransform.Size = m_Words.UiTransform.Size with { X = full.Words - (full.Sheet - width) };
        UiLayout.Rebuild(m_Bubble);
        return BubbleOutline();
    }

    /// <summary>
    /// The bubble that covers least with the hand whose outline was measured last, and what it covers: at its full width if it
    /// can, and near the target.
    /// </summary>
    private (Bubble Bubble, TutorialCover Cover) PlaceBubble(Rect target)
    {
        var (best, bestCover, bestDistance) = (m_BubbleRows[0].Bubble, TutorialCover.Worst, float.MaxValue);
        foreach (var (bubble, alone) in m_BubbleRows)
        {
            // What the hand adds can only make a place worse.
            if (alone.CompareMeeting(bestCover) > 0)
                continue;

            var cover = alone + new TutorialCover(HandShared(Apart(bubble.Centre, bubble.Outline)), 0, 0);
            var distance = Math.Abs(bubble.Centre.Y - target.Center.Y);
            // Among places that meet as little, the full width goes first, then the least near its neighbours, then the nearest.
            var (meeting, wider) = (cover.CompareMeeting(bestCover), bubble.Width.CompareTo(best.Width));
            if (meeting < 0 || (meeting == 0 && (wider > 0 || (wider == 0 && (cover.IsBetterThan(bestCover)
                || (!bestCover.IsBetterThan(cover) && distance < bestDistance))))))
                (best, bestCover, bestDistance) = (bubble, cover, distance);
        }

        return (best, bestCover);
    }

    /// <summary>
    /// What the bubble covers round a centre, the target among it, and the hand whose outline was measured last if asked.
    /// </summary>
    private TutorialCover BubbleCover(Vector2 centre, Rect target, Rect outline, bool withHand)
    {
        var apart = Apart(centre, outline);
        var forbidden = TutorialKeepClear.Shared(apart, target) + (withHand ? HandShared(apart) : 0);
        return m_KeepClear.Covered(new Rect(outline.Position + centre, outline.Size), BubbleOnText, BubbleOnButton)
            + new TutorialCover(forbidden, 0, 0);
    }

    /// <summary>The bubble round a centre, with the room that it keeps from the hand and the target.</summary>
    private Rect Apart(Vector2 centre, Rect outline) => new Rect(outline.Position + centre, outline.Size).Inflate(m_Clearance);

    /// <summary>How much of an area the hand whose outline was measured last covers.</summary>
    private float HandShared(Rect area)
    {
        if (!area.Overlaps(m_HandReach))
            return 0;

        var shared = 0f;
        foreach (var piece in m_HandOutline)
            shared += TutorialKeepClear.Shared(area, piece);
        return shared;
    }

    /// <summary>
    /// The sheet with all that stands out of it, such as her portrait, round its centre, with room for the portrait's sway.
    /// </summary>
    private Rect BubbleOutline()
    {
        var sheet = m_Bubble.Rect;
        var outline = Rect.FromCenter(Vector2.Zero, sheet.Size);
        for (var i = 0; i < m_Bubble.ChildCount; i++)
        {
            if (m_Bubble.GetChild(i) is UiTransform { SceneObject.ActiveSelf: true } piece)
            {
                var placed = new Rect(piece.Rect.Position + piece.LocalPosition.XY - sheet.Center, piece.Rect.Size).Inflate(Sway);
                outline = Rect.FromMinMax(Vector2.Min(outline.Min, placed.Min), Vector2.Max(outline.Max, placed.Max));
            }
        }

        return outline;
    }

    private static float Outside(Rect area, Rect bounds) => area.Width * area.Height - TutorialKeepClear.Shared(area, bounds);
}
