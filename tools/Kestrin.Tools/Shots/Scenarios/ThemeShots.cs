/*
 * Photographs the shared interface pieces: a gallery of widgets, the common dialogs, and special
 * screens such as the advert, the demo store, a save that can't be read, the prize wheel and the
 * scene curtain. Each shot starts a headless game in the state it needs, opens something, runs the
 * game for a chosen time and takes the picture. Things that would finish by themselves are started
 * without waiting, so that the picture can catch them halfway.
 */
using Kestrin.Content;
using Kestrin.Harness;
using static Kestrin.Content.Ui;

namespace Kestrin.Tools;

/// <summary>The interface's vocabulary, and the chrome and dialogs that all screens share.</summary>
internal static class ThemeShots
{
    [Shot]
    public static void Widgets(Photographer photographer)
    {
        using var game = HeadlessGame.Empty();
        // These widgets are kept in variables because their values are set after the page has been
        // placed.
        var (gauge, lazy, check) = (Gauge(Palette.Experience, 384), LazyGauge(Palette.Danger, 384), CheckBox());
        var price = PriceButton(Palette.Confirm, 312);
        ItemUI[] cells = [ItemCell(), ItemCell(), ItemCell(), ItemCell()];
        Template.Place(Screenful("Gallery", 0, Backdrop(), Column(
            Ribbon(Title(TextId.アプリタイトル)),
            Row(Button(Palette.Main, TextId.スタート, 480, 168).Shining().With(AlertMark()), Button(Palette.Danger, TextId.リタイア)),
            Row(price, Button(TextId.キャンセル).As(out var pressed), IconButton("Ui/Pause"), CloseButton()),
            Panel(
                Heading(TextId.アビリティ),
                Body(TextId.msg_売却確認),
                Divider(),
                Row(gauge, lazy),
                Well(Row(cells).Spaced(6)),
                Row(Pill(Icon("Currency/Gem", 84), Lettering(40, 150).Saying("1,250")), check, CheckBox(),
                    Tag(Palette.Danger, Lettering(36, 240, TextId.新規獲得))),
                Caption(TextId.残り時間),
                Note(Body(TextId.msg_リタイア))),
            Row(Box(300, 300, Rays(420), Icon("Pickups/Chest", 192), Sparkles(150)), Clockwork(240),
                Button(Palette.Gems, Art.Load("Ui/Advert"), TextId.報酬アップ)))));

        price.Caption.Text = "2,000";
        (gauge.Value, lazy.Value, check.IsOn) = (0.65f, 0.8f, true);
        // The four cells show different cases: a level alone, an amount with a level, a large
        // amount of coins, and an empty slot.
        cells[0].Set(PreparedSaves.Item(ItemKey.CorkPopper), level: 3);
        cells[1].Set(PreparedSaves.Item(ItemKey.StarWand, RarityMasterId.UR), amount: 12, level: 48);
        cells[2].Set(game.Save.CoinItem, amount: 12000);
        cells[3].SetEmpty((ItemCategoryId)2);
        game.RunFor(1.5f);
        // The gauge has had 1.5 seconds at 0.8 before it drops to 0.5, and the button is pressed
        // just after. The picture follows 0.2 seconds later, while both are still reacting. The
        // press also needs the earlier run, as it reads the button's place on the screen.
        lazy.Value = 0.5f;
        game.Press(pressed.Rect.ScreenRect.Center);
        game.RunFor(0.2f);
        photographer.Snap();
    }

