namespace Kestrin.Data;

public enum FrameRate
{
    fps60 = 0,
    fps30 = 1,
}

/// <summary>The player's device settings, kept in the preference store apart from the save file.</summary>
public sealed class ConfigPreference : StorageBase<ConfigPreference>, IAudioVolumeSettings
{
    public FrameRate m_FrameRateSetting = FrameRate.fps60;
    public float m_VolumeMaster = 1;
    public float m_VolumeMusic = 1;
    public float m_VolumeSE = 1;
    public float m_VolumeSE_UI = 1;
    public float m_VolumeSE_World = 1;
    public bool m_MusicEnabled = true;
    public bool m_SEEnabled = true;
    public bool m_SE_UIEnabled = true;
    public bool m_SE_WorldEnabled = true;
    public bool m_ViberationEnabled = true;

    public int TargetFrameRate => m_FrameRateSetting == FrameRate.fps30 ? 30 : 60;

    public float VolumeMaster { get => m_VolumeMaster; set => m_VolumeMaster = value; }
    public float VolumeMusic { get => m_VolumeMusic; set => m_VolumeMusic = value; }
    public bool MusicEnabled { get => m_MusicEnabled; set => m_MusicEnabled = value; }
    public float VolumeSE { get => m_VolumeSE; set => m_VolumeSE = value; }
    public bool SEEnabled { get => m_SEEnabled; set => m_SEEnabled = value; }
    public float VolumeSE_UI { get => m_VolumeSE_UI; set => m_VolumeSE_UI = value; }
    public bool SE_UIEnabled { get => m_SE_UIEnabled; set => m_SE_UIEnabled = value; }
    public float VolumeSE_World { get => m_VolumeSE_World; set => m_VolumeSE_World = value; }
    public bool SE_WorldEnabled { get => m_SE_WorldEnabled; set => m_SE_WorldEnabled = value; }

    protected override IOResolver GetIOResolver() => new Preference("config_preference");

    protected override SerializeResolver<ConfigPreference> GetSerializeResolver() => new Json<ConfigPreference>();

    /// <summary>Settings that the screens can't make are brought back into their range rather than given up.</summary>
    protected override void Validate()
    {
        // Any rate but the lower one already runs at 60, so that is what such a setting becomes.
        if (m_FrameRateSetting != FrameRate.fps30)
        {
            m_FrameRateSetting = FrameRate.fps60;
        }

        var defaults = new ConfigPreference();
        m_VolumeMaster = InRange(m_VolumeMaster, defaults.m_VolumeMaster);
        m_VolumeMusic = InRange(m_VolumeMusic, defaults.m_VolumeMusic);
        m_VolumeSE = InRange(m_VolumeSE, defaults.m_VolumeSE);
        m_VolumeSE_UI = InRange(m_VolumeSE_UI, defaults.m_VolumeSE_UI);
        m_VolumeSE_World = InRange(m_VolumeSE_World, defaults.m_VolumeSE_World);
    }

    /// <summary>A volume from silent to full. Not a number lies nowhere between the two, so it gets the default.</summary>
    private static float InRange(float volume, float fallback) => float.IsNaN(volume) ? fallback : Math.Clamp(volume, 0, 1);
}
