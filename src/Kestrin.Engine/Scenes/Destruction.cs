namespace Kestrin.Engine;

/// <summary>Holds back destruction until the end of the frame, so that nothing vanishes while it is being used.</summary>
internal static class Destruction
{
    private static readonly PerRun<List<ISceneMember>> s_Due = new(() => []);
    private static readonly PerRun<PriorityQueue<ISceneMember, float>> s_Delayed = new(() => new());

    public static void Request(ISceneMember member, float delay)
    {
        if (!member.IsAlive) return;
        if (delay > 0) s_Delayed.Value.Enqueue(member, Time.Elapsed + delay);
        else s_Due.Value.Add(member);
    }

    public static void CarryOut()
    {
        var due = s_Due.Value;
        var delayed = s_Delayed.Value;
        while (delayed.TryPeek(out _, out var time) && time <= Time.Elapsed) due.Add(delayed.Dequeue());

        // Destruction callbacks may add to the list.
        for (var i = 0; i < due.Count; i++)
        {
            if (due[i] is Component component) component.SceneObject.Remove(component);
            else due[i].SceneObject.DestroyNow();
        }
        due.Clear();
    }

    /// <summary>Lets go of objects that were waiting for their time when their scene took them with it.</summary>
    public static void ForgetTheDead() =>
        s_Delayed.Value = new PriorityQueue<ISceneMember, float>(s_Delayed.Value.UnorderedItems.Where(entry => entry.Element.IsAlive));
}
