using System.Collections;

namespace Kestrin;

/// <summary>A component that exists to host routines.</summary>
public sealed class EmptyBehaviour : Component
{
    private static readonly PerRun<EmptyBehaviour?> s_Instance = new();

    private readonly List<IEnumerator> m_LateUpdates = [];

    /// <summary>The host of routines that have no other. It belongs to the current scene, so they end with that.</summary>
    public static EmptyBehaviour Shared => s_Instance.AliveOrCreate();

    public void AddLateUpdateEnumerator(IEnumerator iterator) => m_LateUpdates.Add(iterator);

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < m_LateUpdates.Count; i++)
        {
            if (!m_LateUpdates[i].MoveNext())
                m_LateUpdates.RemoveAt(i--);
        }
    }
}
