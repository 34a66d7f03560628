namespace Kestrin.Shell;

/// <summary>A store that charges nothing. Its page and its reviews are whatever web pages the build settings name.</summary>
public sealed class DemoStore : IStoreService, IReviewService, ILinkService
{
    public bool IsReady => true;

    public async Task<bool> Purchase(string? productId) => !string.IsNullOrEmpty(productId) && await DemoStoreSheet.Show();

    public Task<ReviewFlow> RequestFlow() => Task.FromResult(new ReviewFlow(ReviewError.None));

    public Task<ReviewError> LaunchFlow(ReviewFlow flow)
    {
        Open(Defines.Url.StoreReview);
        return Task.FromResult(ReviewError.None);
    }

    public void Open(string address)
    {
        if (!SystemBrowser.TryOpen(address))
            NoStorePageNotice.Show().Forget();
    }
}
