/*
 * Builds the quest page once, in a static initialiser, and keeps it in Template. Build first
 * creates the parts as fields of a RootQuestPageUI, then hands those same objects to Page with
 * their positions, so a new part has to be added in both places to show up. GoalCard makes the
 * goal panel, which carries its own opening and closing clips.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The hero in the chosen land, over the road of stages and the start button.</summary>
public static class QuestTab
{
    public static RootQuestPageUI Template { get; } = Build();

    private static RootQuestPageUI Build()
    {
        var page = new RootQuestPageUI
        {
            m_CameraImageUI = HomePieces.CameraView(),
            m_GoQuestButton = Button(Palette.Main, Art.Load("Ui/Swords"), width: 600, height: 180).Shining(),
            m_BattleStatsUI = HomePieces.Stats(pills => Column(pills).Spaced(6), pillWidth: 228),
            m_AchievementPanelUI = GoalCard(),
            m_SpecialOfferPanelUI = OfferLook.Shelf(),
            m_StageSelectUI = StageRoad.Create(),
        };
        page.m_GoQuestButton.Caption.Font(76);
        var shade = Picture(Ornaments.Fade, Screen.Width, 840).Tinted(Palette.Ink.WithAlpha(0.45f)).At(Alignment.Bottom);
        // Offsets down from the top are negative. The goal card is 156 high and starts at -24, so
        // it ends at -180, 24 above the stats and offers at -204. The button is 180 high and
        // centred at 144, so its top is at 234, 18 below the stage panel at 252.
        return Page(page, page.m_CameraImageUI.Fill().With(shade),
            page.m_BattleStatsUI.At(Alignment.TopLeft, 30, -204),
            page.m_SpecialOfferPanelUI.At(Alignment.TopRight, -24, -204),
            page.m_AchievementPanelUI.At(Alignment.Top, y: -24),
            page.m_StageSelectUI.At(Alignment.Bottom, y: 252),
            page.m_GoQuestButton.CentredOn(Alignment.Bottom, y: 144));
    }

    private static AchievementPanelUI GoalCard()
    {
        // The card starts hidden and PanelOpen shows it. Both clips find it by the name "Card", so
        // renaming it here would break them.
        var card = Picture(Plates.Raised(Palette.Paper), PageWidth, 156).Named("Card").At(Alignment.Center).Hidden().With(
            Picture(Plates.Raised(Palette.Confirm.Lighten(0.55f))).Fill().Shining().As(out var highlight).With(
                Rays(204, Color.White).CentredOn(Alignment.Right, -96, 6),
                Tag(Palette.Confirm, Lettering(36, 204, TextId.受け取る))
                    .CentredOn(Alignment.BottomRight, -300, 51).Playing(Motions.Pulse)),
            Icon("Ui/Trophy", 108).At(Alignment.Left, 30, 4),
            Body().Size(684, 60).Tinted(Palette.Ink).Aligned(Alignment.Left)
                .At(Alignment.TopLeft, 156, -16).As(out var description),
            Caption(width: 360).Tinted(Palette.Card).Aligned(Alignment.Left).At(Alignment.BottomLeft, 156, 24).As(out var progress),
            Icon(sprite: null, 102).CentredOn(Alignment.Right, -96, 14).As(out var reward),
            Lettering(40, 144).CentredOn(Alignment.Right, -96, -30).As(out var count));
        // The holder keeps its place while the card slides and hides inside it. The ClipPlayer
        // sits on the holder because the clips' path "Card" names a child of it.
        var holder = Box(PageWidth, 156, card).Named("Goal");
        return holder.Add(new AchievementPanelUI
        {
            m_Description = description,
            m_Progress = progress,
            m_RewardIcon = reward,
            m_RewardCount = count,
            m_Button = card.Tappable(ButtonFeels.Gentle).Sounding(Sounds.Reward),
            m_ClearHighlightObject = highlight.SceneObject,
            m_Animation = holder.Add(new ClipPlayer
            {
                Clips =
                [
                    // The tutorial may press the card a quarter of a second after the page opens, so it must be ready by then.
                    Animate.Once("PanelOpen", 0.18).On("Card").Show()
                        .MoveY((0, 96), (0.18, 0, Ease.OutBack)).Alpha((0, 0), (0.1, 1)),
                    Animate.Once("PanelClose", 0.18).On("Card").Hide(0.17)
                        .MoveY((0, 0), (0.18, 96, Ease.InBack)).Alpha((0.08, 1), (0.17, 0)),
                ],
            }),
        });
    }
}
