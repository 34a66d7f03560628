namespace Kestrin.Spin;

/// <summary>A button for trying out a prize wheel.</summary>
public sealed class DialogSpinTest : Component
{
    public required DialogSpinManager m_SpinManager;
    public required SpinItem[] spinItems;
    public required ButtonUI m_StartButton;

    protected override void OnStart() =>
        m_StartButton.SetTapListener(_ => m_SpinManager.GetRoutine(spinItems, DestroyToken).Forget());
}
