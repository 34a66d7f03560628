/*
 * Opens the home tabs and their dialogs without a window and photographs them. Most shots start
 * from the save that ComeFar fills, while FirstVisit and Settings prepare their own. Snap lets the
 * screen come to rest before taking the picture, and SnapDialog also closes the dialog, so that
 * the next step finds the page beneath it.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>The quest, gear, shop and settings tabs with their dialogs, for a new player and for one who has come far.</summary>
internal static class HomeShots
{
    [Shot]
    public static void FirstVisit(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            // A last login at zero ticks lies far in the past, so the daily bonus is due when home
            // opens.
            save.m_LastLoginDateTicks = 0;
            save.StageData.GetOrAdd(StageMasterId.最初のステージ).m_IsClear = true;
            save.m_SelectingStageId++;
            save.Give(coins: 900);
        });
        // The bonus and the offer come up one after the other over the quest page, so they must be
        // dealt with in this order before it can be seen.
        Snap(photographer, game, "bonus");
        game.Tap(TextId.受け取る);
        var offer = game.WaitFor<SpecialOfferDialog>();
        Snap(photographer, game, "offer");
        game.Tap(offer.m_Close);
        Snap(photographer, game, "quest");
        game.Open(RootPages.装備);
        Snap(photographer, game, "gear");
        game.Open(RootPages.ショップ);
        Snap(photographer, game, "shop");
    }

    [Shot]
    public static void Quest(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(ComeFar);
        // Takes chapters 4, 3 and 2, going back after each. The number comes from the counter and
        // not from the page, so home must open on chapter 4; a change to the stages cleared in
        // ComeFar can break that.
        for (var chapter = 4; chapter > 1; chapter--)
        {
            Snap(photographer, game, $"chapter-{chapter}");
            game.Tap(game.Find<StageSelectUI>().m_PrevChapterButton);
        }
    }

    [Shot]
    public static void Gear(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(ComeFar);
        game.Open(RootPages.装備);
        var page = game.Find<RootEquipmentPageUI>();
        // Fills the equipment slots first, since the fifth one is tapped further down.
        game.Tap(page.AutoEquip);
        Snap(photographer, game, "page");
        game.Tap(page.BulkSale);
        SnapDialog(photographer, game, "sell");
        game.Tap(page.CurrentEquipments.Items[4].Button);
        SnapDialog(photographer, game, "item");
        // Expects the last item in the inventory to be at its highest level. ComeFar raises only
        // BlockRain that far.
        game.Tap(page.InventoryItems[^1].Button);
        SnapDialog(photographer, game, "item-at-max");
        Snap(photographer, game, "scrolled");
        game.Pages.PageGenerator.ShowNewAcquisitionEquipmentDialog(PreparedSaves.Item(ItemKey.DrummerBear, RarityMasterId.SSR));
        SnapDialog(photographer, game, "new-item");
        game.Pages.PageGenerator.ShowReadOnlyEquipmentDialog(game.Save.GemItem);
        SnapDialog(photographer, game, "currency");
    }

    [Shot]
    public static void Shop(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(ComeFar);
        var pages = game.Pages.PageGenerator;
        game.Open(RootPages.ショップ);
        game.Find<ScrollView>().Progress = Vector2.One;
        Snap(photographer, game, "currencies");
        pages.ShowPurchaseDialog(((ShopItemMasterId)2002).GetRuntime());
        SnapDialog(photographer, game, "buy");
        pages.ShowGemShopDialog(2000);
        SnapDialog(photographer, game, "gems");
        pages.GachaUnlockStartDialog(new ItemCostRuntime(ItemMasterId.GachaPoint, 30));
        SnapDialog(photographer, game, "spend");
    }

    [Shot]
    public static void Settings(Photographer photographer)
    {
        // The version list is set while the save is prepared, so it is in place before home opens
        // and the versions dialog asks for it.
        using var game = HeadlessGame.AtHome(_ => Services.Scripted.Network.VersionList = ContentFiles.ReadText("versions.json"));
        game.Open(RootPages.設定);
        var page = game.Find<RootSettingsPageUI>();
        game.Tap(page.m_ViberationButton.Button);
        Snap(photographer, game, "page");
        game.Tap(page.m_LanguageButton.Button);
        SnapDialog(photographer, game, "languages");
        game.Pages.PageGenerator.ShowSettingDialog();
        SnapDialog(photographer, game, "dialog");
        game.Pages.PageGenerator.ShowOptions(TextId.フレームレート.GetText(), ["60 FPS", "30 FPS"]);
        SnapDialog(photographer, game, "options");
        game.Tap(page.VersionDetailButton.Button);
        SnapDialog(photographer, game, "versions");
    }

    [Shot]
    public static void Japanese(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            ComeFar(save);
            // Set before home opens, so that its pages are built in Japanese from the start.
            LanguageConfig.LanguageType = LanguageType.ja;
        });
        foreach (var (tab, name) in new[] { (RootPages.クエスト, "quest"), (RootPages.ショップ, "shop"), (RootPages.設定, "settings") })
        {
            game.Open(tab);
            Snap(photographer, game, name);
        }

        game.Pages.PageGenerator.ShowEquipmentDialog(game.Save.m_MainChara.m_Equipments[0]);
        // Nothing follows this picture, so the dialog can stay open and plain Snap will do.
        Snap(photographer, game, "item");
    }

    private static void ComeFar(SaveDataStorage save)
    {
        save.ClearStages(17);
        // Stops one short of the 17 cleared stages, which leaves the last one's reward still to be
        // collected.
        foreach (var stage in Enumerable.Range(1, 16)) save.StageData.GetOrAdd((StageMasterId)stage).m_RewardReceived = true;
        // Marks the offer as bought, so that it does not open over the pages as it does in
        // FirstVisit.
        save.SpecialOfferData.GetOrAdd((SpecialOfferMasterId)1).m_IsPurchased = true;
        save.CharaBox.All.First().GainExp(9000);
        AchievementHelper.AddGachaCount(GachaMasterId.InitialGacha, 40);
        save.Give(coins: 48_250, gems: 1320, scrap: 2640, gachaPoints: 85);
        foreach (var (index, key) in Enum.GetValues<ItemKey>().Index())
        {
            // Takes the item's first, second and third rarity in turn by index. ElementAt throws
            // if an item has fewer rarities than that.
            var rarity = ((ItemMasterId)key).GetMaster().m_Rarities.Keys.ElementAt(index % 3);
            // Spreads the levels over 1 to 9 without chance, so pictures can be compared between
            // runs: index 1 gives 1 + 7 = 8, and index 2 gives 1 + 14 % 9 = 6. BlockRain gets the
            // highest level of its rarity instead.
            var level = key == ItemKey.BlockRain ? rarity.GetMaster().m_MaxLevel : 1 + index * 7 % 9;
            // Indexes 1, 5, 9 and so on come in threes, so the inventory also has duplicates to
            // show.
            save.Give(key, rarity, level, amount: index % 4 == 1 ? 3 : 1);
        }
    }

    /// <summary>
    /// The 1.2 seconds let pages and dialogs finish opening, so callers need no wait of their own.
    /// </summary>
    private static void Snap(Photographer photographer, HeadlessGame game, string name)
    {
        game.RunFor(1.2f);
        photographer.Snap(name);
    }

    /// <summary>
    /// For dialogs only: it dismisses the current page after the picture, and throws if none is
    /// open.
    /// </summary>
    private static void SnapDialog(Photographer photographer, HeadlessGame game, string name)
    {
        Snap(photographer, game, name);
        game.Pages.CurrentPage!.DismissSelf();
        game.Settle();
    }
}
