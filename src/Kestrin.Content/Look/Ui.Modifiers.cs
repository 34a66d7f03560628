namespace Kestrin.Content;

// What can be said about any piece.
public static partial class Ui
{
    extension(ISceneMember piece)
    {
        public UiTransform Rect => (UiTransform)piece.SceneObject.Transform;
    }

    /// <summary>Attaches a component to a piece, and goes on with the component.</summary>
    public static T Add<T>(this Component piece, T component) where T : Component => piece.SceneObject.Add(component);

    /// <summary>Puts pieces inside this one; later ones are drawn on top.</summary>
    public static T With<T>(this T parent, params ISceneMember[] pieces) where T : ISceneMember
    {
        foreach (var piece in pieces)
            Template.Place(piece, parent.SceneObject.Transform);

        return parent;
    }

    /// <summary>Keeps hold of a piece in the middle of a description.</summary>
    public static T As<T>(this T piece, out T kept) where T : ISceneMember => kept = piece;

    /// <summary>Gives it the name that a clip finds it by.</summary>
    public static T Named<T>(this T piece, string name) where T : ISceneMember
    {
        piece.SceneObject.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : ISceneMember
    {
        piece.SceneObject.SetActive(false);
        return piece;
    }

    /// <summary>Fixes its size. A row, column or text stops hugging, and a text then shrinks to fit.</summary>
    public static T Size<T>(this T piece, float width, float height) where T : ISceneMember => piece.Wide(width).High(height);

    public static T Wide<T>(this T piece, float width) where T : ISceneMember
    {
        piece.GetComponent<SizeFitter>()?.FitWidth = false;
        return piece.Fix(0, width);
    }

    public static T High<T>(this T piece, float height) where T : ISceneMember
    {
        piece.GetComponent<SizeFitter>()?.FitHeight = false;
        return piece.Fix(1, height);
    }

    /// <summary>Holds its corner, edge or centre at the same place of its parent, out of any row or column. Y is up.</summary>
    public static T At<T>(this T piece, Alignment place, float x = 0, float y = 0) where T : ISceneMember
    {
        var rect = piece.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToPoint();
        rect.AnchoredPosition = new Vector2(x, y);
        return piece.Floating();
    }

    /// <summary>Like <see cref="At"/>, but holds its centre there: for what straddles an edge, turns or pulses.</summary>
    public static T CentredOn<T>(this T piece, Alignment place, float x = 0, float y = 0) where T : ISceneMember
    {
        piece.At(place, x, y).Rect.Pivot = new Vector2(0.5f);
        return piece;
    }

    /// <summary>Stretches it over its parent but for a margin, out of any row or column.</summary>
    public static T Fill<T>(this T piece, float margin = 0) where T : ISceneMember => piece.Fill(new Padding(margin));

    public static T Fill<T>(this T piece, Padding margins) where T : ISceneMember
    {
        var (rect, filling) = (piece.Size(0, 0).Rect, UiTransform.Filling(margins));
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (filling.AnchorMin, filling.AnchorMax, filling.Pivot);
        (rect.SizeDelta, rect.AnchoredPosition) = (filling.SizeDelta, filling.AnchoredPosition);
        return piece.Floating();
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T piece, float degrees) where T : ISceneMember
    {
        piece.Rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>The space between the pieces of a row, column or grid.</summary>
    public static T Spaced<T>(this T group, float spacing) where T : ISceneMember
    {
        group.GetComponent<LinearLayout>()?.Spacing = spacing;
        group.GetComponent<GridLayout>()?.Spacing = new Vector2(spacing);
        return group;
    }

    /// <summary>The margin inside a row, column or grid.</summary>
    public static T Padded<T>(this T group, float horizontal, float vertical) where T : ISceneMember
    {
        group.Require<LayoutGroup>().Padding = new Padding(horizontal, vertical);
        return group;
    }

    /// <summary>Where a text, or the pieces of a row, column or grid, sit in its rectangle.</summary>
    public static T Aligned<T>(this T piece, Alignment alignment) where T : ISceneMember
    {
        piece.GetComponent<Label>()?.Alignment = alignment;
        piece.GetComponent<LayoutGroup>()?.ChildAlignment = alignment;
        piece.GetComponent<GridLayout>()?.AlignShortRow = alignment.ToPoint().X > 0;
        return piece;
    }

    /// <summary>Draws one of the <see cref="Plates"/> behind a row, column, grid or box.</summary>
    public static UiTransform On(this UiTransform group, Sprite plate)
    {
        group.Add(new Image { Sprite = plate });
        return group;
    }

    /// <summary>Makes the piece's rectangle stop presses meant for what lies behind it.</summary>
    public static T Blocking<T>(this T piece) where T : ISceneMember
    {
        (piece.GetComponent<Graphic>() ?? piece.SceneObject.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
        return piece;
    }

    /// <summary>Plays a clip on real time whenever the piece is shown.</summary>
    public static T Playing<T>(this T piece, AnimationClip clip) where T : ISceneMember
    {
        piece.SceneObject.Add(new ClipPlayer { Clip = clip, PlayOnStart = true, UsesRealTime = true });
        return piece;
    }

    /// <summary>Sweeps a band of light over the piece's own picture now and then.</summary>
    public static T Shining<T>(this T piece) where T : ISceneMember
    {
        piece.Require<Graphic>().Material = s_Sheen;
        return piece;
    }

    private static T Floating<T>(this T piece) where T : ISceneMember
    {
        piece.SceneObject.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        return piece;
    }

    private static T Fix<T>(this T piece, int axis, float length) where T : ISceneMember
    {
        // A piece that was filling its parent becomes an ordinary one again.
        var rect = piece.Rect;
        if (rect.AnchorMin != rect.AnchorMax)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            piece.GetComponent<LayoutElement>()?.IgnoreLayout = false;
        }

        rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
        return piece;
    }
}
