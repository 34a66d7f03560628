/*
 * Supplies the two looks of a special offer: Shelf makes a new panel for offer icons at each call,
 * while Template is one dialog built when the class is first used. The dialog's picture is a rig
 * from Parcel, which animates the treats in s_Treats out of a box.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>Special offers: a parcel on the quest page, which bursts open in its dialog.</summary>
public static class OfferLook
{
    /// <summary>What springs out of the parcel: a picture, where it hangs, and its size.</summary>
    private static readonly (string Picture, Vector2 Place, float Size)[] s_Treats =
    [
        ("Currency/Coin", new(-204, 30), 108),
        ("Currency/Gem", new(-102, 102), 120),
        ("Ui/Star", new(18, 72), 96),
        ("Currency/Scrap", new(210, -24), 108),
    ];

    /// <summary>
    /// Must stay below s_Treats: static members are initialised in written order, and Build reads
    /// that table through Parcel. Placed above it, this would find null and throw.
    /// </summary>
    public static SpecialOfferDialog Template { get; } = Build();

    /// <summary>The offers' icons, one under another.</summary>
    public static SpecialOfferPanelUI Shelf()
    {
        var card = Picture(Plates.Raised(Palette.Gems.Shade(0.2f)), 240, 138).Named("Offer").Shining().With(
            Icon("Shop/Gift", 96).CentredOn(Alignment.TopLeft, 21, -42).Playing(Motions.Sway),
            Lettering(30, 0).Fill(new Padding(66, 48, 12, 9)).As(out var name),
            Picture(Plates.Outlined(Palette.Well), 204, 54).At(Alignment.Bottom, y: -3)
                .With(Lettering(32, 0).Tinted(Palette.Main).Fill(new Padding(12, 2)).As(out var left)));
        // The whole card is the button. It is handed over only as a pattern and not added to the
        // shelf, which starts empty.
        var template = card.Add(new SpecialOfferIcon { m_OfferName = name, m_RemainingTime = left, m_ShowOffer = card.Tappable() });
        var shelf = Column().Named("Offers").Spaced(12).Wide(240);
        return shelf.Add(new SpecialOfferPanelUI { m_OfferIconContainer = shelf, m_SpecialOfferIconTemplate = template });
    }

    private static SpecialOfferDialog Build()
    {
        // Kept in variables because the dialog's members and the purchase button's contents share
        // them.
        var (buy, price, coin) = (Lettering(52, 216).Snug(), Lettering(52, 180).Snug(), Icon("Currency/Coin", 84));
        // StartAnimation must match the name of a clip in Parcel.
        var dialog = new SpecialOfferDialog
        {
            m_Title = Title(),
            m_OfferText = Body(),
            m_RemainingTimeLabel = Caption(width: 360).Snug(),
            m_RemainingTimeText = Heading(width: 228).Tinted(Palette.Main).Aligned(Alignment.Left),
            m_DiscountRate = Lettering(72, 108).Snug(),
            m_Items = [ItemCell(180), ItemCell(180), ItemCell(180), ItemCell(180)],
            m_SpecialOfferUI = Box(600, 480).Add(new UiRig { Rig = Parcel(), StartAnimation = "Open" }),
            m_PurchaceText = buy,
            m_Price = price,
            m_PriceIcon = coin,
            m_Purchace = ButtonWith(Palette.Main, 600, 156, buy, coin, price).Shining(),
            m_Close = CloseButton(),
        };
        // The signs are separate fixed labels, so m_DiscountRate holds the number alone.
        var discount = Row(Lettering(56, 36).Saying("-").Snug(), dialog.m_DiscountRate, Lettering(44, 48).Saying("%").Snug())
            .Spaced(0);
        return Overlay(dialog, Window(dialog.m_Title,
            HomePieces.Spotlight(Palette.Experience, DialogWidth, 504,
                dialog.m_SpecialOfferUI.At(Alignment.Center),
                Sparkles(228, 8),
                Icon("Shop/Burst", 240).CentredOn(Alignment.BottomLeft, 120, 108).Turned(12).Playing(Motions.Pulse)
                    .With(discount.At(Alignment.Center))),
            dialog.m_OfferText,
            Well(Row(dialog.m_Items).Spaced(12)),
            Row(Icon("Ui/Clock", 66), dialog.m_RemainingTimeLabel, dialog.m_RemainingTimeText).Spaced(18),
            dialog.m_Purchace).With(dialog.m_Close.CentredOn(Alignment.TopRight, -30, -24)));
    }

    private static Rig Parcel()
    {
        // Moves are offsets from where a part hangs, so lidFlown is a distance and not a place:
        // from (0, 48) the lid ends at (150, 150).
        var (boxAt, lidAt, lidFlown) = (new Vector2(0, -96), new Vector2(0, 48), new Vector2(150, 102));
        // The box crouches until 0.3 and the lid dips with it; then the box springs up and the lid
        // flies off. The first treat follows at 0.32.
        var open = Animate.Once("Open", 0.9)
            .On("Box").Squash((0, 1), (0.3, 0.8), (0.42, 1.12), (0.9, 1, Ease.Spring))
            .On("Lid").MoveX((0.3, 0), (0.7, lidFlown.X, Ease.Out))
            .MoveY((0, 0), (0.3, -42), (0.7, lidFlown.Y, Ease.OutBack)).TurnZ((0.3, 0), (0.7, -28, Ease.OutBack));
        // The lid's values are centred on those that Open ends with, so the two clips join without
        // a jump.
        var loop = Animate.Loop("Loop", 2.4)
            .On("Box").Squash(Animate.Wave(0.025, 2, centre: 1))
            .On("Lid").MoveX(lidFlown.X).MoveY(Animate.Wave(10, centre: lidFlown.Y)).TurnZ(Animate.Wave(4, centre: -28));
        foreach (var (index, (picture, place, _)) in s_Treats.Index())
        {
            // Treats start 0.05 s apart, at the box's place as seen from their own: the coin at
            // (-204, 30) starts from an offset of (204, -126) and moves to 0. The last starts at
            // 0.47 and lands at 0.87, inside the clip's 0.9; a fifth would land at 0.92, too late.
            // The sign alternates -1, 1, so neighbours sway in opposite ways.
            var (start, inside, sign) = (0.32 + index * 0.05, boxAt - place, index % 2 * 2 - 1);
            open.On(picture).Scale((start, 0), (start + 0.2, 1))
                .MoveX((start, inside.X), (start + 0.4, 0, Ease.Out)).MoveY((start, inside.Y), (start + 0.4, 0, Ease.OutBack));
            loop.On(picture).MoveY(Animate.Wave(12 * sign)).TurnZ(Animate.Wave(9 * sign));
        }

        // The treats come first so that they lie behind the box and seem to rise out of it. A
        // treat's picture path is also its part name, which the clips aim at, so no picture may
        // appear twice in s_Treats.
        return new Rig(
        [
            .. s_Treats.Select(treat =>
                new RigPart(treat.Picture, Art.Load(treat.Picture), treat.Place) { Size = new(treat.Size) }),
            new RigPart("Box", Art.Load("Shop/GiftBox"), boxAt) { Size = new(288), Pivot = new(0, -216) },
            new RigPart("Lid", Art.Load("Shop/GiftLid"), lidAt) { Size = new(288) },
        ])
        {
            Clips = [open, loop],
        };
    }
}
