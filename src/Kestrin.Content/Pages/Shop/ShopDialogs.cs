/*
 * Builds three payment dialogs once each, in static initialisers. Every builder creates the
 * controls, stores them in the dialog's fields and then passes them to Dialog from top to bottom,
 * so the order of those arguments is the order on screen. Labels and icons are left without
 * content here; the fields are the way to reach them later. Item cells and amount rows come from
 * shared helpers.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The dialogs in which the player pays for something.</summary>
public static class ShopDialogs
{
    public static BuyConfirmDialogUI BuyConfirm { get; } = BuildBuyConfirm();

    public static IngameGemShopDialog GemShop { get; } = BuildGemShop();

    public static ItemConsumptionDialog Consumption { get; } = BuildConsumption();

    private static BuyConfirmDialogUI BuildBuyConfirm()
    {
        // Both buttons are made before the dialog because each fills several fields: the button
        // itself, its caption and, for buying, the emblem that serves as the cost icon.
        var (cancel, buy) = (Button().Sounding(Sounds.Cancel), PriceButton(Palette.Main).Sounding(Sounds.Purchase));
        // The player's remaining currency. The out variables give the dialog its label, icon and
        // number, while m_CostItemRemain holds the whole well so that it can be addressed as one
        // object.
        var purse = Well(HomePieces.AmountRow(
            Caption().As(out var caption), Icon(sprite: null, 84).As(out var icon), Heading().As(out var owned)));
        var dialog = new BuyConfirmDialogUI
        {
            m_BackButton = CloseButton(),
            m_Title = Title(),
            m_Description = Heading(),
            m_ItemUITemplate = ItemCell(180),
            m_ItemUIParent = Row().Spaced(12),
            m_CostItemRemain = purse.SceneObject,
            m_CostItemText = caption,
            m_CostItemRemainIcon = icon,
            m_CostItemRemainText = owned,
            m_CancelButton = cancel,
            m_Cancel = cancel.Caption,
            m_BuyButton = buy,
            m_BuyButtonText = buy.Caption.High(66),
            m_CostItemIcon = buy.Emblem,
        };
        return Dialog(dialog, dialog.m_Title,
            dialog.m_Description,
            HomePieces.Spotlight(Palette.Experience, DialogWidth, 300, dialog.m_ItemUIParent.At(Alignment.Center, y: 3)),
            purse,
            Row(cancel, buy));
    }

    private static IngameGemShopDialog BuildGemShop()
    {
        // The shop's own tiles, drawn smaller so that three fit across a dialog.
        var shelf = Grid(3, PackTiles.SmallSize.X, PackTiles.SmallSize.Y).At(Alignment.Center);
        // One scale for all axes, worked out from the tile's width so that it follows a change to
        // SmallSize. With tiles 324 wide the divisor is 972 + Gap.
        shelf.LocalScale = new Vector3(DialogWidth / (3 * PackTiles.SmallSize.X + Gap));
        var dialog = new IngameGemShopDialog
        {
            m_Title = Title(),
            m_Description = Body(),
            m_OwnedGemCount = Heading(),
            m_ShopPackSmallUITemplate = PackTiles.Small(),
            m_ShopPackParent = shelf,
            m_CloseButton = Button(TextId.とじる).Sounding(Sounds.Cancel),
        };
        // The scaled shelf goes in a box of fixed size, so the dialog's column reserves 372 for it
        // whatever the grid measures. A tile is 432 high before scaling; if SmallSize grows
        // taller, check this height too.
        return Dialog(dialog, dialog.m_Title,
            Note(dialog.m_Description),
            Pill(Icon("Currency/Gem", 84), dialog.m_OwnedGemCount, 312),
            Box(DialogWidth, 372, shelf),
            dialog.m_CloseButton);
    }

    private static ItemConsumptionDialog BuildConsumption()
    {
        // The captions are stored in fields of their own further down, so the buttons are needed
        // as variables first.
        var (cancel, confirm) = (Button().Sounding(Sounds.Cancel), Button(Palette.Main));
        var dialog = new ItemConsumptionDialog
        {
            m_BackButton = CloseButton(),
            m_TitleText = Title(),
            m_TextContent = Body(),
            m_ConsumptionItemUI = ItemCell(204),
            m_OwnedItem = Amount(Color.White),
            m_ConsumptionItem = Amount(Palette.Main),
            m_CancelButton = cancel,
            m_CancelButtonText = cancel.Caption,
            m_ConfirmButton = confirm,
            m_ConfirmButtonText = confirm.Caption,
        };
        // The well shows two rows of the same build, what is owned in white above what is used in
        // the main colour.
        return Dialog(dialog, dialog.m_TitleText,
            HomePieces.Spotlight(Palette.Experience, DialogWidth, 288, dialog.m_ConsumptionItemUI.At(Alignment.Center, y: 3)),
            Note(dialog.m_TextContent),
            Well(dialog.m_OwnedItem, dialog.m_ConsumptionItem),
            Row(cancel, confirm));
    }

    /// <summary>
    /// The arguments of AmountRow are evaluated before Add, so caption, icon and count are set by
    /// the time the component that refers to them is created.
    /// </summary>
    private static ItemAmountUI Amount(Color color) =>
        HomePieces.AmountRow(
                Caption().As(out var caption), Icon(sprite: null, 84).As(out var icon), Heading().Tinted(color).As(out var count))
            .Add(new ItemAmountUI { m_ItemText = caption, m_ItemImage = icon, m_ItemCount = count });
}
