namespace Kestrin.Battle;

/// <summary>Loops an image through some sprites, standing still in a pause.</summary>
public sealed class TextureSheetAnimationUI : Component
{
    public required Sprite[] m_Sprites;
    public required Image m_Image;

    /// <summary>Sprites per second.</summary>
    public float m_Speed = 10f;

    protected override void OnUpdate() => m_Image.Sprite = m_Sprites[(Time.Elapsed * m_Speed).RoundToInt() % m_Sprites.Length];
}
