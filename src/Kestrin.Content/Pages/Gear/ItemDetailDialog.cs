/*
 * Lays out the item card once, as a template, and wires each widget into the component that will
 * fill it. Build makes the pieces through the small helpers below, gathers them in an
 * EquipmentDialogUI, then arranges those same pieces in a Dialog. The helpers return the component
 * rather than the bare widget, so one value serves both for wiring and for layout.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>One item's card: what it is, what it does, what rarity would unlock, and the buttons to improve and wear it.</summary>
public static class ItemDetailDialog
{
    public static EquipmentDialogUI Template { get; } = Build();

    private static EquipmentDialogUI Build()
    {
        // Both are needed in more than one place: the title is the dialog's heading and also the
        // header's item name, and the equip button lends its label to m_EquipText.
        var (title, equip) = (Title(), EquipButton());
        // The members are set in written order, and that matters: the shine declares the variable
        // that the banner takes on the next line. The sounds at the end hold one entry per rarity,
        // in the order of Enum.All, with the rare one from SR upwards.
        var dialog = new EquipmentDialogUI
        {
            m_BackButton = CloseButton(),
            m_ItemUI = ItemCell(264),
            m_EquipmentHeader = Header(title),
            m_EquipmentLevel = Level(),
            m_EquipmentDialogStatus = Status(),
            m_EquipmentDialogDiscription = Body(),
            m_EquipmentAbilityList = Abilities(),
            m_EquipmentScrap = ScrapCost(),
            m_EquipmentLevelUp = LevelUpButton(),
            m_EquipButton = equip,
            m_EquipText = equip.m_ButtonText,
            m_OKButton = Button(Palette.Main, TextId.OK).Hidden(),
            m_NewAcquisitionShine = RewardShine.Create().As(out var shine),
            m_NewAcquisitionBanner = NewBanner(shine, out var bannerText).SceneObject,
            m_NewAcquisitionBannerText = bannerText,
            m_新規獲得時サウンド_レアリティ別 =
                [.. Enum<RarityMasterId>.All.Select(rarity => rarity < RarityMasterId.SR ? Sounds.NewItem : Sounds.RewardRare)],
        };
        var numbers = Column(dialog.m_EquipmentLevel, dialog.m_EquipmentDialogStatus).Spaced(12);
        // Gathers what belongs to gear alone, so that it can be switched as a group. The numbers
        // column stands for the level and the status together; the item's name and count are left
        // out.
        dialog.m_GearOnly =
            [numbers.SceneObject, dialog.m_EquipmentHeader.m_RarityUI.SceneObject, dialog.m_EquipmentAbilityList.SceneObject];

        // The glow and the banner come before the item cell, so they lie behind it. The OK button
        // shares the row with the equip and level-up buttons but starts hidden.
        return Dialog(dialog, title,
            Row(
                Box(312, 288, Glow(456, Palette.Plain), dialog.m_NewAcquisitionBanner, dialog.m_ItemUI.At(Alignment.Center)),
                Column(dialog.m_EquipmentHeader, numbers).Spaced(6)).Spaced(48),
            Note(dialog.m_EquipmentDialogDiscription.Font(38)),
            dialog.m_EquipmentAbilityList,
            Column(dialog.m_EquipmentScrap, Row(equip, dialog.m_EquipmentLevelUp, dialog.m_OKButton)).Spaced(12));
    }

    /// <summary>Rays for behind the item, and a tag that reaches out above it.</summary>
    private static UiTransform NewBanner(ClipPlayer shine, out Label text) => Group(
        shine,
        Sparkles(204, 8),
        Tag(Palette.Confirm, text = Lettering(44, 288)).CentredOn(Alignment.Top, y: 21).Turned(6).Playing(Motions.Pulse)).Hidden();

    /// <summary>
    /// The title is only wired in here, as the dialog's heading already shows it; this row holds
    /// just the badge and the count. The badge starts without a picture, and its RarityUI points
    /// back at the badge's own image.
    /// </summary>
    private static EquipmentDialogHeaderUI Header(Label title) =>
        Row(Icon(sprite: null, 132).As(out var badge), Lettering(52, 240).Saying("x{0}").Snug().As(out var count)).High(96)
            .Add(new EquipmentDialogHeaderUI
            {
                m_RarityUI = badge.Add(new RarityUI { m_Rarity = badge }),
                m_ItemNameText = title,
                m_CountText = count,
            });

    private static EquipmentDialogLevelUI Level() =>
        Pill(Icon("Ui/Star", 84), Heading().As(out var text), 384).Add(new EquipmentDialogLevelUI { m_Text = text });

    /// <summary>
    /// The life and attack icons are laid on the same spot at the left, so they would cover each
    /// other if shown together. Each is handed over as its own object and can be switched alone.
    /// </summary>
    private static EquipmentDialogStatusUI Status() =>
        Pill(Icon(sprite: null, 84).As(out var category), Heading().As(out var value), 384)
            .With(Icon("Ui/Life", 84).At(Alignment.Left).As(out var life),
                Icon("Ui/Attack", 84).At(Alignment.Left).As(out var attack))
            .Add(new EquipmentDialogStatusUI
            {
                m_HPIcon = life.SceneObject,
                m_ATKIcon = attack.SceneObject,
                m_CategoryIcon = category,
                m_Value = value,
            });

    private static EquipmentDialogAbilityListUI Abilities()
    {
        // The number of rows is fixed at build time by ItemMaster.MaxRarities, not by the item
        // shown.
        EquipmentDialogAbilityUI[] rows = [.. Enumerable.Range(0, ItemMaster.MaxRarities).Select(_ => Ability())];
        return Well([Caption().Wide(720).As(out var caption), .. rows])
            .Add(new EquipmentDialogAbilityListUI { m_AbilityText = caption, m_AbilityUIs = rows });
    }

    /// <summary>
    /// The order of the children does the work. The veil comes after the text and the check, so it
    /// dims them, and its lock plate spans 12 to 84 from the right edge, over the check's 18 to 78.
    /// Hiding the veil therefore uncovers the check. The rarity icon comes last and is never
    /// dimmed.
    /// </summary>
    private static EquipmentDialogAbilityUI Ability() =>
        Picture(Plates.Rounded, 792, 84).Tinted(Palette.Card).With(
            Body().Font(36).Fill(new Padding(132, 0, 90, 0)).Aligned(Alignment.Left).As(out var description),
            Icon("Ui/Check", 60).At(Alignment.Right, -18),
            Picture(Plates.Rounded).Tinted(Palette.Well.WithAlpha(0.4f)).Fill().As(out var veil).With(
                Picture(Plates.Capsule, 72, 72).Tinted(Palette.Well).At(Alignment.Right, -12).With(Icon("Ui/Lock", 54))),
            Icon(sprite: null, 102).At(Alignment.Left, 15).As(out var rarity))
        .Add(new EquipmentDialogAbilityUI { m_LockImage = veil, m_IconImage = rarity, m_DescriptionText = description });

    /// <summary>It stands over the level-up button. The icon goes when the text does.</summary>
    private static EquipmentDialogScrapUI ScrapCost() =>
        Box(DialogWidth, 60, Lettering(40, 372).Snug().CentredOn(Alignment.Right, -198).As(out var text)
                .With(Icon("Currency/Scrap", 66).CentredOn(Alignment.Left, -42)))
            .Add(new EquipmentDialogScrapUI { m_Text = text });

    private static EquipmentDialogLevelUpUI LevelUpButton()
    {
        var step = Row(
            Lettering(36, 72).Snug().As(out var current),
            Lettering(36, 60).Saying("→").Snug().As(out var arrow),
            Lettering(36, 72).Snug().As(out var next)).Spaced(9).High(42);
        // The caption's 60 and the step's 42 make 102 with no gap, which fits the button's height
        // of 156.
        var button = ButtonWith(Palette.Main, 456, 156, Column(Heading(width: 396).High(60).As(out var caption), step).Spaced(0));
        var mask = Picture(Plates.Button(Palette.Muted)).Fill();
        button.With(mask);
        // With adds the mask after the caption and the levels, where it would cover them. Moved to
        // the first place, it greys the button's face and leaves the text readable on top.
        mask.Rect.SiblingIndex = 0;
        return button.Add(new EquipmentDialogLevelUpUI
        {
            m_LevelUpButton = button,
            m_LevelUpText = caption,
            m_CurrentLevel = current,
            m_Arrow = arrow,
            m_NextLevelLevel = next,
            m_GrayMask = mask.SceneObject,
        });
    }

    private static EquipmentButtonUI EquipButton()
    {
        // The emblem starts with the same check picture as m_EquipButtonSprite, so the button
        // begins in its equip look; the component also holds the cross for taking the item off.
        var button = Button(Palette.Plain, Art.Load("Ui/Check"), width: 360, height: 156);
        button.Emblem.Size(66, 66);
        return button.Add(new EquipmentButtonUI
        {
            m_Button = button,
            m_Image = button.Emblem,
            m_ButtonText = button.Caption.Font(44).High(66),
            m_EquipButtonSprite = Art.Load("Ui/Check"),
            m_UnEquipButtonSprite = Art.Load("Ui/Close"),
        });
    }
}
