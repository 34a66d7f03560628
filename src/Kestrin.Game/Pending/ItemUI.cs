namespace Kestrin.Shell;

public sealed class ItemUI : Component;
