namespace Kestrin.Home;

/// <summary>The row of machines that the gacha tab scrolls through, and its camera.</summary>
public sealed class GachaListArea : Component
{
    public required Camera m_GachaListCamera;
    public required GachaBody m_GachaBodyTemplate;
    public required Transform m_GachaContainer;

    /// <summary>Apart from the machines, so that the balls can trail behind them.</summary>
    public required Transform m_TankBallContainer;

    public float m_StartX;
    public float m_IntervalX;

    private readonly List<GachaBody> m_GachaList = [];

    public Camera GachaListCamera => m_GachaListCamera;

    public Transform GachaContainer => m_GachaContainer;

    public Transform TankBallContainer => m_TankBallContainer;

    public float IntervalX => m_IntervalX;

    public IReadOnlyList<GachaBody> GachaList => m_GachaList;

    /// <summary>Builds one machine a frame.</summary>
    public IEnumerable<ActionIterator?> SetRoutine(GachaRuntime[] gachas)
    {
        foreach (var (index, gacha) in gachas.Index())
        {
            var machine = m_GachaBodyTemplate.Instantiate(m_GachaContainer);
            machine.Transform.LocalPosition = new Vector3(m_StartX + m_IntervalX * index, 0, 0);
            machine.Set(gacha, m_TankBallContainer);
            m_GachaList.Add(machine);
            yield return null;
        }
    }

    public void Clear()
    {
        m_GachaList.ForEach(machine => machine.SceneObject.Destroy());
        m_GachaList.Clear();
    }

    protected override void OnCreate() => CachedApplicationPath.Init();
}
