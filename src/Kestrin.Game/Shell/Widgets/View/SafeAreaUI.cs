namespace Kestrin.Shell;

/// <summary>Fits its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaUI : UiComponent
{
    /// <summary>The safe area as fractions of the screen.</summary>
    public static (Vector2 Min, Vector2 Max) GetAnchor() => (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);

    public void RefreshSafeArea() => (UiTransform.AnchorMin, UiTransform.AnchorMax) = GetAnchor();

    protected override void OnCreate() => RefreshSafeArea();
}
