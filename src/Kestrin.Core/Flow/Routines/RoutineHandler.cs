namespace Kestrin;

/// <summary>The handle by which a started routine is stopped.</summary>
public sealed class RoutineHandler(Action stop, Func<bool> isRunningFunc) : IDisposable
{
    /// <summary>False only once the routine has reached its end: one that was stopped, failed or never ran stays true.</summary>
    public bool IsRunning => isRunningFunc();

    public void Stop() => stop();

    public void Dispose() => stop();
}
