/*
 * Stores the gauge's value exactly as assigned, without clamping it to a range.
 */
namespace Kestrin.Shell;

public class GaugeUI : Component
{
    public float Value { get; set; }
}
