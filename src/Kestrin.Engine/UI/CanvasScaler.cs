namespace Kestrin.Engine;

/// <summary>Scales its canvas so that a layout made for one resolution fills the screen.</summary>
public sealed class CanvasScaler : UiComponent
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>Which side keeps its reference length when the screen has another shape: 0 the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen units per canvas unit.</summary>
    public float ScaleFactor =>
        MathF.Pow(Screen.Width / ReferenceResolution.X, 1 - MatchWidthOrHeight)
        * MathF.Pow(Screen.Height / ReferenceResolution.Y, MatchWidthOrHeight);

    protected override void OnEnable() => this.GetComponent<Canvas>()?.FitToScreen();
}
