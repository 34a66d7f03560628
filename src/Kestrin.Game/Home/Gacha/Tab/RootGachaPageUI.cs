/*
 * Shows the machines as a carousel seen through a camera image, and runs the paying, waiting and
 * finishing of an unlock. Set picks the machines and starts SetAsync, which builds the carousel,
 * measures the canvas against the world and wires the scroll page. After that OnUpdate moves the
 * machines with the scroll, and a page that comes to rest refills the panel. A tap leads to
 * playing, to starting an unlock or to shortening it; the changes to an unlock go through
 * ChangeAndReload, which rebuilds the list and the carousel.
 */
namespace Kestrin.Home;

/// <summary>The gacha tab: a carousel of the open machines and the next locked one, to be paid and waited for.</summary>
public sealed class RootGachaPageUI : RootPageUI
{
    private const float UnlockPauseSeconds = 0.5f;

    public required GachaUnitUI m_CurrentGachaUnit;
    public required GachaListArea m_GachaListAreaTemplate;
    public required CameraImageUI m_CameraImage;
    public required UiTransform m_ScrollContent;
    public required ScrollPage m_ScrollPage;

    /// <summary>The share of the way to their machines that the tanks' balls catch up in a frame of scrolling.</summary>
    public float m_BallSensitivity = 0.8f;

    /// <summary>
    /// Set from server time in FetchServerTime, and handed to the panel for its countdown.
    /// </summary>
    private readonly ClockTimeNotifier m_ClockTimeNotifier = new(intervalSeconds: 1);
    private GachaListArea m_GachaListArea = null!;

    /// <summary>World units per canvas unit; unknown until the carousel is built.</summary>
    private Vector2? m_WorldUnitRatio;

    /// <summary>
    /// Unlocked machines come first, then at most one that isn't. The scroll page's indices point
    /// into this array, so both are renewed together on a reload.
    /// </summary>
    private GachaRuntime[] m_Gachas = [];
    private RoutineHandler? SetAsyncHandler;
    private IDisposable? initialLoading;

    public GachaUnitUI CurrentGachaUnit => m_CurrentGachaUnit;

    public override void Set(PageCanvasUI canvas)
    {
        base.Set(canvas);
        FetchServerTime().Forget();
        LoadGachas();
        // Fills the panel before the carousel exists, and needs at least one machine in the save
        // data.
        SetGacha(m_Gachas[0]);
        m_GachaListArea = m_GachaListAreaTemplate.Instantiate();
        m_CameraImage.m_TargetCamera = m_GachaListArea.GachaListCamera;
        canvas.OnPageChanged
            .Subscribe(change => SceneObject.SetActive(change.Page == this || change.Page is { IsDialog: true }))
            .AddTo(SceneObject);

        ShowMachines(false);
        // Opens on the last machine if its unlock can be started or completed, else on the last
        // unlocked one: with three unlocked and one locked, index 3 or 2.
        SetAsync(IndexAwaitingUnlock() ?? Array.FindLastIndex(m_Gachas, gacha => gacha.IsUnlocked))
            .Then(() => ShowMachines(true))
            .StartRoutineWithHandle(ref SetAsyncHandler);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A known ratio means that SetAsync has already built the carousel, so there is nothing
        // left to cover with a loading screen.
        if (m_WorldUnitRatio is null)
            initialLoading = PageGenerator.ShowLoading();
    }

    protected override void OnUpdate() => UpdateGahcaPosition(initialUpdate: false);

    protected override void OnDestroy()
    {
        SetAsyncHandler?.Stop();
        // The carousel was instantiated without a parent, so the page has to remove it itself.
        m_GachaListArea.IfAlive()?.SceneObject.Destroy();
        m_ClockTimeNotifier.Dispose();
        EndInitialLoading();
    }

    private void EndInitialLoading()
    {
        initialLoading?.Dispose();
        initialLoading = null;
    }

