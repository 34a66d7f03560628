/*
 * Builds three full screens in code and registers their builders as resources, so that a load by
 * path can find them. Register has to run before the first such load. The builders share one
 * pattern: make the controls that the component needs, lay them out under a Screenful, then add
 * the component, which is also what the method returns.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>What stands in for a phone's advert, store and store page. Each says plainly what it is.</summary>
public static class ServiceSheets
{
    /// <summary>
    /// Hands over the methods themselves, not finished screens, so nothing is built at this point.
    /// The paths are the constants of the component classes, which keeps the key in one place for
    /// both sides.
    /// </summary>
    public static void Register()
    {
        Resources.Register(HouseAdCard.ResourcePath, Advert);
        Resources.Register(DemoStoreSheet.ResourcePath, DemoStore);
        Resources.Register(NoStorePageNotice.ResourcePath, NoStorePage);
    }

    private static HouseAdCard Advert()
    {
        // The card is made before the layout because its parts go into the tree below. The same
        // objects sit in its fields and on the screen.
        var card = new HouseAdCard
        {
            m_Skip = Button(Palette.Plain, TextId.SkipAdvert, 600, 120).Sounding(Sounds.Cancel),
            m_Countdown = Lettering(56, 96),
            m_Progress = Picture(Plates.Capsule).Tinted(Palette.Main).Fill(7),
        };
        return Screenful(nameof(HouseAdCard), 0,
            Backdrop(Color.Hex("#9A5CF0")).Blocking(),
            Row(
                Tag(Palette.Danger, Heading(TextId.AD, 180)).High(84),
                Picture(Plates.Capsule, 600, 48).Tinted(Palette.Ink).With(card.m_Progress),
                Box(108, 108, card.m_Countdown.Fill(6)).On(Plates.Outlined(Palette.Well))).At(Alignment.Top, y: -48),
            Column(
                Box(840, 720,
                    Rays(1260, Palette.Paper.WithAlpha(0.55f)),
                    Toy("Items/RocketHorse", -330, 240, 14),
                    Toy("Items/DrummerBear", 336, 228, -12),
                    Toy("Items/TinOwl", -336, -240, -10),
                    Toy("Items/JackBomb", 336, -252, 12),
                    Icon("Portraits/Kestrin", 432).Playing(Motions.Bob),
                    Sparkles(390, 8),
                    Icon("Logo", 840).High(324).At(Alignment.Top, y: 372)),
                Lettering(60, 936, TextId.AdvertSlogan).High(168)).Spaced(48).At(Alignment.Center, y: -156),
            card.m_Skip.At(Alignment.Bottom, y: 84)).Add(card);

        static Image Toy(string icon, float x, float y, float tilt) =>
            Icon(icon, 228).At(Alignment.Center, x, y).Turned(tilt).Playing(Motions.Sway);
    }

    private static DemoStoreSheet DemoStore()
    {
        var sheet = new DemoStoreSheet
        {
            m_Confirm = Button(Palette.Confirm, TextId.確認),
            m_Cancel = Button(TextId.キャンセル).Sounding(Sounds.Cancel),
        };
        var window = Window(Title(TextId.DemoStore),
            Box(DialogWidth, 252, Rays(420), Icon("Shop/Gift", 240)),
            Note(Body(TextId.DemoStoreExplanation).Font(44)),
            Row(sheet.m_Cancel, sheet.m_Confirm));
        // It only ever opens over the buy dialog, which already dims the page, so it takes the taps without darkening it more.
        // The opening clip fades the group, so the clear picture stays clear.
        var shield = Group(Blocker("Dim").Add(new CanvasGroup()), Group(window).Named("Content"));
        return Screenful(nameof(DemoStoreSheet), 0, shield.Playing(Motions.DialogOpen)).Add(sheet);
    }

    private static NoStorePageNotice NoStorePage()
    {
        // The banner drops in from 480 above its place by 0.3, rests, and is gone again at End. An
        // End of 3 would let it rest from 0.3 to 2.7. The keys stay in order as long as End is
        // more than 0.6.
        const double End = NoStorePageNotice.Seconds;
        var banner = Row(Icon("Ui/Info", 96), Body(TextId.NoStorePage, 756).Tinted(Palette.Ink).Aligned(Alignment.Left))
            .Padded(36, 36).On(Plates.Raised(Palette.Paper)).At(Alignment.Top, y: -HeaderHeight - Gap)
            .Playing(Animate.Once("Visit", End).MoveY((0, 480), (0.3, 0, Ease.OutBack), (End - 0.3, 0), (End, 480, Ease.In)));
        // Lets taps through to the page underneath while the banner hangs over it.
        banner.Add(new CanvasGroup { BlocksRaycasts = false });
        return Screenful(nameof(NoStorePageNotice), 0, banner).Add(new NoStorePageNotice());
    }
}
