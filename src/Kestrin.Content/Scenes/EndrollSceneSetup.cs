/*
 * Assembles the ending from a 3D stage and a canvas over it. Build makes the page's labels and
 * buttons first, because the same objects are both laid out on the canvas and handed to
 * EndrollPage, which EndrollScene then receives. Dance sets the fog and returns the stage, while
 * Roll winds the credits by moving a tall label behind a clipped window. Fog, camera background
 * and the foot of the painted sky share s_Horizon, so that they blend where they meet.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The ending: at sunset the mended toys dance round Kestrin, while the credits wind by on a music-box roll.</summary>
public static class EndrollSceneSetup
{
    private const float RollWidth = 864;
    private const float RollHeight = 540;
    private const float CreditsHeight = 1260;

    private static readonly Color s_Horizon = Color.Hex("#FFD29A");

    public static void Build(SceneObject scene)
    {
        var (home, review) = (Button(Palette.Main, width: 456), Button(Palette.Plain, width: 456));
        var page = new EndrollPage
        {
            m_Title = Title(),
            m_CongratsText = Lettering(44, PageWidth).High(132),
            m_EndrollText = Body().Size(RollWidth - 72, CreditsHeight).Tinted(Palette.Ink),
            m_Return = home,
            m_Review = review,
            m_ReturnButtonText = home.Caption,
            m_ReviewButtonText = review.Caption,
        };
        page.m_CongratsText.Wrap = true;

        var canvas = Screenful("Canvas", order: 0,
            Sky(),
            Ribbon(page.m_Title, 864).At(Alignment.Top, y: -60),
            page.m_CongratsText.At(Alignment.Top, y: -204),
            Roll(page.m_EndrollText).At(Alignment.Top, y: -384),
            Row(review, home).At(Alignment.Bottom, y: 48));
        scene.With(Dance(), canvas);
        scene.AddChild("Endroll").Add(new EndrollScene { m_EndrollPage = canvas.Add(page), m_BGM = Music.Ending });
    }

    private static Image Sky()
    {
        var dusk = Art.Draw("Dusk", 8, 128, $"""
            <linearGradient id="g" x2="0" y2="1">
              <stop stop-color="#5A4BB0"/><stop offset=".45" stop-color="#E57FA6"/><stop offset=".85" stop-color="{s_Horizon}"/>
              <stop offset="1" stop-color="{s_Horizon}" stop-opacity="0"/>
            </linearGradient>
            <rect x="-4" width="16" height="128" fill="url(#g)"/>
            """);
        // The gradient turns transparent over its last 15 percent, the lowest 162 of 1080 units,
        // which lets the stage show through below.
        return Picture(dusk, Screen.Width, 1080).At(Alignment.Top).With(Sparkles(radius: 510, count: 10));
    }

    /// <summary>Paper between two spools. It rests on the first lines and on the last, then winds back.</summary>
    private static UiTransform Roll(Label credits)
    {
        // The 96 is a margin of 48 at either end. The label starts 48 below the window's top, and
        // after moving up 1260 - 540 + 96 = 816 its bottom rests 48 above the window's bottom.
        const float Travel = CreditsHeight - RollHeight + 96;
        // The credits take 18 s to pass, about 45 units a second, so longer credits need a later
        // second key as well as a larger CreditsHeight.
        var wind = Animate.Loop("Wind", 32).MoveY((4, 0), (22, Travel, Ease.Linear), (30.5, Travel), (32, 0));
        var paper = Picture(null).Fill(new Padding(6, 0)).Tinted(Palette.Paper).With(credits.At(Alignment.Top, y: -48).Playing(wind));
        paper.SceneObject.AddComponent<ClipRect>();
        // The spools come last to cover the paper's cut ends. Each hides 30 of the window, less
        // than the 48 margin, so no resting line is covered.
        return Box(RollWidth, RollHeight,
            Picture(null).Fill().Tinted(Palette.Ink), paper, Spool().CentredOn(Alignment.Top), Spool().CentredOn(Alignment.Bottom));

        static Image Spool() => Picture(Plates.Outlined(Paints.Wood), RollWidth + 48, 60)
            .With(Cog().CentredOn(Alignment.Left), Cog().CentredOn(Alignment.Right));

        static Image Cog() => Icon(Ornaments.PaintedCog(Palette.Main), 108).Playing(Motions.Spin(9));
    }

    private static SceneObject Dance()
    {
        // These settings are shared, not part of the stage. The hero stands nearly 20 from the
        // camera, just past the fog's start, so the dancers stay clear while the land behind
        // fades.
        var settings = RenderSettings.Current;
        (settings.FogEnabled, settings.FogColor, settings.FogStartDistance, settings.FogEndDistance) = (true, s_Horizon, 19, 42);

        var set = Template.Create("Dance");
        // The meadow has to contain a Light, since the next statement sets its colour without
        // checking for null.
        var meadow = Biomes.Meadow.Instantiate(set.Transform).SceneObject.Standing(new(-6, 0, 8), heading: 0);
        meadow.GetComponentInChildren<Light>()!.Color = Color.Hex("#FFEFD6");
        // The origin lies about 28 degrees below the camera's level and the pitch is 17.6, so the
        // hero appears some 10 degrees under the middle, clear of the title.
        set.Part("Camera", new Camera { IsOrthographic = false, FieldOfView = 40, Background = s_Horizon }, new(0, 9.2f, -17.5f))
            .Transform.LocalEulerAngles = new Vector3(17.6f, 0, 0);

        EnemyBehaviour[] dancers =
        [
            Enemies.TinBeetle, Enemies.ToySoldier, Enemies.PullDuck, Enemies.SlidePenguin, Enemies.WindUpMouse,
            Enemies.NestingDoll, Enemies.SpinningTop, Enemies.RayRobot, Enemies.SnowRoly,
        ];
        var hearts = Particles.Rising(Shapes.Heart, Color.Hex("#FF7FA5"), count: 0, radius: 0.3f).Raised(1.5f) with
        {
            Rate = 0.5f,
            Lifetime = 1.6f,
            Gravity = -1,
            Size = 0.55f,
        };
        // The toys are children of the ring, so one turn in 20 s carries them all.
        var ring = set.AddChild("Ring").Animated(Animate.Loop("Circle", 20).TurnY(Animate.Ramp(0, 360)));
        foreach (var (i, dancer) in dancers.Index())
        {
            // Nine dancers stand 40 degrees apart, and the spacing follows the array's length.
            // Heading angle + 90 is the tangent: the toy at angle 0 stands at +z and faces +x, the
            // way the ring carries it.
            var angle = 360f * i / dancers.Length;
            var place = Quaternion.Euler(0, angle, 0).Rotate(Vector3.Forward * 3.1f);
            var toy = dancer.Figure().Repeating("Run", speed: 0.7f).Standing(place, angle + 90, scale: 0.8f);
            // The delays cycle through 0, 0.7 and 1.4 so that neighbours don't release hearts
            // together. The with expression copies, leaving the shared hearts unchanged.
            ring.With(toy.With(Effects.Looping("Fondness", hearts with { Delay = 0.7f * (i % 3) })));
        }

        var confetti = Particles.Confetti(count: 0, speed: 0) with
        {
            Rate = 14,
            Shape = EmitShape.Ring,
            Radius = (0, 5),
            Offset = Vector3.Up * 6,
            Gravity = 0.9f,
            Lifetime = (3, 3.6f),
            Size = 0.2f,
        };
        // Added to the set and not to the ring, the hero stays still in the centre, turned 8
        // degrees away from facing the camera squarely.
        return set.With(Hero.Figure().Standing(Vector3.Zero, heading: 172, scale: 1.15f), Effects.Looping("Confetti", confetti));
    }
}
