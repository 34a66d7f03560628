namespace Kestrin.Engine;

/// <summary>Asks what one canvas has under a screen point, even where others cover it. Pointer events need none.</summary>
public sealed class CanvasRaycaster : UiComponent
{
    /// <summary>Replaces the list's contents with the objects hit, front to back.</summary>
    public void Raycast(Vector2 screenPoint, List<SceneObject> results)
    {
        results.Clear();
        new HitTest(screenPoint, all: results).Search(Transform, UiContext.Around(Transform));
    }
}
