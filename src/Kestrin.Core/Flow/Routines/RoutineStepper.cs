using System.Collections;

namespace Kestrin;

/// <summary>Runs a routine one frame per advance. Only the innermost action is asked, however deep the nesting.</summary>
internal sealed class RoutineStepper(IEnumerable<ActionIterator?> routine) : IEnumerator<ActionIterator?>
{
    private IEnumerable<ActionIterator?>? m_Unstarted = routine ?? throw new ArgumentNullException(nameof(routine));
    private IEnumerator<ActionIterator?>? m_Innermost;
    private Stack<IEnumerator<ActionIterator?>>? m_Enclosing;

    public ActionIterator? Current => null;

    object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        try
        {
            if (m_Unstarted is { } unstarted)
            {
                m_Unstarted = null;
                Enter(unstarted is ActionIterator action ? action.GetEnumerable() : unstarted);
            }
            return Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
        m_Unstarted = null;
        while (m_Innermost != null)
            Leave();
    }

    private bool Step()
    {
        while (m_Innermost is { } body)
        {
            var hasItem = body.MoveNext();
            // The body may have disposed this stepper, as a skill does when it cancels itself.
            if (m_Innermost == null)
                return false;

            if (!hasItem)
                Leave();
            else if (body.Current is { } nested)
                Enter(nested.GetEnumerable());
            else
                return true;
        }
        return false;
    }

    private void Enter(IEnumerable<ActionIterator?> body)
    {
        var items = body.GetEnumerator();
        if (m_Innermost != null)
            (m_Enclosing ??= new()).Push(m_Innermost);
        m_Innermost = items;
    }

    private void Leave()
    {
        var ended = m_Innermost!;
        m_Innermost = m_Enclosing is { Count: > 0 } ? m_Enclosing.Pop() : null;
        ended.Dispose();
    }
}
