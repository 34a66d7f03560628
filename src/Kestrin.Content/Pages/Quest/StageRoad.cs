/*
 * Builds the panel that shows a chapter's stages. Create lays out the road, an empty row for the
 * medals, the two arrows and the title ribbon, then hands them to a StageSelectUI together with
 * one medal from Medal as the template. The road and the medals line up because both are measured
 * in Stride and set at RoadY.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>A chapter's five stages as medals along a road, each under a balloon with its reward.</summary>
internal static class StageRoad
{
    /// <summary>
    /// The width of one medal's box, and so the distance between medal centres, as the row has no
    /// spacing. Five medals fill 810 with centres at -324, -162, 0, 162 and 324; the road is 4 *
    /// 162 = 648 long, so it ends under the centres of the first and last.
    /// </summary>
    private const float Stride = 162;

    /// <summary>How far the road lies below the middle of its panel.</summary>
    private const float RoadY = -78;

    /// <summary>
    /// The body runs from y = 3 to 109 and its tail to 124; half of the 6 wide stroke brings that
    /// to 127, the sprite's full height. Medal shows it at this same size, 132 by 127, so it isn't
    /// stretched there.
    /// </summary>
    private static readonly Sprite s_Balloon = Art.Draw("Balloon", 132, 127, $"""
        <path d="M34 3h64a31 31 0 0 1 31 31v44a31 31 0 0 1-31 31H81l-15 15-15-15H34A31 31 0 0 1 3 78V34A31 31 0 0 1 34 3z"
              fill="{Palette.Paper}" stroke="{Palette.Ink}" stroke-width="6" stroke-linejoin="round"/>
        """, new SpriteBorder(36, 56, 36, 36));

    public static StageSelectUI Create()
    {
        // The medals come after the road so that they are drawn over it. The filled bar is as long
        // as the road and held at its left end, so a shorter width still starts at the first
        // medal.
        var panel = Picture(Plates.Raised(Palette.Panel), 1032, 444).Named("Stages").With(
            Picture(Plates.Outlined(Palette.Well), 4 * Stride, 42).At(Alignment.Center, y: RoadY).As(out var road).With(
                Picture(Plates.Liquid(Palette.Main), 4 * Stride, 28).At(Alignment.Left).As(out var travelled)),
            Row().Spaced(0).At(Alignment.Center, y: RoadY).As(out var medals),
            Icon("Stages/Back", 108).CentredOn(Alignment.Left, 66, RoadY).As(out var back),
            Icon("Stages/Next", 108).CentredOn(Alignment.Right, -66, RoadY).As(out var next),
            Ribbon(Lettering(52, DialogWidth).As(out var title), 864).CentredOn(Alignment.Top, y: -6));
        return panel.Add(new StageSelectUI
        {
            m_NextChapterButton = next.Tappable().Sounding(Sounds.Tab),
            m_NextChapterButtonImage = next,
            m_PrevChapterButton = back.Tappable().Sounding(Sounds.Tab),
            m_PrevChapterButtonImage = back,
            m_StageTitle = title,
            m_ProgressBarYellow = travelled.Rect,
            m_ProgressBarGray = road.Rect,
            m_StageIconContainer = medals,
            m_StageIconTemplate = Medal(),
            m_NextChapterImage = Art.Load("Stages/Next"),
            m_InactiveNextChapterImage = Art.Load("Stages/NextOff"),
            m_PrevChapterImage = Art.Load("Stages/Back"),
            m_InactivePrevChapterImage = Art.Load("Stages/BackOff"),
        });
    }

    private static StageIcon Medal()
    {
        // The stop holds two tap targets: the whole box for selecting the stage, and the reward
        // area within it for collecting. The rays come first in that area so that they shine from
        // behind the balloon, the item and the check mark.
        var stop = Box(Stride, 168,
            Icon("Stages/Halo", 150).At(Alignment.Center).Playing(Motions.Spin(9)).As(out var halo),
            Icon(sprite: null, 110).At(Alignment.Center).As(out var medal),
            Lettering(36, Stride).At(Alignment.Top).As(out var name),
            Box(132, 127,
                Rays(264).As(out var highlight),
                Picture(s_Balloon).Fill().As(out var balloon),
                ItemCell(132).CentredOn(Alignment.Center, y: 7).As(out var reward),
                Icon("Ui/Check", 72).CentredOn(Alignment.TopRight, -21, -15).As(out var check))
            .At(Alignment.Bottom).As(out var rewardArea));
        return stop.Named("Stage").Add(new StageIcon
        {
            m_Icon = medal,
            m_IconOutline = halo,
            m_IconTransform = medal.Rect,
            m_StageName = name,
            m_SelectButton = stop.Tappable(ButtonFeels.Gentle),
            m_RewardTransform = rewardArea,
            m_RewardImage = balloon,
            m_RewardItemUI = reward,
            m_RewardItemCheckIcon = check,
            m_RewardHighlight = highlight.SceneObject,
            m_GetReward = rewardArea.Tappable().Sounding(Sounds.Reward),
            m_ClearIcon = Art.Load("Stages/Clear"),
            m_LatestIcon = Art.Load("Stages/Latest"),
            m_LockIcon = Art.Load("Stages/Lock"),
            m_ChapterEndLockIcon = Art.Load("Stages/ChapterEnd"),
        });
    }
}
