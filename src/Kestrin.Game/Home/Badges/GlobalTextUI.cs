namespace Kestrin.Home;

/// <summary>Marks a text that belongs to no one page. It has no behaviour.</summary>
public sealed class GlobalTextUI : Component;
