/*
 * Turns presses of one button into paid pulls of a capsule machine, and carries the prizes through
 * a result grid into a bag. Set builds the machine's area and starts two routines that run side by
 * side: PressLoop makes the pushes, and the item queue opens and clears the slots. They meet in
 * IsGachaPushing, which holds the queue still during a push, and in m_ItemOnScreen, which stops
 * pushes while the grid is full. A prize passes through CreateRandomItem, OnPullItem,
 * OnResultBoxGotItem and OnResultItemStartToRetrieve, in that order.
 */
using static Kestrin.Home.GachaArea;

namespace Kestrin.Home;

/// <summary>The page where a machine is pulled: once for a tap, and faster and faster while the button is held.</summary>
public sealed class GachaPlayPageUI : PageUI, IGachaPresenter
{
    /// <summary>Not read.</summary>
    public GachaMasterId m_DebugGachaType = GachaMasterId.InitialGacha;

    public required ButtonUI m_GachaButton;
    public required UiRig m_ButtonAnimation;

    /// <summary>How many pushes of a hold run at high speed before the highest.</summary>
    public int m_長押し何回目でガチャスピードアップするか = 4;

    public required VacuumBagUI m_VacuumBag;
    public required GridLayout m_GachaResultGrid;

    /// <summary>At least as many as fit in the grid.</summary>
    public required GachaResultItemUI[] m_GachaResultItems;

    public required GachaArea m_GachaAreaTemplate;
    public required CameraImageUI m_CameraImage;
    public required GachaCostUI m_GachaCostUI;
    public required GachaCostUI m_GachaAltCostUI;
    public required UiTransform m_GachaAltCheckBoxArea;
    public required Label m_GachaAltDescription;
    public required CheckBoxUI m_GachaAltCheckBoxUI;
    public required Label m_GachaPointText;
    public required GachaErrorToastUI m_GachaErrorToastUI;
    public required Label m_Description;
    public required Label m_Back;
    public required GachaItemQueue m_GachaItemQueue;

    /// <summary>
    /// Prizes that are paid for and not yet handed to the bag. A capsule still on its way to a slot
    /// counts too, so its place is reserved from the moment of payment.
    /// </summary>
    private readonly List<ItemRuntime> m_ItemOnScreen = [];
    private GachaPushButtonManager m_Button = null!;
    private GachaRuntime m_GachaRuntime = null!;
    private int m_ItemMaxCount;
    private GachaArea m_GachaArea = null!;

    /// <summary>The present push's price, fixed at its start: the check box may change before the capsule drops.</summary>
    private ItemCostRuntime m_PushCost = null!;

    /// <summary>The tutorial has tapped the button without pressing it.</summary>
    private bool m_IsTapForced;

    public ButtonUI GachaButton => m_GachaButton;

    /// <summary>
    /// A ticked box alone is not enough: it is ignored while the ordinary price can be paid. When
    /// this is true the alternative is also known not to be null, which Cost relies on.
    /// </summary>
    public bool UseAlternativeCost => m_GachaAltCheckBoxUI.IsOn && OffersAlternativeCost;

    public ItemCostRuntime Cost => UseAlternativeCost ? m_GachaRuntime.m_AlternativeCost! : m_GachaRuntime.m_Cost;

    public bool IsItemFull => m_ItemOnScreen.Count >= m_ItemMaxCount;

    public bool IsGachaPushing { get; private set; }

    public bool IsBagVacuuming => m_VacuumBag.MovingItems.Count > 0;

    private bool OffersAlternativeCost => m_GachaRuntime.m_AlternativeCost is not null && !m_GachaRuntime.m_Cost.IsConsumable();

    private bool IsPressed => m_GachaButton.IsPressed;

    public void Set(PageCanvasUI canvas, GachaRuntime gacha)
    {
        SetBase(canvas);
        m_GachaRuntime = gacha;
        // Needs m_GachaRuntime, whose id it looks up again. The subscription then repeats it after
        // saved data changes, so prices and counts follow each pull.
        Refresh();
        SaveDataRuntime.OnUpdated.Subscribe(_ => Refresh()).AddTo(SceneObject);
        m_Description.Text = TextId.ガチャ動作説明文1.GetText() + "\n" + TextId.ガチャ動作説明文2.GetText();
        m_Back.SetText(TextId.もどる);
        ShowHeaderAndFooter(false);

        m_GachaArea = m_GachaAreaTemplate.Instantiate();
        m_CameraImage.m_TargetCamera = m_GachaArea.GachaAreaCamera;
        m_Button = new GachaPushButtonManager(m_ButtonAnimation, m_GachaButton);
        m_GachaArea.Set(this, gacha);

        // A real tap ends a press that the loop has already seen, and finds the button still springing back.
        m_GachaButton.SetTapListener(_ => m_IsTapForced = m_GachaButton.Model.IsIdle);
        // Started after the area and the button manager exist, because the loop uses both.
        PressLoop().StartRoutine(this);
        m_GachaItemQueue.GetMainRoutine(this).StartRoutine(this);
    }

