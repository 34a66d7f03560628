namespace Kestrin;

/// <summary>Measures canvases.</summary>
public static class CanvasExtensions
{
    /// <summary>The canvas units that the screen spans, taking the scaler to match the width or the height alone.</summary>
    public static Vector2 ActualResolution(this CanvasScaler scaler)
    {
        var reference = scaler.ReferenceResolution;
        return scaler.MatchWidthOrHeight < 0.5f
            ? reference.Y(reference.X / Screen.Aspect)
            : reference.X(reference.Y * Screen.Aspect);
    }
}
