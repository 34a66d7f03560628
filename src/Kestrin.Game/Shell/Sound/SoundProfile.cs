namespace Kestrin.Shell;

/// <summary>A sound as designers describe it: interchangeable clips that share their settings.</summary>
public sealed class SoundProfile : Asset
{
    public AudioClip[] m_Clips = [];
    public float m_MaxVolume = 1;
    public LoopOption m_Loop = new();
    public AudioGroupType m_AudioGroupType = AudioGroupType.SE_World;
    public float m_MaxDistance = 10;
    public int m_ConcurrentPlaybackLimit = 20;

    public int ClipCount => m_Clips.Length;

    public LoopOption Loop => m_Loop;

    public SoundOption Random() => At(Rng.Range(0, ClipCount));

    /// <summary>The index wraps, so a counter steps through the clips in turn.</summary>
    public SoundOption At(int index)
    {
        if (ClipCount == 0)
            throw new IndexOutOfRangeException("SoundProfileにm_Clipsが設定されていません");

        return new SoundOption
        {
            m_Clip = m_Clips[index % ClipCount],
            m_MaxVolume = m_MaxVolume,
            m_Loop = m_Loop,
            m_AudioGroupType = m_AudioGroupType,
            m_MaxDistance = m_MaxDistance,
            m_ConcurrentPlaybackLimit = m_ConcurrentPlaybackLimit,
        };
    }
}