    /// <summary>Also sets the countdown's clock by it.</summary>
    private async Task<DateTime?> FetchServerTime()
    {
        var serverTime = await TimeFetcher.GetCurrentServerTime();
        // The page may be destroyed during the request. Leaving here keeps the result away from
        // the clock, which OnDestroy disposes.
        DestroyToken.ThrowIfCancellationRequested();
        if (serverTime is { } now)
            m_ClockTimeNotifier.Set(now);

        return serverTime;
    }

    private void LoadGachas()
    {
        var all = SaveDataRuntime.Instance.Gachas.Values;
        // Save order is kept within each group: A unlocked, B locked, C unlocked, D locked gives
        // A, C, B, and D stays out.
        m_Gachas = [.. all.Where(gacha => gacha.IsUnlocked), .. all.Where(gacha => !gacha.IsUnlocked).Take(1)];
    }

    /// <summary>The locked machine, if the player can do something about it now.</summary>
    private int? IndexAwaitingUnlock() => m_Gachas[^1].CanStartOrCompleteUnlock() ? m_Gachas.Length - 1 : null;

    private void ShowMachines(bool show)
    {
        m_CurrentGachaUnit.SceneObject.SetActive(show);
        m_CameraImage.SceneObject.SetActive(show);
    }

    private void SetGacha(GachaRuntime gacha)
    {
        m_CurrentGachaUnit.Set(gacha, m_ClockTimeNotifier);
        // The handler captures this machine, so it has to be set along with the panel for a tap to
        // act on what is shown.
        m_CurrentGachaUnit.GachaPlayButton.SetTapListener(_ => OnPlayButtonTapped(gacha).Forget());
    }

    private IEnumerable<ActionIterator?> SetAsync(int defaultIndex)
    {
        yield return m_GachaListArea.SetRoutine(m_Gachas).AsAction();
        yield return null;

        // The camera measures in its texture, which a hidden image has not made yet.
        m_CameraImage.UpdateRenderTexture();
        var screen = new ScreenCoords(m_GachaListArea.GachaListCamera);
        var coords = new CanvasCoords(Transform.GetComponentInParent<CanvasScaler>()!, screen);
        // Subtracting two mapped points cancels the offset and leaves the scale: if (0, 0) maps to
        // (5, 3) and (1, 1) to (5.01, 3.01), the ratio is 0.01 each way.
        m_WorldUnitRatio = (coords.ToWorld(Vector3.One) - coords.ToWorld(Vector3.Zero)).XY;

        // Converts the spacing of the machines to canvas units: 4 world units at a ratio of 0.01
        // make pages 400 wide.
        m_ScrollPage.Set(m_GachaListArea.IntervalX / m_WorldUnitRatio.Value.X, m_Gachas.Length, defaultIndex);
        m_ScrollPage.OnSelectedPageIndexChanged.Subscribe(page =>
        {
            // While no page is selected the panel is dimmed and keeps the last machine; it is
            // refilled when one is.
            m_CurrentGachaUnit.SetInteractable(page.Selected);
            if (page.Selected)
                SetGacha(m_Gachas[page.Index]);
        }).AddTo(SceneObject);
        m_ScrollPage.OnPageIndexThrough.Subscribe(_ => VibrationManager.ShortVibration()).AddTo(SceneObject);

        SetGacha(m_Gachas[m_ScrollPage.CurrentPageIndex]);
        UpdateGahcaPosition(initialUpdate: true);
        EndInitialLoading();
    }

    private void UpdateGahcaPosition(bool initialUpdate)
    {
        if (m_WorldUnitRatio is not { } ratio)
            return;

        var (machines, balls) = (m_GachaListArea.GachaContainer, m_GachaListArea.TankBallContainer);
        var x = m_ScrollContent.AnchoredPosition.X * ratio.X;
        machines.LocalPosition = machines.LocalPosition.WithX(x);
        // The balls trail behind the machines: at 0.8, a gap of 100 shrinks to 20, then to 4. The
        // first update puts them in place directly, so they don't slide in.
        balls.LocalPosition =
            balls.LocalPosition.WithX(initialUpdate ? x : Scalar.Lerp(balls.LocalPosition.X, x, m_BallSensitivity));
    }

