/*
 * Switches between the root pages and keeps the tabs' looks in step. OnStart opens the quest page,
 * then labels each tab and gives it a tap listener that replaces the canvas's stack and calls
 * AdjustButtonUI. That resets every tab at once and starts a routine that swells the chosen one,
 * keeping its handle so that the next selection can stop it. The order of the tab array ties
 * together tabs, root pages and label ids.
 */
namespace Kestrin.Shell;

/// <summary>The five tabs under the home pages. Each sets a root page, and the selected one swells.</summary>
public sealed class PageFooterUI : Component
{
    public required PageCanvasUI m_PageCanvas;

    /// <summary>In the order of <see cref="RootPages"/>.</summary>
    public required FooterButtonUI[] m_FooterButtonUIs;

    public Sprite? m_DefaultButtonSprite;
    public Material? m_TappedButtonMaterial;
    public Color m_TappedButtonColor;

    // A tab's width
    public float m_DefaultButtonSize = 205;
    /// <summary>
    /// With one tab selected, the five take 4 × 205 + 305 = 1125 in all, so changing either width
    /// changes the row's.
    /// </summary>
    public float m_TappedButtonSize = 305;

    // Its icon
    public float m_DefaultButtonY = 9.5f;
    public float m_TappedButtonY = 30;
    public float m_TappedButtonScale = 1.6f;

    // Its label
    public float m_DefaultButtonTextY = -47;
    public float m_TappedButtonTextY = -40;
    public float m_TappedButtonTextScale = 1.5f;

    public float m_TapAnimationTime = 0.1f;

    private RoutineHandler? m_RunningRoutine;

    public FooterButtonUI Tab_Shop => m_FooterButtonUIs[(int)RootPages.ショップ];

    public FooterButtonUI Tab_Equip => m_FooterButtonUIs[(int)RootPages.装備];

    public FooterButtonUI Tab_Quest => m_FooterButtonUIs[(int)RootPages.クエスト];

    public FooterButtonUI Tab_Gacha => m_FooterButtonUIs[(int)RootPages.ガチャ];

    public FooterButtonUI Tab_Settings => m_FooterButtonUIs[(int)RootPages.設定];

    /// <summary>Makes one tab look selected and all others not.</summary>
    public void AdjustButtonUI(FooterButtonUI tapped)
    {
        // An unfinished swell must stop first, or it would go on posing its tab after the reset
        // below.
        m_RunningRoutine?.Stop();
        foreach (var tab in m_FooterButtonUIs)
            Deselect(tab);

        m_RunningRoutine = Select(tapped).StartRoutineWithHandle(this);
    }

    protected override void OnStart()
    {
        Open(RootPages.クエスト);
        foreach (var (index, tab) in m_FooterButtonUIs.Index())
        {
            // Relies on the tab text ids following one another in the order of RootPages: index 0
            // gives Tab_ショップ itself, index 1 the id after it.
            tab.Text.SetText(TextId.Tab_ショップ + index);
            tab.Button.SetTapListener(_ =>
            {
                Open((RootPages)index);
                AdjustButtonUI(tab);
            });
        }
    }

    private static void SetWidth(UiTransform rect, float width) => rect.SizeDelta = rect.SizeDelta.WithX(width);

    private static void Pose(Transform piece, Vector3 position, float scale)
    {
        piece.LocalPosition = position;
        piece.LocalScale = new Vector3(scale);
    }

    private static void Paint(FooterButtonUI tab, Sprite? sprite, Material? material, Color color, bool selected)
    {
        tab.BackgroundImage.Sprite = sprite;
        tab.BackgroundImage.Material = material;
        tab.BackgroundImage.Color = color;
        tab.TopLineImage.SceneObject.SetActive(selected);
    }

    /// <summary>
    /// SetRoot destroys the open pages and dialogs, so tapping the tab already selected also builds
    /// its page anew.
    /// </summary>
    private void Open(RootPages page) => m_PageCanvas.SetRoot(m_PageCanvas.PageGenerator.CreateRootPage(page));

    private void Deselect(FooterButtonUI tab)
    {
        Paint(tab, m_DefaultButtonSprite, null, Color.White, selected: false);
        SetWidth(tab.BackgroundImage.UiTransform, m_DefaultButtonSize);
        Pose(tab.IconImage.Transform, tab.IconImage.Transform.LocalPosition.WithY(m_DefaultButtonY), 1);
        Pose(tab.Text.Transform, tab.Text.Transform.LocalPosition.WithY(m_DefaultButtonTextY), 1);
    }

    private IEnumerable<ActionIterator?> Select(FooterButtonUI tab)
    {
        Paint(tab, null, m_TappedButtonMaterial, m_TappedButtonColor, selected: true);
        SetWidth(tab.UiTransform, m_TappedButtonSize);

        var (icon, label) = (tab.IconImage.Transform, tab.Text.Transform);
        // The iterator's body runs only once the routine steps it, after the reset, so these are
        // the resting poses even if an earlier swell was cut short.
        var (iconRest, labelRest) = (icon.LocalPosition, label.LocalPosition);
        var (iconGoal, labelGoal) = (iconRest.WithY(m_TappedButtonY), labelRest.WithY(m_TappedButtonTextY));
        yield return ActionFactory.Await(m_TapAnimationTime, time =>
        {
            // The share of the animation that has passed: at 0.05 of 0.1 it is 0.5, so the icon's
            // scale is 1 + 0.6 × 0.5 = 1.3 and the label's 1.25.
            var t = time / m_TapAnimationTime;
            Pose(icon, Vector3.Slerp(iconRest, iconGoal, t), Scalar.Lerp(1, m_TappedButtonScale, t));
            Pose(label, Vector3.Slerp(labelRest, labelGoal, t), Scalar.Lerp(1, m_TappedButtonTextScale, t));
        });
    }
}
