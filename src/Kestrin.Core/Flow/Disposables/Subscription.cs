namespace Kestrin;

/// <summary>A slot for one disposable: putting in another disposes the one before. Keep it in a writable field.</summary>
public struct Subscription : IDisposable
{
    private IDisposable? _disposable;

    public IDisposable? Value
    {
        set
        {
            Dispose();
            _disposable = value;
        }
    }

    public readonly void Dispose() => _disposable?.Dispose();
}
