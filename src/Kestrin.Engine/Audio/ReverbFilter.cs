namespace Kestrin.Engine;

/// <summary>Puts the source on the same object in a room. Levels are in millibels (-10000 is off), times in seconds.</summary>
public sealed class ReverbFilter : Component
{
    public float DryLevel { get; set; }

    /// <summary>The level of all reflected sound.</summary>
    public float Room { get; set; } = -1000;

    /// <summary>The room's level above <see cref="HFReference"/>.</summary>
    public float RoomHF { get; set; }

    /// <summary>The room's level below <see cref="LFReference"/>.</summary>
    public float RoomLF { get; set; }

    /// <summary>In hertz.</summary>
    public float HFReference { get; set; } = 5000;

    /// <summary>In hertz.</summary>
    public float LFReference { get; set; } = 250;

    /// <summary>How long the tail takes to fall by 60 dB.</summary>
    public float DecayTime { get; set; } = 1;

    /// <summary>The decay time of high frequencies as a share of <see cref="DecayTime"/>.</summary>
    public float DecayHFRatio { get; set; } = 0.5f;

    public float ReflectionsLevel { get; set; } = -10000;

    public float ReflectionsDelay { get; set; }

    public float ReverbLevel { get; set; }

    /// <summary>From the first reflection to the tail.</summary>
    public float ReverbDelay { get; set; } = 0.04f;

    /// <summary>In percent: lower values leave single echoes audible.</summary>
    public float Diffusion { get; set; } = 100;

    /// <summary>In percent: lower values ring like a smaller room.</summary>
    public float Density { get; set; } = 100;

    internal Reverb? ActiveReverb { get; private set; }

    protected override void OnEnable()
    {
        ActiveReverb = new Reverb();
        Audio.Playback.Filters.Add(this);
    }

    protected override void OnDisable()
    {
        Audio.Playback.Filters.Remove(this);
        ActiveReverb = null;
    }
}