    public ItemRuntime CreateRandomItem(out bool isNew)
    {
        var item = m_GachaRuntime.CreateRandom();
        // Asked at the draw, before OnPullItem puts the prize in the box; afterwards the item
        // would count as known.
        isNew = !SaveDataStorage.Instance.ItemBox.HasItem(item);
        return item;
    }

    public async Task<bool> OnPullItem(ItemRuntime item)
    {
        // The grants run inside the trade with save: false, so none of them writes by itself. If
        // the trade fails, the prize takes no place on the screen.
        var isPaid = await m_PushCost.Trade(() =>
        {
            AchievementHelper.AddGachaCount(m_GachaRuntime.m_Id, 1);
            KestrinApp.ObtainItem(item, save: false);
            KestrinApp.ObtainCurrency(ItemMasterId.GachaPoint, m_GachaRuntime.GetGachaPoint, save: false);
        });
        if (isPaid)
            m_ItemOnScreen.Add(item);

        return isPaid;
    }

    public void OnResultBoxGotItem(ItemRuntime item, bool isNew)
    {
        if (Array.Find(m_GachaResultItems, slot => slot.IsVacant) is not { } slot)
        {
            Log.Error("空きがないのにアイテムが入りました（理論上あり得ない）");
            return;
        }

        // The slot must know its prize before it is queued: Enqueue starts the landing, which
        // reads the item, and sorts by whether it is new.
        slot.Set(item, isNew, this);
        m_GachaItemQueue.Enqueue(slot);
    }

    /// <summary>Not once the page is closing: the dialog stops the clock, which would freeze a tutorial that has begun over it.</summary>
    public Task ShowItemGetDialog(ItemRuntime item) =>
        IsDismissed ? Task.CompletedTask : PageGenerator.ShowNewAcquisitionEquipmentDialog(item);

    public void OnResultItemStartToRetrieve(ItemRuntime item, bool isNew, UiTransform spawnPosition)
    {
        // Frees the place as the prize leaves its slot, not when the bag has swallowed it, so a
        // held button can go on during the flight.
        m_ItemOnScreen.Remove(item);
        m_VacuumBag.AddItem(item, spawnPosition);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var (size, padding, cell) = (m_GachaResultGrid.UiRect().Size, m_GachaResultGrid.Padding, m_GachaResultGrid.CellSize);
        // Whole columns times whole rows. An inner width of 680 with cells of 200 gives 3.4, cut
        // to 3; with 2 rows the limit is 6. Until this has run the limit is 0, so IsItemFull is
        // true and PressLoop waits.
        m_ItemMaxCount = (int)((size.X - padding.Left - padding.Right) / cell.X) * (int)((size.Y - padding.Top) / cell.Y);

        m_GachaAltCheckBoxUI.IsOn = false;
        m_GachaAltCheckBoxUI.Button.SetTapListener(_ => SetAlternativeCostChecked(!m_GachaAltCheckBoxUI.IsOn));
    }

    protected override void OnDestroy()
    {
        // Null if Set never ran, and then there is no area to destroy and no header to bring back.
        if (m_GachaArea is null)
            return;

        m_GachaArea.SceneObject.Destroy();
        ShowHeaderAndFooter(true);
    }

    private void ShowHeaderAndFooter(bool show)
    {
        HeaderUI.IfAlive()?.SceneObject.SetActive(show);
        FooterUI.IfAlive()?.SceneObject.SetActive(show);
    }

    private void SetAlternativeCostChecked(bool isOn)
    {
        m_GachaAltCheckBoxUI.IsOn = isOn;
        Refresh();
    }

