namespace Kestrin;

/// <summary>Starts work on a pool thread at once. As an action it waits for that work, and fails with its error.</summary>
public sealed class TaskExecuter(Action action) : ActionIterator
{
    private readonly Task m_Work = Task.Run(action);

    /// <summary>Whether the work has ended without an error.</summary>
    public bool IsDone => m_Work.IsCompletedSuccessfully;

    public override IEnumerable<ActionIterator?> GetEnumerable() => m_Work.AsAction();
}

/// <summary>A <see cref="TaskExecuter"/> whose work has a result.</summary>
public sealed class TaskExecuter<T>(Func<T> action) : ActionIterator
{
    private readonly Task<T> m_Work = Task.Run(action);

    /// <summary>Whether the work has ended without an error.</summary>
    public bool IsDone => m_Work.IsCompletedSuccessfully;

    /// <summary>The default value until the work is done.</summary>
    public T? Result => IsDone ? m_Work.Result : default;

    public override IEnumerable<ActionIterator?> GetEnumerable() => m_Work.AsAction();
}
