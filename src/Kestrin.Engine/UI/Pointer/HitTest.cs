namespace Kestrin.Engine;

/// <summary>Finds the graphics under a screen point.</summary>
public readonly struct HitTest
{
    /// <summary>How much larger a pressed object counts, so that squashing under the pointer doesn't make it slip away.</summary>
    private const float HeldMargin = 24;

    private readonly Vector2 m_Point;
    private readonly Graphic? m_Held;
    private readonly List<SceneObject>? m_All;

    internal HitTest(Vector2 point, Graphic? held = null, List<SceneObject>? all = null) =>
        (m_Point, m_Held, m_All) = (point, held, all);

    /// <summary>The graphic that a press at a screen point would land on.</summary>
    public static Graphic? At(Vector2 screenPoint) => new HitTest(screenPoint).Frontmost();

    /// <summary>
    /// The graphic that a press at a screen point would land on, if anything there hears presses just now; null when the
    /// press would stop at a graphic that is deaf to it, as a dialog is for a moment after it opens.
    /// </summary>
    public static Graphic? HeardAt(Vector2 screenPoint) =>
        At(screenPoint) is { } hit && UiContext.Of(hit.Transform).Interactable ? hit : null;

    internal Graphic? Frontmost()
    {
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            if (!canvases[i].InWorld && Search(root, UiContext.Around(root)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Returns the first hit, or goes through them all when there is a list to collect them in.</summary>
    internal Graphic? Search(Transform transform, in UiContext outer)
    {
        var context = outer.Enter(transform);
        if (!context.BlocksRaycasts || context.Clip?.Contains(m_Point) == false)
            return null;

        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (transform.GetChild(i) is var child && Canvas.Continues(child) && Search(child, context) is { } hit)
                return hit;
        }

        if (transform is not UiTransform { Graphic: { RaycastTarget: true } graphic } target
            || !context.TryToLocal(m_Point, out var local)
            || !target.Rect.Inflate(graphic == m_Held ? HeldMargin : 0).Contains(local))
            return null;

        m_All?.Add(transform.SceneObject);
        return m_All is null ? graphic : null;
    }
}
