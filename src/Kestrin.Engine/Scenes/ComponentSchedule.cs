namespace Kestrin.Engine;

/// <summary>The running components, listed by callback: by update order, then in the order in which they started.</summary>
internal sealed class ComponentSchedule
{
    private static readonly PerRun<ComponentSchedule> s_Current = new(() => new ComponentSchedule());

    private readonly OrderedSet<Component> m_Waiting = new();
    private readonly SortedList<int, OrderedSet<Component>>[] m_Lists =
        [.. Enum.GetValues<Callback>().Select(_ => new SortedList<int, OrderedSet<Component>>())];

    public static ComponentSchedule Current => s_Current.Value;

    /// <summary>Takes in an enabled component. It joins the lists at the next <see cref="StartWaiting"/>.</summary>
    public void Admit(Component component)
    {
        if (component.Traits.NeedsSchedule) m_Waiting.Add(component);
    }

    public void Withdraw(Component component)
    {
        if (!component.Traits.NeedsSchedule || m_Waiting.Remove(component)) return;
        foreach (var callback in component.Traits.Recurring) ListFor(callback, component).Remove(component);
    }

    /// <summary>Starts the components enabled since the last call, and those that their start callbacks create.</summary>
    public void StartWaiting()
    {
        foreach (var component in m_Waiting)
        {
            m_Waiting.Remove(component);
            foreach (var callback in component.Traits.Recurring) ListFor(callback, component).Add(component);
            component.StartOnce();
        }
    }

    public void Run(Callback callback)
    {
        StartWaiting();
        var lists = m_Lists[(int)callback];
        for (var i = 0; i < lists.Count; i++)
        {
            var order = lists.GetKeyAtIndex(i);
            foreach (var component in lists.GetValueAtIndex(i)) component.Invoke(callback);
            i = lists.IndexOfKey(order);
        }
    }

    private OrderedSet<Component> ListFor(Callback callback, Component component)
    {
        var lists = m_Lists[(int)callback];
        if (!lists.TryGetValue(component.Traits.Order, out var list)) lists[component.Traits.Order] = list = new();
        return list;
    }
}
