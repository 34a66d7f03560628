namespace Kestrin.Shell;

/// <summary>Marks an object as meant for network play. The game is for one player, so it does nothing.</summary>
public sealed class NetworkStub : Component;
