namespace Kestrin.Engine;

/// <summary>Keeps vibrations for a test to read.</summary>
public sealed class ScriptedVibrator : IVibrator
{
    public bool IsSupported { get; set; } = true;

    /// <summary>Their lengths in milliseconds.</summary>
    public List<long> Vibrations { get; } = [];

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
}
