/*
 * Accepts a page canvas in Set and keeps no reference to it.
 */
namespace Kestrin.Home;

public sealed class BadgeSystemBehaviour : Component
{
    public void Set(PageCanvasUI canvas) { }
}
