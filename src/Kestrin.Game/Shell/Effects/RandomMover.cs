namespace Kestrin.Shell;

/// <summary>Jumps to a random spot and heading round the world's origin, again and again.</summary>
public sealed class RandomMover : Component
{
    public float m_Radius = 30;

    /// <summary>Seconds between jumps.</summary>
    public float m_Interval = 5;

    protected override void OnStart() => Wander().Forget();

    private async Task Wander()
    {
        while (true)
        {
            Transform.Position = Rng.InsideUnitCircle.ToVector3() * m_Radius;
            Transform.Rotation = Quaternion.Euler(0, Rng.Range(0, 360), 0);
            await Wait.Seconds(m_Interval, DestroyToken);
        }
    }
}
