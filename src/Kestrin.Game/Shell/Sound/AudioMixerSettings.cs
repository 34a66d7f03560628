namespace Kestrin.Shell;

/// <summary>The mixer and its group for each <see cref="AudioGroupType"/>.</summary>
public sealed class AudioMixerSettings
{
    public required AudioMixer m_Mixer;
    public required AudioMixerGroup m_AudioGroupMaster;
    public required AudioMixerGroup m_AudioGroupMusic;
    public required AudioMixerGroup m_AudioGroupSE_UI;
    public required AudioMixerGroup m_AudioGroupSE_World;

    /// <summary>Music and both kinds of effects under the master group, named as the sound system expects.</summary>
    public static AudioMixerSettings CreateStandard()
    {
        var master = Group(AudioGroupType.Master, null);
        var music = Group(AudioGroupType.Music, master);
        var ui = Group(AudioGroupType.SE_UI, master);
        var world = Group(AudioGroupType.SE_World, master);
        return new AudioMixerSettings
        {
            m_Mixer = new AudioMixer(master, music, ui, world),
            m_AudioGroupMaster = master,
            m_AudioGroupMusic = music,
            m_AudioGroupSE_UI = ui,
            m_AudioGroupSE_World = world,
        };
    }

    private static AudioMixerGroup Group(AudioGroupType type, AudioMixerGroup? parent) =>
        new() { Name = type.ToString(), Parent = parent, VolumeParameter = type.GetVolumeParameterName() };
}
