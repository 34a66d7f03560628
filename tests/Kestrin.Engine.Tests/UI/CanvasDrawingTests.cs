/*
 * Checks what UI components put in the draw list: vertices, colours, clips and draw order. Each
 * test builds boxes under the inherited Root, calls Draw and reads the vertices, which come four
 * to a piece. Expected positions follow from a screen centre of (540, 960) with y pointing up, so
 * a centred 200 by 100 box spans 440 to 640 and 910 to 1010.
 */
namespace Kestrin.Engine.Tests;

public class CanvasDrawingTests : UiTest
{
    private static readonly Sprite s_Panel = Sprite.FromSvg(
        "Panel", """<svg viewBox="0 0 60 60"><rect width="60" height="60" rx="20" fill="#fff"/></svg>""", new SpriteBorder(20));

    private static readonly Sprite s_Pill = Sprite.FromSvg(
        "Pill", """<svg viewBox="0 0 60 60"><rect width="60" height="60" rx="30" fill="#fff"/></svg>""", new SpriteBorder(30));

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 440, 910, 50, 100)]
    [InlineData(FillMethod.Vertical, 0.1f, 440, 910, 200, 10)]
    [InlineData(FillMethod.Clockwise, 0.25f, 540, 960, 100, 50)]
    [InlineData(FillMethod.Counterclockwise, 0.5f, 440, 910, 100, 100)]
    public void A_filled_image_covers_only_its_share(FillMethod method, float amount, float x, float y, float width, float height)
    {
        Box(Root, 200, 100, new Image { Sprite = s_Panel, FillMethod = method, FillAmount = amount });

        var corners = Draw().Vertices.ToArray().Select(vertex => vertex.Position.AsVector2()).ToArray();

        AssertRect(new Rect(x, y, width, height), Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    /// <summary>
    /// Pieces are columns times rows. At 40 high the pill's corners meet both on screen and in the
    /// sprite, so one row is enough and 200 by 40 takes 3. At 100 high they stay apart, giving 9.
    /// The panel's corners also meet at 40, but its picture has a middle between them, so two rows
    /// stay and make 6.
    /// </summary>
    [Theory]
    [InlineData("Pill", 200, 40, 3)]
    [InlineData("Pill", 40, 200, 3)]
    [InlineData("Pill", 40, 40, 1)]
    [InlineData("Pill", 200, 100, 9)]
    [InlineData("Panel", 200, 40, 6)]
    public void Corners_that_meet_on_screen_and_in_the_sprite_are_drawn_as_one_even_piece(
        string sprite, float width, float height, int pieces)
    {
        var box = Box(Root, width, height, new Image { Sprite = sprite == "Pill" ? s_Pill : s_Panel });

        var vertices = Draw().Vertices.ToArray();

        Assert.Equal(4 * pieces, vertices.Length);
        var corners = vertices.Select(vertex => vertex.Position.AsVector2()).ToArray();
        AssertRect(box.ScreenRect, Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        if (sprite == "Panel" || pieces == 9) return;

        // Along the short side, drawn in one piece, the picture runs evenly from one edge to the other, as in separate ones.
        if (width <= height) AssertEven(vertices.Select(vertex => (vertex.Position.X, vertex.Uv.X)));
        if (height <= width) AssertEven(vertices.Select(vertex => (vertex.Position.Y, vertex.Uv.Y)));
    }

    [Fact]
    public void Groups_and_clips_combine_and_rows_out_of_view_are_skipped()
    {
        var outer = Box(Root, 400, 100, new ClipRect(), new CanvasGroup { Alpha = 0.5f });
        var inner = Box(outer, 100, 400, new ClipRect(), new CanvasGroup { Alpha = 0.4f });
        Box(inner, 50, 50, new Image());
        Box(inner, 50, 50, new Image()).AnchoredPosition = new Vector2(0, 600);

        var list = Draw();

        // The second image sits 600 above the middle, outside the clips, and adds no vertices.
        // Alpha multiplies down the tree, 0.5 * 0.4 = 0.2, and the clip is the overlap of a 400 by
        // 100 and a 100 by 400 box.
        Assert.Equal(4, list.Vertices.Length);
        Assert.Equal(DrawVertex.Pack(Color.White.WithAlpha(0.2f)), list.Vertices[0].Color);
        Assert.Equal(new Rect(490, 910, 100, 100), list.Batches[0].Clip);
    }

    [Fact]
    public void A_sign_in_the_world_follows_the_camera_and_stays_behind_the_screen_canvases()
    {
        Box(Root, 10, 10, new Image());
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f }).Transform.Position = new Vector3(1, 0, -10);
        var crate = new SceneObject("Crate").Transform;
        crate.Position = new Vector3(3, 2, 0);
        crate.LocalScale = new Vector3(4);
        var sign = Box(crate, 100, 50, new Canvas { InWorld = true }, new Image());

        // The view is 19.2 units high over 1920 pixels, so 100 pixels a unit. The crate is (2, 2)
        // from the camera, which puts the sign's centre at (740, 1160), and the crate's scale of 4
        // leaves the sign's size alone.
        AssertRect(new Rect(690, 1135, 100, 50), sign.ScreenRect);
        Assert.Equal(690, Draw().Vertices[0].Position.X, 0.1f);
        Assert.Null(HitTest.At(sign.ScreenRect.Center));
    }

    [Fact]
    public void Counting_labels_on_panels_allocate_nothing()
    {
        var grid = Box(Root, 1000, 0, new GridLayout(), new SizeFitter { FitHeight = true });
        var labels = Enumerable.Range(0, 100).Select(_ => new Label { OutlineWidth = 0.1f }).ToArray();
        foreach (var label in labels)
            Box(Box(grid, 0, 0, new Image { Sprite = s_Panel }, new VerticalLayout { ControlChildHeight = true }), 90, 0, label);

        var list = new DrawList();
        void Show(string text)
        {
            foreach (var label in labels)
                label.Text = text;

            Canvas.UpdateAll();
            Draw(list);
        }

        var bytes = Allocations.BytesPerRun(() =>
        {
            Show("321");
            Show("213");
        });

        Assert.Equal(0, bytes);
        // Nine pieces per panel, and two quads for each of three outlined digits.
        Assert.Equal(100 * (9 + 2 * 3) * 4, list.Vertices.Length);
    }

    /// <summary>
    /// Expects the points between the two ends to lie on a straight line: with picture 0 at place 0
    /// and 1 at 40, place 20 needs 0.5. The ends must differ in place, or the slope divides by
    /// zero.
    /// </summary>
    private static void AssertEven(IEnumerable<(float Place, float Picture)> points)
    {
        var (first, last) = (points.MinBy(point => point.Place), points.MaxBy(point => point.Place));
        var slope = (last.Picture - first.Picture) / (last.Place - first.Place);
        foreach (var (place, picture) in points) Assert.Equal(first.Picture + (place - first.Place) * slope, picture, 5);
    }
}
