namespace Kestrin.Engine.Tests;

public sealed class InputQueueTests : IDisposable
{
    private static readonly Vector2 s_Button = new(540, 960);
    private static readonly Vector2 s_Elsewhere = new(100, 300);

    /// <summary>
    /// What the player does before the game takes any of it; what the game then sees of the pointer and of the D key, one
    /// letter a frame (P pressed, R released, a dot neither); and where the pointer ends. A press that has waited a quarter
    /// of a second, fifteen frames, is dropped unless it is still held.
    /// </summary>
    private static readonly Dictionary<string, (Action<InputQueue> Play, string Pointer, string Key, Vector2 EndsAt)> s_Backlogs = new()
    {
        ["a click shorter than a frame"] = (input => Clicks(input, 1), "PR", "", s_Button),
        ["a key tap shorter than a frame"] = (input => Taps(input, 1), "", "PR", Vector2.Zero),
        ["a hundred clicks"] = (input => Clicks(input, 100), "PRPRPRPRPRPRPR", "", s_Button),
        ["a hundred key taps"] = (input => Taps(input, 100), "", "PRPRPRPRPRPRPR", Vector2.Zero),
        ["a hundred clicks and then a press that is held"] = (input =>
        {
            Clicks(input, 100);
            input.SetPointerButton(s_Elsewhere, down: true);
        }, "PRPRPRPRPRPRPRP", "", s_Elsewhere),
        ["a hundred key taps and then the key held"] = (input =>
        {
            Taps(input, 100);
            input.SetKey(Key.D, down: true);
        }, "", "PRPRPRPRPRPRPRP", Vector2.Zero),
        ["a hundred clicks, each after a key tap"] = (input =>
        {
            for (var i = 0; i < 100; i++)
            {
                Taps(input, 1);
                Clicks(input, 1);
            }
        }, ".PR.PR.PR.PR.PR", "PR.PR.PR.PR.PR", s_Button),
        ["a hundred clicks and a drag away"] = (input =>
        {
            Clicks(input, 100);
            input.SetPointerButton(s_Button, down: true);
            for (var step = 1; step <= 10; step++) input.MovePointer(Vector2.Lerp(s_Button, s_Elsewhere, step / 10f));
            input.SetPointerButton(s_Elsewhere, down: false);
        }, "PRPRPRPRPRPRPR", "", s_Elsewhere),
    };

    private readonly HeadlessHost m_Host = new();

    public static TheoryData<string> Backlogs => [.. s_Backlogs.Keys];

    public void Dispose() => m_Host.Dispose();

    [Theory, MemberData(nameof(Backlogs))]
    public void A_press_that_waits_too_long_is_dropped_and_its_release_still_applies(string backlog)
    {
        var (play, pointer, key, endsAt) = s_Backlogs[backlog];
        var (pointerSeen, keySeen, keyHeld) = ("", "", false);

        play(m_Host.Input);
        for (var frame = 0; frame < Time.TargetFrameRate; frame++)
        {
            m_Host.Step();
            pointerSeen += Input.PointerPressed ? "P" : Input.PointerReleased ? "R" : ".";
            keySeen += Input.IsHeld(Key.D) == keyHeld ? "." : keyHeld ? "R" : "P";
            keyHeld = Input.IsHeld(Key.D);
        }

        Assert.Equal((pointer, key), (pointerSeen.TrimEnd('.'), keySeen.TrimEnd('.')));
        Assert.Equal(endsAt, Input.PointerPosition);

        // Whatever is held is let go, and then the next click and tap are seen at once.
        m_Host.Input.SetPointerButton(s_Button, down: false);
        m_Host.Input.SetKey(Key.D, down: false);
        m_Host.Step(2);
        m_Host.Input.SetKey(Key.D, down: true);
        m_Host.Input.SetPointerButton(s_Button, down: true);
        m_Host.Step();
        Assert.Equal((true, true), (Input.PointerPressed, Input.WasPressed(Key.D)));
    }

    private static void Clicks(InputQueue input, int count)
    {
        for (var i = 0; i < count; i++)
        {
            input.SetPointerButton(s_Button, down: true);
            input.SetPointerButton(s_Button, down: false);
        }
    }

    private static void Taps(InputQueue input, int count)
    {
        for (var i = 0; i < count; i++)
        {
            input.SetKey(Key.D, down: true);
            input.SetKey(Key.D, down: false);
        }
    }
}
