/*
 * Checks that anchors and layout controllers give rectangles the right size and place. Layouts do
 * their work during a frame, so those tests change the tree, call Host.Step and then read Size or
 * RectIn, whereas plain anchored rectangles are right as soon as they are set. RectIn measures
 * from the middle of the parent here.
 */
namespace Kestrin.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_survive_copying()
    {
        var template = new UiTransform { SizeDelta = new Vector2(400, 200) };
        Template.Create("Panel", template);
        Child(Child(template, UiTransform.Filling(new Padding(10, 20, 30, 40))), UiTransform.At(Alignment.TopRight, new(50, 60)));
        var panel = template.Instantiate(Root);
        var corner = (UiTransform)panel.GetChild(0).GetChild(0);
        // The panel's right and top edges are at 740 and 1060; the padding takes 30 and 40 off
        // them, which leaves the corner anchored at (710, 1020).
        AssertRect(new Rect(660, 960, 50, 60), corner.ScreenRect);
        Assert.Equal(new Vector3(710, 1020, 0), corner.TransformPoint(Vector3.Zero));

        panel.SizeDelta = new Vector2(600, 200);
        Assert.Equal(new Vector3(810, 1020, 0), corner.TransformPoint(Vector3.Zero));

        corner.Position = new Vector3(800, 1000, 0);
        Assert.Equal(new Vector2(-10, -20), corner.AnchoredPosition);
    }

    /// <summary>
    /// At 500 wide, padding and spacing leave 390: both get their preferred 100 and 40, and the
    /// flexible second takes the other 250. At 200 only 90 are left, 50 above the minimums of 40
    /// and 0, so each gets half the way to its preferred width: 70 and 20.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 290)]
    [InlineData(200, 70, 20)]
    public void A_row_shares_spare_room_and_gives_way_when_short(float width, float first, float second)
    {
        var row = Box(Root, width, 80, new HorizontalLayout { Spacing = 10, Padding = new(50, 0), ControlChildWidth = true });
        var a = Box(row, 1, 40, new LayoutElement { MinWidth = 40, PreferredWidth = 100 });
        // Neither the inactive child nor the ignored one may take width or spacing.
        Box(row, 1, 1).SceneObject.SetActive(false);
        Box(row, 1, 1, new LayoutElement { IgnoreLayout = true });
        var b = Box(row, 1, 40, new LayoutElement { PreferredWidth = 40, FlexibleWidth = 1 });

        Host.Step();

        AssertRect(new Rect(50 - width / 2, -20, first, 40), a.RectIn(row));
        AssertRect(new Rect(60 - width / 2 + first, -20, second, 40), b.RectIn(row));
    }

    [Fact]
    public void A_fitted_column_grows_with_its_text_and_its_grid_within_one_frame()
    {
        var layout = new VerticalLayout { ControlChildWidth = true, ControlChildHeight = true, Spacing = 5 };
        var column = Box(Root, 330, 0, layout, new SizeFitter { FitHeight = true });
        var label = new Label { Text = "Short", FontSize = 50 };
        Box(column, 0, 0, label);
        var grid = Box(column, 0, 0, new GridLayout { Spacing = new Vector2(15) });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 1, 1)).ToArray();
        Host.Step();
        // Three cells of 100 with gaps of 15 fill the 330, so four cells take two rows, 215 high.
        Assert.Equal(60 + 5 + 215, column.Size.Y, 0.1f);

        label.Text = "Two lines of longer text";
        Host.Step();

        Assert.Equal(120 + 5 + 215, column.Size.Y, 0.1f);
        Assert.Equal(50, label.FittedFontSize);
        AssertRect(new Rect(-165, -170, 100, 100), cells[3].RectIn(column));
    }

    [Fact]
    public void A_layout_runs_only_while_its_controller_and_every_object_above_it_are_on()
    {
        var branch = Box(Root, 400, 100);
        var layout = new HorizontalLayout { ControlChildWidth = true };
        var row = Box(branch, 400, 100, layout);
        var cell = Box(row, 1, 40);
        branch.SceneObject.SetActive(false);
        Host.Step();
        Assert.Equal(1, cell.Size.X, 0.1f);

        branch.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(400, cell.Size.X, 0.1f);

        layout.Enabled = false;
        // A width of 1 shows whether a layout has run since, as a run would stretch it to 400.
        cell.SizeDelta = new Vector2(1, 40);
        Host.Step();
        Assert.Equal(1, cell.Size.X, 0.1f);

        layout.Enabled = true;
        var copy = row.Instantiate(branch);
        var copiedCell = (UiTransform)copy.GetChild(0);
        copiedCell.SizeDelta = new Vector2(1, 40);
        Host.Step();
        Assert.Equal(400, cell.Size.X, 0.1f);
        Assert.Equal(400, copiedCell.Size.X, 0.1f);
    }
}
