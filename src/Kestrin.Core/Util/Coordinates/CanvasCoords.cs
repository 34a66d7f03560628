namespace Kestrin;

/// <summary>A canvas, from its centre. The sizes are those at the time it is made.</summary>
public sealed class CanvasCoords(CanvasScaler canvasScaler, ScreenCoords screen) : Base
{
    public Vector2 ScreenSize { get; } = Screen.Size;

    public Vector2 CanvasSize { get; } = canvasScaler.UiRect().Rect.Size;

    public override Vector3 ToWorld(Vector3 position) => screen.ToWorld(ToScreen(position.XY));

    public override Vector3 FromWorld(Vector3 position) => FromScreen(screen.FromWorld(position)).To2DVector3();

    internal Vector3 ToScreen(Vector2 canvasPoint) => ((canvasPoint / CanvasSize + new Vector2(0.5f)) * ScreenSize).To2DVector3();

    internal Vector2 FromScreen(Vector3 screenPoint) => (screenPoint.XY / ScreenSize - new Vector2(0.5f)) * CanvasSize;
}
