/*
 * Each MoveNext resumes the innermost enumerator until one yields null, which is the frame's wait;
 * a yielded action is entered and an ended one left within the same call. Once nothing is left, or
 * a step throws, the stepper disposes itself and stays ended.
 */
using System.Collections;

namespace Kestrin;

/// <summary>Runs a routine one frame per advance. Only the innermost action is asked, however deep the nesting.</summary>
internal sealed class RoutineStepper(IEnumerable<ActionIterator?> routine) : IEnumerator<ActionIterator?>
{
    /// <summary>Stacks that ended routines gave back. A battle nests a few new routines every frame.</summary>
    [ThreadStatic]
    private static Stack<Stack<IEnumerator<ActionIterator?>>>? s_Spare;

    private const int MostSpare = 64;

    private IEnumerator<ActionIterator?>? m_Innermost;
    private Stack<IEnumerator<ActionIterator?>>? m_Enclosing;
    private bool m_IsStepping;
    private bool m_HasEnded;

    public ActionIterator? Current => null;

    object? IEnumerator.Current => null;

    public bool MoveNext()
    {
        var waits = false;
        m_IsStepping = true;
        try
        {
            waits = Step();
            return waits;
        }
        finally
        {
            m_IsStepping = false;
            // Also reached when a step throws, so the enclosing routines are released before the
            // error gets to the caller.
            if (!waits)
                Dispose();
        }
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>Releases the nesting inside out. A routine that cancels itself is released after that step.</summary>
    public void Dispose()
    {
        m_HasEnded = true;
        while (!m_IsStepping && m_Innermost != null)
            Leave();

        // The stack is empty by now, and clearing the field keeps a second Dispose from handing it
        // back twice.
        if (m_Innermost == null && m_Enclosing is { } enclosing)
        {
            m_Enclosing = null;
            s_Spare ??= new();
            if (s_Spare.Count < MostSpare)
                s_Spare.Push(enclosing);
        }
    }

    private bool Step()
    {
        if (m_HasEnded)
            return false;
        // An action's own GetEnumerator would wrap its body in a second stepper, so the body is
        // taken directly.
        if (m_Innermost == null)
            Enter(routine is ActionIterator action ? action.GetEnumerable() : routine);

        while (m_Innermost is { } body)
        {
            var hasItem = body.MoveNext();
            // The body may have disposed this stepper while running; its item is then ignored.
            if (m_HasEnded)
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
        // If a routine yields A and A yields B, B is innermost and the stack holds the routine
        // below A.
        if (m_Innermost != null)
            (m_Enclosing ??= s_Spare?.TryPop(out var spare) == true ? spare : new()).Push(m_Innermost);
        m_Innermost = items;
    }

    private void Leave()
    {
        var ended = m_Innermost!;
        // Unlinked before its disposal, so a throwing finally block cannot get it released twice.
        m_Innermost = m_Enclosing is { Count: > 0 } ? m_Enclosing.Pop() : null;
        ended.Dispose();
    }
}
