/*
 * Builds the template of the tab where the player swipes along the machines and picks one. The
 * machines stand in the world and are seen through a camera picture; an invisible scroll list over
 * that picture takes the swipes. One unit of banner, odds, lock and button lies on top, and its
 * component holds the looks for the button's three states. Build ties these together in the page
 * component and stacks them back to front.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The carousel of machines on a stall's counter, with the odds and one big button in front.</summary>
public static class GachaTab
{
    /// <summary>
    /// The button's size also places its neighbours: the odds stand on top of it and the glow is
    /// centred on it, so a change here moves them too.
    /// </summary>
    private const float ButtonWidth = 672;
    private const float ButtonHeight = 144;

    /// <summary>How far the pull button stands above the footer: room for the tutorial's hand to point at a tab below.</summary>
    private const float ButtonRise = 108;

    public static RootGachaPageUI Template { get; } = Build();

    private static RootGachaPageUI Build()
    {
        // Swipe() must stay above the line that reads swipe.content, because the initialiser runs
        // from top to bottom.
        var page = new RootGachaPageUI
        {
            m_CameraImage = Fairground.MachineView().At(Alignment.Top),
            m_ScrollPage = Swipe().At(Alignment.Top).As(out var swipe),
            m_ScrollContent = swipe.content,
            m_CurrentGachaUnit = Unit(),
            m_GachaListAreaTemplate = CapsuleMachines.Carousel,
            m_BallSensitivity = 0.7f,

            // Sliding in would lift the machines off their counter.
            m_OpenAnimation = Animate.Once("Open", 0.18).On("Content").Alpha(Animate.Ramp(0, 1)),
        };
        // The stall measures from the top of the screen, so the header's height is the drop of the
        // picture. The awning's tips hang 84 below the header.
        var stall = Fairground.Stall(awningDrop: HeaderHeight + 84, viewDrop: HeaderHeight);
        // The swipe area lies over the camera picture and under the unit, so the pull button gets
        // its taps before the list does.
        return Page(page, stall, page.m_CameraImage, swipe, page.m_CurrentGachaUnit);
    }

    /// <summary>An invisible list over the machines, whose position moves them.</summary>
    private static ScrollPage Swipe()
    {
        // The list is a strip 96 high, as nothing in it is seen. The blocker around it has the
        // full size of the camera picture, so a swipe can start anywhere over the machines.
        var content = Box(Screen.Width, 96).Named("Pages").At(Alignment.Left);
        var viewport = Box(Screen.Width, 96, content).Named("Viewport").At(Alignment.Center);
        var area = Blocker("Swipe").Size(Screen.Width, CapsuleMachines.ViewHeight).With(viewport);
        // A wheel step of 576 is the distance between two machines on the screen: the carousel's
        // interval of 8 world units at 72 canvas units each.
        var list = new ScrollView { Content = content, Viewport = viewport, Horizontal = true, Vertical = false, WheelStep = 576 };
        return area.Add(new ScrollPage
        {
            scrollRect = area.Add(list),
            scrollGraphicRaycaster = area.Add(new CanvasRaycaster()),
            content = content,
            viewport = viewport,
            selectedThreshold = 8,
            velocityThreshold = 900,
            snapSpeed = 14,
        });
    }

    private static GachaUnitUI Unit()
    {
        var banner = Ribbon(Title().As(out var title), 816).At(Alignment.Top, y: -30)
            .With(Icon(sprite: null, 168).CentredOn(Alignment.Left, 84, 12).Turned(10).As(out var machinePicture));
        // Set after Ribbon has taken the title in, so that this inset is the one that holds. The
        // wide first margin leaves room for the machine's picture, which is centred 84 from the
        // left end.
        title.Fill(new Padding(144, 40, 96, 12));
        // Lock and text share one box, and the unit gets that box's scene object, so both can be
        // shown or hidden in one go.
        var unlockState = Box(420, 300,
            Icon("Ui/Lock", 204).CentredOn(Alignment.Top, y: -96).Playing(Motions.Sway),
            Picture(Plates.Outlined(Palette.Well), 348, 96).At(Alignment.Bottom)
                .With(Lettering(56, 300).Fill(12).As(out var stateText)))
            .Named("UnlockState").At(Alignment.Top, y: -396);
        // The plate starts without a sprite because it depends on the state, and the unit gets one
        // for each of the three. The shadow lies over plate and gloss but under the caption, price
        // and padlock, so these stay bright on a darkened button.
        var button = Picture(null, ButtonWidth, ButtonHeight).Named("Play").At(Alignment.Bottom, y: ButtonRise).Shining().With(
            Picture(Plates.Rounded).Fill(new Padding(18, Plates.Lip + 16, 18, 20)).As(out var gloss),
            Picture(Plates.Rounded).Fill(7).Tinted(Palette.Ink.WithAlpha(0.55f)).As(out var shadow),
            Lettering(60, 312).At(Alignment.Left, 36, 8).As(out var caption),
            Pill(Icon(sprite: null, 84).As(out var costIcon), Lettering(48, 156).As(out var costText), 276)
                .At(Alignment.Right, -36, 7),
            Icon("Ui/Lock", 84).CentredOn(Alignment.TopLeft, 18, -12).As(out var padlock));

        // The odds start at 108 + 144 + 24 = 276 above the bottom. The glow is centred at 180 and
        // 300 high, so it reaches from 30 to 330: it shines over the lower edge of the odds and
        // behind the button, which comes last.
        var unit = Group(
            unlockState,
            banner,
            Odds(out var oddsTitle).At(Alignment.Bottom, y: ButtonRise + ButtonHeight + 24).As(out var odds),
            Picture(Ornaments.Glow, ButtonWidth + 360, 300).CentredOn(Alignment.Bottom, y: ButtonRise + ButtonHeight / 2).As(out var glow),
            button).Named("Unit");
        // The play button and its image are the same object: Tappable makes the picture built
        // above into the button. The colour for the unavailable state is fully clear, where the
        // other two keep 35 percent.
        return unit.Add(new GachaUnitUI
        {
            m_CanvasGroup = unit.Add(new CanvasGroup()),
            m_GachaBanner = banner,
            m_GachaBannerTitle = title,
            m_GachaImage = machinePicture,
            m_EmissionRateText = oddsTitle,
            m_GachaRarityList = odds,
            m_UnlockState = unlockState.SceneObject,
            m_UnlockStateText = stateText,
            m_GachaPlayButton = button.Tappable().Sounding(Sounds.Confirm),
            m_PlayButtonImage = button,
            m_PlayButtonText = caption,
            m_CostIcon = costIcon,
            m_CostText = costText,
            m_LockedImage = padlock,
            m_PlayButtonShadow = shadow,
            m_PlayButtonShaderImage = gloss,
            m_PlayButtonShaderMask = glow,
            m_GachaAvaliableButtonImage = Plates.Button(Palette.Main),
            m_GachaUnLockableButtonImage = Plates.Button(Palette.Confirm),
            m_GachaUnAvaliableButtonImage = Plates.Button(Palette.Muted),
            m_GachaAvaliableButtonColor = Palette.Main.WithAlpha(0.35f),
            m_GachaUnLockableButtonColor = Palette.Confirm.WithAlpha(0.35f),
            m_GachaUnAvaliableButtonColor = Color.Clear,
        });
    }

    private static GachaRarityListUI Odds(out Label title)
    {
        // A template for one rarity, which is not put into the grid here. The list gets it
        // together with the grid as the parent for its rows. Letters and rate take 96 + 141 = 237
        // of the 240, so they stand side by side without touching.
        var row = Box(240, 78,
            Icon(sprite: null, 96).At(Alignment.Left).As(out var letters),
            Lettering(36, 141).Aligned(Alignment.Left).At(Alignment.Right).As(out var rate));
        // Four cells to a row make 960. The board is 228 high, which leaves room for two rows of
        // 78 under the title's tag.
        var rows = Grid(4, 240, 78).Spaced(0).At(Alignment.Center, y: -6);
        var board = Picture(Plates.Raised(Palette.Card), PageWidth, 228).Named("Odds").With(
            Picture(Plates.Sunken(Palette.Well)).Fill(new Padding(18, 24, 18, 18)),
            rows,
            Tag(Palette.Plain, Lettering(38, 360).As(out title)).CentredOn(Alignment.Top, y: -3));
        return board.Add(new GachaRarityListUI
        {
            m_RarityRateObjectParent = rows,
            m_RarityRateTemplate = row.Add(
                new GachaRarityRateUI { m_RarityIcon = letters, m_RateText = rate, m_NeverAlpha = 0.22f }),
        });
    }
}
