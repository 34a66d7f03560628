/*
 * Maps each mixer group to its mixer parameter, its group object and the player's volume setting.
 * The switches list the members by hand, so a new member needs an arm in each or it throws at run
 * time.
 */
namespace Kestrin.Shell;

/// <summary>The mixer group that a sound plays through.</summary>
public enum AudioGroupType
{
    /// <summary>
    /// Member names become part of the mixer's parameter names, so renaming one changes the
    /// parameter too.
    /// </summary>
    Master = 0,
    Music = 1,
    SE_UI = 2,
    SE_World = 3,
}

public static class AudioGroupTypeExtensions
{
    /// <summary>
    /// SE_UI gives "VolumeSE_UI".
    /// </summary>
    public static string GetVolumeParameterName(this AudioGroupType type) => $"Volume{type}";

    public static AudioMixerGroup GetAudioGroup(this AudioGroupType type, AudioMixerSettings settings) => type switch
    {
        AudioGroupType.Master => settings.m_AudioGroupMaster,
        AudioGroupType.Music => settings.m_AudioGroupMusic,
        AudioGroupType.SE_UI => settings.m_AudioGroupSE_UI,
        AudioGroupType.SE_World => settings.m_AudioGroupSE_World,
        _ => throw Unknown(type),
    };

    /// <summary>The player's volume for the group, or 0 while it is switched off.</summary>
    public static float GetVolume(this AudioGroupType type, IAudioVolumeSettings volume) => type switch
    {
        AudioGroupType.Master => volume.VolumeMaster,
        AudioGroupType.Music => volume.MusicEnabled ? volume.VolumeMusic : 0,
        AudioGroupType.SE_UI => volume.SE_UIEnabled ? volume.VolumeSE_UI : 0,
        AudioGroupType.SE_World => volume.SE_WorldEnabled ? volume.VolumeSE_World : 0,
        _ => throw Unknown(type),
    };

    /// <summary>
    /// The discard lets a switch expression stand as a statement. The value is stored unclamped and
    /// the on/off switches stay as they are, so a group that is off still reads 0 from GetVolume.
    /// </summary>
    public static void SetVolume(this AudioGroupType type, IAudioVolumeSettings volume, float value) => _ = type switch
    {
        AudioGroupType.Master => volume.VolumeMaster = value,
        AudioGroupType.Music => volume.VolumeMusic = value,
        AudioGroupType.SE_UI => volume.VolumeSE_UI = value,
        AudioGroupType.SE_World => volume.VolumeSE_World = value,
        _ => throw Unknown(type),
    };

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it serve as a switch arm.
    /// </summary>
    private static ArgumentException Unknown(AudioGroupType type) => new($"unknown : {type}");
}
