namespace Kestrin.Engine;

/// <summary>Fades an object together with everything under it, and decides how they all meet the pointer.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, a press still stops here but nothing hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, a press goes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnable() => UiTransform.Group = this;

    protected override void OnDisable() => UiTransform.Group = null;
}
