namespace Kestrin.Engine;

/// <summary>A static value that starts afresh with each host, so that one process can run many games in turn.</summary>
/// <param name="create">Makes the value on its first use in a run; without it the value starts as its type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T m_Value = default!;
    private int m_Run = -1;

    public ref T Value
    {
        get
        {
            if (m_Run != Host.RunNumber)
            {
                m_Value = create == null ? default! : create();
                m_Run = Host.RunNumber;
            }
            return ref m_Value;
        }
    }
}
