namespace Kestrin.Actions;

/// <summary>Calls back once per frame for as long as a predicate holds.</summary>
public sealed class WhileAction(Func<bool> predicate, Action? whileAction = null) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        while (predicate())
        {
            whileAction?.Invoke();
            yield return null;
        }
    }
}

/// <summary>Calls back once per frame and never ends.</summary>
public sealed class Infinite(Action? action = null) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable() => new WhileAction(static () => true, action).GetEnumerable();
}