    private void Refresh()
    {
        // Fetches the runtime anew by its id, so everything below, and later reads of Cost, use
        // the current one. A push under way keeps the price it holds in m_PushCost.
        m_GachaRuntime = m_GachaRuntime.m_Id.GetRuntime();
        m_GachaPointText.Text = NumberText.Current.Count(SaveDataRuntime.Instance.GachaPoint);
        m_GachaCostUI.Set(m_GachaRuntime.m_Cost, isDisabled: UseAlternativeCost);
        m_GachaAltCostUI.SceneObject.SetActive(OffersAlternativeCost);
        m_GachaAltCheckBoxArea.SceneObject.SetActive(OffersAlternativeCost);
        if (OffersAlternativeCost)
        {
            m_GachaAltDescription.Text = NameBothCosts(TextId.ガチャ代替コスト説明);
            m_GachaAltCostUI.Set(m_GachaRuntime.m_AlternativeCost!, isDisabled: !UseAlternativeCost);
            UiLayout.Rebuild(m_GachaAltCheckBoxArea);
        }

        m_GachaErrorToastUI.Set(Cost);
    }

    private string NameBothCosts(TextId text) =>
        text.GetText().FormatBy(m_GachaRuntime.m_Cost.Name, m_GachaRuntime.m_AlternativeCost!.Name);

    /// <summary>
    /// Each outer pass waits for a press, then makes one tap's push or a whole hold's run. With the
    /// threshold at 4, a hold makes one normal push, four at high speed while pushCount goes from 0
    /// to 3, and the highest speed from the sixth on.
    /// </summary>
    private IEnumerable<ActionIterator?> PressLoop()
    {
        // Pushes of the present hold. It outlasts a full grid, so that the run resumes at the speed it had.
        var pushCount = 0;
        while (true)
        {
            // A pull counts once its write has gone through, which a slow disk may hold up, and the next waits for that.
            while (SaveScope.IsTradeWaiting)
                yield return null;

            // Cleared only after the last write is through, which lets the item queue move again.
            IsGachaPushing = false;
            while (!(IsPressed || m_IsTapForced) || IsItemFull)
            {
                // A hold kept down over a full grid keeps its count; letting go resets it.
                pushCount = IsPressed ? pushCount : 0;
                yield return null;
            }

            // Used up before the price is checked, so that a refused tap is not tried again.
            m_IsTapForced = false;
            if (!Cost.IsConsumable())
            {
                // Help is offered only if no held push came before; a run that uses up the
                // currency ends with the toast alone.
                yield return Refuse(offerHelp: pushCount == 0).AsAction();
                pushCount = 0;
                continue;
            }

            IsGachaPushing = true;
            // Skipped when a hold resumes after a full grid, since its count is already above 0.
            if (pushCount == 0)
                yield return Push(PushSpeed.Normal);

            // Released during the first push, so it was a tap and needs no winding down.
            if (!IsPressed)
                continue;

            while (true)
            {
                while (SaveScope.IsTradeWaiting)
                    yield return null;

                // Checked after the wait, when the last pull's price and prize are counted. The
                // outer loop then finds out which of the three ended the run.
                if (!IsPressed || IsItemFull || !Cost.IsConsumable())
                    break;

                m_Button.Pulse();
                var isWarmingUp = pushCount < m_長押し何回目でガチャスピードアップするか;
                yield return Push(isWarmingUp ? PushSpeed.High : PushSpeed.SuperHigh);
                pushCount++;
            }

            yield return m_GachaArea.LongPushEnd().AsAction();
        }
    }

    private ActionIterator Push(PushSpeed speed)
    {
        m_PushCost = Cost;
        return m_GachaArea.Push(speed).AsAction();
    }

    private IEnumerable<ActionIterator?> Refuse(bool offerHelp)
    {
        m_GachaErrorToastUI.ShowAsNotEnough();
        // Waits for the release; otherwise the loop would refuse the same press over and over.
        yield return ActionFactory.While(() => IsPressed);
        if (offerHelp)
            yield return ShowCostEmptyDialog().AsAction();
    }

    private async Task ShowCostEmptyDialog()
    {
        if (Cost.Master.MasterId == ItemMasterId.Gem)
        {
            await PageGenerator.ShowGemShopDialog(Cost.Price);
        }
        else if (!m_GachaAltCheckBoxUI.IsOn && m_GachaRuntime.m_AlternativeCost is not null)
        {
            var question = NameBothCosts(TextId.msg_ガチャ代替コスト使用);
            // Agreeing only ticks the box. Nothing is pulled until the player presses again.
            if (await PageGenerator.ShowYesNo(question, TextId.OK.GetText(), TextId.キャンセル.GetText()))
                SetAlternativeCostChecked(true);
        }
    }
}
