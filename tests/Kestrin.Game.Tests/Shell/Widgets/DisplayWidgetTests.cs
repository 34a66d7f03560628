/*
 * Checks the widgets that display things: gauges, digit rows, item cells, page views, particles,
 * real-time clips and camera images. Each test puts one widget on the empty screen from
 * WidgetTest, changes it through its own members, lets frames pass and then reads sizes, sprites
 * or positions from the resulting scene objects. Expected numbers follow from the sizes given in
 * the test, so changing a size means working out the assertions again. Two tests also require that
 * frequent updates allocate no memory.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class DisplayWidgetTests : WidgetTest
{
    [Fact]
    public void The_lazy_body_catches_up_a_second_after_the_last_change()
    {
        var gauge = Show(Ui.LazyGauge(Color.Red, 214));
        gauge.Value = 1;
        // Lets the lazy body reach the full 200 units before the change under test.
        Game.RunFor(1.5f);

        gauge.Value = 0.25f;
        Game.RunFor(0.9f);
        // Setting the same value again is no change and must not restart the wait. If it did, the
        // lazy body would still be at 200 when checked 0.5 seconds later.
        gauge.Value = 0.25f;
        // The body jumps to a quarter of 200 at once, while the lazy body stays where it was.
        Assert.Equal((50, 200), (gauge.m_Body.Rect.Size.X, gauge.m_LazyBody.Size.X));

        Game.RunFor(0.5f);
        Assert.Equal(50, gauge.m_LazyBody.Size.X);
    }

    [Fact]
    public void A_gauge_that_changes_every_frame_waits_for_its_last_change_and_allocates_nothing_meanwhile()
    {
        // A ride's gauge counts down in every frame of the ride.
        var gauge = Show(Ui.LazyGauge(Color.Red, 214));
        gauge.Value = 1;
        Game.RunFor(1.5f);
        // About sixty changes, one in each frame, and each of them restarts the wait.
        for (var value = 0.9f; value > 0.3f; value -= 0.01f)
        {
            gauge.Value = value;
            Game.Step();
        }

        // The value differs on each run, so this measures a real change made while the lazy body
        // is still waiting.
        Assert.Equal(0, Allocations.BytesPerRun(() => gauge.Value -= 0.001f));
        gauge.Value = 0.25f;
        // Still within a second of the last change, so the lazy body has not moved at all since
        // the gauge was full.
        Game.RunFor(0.9f);
        Assert.Equal(200, gauge.m_LazyBody.Size.X);
        Game.RunFor(0.5f);
        Assert.Equal(50, gauge.m_LazyBody.Size.X);
    }

    [Theory]
    [InlineData(TextAlignment.Left, -50)]
    [InlineData(TextAlignment.Center, -28)]
    [InlineData(TextAlignment.Right, -6)]
    public void Digits_line_up_and_spare_ones_are_hidden(TextAlignment alignment, float left)
    {
        var (number, digits, box) = ShowDigits(alignment);

        // The row held the five digits of 12345, and the sign with two digits needs three images,
        // so two must be hidden.
        number.Number = -45;

        var shown = number.GetComponentsInChildren<Image>();
        Assert.Equal([Sprite.White, digits[4], digits[5]], shown.Select(image => image.Sprite));
        // A digit is 8 * 2 = 16 wide with a gap of 4, so they stand 20 apart. Three take 3 * 16 +
        // 2 * 4 = 56, which in a box from -50 to 50 starts at -50, -28 or -6.
        Assert.Equal([left, left + 20, left + 40], shown.Select(image => image.Rect.RectIn(box).XMin));
        // The preferred width counts a gap after the last digit as well: 3 * 20.
        Assert.Equal(60, number.preferredWidth);
    }

    [Fact]
    public void A_number_allocates_nothing_once_it_has_the_digits_to_show_it()
    {
        // A damage number pops up on every hit of a crowd.
        var (number, _, _) = ShowDigits(TextAlignment.Center);

        // The sign and four digits fit in the five images that 12345 already needed.
        Assert.Equal(0, Allocations.BytesPerRun(() => number.Number = -6789));
    }

    private (TextureNumberUI Number, Sprite[] Digits, UiTransform Box) ShowDigits(TextAlignment alignment)
    {
        Sprite[] digits = [.. Enumerable.Range(0, 10).Select(_ => Sprite.FromSvg("Digit", """<svg viewBox="0 0 8 8"/>"""))];
        var box = Ui.Box(100, 100);
        var number = Show(box.Add(new TextureNumberUI
        {
            m_ImageCache = box.Add(new ImageChildrenCache()),
            _fonts = digits,
            _minus = Sprite.White,
            _scale = 2,
            _spacing = 4,
            _alignment = alignment,
            m_Number = 12345,
        }));
        return (number, digits, box);
    }

    [Fact]
    public void A_cell_shows_only_what_it_was_last_given()
    {
        var cell = Show(Ui.ItemCell());
        var (item, taps) = (PreparedSaves.Item(ItemKey.YoYo, RarityMasterId.SR), 0);
        IEnumerable<string> Texts() => cell.GetComponentsInChildren<Label>().Select(label => label.Text);

        cell.Set(item, () => taps++, amount: 5, level: 12);
        Game.Tap(cell.Button);
        Assert.Equal(["Lv12", "5"], Texts());
        Assert.Equal("Rarities/SRFrame", cell.ItemBase.Sprite!.Name);

        // Gives neither a level nor a callback, so those of the first call must be gone.
        cell.Set(item, amount: 5, hideAmountWhenSingle: true);
        // Waits out the button's rebound, which ignores presses. Otherwise the click could be lost
        // for that reason and prove nothing.
        Game.RunFor(0.3f);
        Game.Click(Screen.Size / 2);
        Assert.Empty(Texts());
        Assert.Equal(1, taps);

        // The item and its frame go, and the icon of the category takes their place.
        cell.SetEmpty(item.m_Category);
        Assert.Null(cell.ItemData);
        Assert.False(cell.ItemBase.IsRunning);
        Assert.Equal("Categories/MidRange", cell.m_EmptyIcon.Sprite!.Name);
    }

    [Fact]
    public void A_page_view_follows_a_drag_and_settles_on_the_nearest_page()
    {
        var content = Ui.Box(0, 400).At(Alignment.Left);
        var viewport = Ui.Group(content);
        var view = Ui.Box(1000, 400, viewport).Blocking();
        var pages = Show(view.Add(new ScrollPage
        {
            scrollRect = view.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false, Bounded = false }),
            scrollGraphicRaycaster = view.Add(new CanvasRaycaster()),
            content = content,
            viewport = viewport,
        }));
        // There is no page 9, so the index is limited to the last one, 3.
        pages.Set(400, 4, defaultIndex: 9);
        Assert.Equal(3, pages.CurrentPageIndex);
        var (last, passed) = ((0, false), new List<int>());
        Game.Step();
        // Subscribed after the first placement, so that only the drag is recorded.
        pages.OnSelectedPageIndexChanged.Subscribe(page => last = page);
        pages.OnPageIndexThrough.Subscribe(passed.Add);

        // Page 3 puts the content at -1200, and dragging 690 to the right brings it to about -510.
        // The nearest page is then 1, at -400, with page 2 passed on the way. The flag turns true
        // once the content has settled there.
        Game.Drag(new Vector2(100, 960), new Vector2(790, 960), seconds: 2);
        Assert.Equal((1, false), last);

        Game.RunFor(1);
        Assert.Equal(((1, true), -400), (last, content.AnchoredPosition.X));
        Assert.Equal([2, 1], passed);
    }

    [Fact]
    public void Particles_fly_outwards_and_clear_up_after_themselves()
    {
        var emitter = Show(Ui.Box(10, 10).Add(new UIParticleSystem
        {
            playOnAwake = true,
            emitRateOverTime = 2.5f,
            emitbursts = [new(0.1f, 4)],
            startLifetime = new Range(2, 2),
            startSpeed = new Range(100, 100),
            shapeRadius = 1,
        }));

        Game.RunFor(1.5f);
        var particles = emitter.GetComponentsInChildren<Image>();
        // Four come from the burst and two from the steady rate. The burst's are about 1.4 seconds
        // old, so at a speed of 100 they are some 140 units out.
        Assert.Equal(6, particles.Count);
        Assert.All(particles, particle => Assert.InRange(particle.Rect.AnchoredPosition.Length(), 45, 155));

        // By now each particle has outlived its 2 seconds, and its scene object has to be gone,
        // not just hidden.
        Game.RunFor(2);
        Assert.Equal(0, emitter.Transform.ChildCount);
    }

    [Fact]
    public void A_real_time_clip_reaches_its_last_pose_in_a_pause()
    {
        var template = Ui.Box(10, 10).Add(new UntimescaledAnimation());
        template.clip = Animate.Once("Grow", 0.25).Scale(Animate.Ramp(1, 3));
        var animation = Show(Template.Copy(template));
        Time.Scale = 0;

        animation.Play();
        // The clip lasts 0.25 seconds and game time is stopped, so it can meet this limit only in
        // real time.
        Game.RunUntil(() => !animation.isPlaying, limit: 0.4f);

        // Must be exactly the end of the ramp, even if the last frame goes past the end of the
        // clip.
        Assert.Equal(3, animation.Transform.LocalScale.X);
    }

    [Fact]
    public void A_camera_image_keeps_a_texture_of_its_own_size()
    {
        var (image, camera) = (Ui.Box(301, 200).Add(new RawImage()), new SceneObject("Camera").AddComponent<Camera>());
        Show(image.Add(new CameraImageUI { m_Image = image, m_TargetCamera = camera, m_ResolutionRatio = 0.5f }));
        var first = camera.TargetTexture!;
        // Half of 301 is 150.5, which becomes 150 whole pixels.
        Assert.Equal((150, 100), (first.Width, first.Height));

        // An image without any area keeps its old texture, as there is no size to make a new one
        // from.
        image.Rect.Size = Vector2.Zero;
        Game.Step();
        Assert.Same(first, image.Texture);

        image.Rect.Size = new Vector2(80);
        Game.Step();
        // The texture that was replaced must be released, or each change of size would leave one
        // behind.
        Assert.True(first.IsReleased);
        Assert.Equal(40, image.Texture!.Width);
    }
}
