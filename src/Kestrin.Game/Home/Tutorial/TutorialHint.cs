namespace Kestrin.Home;

/// <summary>On the tutorial's cursor: keeps the hand and the explanation in view, on the target's roomier side.</summary>
public sealed class TutorialHint : UiComponent
{
    /// <summary>Points up at its own origin.</summary>
    public required UiTransform m_Hand;

    public required UiTransform m_Bubble;

    /// <summary>From the target's edge to the bubble's, in canvas units.</summary>
    public float m_BubbleDistance;

    /// <summary>How far the fingertip reaches over the target's edge, in canvas units.</summary>
    public float m_HandOverlap;

    protected override void OnLateUpdate()
    {
        var target = UiTransform.RectIn(Transform.Parent!);
        var side = target.Center.Y < 0 ? 1 : -1;
        var edge = target.Height / 2;
        m_Hand.AnchoredPosition = new Vector2(0, side * (edge - m_HandOverlap));
        m_Hand.LocalEulerAngles = new Vector3(0, 0, side > 0 ? 180 : 0);
        m_Bubble.AnchoredPosition = new Vector2(-target.Center.X, side * (edge + m_BubbleDistance + m_Bubble.Size.Y / 2));
    }
}
