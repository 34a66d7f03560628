namespace Kestrin.StuckGame;

/// <summary>Never returns from the callback of its place.</summary>
public sealed class StuckPart : Component
{
    public StuckPlace m_Place;

    protected override void OnCreate()
    {
        if (m_Place == StuckPlace.Boot) Stick();
    }

    protected override void OnStart()
    {
        if (m_Place == StuckPlace.Opening) Stick();
    }

    protected override void OnDestroy()
    {
        if (m_Place == StuckPlace.End) Stick();
    }

    private static void Stick()
    {
        Log.Info(GameThatSticks.Stuck);
        Thread.Sleep(Timeout.Infinite);
    }
}
