namespace Kestrin.Engine;

/// <summary>Something drawn in an object's rectangle. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>An effect to draw through, such as a cut-out or a sheen.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at this rectangle, however transparent its picture.</summary>
    public bool RaycastTarget { get; set; } = true;

    protected internal abstract void Draw(UiPainter painter);

    protected override void OnEnable() => UiTransform.Graphic = this;

    protected override void OnDisable() => UiTransform.Graphic = null;
}
