namespace Kestrin.Actions;

/// <summary>Waits for a number of frames on some counter, reporting how many have passed in every step.</summary>
public abstract class AwaitFrameActionBase(int count, Action<int>? awaitAction) : ActionIterator
{
    protected abstract int frameCount { get; }

    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        if (count == 0)
            yield break;

        var start = frameCount;
        for (var passed = 0; passed < count; passed = frameCount - start)
        {
            awaitAction?.Invoke(passed);
            yield return null;
        }
        awaitAction?.Invoke(count);
    }
}

/// <summary>Waits for frames of the default clock, which counts them in a pause too.</summary>
public sealed class AwaitFrameAction(int count, Action<int>? awaitAction = null) : AwaitFrameActionBase(count, awaitAction)
{
    protected override int frameCount => DefaultTime.frameCount;
}
