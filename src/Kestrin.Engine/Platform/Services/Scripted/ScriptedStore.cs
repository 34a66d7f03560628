namespace Kestrin.Engine;

/// <summary>A store, its page and its reviews, answering at once as a test says. By default everything succeeds.</summary>
public sealed class ScriptedStore : IStoreService, IReviewService, ILinkService
{
    public bool IsReady { get; set; } = true;

    public bool ConfirmsPurchases { get; set; } = true;

    public ReviewError ReviewRequestError { get; set; }

    public ReviewError ReviewLaunchError { get; set; }

    /// <summary>The products asked for, bought or not.</summary>
    public List<string?> RequestedProducts { get; } = [];

    public int LaunchedReviews { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public Task<bool> Purchase(string? productId)
    {
        RequestedProducts.Add(productId);
        return Task.FromResult(ConfirmsPurchases && !string.IsNullOrEmpty(productId));
    }

    public Task<ReviewFlow> RequestFlow() => Task.FromResult(new ReviewFlow(ReviewRequestError));

    public Task<ReviewError> LaunchFlow(ReviewFlow flow)
    {
        LaunchedReviews++;
        return Task.FromResult(ReviewLaunchError);
    }

    public void Open(string address) => OpenedLinks.Add(address);
}
