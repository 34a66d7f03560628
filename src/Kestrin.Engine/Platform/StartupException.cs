namespace Kestrin.Engine;

/// <summary>The game can't start. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
