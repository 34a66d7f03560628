namespace Kestrin.Shell;

/// <summary>Makes a horizontal scroll view snap to pages, and reports the page in view.</summary>
public sealed class ScrollPage : Component
{
    public required ScrollView scrollRect;
    public required CanvasRaycaster scrollGraphicRaycaster;
    public required UiTransform content;
    public required UiTransform viewport;

    /// <summary>The fraction of the remaining way covered per second while snapping.</summary>
    public float snapSpeed = 10;

    /// <summary>At this many canvas units per second or more the view coasts instead of snapping.</summary>
    public float velocityThreshold = 500;

    /// <summary>Nearer to a page than this, the view jumps onto it.</summary>
    public float selectedThreshold = 100;

    private readonly List<SceneObject> m_Hits = [];
    private float[] pagePositions = [];
    private SimpleSubject<(int Index, bool Selected)> m_OnSelectedPageIndexChanged = new();
    private SimpleSubject<int> m_OnPageIndexThrough = new();
    private float m_PreviousContentPosition;
    private int m_PreviousOnPageThrough;
    private int m_CurrentPageIndex;
    private bool m_CurrentSelected;
    private bool m_IsScrolling;

    /// <summary>The nearest page, and whether the view has come to rest on it.</summary>
    public IObservable<(int Index, bool Selected)> OnSelectedPageIndexChanged => m_OnSelectedPageIndexChanged;

    /// <summary>A page that the view has just reached or passed.</summary>
    public IObservable<int> OnPageIndexThrough => m_OnPageIndexThrough;

    public int CurrentPageIndex => m_CurrentPageIndex;

    private float Position
    {
        get => content.AnchoredPosition.X;
        set => content.AnchoredPosition = content.AnchoredPosition.WithX(value);
    }

    /// <summary>Lays out the pages. It ends all subscriptions, so subscribe afterwards.</summary>
    public void Set(float pageWidth, int childCount, int defaultIndex = -1)
    {
        m_OnSelectedPageIndexChanged.Dispose();
        m_OnPageIndexThrough.Dispose();
        m_OnSelectedPageIndexChanged = new();
        m_OnPageIndexThrough = new();

        var width = scrollRect.UiTransform.Size.X;
        pagePositions = [.. Enumerable.Range(0, childCount).Select(page => -pageWidth * page)];
        content.SizeDelta = content.SizeDelta.WithX(pageWidth * childCount + width / 2);
        viewport.AnchoredPosition = viewport.AnchoredPosition.WithX(-pageWidth / 2);
        viewport.SizeDelta = viewport.SizeDelta.WithX((width + pageWidth) / 2);
        if (defaultIndex >= 0 && childCount > 0)
            SetIndex(defaultIndex, pagePositions);
    }

    public void SetIndex(int target, float[] positions)
    {
        target = Math.Clamp(target, 0, positions.Length - 1);
        Position = positions[target];
        Announce(target, selected: true);
    }

    public bool IsPointerOverScrollRect()
    {
        scrollGraphicRaycaster.Raycast(Input.PointerPosition, m_Hits);
        return m_Hits.Exists(hit => hit.Transform.IsWithin(scrollRect.Transform));
    }

    protected override void OnUpdate()
    {
        if (pagePositions.Length == 0)
            return;

        var nearest = pagePositions.FindMinIndex(page => Math.Abs(page - Position));
        m_IsScrolling = Input.PointerHeld && (m_IsScrolling || IsPointerOverScrollRect());
        var selected = !m_IsScrolling && Snap();
        if (nearest != m_CurrentPageIndex || selected != m_CurrentSelected)
            Announce(nearest, selected);

        var page = pagePositions[nearest];
        if (nearest != m_PreviousOnPageThrough && (page - m_PreviousContentPosition) * (page - Position) <= 0)
        {
            m_OnPageIndexThrough.Invoke(nearest);
            m_PreviousOnPageThrough = nearest;
        }

        m_PreviousContentPosition = Position;
    }

    /// <returns>Whether the view now stands on its page.</returns>
    private bool Snap()
    {
        if (Math.Abs(scrollRect.Velocity.X) >= velocityThreshold || scrollRect.IsFollowingWheel)
            return false;

        scrollRect.Velocity = Vector2.Zero;
        var page = pagePositions[Math.Min(m_CurrentPageIndex, pagePositions.Length - 1)];
        var isClose = Math.Abs(page - Position) < selectedThreshold;
        Position = isClose ? page : Scalar.Lerp(Position, page, Time.DeltaTime * snapSpeed);
        return isClose;
    }

    private void Announce(int index, bool selected)
    {
        m_OnSelectedPageIndexChanged.Invoke((index, selected));
        m_CurrentSelected = selected;
        m_CurrentPageIndex = index;
    }
}
