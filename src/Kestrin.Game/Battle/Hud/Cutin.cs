namespace Kestrin.Battle;

public enum CutinType
{
    /// <summary>A boss is coming.</summary>
    ボス接近中 = 0,

    /// <summary>A swarm is coming.</summary>
    群れ接近中 = 1,
}

/// <summary>Writes the warning on a cut-in banner in the player's language.</summary>
public sealed class Cutin : Component
{
    public required Label m_CutinText;

    /// <summary>What the banner warns of.</summary>
    public CutinType m_カットインタイプ;

    /// <summary>Sounds as the banner appears.</summary>
    public SoundProfile? m_Alarm;

    protected override void OnCreate() => m_Alarm?.Random().Play();

    protected override void OnStart() => m_CutinText.Text = m_カットインタイプ switch
    {
        CutinType.ボス接近中 => TextId.ボスが接近中.GetText(),
        CutinType.群れ接近中 => TextId.敵の群れが接近中.GetText(),
        _ => m_CutinText.Text,
    };
}
