/*
 * Set hides the stage's progress gauge and feeds this one from the boss's life events; OnUpdate
 * swaps them back once the boss is gone.
 */
namespace Kestrin.Battle;

/// <summary>Takes the place of the stage's progress for as long as a boss lives.</summary>
public sealed class BossGauge : Component
{
    public required LazyGaugeUI m_Gauge;
    public required Label m_BossNameLabel;

    private CharacterBehaviour? m_Target;

    public void Set(CharacterBehaviour target)
    {
        Singleton.HUD.m_StageProgressGauge.SceneObject.SetActive(false);
        m_Target = target;
        m_BossNameLabel.SetText(TextId.Boss);
        m_Gauge.JumpTo(1f);
        target.OnNormalizedLifeChanged.Subscribe(life => m_Gauge.Value = life).AddTo(SceneObject);
    }

    protected override void OnUpdate()
    {
        // A null target fails this too, so Set must run before the first update or the gauge
        // destroys itself.
        if (m_Target is { IsAlive: true, IsDead: false })
            return;

        SceneObject.Destroy();
        Singleton.HUD.m_StageProgressGauge.SceneObject.SetActive(true);
    }
}
