namespace Kestrin.Actions;

/// <summary>Calls back once, then waits a frame.</summary>
public sealed class DoAction(Action doAction) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        doAction();
        yield return null;
    }
}
