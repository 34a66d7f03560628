namespace Kestrin.Home;

/// <summary>A mark on a button behind which there is something to do.</summary>
public sealed class BadgeUI : UiComponent
{
    /// <summary>From the button's top right corner.</summary>
    public Vector2 m_Offset = new(-30, -30);
}
