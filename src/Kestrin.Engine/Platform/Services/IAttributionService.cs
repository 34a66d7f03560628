namespace Kestrin.Engine;

/// <summary>Collects events with a single value each, under the player's account id.</summary>
public interface IAttributionService
{
    IAttributionClient GetClient(string key);
}

public interface IAttributionClient
{
    AppStoreType StoreType { get; set; }

    string CustomerUserId { get; set; }

    void Connect();

    void SendEvent(string name, string value);
}

/// <summary>Where this copy of the game came from.</summary>
public enum AppStoreType
{
    Unspecified,

    /// <summary>Downloaded or built, with no store in between.</summary>
    Direct,
}
