namespace Kestrin.Engine;

/// <summary>Keeps attribution events for a test to read.</summary>
public sealed class ScriptedAttribution : IAttributionService, IAttributionClient
{
    /// <summary>While set, no client can be had.</summary>
    public bool IsBroken { get; set; }

    public AppStoreType StoreType { get; set; }

    public string CustomerUserId { get; set; } = "";

    public int Connections { get; private set; }

    public List<(string Name, string Value)> Events { get; } = [];

    public IAttributionClient GetClient(string key) =>
        IsBroken ? throw new IOException("The attribution service is scripted to fail.") : this;

    public void Connect() => Connections++;

    public void SendEvent(string name, string value) => Events.Add((name, value));
}
