namespace Kestrin.Shell;

/// <summary>The stack of a scene's pages and dialogs. In a battle it has no header, footer or backdrop.</summary>
public sealed class PageCanvasUI : Component
{
    public required PageGenerator m_PageGenerator;
    public required UiTransform m_MainPageContainer;
    public required UiTransform m_DialogPageContainer;
    public PageHeaderUI m_HeaderUI = null!;
    public PageFooterUI m_FooterUI = null!;
    public HomeBackground3D m_HomeBackground3D = null!;

    /// <summary>How near the full darkness those above a dialog must come before it is hidden: the veils' rounding.</summary>
    private const float CoveredDarkness = 0.001f;

    private static readonly PerRun<List<PageCanvasUI>> s_Enabled = new(() => []);

    /// <summary>Every canvas's dialogs, from the top down, gathered anew in each frame.</summary>
    private static readonly PerRun<List<DialogPageUI>> s_Stack = new(() => []);

    private readonly SimpleSubject<(PageCanvasUI Canvas, PageUI? Page)> m_OnPageChanged = new();
    private readonly List<PageUI> m_CurrentPages = [];

    public PageGenerator PageGenerator => m_PageGenerator;

    public PageHeaderUI HeaderUI => m_HeaderUI;

    public PageFooterUI FooterUI => m_FooterUI;

    public HomeBackground3D Background3D => m_HomeBackground3D;

    /// <summary>Tells the page on top after every push and dismissal.</summary>
    public IObservable<(PageCanvasUI Canvas, PageUI? Page)> OnPageChanged => m_OnPageChanged;

    /// <summary>Oldest first, without those that are closing.</summary>
    public IReadOnlyList<PageUI> AllPages => m_CurrentPages;

    public PageUI? CurrentPage => m_CurrentPages.LastOrDefault();

    public void Push(PageUI page)
    {
        if (!page.IsDialog)
            m_CurrentPages.FindAll(open => open.IsDialog).ForEach(Remove);

        page.Transform.SetParent(page.IsDialog ? m_DialogPageContainer : m_MainPageContainer, keepWorldPose: false);
        page.Transform.SiblingIndex = int.MaxValue;
        m_CurrentPages.Add(page);
        if (page is DialogPageUI dialog)
            dialog.TakeNoPressesForAMoment().Forget();

        Announce();
    }

    /// <summary>Replaces the whole stack, without closing animations.</summary>
    public void SetRoot(PageUI root)
    {
        m_CurrentPages.ForEach(page => page.SceneObject.Destroy());
        m_CurrentPages.Clear();
        Push(root);
    }

    public void Dismiss(PageUI page)
    {
        if (page.IsDismissed)
            Log.Info($"[PageCanvasUI] {page.Name}は削除中のためDismissは無視されました。");
        else
            Remove(page);
    }

    /// <summary>Announces the current page again, so that the tutorial looks for its next step.</summary>
    public void ReloadForTutorial() => Announce();

    // Each dialog brings its own veil, so a stack of them would darken the page once for each. Instead the veils together
    // darken it as one open dialog does, or less while they fade: those from the top down show as much of that as they
    // have, and those under them make up the rest. A dialog that opens or closes over another thus fades into it, and the
    // page beneath never flashes. The stack runs through every canvas in drawing order, since the notices about the save
    // have a canvas of their own over the scene's, so one of them shares out the darkness for all.
    protected override void OnLateUpdate()
    {
        var canvases = s_Enabled.Value;
        if (canvases[0] != this)
            return;

        var stack = s_Stack.Value;
        stack.Clear();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var dialogs = canvases[c].m_DialogPageContainer;
            for (var i = dialogs.ChildCount - 1; i >= 0; i--)
            {
                if (dialogs.GetChild(i).GetComponent<DialogPageUI>() is { } dialog)
                    stack.Add(dialog);
            }
        }

        var darkest = 0f;
        foreach (var dialog in stack)
            darkest = Math.Max(darkest, dialog.FullDarkness);

        // One dialog at a time: one that those above it darken fully on their own is hidden, so nothing of it shows round
        // them. While one above opens or closes, and its veil is still fading, the one beneath stays and fades into it. A
        // lighter veil, such as a loading overlay's, hides nothing.
        var (through, above) = (1f, 1f);
        foreach (var dialog in stack)
        {
            dialog.Cover(above <= 1 - darkest + CoveredDarkness);
            above *= 1 - dialog.Darkness;
        }

        var wanted = Math.Min(1 - above, darkest);
        foreach (var dialog in stack)
        {
            var darkness = Math.Min(dialog.Darkness, through > 1 - wanted ? 1 - (1 - wanted) / through : 0);
            dialog.ShowDarkness(darkness);
            through *= 1 - darkness;
        }
    }

    /// <summary>Keeps the enabled canvases in drawing order, lowest first.</summary>
    protected override void OnEnable()
    {
        var canvases = s_Enabled.Value;
        var order = SortingOrder;
        var index = canvases.FindLastIndex(canvas => canvas.SortingOrder <= order) + 1;
        canvases.Insert(index, this);
    }

    protected override void OnDisable() => s_Enabled.Value.Remove(this);

    private void Remove(PageUI page)
    {
        page.GetDismissTask().Forget();
        m_CurrentPages.Remove(page);
        Announce();
    }

    private void Announce() => m_OnPageChanged.Invoke((this, CurrentPage));

    private int SortingOrder => SceneObject.GetComponent<Canvas>()?.SortingOrder ?? 0;
}
