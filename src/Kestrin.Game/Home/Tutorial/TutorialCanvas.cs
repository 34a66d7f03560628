namespace Kestrin.Home;

/// <summary>Teaches the home screen: it darkens all but one button, waits for a tap there, and then presses that button.</summary>
public sealed class TutorialCanvas : Component
{
    private const float FadeSeconds = 0.25f;

    /// <summary>The hole closes in on its button from this many times the button's size.</summary>
    private const float WidestCutout = 10;

    /// <summary>Seconds after a step until the next is looked for, in case the button opened no page.</summary>
    private const float RecheckSeconds = 2;

    private static readonly int CutoutParamsID = Shader.PropertyToId("_CutoutParams");

    public required Image m_MaskContainer;
    public required CanvasGroup m_MaskContainerAlpha;

    /// <summary>Laid over the target, from the mask's centre. A label inside it holds the explanation.</summary>
    public required ButtonUI m_Cursor;

    private RoutineHandler? m_CurrentRoutine;

    /// <summary>The next step of the tutorial under way. It isn't saved: an interrupted tutorial starts over.</summary>
    private (TutorialType Type, int Index)? m_NextTutorial;

    public static void SetCutourParams(Image maskImage, UiTransform cursor, Func<float> sizeMultiplier)
    {
        var half = new Vector2(0.5f);
        var size = cursor.Size * sizeMultiplier();
        var centre = cursor.AnchoredPosition - size * (cursor.Pivot - half);
        var (place, extent) = (centre / maskImage.UiTransform.Size + half, size / maskImage.UiTransform.Size);
        maskImage.Material!.SetVector(CutoutParamsID, new Vector4(place, extent.X, extent.Y));
    }

    /// <summary>Keeps the cursor and the hole on the button, however its page moves.</summary>
    public static async Task SetCursorPositionRoutine(
        ButtonUI button, Image maskImage, UiTransform cursor, Func<float> sizeMultiplier, CancellationToken token)
    {
        var (from, to) = (new UiRectCoords(button.UiTransform), new UiRectCoords(maskImage.UiTransform));
        while (true)
        {
            cursor.Pivot = button.UiTransform.Pivot;
            cursor.AnchoredPosition = from.ConvertTo(Vector2.Zero, to);
            cursor.SizeDelta = button.UiTransform.Size;
            SetCutourParams(maskImage, cursor, sizeMultiplier);
            await Wait.NextFrame(token);
        }
    }

    public void Set(IObservable<(PageCanvasUI Canvas, PageUI? Page)> onPageChanged) =>
        onPageChanged.Subscribe(change => SetTutorials(change.Canvas, change.Page)).AddTo(SceneObject);

    public void SetTutorials(PageCanvasUI canvas, PageUI? page)
    {
        Log.Info("チュートリアル起動のチェックを行います。: " + page?.GetType().Name);
        foreach (var step in TutorialStep.All)
            TryStartTutorial(canvas, step.FindTarget(page), step.Type, step.Index, step.IsFinal);
    }

    public bool TryStartTutorial(
        PageCanvasUI canvas, ButtonUI? button, TutorialType tutorialType, int tutorialIndex, bool isFinalTutorial)
    {
        if (button is null || m_CurrentRoutine is { IsRunning: true })
            return false;

        if ((m_NextTutorial ?? FirstStepNotDone()) != (tutorialType, tutorialIndex) || !tutorialType.IsExecutable())
            return false;

        Log.Info($"チュートリアル{tutorialType}-{tutorialIndex}を起動します。");
        var page = canvas.CurrentPage?.Transform ?? canvas.Transform;
        m_CurrentRoutine = GetTutorialRoutine(button, page, tutorialType).Then(() =>
        {
            Complete(tutorialType, tutorialIndex, isFinalTutorial);
            button.ForceInvokeTapListener();
            ActionFactory.Await(RecheckSeconds).Then(canvas.ReloadForTutorial).StartRoutine(this);
        }).StartRoutineWithHandle(this);
        return true;
    }

    /// <summary>Points at a button until the player has tapped there.</summary>
    /// <param name="page">Where the button's page starts, whose buttons and texts the hand and the bubble leave in view.</param>
    public IEnumerable<ActionIterator?> GetTutorialRoutine(ButtonUI button, Transform page, TutorialType tutorialType)
    {
        m_Cursor.Require<TutorialHint>().Target = (button, page);
        Show(true);
        m_Cursor.GetComponentInChildren<Label>()!.SetText(tutorialType.GetTutorialText());

        var sizeMultiplier = WidestCutout;
        using var following = new CancelWhenDisposeTokenSource(SceneObject);
        SetCursorPositionRoutine(button, m_MaskContainer, m_Cursor.UiTransform, () => sizeMultiplier, following.Token).Forget();
        yield return ActionFactory.Await(FadeSeconds, time =>
        {
            m_MaskContainerAlpha.Alpha = EasingMode.EaseOut.Lerp(time, FadeSeconds);
            sizeMultiplier = Scalar.Lerp(WidestCutout, 1, m_MaskContainerAlpha.Alpha);
        });

        var isTapped = false;
        using var taps = m_Cursor.OnTapped.Subscribe(_ => isTapped = true);
        yield return ActionFactory.While(() => !isTapped);
        Show(false);
    }

    protected override void OnCreate()
    {
        m_MaskContainer.Material = m_MaskContainer.Material!.Copy();
        Show(false);
    }

    private static (TutorialType, int)? FirstStepNotDone()
    {
        foreach (var type in Enum<TutorialType>.All)
        {
            if (!SaveDataStorage.Instance.m_TutorialProgress.GetOrDefault(type, false))
                return (type, 0);
        }

        return null;
    }

    private void Show(bool show)
    {
        m_MaskContainer.SceneObject.SetActive(show);
        m_Cursor.SetActive(show);
    }

    private void Complete(TutorialType type, int index, bool isFinal)
    {
        Log.Info($"チュートリアル{type}-{index}を終了します。");
        m_NextTutorial = isFinal ? null : (type, index + 1);
        if (isFinal)
        {
            Log.Info($"チュートリアル「{type}」をクリアしました。");
            SaveDataStorage.Instance.Save(save => save.m_TutorialProgress[type] = true);
        }

        m_CurrentRoutine = null;
    }
}
