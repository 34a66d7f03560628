namespace Kestrin.DebugMenu;

/// <summary>The pieces of a developer's menu. A release build has nothing that drives them.</summary>
public sealed class DebugMenuCanvas : Component
{
    public ButtonUI? OpenButtonUI;
    public ButtonUI? CloseButtonUI;
    public DebugMenuUI? DebugMenuUI;
    public Label? LogText;
    public CanvasGroup? OpenButtonGroup;
}

/// <summary>The list of the menu's rows.</summary>
public sealed class DebugMenuUI : Component
{
    public UiTransform? container;
}
