namespace Kestrin.Engine;

/// <summary>Shows the player a web page, such as the game's store page.</summary>
public interface ILinkService
{
    /// <summary>Opens the address, or tells the player that there is none to open.</summary>
    void Open(string address);
}
