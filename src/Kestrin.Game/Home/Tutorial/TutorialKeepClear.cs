namespace Kestrin.Home;

/// <summary>
/// What the tutorial's hand and bubble must leave in view: the buttons and texts that the player sees on the taught page and
/// on whatever its canvas draws over it, such as the header and the footer. A switched-off button still looks like one, so it
/// counts; what the page hides under a veil doesn't. Buttons matter most, and then the texts nearest the target, which are
/// most likely the ones that explain it. Worst of all is covering what the veil leaves undimmed in its hole over the target:
/// the target's own texts and badges, and whatever else shows through there. A dimmed text is still read and a dimmed button
/// still seen, so meeting one at all counts before how near a place comes to others.
/// </summary>
public sealed class TutorialKeepClear
{
    /// <summary>Below this opacity a piece counts as not shown.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Covering a button counts this many times worse than covering a text far from the target.</summary>
    private const float ButtonWeight = 100;

    /// <summary>Covering a text beside the target counts this many times worse than covering one far away.</summary>
    private const float NearWeight = 5;

    /// <summary>Covering a text or a button that shows through the veil's hole counts this many times worse than a far text.</summary>
    private const float UndimmedWeight = 1000;

    /// <summary>Moves smaller than this, in the asked space's units, mostly leave <see cref="Signature"/> as it was.</summary>
    private const float Settled = 16;

    /// <summary>On the screen, as gathered.</summary>
    private readonly List<(Rect Area, bool IsButton)> m_Areas = [];

    /// <summary>In the asked space.</summary>
    private readonly List<Piece> m_Weighed = [];

    /// <summary>Those of <see cref="m_Weighed"/> that <see cref="Covered"/> looks at.</summary>
    private readonly List<Piece> m_Focused = [];

    /// <summary>
    /// Changes whenever the gathered pieces come, go or move by more than a few units, so that a place found for them may be
    /// kept until then, while a badge pulses or a button bobs.
    /// </summary>
    public int Signature { get; private set; }

    /// <param name="page">Where the taught page starts in its canvas.</param>
    /// <param name="target">The button that is taught. It is left out, but the texts and buttons that it holds are not.</param>
    /// <param name="space">Whose coordinates the areas are given in.</param>
    /// <param name="margin">How far round each piece stays clear, in the units of that space.</param>
    /// <param name="near">Within this distance of the target a text counts as near, and more so the nearer it is.</param>
    public void Gather(Transform page, ButtonUI target, Transform space, float margin, float near)
    {
        m_Areas.Clear();
        var (clip, alpha) = Surroundings(page);
        Walk(page, target.Transform, clip, alpha);
        (clip, alpha) = Surroundings(target.Transform);
        for (var i = 0; i < target.Transform.ChildCount; i++)
            Walk(target.Transform.GetChild(i), target.Transform, clip, alpha);
        for (var drawn = page; drawn.Parent is { } parent && drawn.SceneObject.GetComponent<Canvas>() is null; drawn = parent)
        {
            (clip, alpha) = Surroundings(parent);
            for (var later = drawn.SiblingIndex + 1; later < parent.ChildCount; later++)
                Walk(parent.GetChild(later), target.Transform, clip, alpha);
        }

        // The areas were clipped on the screen: bring them into the asked space, and weigh them.
        var (taught, hole) = (target.UiTransform.RectIn(space), target.UiTransform.ScreenRect);
        m_Weighed.Clear();
        var signature = new HashCode();
        signature.Add(Coarse(taught));
        foreach (var (area, isButton) in m_Areas)
        {
            var inSpace = ScreenToSpace(area, space);
            var nearness = near > 0 ? Math.Max(0, 1 - Gap(inSpace, taught) / near) : 0;
            // What shows through the hole lies on the target, whose edge the fingertip touches: only the piece itself is kept clear.
            var undimmed = area.Overlaps(hole);
            var weight = undimmed ? UndimmedWeight : isButton ? ButtonWeight : 1 + NearWeight * nearness;
            m_Weighed.Add(new Piece(inSpace, undimmed ? inSpace : inSpace.Inflate(margin), weight, isButton, undimmed));
            signature.Add(Coarse(inSpace));
            signature.Add(undimmed);
        }

        Signature = signature.ToHashCode();
        Focus(null);
    }

