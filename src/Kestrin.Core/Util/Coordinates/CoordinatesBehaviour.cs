namespace Kestrin;

/// <summary>Converts between a scene's world, screen and canvas, once it has started.</summary>
public sealed class CoordinatesBehaviour : Component
{
    public required CanvasScaler m_CanvasScaler;
    public required Camera m_WorldCamera;

    public WorldCoords worldCoords { get; private set; } = null!;
    public ScreenCoords screenCoords { get; private set; } = null!;
    public CanvasCoords canvasCoords { get; private set; } = null!;

    public Vector2 ScreenSize => canvasCoords.ScreenSize;
    public Vector2 CanvasSize => canvasCoords.CanvasSize;

    public Vector3 Convert(Vector3 position, Base from, Base to) => from.ConvertTo(position, to);

    public Vector3 WorldToScreen(Vector3 worldPoint) => screenCoords.FromWorld(worldPoint);

    public Vector3 ScreenToWorld(Vector3 screenPoint) => screenCoords.ToWorld(screenPoint);

    public Vector2 WorldToCanvas(Vector3 worldPoint) => canvasCoords.FromWorld(worldPoint).XY;

    public Vector3 CanvasToWorld(Vector2 canvasPoint) => canvasCoords.ToWorld(canvasPoint.To2DVector3());

    public Vector2 ScreenToCanvas(Vector3 screenPoint) => canvasCoords.FromScreen(screenPoint);

    public Vector3 CanvasToScreen(Vector2 canvasPoint) => canvasCoords.ToScreen(canvasPoint);

    protected override void OnStart()
    {
        worldCoords = new WorldCoords();
        screenCoords = new ScreenCoords(m_WorldCamera);
        canvasCoords = new CanvasCoords(m_CanvasScaler, screenCoords);
    }
}
