namespace Kestrin.Battle;

/// <summary>Names the parts of a mini-map. It only describes a layout.</summary>
public sealed class MapUI : Component
{
    /// <summary>Canvas units for each unit of the battle plane.</summary>
    public float m_Scale = 5f;

    public required UiTransform m_Background;
    public required UiTransform m_MyPing;
    public required UiTransform m_PingContainer;
    public required UiTransform m_EnemyTemplate;
    public required UiTransform m_EnemyBossTemplate;
    public required UiTransform m_PlayerTemplate;
}
