/*
 * Builds the dialog that offers upgrades, and the card it offers them on. Create lays out the
 * crest, the sentence and an empty container named "Cards". Card builds one template, which is
 * handed over in a field and isn't part of the layout itself. The visible parts of a card lie in a
 * child named "Face", which the card's opening and closing animations look up by that name.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>
/// The cards of a level-up or a find. They lie one under another, which leaves every language room for its sentence.
/// </summary>
public static class UpgradeChoicePage
{
    /// <summary>
    /// The text starts at 300, right of the icon plate, which ends at 30 + 240 = 270. With 42 left
    /// free at the right, TextWidth is 972 - 300 - 42 = 630.
    /// </summary>
    private const float CardWidth = 972;
    private const float CardHeight = 348;
    private const float TextLeft = 300;
    private const float TextWidth = CardWidth - TextLeft - 42;

    public static UpgradeChoiceDialog Create()
    {
        var dialog = new UpgradeChoiceDialog
        {
            m_Title = Title().Font(76),
            m_Sentence = Heading(width: CardWidth),
            m_ChoiceTemplate = Card(),
            m_ChoiceContainer = Column().Named("Cards"),
            m_IntervalToClose = 0.3f,
        };
        // The cogs at either side turn one way and the experience icon between them the other,
        // like wheels that mesh.
        var crest = Box(CardWidth, 288,
            Rays(900).At(Alignment.Center, y: 12),
            Icon("Ui/Cog", 132).CentredOn(Alignment.Center, -156, 42).Playing(Motions.Spin(-6)),
            Icon("Ui/Cog", 132).CentredOn(Alignment.Center, 156, 42).Playing(Motions.Spin(-6)),
            Icon("Ui/Experience", 240).CentredOn(Alignment.Center, y: 66).Playing(Motions.Spin(9)),
            Sparkles(330),
            Ribbon(dialog.m_Title, 864).At(Alignment.Bottom));
        return Overlay(dialog,
            BattlePieces.Night(depth: 0.36f),
            Column(crest, dialog.m_Sentence, dialog.m_ChoiceContainer).At(Alignment.Center, y: 12));
    }

    private static UpgradeChoiceUI Card()
    {
        // The button sits on the root and the animations scale only the face, so the area that
        // takes a tap keeps its full size while the card unfolds.
        var root = Box(CardWidth, CardHeight).Named("Card");
        // Eight reinforcement cells of 78 take 624 of the 630 in TextWidth, so a ninth column or a
        // wider cell would not fit. m_Background starts without a sprite, and the normal and
        // selected plates are handed over beside it.
        var card = new UpgradeChoiceUI
        {
            m_ButtonUI = root.Tappable(ButtonFeels.Gentle).Sounding(Sounds.Confirm),
            m_Title = Caption(width: TextWidth).Font(56).High(72).Tinted(Palette.Ink).Aligned(Alignment.Left),
            m_Sentence = Body(width: TextWidth).Tinted(Palette.Panel).Aligned(Alignment.Left),
            m_ReinforceText = Caption(width: TextWidth).Font(34).High(48).Tinted(Palette.Sky).Aligned(Alignment.Left),
            m_Icon = Icon(sprite: null, 186),
            m_Bottom_New = Tag(Palette.Confirm, Lettering(36, 180, TextId.新規獲得)),
            m_Bottom_Level = BattlePieces.Stars(48, out var stars),
            m_Bottom_Level_Stars = stars,
            m_StarOn = Art.Load("Ui/Star"),
            m_StarOff = Art.Load("Ui/StarEmpty"),
            m_ReinforcesArea = Column().Spaced(0),
            m_ReinforcesListContainer = Grid(8, 78, 78).Spaced(0).Wide(TextWidth),
            m_Background = Picture(null).Fill(),
            m_BackgroundNormal = Plates.Raised(Palette.Paper),
            m_BackgroundSelected = Plates.Raised(Palette.Main.Lighten(0.55f)),
            m_BackgroundHighlighted = Picture(Plates.Rounded).Fill(-9).Tinted(Palette.Main),
            m_OpenAnimation = Animate.Once("Deal", 0.3).On("Face").ScaleY((0.05, 0), (0.3, 1, Ease.OutBack)),
            m_CloseAnimation = Animate.Once("Gather", 0.1).On("Face").ScaleY(Animate.Ramp(1, 0.6)),
        };
        // The highlight is filled by -9 and so reaches 9 beyond the card on each side, which makes
        // it show as a rim around the background that follows it.
        card.m_BackgroundHighlighted.BorderScale = 1.8f;
        card.m_ReinforcesArea.With(card.m_ReinforceText, card.m_ReinforcesListContainer);

        // The stars and the "new" tag both hang at the bottom of the icon plate, at 21 and 12, so
        // they would overlap if they were shown together.
        return root.With(Group(
            card.m_BackgroundHighlighted,
            card.m_Background,
            Picture(Plates.Raised(Palette.Sky), 240, 288).At(Alignment.Left, 30, 4).With(
                Rays(228, Palette.Mist).At(Alignment.Center, y: 24),
                card.m_Icon.At(Alignment.Center, y: 24),
                card.m_Bottom_Level.At(Alignment.Bottom, y: 21),
                card.m_Bottom_New.At(Alignment.Bottom, y: 12)),
            Column(card.m_Title, card.m_Sentence, card.m_ReinforcesArea).Spaced(0).At(Alignment.Left, TextLeft, 6))
            .Named("Face")).Add(card);
    }
}
