namespace Kestrin;

/// <summary>An unscaled clock that advances with the physics steps, and so not in a pause.</summary>
public sealed class RealtimeTime : TimeBase<RealtimeTime>
{
    protected override float DeltaTime => Time.UnscaledDeltaTime;

    protected override void OnPhysicsStep() => CountFrame();
}
