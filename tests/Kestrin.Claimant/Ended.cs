/// <summary>Lets the stalled disk answer, and so the copy end.</summary>
internal sealed class Ended(HeadlessHost host, IDisposable stall) : IDisposable
{
    public void Dispose()
    {
        stall.Dispose();
        host.Dispose();
    }
}