    private async Task OnPlayButtonTapped(GachaRuntime gacha)
    {
        // Enabled again in the finally block, so a declined, failed or cancelled action gives the
        // button back too.
        m_CurrentGachaUnit.GachaPlayButton.Enabled = false;
        try
        {
            if (gacha.m_UnlockState == GachaUnlockstate.Unlocked)
                Canvas.Push(PageGenerator.CreateGachaPlayPage(gacha));
            else if (gacha.m_UnlockState == GachaUnlockstate.Locked)
                await StartUnlocking(gacha);
            else
                await ShortenOrFinishUnlocking(gacha);
        }
        finally
        {
            m_CurrentGachaUnit.GachaPlayButton.Enabled = true;
        }
    }

    private async Task StartUnlocking(GachaRuntime gacha)
    {
        var cost = gacha.m_UnlockCost;
        if (!cost.IsConsumable())
        {
            await PageGenerator.ShowNotify(TextId.msg_ガチャポイント不足.GetText());
            return;
        }

        // The time is fetched after the player agrees, because it becomes the start of the wait. A
        // refusal or a failed fetch leaves before anything is paid.
        if (!await PageGenerator.GachaUnlockStartDialog(cost) || await FetchServerTime() is not { } now)
            return;

        await ChangeAndReload(async () =>
        {
            if (await cost.Consume(DestroyToken, () => gacha.m_Data.UnlockStartTime = now) == PurchaceFinishState.Confirmed)
                AnalyticsController.SendCustomEvent(AnalyticsEventType.GachaUnlock, gacha);
        });
    }

    private async Task ShortenOrFinishUnlocking(GachaRuntime gacha)
    {
        if (await FetchServerTime() is not { } now)
        {
            await PageGenerator.ShowNotify(TextId.msg_時間取得失敗.GetText());
            return;
        }

        // A wait that has run out costs nothing to finish. The exact comparison relies on the span
        // stopping at zero.
        if (gacha.GetLeftRequiredSpan(now) == TimeSpan.Zero)
        {
            await ChangeAndReload(() => SaveScope.Run(() => gacha.m_Data.m_IsUnlocked = true));
            return;
        }

        var gems = new ItemCostRuntime(ItemMasterId.Gem, await PageGenerator.ShowGachaAccelerationDialog(gacha, now));
        // A count below 1 from the dialog ends the matter without a change, as does one the player
        // can't pay.
        if (gems.Price < 1 || !gems.IsConsumable())
            return;

        await ChangeAndReload(() => gems.Consume(DestroyToken, () =>
        {
            // Widened to long before multiplying: 1,000,000 gems at 3,600 seconds each would be
            // 3.6 billion, beyond an int.
            var bought = TimeSpan.FromSeconds((long)gems.Price * ConstantsKey.acceleration_seconds_per_gem.Int());
            gacha.m_Data.AcceleratedSpan = gacha.m_Data.AcceleratedSpan.SaturatingAdd(bought);
            // Uses the time from before the dialog, so time spent choosing isn't counted. Enough
            // gems finish the unlock in the same change that pays for it.
            gacha.m_Data.m_IsUnlocked |= gacha.GetLeftRequiredSpan(now) == TimeSpan.Zero;
        }));
    }

    /// <summary>Takes a step of the unlocking behind the loading dialog, and builds the carousel anew.</summary>
    private async Task ChangeAndReload(Func<Task> change)
    {
        using var loading = PageGenerator.ShowLoading();
        ShowMachines(false);
        try
        {
            await Wait.RealSeconds(UnlockPauseSeconds, DestroyToken);
            await change();
            // The old carousel goes first, then the list is read again with the change in it, and
            // SetAsync builds from that list.
            m_GachaListArea.Clear();
            LoadGachas();
            await SetAsync(IndexAwaitingUnlock() ?? m_ScrollPage.CurrentPageIndex).AsTask(DestroyToken);
        }
        finally
        {
            ShowMachines(true);
        }
    }
}
