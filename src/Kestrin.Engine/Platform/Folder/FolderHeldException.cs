namespace Kestrin.Engine;

/// <summary>Another copy of the game holds the player's folder.</summary>
public sealed class FolderHeldException(string path) : IOException($"{path} is held by another process.");
