using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>A dark veil with a hole in it, a tapping hand, and Kestrin saying why.</summary>
public static class TutorialOverlay
{
    private const int OrderAbovePages = 150;
    private const float HandSize = 180;

    /// <summary>Narrow enough to stand between the gear page's two columns of slots, over the hero.</summary>
    private const float NarrowBubble = 620;

    /// <summary>How much of the picture's breadth the drawing of the hand fills.</summary>
    private const float HandBreadth = HandSize * 0.8f;

    /// <summary>The fingertip is this far from the middle of the hand's picture.</summary>
    private const float HandShift = HandSize * 0.1f;

    /// <summary>How far the hand draws back from the target between taps, and how far it presses in.</summary>
    private const float HandDraw = 36;
    private const float HandPress = 6;

    public static TutorialCanvas Template { get; } = Build();

    private static TutorialCanvas Build()
    {
        var hand = Box(0, 0, Hand()).Named("Pointer").At(Alignment.Center);
        var bubble = Bubble(out var words).At(Alignment.Center);
        var cursor = Box(0, 0, Ring(), bubble, hand).Named("Cursor").At(Alignment.Center).Tappable(ButtonFeels.Gentle);
        cursor.Add(new TutorialHint
        {
            m_Hand = hand,
            m_Bubble = bubble,
            m_Words = words,
            m_NarrowBubble = NarrowBubble,
            m_HandSweep = new Rect(
                HandShift - HandBreadth / 2, -HandSize - HandDraw, HandBreadth, HandSize + HandDraw + HandPress),
            m_Finger = new Vector2(HandSize * 0.3f, HandSize * 0.4f),
            m_SmallestHand = 0.5f,
            m_HandOverlap = 18,
            m_Clearance = Gap,
            m_Neighbourhood = 480,
        });

        var mask = Blocker("Mask").Tinted(Palette.Dim.WithAlpha(0.62f)).With(cursor);
        mask.Material = new Material(Shader.Cutout);
        return Screenful("Tutorial", OrderAbovePages, mask).Add(new TutorialCanvas
        {
            m_MaskContainer = mask,
            m_MaskContainerAlpha = mask.Add(new CanvasGroup()),
            m_Cursor = cursor,
        });
    }

    /// <summary>With its fingertip at its parent's origin.</summary>
    private static Image Hand() => Icon("Ui/Hand", HandSize).At(Alignment.Top, x: HandShift)
        .Playing(Animate.Loop("Point", 0.8).MoveY((0, -HandDraw), (0.3, HandPress, Ease.In), (0.4, 0), (0.8, -HandDraw)));

    private static Image Ring()
    {
        var outline = Art.Draw("Ring", 112, 112, $"""
            <rect x="8" y="8" width="96" height="96" rx="40" fill="none" stroke="{Palette.Main}" stroke-width="10"/>
            """, new SpriteBorder(52));
        return Picture(outline).Named("Ring").Fill(-10).Playing(Animate.Loop("Blink", 0.8).Alpha(Animate.Wave(0.15, centre: 0.85)));
    }

    private static UiTransform Bubble(out Label words)
    {
        var sheet = Column(Body(width: 636).Font(46).Tinted(Palette.Ink).Aligned(Alignment.Left).As(out words)).Named("Bubble")
            .Wide(984);
        sheet.Require<LayoutGroup>().Padding = new Padding(300, 48, 48, 42);
        sheet.Add(new LayoutElement { MinHeight = 216 });
        return sheet.On(Plates.Raised(Palette.Paper))
            .With(Icon("Portraits/Kestrin", 264).CentredOn(Alignment.Left, 138, 24).Playing(Motions.Sway));
    }
}
