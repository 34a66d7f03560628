namespace Kestrin.Shell;

public class PageGenerator : Component
{
    public IDisposable ShowLoading() => new CallbackDisposable(() => { });
}
