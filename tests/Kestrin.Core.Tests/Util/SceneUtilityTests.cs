/*
 * Checks helpers for scene objects, user interface rectangles, cameras and animators against a
 * running headless host. The constructor makes the host first, then a canvas with a reference size
 * of 540 by 960, and steps one frame before a test begins; Dispose ends the host afterwards.
 * Destruction takes effect with a frame, so tests that destroy objects call Step before they look
 * at what is left. The expected screen points follow from a screen twice the size of the canvas.
 */
namespace Kestrin.Core.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly SceneObject m_Canvas;

    public SceneUtilityTests()
    {
        m_Canvas = new SceneObject("Canvas", transform: new UiTransform());
        m_Canvas.Add(new CanvasScaler { ReferenceResolution = new Vector2(540, 960) });
        m_Canvas.AddComponent<Canvas>();
        m_Host.Step();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_tree_is_walked_depth_first_and_emptied_by_the_next_frame()
    {
        var a = new SceneObject("A");
        var d = a.AddChild("B").AddChild("D");
        a.AddChild("C");

        a.SetLayerRecursive(5);
        Assert.Equal(["A", "B", "D", "C"], a.Transform.GetChildrenRecursive(includeSelf: true).Select(part => part.Name));
        // Parents come nearest first, without the object itself.
        Assert.Equal(["B", "A"], d.Transform.GetParents().Select(part => part.Name));
        Assert.Equal(5, d.Layer);

        a.Transform.RemoveAllChildren();
        m_Host.Step();
        Assert.Empty(a.Transform.GetChildren());
    }

    [Fact]
    public void An_object_dies_with_the_collection_it_was_added_to()
    {
        var toy = new SceneObject("Toy");
        var group = new DisposablesCollection();
        toy.AddTo(group);
        // Adding the object again to the same collection must not attach a second disposable
        // component.
        toy.AddTo(group);
        Assert.Single(toy.GetComponents<SceneObjectDisposable>());

        group.Dispose();
        m_Host.Step();

        Assert.False(toy.IsAlive);
    }

    [Fact]
    public void A_bounding_box_takes_in_hidden_meshes_only_when_asked()
    {
        var toy = new SceneObject("Toy");
        var part = toy.AddChild("Part").Add(new MeshRenderer { Mesh = new Mesh(Solids.Box(2, 4, 6)) });
        toy.Transform.Position = new Vector3(10, 0, 0);
        part.SceneObject.SetActive(false);

        // With its one mesh hidden, the toy has an empty box at its own position, not at the
        // origin. With the mesh included, the maximum is half of 2, 4 and 6 added to (10, 0, 0).
        Assert.Equal(new Bounds(new Vector3(10, 0, 0), Vector3.Zero), toy.GetBoundingBoxBounds());
        Close.To(11, 2, 3, toy.GetBoundingBox(includeInactive: true).Max);
    }

    [Fact]
    public void A_pool_reuses_its_children_and_replaces_destroyed_ones()
    {
        var pool = m_Canvas.AddComponent<ImageChildrenCache>();
        var made = 0;
        // This image is on the canvas before the pool is used, and the pool does not take it over.
        // It still counts in made and among the children at the end.
        NewImage();

        Show(3);
        Show(1);
        Assert.Equal([true, false, false], pool.All.Select(image => image.SceneObject.ActiveSelf));

        pool.All.First().SceneObject.Destroy();
        m_Host.Step();
        Show(3);
        // One image made beforehand, three for the first Show and one to replace the destroyed
        // image; Show(1) hid images and made none.
        Assert.Equal(5, made);

        pool.Clear();
        Show(2);
        m_Host.Step();
        Assert.Equal([true, true], pool.All.Select(image => image.IsAlive));
        // The first image, which Clear leaves alone, and the two made after it.
        Assert.Equal(3, m_Canvas.Transform.ChildCount);

        void Show(int count) => pool.Show(count, 0, _ => NewImage(), static (_, _, _) => { });

        Image NewImage() => m_Canvas.AddChild($"Image {made++}", new UiTransform()).AddComponent<Image>();
    }

    [Fact]
    public void A_new_pivot_leaves_a_stretched_and_scaled_rectangle_in_place()
    {
        var panel = m_Canvas.AddChild("Panel", UiTransform.Filling()).Transform.UiRect();
        Assert.Equal(new Rect(0, 0, 540, 960), panel.anchoredRect());
        // Scaling works about the pivot, so moving the pivot shifts the rectangle unless the
        // position makes up for it, with the uneven scale taken into account.
        panel.LocalScale = new Vector3(2, 0.5f, 1);
        var before = panel.ScreenRect;

        panel.SetPivotOnly(Vector2.One);

        Assert.Equal(before, panel.ScreenRect);
    }

    [Fact]
    public void Points_convert_between_world_screen_canvas_and_a_rectangle()
    {
        // Half the view's height is 10 world units, which is 960 pixels on the screen and 480
        // units on the canvas. One world unit is therefore 96 pixels or 48 canvas units, and (1,
        // 5) becomes (48, 240). Canvas points are measured from its middle, screen points from the
        // lower left corner.
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 10 });
        var coordinates = m_Canvas.Add(
            new CoordinatesBehaviour { m_CanvasScaler = m_Canvas.Require<CanvasScaler>(), m_WorldCamera = camera });
        var top = m_Canvas.AddChild("Top", UiTransform.At(Alignment.Top, new Vector2(100))).Transform.UiRect();
        m_Host.Step();

        Close.To(540, 1920, 0, coordinates.WorldToScreen(new Vector3(0, 10, 7)));
        Close.To(48, 240, coordinates.WorldToCanvas(new Vector3(1, 5, 7)));
        Close.To(1, 5, coordinates.CanvasToWorld(new Vector2(48, 240)).XY);
        Close.To(-270, -480, coordinates.ScreenToCanvas(Vector3.Zero));
        // The small rectangle's origin is at the canvas's top edge, 480 above the middle: -940 +
        // 480 = -460.
        Close.To(10, -460, new UiRectCoords(top).ConvertTo(new Vector2(10, -940), new UiRectCoords(m_Canvas.Transform.UiRect())));
    }

    [Fact]
    public void Clips_are_found_through_overrides_and_missing_parameters_are_harmless()
    {
        var hop = Animate.Loop("Hop", 1).Build();
        var plain = new AnimatorController(Animate.Loop("Idle", 1), Animate.Loop("Run", 1)) { Defaults = [new("Pace", 2)] };
        var hopping = new OverrideController(plain, ("Run", hop));
        var animator = new SceneObject("Toy").Add(new Animator { Controller = hopping });
        var missing = new SafeAnimationParameter(animator, Animator.Hash("Missing"));
        // Setting a parameter the controller lacks must do nothing, not throw.
        missing.SetFloat(1);

        // "Run" leads to its replacement, "Idle" has none and gives its own clip, and an unknown
        // name gives null.
        Assert.Equal(["Hop", "Idle", null], new[] { "Run", "Idle", "Swim" }.Select(name => hopping.GetOverridedClip(name)?.Name));
        Assert.True(animator.IsState(Animator.Hash("Idle")));
        // The argument is a fallback for a missing parameter; "Pace" exists, so its default of 2
        // wins over 5.
        Assert.Equal(5, missing.GetFloat(5));
        Assert.Equal(2, new SafeAnimationParameter(animator, Animator.Hash("Pace")).GetFloat(5));
    }
}
