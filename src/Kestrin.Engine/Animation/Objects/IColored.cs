namespace Kestrin.Engine;

/// <summary>A component whose colour a clip can change.</summary>
public interface IColored
{
    Color Color { get; set; }
}
