namespace Kestrin.Core.Tests;

/// <summary>A running engine whose frames last a sixteenth of a second, so that sums of frame times are exact.</summary>
public abstract class FlowTest : IDisposable
{
    protected readonly HeadlessHost m_Host = new();
    protected readonly List<string> m_Calls = [];

    protected FlowTest()
    {
        Time.TargetFrameRate = 16;
        Scenes.Register("Next", _ => { });
    }

    public void Dispose()
    {
        m_Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IEnumerable<ActionIterator?> Frames(int count) => new ActionIterator?[count];

    protected static void ChangeScene() => Scenes.Load("Next");

    /// <summary>A callback that leaves its name in <see cref="m_Calls"/>.</summary>
    protected Action Note(string name) => () => m_Calls.Add(name);

    /// <summary>Runs a routine to its end and counts the frames that it waits, giving up at 100.</summary>
    protected int FramesTakenBy(IEnumerable<ActionIterator?> routine)
    {
        using var stepper = routine.Flatten();
        var frames = 0;
        for (; frames < 100 && stepper.MoveNext(); frames++)
            m_Host.Step();
        return frames;
    }
}
