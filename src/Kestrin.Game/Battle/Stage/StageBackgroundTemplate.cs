namespace Kestrin.Battle;

/// <summary>The root of a floor tile, with what else sets the mood of the stages that use it.</summary>
public sealed class StageBackgroundTemplate : Component
{
    public required SoundProfile m_BGM;

    /// <summary>The floor of the home screen while such a stage is selected.</summary>
    public required Material m_ホーム画面マテリアル;

    /// <summary>The light of the home screen while such a stage is selected.</summary>
    public Color m_ホーム画面ライト色 = Color.White;
}
