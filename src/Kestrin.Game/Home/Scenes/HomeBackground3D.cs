namespace Kestrin.Home;

/// <summary>The little scene behind the quest page, which takes on the look of the selected stage.</summary>
public sealed class HomeBackground3D : Component
{
    public required Renderer m_Plane;
    public required Light m_Light;
    public required Camera m_Camera;

    /// <summary>Scenery that stands only on one kind of ground.</summary>
    public Scenery[] m_Sceneries = [];

    public void Set(StageBackgroundTemplate stage)
    {
        m_Plane.SharedMaterial = stage.m_ホーム画面マテリアル;
        m_Light.Color = stage.m_ホーム画面ライト色;
        foreach (var scenery in m_Sceneries) scenery.m_Root.SetActive(scenery.m_Ground == stage.m_ホーム画面マテリアル);
    }

    public sealed class Scenery
    {
        public required Material m_Ground;
        public required SceneObject m_Root;
    }
}
