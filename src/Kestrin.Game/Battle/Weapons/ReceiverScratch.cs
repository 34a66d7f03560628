namespace Kestrin.Battle;

/// <summary>A borrowed list for the results of a search. Searches nest, since a kill may set off another attack at once.</summary>
internal readonly ref struct ReceiverScratch()
{
    private static readonly PerRun<Stack<List<DamageReceivableBehaviour>>> s_Idle = new(() => []);

    public List<DamageReceivableBehaviour> List { get; } = s_Idle.Value.TryPop(out var idle) ? idle : [];

    public void Dispose()
    {
        List.Clear();
        s_Idle.Value.Push(List);
    }
}
