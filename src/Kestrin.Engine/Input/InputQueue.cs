namespace Kestrin.Engine;

/// <summary>
/// Takes a host's input events and deals them out to frames. A button changes at most once per frame, so a click
/// shorter than a frame is still seen: down in one frame, where it happened, and up in the next.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> m_Events = [];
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

    public void MovePointer(Vector2 canvasPoint) => m_Events.Enqueue(new(Kind.Move, canvasPoint));

    public void SetPointerButton(Vector2 canvasPoint, bool down) => m_Events.Enqueue(new(Kind.Button, canvasPoint, down));

    public void TurnWheel(Vector2 notches) => m_Events.Enqueue(new(Kind.Wheel, notches));

    public void SetKey(Key key, bool down) => m_Events.Enqueue(new(Kind.Key, default, down, 1 << (int)key));

    internal bool IsHeld(Key key) => (m_HeldKeys & (1 << (int)key)) != 0;

    internal bool WasPressed(Key key) => (m_HeldKeys & m_ChangedKeys & (1 << (int)key)) != 0;

    internal void BeginFrame()
    {
        PointerChanged = false;
        Wheel = Vector2.Zero;
        m_ChangedKeys = 0;
        while (!PointerChanged && m_Events.TryPeek(out var next) && (m_ChangedKeys & next.KeyBit) == 0)
        {
            m_Events.Dequeue();
            switch (next.Kind)
            {
                case Kind.Move:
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
                case Kind.Key when next.Down != ((m_HeldKeys & next.KeyBit) != 0):
                    m_HeldKeys ^= next.KeyBit;
                    m_ChangedKeys |= next.KeyBit;
                    break;
            }
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Value, bool Down = false, int KeyBit = 0);
}
