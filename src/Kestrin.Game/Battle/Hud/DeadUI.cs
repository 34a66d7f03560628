namespace Kestrin.Battle;

/// <summary>Names the parts of a defeat panel. It only describes a layout.</summary>
public sealed class DeadUI : Component
{
    public required UiTransform m_AllDead;
    public required UiTransform m_SingleDead;
    public required ButtonUI m_RestoreButton;
}
