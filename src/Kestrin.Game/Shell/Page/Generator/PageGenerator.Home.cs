namespace Kestrin.Shell;

// The dialogs of the quest, gear and settings tabs.
public sealed partial class PageGenerator
{
    /// <summary>Long enough for the player to notice that her possessions are changing.</summary>
    public const float BriefLoadingSeconds = 0.5f;

    public EquipmentDialogUI m_EquipmentDialog = null!;
    public SellConfirmDialogUI m_SellConfirmDialog = null!;
    public LoginBonusDialog m_LoginBonusDialog = null!;
    public SpecialOfferDialog m_SpecialOfferDialog = null!;
    public ItemConsumptionDialog m_ItemConsumptionDialog = null!;
    public SettingDialogUI m_SettingDialog = null!;
    public LanguageOptionDialogUI m_LanguageOptionDialog = null!;
    public OptionDialogUI m_OptionDialog = null!;

    /// <summary>Covers the screen for a moment of scaled time.</summary>
    public async Task ShowBriefLoading(CancellationToken token)
    {
        using var loading = ShowLoading();
        await Wait.Seconds(BriefLoadingSeconds, token);
    }

    public Task ShowEquipmentDialog(ItemRuntime item) => PushDialog(m_EquipmentDialog).Show(m_PageCanvas, item);

    public Task ShowReadOnlyEquipmentDialog(ItemRuntime item) => PushDialog(m_EquipmentDialog).ShowAsReadOnly(m_PageCanvas, item);

    public Task ShowNewAcquisitionEquipmentDialog(ItemRuntime item) =>
        PushDialog(m_EquipmentDialog).ShowAsNewAcquisition(m_PageCanvas, item);

    public Task<bool> ShowSellConfirmDialog(ItemRuntime[] items) => PushDialog(m_SellConfirmDialog).Show(items);

    public Task ShowLoginBonusDialog(LoginDay day) => PushDialog(m_LoginBonusDialog).Show(this, day);

    public Task ShowSpecialOfferDialog(SpecialOfferMasterId offerId, DateTime currentServerTime, ClockTimeNotifier clock) =>
        PushDialog(m_SpecialOfferDialog).Show(this, offerId, currentServerTime, clock);

    /// <summary>True when the player agrees to pay for unlocking a capsule machine, and can.</summary>
    public Task<bool> GachaUnlockStartDialog(ItemCostRuntime cost) =>
        PushDialog(m_ItemConsumptionDialog).Show(cost, TextId.ガチャを解放.GetText(), TextId.msg_ガチャ開放.GetText().FormatBy(cost.Name));

    public Task ShowSettingDialog() => PushDialog(m_SettingDialog).Show(m_PageCanvas);

    public Task<LanguageType?> ShowLanguageOptionDialog() => PushDialog(m_LanguageOptionDialog).Show();

    public Task<int?> ShowOptions(string title, string[] options) => PushDialog(m_OptionDialog).Show(title, options);
}
