namespace Kestrin.Battle;

/// <summary>Keeps the gauges of the fallen for the next to be wounded.</summary>
public sealed class CharaGaugePool(Transform container)
{
    private readonly Dictionary<CharaGaugeUI, Stack<CharaGaugeUI>> m_Spares = [];

    /// <summary>A gauge for the target. It comes back by itself when the target dies.</summary>
    public CharaGaugeUI Lend(CharaGaugeUI template, DamageReceivableBehaviour target)
    {
        if (!m_Spares.TryGetValue(template, out var spares))
            m_Spares[template] = spares = new Stack<CharaGaugeUI>();

        if (!spares.TryPop(out var gauge))
        {
            gauge = template.Instantiate(container);
            gauge.Released += spares.Push;
        }

        gauge.Set(target);
        return gauge;
    }
}
