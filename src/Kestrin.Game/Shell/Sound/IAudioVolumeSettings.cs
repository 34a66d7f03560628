namespace Kestrin.Shell;

/// <summary>The player's volumes, as linear factors from 0 to 1, and sound switches.</summary>
public interface IAudioVolumeSettings
{
    float VolumeMaster { get; set; }

    float VolumeMusic { get; set; }

    bool MusicEnabled { get; set; }

    float VolumeSE { get; set; }

    bool SEEnabled { get; set; }

    float VolumeSE_UI { get; set; }

    bool SE_UIEnabled { get; set; }

    float VolumeSE_World { get; set; }

    bool SE_WorldEnabled { get; set; }
}
