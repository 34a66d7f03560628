namespace Kestrin.Battle;

/// <summary>The life gauge that floats over a character, with the time left on a ride beneath it.</summary>
public sealed class CharaGaugeUI : Component
{
    public Label? m_PlayerName;
    public required LazyGaugeUI m_LifeGauge;

    /// <summary>The ride's gauge; only those who can ride need one.</summary>
    public LazyGaugeUI? m_SpeedGauge;

    /// <summary>Canvas units above the target's neck.</summary>
    public float m_Offset2dY = 30f;

    /// <summary>Whether the gauge slides down to stay clear of the HUD's top band, as a boss's or a champion's does.</summary>
    public bool m_StaysBelowHud;

    private RoutineHandler? m_SpeedGaugeObserver;

    /// <summary>Raised when the gauge has let go of its target and switched itself off.</summary>
    public event Action<CharaGaugeUI>? Released;

    public DamageReceivableBehaviour? m_Target { get; private set; }

    public void Set(DamageReceivableBehaviour target)
    {
        m_Target = target;
        SceneObject.SetActive(true);
        m_LifeGauge.JumpTo(1f);
        m_PlayerName?.SceneObject.SetActive(false);
        m_SpeedGauge?.SceneObject.SetActive(false);
        Place(target);
    }

    public void SetLifeTimeGaugeActive(bool active, PlayerBehaviour player, VehicleBehaviour? vehicle)
    {
        m_SpeedGauge?.SceneObject.SetActive(active);
        m_SpeedGaugeObserver?.Stop();
        if (active && vehicle is not null && m_SpeedGauge is { } gauge)
        {
            m_SpeedGaugeObserver = ActionFactory.Infinite(() => gauge.Value = vehicle.TimeLeft / vehicle.m_持続時間)
                .StartRoutineWithHandle(this);
        }
    }

    // The gauge looks at its target every frame anyway, which is cheaper than a subscription for each of a crowd.
    protected override void OnLateUpdate()
    {
        if (m_Target is { IsAlive: true, IsDead: false } target)
        {
            m_LifeGauge.Value = target.NormalizedLife;
            Place(target);
            return;
        }

        m_Target = null;
        SceneObject.SetActive(false);
        Released?.Invoke(this);
    }

    private void Place(DamageReceivableBehaviour target)
    {
        var gauge = this.UiRect();
        gauge.AnchoredPosition = Singleton.Coordinates.WorldToCanvas(target.HudDisplayPosition) + new Vector2(0f, m_Offset2dY);
        if (!m_StaysBelowHud)
            return;

        // Over the progress or the boss's life, the two bars would read as one.
        var above = gauge.ScreenRect.YMax - (Screen.Height - Singleton.HUD.m_TopBand);
        if (above > 0)
            gauge.AnchoredPosition -= new Vector2(0, above);
    }
}
