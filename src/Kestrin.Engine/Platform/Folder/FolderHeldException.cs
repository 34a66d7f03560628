namespace Kestrin.Engine;

/// <summary>Another copy of the game holds the player's folder.</summary>
/// <param name="user">The copy's user, where the system names it: the words that refuse the launch name another user.</param>
public sealed class FolderHeldException(string path, uint? user = null) : IOException($"{path} is held by another process.")
{
    internal uint? User => user;
}
