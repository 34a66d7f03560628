namespace Kestrin.Engine;

/// <summary>Where something has been during the last few moments.</summary>
/// <param name="span">How many seconds it must remember.</param>
internal sealed class PathHistory(float span)
{
    private const int Capacity = 16;

    private readonly (float Time, Vector3 Position)[] m_Samples = new (float, Vector3)[Capacity];
    private int m_Count;
    private (float Time, Vector3 Position) m_Latest;

    public void Record(float time, Vector3 position)
    {
        m_Latest = (time, position);
        if (m_Count == 0 || time - m_Samples[(m_Count - 1) % Capacity].Time >= span / (Capacity - 2))
            m_Samples[m_Count++ % Capacity] = m_Latest;
    }

    /// <summary>Before the oldest moment remembered, this is the oldest place.</summary>
    public Vector3 PositionAt(float time)
    {
        var later = m_Latest;
        for (var i = m_Count - 1; i >= Math.Max(0, m_Count - Capacity); i--)
        {
            var earlier = m_Samples[i % Capacity];
            if (earlier.Time <= time)
                return Vector3.Lerp(earlier.Position, later.Position, Scalar.InverseLerp(earlier.Time, later.Time, time));
            later = earlier;
        }
        return later.Position;
    }
}
