namespace Kestrin;

/// <summary>Runs an action every time it is disposed.</summary>
public class CallbackDisposable(Action dispose) : IDisposable
{
    private readonly Action m_Dispose = dispose;

    public void Dispose() => m_Dispose();
}