    [Shot]
    public static void Dialogs(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 128_450, gems: 340, scrap: 2_760));
        var pages = game.Pages.PageGenerator;
        // The amounts go 1, 2, 3 and round again, so the lists show single items as well as
        // stacks.
        ItemRuntime[] items = [.. Enum<ItemKey>.All.Take(10).Select((key, i) => PreparedSaves.Item(key, amount: i % 3 + 1))];
        var changes = string.Join("\n\n", Enumerable.Repeat($"<b>1.0.0</b>\n{TextId.tutorial_msg_ガチャを回す.GetText()}", 6));
        // Last throws if no shop item has both an item cost and exactly one purchased item, so the
        // content has to keep one of these.
        var pack = game.Save.ShopItems.Values.Last(item => item is { Cost: ItemCostRuntime, PurchaseItems.Length: 1 });

        Snap("notice", () => pages.ShowNotify(TextId.Msg_購入完了.GetText()));
        Snap("question", () => pages.ShowYesNo(TextId.msg_売却確認.GetText()));
        Snap("long-question", () => pages.ShowTextScrollYesNoDialog(TextId.更新内容.GetText(), changes));
        Snap("few-items", () => pages.ShowItemListDialog(items[..2], TextId.アイテム一覧.GetText()));
        Snap("many-items", () => pages.ShowItemListDialog(items, TextId.ドロップ報酬.GetText()));
        Snap("count", () => pages.ShowPurchaseDialog(pack));
        Snap("loading", () => pages.ShowLoading());
        Snap("demo", () => pages.ShowDemoDialog(TextId.msg_リタイア.GetText()));

        // Opens one dialog, waits for it to settle, takes the picture and closes it. The second
        // Settle lets it leave before the next one opens. What the call returns is dropped, so no
        // answer is waited for, and CurrentPage must be the dialog by the time it is dismissed.
        void Snap(string name, Action open)
        {
            open();
            game.Settle();
            photographer.Snap(name);
            game.Pages.CurrentPage!.DismissSelf();
            game.Settle();
        }
    }

    [Shot]
    public static void Services(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome();
        // The advert is started but awaited only after the picture, which shows it 2.2 seconds in.
        var advert = HouseAdCard.Show();
        game.RunFor(2.2f);
        photographer.Snap("advert");
        game.Await(advert);

        // As in play, over the buy dialog of a pack sold for money.
        var purchase = game.Pages.PageGenerator.ShowPurchaseDialog(((ShopItemMasterId)1001).GetRuntime());
        game.RunFor(0.5f);
        DemoStoreSheet.Show().Forget();
        game.RunFor(0.5f);
        photographer.Snap("demo-store");
        // Layers close from the top down: cancelling the store sheet first, then dismissing the
        // buy dialog under it, which lets the purchase call end.
        game.Tap(TextId.キャンセル);
        game.Pages.CurrentPage!.DismissSelf();
        game.Await(purchase);

        game.Open(RootPages.設定);
        NoStorePageNotice.Show().Forget();
        game.RunFor(1);
        photographer.Snap("no-store-page");
    }

    [Shot]
    public static void LoadFailure(Photographer photographer)
    {
        using var game = HeadlessGame.Empty();
        // FileShare.None keeps the game from opening its own save while this handle lives. The
        // file must already exist, or FileMode.Open throws. The handle was declared after the
        // game, so it is released before the game is disposed.
        using var held = File.Open(game.SaveFile, FileMode.Open, FileAccess.Read, FileShare.None);
        // The error has to be announced before the relaunch that causes it.
        game.ExpectError("could not be loaded");
        game.Relaunch();
        game.RunFor(0.5f);
        photographer.Snap("save-in-use");
    }

    [Shot]
    public static void PrizeWheel(Photographer photographer)
    {
        using var game = HeadlessGame.Empty();
        // The wheel's radius is 420, so the star, centred 468 up and 66 in half-height, reaches 18
        // units over the rim.
        var (face, handle) = (Box(840, 840), Icon("Ui/Star", 132).At(Alignment.Center, y: 468));
        var wheel = Template.Place(Screenful("Wheel", 0, Backdrop(), face, handle).Add(new Spin.DialogSpinManager
        {
            wheel = face,
            autoGenerateParent = face,
            handle = handle.Transform,
            circleSprite = Ornaments.Disc,
            itemsTextPosition = 180,
            itemsIconPosition = 330,
            itemsIconSize = 120,
        }));
        var prizes = Enum<ItemKey>.All.Take(6).Select(key => ((ItemMasterId)key).GetMaster());
        // Waiting for the whole routine means the wheel has finished before the picture.
        game.Await(wheel.GetRoutine(prizes.Select(item => new Spin.SpinItem(item.GetName(), item.GetIcon(), 1, default)), default));
        photographer.Snap();
    }

    [Shot]
    public static void Boot(Photographer photographer)
    {
        using var game = HeadlessGame.NewGame(save => save.SettleIn());
        game.Step();
        photographer.Snap();
    }

    [Shot]
    public static void Curtain(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome();
        SceneSystem.Shared.ReloadScene().Forget();
        // The reload isn't awaited, because the pictures are wanted during it, 0.22 and 0.44
        // seconds after it starts.
        game.RunFor(0.22f);
        photographer.Snap("closing");
        game.RunFor(0.22f);
        photographer.Snap("shut");
    }
}
