/*
 * Checks which object a pointer reaches and how buttons and scroll views answer presses, slides
 * and the wheel. Press, Release and Slide feed the host's input and step a frame after each
 * change, so the tests can read the outcome when they return. m_Button sits in the tree and
 * records what it hears, and List builds a scroll view whose content carries it.
 */
namespace Kestrin.Engine.Tests;

public class PointerTests : UiTest
{
    private static readonly Vector2 s_Middle = new(540, 960);

    private readonly Recorder m_Button = new();

    [Fact]
    public void The_frontmost_visible_graphic_is_hit_wherever_it_is_turned()
    {
        Image bar = new(), clipped = new(), cover = new();
        Box(Root, 400, 20, bar).LocalEulerAngles = new Vector3(0, 0, 90);
        Box(Box(Root, 100, 100, new ClipRect()), 900, 900, clipped);
        var group = new CanvasGroup { BlocksRaycasts = false };
        Box(NewCanvas(order: 1), 900, 900, cover, group);
        Box(NewCanvas(order: -1), 100, 100, new Image());

        // The cover is in front but its group lets rays through. The turned bar is 20 wide and 400
        // high, so it is hit 150 above the middle and not 150 beside it; the 900 wide image does
        // not count there because its clip is 100 wide.
        Assert.Same(clipped, HitTest.At(s_Middle));
        Assert.Same(bar, HitTest.At(s_Middle + new Vector2(0, 150)));
        Assert.Null(HitTest.At(s_Middle + new Vector2(150, 0)));

        var hits = new List<SceneObject>();
        group.BlocksRaycasts = true;
        // The raycaster reports its own canvas only, front to back, so the cover is missing from
        // its hits.
        Root.SceneObject.Add(new CanvasRaycaster()).Raycast(s_Middle, hits);
        Assert.Same(cover, HitTest.At(s_Middle));
        Assert.Equal([clipped.SceneObject, bar.SceneObject], hits);
    }

    [Fact]
    public void A_press_on_a_child_reaches_the_button_even_though_it_squashes_away()
    {
        var button = Box(Root, 200, 200, m_Button);
        Box(button, 200, 200, new Image());

        // The point is 98 from the middle: inside the button's half width of 100, but outside the
        // 90 left after the squash.
        Press(s_Middle + new Vector2(98, 0));
        button.LocalScale = new Vector3(0.9f);
        Release(s_Middle + new Vector2(98, 0));

        Assert.Equal(["down", "up"], m_Button.Heard);
    }

    [Fact]
    public void A_button_hears_when_the_pointer_slides_off_and_nothing_while_its_group_is_off()
    {
        var group = new CanvasGroup();
        Box(Root, 200, 200, new Image(), m_Button, group);

        Press(s_Middle);
        Slide(s_Middle, new Vector2(300, 0));
        Release(s_Middle);
        group.Interactable = false;
        Host.Click(s_Middle);

        Assert.Equal(["down", "exit", "up"], m_Button.Heard);
    }

    [Fact]
    public void A_drag_cancels_the_tap_and_flings_the_list_even_while_paused()
    {
        var view = List();
        // Dragging and flinging must go on while scaled time stands still.
        Time.Scale = 0;

        Press(s_Middle);
        Release(Slide(s_Middle, new Vector2(40, 300)));
        var released = view.Content!.AnchoredPosition;
        Host.Step(10);

        Assert.Equal(["down", "dragged"], m_Button.Heard);
        Assert.InRange(released.Y, 270, 330);
        Assert.Equal(0, released.X);
        Assert.True(view.Content.AnchoredPosition.Y > released.Y + 100);

        // A tap on a list still in motion only stops it, so the button under it hears nothing
        // more.
        Host.Click(s_Middle);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(2, m_Button.Heard.Count);
    }

    [Fact]
    public void A_list_springs_back_from_its_ends_and_the_wheel_stops_at_them()
    {
        var view = List();
        var content = view.Content!;
        Press(s_Middle);
        var end = Slide(s_Middle, new Vector2(0, -400));
        Assert.InRange(content.AnchoredPosition.Y, -200, -50);
        Release(end);
        Host.RunFor(1);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);

        Host.Input.MovePointer(s_Middle);
        Host.Input.TurnWheel(new Vector2(0, -2));
        Host.RunFor(1);
        Assert.Equal(2 * view.WheelStep, content.AnchoredPosition.Y, 0.01f);

        Host.Input.TurnWheel(new Vector2(0, -50));
        Host.RunFor(1);
        // The content is 3000 high in a frame of 600, so 2400 is the far end, and a progress of
        // 0.25 is 600.
        Assert.Equal(2400, content.AnchoredPosition.Y, 0.01f);

        view.Progress = new Vector2(0, 0.25f);
        Assert.Equal(600, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_list_destroyed_under_the_pointer_ends_the_drag_quietly()
    {
        var view = List();
        // Placed behind the list, this backdrop is what lies under the pointer once the list is
        // gone, and it must not receive the release.
        Box(Root, 2000, 2000, new Image(), new Recorder()).SiblingIndex = 0;
        Press(s_Middle);
        var point = Slide(s_Middle, new Vector2(0, 100));

        view.SceneObject.Destroy();
        Release(Slide(point, new Vector2(0, 100)));

        Assert.Empty(Root.GetChild(0).GetComponent<Recorder>()!.Heard);
    }

    private ScrollView List()
    {
        var view = new ScrollView();
        var frame = Box(Root, 600, 600, view, new ClipRect());
        view.Content = Child(frame, UiTransform.At(Alignment.Top, new Vector2(600, 3000)), new Image(), m_Button);
        return view;
    }

    private void Press(Vector2 point)
    {
        Host.Input.SetPointerButton(point, down: true);
        Host.Step();
    }

    private void Release(Vector2 point)
    {
        Host.Input.SetPointerButton(point, down: false);
        Host.Step();
    }

    /// <summary>
    /// Travels in ten frames, so the movement has a speed, and returns the end point for the
    /// Release or Slide that follows.
    /// </summary>
    private Vector2 Slide(Vector2 from, Vector2 travel)
    {
        for (var step = 1; step <= 10; step++)
        {
            Host.Input.MovePointer(from + travel * step / 10);
            Host.Step();
        }

        return from + travel;
    }

    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add(pointer.IsDragging ? "dragged" : "up");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
