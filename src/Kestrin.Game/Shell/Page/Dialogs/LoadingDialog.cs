namespace Kestrin.Shell;

/// <summary>Covers the screen during a wait. Disposing it dismisses it.</summary>
public sealed class LoadingDialog : DialogPageUI, IDisposable
{
    public IDisposable Show() => this;

    public void DismissLoading() => DismissSelf();

    public void Dispose() => DismissLoading();
}
