namespace Kestrin;

/// <summary>Lists assets that must ship with the game although nothing else refers to them.</summary>
public sealed class DependencyAssets : Asset
{
    public Asset[] m_Depenedencies = [];
}
