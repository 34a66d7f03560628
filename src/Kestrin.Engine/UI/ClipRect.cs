namespace Kestrin.Engine;

/// <summary>Hides whatever its children have outside its rectangle, from the eye and from the pointer. The clip stays upright.</summary>
public sealed class ClipRect : UiComponent
{
    protected override void OnEnable() => UiTransform.ClipsChildren = true;

    protected override void OnDisable() => UiTransform.ClipsChildren = false;
}
