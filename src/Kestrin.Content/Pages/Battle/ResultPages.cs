/*
 * Builds the three dialogs that follow a battle, each in two steps. An object initializer first
 * creates the widgets and stores them in the dialog's fields, then the same instances are arranged
 * in rows, columns and wells. Dialog and layout therefore share their labels and buttons, and a
 * text set through a field shows up on the screen. Where a widget is needed in two places, As(out
 * ...) catches it while the initializer runs.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The dialogs after a battle: its result, and the offer to double its coins.</summary>
public static class ResultPages
{
    public static ResultDialog Result()
    {
        var finds = BattlePieces.Slots(6, 1, 122, 122, out var items);
        // Initializers run from top to bottom, so m_NewRecordText must stand before m_NewRecord,
        // which wraps the caught label in a tag, and the two buttons before the captions taken
        // from them.
        var dialog = new ResultDialog
        {
            m_VictoryOrFailed = ResultLogo.Create(),
            m_StageNumberTitle = Lettering(44, 144),
            m_StageTitle = Lettering(54, 648).Snug(),
            m_NewRecordText = Lettering(36, 312).As(out var newRecord),
            m_NewRecord = Tag(Palette.Danger, newRecord).CentredOn(Alignment.TopRight, -132, -12).Turned(-6).Playing(Motions.Pulse),
            m_Record = Well(),
            m_RecordTime = Lettering(96, 336).Snug(),
            m_BestRecordText = Caption(width: 480).Snug(),
            m_RecordBestTime = Lettering(40, 180).Snug().Tinted(Palette.Main),
            m_DropRewardText = Heading(width: 720),
            m_DropItemContainer = items,
            m_Coin = Lettering(52, 216),
            m_Exp = Lettering(52, 216),
            m_Kill = Lettering(52, 216),
            m_Back = Button(Palette.Plain, width: 300).As(out var back),
            m_RewqardDouble = Button(Palette.Main, Art.Load("Ui/ArrowUp"), width: 516).As(out var boost),
            m_BackText = back.Caption,
            m_RewardUpText = boost.Caption,
        };
        // An initializer can't read the object it is filling, so the well is created empty there
        // and gets its rows here, once the labels exist.
        dialog.m_Record.Spaced(0).With(
            Row(Icon("Ui/Clock", 108), dialog.m_RecordTime).High(120),
            Row(dialog.m_BestRecordText, dialog.m_RecordBestTime),
            dialog.m_NewRecord);

        // Three tallies of 256 make 768, and two spaces of Gap / 2 add one Gap. The finds share a
        // box with the scroll list over the items, so its 792 by 156 must be changed in the box,
        // the list and the items' width together.
        var sheet = Column(
            Row(Tag(Palette.Sky, dialog.m_StageNumberTitle), dialog.m_StageTitle),
            dialog.m_Record,
            Well(
                dialog.m_DropRewardText,
                Row(Tally("Currency/Coin", dialog.m_Coin), Tally("Ui/Experience", dialog.m_Exp), Tally("Ui/Skull", dialog.m_Kill))
                    .Spaced(Gap / 2),
                Box(792, 156, finds.At(Alignment.Top), ScrollList(792, 156, items.Wide(792)))),
            Row(back, boost)).Wide(DialogWidth + 120).On(Plates.Riveted(Palette.Panel));
        // The sheet is DialogWidth + 120 wide, and 60 of padding at either side takes those 120
        // back, so the rows keep DialogWidth.
        sheet.Require<LayoutGroup>().Padding = new Padding(60, 84, 60, 60);
        var crest = Box(Screen.Width, 492, dialog.m_VictoryOrFailed.At(Alignment.Center, y: -36));
        return Overlay(dialog, BattlePieces.Night(), Column(crest, sheet).Spaced(0).At(Alignment.Center, y: 24));
    }

    /// <summary>
    /// The gem button gets no text here; its caption is handed over as m_CostLabel, to be filled
    /// with the price.
    /// </summary>
    public static RewardUpDialog RewardUp()
    {
        var dialog = new RewardUpDialog
        {
            m_Title = Title(),
            m_ContentText = Body(),
            m_GemCount = Lettering(44, 192),
            m_Close = BattlePieces.CornerClose(),
            m_Ad = Button(Palette.Main, Art.Load("Ui/Advert"), TextId.AD),
            m_Gem = Button(Palette.Gems, Art.Load("Currency/Gem")).As(out var gem),
            m_CostLabel = gem.Caption,
        };
        var lure = Box(DialogWidth, 372,
            Rays(600),
            Icon("Shop/CoinsLarge", 324).At(Alignment.Center).Playing(Motions.Bob),
            Sparkles(228),
            Lettering(132, 240).Saying("×2").Tinted(Palette.Main).CentredOn(Alignment.Center, 204, -96).Turned(10)
                .Playing(Motions.Pulse));
        return Dialog(dialog, dialog.m_Title,
            lure,
            Note(dialog.m_ContentText),
            Pill(Icon("Currency/Gem", 84), dialog.m_GemCount, 300),
            Row(gem, dialog.m_Ad),
            dialog.m_Close);
    }

    /// <summary>
    /// Both images start without a sprite, since the item isn't known yet. The later amount is
    /// larger and brighter than the earlier one, which leads the eye to the gain.
    /// </summary>
    public static RewardUpResultDialog RewardUpResult()
    {
        var dialog = new RewardUpResultDialog
        {
            m_Title = Title(),
            m_Description = Heading(),
            m_BeforeItemImage = Icon(sprite: null, 132),
            m_AfterItemImage = Icon(sprite: null, 216),
            m_BeforeItemAmount = Lettering(52, 216).Tinted(Palette.Mist),
            m_AfterItemAmount = Lettering(84, 324).Tinted(Palette.Main),
            m_ConfirmButton = Button(Palette.Main, TextId.OK).As(out var confirm),
            m_ConfirmButtonText = confirm.Caption,
        };
        // The arrow art points up, so it is turned by -90 below to lie along the row between these
        // two groups.
        var before = Column(dialog.m_BeforeItemImage, dialog.m_BeforeItemAmount).Spaced(0);
        var after = Box(336, 372,
            Rays(420).At(Alignment.Center, y: 48),
            Sparkles(180),
            Column(dialog.m_AfterItemImage.Playing(Motions.Pulse), dialog.m_AfterItemAmount).Spaced(0));
        return Dialog(dialog, dialog.m_Title,
            Well(Row(before, Icon("Ui/ArrowUp", 108).Turned(-90), after)),
            dialog.m_Description,
            confirm);
    }

    /// <summary>
    /// The label comes from the caller and stays in the dialog's field, so the card only gives it
    /// an icon, a fixed size and a plate.
    /// </summary>
    private static UiTransform Tally(string icon, Label amount) =>
        Column(Icon(icon, 114), amount).Spaced(0).Size(256, 240).On(Plates.Raised(Palette.Card));
}
