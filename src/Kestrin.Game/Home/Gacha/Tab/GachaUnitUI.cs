/*
 * Fills one panel from a machine's runtime state and keeps its countdown going while that machine
 * is being unlocked. Set can run again for another machine: it drops the previous clock
 * subscription, paints the button, then shows a price or a countdown by unlock state. The tap is
 * wired from outside through GachaPlayButton. SetInteractable dims and blocks the panel without
 * touching its content.
 */
namespace Kestrin.Home;

/// <summary>The panel for the machine that the carousel rests on: its title, odds, lock or countdown, and button.</summary>
public sealed class GachaUnitUI : Component
{
    private const float ScrollingAlpha = 0.2f;

    public required Image m_GachaBanner;

    /// <summary>Not read.</summary>
    public Sprite? m_GemGachBannerSprite;

    public required Label m_GachaBannerTitle;
    public required Image m_GachaImage;
    public required Image m_CostIcon;
    public required Image m_PlayButtonImage;
    public required Label m_CostText;
    public required GachaRarityListUI m_GachaRarityList;
    public required ButtonUI m_GachaPlayButton;
    public required Label m_PlayButtonText;
    public required Label m_EmissionRateText;
    public required CanvasGroup m_CanvasGroup;
    public required SceneObject m_UnlockState;
    public required Label m_UnlockStateText;

    // The button for a machine that is open, one that can be unlocked, and one that can't yet.
    public required Sprite m_GachaAvaliableButtonImage;
    public required Sprite m_GachaUnLockableButtonImage;
    public required Sprite m_GachaUnAvaliableButtonImage;
    public Color m_GachaAvaliableButtonColor;
    public Color m_GachaUnLockableButtonColor;
    public Color m_GachaUnAvaliableButtonColor;

    public required Image m_LockedImage;
    public required Image m_PlayButtonShaderImage;
    public required Image m_PlayButtonShadow;
    public required Image m_PlayButtonShaderMask;

    /// <summary>
    /// Holds the clock subscription of the machine on show. Set disposes it and then adds to it
    /// again, so the collection has to stay usable after Dispose.
    /// </summary>
    private readonly DisposablesCollection disposables = [];

    public ButtonUI GachaPlayButton => m_GachaPlayButton;

    public void Set(GachaRuntime gacha, ClockTimeNotifier clockTimeNotifier)
    {
        // Has to come before the new content: a countdown left over from the previous machine
        // would go on writing its time and gem count over this one's.
        disposables.Dispose();
        m_GachaBanner.Sprite = gacha.m_Config.GachaTitleBanner;
        m_GachaBannerTitle.SetText(gacha.m_Master.m_NameId);
        m_GachaImage.Sprite = gacha.m_Config.GachaSprite;
        m_EmissionRateText.SetText(TextId.排出率);
        m_GachaRarityList.Set(gacha.m_Id);
        m_UnlockState.SetActive(gacha.m_UnlockState != GachaUnlockstate.Unlocked);
        PaintButton(gacha);

        switch (gacha.m_UnlockState)
        {
            case GachaUnlockstate.Unlocked:
                ShowPrice(TextId.回す, gacha.m_Cost);
                break;
            case GachaUnlockstate.Locked:
                m_UnlockStateText.SetText(TextId.ロック中);
                ShowPrice(TextId.開放する, gacha.m_UnlockCost);
                break;
            case GachaUnlockstate.Unlocking:
                // An unlock in progress is shortened with gems, so the gem icon replaces that of
                // the machine's own unlock cost; ShowCountdown fills in the count.
                m_CostIcon.Sprite = ItemMasterId.Gem.GetMaster().GetIcon();
                // Draws the present state at once instead of leaving the last machine's texts
                // until a tick. The time may still be null here.
                ShowCountdown(gacha, clockTimeNotifier.CurrentTime);
                clockTimeNotifier.OnClockUpdated.Subscribe(now => ShowCountdown(gacha, now)).AddTo(disposables);
                break;
        }
    }

    public void SetInteractable(bool isActive)
    {
        m_GachaPlayButton.Enabled = isActive;
        m_CanvasGroup.Alpha = isActive ? 1 : ScrollingAlpha;
        m_CanvasGroup.Interactable = isActive;
    }

    protected override void OnDestroy() => disposables.Dispose();

    private void PaintButton(GachaRuntime gacha)
    {
        // Out of reach means locked with a cost the player can't pay. A machine that is already
        // unlocking doesn't count, however few gems there are.
        var isOutOfReach = gacha.m_UnlockState == GachaUnlockstate.Locked && !gacha.m_UnlockCost.IsConsumable();
        // The arms are tried in order, so the last one takes both a locked machine that can be
        // paid for and one that is unlocking.
        var (sprite, color) = gacha.m_UnlockState switch
        {
            GachaUnlockstate.Unlocked => (m_GachaAvaliableButtonImage, m_GachaAvaliableButtonColor),
            _ when isOutOfReach => (m_GachaUnAvaliableButtonImage, m_GachaUnAvaliableButtonColor),
            _ => (m_GachaUnLockableButtonImage, m_GachaUnLockableButtonColor),
        };
        m_PlayButtonImage.Sprite = sprite;
        m_PlayButtonShaderImage.Color = m_PlayButtonShaderMask.Color = color;
        m_PlayButtonText.Color = isOutOfReach ? Color.Gray : Color.White;
        m_CostText.Color = isOutOfReach ? Color.Red : Color.White;
        m_PlayButtonShadow.SceneObject.SetActive(isOutOfReach);
        m_LockedImage.SceneObject.SetActive(isOutOfReach);
    }

    private void ShowPrice(TextId action, ItemCostRuntime cost)
    {
        m_PlayButtonText.SetText(action);
        m_CostIcon.Sprite = cost.Sprite;
        m_CostText.Text = NumberText.Current.Count(cost.Price);
    }

    private void ShowCountdown(GachaRuntime gacha, DateTime? serverTime)
    {
        // Without a server time the wait can't be told, so dashes stand for both the time and the
        // gems.
        if (serverTime is not { } now)
        {
            m_PlayButtonText.SetText(TextId.短縮する);
            m_UnlockStateText.Text = m_CostText.Text = "-";
            return;
        }

        var left = gacha.GetLeftRequiredSpan(now);
        m_PlayButtonText.SetText(left > TimeSpan.Zero ? TextId.短縮する : TextId.開放完了);
        // Takes the total hours, not the hours part, so a wait of one day, 2 hours, 3 minutes and
        // 4 seconds reads 26:03:04.
        m_UnlockStateText.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        // Rounds up, so a part of a gem's worth of time costs a whole gem: if a gem were worth 60
        // seconds, 61 seconds left would show 2.
        m_CostText.Text = NumberText.Current.Count((int)Math.Ceiling(left.TotalSeconds / ConstantsKey.acceleration_seconds_per_gem.Int()));
    }

    /// <summary>A look for the button.</summary>
    public sealed class GachaButtonSetting
    {
        public Sprite? m_ButtonImage;
        public string m_ButtonText = "";

        public Sprite? ButtonImage => m_ButtonImage;

        public string ButtonText => m_ButtonText;
    }
}
