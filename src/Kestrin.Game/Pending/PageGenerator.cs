namespace Kestrin.Shell;

public class PageGenerator : Component
{
    public IDisposable ShowLoading() => new CallbackDisposable(() => { });
    public Task<(bool, AnalyticsEventRetry.Type?)> ShowAskRevive() => Task.FromResult<(bool, AnalyticsEventRetry.Type?)>((false, null));
}
