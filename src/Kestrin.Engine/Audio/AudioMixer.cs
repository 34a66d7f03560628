namespace Kestrin.Engine;

/// <summary>A volume control that sources play through. Its level applies on top of its parent's.</summary>
public sealed class AudioMixerGroup : Asset
{
    /// <summary>This level and below is silence.</summary>
    public const float SilentDecibels = -80;

    private readonly PerRun<(float Decibels, float Gain)> m_Level = new(() => (0, 1));

    public AudioMixerGroup? Parent { get; init; }

    /// <summary>The name under which the mixer exposes this group's level.</summary>
    public required string VolumeParameter { get; init; }

    internal float Decibels
    {
        get => m_Level.Value.Decibels;
        set => m_Level.Value = (value, value > SilentDecibels ? MathF.Pow(10, value / 20) : 0);
    }

    internal float Gain => m_Level.Value.Gain * (Parent?.Gain ?? 1);
}

/// <summary>A set of groups whose levels are set by name, in decibels. Every run starts at 0 dB.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups) : Asset
{
    public float GetFloat(string parameter) => Find(parameter).Decibels;

    public void SetFloat(string parameter, float decibels) => Find(parameter).Decibels = decibels;

    private AudioMixerGroup Find(string parameter) =>
        Array.Find(groups, group => group.VolumeParameter == parameter)
        ?? throw new ArgumentException($"The mixer exposes no parameter \"{parameter}\".", nameof(parameter));
}
