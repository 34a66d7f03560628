/*
 * Carries a full set of reverb values and copies them onto a filter in one call, so nothing from
 * the filter's previous setting remains among the properties listed in Apply.
 */
namespace Kestrin.Shell;

/// <summary>A stored setting for a <see cref="ReverbFilter"/>, in its units. The defaults leave the sound dry.</summary>
public sealed class ReverbParams
{
    /// <summary>
    /// Shared and mutable: changing a field here changes the default for every user of it.
    /// </summary>
    public static readonly ReverbParams Default = new();

    public float m_Room = -10000;
    /// <summary>
    /// Fields without an initialiser start at 0.
    /// </summary>
    public float m_ReverbLevel;
    public float m_HFReference = 5000;
    public float m_Density = 100;
    public float m_Diffusion = 100;
    public float m_ReverbDelay = 0.04f;
    public float m_ReflectionsDelay;
    public float m_ReflectionsLevel = -10000;
    public float m_DecayHFRatio = 0.5f;
    public float m_DecayTime = 1;
    public float m_RoomHF;
    public float m_DryLevel;
    public float m_RoomLF;
    public float m_LFReference = 250;

    /// <summary>
    /// Copies each field of this class; a new field has no effect until it gets a line here. Later
    /// changes to the fields reach the filter only through another call.
    /// </summary>
    public void Apply(ReverbFilter filter)
    {
        filter.HFReference = m_HFReference;
        filter.Density = m_Density;
        filter.Diffusion = m_Diffusion;
        filter.ReverbDelay = m_ReverbDelay;
        filter.ReverbLevel = m_ReverbLevel;
        filter.ReflectionsDelay = m_ReflectionsDelay;
        filter.ReflectionsLevel = m_ReflectionsLevel;
        filter.DecayHFRatio = m_DecayHFRatio;
        filter.DecayTime = m_DecayTime;
        filter.RoomHF = m_RoomHF;
        filter.Room = m_Room;
        filter.DryLevel = m_DryLevel;
        filter.RoomLF = m_RoomLF;
        filter.LFReference = m_LFReference;
    }
}
