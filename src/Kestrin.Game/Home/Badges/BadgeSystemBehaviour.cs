/*
 * Puts a badge on home buttons whose action is currently available. Set subscribes to page changes
 * and save updates, and both lead to RefreshAllBadges, which destroys the badges made before and
 * has SetBadges judge the save again. SetBadges passes the footer tabs and the buttons of the
 * given pages to Mark with their conditions, and TrySetBadge records what it creates in
 * m_CurrentBadges for the next refresh to remove. Set must come before any refresh, since m_Canvas
 * is null until then.
 */
namespace Kestrin.Home;

/// <summary>Marks the home buttons worth pressing. All badges are set anew after every page change and every save.</summary>
public sealed class BadgeSystemBehaviour : Component
{
    public required BadgeUI m_BadgeTemplate;

    private readonly List<BadgeUI> m_CurrentBadges = [];
    private PageCanvasUI m_Canvas = null!;

    public void Set(PageCanvasUI canvas)
    {
        m_Canvas = canvas;
        canvas.OnPageChanged.Subscribe(_ => RefreshAllBadges().Forget()).AddTo(SceneObject);
        SaveDataRuntime.OnUpdated.Subscribe(_ => RefreshAllBadges().Forget()).AddTo(SceneObject);
    }

    public async Task RefreshAllBadges()
    {
        // Whatever asked for this may still be building its widgets.
        await Wait.NextFrame(DestroyToken);
        // A badge hangs under its button and may have gone with it, hence IfAlive. Nothing is
        // awaited from here on, so if two refreshes overlap, the later one clears what the earlier
        // one made and no button keeps two badges.
        m_CurrentBadges.ForEach(badge => badge.IfAlive()?.SceneObject.Destroy());
        m_CurrentBadges.Clear();
        SetBadges(m_Canvas, m_Canvas.AllPages);
    }

    /// <summary>
    /// This only adds badges, so calling it twice without clearing in between would stack them on
    /// the same buttons.
    /// </summary>
    public void SetBadges(PageCanvasUI canvas, IReadOnlyList<PageUI> pages)
    {
        var save = SaveDataRuntime.Instance;
        var (canAutoEquip, canBulkSell) = (KestrinApp.GetCanAutoEquip(save), KestrinApp.GetCanBulkSale(save));
        var (canSpin, hasNewerVersion) = (KestrinApp.GetCanSpinCoinGacha(save), VersionInfoRetriever.VersionUpgradeAvailable());

        var footer = canvas.FooterUI;
        // An item that can level up counts for the tab only while it is worn; one in the inventory
        // marks just its own cell.
        Mark(footer.Tab_Equip.Button, canBulkSell || canAutoEquip || save.m_MainChara.m_Equipments.Any(item => item.CanLevelUp));
        Mark(footer.Tab_Gacha.Button, canSpin);
        Mark(footer.Tab_Quest.Button, KestrinApp.GetCanReceiveQuestReward(save));
        Mark(footer.Tab_Settings.Button, hasNewerVersion);

        foreach (var page in pages)
        {
            switch (page)
            {
                case RootEquipmentPageUI equipment:
                    // A cell whose ItemData is null fails the pattern below and gets no badge.
                    foreach (var cell in equipment.CurrentEquipments.Items.Concat(equipment.InventoryItems))
                        Mark(cell.Button, cell.ItemData is { CanLevelUp: true });

                    Mark(equipment.AutoEquip, canAutoEquip);
                    Mark(equipment.BulkSale, canBulkSell);
                    break;
                case EquipmentDialogUI dialog:
                    Mark(dialog.LevelUp.Button, dialog.Data is { CanLevelUp: true });
                    break;
                case RootGachaPageUI gacha:
                    Mark(gacha.CurrentGachaUnit.GachaPlayButton, canSpin);
                    break;
                case RootQuestPageUI quest:
                    foreach (var icon in quest.StageSelectUI.StageIcons)
                        Mark(icon.RewardButton, icon.StageRuntime.CanReceiveRewardItem);

                    break;
                case RootSettingsPageUI settings:
                    Mark(settings.VersionDetailButton.Button, hasNewerVersion);
                    break;
            }
        }
    }

    /// <summary>
    /// Returns false and creates nothing when the button is null or no longer alive.
    /// </summary>
    public bool TrySetBadge(ButtonUI? button)
    {
        if (button is not { IsAlive: true })
            return false;

        var badge = m_BadgeTemplate.Instantiate(button.Transform);
        // Both anchors at (1, 1) pin the badge to the button's top right corner; the default
        // offset of (-30, -30) then moves it 30 units left and 30 down.
        badge.UiTransform.AnchorMin = badge.UiTransform.AnchorMax = Vector2.One;
        badge.UiTransform.AnchoredPosition = badge.m_Offset;
        m_CurrentBadges.Add(badge);
        return true;
    }

    private void Mark(ButtonUI button, bool isWorthPressing)
    {
        if (isWorthPressing)
            TrySetBadge(button);
    }
}
