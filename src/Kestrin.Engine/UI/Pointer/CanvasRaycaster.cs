namespace Kestrin.Engine;

/// <summary>Asks what one canvas has under a screen point, whatever other canvases cover it. Pointer events don't need one.</summary>
public sealed class CanvasRaycaster : UiComponent
{
    /// <summary>Replaces the list's contents with the objects hit, front to back.</summary>
    public void Raycast(Vector2 screenPoint, List<SceneObject> results)
    {
        results.Clear();
        new HitTest(screenPoint, all: results).Search(Transform, UiContext.Around(Transform));
    }
}
