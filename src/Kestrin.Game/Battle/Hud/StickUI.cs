namespace Kestrin.Battle;

/// <summary>The stick that appears wherever the pointer is pressed. It is read before the hero moves.</summary>
[UpdateOrder(-10)]
public sealed class StickUI : Component
{
    public required CanvasGroup m_CanvasGroup;

    /// <summary>The knob.</summary>
    public required UiTransform m_StickEnd;

    /// <summary>How far the knob can go, in canvas units.</summary>
    public float m_Radius = 30f;

    /// <summary>The stick's opacity while it is held.</summary>
    public float m_Alpha = 0.6f;

    private bool m_IsHeld;

    /// <summary>The deflection, of length 0 to 1.</summary>
    public Vector2 Current { get; private set; }

    private static Vector2 Pointer => Singleton.Coordinates.ScreenToCanvas(Input.PointerPosition.To2DVector3());

    protected override void OnUpdate()
    {
        var stick = this.UiRect();
        if (Input.PointerPressed)
            stick.AnchoredPosition = Pointer;

        m_IsHeld = Input.PointerPressed || (m_IsHeld && Input.PointerHeld);
        m_CanvasGroup.Alpha = m_IsHeld ? m_Alpha : 0f;
        m_StickEnd.AnchoredPosition = m_IsHeld ? (Pointer - stick.AnchoredPosition).ClampLength(m_Radius) : Vector2.Zero;
        Current = m_StickEnd.AnchoredPosition / m_Radius;
    }
}
