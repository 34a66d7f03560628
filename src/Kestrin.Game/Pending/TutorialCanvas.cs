/*
 * Takes a stream of page changes, in which the page may be null, without subscribing to it.
 */
namespace Kestrin.Home;

public sealed class TutorialCanvas : Component
{
    public void Set(IObservable<(PageCanvasUI Canvas, PageUI? Page)> onPageChanged) { }
}
