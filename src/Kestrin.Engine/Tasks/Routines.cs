using System.Collections;

namespace Kestrin.Engine;

/// <summary>Steps enumerators once per frame, after the updates and before the late updates.</summary>
public static class Routines
{
    private static readonly PerRun<List<RunningRoutine>> s_Running = new(() => []);

    /// <summary>
    /// Takes the first step at once and one more in each later frame, until the steps end or fail, or the host is
    /// destroyed or its object deactivated. On an inactive host nothing runs.
    /// </summary>
    public static RunningRoutine Start(Component host, IEnumerator steps)
    {
        var routine = new RunningRoutine(host, steps);
        if (routine.Step()) s_Running.Value.Add(routine);
        return routine;
    }

    internal static void StepAll()
    {
        var running = s_Running.Value;
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.StartFrame == Time.FrameCount || routine.Step()) running[kept++] = routine;
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}

/// <summary>A routine that was started on a host.</summary>
public sealed class RunningRoutine
{
    private readonly Component m_Host;
    private readonly int m_HostDeactivations;
    private IEnumerator? m_Steps;

    internal RunningRoutine(Component host, IEnumerator steps)
    {
        m_Host = host;
        m_HostDeactivations = host.SceneObject.Deactivations;
        m_Steps = host.SceneObject.ActiveInHierarchy ? steps : null;
    }

    public bool IsRunning => m_Steps != null && m_Host.IsAlive && m_Host.SceneObject.Deactivations == m_HostDeactivations;

    internal int StartFrame { get; } = Time.FrameCount;

    /// <summary>Ends the routine without another step. Stopping one that has ended does nothing.</summary>
    public void Stop() => m_Steps = null;

    internal bool Step()
    {
        try
        {
            if (IsRunning && m_Steps!.MoveNext()) return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"A routine on {m_Host} failed");
        }
        Stop();
        return false;
    }
}
