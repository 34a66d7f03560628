namespace Kestrin.Actions;

/// <summary>Waits until something is done. What is done already takes no frame.</summary>
public abstract class WaitForActionBase<T>(T target) : ActionIterator
{
    protected readonly T m_Target = target;

    protected abstract bool IsDone { get; }

    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        while (!IsDone)
            yield return null;
    }
}

/// <summary>Waits until a scene has loaded.</summary>
public sealed class WaitForAsyncOperation(SceneLoad target) : WaitForActionBase<SceneLoad>(target)
{
    protected override bool IsDone => m_Target.IsDone;
}
