/*
 * Builds the template of the page where one machine is played. Build makes the controls first,
 * stores them in the page component and then stacks the same objects on a full-screen blocker,
 * back to front. Helpers make the larger pieces: the tray with its result slots, the two price
 * tags, the bag that prizes fly into and the error toast. The machine itself stands in the world
 * and is seen through a camera picture, which has to line up with the drawn stall.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>One machine up close, over a tray for its capsules and the big push button. It covers the whole screen.</summary>
public static class GachaPlayPage
{
    /// <summary>
    /// Six by two makes 12 slots. The slots, their hollows and the tray's size are all worked out
    /// from these numbers.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 2;
    private const float SlotSize = 162;
    /// <summary>
    /// Given both to the stall and to the camera picture. The floor then lies 36 + 1080 - 72 = 1044
    /// below the top of the screen, and the drawn counter begins 66 higher, at 978. With two
    /// different values the machine would float above the counter or sink into it.
    /// </summary>
    private const float ViewDrop = 36;

    public static GachaPlayPageUI Template { get; } = Build();

    private static GachaPlayPageUI Build()
    {
        // Made once and used twice: the tray shows these slots and the page keeps the same array,
        // in the same order.
        GachaResultItemUI[] slots = [.. Enumerable.Range(0, Columns * Rows).Select(_ => Slot())];
        var tray = Tray(slots, out var grid).At(Alignment.Top, y: -1152);
        var back = Button(Palette.Plain, Art.Load("Ui/Back"), width: 264, height: 108).Sounding(Sounds.Cancel);
        var points = Pill(Icon("Currency/GachaPoint", 84), Lettering(44, 156).As(out var pointText));
        var offerText = Body(width: 804).Font(38).High(96).Aligned(Alignment.Left);
        var gemOffer = Row(CheckBox().As(out var checkBox), offerText)
            .Named("GemOffer").Size(PageWidth, 120).On(Plates.Raised(Palette.Gems.Shade(0.45f)));
        // Made before the page component because the item queue is added to it inside the
        // initialiser below.
        var root = Blocker(nameof(GachaPlayPageUI));
        // The initialiser runs from top to bottom, so PushButton.Create must stay above the line
        // that reads buttonRig.
        var page = new GachaPlayPageUI
        {
            m_OpenAnimation = Animate.Once("Open", 0.16).Alpha(Animate.Ramp(0, 1)),
            m_CloseAnimation = Animate.Once("Close", 0.1).Alpha(Animate.Ramp(1, 0)),
            m_BackButton = back,
            m_Back = back.Caption,
            m_GachaPointText = pointText,
            m_GachaAreaTemplate = CapsuleMachines.Counter,
            m_CameraImage = Fairground.MachineView(),
            m_GachaResultGrid = grid,
            m_GachaResultItems = slots,
            m_Description = Body(width: PageWidth).Font(38).High(108),
            m_GachaAltCheckBoxArea = gemOffer,
            m_GachaAltCheckBoxUI = checkBox,
            m_GachaAltDescription = offerText,
            m_GachaButton = PushButton.Create(out var buttonRig),
            m_ButtonAnimation = buttonRig,
            m_GachaCostUI = Price(),
            m_GachaAltCostUI = Price(),
            m_VacuumBag = Bag(),
            m_GachaErrorToastUI = Toast(),
            m_GachaItemQueue = root.Add(new GachaItemQueue
            {
                m_ボールが割れてから次が割れ出すまでの時間_通常 = 0.1f,

                // Longer than a new item's capsule takes to burst, so that each has the stage to itself.
                m_ボールが割れてから次が割れ出すまでの時間_新規 = 1.15f,
            }),
        };
        // Later entries lie over earlier ones. The bag follows the tray so that prizes fly over
        // the slots, and the toast comes last to lie on top. The description and the gem offer
        // share one spot, both centred 336 above the bottom, with the offer in front.
        return root.With(
            Fairground.Stall(awningDrop: 96, ViewDrop),
            page.m_CameraImage.At(Alignment.Top, y: -ViewDrop),
            back.At(Alignment.TopLeft, 24, -120),
            points.At(Alignment.TopRight, -24, -132),
            page.m_Description.At(Alignment.Bottom, y: 282),
            gemOffer.At(Alignment.Bottom, y: 276),
            page.m_GachaCostUI.At(Alignment.BottomLeft, 36, 48),

            // She keeps the corner company until the price in gems covers her.
            Icon("Portraits/Kestrin", 192).CentredOn(Alignment.BottomRight, -174, 150).Playing(Motions.Sway),
            page.m_GachaAltCostUI.At(Alignment.BottomRight, -36, 48),
            page.m_GachaButton.At(Alignment.Bottom, y: 18),
            tray,
            page.m_VacuumBag,
            page.m_GachaErrorToastUI).Add(page);
    }

    private static Image Tray(GachaResultItemUI[] slots, out GridLayout grid)
    {
        // Spacing is 0 and the size is exactly 6 * 162 = 972 by 2 * 162 = 324, so six cells just
        // fit in a row. Both grids come from here and therefore match cell for cell.
        static UiTransform Cells(ISceneMember[] cells) =>
            Grid(Columns, SlotSize, SlotSize, cells).Spaced(0).Size(Columns * SlotSize, Rows * SlotSize).At(Alignment.Center, y: 4);

        // The hollows have a grid of their own behind the slots. Inside the slots, a hollow would
        // cover the light of the slot before it, as the rays are 252 wide and a cell is 162.
        var hollows = Cells([.. slots.Select(_ => Box(SlotSize, SlotSize, Picture(Plates.Sunken(Palette.Well)).Fill(7)))]);
        grid = Cells(slots).Require<GridLayout>();
        return Picture(Plates.Raised(Palette.Card), PageWidth, Rows * SlotSize + 42).Named("Tray").With(hollows, grid);
    }

    private static GachaResultItemUI Slot()
    {
        // The landing clip below finds this box by its name "Ball", so the two have to change
        // together.
        var ball = Box(SlotSize, SlotSize).Named("Ball").At(Alignment.Center)
            .Add(new UiRig { Rig = CapsuleRig.Rig, UsesRealTime = false });
        var prize = ItemCell(SlotSize - 6).At(Alignment.Center)
            .Playing(Animate.Once("Pop", 0.2).Scale(Animate.Ramp(1.25, 1, Ease.OutBack)));
        // From back to front: rays, capsule, prize, sparkles. The prize lies over the capsule that
        // it comes out of.
        var slot = Box(SlotSize, SlotSize, Rays(252).As(out var rays), ball, prize, Sparkles(78, 5).As(out var sparkles));
        return slot.Named("Slot").Add(new GachaResultItemUI
        {
            m_Ball = ball,
            m_Item = prize,
            m_Particle_Back = rays.UiTransform,
            m_Particle_Front = sparkles,
            m_Animation = slot.Add(new ClipPlayer
            {
                Clip = Animate.Once("Land", 0.4).On("Ball")
                    .MoveY((0, 110), (0.4, 0, Ease.Bounce)).TurnZ((0, 70), (0.4, 0, Ease.Out)).Scale((0, 0.5), (0.14, 1, Ease.Out)),
            }),
            m_ItemShowDuration = 0.7f,
            m_獲得した時の音 = Sounds.BallLand,
            m_割れる時の音 = Sounds.BallPop,
            m_NewItemBreakSound = Sounds.BallPopRare,
        });
    }

    /// <summary>A price tag: what a pull costs, over what is left in the purse.</summary>
    private static GachaCostUI Price()
    {
        // The cover is the last child, so it darkens the icon, the price and the purse as well as
        // the plate. The icon starts without a sprite, and the component gets it along with both
        // texts to fill in.
        var tag = Picture(Plates.Raised(Palette.Card), 276, 204).Named("Price").With(
            Row(Icon(sprite: null, 84).As(out var icon), Lettering(60, 150).Snug().As(out var price))
                .Spaced(6).At(Alignment.Top, y: -18),
            Picture(Plates.Sunken(Palette.Well), 240, 66).At(Alignment.Bottom, y: 24).With(
                Icon("Ui/Bag", 54).At(Alignment.Left, 9),
                Lettering(38, 162).At(Alignment.Right, -12).As(out var owned)),
            Picture(Plates.Rounded).Fill(7).Tinted(Palette.Ink.WithAlpha(0.55f)).As(out var cover));
        return tag.Add(new GachaCostUI
        {
            m_CostIcons = [icon],
            m_RequireCostItem = price,
            m_RemainCostItem = owned,
            m_BlackCover = cover,
        });
    }

    private static VacuumBagUI Bag()
    {
        // At comes first, since the pivot and position set below replace what it chose. The mouth
        // ends up 138 from the right edge and 876 below the top.
        var bag = Picture(Art.Load("Gacha/Bag"), 264, 252).Named("Bag").At(Alignment.TopRight);

        // The prizes fly to its pivot, which is its mouth.
        (bag.UiTransform.Pivot, bag.UiTransform.AnchoredPosition) = (new Vector2(0.5f, 0.82f), new Vector2(-138, -876));
        // The prizes' group follows the bag and so lies in front of it. The move curve dips to
        // -0.04 before it rises to 1, a short pull back before the flight, while the prize shrinks
        // from 0.8 to 0.2.
        return Group(bag, Group().Named("Prizes").As(out var prizes)).Add(new VacuumBagUI
        {
            m_Bag = bag.UiTransform,
            m_ItemContainer = prizes,
            m_ItemMoveCurve = Curve.Smooth((0, 0), (0.25f, -0.04f), (0.7f, 0.6f), (1, 1)),
            m_ItemScaleCurve = Curve.Eased((0, 0.8f), (0.25f, 0.9f), (1, 0.2f)),
            m_ItemMoveDuration = 0.55f,
            m_BagReactionCurve = Curve.Eased((0, 1), (0.35f, 1.14f), (1, 1)),
            m_BagReactionDuration = 0.2f,
            m_SoundOnVacuum = Sounds.Vacuum,
        });
    }

    private static GachaErrorToastUI Toast()
    {
        // Placed by its centre, so that the opening clip grows and shakes it about its middle. The
        // component sits on the group around it, and the clip moves the toast alone.
        var toast = Row(Icon("Ui/Exclamation", 84), Lettering(48, 720).Snug().As(out var text))
            .Named("Toast").Padded(48, 30).On(Plates.Raised(Palette.Danger)).CentredOn(Alignment.Top, y: -1068);
        return Group(toast).Add(new GachaErrorToastUI
        {
            m_NotEnoughText = text,
            m_ToastAnimation = toast.Add(new ClipPlayer
            {
                Clips = [Animate.Once("ToastOpen", 0.4).Scale((0, 0.5), (0.18, 1, Ease.OutBack)).TurnZ(Animate.Shake(5, 3))],
            }),
        });
    }
}
