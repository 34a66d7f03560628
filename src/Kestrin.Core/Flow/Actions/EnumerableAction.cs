namespace Kestrin.Actions;

/// <summary>A routine as an action.</summary>
public sealed class EnumerableAction(IEnumerable<ActionIterator?> action) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable() => action;
}

/// <summary>Several routines one after another, with no frame between them.</summary>
public sealed class SequenceAction(IEnumerable<ActionIterator?>[] actions) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable() => actions.SelectMany(static routine => routine);
}

/// <summary>A routine of nothing, which takes no frame.</summary>
public sealed class EmptyAction : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable() => [];
}
