namespace Kestrin.Engine;

/// <summary>
/// Takes a host's input events and deals them out to frames. A button changes at most once per frame, so a click
/// shorter than a frame is still seen: down in one frame, where it happened, and up in the next. Clicks that come faster
/// than that back up, and a press that has waited too long is dropped, as by then it would land on whatever the screen has
/// become. A release always applies, so nothing stays held.
/// </summary>
/// <param name="clock">The host's real-time clock, in seconds, which stamps each event as it is queued.</param>
public sealed class InputQueue(Func<double> clock)
{
    /// <summary>In seconds: a press that has waited longer than this behind others is dropped.</summary>
    internal const double PressLifetime = 0.25;

    /// <summary>The pointer's button first, then each key, as <see cref="Event.Source"/> counts them.</summary>
    private static readonly int s_Sources = 1 + Enum.GetValues<Key>().Length;

    private readonly Queue<Event> m_Events = [];

    /// <summary>For the pointer's button and each key, how many of its releases are queued.</summary>
    private readonly int[] m_QueuedReleases = new int[s_Sources];

    private int m_HeldKeys;
    private int m_ChangedKeys;

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
    }

    internal Vector2 PointerPosition { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerChanged { get; private set; }

    internal Vector2 Wheel { get; private set; }

    public void MovePointer(Vector2 canvasPoint) => Enqueue(new(Kind.Move, canvasPoint));

    public void SetPointerButton(Vector2 canvasPoint, bool down) => Enqueue(new(Kind.Button, canvasPoint, down, Source: 0));

    public void TurnWheel(Vector2 notches) => Enqueue(new(Kind.Wheel, notches));

    public void SetKey(Key key, bool down) => Enqueue(new(Kind.Key, default, down, Source: 1 + (int)key));

    internal bool IsHeld(Key key) => (m_HeldKeys & (1 << (int)key)) != 0;

    internal bool WasPressed(Key key) => (m_HeldKeys & m_ChangedKeys & (1 << (int)key)) != 0;

    internal void BeginFrame()
    {
        PointerChanged = false;
        Wheel = Vector2.Zero;
        m_ChangedKeys = 0;
        var now = clock();
        while (!PointerChanged && m_Events.TryPeek(out var next) && (m_ChangedKeys & next.KeyBit) == 0)
        {
            m_Events.Dequeue();
            if (next.IsRelease)
                m_QueuedReleases[next.Source]--;

            var isLate = IsLate(next, now);
            switch (next.Kind)
            {
                case Kind.Move:
                    PointerPosition = next.Value;
                    break;
                case Kind.Button when isLate:
                    // A press that comes too late still says where the pointer went.
                    PointerPosition = next.Value;
                    break;
                case Kind.Button:
                    PointerPosition = next.Value;
                    PointerChanged = PointerHeld != next.Down;
                    PointerHeld = next.Down;
                    break;
                case Kind.Wheel:
                    Wheel += next.Value;
                    break;
                case Kind.Key when !isLate && next.Down != ((m_HeldKeys & next.KeyBit) != 0):
                    m_HeldKeys ^= next.KeyBit;
                    m_ChangedKeys |= next.KeyBit;
                    break;
            }
        }
    }

    private void Enqueue(Event happened)
    {
        if (happened.IsRelease)
            m_QueuedReleases[happened.Source]++;
        m_Events.Enqueue(happened with { QueuedAt = clock() });
    }

    /// <summary>
    /// Whether a press has waited too long. One whose release isn't queued yet is still held, so it is the player's hand as
    /// it is now and never too late.
    /// </summary>
    private bool IsLate(in Event happened, double now) =>
        happened.Down && now - happened.QueuedAt > PressLifetime && m_QueuedReleases[happened.Source] > 0;

    /// <param name="Source">0 for the pointer's button, 1 + the key for a key, and -1 for anything else.</param>
    /// <param name="QueuedAt">On the host's clock, in seconds.</param>
    private readonly record struct Event(Kind Kind, Vector2 Value, bool Down = false, int Source = -1, double QueuedAt = 0)
    {
        public int KeyBit => Kind == Kind.Key ? 1 << (Source - 1) : 0;

        public bool IsRelease => Kind is Kind.Button or Kind.Key && !Down;
    }
}
