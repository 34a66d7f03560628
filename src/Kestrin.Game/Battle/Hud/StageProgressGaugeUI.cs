namespace Kestrin.Battle;

/// <summary>How much of the stage is behind the player, with an icon wherever a boss waits.</summary>
public sealed class StageProgressGaugeUI : GaugeUI
{
    public required Image m_MidBossIconTemplate;

    /// <summary>For the stage's last boss.</summary>
    public required Image m_BossIconTemplate;

    /// <summary>Spans the gauge, with its pivot on the left edge.</summary>
    public required UiTransform m_EventIconContainer;

    public void SetStageEvents(StageSharedConfig stageSharedConfig)
    {
        var times = stageSharedConfig.m_イベント
            .Where(stageEvent => stageEvent.m_イベントタイプ == StageEvent.EventType.ボス発生)
            .Select(stageEvent => stageEvent.m_発生時刻)
            .Order()
            .ToArray();
        foreach (var (index, time) in times.Index())
        {
            var icon = (index < times.Length - 1 ? m_MidBossIconTemplate : m_BossIconTemplate).Instantiate(m_EventIconContainer);
            var x = time / stageSharedConfig.m_クリア時間 * m_EventIconContainer.Rect.Width;
            icon.Transform.LocalPosition = icon.Transform.LocalPosition.WithX(x);
            icon.SceneObject.SetActive(true);
        }
    }
}
