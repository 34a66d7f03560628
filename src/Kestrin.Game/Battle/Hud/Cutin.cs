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

    /// <summary>Sounds as the banner appears, and again when it is shown again after a pause.</summary>
    public SoundProfile? m_Alarm;

    private SoundOption? m_AlarmClip;

    /// <summary>
    /// Chooses the alarm's clip as the banner is raised, though a pause may hold its showing back: chance is then drawn at
    /// the same moments, paused or not, so seeded runs keep their course, and a banner shown again sounds as it did.
    /// </summary>
    public void ChooseAlarm() => m_AlarmClip ??= m_Alarm?.Random();

    protected override void OnCreate() => ChooseAlarm();

    protected override void OnEnable() => m_AlarmClip?.Play();

    protected override void OnStart() => m_CutinText.Text = m_カットインタイプ switch
    {
        CutinType.ボス接近中 => TextId.ボスが接近中.GetText(),
        CutinType.群れ接近中 => TextId.敵の群れが接近中.GetText(),
        _ => m_CutinText.Text,
    };
}
