namespace Kestrin.Engine;

/// <summary>Data that belongs to no scene and is shared, never copied, by the objects that refer to it.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
