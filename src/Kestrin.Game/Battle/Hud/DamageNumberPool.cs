namespace Kestrin.Battle;

/// <summary>
/// Reuses damage numbers, oldest first. Those of one template last equally long, so the oldest is the first to be free.
/// </summary>
public sealed class DamageNumberPool(Transform container)
{
    /// <summary>More numbers of a kind than this can't be read, and only hide the fight: the oldest gives way.</summary>
    public const int MostOfAKind = 24;

    private readonly Dictionary<DamageNumberUI, Queue<DamageNumberUI>> m_ByAge = [];

    public void Show(DamageNumberUI template, int damage, Vector3 position)
    {
        if (!m_ByAge.TryGetValue(template, out var numbers))
            m_ByAge[template] = numbers = new Queue<DamageNumberUI>();

        var reuses = numbers.TryPeek(out var oldest) && (!oldest.IsRunning || numbers.Count >= MostOfAKind);
        var number = reuses ? numbers.Dequeue() : template.Instantiate(container);
        numbers.Enqueue(number);
        number.Play(damage, position);
    }
}
