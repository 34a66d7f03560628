/*
 * Draws one chapter at a time from the saved stages and keeps the selected stage's id in the
 * storage. Set must run first: it takes the canvas and the save data and lists the chapters, which
 * the later steps read. Opening or turning to a chapter goes through RefreshChapter, which
 * rebuilds icons, arrows and bar and then calls RefreshStage. Tapping an icon changes only the
 * selection, so it goes straight to RefreshStage.
 */
namespace Kestrin.Home;

/// <summary>One chapter's stages along a progress bar, with arrows to the chapters beside it.</summary>
public sealed class StageSelectUI : UiComponent
{
    public required ButtonUI m_NextChapterButton;
    public required Image m_NextChapterButtonImage;
    public required ButtonUI m_PrevChapterButton;
    public required Image m_PrevChapterButtonImage;
    public required Label m_StageTitle;
    public required UiTransform m_ProgressBarYellow;
    public required UiTransform m_ProgressBarGray;
    public required Transform m_StageIconContainer;
    public required StageIcon m_StageIconTemplate;
    public required Sprite m_NextChapterImage;
    public required Sprite m_InactiveNextChapterImage;
    public required Sprite m_PrevChapterImage;
    public required Sprite m_InactivePrevChapterImage;

    private readonly List<StageIcon> m_StageIcons = [];
    private List<int> m_Chapters = [];
    private SaveDataRuntime m_SaveDataRuntime = null!;
    private SaveDataStorage m_SaveDataStorage = null!;
    private PageCanvasUI m_Canvas = null!;
    private int m_ChapterIndex;

    public IReadOnlyList<StageIcon> StageIcons => m_StageIcons;

    private StageRuntime Selected => m_SaveDataRuntime.Stages[m_SaveDataStorage.m_SelectingStageId];

    public void Set(PageCanvasUI canvas)
    {
        m_Canvas = canvas;
        m_SaveDataRuntime = SaveDataRuntime.Instance;
        m_SaveDataStorage = SaveDataStorage.Instance;
        // Ascending chapter numbers without repeats. m_ChapterIndex is a position in this list,
        // not a chapter number, so chapters 1, 2 and 5 have indexes 0, 1 and 2.
        m_Chapters = [.. m_SaveDataRuntime.Stages.Values.Select(stage => stage.Master.m_Chapter).Distinct().Order()];

        m_NextChapterButton.SetTapListener(_ =>
        {
            if (StagesOf(m_ChapterIndex).TrueForAll(stage => stage.IsClear)) TurnChapter(+1);
        });
        m_PrevChapterButton.SetTapListener(_ => TurnChapter(-1));
        RefreshChapter(m_Chapters.IndexOf(Selected.Master.m_Chapter));
    }

    public void RefreshChapter(int currentChapterIndex)
    {
        m_ChapterIndex = currentChapterIndex;
        var stages = StagesOf(currentChapterIndex);
        RebuildIcons(stages);

        var cleared = stages.Count(stage => stage.IsClear);
        // A chapter's stages must all be cleared before the next one opens, and the last chapter
        // has nowhere to go on to.
        var canGoOn = cleared == stages.Count && currentChapterIndex < m_Chapters.Count - 1;
        m_NextChapterButton.Enabled = canGoOn;
        m_NextChapterButtonImage.Sprite = canGoOn ? m_NextChapterImage : m_InactiveNextChapterImage;
        var canGoBack = currentChapterIndex > 0;
        m_PrevChapterButton.Enabled = canGoBack;
        m_PrevChapterButtonImage.Sprite = canGoBack ? m_PrevChapterImage : m_InactivePrevChapterImage;

        // The bar runs from the first icon to the last, and ends under the stage that is next to be played.
        var progress = stages.Count > 1 ? Math.Min(1, cleared / (stages.Count - 1f)) : 1;
        // With five stages and two cleared, 2 / 4 gives 0.5, under the third icon; all five give
        // 1.25, which is capped at 1. A lone stage gets 1 rather than a division by zero.
        m_ProgressBarYellow.LocalScale = new Vector3(progress, m_ProgressBarYellow.LocalScale.Y, 0);

        RefreshStage();
        m_SaveDataStorage.Save();
    }

    public void RefreshStage()
    {
        var selected = Selected;
        foreach (var icon in m_StageIcons) icon.SetSelecting(icon.StageRuntime.Id == selected.Id);
        m_StageTitle.Text = ReadingOrder.Join($"#{selected.Master.m_Chapter}", selected.Name);
        m_Canvas.Background3D.Set(selected.Config.m_背景用テンプレート);
        UiLayout.Rebuild(UiTransform);
    }

    private List<StageRuntime> StagesOf(int chapterIndex) =>
        [.. m_SaveDataRuntime.Stages.Values.Where(stage => stage.Master.m_Chapter == m_Chapters[chapterIndex])];

    private void TurnChapter(int step)
    {
        var index = Math.Clamp(m_ChapterIndex + step, 0, m_Chapters.Count - 1);
        // The selection moves to the new chapter's lowest id before the refresh, because
        // RefreshStage marks the icon and sets title and background from it, and RefreshChapter
        // saves it.
        m_SaveDataStorage.m_SelectingStageId = StagesOf(index).Min(stage => stage.Id);
        RefreshChapter(index);
    }

    private void RebuildIcons(List<StageRuntime> stages)
    {
        m_StageIcons.ForEach(icon => icon.SceneObject.Destroy());
        m_StageIcons.Clear();

        // Null when all are cleared, and then the Clear case below takes every stage.
        var latest = stages.Where(stage => !stage.IsClear).OrderBy(stage => stage.Id).FirstOrDefault();
        foreach (var stage in stages)
        {
            // The order of the tests matters: a last stage that is next to be played is Unlocked,
            // not Lock_ChapterEnd. With stages 1 to 4 and only 1 cleared, the icons are Clear,
            // Unlocked, Lock and Lock_ChapterEnd.
            var state = stage.IsClear ? StageIconType.Clear
                : stage == latest ? StageIconType.Unlocked
                : stage == stages[^1] ? StageIconType.Lock_ChapterEnd
                : StageIconType.Lock;
            var icon = m_StageIconTemplate.Instantiate(m_StageIconContainer);
            icon.Set(m_Canvas.PageGenerator, stage, state);
            if (state is StageIconType.Clear or StageIconType.Unlocked) icon.SelectButton.SetTapListener(_ => Select(stage));
            else icon.SelectButton.Enabled = false;
            m_StageIcons.Add(icon);
        }
    }

    private void Select(StageRuntime stage)
    {
        m_SaveDataStorage.m_SelectingStageId = stage.Id;
        m_SaveDataStorage.Save();
        RefreshStage();
    }
}
