/*
 * Shows one ItemRuntime through its child widgets and lets the player level it up, put it on or
 * take it off. ShowAsNewAcquisition builds on ShowAsReadOnly, and that on Show; each returns the
 * task that waits for the dismissal. Set(item) fills the widgets, replaces the tap listeners and
 * subscribes to save updates. Each update runs Refresh, which looks the item up by its id and
 * calls Set again, so Data and the listeners move on to the save's current object.
 */
namespace Kestrin.Home;

/// <summary>One item in detail: to level up and equip, only to look at, or to celebrate as new.</summary>
public sealed class EquipmentDialogUI : DialogPageUI
{
    public required ItemUI m_ItemUI;
    public required EquipmentDialogHeaderUI m_EquipmentHeader;
    public required EquipmentDialogLevelUI m_EquipmentLevel;
    public required EquipmentDialogAbilityListUI m_EquipmentAbilityList;
    public required EquipmentDialogScrapUI m_EquipmentScrap;
    public required EquipmentDialogLevelUpUI m_EquipmentLevelUp;
    public required EquipmentDialogStatusUI m_EquipmentDialogStatus;
    public required Label m_EquipmentDialogDiscription;
    public required EquipmentButtonUI m_EquipButton;
    public required ButtonUI m_OKButton;
    public required SceneObject m_NewAcquisitionBanner;
    public required Label m_NewAcquisitionBannerText;
    public required Label m_EquipText;

    /// <summary>The pieces that would mean nothing for a currency.</summary>
    public SceneObject[] m_GearOnly = [];

    /// <summary>Inside the banner, with a clip named after each rarity.</summary>
    public ClipPlayer? m_NewAcquisitionShine;

    /// <summary>The sound of getting a new item, indexed by its rarity.</summary>
    public SoundProfile?[] m_新規獲得時サウンド_レアリティ別 = [];

    /// <summary>
    /// Holds the one subscription made by the latest Set(item).
    /// </summary>
    private readonly DisposablesCollection m_DisposeBag = [];

    [RunTime]
    public ItemRuntime Data { get; private set; } = null!;

    public EquipmentDialogLevelUpUI LevelUp => m_EquipmentLevelUp;

    public Task Show(PageCanvasUI canvas, ItemRuntime item)
    {
        Set(canvas);
        Set(item);
        return WaitForDismiss(DestroyToken);
    }

    public Task ShowAsReadOnly(PageCanvasUI canvas, ItemRuntime item)
    {
        // The task is kept and not awaited here, because awaiting it would hide the buttons only
        // after the dialog had been dismissed. Show has already filled the widgets when it
        // returns, so the changes below come after its own.
        var shown = Show(canvas, item);
        m_EquipmentLevelUp.SceneObject.SetActive(false);
        m_EquipmentScrap.SceneObject.SetActive(false);
        m_EquipButton.SceneObject.SetActive(false);
        m_OKButton.SetActive(true);
        m_OKButton.SetTapListener(_ => DismissSelf());
        return shown;
    }

    public Task ShowAsNewAcquisition(PageCanvasUI canvas, ItemRuntime item)
    {
        m_NewAcquisitionBanner.SetActive(true);
        m_NewAcquisitionShine?.Play(item.Rarity.ToString());
        m_NewAcquisitionBannerText.SetText(TextId.新規獲得);
        // A rarity beyond the end of the array, or one with a null entry, plays no sound.
        m_新規獲得時サウンド_レアリティ別.ElementAtOrDefault((int)item.Rarity)?.Random().Play();
        return ShowAsReadOnly(canvas, item);
    }

    public void Set(ItemRuntime item)
    {
        Data = item;
        // Drops the subscription of the previous call. Without this each refresh would add
        // another, and one save update would run Refresh several times.
        m_DisposeBag.Dispose();
        SaveDataRuntime.OnUpdated.Subscribe(_ => Refresh()).AddTo(m_DisposeBag);

        m_EquipText.SetText(TextId.装備する);
        m_ItemUI.Set(item);
        foreach (var piece in m_GearOnly) piece.SetActive(!item.IsCurrencyItem);
        m_EquipmentHeader.Set(item);
        m_EquipmentLevel.Set(item);
        m_EquipmentAbilityList.Set(item);
        m_EquipmentScrap.Set(item);
        m_EquipmentDialogStatus.Set(item);
        m_EquipmentLevelUp.Set(item);
        m_EquipmentDialogDiscription.SetText(item.m_Master.m_Description);
        m_EquipmentLevelUp.Button.SetTapListener(_ =>
        {
            // Evaluated at the tap, not when the listener is attached, so it reflects the item's
            // state at that moment.
            if (item.CanLevelUp) KestrinApp.ItemLevelUp(item, 1);
        });

        // Worn is decided by DataId. The listener captures the result, so a tap does what the
        // button's label says until the next Set works both out again.
        var isWorn = SaveDataRuntime.Instance.m_MainChara.m_Data.m_EquipmentDataIds.Contains(item.m_Data.DataId);
        m_EquipButton.Set(unEquip: isWorn);
        m_EquipButton.Button.SetTapListener(_ => Equip(item, unEquip: isWorn).Forget());
    }

    /// <summary>
    /// The subscription is tied to the bag and not to the scene object, so it has to be ended here,
    /// or save updates would still reach a destroyed dialog.
    /// </summary>
    protected override void OnDestroy() => m_DisposeBag.Dispose();

    private void Refresh()
    {
        // If the id is no longer in the save, the dialog keeps showing the last item.
        if (SaveDataRuntime.Instance.Items.TryGetValue(Data.m_Data.DataId, out var current)) Set(current);
    }

    private async Task Equip(ItemRuntime item, bool unEquip)
    {
        // The dialog closes first, the loading follows, and only then is the item put on or taken
        // off.
        DismissSelf();

        // This outlives the dialog, so it can't be bound to it.
        await PageGenerator.ShowBriefLoading(CancellationToken.None);
        KestrinApp.ItemEquip(item, unEquip);
        GeneralSettings.Shared.Sounds.m_ItemEquip?.Random().Play();
    }
}
