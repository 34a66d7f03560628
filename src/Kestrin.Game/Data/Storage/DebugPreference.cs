namespace Kestrin.Data;

/// <summary>The place for developers' switches; there are none at present.</summary>
public sealed class DebugPreference : StorageBase<DebugPreference>
{
    protected override IOResolver GetIOResolver() => new Preference("debug_preference");

    protected override SerializeResolver<DebugPreference> GetSerializeResolver() => new Json<DebugPreference>();
}
