namespace Kestrin.Home;

/// <summary>Marks the play page's push button. It has no behaviour.</summary>
public sealed class GachaButtonUI : Component;
