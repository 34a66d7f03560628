/*
 * Passes the name of each callback it gets to a delegate, so that tests can compare the order of
 * calls as plain words.
 */
namespace Kestrin.Engine.Tests;

/// <summary>A component that reports each of its callbacks.</summary>
internal class Probe : Component
{
    /// <summary>
    /// Set it before the component is added to an active object, or "create" and "enable" go to the
    /// empty default.
    /// </summary>
    public Action<string> m_Report = _ => { };

    protected override void OnCreate() => m_Report("create");

    protected override void OnEnable() => m_Report("enable");

    protected override void OnStart() => m_Report("start");

    protected override void OnPhysicsStep() => m_Report("physics");

    protected override void OnUpdate() => m_Report("update");

    protected override void OnLateUpdate() => m_Report("late");

    protected override void OnPause(bool paused) => m_Report(paused ? "pause" : "resume");

    protected override void OnDisable() => m_Report("disable");

    protected override void OnDestroy() => m_Report("destroy");
}
