namespace Kestrin.Engine;

/// <summary>Hides what its children have outside the upright box around its rectangle, from eye and pointer alike.</summary>
public sealed class ClipRect : UiComponent
{
    protected override void OnEnable() => UiTransform.ClipsChildren = true;

    protected override void OnDisable() => UiTransform.ClipsChildren = false;
}
