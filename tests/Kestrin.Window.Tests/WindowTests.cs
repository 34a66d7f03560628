/*
 * Drives the desktop host through a real X display: xdotool moves the pointer and presses keys,
 * Step runs the host, and pixels read back from the screen show the result. The display is shared
 * by the collection, whose tests run one after another, while each test gets a host and a folder
 * of its own. RunUntil joins the two sides, stepping the host until what was asked of the X server
 * has arrived. The picture is 1080 × 1920 canvas units, so at 270 × 480 pixels one pixel is 4
 * units; canvas heights count from the bottom, screen heights from the top.
 */
using System.Diagnostics;
using Kestrin.Content;
using Kestrin.Desktop;
using Kestrin.Shell;
using SDL;

namespace Kestrin.Window.Tests;

/// <summary>The desktop host in a real window. Resized to 800 x 480, its picture is 270 pixels wide and starts at x = 265.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("kestrin-");
    private readonly VirtualDisplay m_Display;
    private readonly DesktopHost m_Host;
    private readonly string m_Window;
    private readonly List<string> m_Errors = [];

    /// <summary>
    /// The shared display has to exist before the host does, because its constructor sets the
    /// variables by which SDL finds the X server. The window is then brought to the size on which
    /// the tests' coordinates rest.
    /// </summary>
    public WindowTests(VirtualDisplay display)
    {
        m_Display = display;
        m_Host = new DesktopHost(m_Folder.FullName, new BuildSettings());
        // Errors are gathered here and checked in Dispose, so a test fails on a logged error even
        // if its own assertions hold.
        Log.Written += entry => m_Errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
        m_Window = display.Do("search --name ^Kestrin$");
        Resize(800, 480);
    }

    /// <summary>
    /// Runs after each test. The host goes before the folder it was given, and the check comes last
    /// so that a failure can't keep either from being cleaned up.
    /// </summary>
    public void Dispose()
    {
        m_Host.Dispose();
        m_Folder.Delete(recursive: true);
        Assert.Empty(m_Errors);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_arrives_at_its_canvas_point_after_a_resize()
    {
        // The press and the release are both sent before the host steps again. The point becomes
        // (315 - 265) × 4 = 200 across and (480 - 400) × 4 = 320 up.
        m_Display.Do("mousemove 315 400 click 1");

        RunUntil(() => Input.PointerPressed);
        Assert.True(Vector2.Distance(new Vector2(200, 320), Input.PointerPosition) < 4, $"It arrived at {Input.PointerPosition}.");
        // RunUntil steps before it looks, so the release has to show in a later step than the
        // press.
        RunUntil(() => Input.PointerReleased);
    }

    [Fact]
    public void A_held_key_is_seen_until_it_is_let_go()
    {
        // With no window manager to give the window the focus, it must be set before keys can
        // reach it.
        m_Display.Do($"windowfocus --sync {m_Window} keydown d");
        RunUntil(() => Input.IsHeld(Key.D));
        m_Display.Do("keyup d");
        RunUntil(() => !Input.IsHeld(Key.D));
    }

    [Fact]
    public void A_drag_scrolls_a_list_inside_its_clip()
    {
        // On the screen the list covers x 300 to 500 and y 140 to 340, and the red part of its
        // content reaches down to y = 290.
        var view = NewCanvas().AddChild("List", UiTransform.At(Alignment.Center, new Vector2(800, 800)));
        view.AddComponent<ClipRect>();
        var content = UiTransform.At(Alignment.Top, new Vector2(800, 2000));
        view.AddChild("Content", content).Add(new Image { Color = Color.Blue });
        content.SceneObject.AddChild("First", UiTransform.At(Alignment.Top, new Vector2(800, 600)))
            .Add(new Image { Color = Color.Red });
        view.Add(new ScrollView { Content = content });
        RunUntil(() => Shows(400, 240, Color.Red));

        m_Display.Do("mousemove 400 320 mousedown 1");
        // The pointer moves in short stretches with a step after each, so that the drag is spread
        // over several frames.
        for (var y = 300; y >= 200; y -= 20)
        {
            m_Display.Do($"mousemove 400 {y}");
            m_Host.Step();
        }

        // A drag of 120 pixels brings the lower edge of the red from 290 to about 170. Its upper
        // part would then lie over y = 130, above the list, if the clip didn't hold.
        RunUntil(() => Shows(400, 240, Color.Blue));
        Assert.True(Shows(400, 150, Color.Red));
        Assert.True(Shows(400, 130, Color.Black), "What scrolled out of the list still shows.");
        m_Display.Do("mouseup 1");
    }

    [Fact]
    public void The_scene_reaches_the_screen_upright_between_black_bars_and_through_a_texture()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Green });
        var ball = new SceneObject("Ball");
        ball.Add(new MeshRenderer { Mesh = new Mesh(Solids.Sphere(2).Paint(Color.Red).Glowing()) });
        ball.Transform.Position = new Vector3(2.5f, 5, 5);
        // Stands at the same place as the ball but farther off, so white instead of red would show
        // that depth is ignored.
        var hidden = new SceneObject("Behind the ball");
        hidden.Add(new SpriteRenderer { Sprite = Sprite.White });
        hidden.Transform.Position = new Vector3(2.5f, 5, 9);

        var picture = new RenderTexture(400, 400);
        new SceneObject("Second camera").Add(new Camera { Background = Color.Blue, TargetTexture = picture });
        NewCanvas().AddChild("Picture", UiTransform.At(Alignment.BottomLeft, new Vector2(400)))
            .Add(new RawImage { Texture = picture });

        RunUntil(() => Shows(460, 120, Color.Red));
        // These points mirror the ball's across the picture's centre at (400, 240), one sideways
        // and one downwards.
        Assert.True(Shows(340, 120, Color.Green) && Shows(460, 360, Color.Green), "The scene is mirrored.");
        // The picture runs from x = 265 to 535, so these points lie just outside and just inside
        // its edges.
        Assert.True(Shows(262, 240, Color.Black) && Shows(267, 240, Color.Green) && Shows(538, 240, Color.Black), "The bars are off.");
        // The texture covers x 265 to 365 and y 380 to 480. The ball belongs in its upper right,
        // as in the main picture.
        Assert.True(Shows(327, 405, Color.Red) && Shows(327, 455, Color.Blue), "The texture is blank or upside down.");
    }

    [Fact]
    public void A_change_to_part_of_a_texture_shows()
    {
        var texture = Texture.Generate(8, 8, (_, _) => Color.Red);
        NewCanvas().AddChild("Picture", UiTransform.Filling()).Add(new RawImage { Texture = texture });
        // The texture has to be drawn once before it is painted, or the change would simply be
        // part of its first showing.
        RunUntil(() => Shows(480, 400, Color.Red));

        // The rectangle is the lower right quarter, which starts at x = 400 and y = 240 on the
        // screen. The two points checked for red lie in the quarters above it and to its left.
        texture.Paint(new PixelRect(4, 4, 4, 4), canvas => canvas.Clear(SkiaSharp.SKColors.Blue));

        RunUntil(() => Shows(480, 400, Color.Blue));
        Assert.True(Shows(480, 80, Color.Red) && Shows(320, 400, Color.Red));
    }

    [Fact]
    public void Sprites_added_to_a_shared_page_after_it_reached_the_driver_show_beside_the_earlier_ones()
    {
        var canvas = NewCanvas();
        Show(canvas, "Red", "#f00", Alignment.Left);
        // Waiting for red on the screen makes sure that the first sprite was drawn before the
        // second is added.
        RunUntil(() => Shows(300, 240, Color.Red));

        Show(canvas, "Blue", "#00f", Alignment.Right);
        RunUntil(() => Shows(500, 240, Color.Blue));
        Assert.True(Shows(300, 240, Color.Red));
    }

    [Fact]
    public void A_window_of_any_size_is_drawn()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Green });
        Resize(1, 1);
        Resize(1000, 2);
        Resize(90, 1000);

        // At 90 × 1000 the picture is 90 × 160 and lies between y = 420 and 580, so y = 400 is in
        // the bar above it.
        RunUntil(() => Shows(45, 500, Color.Green) && Shows(45, 400, Color.Black));
    }

    [Fact]
    public void Minimising_holds_the_game_and_closing_ends_it()
    {
        // Only a window manager can really minimise a window, and this display has none.
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var frame = Time.FrameCount;
        m_Host.Step();
        Assert.Equal((true, frame), (App.IsPaused, Time.FrameCount));

        Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        m_Host.Step();
        Assert.Equal((false, frame + 1), (App.IsPaused, Time.FrameCount));

        Send(SDL_EventType.SDL_EVENT_QUIT);
        // Step returns false once the host has been asked to quit.
        Assert.False(m_Host.Step());
    }

    [Fact]
    public void Another_window_taking_the_focus_holds_the_game_and_keeps_its_picture_until_the_focus_comes_back()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Green });
        m_Display.Do($"windowfocus --sync {m_Window}");
        RunUntil(() => Shows(400, 190, Color.Green));

        int frame;
        // The other window covers x 300 to 500 and y 140 to 240, with (400, 190) at its centre.
        // Leaving the block closes it, but doesn't give the focus back to the game.
        using (var other = m_Display.OpenOtherWindow(300, 140))
        {
            m_Display.Do($"windowfocus --sync {other.Id}");
            RunUntil(() => App.IsPaused);
            frame = Time.FrameCount;
            m_Host.Step();
            m_Host.Step();
            Assert.Equal(frame, Time.FrameCount);
            Assert.True(Shows(400, 190, Color.White));
        }

        // Where the other window was, the picture shows again, though no frame has run.
        RunUntil(() => Shows(400, 190, Color.Green));
        Assert.Equal(frame, Time.FrameCount);

        m_Display.Do($"windowfocus --sync {m_Window}");
        RunUntil(() => !App.IsPaused);
        m_Host.Step();
        Assert.True(Time.FrameCount > frame);
    }

    [Fact]
    public void Work_awaited_in_a_frame_goes_on_in_a_later_frame_on_the_thread_that_runs_the_frames()
    {
        var waiter = new SceneObject("Waiter").AddComponent<Waiter>();
        RunUntil(() => waiter.ContinuedOn != null);

        // The test's thread calls Step, yet the frames run on another, so the awaited work must
        // return to that one and not to the caller's.
        Assert.NotEqual(Environment.CurrentManagedThreadId, waiter.FrameThread);
        Assert.Equal(waiter.FrameThread, waiter.ContinuedOn);
    }

    [Fact]
    public void A_taken_picture_is_drawn_as_the_game_stood_when_it_was_captured()
    {
        var camera = new Camera { Background = Color.Green };
        new SceneObject("Camera").Add(camera);
        var texture = Texture.Generate(8, 8, (_, _) => Color.Red);
        NewCanvas().AddChild("Picture", UiTransform.At(Alignment.Bottom, new Vector2(1080, 300))).Add(new RawImage { Texture = texture });
        // One step runs the scene before the capture. From there the renderer is called directly,
        // so that no further frame comes between.
        m_Host.Step();
        var renderer = m_Host.Window.Renderer;
        renderer.Capture(480);
        renderer.TakeCapture();

        // What the game does while the picture is drawn must not reach it.
        camera.Background = Color.Blue;
        texture.Paint(new PixelRect(0, 0, 8, 8), canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
        // Redraw uses the capture already taken, while Draw below shows the scene as it now
        // stands, which proves that the changes were real.
        renderer.Redraw(270, 480);
        var before = renderer.ReadPicture();
        renderer.Draw(270, 480);
        var after = renderer.ReadPicture();

        Assert.Equal((Color.Green, Color.Red), (ColorAt(before, 135, 100), ColorAt(before, 135, 460)));
        Assert.Equal((Color.Blue, Color.Blue), (ColorAt(after, 135, 100), ColorAt(after, 135, 460)));
    }

    [Fact]
    public void What_a_frame_throws_beside_the_drawing_comes_out_of_the_frame()
    {
        var frames = 0;
        using var overlap = new FrameOverlap(m_Host.Window.Renderer, () =>
        {
            // Counting before throwing lets the test see that the error came out of the very call
            // whose frame threw it, and that a third frame still runs.
            if (++frames == 2) throw new InvalidOperationException("Broken frame.");
        });

        overlap.Run(480, () => { });
        var error = Assert.Throws<InvalidOperationException>(() => overlap.Run(480, () => { }));
        Assert.Equal(("Broken frame.", 2), (error.Message, frames));
        overlap.Run(480, () => { });
        Assert.Equal(3, frames);
    }

    [Fact]
    public void Dialogs_stacked_on_a_page_darken_it_as_much_as_one_and_as_they_close()
    {
        new KestrinGame().Register();
        NewCanvas().AddChild("Page", UiTransform.Filling()).Add(new Image { Color = Color.White });
        var pages = Template.Place(PageCanvases.Create()).PageGenerator;
        // Close to the picture's upper left corner, where the page shows beside the dialogs.
        var corner = (X: 268, Y: 12);
        var shades = new List<Color>();

        for (var shown = 0; shown < 3; shown++)
        {
            pages.ShowNotify($"Dialog {shown + 1}");
            shades.Add(ShadeOnceStill());
        }

        for (var open = 3; open > 0; open--)
        {
            // The last dialog found is closed by its first button. Dividing by 4 turns canvas
            // units into pixels, so a centre at (540, 960) is clicked at (400, 240).
            var close = Scenes.FindAll<NormalDialog>()[^1].m_Buttons[0].UiTransform.ScreenRect.Center / 4;
            m_Display.Do($"mousemove {265 + close.X} {480 - close.Y} click 1");
            RunUntil(() => Scenes.FindAll<NormalDialog>().Count < open);
            shades.Add(ShadeOnceStill());
        }

        Assert.True(shades[0].R < 0.5f, $"One dialog leaves the page at {shades[0]}.");
        // Entries 0 to 2 follow the openings and 3 to 5 the closings. Entries 1 to 4 were thus
        // taken with one to three dialogs open, and the last with none.
        Assert.All(shades[1..5], shade => Assert.True(IsNear(shades[0], shade), $"{shade} differs from {shades[0]}."));
        Assert.Equal(Color.White, shades[^1]);

        Color ShadeOnceStill()
        {
            // A page on its way out, an animation still playing or a dialog not yet taking presses
            // would give a shade in passing.
            RunUntil(() => !Scenes.FindAll<PageUI>().Exists(page =>
                page.IsDismissed || page.GetComponent<UntimescaledAnimation>() is { isPlaying: true } || page is DialogPageUI { TakesPresses: false }));
            // The condition looks at the game's state and not at the screen, so two more steps let
            // that state be drawn before the pixel is read.
            m_Host.Step();
            m_Host.Step();
            return m_Display.PixelAt(corner.X, corner.Y);
        }

        // Channels are whole 255ths, so a difference of 1 from rounding passes and one of 2 fails.
        static bool IsNear(Color one, Color other) =>
            Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))) <= 1.5f / 255;
    }

    private static SceneObject NewCanvas()
    {
        var canvas = new SceneObject("Canvas", transform: new UiTransform());
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasRaycaster>();
        return canvas;
    }

    /// <summary>
    /// Draws a square of 300 units, 75 pixels, halfway up the given side: x 265 to 340 on the left,
    /// 460 to 535 on the right.
    /// </summary>
    private static void Show(SceneObject canvas, string name, string fill, Alignment side)
    {
        var sprite = Sprite.FromSvg(name, $"""<svg viewBox="0 0 8 8"><rect width="8" height="8" fill="{fill}"/></svg>""");
        canvas.AddChild(name, UiTransform.At(side, new Vector2(300))).Add(new Image { Sprite = sprite });
    }

    /// <summary>
    /// Rows follow one another from the top, with red, green and blue as the first bytes of each
    /// pixel. In a picture 270 wide, (135, 100) is pixel 100 × 270 + 135 = 27135.
    /// </summary>
    private static Color ColorAt(Texture picture, int x, int y)
    {
        var pixel = picture.Pixels[((y * picture.Width + x) * Texture.BytesPerPixel)..];
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>
    /// Sets the event's type and leaves the rest zero. SDL copies the event into its queue, so a
    /// local variable will do, and the host meets it at its next step.
    /// </summary>
    private static unsafe void Send(SDL_EventType type)
    {
        var message = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&message);
    }

    /// <summary>
    /// The match is exact, which suits colours whose channels are 0 or 1; a blended edge would fail
    /// it, so the points keep clear of edges.
    /// </summary>
    private bool Shows(int x, int y, Color color) => m_Display.PixelAt(x, y) == color;

    /// <summary>
    /// Moving the window to the screen's corner makes window and screen coordinates the same, which
    /// the tests' points rely on. The X server answers in its own time, so the host steps until its
    /// letterbox has the new size.
    /// </summary>
    private void Resize(int width, int height)
    {
        m_Display.Do($"windowmove {m_Window} 0 0 windowsize {m_Window} {width} {height}");
        RunUntil(() => m_Host.Window.Letterbox == new Letterbox(width, height));
    }

    /// <summary>
    /// Steps at least once before asking, so a condition that already holds still costs a step. The
    /// time limit turns a wait that would never end into a failed test.
    /// </summary>
    private void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "The window never got there.");
            m_Host.Step();
        }
        while (!condition());
    }

    private sealed class Waiter : Component
    {
        public int? FrameThread { get; private set; }
        public int? ContinuedOn { get; private set; }

        protected override void OnUpdate()
        {
            // FrameThread is null only until the first update ends, so the wait is started once.
            if (FrameThread is null) Continue();
            FrameThread = Environment.CurrentManagedThreadId;
        }

        private async void Continue()
        {
            // Without a context to return to, the rest would go on in a pool thread; the test
            // checks that it comes back to the frames' thread.
            await Task.Delay(10);
            ContinuedOn = Environment.CurrentManagedThreadId;
        }
    }
}
