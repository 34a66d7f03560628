namespace Kestrin.Battle;

/// <summary>Fades a floating mark as it nears the hero, so that a crowd's numbers and gauges never bury her.</summary>
[UpdateOrder(1)]
public sealed class FadeOverHero : Component
{
    /// <summary>Canvas units from her neck within which the mark is at its faintest.</summary>
    private const float Near = 110;

    /// <summary>Canvas units from her neck beyond which the mark is solid.</summary>
    private const float Far = 180;

    private const float Faintest = 0.1f;

    public required CanvasGroup m_Group;

    /// <summary>The part that is seen, which may drift away from the mark's anchor.</summary>
    public UiTransform? m_Drifting;

    protected override void OnLateUpdate()
    {
        if (Singleton.Me is not { IsAlive: true } hero)
            return;

        var mark = this.UiRect().AnchoredPosition + (m_Drifting?.LocalPosition.XY ?? Vector2.Zero);
        var distance = Vector2.Distance(mark, Singleton.Coordinates.WorldToCanvas(hero.HudDisplayPosition));
        m_Group.Alpha = Scalar.Lerp(Faintest, 1, Scalar.InverseLerp(Near, Far, distance));
    }
}
