/*
 * Checks how a button answers presses, holds, disabling and closing, and how the tap detectors and
 * the harness's own checks behave. The constructor shows one button in the middle of an empty game
 * screen and counts its taps in m_Taps; tests that need another kind of button show their own.
 * Pressing, letting frames pass and releasing are separate calls, because the button's animations
 * and long taps unfold over frames. Waits after a release let the rebound end or a late callback
 * show itself.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class ButtonTests : WidgetTest
{
    private static readonly Vector2 s_Middle = Screen.Size / 2;

    private readonly ButtonUI m_Button;
    private int m_Taps;

    public ButtonTests()
    {
        m_Button = Show(Ui.Button());
        m_Button.SetTapListener(_ => m_Taps++);
    }

    [Fact]
    public void A_button_sinks_and_springs_back_even_in_a_pause()
    {
        // Stops game time, so the sink and the rebound have to run on real time.
        Time.Scale = 0;
        // Taken before the press, to check that the release restores exactly this look.
        var (sprite, height) = (m_Button.background!.Sprite, m_Button.content!.Rect.AnchoredPosition.Y);

        Game.Press(s_Middle);
        Game.RunFor(0.2f);
        Assert.Equal(ButtonFeels.Springy.m_TapDownScale, m_Button.Transform.LocalScale.X, 3);
        Assert.Equal(height - Plates.Travel, m_Button.content!.Rect.AnchoredPosition.Y);
        Assert.Same(m_Button.m_PressedSprite, m_Button.background.Sprite);

        Game.Release(s_Middle);
        Game.RunFor(0.2f);
        Assert.Equal((1, Vector3.One, sprite), (m_Taps, m_Button.Transform.LocalScale, m_Button.background.Sprite));
        Assert.Equal(height, m_Button.content!.Rect.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData("slides off and back")]
    [InlineData("disabled before")]
    [InlineData("disabled during")]
    [InlineData("all disabled")]
    [InlineData("wheel")]
    public void A_spoilt_press_is_no_tap(string how)
    {
        // Each case spoils one step and leaves the others neutral. For "disabled during", the
        // button is enabled for the press and disabled before the release.
        m_Button.SetEnabled(how != "disabled before");
        ButtonFsm.AllEnabled = how != "all disabled";
        Game.Press(s_Middle);

        m_Button.SetEnabled(how != "disabled during");
        // This switch is static and must be on again before the release. In the "all disabled"
        // case only the press is refused, and that alone has to prevent the tap.
        ButtonFsm.AllEnabled = true;
        // The release below is back at the middle, so in the sliding case the pointer ends over
        // the button and still must not tap.
        Game.Host.Input.MovePointer(how == "slides off and back" ? Vector2.Zero : s_Middle);
        Game.Step();
        Game.Host.Input.TurnWheel(how == "wheel" ? Vector2.Up : Vector2.Zero);
        Game.Release(s_Middle);
        Assert.Equal(0, m_Taps);

        m_Button.SetEnabled(true);
        // A normal tap must work straight away, so a spoilt press leaves nothing behind.
        Game.Tap(m_Button);
        Assert.Equal(1, m_Taps);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_disabled_button_takes_the_taps_on_it_and_one_switched_off_lets_them_through(
        bool disabled, int presses, int tapsBehind)
    {
        var inner = Ui.IconButton("Ui/Close");
        var outer = Show(Ui.ButtonWith(Palette.Plain, 600, 600, inner));
        var (pressed, tappedBehind) = (0, 0);
        outer.SetTapListener(_ => tappedBehind++);
        inner.SetTapListener(_ => m_Taps++);
        inner.SetPointerDownListener(() => pressed++);
        // SetEnabled(false) keeps the button in the pointer's way: it feels the press, and the
        // outer button gets nothing. Enabled = false takes it out of the way, so the outer button
        // gets the tap. In neither case does the inner button report a tap.
        if (disabled) inner.SetEnabled(false);
        else inner.Enabled = false;

        Game.Click(inner.UiTransform.ScreenRect.Center);
        Game.RunFor(0.5f);

        Assert.Equal((presses, tapsBehind, 0), (pressed, tappedBehind, m_Taps));
    }

    [Fact]
    public void A_press_during_the_rebound_is_ignored()
    {
        Game.Click(s_Middle);
        // Comes straight after the first release, while the button is still springing back.
        Game.Click(s_Middle);
        Assert.Equal(1, m_Taps);
    }

    [Theory]
    [InlineData(false, 0.1f, 0)]
    [InlineData(false, 0.75f, 1)]
    [InlineData(true, 0.75f, 3)]
    public void Holding_gives_long_taps_and_still_ends_in_a_tap(bool repeats, float seconds, int expected)
    {
        List<int> counts = [];
        m_Button.SetLongTapInterval(0.2f);
        m_Button.SetLongTapRepeatEnabled(repeats);
        m_Button.SetLongTapListener(counts.Add);

        // With an interval of 0.2, a hold of 0.75 seconds passes 0.2, 0.4 and 0.6, which gives the
        // counts 0, 1 and 2 when repeating and just 0 otherwise. A hold of 0.1 gives none.
        Game.Hold(m_Button, seconds);
        Game.RunFor(1);

        Assert.Equal(Enumerable.Range(0, expected), counts);
        Assert.Equal(1, m_Taps);
    }

    [Theory]
    [InlineData(60, new[] { 30, 36, 42 })]
    [InlineData(30, new[] { 15, 18, 21 })]
    public void Long_taps_come_on_the_frame_that_completes_their_interval(int frameRate, int[] expected)
    {
        Time.TargetFrameRate = frameRate;
        List<int> frames = [];
        m_Button.SetLongTapInterval(0.5f);
        m_Button.SetLongTapRepeatEnabled(true);
        m_Button.SetLongTapListener(count =>
        {
            frames.Add(Time.FrameCount);
            // Shortens the interval from inside the callback, and the very next long tap must use
            // it. At 60 frames a second that is 30 frames, then 6 and 6 more: 30, 36, 42.
            if (count == 0) m_Button.SetLongTapInterval(0.1f);
        });

        Game.Press(s_Middle);
        var pressed = Time.FrameCount;
        // Two frames past the last expected long tap, which is still short of the next one, due
        // after 6 frames or 3.
        Game.Step(expected[^1] + 2);
        Game.Release(s_Middle);
        Game.RunFor(1);

        Assert.Equal(expected, frames.Select(frame => frame - pressed));
        Assert.Equal(1, m_Taps);
    }

    [Fact]
    public void A_tap_to_close_button_answers_once_until_it_is_shown_again()
    {
        var button = Ui.Button();
        button.IsTapToClose = true;
        var observer = new ButtonUIObserver(Show(button));

        Game.Tap(button);
        // The button counts as closed at once, but the observer is not done until the closing
        // animation has ended.
        Assert.False(button.IsOpened || observer.IsDone);
        Game.Await(observer.AsTask(default), limit: 1);
        Assert.Equal(0, button.Transform.LocalScale.X);

        // Showing the button again has to undo the scale of 0 that closing left.
        button.SetActive(false);
        button.SetActive(true);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Game.Tap(button);
    }

    [Fact]
    public void Waiting_for_a_tap_ignores_earlier_ones_and_ends_with_the_button()
    {
        Game.Tap(m_Button);
        // Begins after the tap above, which must therefore not complete it.
        var wait = m_Button.WaitForTap(m_Button.DestroyToken);
        Game.Step(5);
        Assert.False(wait.IsCompleted);

        // Completes the wait without any pointer input.
        m_Button.ForceInvokeTapListener();
        Game.Await(wait, limit: 0.1f);

        wait = m_Button.WaitForTap(m_Button.DestroyToken);
        // Destroying the button cancels its DestroyToken, and the wait must end as cancelled
        // instead of hanging.
        m_Button.SceneObject.Destroy();
        Game.Step(2);
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void The_flat_feel_fills_with_colour_and_fades_back()
    {
        var flat = new ButtonSettingsFlat
        {
            m_TapDownDuration = 0.1f,
            m_TapDownScale = 0.9f,
            m_TapUpDuration = 0.1f,
            m_FontColor = Color.Black,
            m_BackColor = Color.Red,
        };
        var button = Ui.Button();
        // Replaces the feel before the button is shown. Both durations are 0.1 seconds, so each
        // run of 0.2 covers a whole animation.
        button.m_Config = flat;
        Show(button);

        Game.Press(s_Middle);
        Game.RunFor(0.2f);
        Assert.Equal((Color.Red, Color.White), (button.background!.Color, button.content!.Color));

        Game.Release(s_Middle);
        Game.RunFor(0.2f);
        // After the release the background is judged by its alpha alone, and the content takes the
        // font colour.
        Assert.Equal((0, Color.Black), (button.background.Color.A, button.content.Color));
    }

    [Theory]
    [InlineData(new[] { 3, 3, 3 }, 3, 1)]
    [InlineData(new[] { 9, 9 }, 2, 0)]
    [InlineData(new[] { 15 }, 0, 0)]
    public void The_detectors_count_quick_presses(int[] pressFrames, int singles, int doubles)
    {
        var seen = (Singles: 0, Doubles: 0);
        SingleTapDetector.Instance.OnTap.Subscribe(_ => seen.Singles++);
        DoubleTapDetector.Instance.OnDoubleTap.Subscribe(_ => seen.Doubles++);

        // Each number is how many frames a press is held, with 3 frames between presses. Three
        // quick presses make one double tap, so the third does not pair with the second. Presses
        // of 9 frames still count as single taps but are too slow to pair, and one of 15 is no tap
        // at all.
        foreach (var frames in pressFrames)
        {
            Game.Press(Vector2.Zero);
            Game.Step(frames);
            Game.Release(Vector2.Zero);
            Game.Step(3);
        }

        Assert.Equal((singles, doubles), seen);
    }

    [Fact]
    public void A_scenario_fails_on_a_covered_button_and_on_an_unexpected_error()
    {
        // The blocker lies over the button, so the harness must refuse the tap and name what is in
        // the way.
        Show(Ui.Blocker("Veil"));
        Assert.Contains("covered by Test/Veil", Assert.Throws<ScenarioException>(() => Game.Tap(m_Button)).Message);

        // An announced error lets the next step pass. One that was not announced makes the step
        // after it throw.
        Game.ExpectError("foreseen");
        Log.Error("foreseen trouble");
        Game.Step();
        Log.Error("a surprise");
        Assert.Contains("a surprise", Assert.Throws<ScenarioException>(() => Game.Step()).Message);
    }
}
