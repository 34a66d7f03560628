namespace Kestrin.Engine;

/// <summary>The root of a tree of interface objects, drawn over the cameras' pictures, parents before children.</summary>
public sealed class Canvas : UiComponent
{
    private static readonly PerRun<List<Canvas>> s_Enabled = new(() => []);
    private static readonly UiPainter s_Painter = new();

    /// <summary>Higher orders are drawn later. Among equals, the canvas enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Makes this a sign in the world, such as a label over a crate. Instead of filling the screen it is drawn upright and
    /// in canvas units wherever the main camera sees its position, behind all other canvases and out of the pointer's way.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>The enabled canvases, back to front.</summary>
    internal static List<Canvas> BackToFront
    {
        get
        {
            // An insertion sort is stable, and is a single pass while the orders stay as they are.
            var canvases = s_Enabled.Value;
            for (var next = 1; next < canvases.Count; next++)
            {
                for (var i = next; i > 0 && canvases[i].IsBehind(canvases[i - 1]); i--)
                    (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
            }

            return canvases;
        }
    }

    /// <summary>Brings every layout up to date. It happens by itself before each frame is drawn.</summary>
    public static void UpdateAll()
    {
        var canvases = s_Enabled.Value;
        foreach (var canvas in canvases)
            canvas.FitToScreen();
        UiLayout.RebuildCanvases(canvases);
    }

    public static void DrawAll(DrawList list)
    {
        foreach (var canvas in BackToFront)
            Draw(canvas.Transform, UiContext.Around(canvas.Transform), list);

        list.Clip = null;
        list.Material = null;
    }

    /// <summary>Whether an object is part of its parent's canvas: active, and without a canvas of its own.</summary>
    internal static bool Continues(Transform child) =>
        child.SceneObject.ActiveSelf && child is not UiTransform { OwnCanvas: not null };

    internal void FitToScreen()
    {
        if (InWorld || Transform.Parent is UiTransform)
            return;

        var scale = this.GetComponent<CanvasScaler>()?.ScaleFactor ?? 1;
        var root = UiTransform;
        root.Pivot = new Vector2(0.5f);
        root.SizeDelta = Screen.Size / scale;
        root.AnchoredPosition = Screen.Size / 2;
        root.LocalScale = new Vector3(scale);
    }

    protected override void OnEnable()
    {
        UiTransform.OwnCanvas = this;
        s_Enabled.Value.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        UiTransform.OwnCanvas = null;
        s_Enabled.Value.Remove(this);
    }

    private bool IsBehind(Canvas other) => InWorld != other.InWorld ? InWorld : SortingOrder < other.SortingOrder;

    private static void Draw(Transform transform, in UiContext outer, DrawList list)
    {
        var context = outer.Enter(transform);
        if (context.Alpha <= 0)
            return;

        if (transform is UiTransform { Graphic: { } graphic })
            s_Painter.Paint(graphic, context, list);

        foreach (var child in transform.Children)
        {
            if (Continues(child))
                Draw(child, context, list);
        }
    }
}
