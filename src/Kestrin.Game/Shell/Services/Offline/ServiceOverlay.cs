namespace Kestrin.Shell;

/// <summary>What a phone's system would draw over the game. It has its own canvas, above all, and ignores pauses.</summary>
public abstract class ServiceOverlay : Component
{
    private const int TopSortingOrder = short.MaxValue;

    /// <summary>Shows a copy of the template until it has its answer. A scene change cancels it.</summary>
    protected static async Task<bool> Show(string resourcePath)
    {
        var overlay = Resources.Load<ServiceOverlay>(resourcePath).Instantiate();
        try
        {
            overlay.SceneObject.Require<Canvas>().SortingOrder = TopSortingOrder;
            return await overlay.WaitForAnswer(overlay.DestroyToken);
        }
        finally
        {
            overlay.SceneObject.Destroy();
        }
    }

    protected abstract Task<bool> WaitForAnswer(CancellationToken token);
}
