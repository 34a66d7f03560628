using System.Runtime.InteropServices;

namespace Kestrin.Desktop;

/// <summary>The driver's copies of assets. Nothing has to free them: one that goes unused for a while is dropped.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Action<TCopy> delete) where TAsset : notnull
{
    private const int IdleFramesKept = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> m_Copies = [];
    private int m_Frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!m_Copies.ContainsKey(asset)) m_Copies[asset] = (create(asset), m_Frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(m_Copies, asset);
            entry.LastUsed = m_Frame;
            return entry.Copy;
        }
    }

    /// <param name="isSpent">Picks assets whose copies can go at once.</param>
    public void EndFrame(Predicate<TAsset>? isSpent = null)
    {
        m_Frame++;
        foreach (var (asset, (copy, lastUsed)) in m_Copies)
        {
            if (m_Frame - lastUsed <= IdleFramesKept && isSpent?.Invoke(asset) != true) continue;
            delete(copy);
            m_Copies.Remove(asset);
        }
    }
}
