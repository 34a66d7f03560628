namespace Kestrin.Home;

/// <summary>For a development scene: starts a play page on the first machine without the rest of the home screen.</summary>
public sealed class GachaTest : Component
{
    public required GachaPlayPageUI m_GachaPlayPage;
    public required PageCanvasUI m_Canvas;

    protected override void OnStart()
    {
        SoundSystem.Initialize(GeneralSettings.Shared.m_AudioMixer, ConfigPreference.Instance);
        m_GachaPlayPage.Set(m_Canvas, GachaMasterId.InitialGacha.GetRuntime());
    }
}
