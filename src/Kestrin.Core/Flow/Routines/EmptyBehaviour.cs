using System.Collections;

namespace Kestrin;

/// <summary>A component that exists to host routines.</summary>
public sealed class EmptyBehaviour : Component
{
    private static readonly PerRun<EmptyBehaviour?> s_Instance = new();

    private List<IEnumerator> LateUpdates { get; } = [];

    /// <summary>The host of routines that have no other. It belongs to the current scene, so they end with that.</summary>
    public static EmptyBehaviour Shared => s_Instance.AliveOrCreate();

    public void AddLateUpdateEnumerator(IEnumerator iterator) => LateUpdates.Add(iterator);

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < LateUpdates.Count; i++)
        {
            if (!LateUpdates[i].MoveNext())
                LateUpdates.RemoveAt(i--);
        }
    }
}
