namespace Kestrin.Shell;

/// <summary>Plays every sound through a pool of sources that belongs to the current scene, and sets the mixer's levels.</summary>
public sealed partial class SoundSystem : Component
{
    /// <summary>Headroom: every group's volume is scaled by this.</summary>
    public const float MaxVolumeRatio = 0.6f;

    /// <summary>How many sources the pool grows by.</summary>
    public const int AddInstanceCount = 10;

    private static readonly PerRun<AudioMixerSettings?> s_MixerSettings = new();
    private static readonly PerRun<SoundSystem?> s_Instance = new();
    private static readonly PerRun<bool> s_DeviceInitialized = new();
    private static readonly PerRun<Transform?> s_Listener = new();

    private readonly List<PooledSoundInstance> m_PooledInstances = [];
    private int m_CurrentInstanceCursor;

    public static SoundSystem Instance =>
        s_Instance.Value = s_Instance.Value.IfAlive() ?? new SceneObject("SoundSystem").AddComponent<SoundSystem>();

    public static bool IsInitialized => s_MixerSettings.Value is not null;

    /// <summary>Where positioned sounds are heard from.</summary>
    public static Transform? Listener
    {
        get => s_Listener.Value;
        set => s_Listener.Value = value;
    }

    public static void Initialize(AudioMixerSettings settings, IAudioVolumeSettings volume)
    {
        s_MixerSettings.Value = settings;
        ApplyVolume(volume);
        if (s_DeviceInitialized.Value)
            return;

        InitializeDevice();
        s_DeviceInitialized.Value = true;
    }

    public static void InitializeDevice() => Audio.Reset(realVoices: 128, virtualVoices: 512);

    public static void ApplyVolume(IAudioVolumeSettings volume)
    {
        var settings = s_MixerSettings.Value ?? throw new InvalidOperationException("SoundSystem.Initialize hasn't run.");
        foreach (var group in Enum.GetValues<AudioGroupType>())
            settings.m_Mixer.SetFloat(group.GetVolumeParameterName(), ConvertVolume2dB(group.GetVolume(volume) * MaxVolumeRatio));
    }

    public static float ConvertVolume2dB(float volume) =>
        Math.Clamp(20 * MathF.Log10(Scalar.Clamp01(volume)), AudioMixerGroup.SilentDecibels, 0);

    /// <summary>Plays at a point of the world, or everywhere without one. Null when the play is refused.</summary>
    public SoundInstance? Play(SoundOption option, Vector3? position = null) => Play(option, position, null);

    /// <summary>Plays following a transform, or everywhere without one. Null when the play is refused.</summary>
    public SoundInstance? Play(SoundOption option, Transform? sourceTransform) =>
        Play(option, null, sourceTransform is { IsAlive: true } ? sourceTransform : null);

    /// <summary>Whether one more copy of the clip may start.</summary>
    public bool CheckConcurrentLimit(AudioClip? clip, int limit)
    {
        if (clip is null)
            return false;

        var playing = 0;
        foreach (var pooled in m_PooledInstances)
        {
            if (pooled.IsPlaying(clip))
                playing++;
        }

        return playing < limit;
    }

    /// <summary>The next idle source, searching on from the last one handed out.</summary>
    public PooledSoundInstance GetPooledSoundInstance()
    {
        var index = FindIdle();
        if (index is { } found && !m_PooledInstances[found].IsAlive)
        {
            var removed = m_PooledInstances.RemoveAll(static pooled => !pooled.IsAlive);
            Log.Info($"[SoundSystem] null参照が見つかったためサウンドを整理: {removed} destroyed");
            index = FindIdle();
        }

        index ??= Grow();
        m_CurrentInstanceCursor = index.Value + 1;
        return m_PooledInstances[index.Value];
    }

    private SoundInstance? Play(SoundOption option, Vector3? position, Transform? sourceTransform)
    {
        if (!CheckConcurrentLimit(option.m_Clip, option.m_ConcurrentPlaybackLimit))
            return null;

        var pooled = GetPooledSoundInstance();
        pooled.Play(option, position, sourceTransform);
        return new SoundInstance(pooled);
    }

    private int? FindIdle() => m_PooledInstances.FindIndexOffset(m_CurrentInstanceCursor, static pooled => !pooled.Source.IsPlaying);

    /// <summary>Returns the index of the first new source.</summary>
    private int Grow()
    {
        for (var i = 0; i < AddInstanceCount; i++)
        {
            var pooled = new SceneObject("PooledSoundInstance").AddComponent<PooledSoundInstance>();
            pooled.Transform.SetParent(Transform);
            m_PooledInstances.Add(pooled);
        }

        return m_PooledInstances.Count - AddInstanceCount;
    }
}
