using System.Collections;

namespace Kestrin;

/// <summary>
/// An action that takes some frames. A routine is any <c>IEnumerable&lt;ActionIterator?&gt;</c>: a null item waits one
/// frame, and an action runs to its end before the next item. An action is itself a routine.
/// </summary>
public abstract class ActionIterator : IEnumerable<ActionIterator?>
{
    /// <summary>Starts a run of the action that is advanced once per frame.</summary>
    public IEnumerator<ActionIterator?> GetEnumerator() => GetEnumerable().Flatten();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The action's body. Each call starts a run of its own, so keep a run's state in locals.</summary>
    public abstract IEnumerable<ActionIterator?> GetEnumerable();
}
