namespace Kestrin.Shell;

/// <summary>One playable sound, usually drawn from a <see cref="SoundProfile"/>.</summary>
public struct SoundOption
{
    public AudioClip? m_Clip;
    public float m_MaxVolume;
    public LoopOption? m_Loop;
    public AudioGroupType m_AudioGroupType;

    /// <summary>Beyond this distance on the battle plane a positioned sound is silent.</summary>
    public float m_MaxDistance;

    /// <summary>A play is refused while this many copies of the clip are sounding.</summary>
    public int m_ConcurrentPlaybackLimit;

    /// <summary>Does nothing: the pooled instance sets up its own source.</summary>
    public readonly void ApplyToAudioSource(AudioSource source, AudioMixerSettings mixerSettings) { }
}

/// <summary>Loop points, for music with an introduction that plays only once.</summary>
public sealed class LoopOption
{
    public bool m_UseLoopInOut;

    /// <summary>On reaching the end, playback jumps back to the start.</summary>
    public Range m_LoopRangeInSec = new();
}
