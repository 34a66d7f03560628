/*
 * Builds the pause, retire and revive dialogs of a battle. Each method fills the fields of a
 * dialog component with new pieces, then passes that component and the same pieces to Dialog,
 * which lays them out. A piece has to go to both: the field lets the dialog's code reach it, and
 * the layout puts it on the screen. Inventory and Upgrade make the list of skills that the pause
 * dialog shows.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The dialogs that interrupt a battle: pausing, giving up and getting back up.</summary>
public static class PausePages
{
    /// <summary>
    /// The dark track runs from radius 94 to 118, exactly where s_DialRing paints its colour. Both
    /// pictures share one canvas size, so they line up when one fills the other; change the radius
    /// or stroke in both.
    /// </summary>
    private static readonly Sprite s_Dial = Art.Draw("Dial", 256, 256, $"""
        <circle cx="128" cy="128" r="124" fill="{Palette.Ink}"/>
        <circle cx="128" cy="128" r="106" fill="none" stroke="{Palette.Well.Lighten(0.08f)}" stroke-width="24"/>
        <circle cx="128" cy="128" r="88" fill="{Palette.Paper}"/>
        """);

    private static readonly Sprite s_DialRing = Art.Draw("DialRing", 256, 256, $"""
        <circle cx="128" cy="128" r="106" fill="none" stroke="{Palette.Main}" stroke-width="24"/>
        <circle cx="128" cy="128" r="112" fill="none" stroke="{Palette.Main.Lighten(0.5f)}" stroke-width="5"/>
        """);

    public static PauseDialog Pause()
    {
        // Initialisers run from top to bottom, so each button must be made before the line that
        // takes its Caption. The button in m_Cancel is the one that resumes the battle.
        var dialog = new PauseDialog
        {
            m_Title = Title(),
            m_Coin = Lettering(44, 240),
            m_KillCount = Lettering(44, 240),
            m_CurrentSkillUI = Inventory(),
            m_Retire = Button(Palette.Danger, Art.Load("Ui/Flag")).As(out var retire),
            m_Cancel = Button(Palette.Main, Art.Load("Ui/Play"), width: 432).As(out var resume),
            m_RetireText = retire.Caption,
            m_CancelText = resume.Caption,
        };
        return Dialog(dialog, dialog.m_Title,
            Row(Pill(Icon("Ui/Skull", 84), dialog.m_KillCount, 336), Pill(Icon("Currency/Coin", 84), dialog.m_Coin, 336)),
            dialog.m_CurrentSkillUI,
            Row(retire, resume));
    }

    public static RetireDialog Retire()
    {
        var dialog = new RetireDialog
        {
            m_Title = Title(),
            m_Description = Body(),
            m_Retire = Button(Palette.Danger).As(out var retire),
            m_Cancel = Button().As(out var cancel),
            m_RetireText = retire.Caption,
            m_CancelText = cancel.Caption,
        };
        // The cancelling button keeps the default colour and comes first, leaving the danger
        // colour to the one that gives up.
        return Dialog(dialog, dialog.m_Title,
            Icon("Ui/Flag", 216).Playing(Motions.Sway),
            Note(dialog.m_Description),
            Row(cancel, retire));
    }

    public static ReviveDialog Revive()
    {
        // The cost and confirm labels are captured before m_Paid, which takes them in as its
        // contents. They serve both as fields to be written to and as parts of that button.
        var dialog = new ReviveDialog
        {
            m_TitleText = Title(),
            m_DescriptionText = Body(),
            m_Count = Lettering(108, 180),
            m_RoundGauge = Picture(s_DialRing).Fill(),
            m_Close = BattlePieces.CornerClose(),
            m_Ad = Button(Palette.Main, Art.Load("Ui/Advert"), width: 336).As(out var advert),
            m_ADText = advert.Caption,
            m_CostLabel = Lettering(48, 120).Snug().As(out var cost),
            m_ConfirmText = Lettering(40, 204).Snug().As(out var confirm),
            m_Paid = ButtonWith(Palette.Gems, 480, 132, confirm, Icon("Currency/Gem", 72), cost),
        };
        // Makes the ring a partial arc, so the track of s_Dial beneath shows through wherever it
        // is not filled.
        dialog.m_RoundGauge.FillMethod = FillMethod.Counterclockwise;
        // Two beats, the second weaker, are over by 0.5, and the heart rests for the other half of
        // each second.
        var heart = Icon("Pickups/Heart", 252).At(Alignment.Center, y: -9)
            .Playing(Animate.Loop("Beat", 1).Scale((0, 1), (0.1, 1.1), (0.22, 1), (0.32, 1.06), (0.5, 1)));
        // Later pieces lie over earlier ones: the glow, then the key, then the dial that hides
        // part of the key. The key seems to turn because its width swings between 0.3 and 1, never
        // reaching zero or flipping. Inside the dial the count comes last, to be readable over the
        // heart.
        var clockwork = Box(DialogWidth, 492,
            Glow(660, Palette.Plain.WithAlpha(0.6f)),
            Icon("Ui/Key", 168).CentredOn(Alignment.Center, 204, 162).Turned(-50)
                .Playing(Animate.Loop("Wind", 2).ScaleX(Animate.Wave(0.35, centre: 0.65))),
            Picture(s_Dial, 444, 444).At(Alignment.Center)
                .With(dialog.m_RoundGauge, heart, dialog.m_Count.At(Alignment.Center, y: 6)));
        return Dialog(dialog, dialog.m_TitleText,
            clockwork,
            Note(dialog.m_DescriptionText),
            Row(dialog.m_Paid, advert),
            dialog.m_Close);
    }

    private static CurrentSkillUI Inventory()
    {
        // Eight skill slots and twelve upgrade slots. The rows measure 4 * 168 + 3 * 12 = 708 and
        // 6 * 122 + 5 * 12 = 792, both within the dialog's 840. The out grids are where the filled
        // cells go, not the hollows.
        var skillSlots = BattlePieces.Slots(4, 2, 168, 168, out var skills);
        var upgradeSlots = BattlePieces.Slots(6, 2, 122, 150, out var upgrades);
        var list = new CurrentSkillUI
        {
            m_SkillLabelText = Heading(width: 720),
            m_UpgradeLabelText = Heading(width: 720),
            m_SkillUIParent = skills,
            m_UpgradeUIParent = upgrades,
            m_ItemUITemplate = ItemCell(168),
            m_SkillUpgradeItemUITemplate = Upgrade(),
        };
        // The two item templates are left out of the column on purpose: they are held only by the
        // component, as patterns for the cells.
        return Column(Well(list.m_SkillLabelText, skillSlots), Well(list.m_UpgradeLabelText, upgradeSlots)).Add(list);
    }

    private static SkillUpgradeItemUI Upgrade()
    {
        // Five stars of 27 overlapping by 27 / 8 take 135 - 13.5 = 121.5, which just fits the
        // slot's 122. Larger stars would stick out.
        var level = BattlePieces.Stars(27, out var stars);
        var upgrade = new SkillUpgradeItemUI
        {
            m_Icon = Icon(sprite: null, 96),
            m_LevelStars = stars,
            ActiveStar = Art.Load("Ui/Star"),
            InActiveStar = Art.Load("Ui/StarEmpty"),
        };
        return Picture(Plates.Rounded).Tinted(Palette.Sky)
            .With(upgrade.m_Icon.At(Alignment.Top, y: -9), level.At(Alignment.Bottom, y: 12)).Add(upgrade);
    }
}