    /// <summary>
    /// Until asked again, <see cref="Covered"/> looks only at the pieces that reach into a region, or at all of them without
    /// one: so that the many small areas of one outline are measured against its neighbours alone.
    /// </summary>
    public void Focus(Rect? region)
    {
        m_Focused.Clear();
        foreach (var piece in m_Weighed)
        {
            if (region is not { } within || piece.Kept.Overlaps(within))
                m_Focused.Add(piece);
        }
    }

    /// <summary>
    /// How an area covers the gathered texts and buttons: what shows undimmed, as drawn; the dimmed ones as drawn, the texts
    /// and the buttons each weighed as asked; and all of them with their margins, weighed by their kind and nearness.
    /// Overlaps count once for each.
    /// </summary>
    public TutorialCover Covered(Rect area, float textWeight, float buttonWeight)
    {
        var covered = new TutorialCover();
        foreach (var (drawn, kept, weight, isButton, undimmed) in m_Focused)
        {
            var met = Shared(drawn, area);
            covered += undimmed ? new TutorialCover(met, 0, 0) : new TutorialCover(0, met * (isButton ? buttonWeight : textWeight), 0);
            covered += new TutorialCover(0, 0, Shared(kept, area) * weight);
        }

        return covered;
    }

    /// <summary>A text or a button: as drawn, with the margin kept round it, and how much covering it counts.</summary>
    private readonly record struct Piece(Rect Drawn, Rect Kept, float Weight, bool IsButton, bool Undimmed);

    /// <summary>By its middle and size, which a piece that pulses round its middle keeps.</summary>
    private static (int, int, int, int) Coarse(Rect area) => (
        (int)MathF.Round(area.Center.X / Settled), (int)MathF.Round(area.Center.Y / Settled),
        (int)MathF.Round(area.Width / Settled), (int)MathF.Round(area.Height / Settled));

    /// <summary>The area that two rectangles share, in square units.</summary>
    internal static float Shared(Rect a, Rect b) =>
        a.Intersect(b) is { Width: > 0, Height: > 0 } shared ? shared.Width * shared.Height : 0;

    /// <summary>The shortest distance between two rectangles, nothing where they meet.</summary>
    internal static float Gap(Rect a, Rect b) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    private void Walk(Transform transform, Transform target, Rect? clip, float alpha)
    {
        if (transform == target || !transform.SceneObject.ActiveSelf || transform.SceneObject.GetComponent<Canvas>() is not null)
            return;

        alpha *= transform.SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < Unseen || transform is not UiTransform piece)
            return;

        var area = piece.ScreenRect;
        if (transform.SceneObject.GetComponent<ClipRect>() is { Enabled: true })
            clip = clip?.Intersect(area) ?? area;

        var isButton = transform.SceneObject.GetComponent<ButtonUI>() is not null;
        var shown = isButton || transform.SceneObject.GetComponent<Label>() is { Enabled: true, Text: not "" };
        if (shown && (clip?.Intersect(area) ?? area) is { Width: > 0, Height: > 0 } seen)
            m_Areas.Add((seen, isButton));

        for (var i = 0; i < transform.ChildCount; i++)
            Walk(transform.GetChild(i), target, clip, alpha);
    }

    /// <summary>The clip and opacity that a piece inherits from those above it.</summary>
    private static (Rect? Clip, float Alpha) Surroundings(Transform transform)
    {
        var (clip, alpha) = ((Rect?)null, 1f);
        for (var above = transform.Parent; above is not null; above = above.Parent)
        {
            alpha *= above.SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1;
            if (above is UiTransform piece && above.SceneObject.GetComponent<ClipRect>() is { Enabled: true })
                clip = clip?.Intersect(piece.ScreenRect) ?? piece.ScreenRect;
        }

        return (clip, alpha);
    }

    private static Rect ScreenToSpace(Rect area, Transform space)
    {
        if (space is not UiTransform piece || piece.Size.X <= 0 || piece.Size.Y <= 0)
            return area;

        var (screen, local) = (piece.ScreenRect, piece.Rect);
        var scale = local.Size / screen.Size;
        return new Rect(local.Position + (area.Position - screen.Position) * scale, area.Size * scale);
    }
}
