namespace Kestrin;

/// <summary>The scaled clock that routines wait on. In a pause its time stands still while its frames count on.</summary>
public sealed class DefaultTime : TimeBase<DefaultTime>
{
    protected override float DeltaTime => Time.DeltaTime;

    protected override void OnUpdate() => CountFrame();
}
