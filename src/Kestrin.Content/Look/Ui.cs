namespace Kestrin.Content;

/// <summary>
/// The words that every screen is written in. Each makes a dormant piece and returns the component that code will want of it;
/// containers take pieces; modifiers return the piece they were given. A piece has a size of its own, and rows and columns
/// hug theirs. Lengths are canvas units on a grid of 12.
/// </summary>
/// <example>
/// <code>
/// var dialog = new RetireDialog { m_Title = Title(), m_Yes = Button(Palette.Danger, TextId.はい), m_No = Button(TextId.いいえ) };
/// return Dialog(dialog, dialog.m_Title,
///     Icon("Ui/Flag", 192).Playing(Motions.Bob),
///     Note(Body(TextId.msg_リタイア)),
///     Row(dialog.m_No, dialog.m_Yes));
/// </code>
/// </example>
public static partial class Ui
{
    /// <summary>The usual space between pieces.</summary>
    public const float Gap = 24;

    /// <summary>The room across a dialog.</summary>
    public const float DialogWidth = 840;

    /// <summary>The room across a page, between its margins.</summary>
    public const float PageWidth = 1008;

    public const float HeaderHeight = 168;
    public const float FooterHeight = 180;

    /// <summary>How far the selected tab stands out of the footer, its icon included. Scrolling views stop above it.</summary>
    public const float TabRise = 60;

    /// <summary>The height of a home page's scrolling view, which ends where the selected tab's top is.</summary>
    public const float HomeViewHeight = Screen.Height - HeaderHeight - FooterHeight - TabRise;

    /// <summary>An empty rectangle that fills its parent, with pieces placed in it by hand.</summary>
    public static UiTransform Group(params ISceneMember[] pieces) => Piece("Group").Fill().With(pieces);

    /// <summary>An empty rectangle of a fixed size, with pieces placed in it by hand. Alone, it is a spacer.</summary>
    public static UiTransform Box(float width, float height, params ISceneMember[] pieces) =>
        Piece("Box").Size(width, height).With(pieces);

    public static UiTransform Row(params ISceneMember[] pieces) => Hugging("Row", new HorizontalLayout { Spacing = Gap }, pieces);

    public static UiTransform Column(params ISceneMember[] pieces) => Hugging("Column", new VerticalLayout { Spacing = Gap }, pieces);

    /// <summary>Equal cells from the top left. Centre a few with <see cref="Aligned"/>.</summary>
    public static UiTransform Grid(int columns, float cellWidth, float cellHeight, params ISceneMember[] pieces)
    {
        var layout = new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Gap / 2),
            ChildAlignment = Alignment.TopLeft,
        };
        return Hugging("Grid", layout, pieces);
    }

    /// <summary>A window onto a column, grid or text that may be taller than it.</summary>
    public static ScrollView ScrollList(float width, float height, ISceneMember content)
    {
        var window = Blocker("Scroll").Size(width, height).With(content.At(Alignment.Top));
        window.SceneObject.AddComponent<ClipRect>();
        return window.SceneObject.Add(new ScrollView { Content = content.Rect });
    }

    /// <summary>The root of a tree of pieces. Higher orders are drawn on top.</summary>
    public static Canvas Screenful(string name, int order, params ISceneMember[] pieces)
    {
        var root = Piece(name).With(pieces).SceneObject;
        root.AddComponent<CanvasScaler>();
        root.AddComponent<CanvasRaycaster>();
        return root.Add(new Canvas { SortingOrder = order });
    }

    /// <summary>An invisible rectangle that takes presses.</summary>
    public static Image Blocker(string name) => Piece(name).Fill().Add(new Image { Color = Color.Clear });

    private static UiTransform Piece(string name) => Template.Create(name, new UiTransform()).Rect;

    private static UiTransform Hugging(string name, LayoutGroup layout, ISceneMember[] pieces)
    {
        var group = Piece(name).With(pieces);
        group.Add(layout);
        group.Add(new SizeFitter { FitWidth = true, FitHeight = true });
        return group;
    }
}
