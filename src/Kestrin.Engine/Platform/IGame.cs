namespace Kestrin.Engine;

/// <summary>What a host runs.</summary>
public interface IGame
{
    /// <summary>Makes the game's scenes and resources known, without running anything.</summary>
    void Register();

    /// <summary>The name of the scene that opens at launch.</summary>
    string FirstScene { get; }

    /// <summary>The colour that a window shows until the first scene's picture is ready: that scene's background.</summary>
    Color FirstBackground => Color.Black;
}
