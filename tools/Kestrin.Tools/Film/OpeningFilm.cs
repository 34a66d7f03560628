/*
 * Stages the opening as three takes, each a method that sets its scene up on a Director. At places
 * single events, Always and Follow compute poses from the take's own clock, which starts at zero
 * each time. Because positions come from the time and not from the previous frame, changing a
 * speed or moment shifts the whole path. The takes share the toy list and small helpers for the
 * heroine, the meadow, marching toys and full-screen veils.
 */
using Kestrin.Content;
using static Kestrin.Content.Ui;

namespace Kestrin.Tools;

/// <summary>
/// The opening, cut to its music: four seconds of peace, four of toys running wild, and four of Kestrin setting out.
/// </summary>
internal static class OpeningFilm
{
    /// <summary>When the music turns, in seconds.</summary>
    private const float Outbreak = 4;

    /// <summary>
    /// Both the index and the order matter: the workshop takes toys from the front, one per place,
    /// and SettingOut picks by number.
    /// </summary>
    private static readonly EnemyBehaviour[] s_Toys =
    [
        Enemies.PullDuck, Enemies.HopFrog, Enemies.ToySoldier, Enemies.SlidePenguin, Enemies.RayRobot, Enemies.NestingDoll,
        Enemies.TinBeetle, Enemies.WindUpMouse, Enemies.SpinningTop, Enemies.ChatterTeeth, Enemies.ShieldKnight,
    ];

    /// <summary>
    /// The lengths add up to twelve seconds. The cuts don't fall on the music's turn: the outbreak
    /// at 4 happens inside the first take, which runs two seconds past it.
    /// </summary>
    public static Take[] Takes { get; } = [new(6, InTheWorkshop), new(2, Stampede), new(4, SettingOut)];

    [Shot]
    public static void Stills(Photographer photographer)
    {
        foreach (var (i, take) in Takes.Index())
        {
            take.Play(take.Seconds, frame =>
            {
                // Picks frames 12, 28, 44 and so on, giving names such as 0-012.
                if (frame % 16 == 12)
                    photographer.Snap($"{i}-{frame:000}");
            });
        }
    }

    private static void InTheWorkshop(Director director)
    {
        var lamp = Workshop.Build();
        var (kestrin, wrench) = KestrinWithWrench();
        kestrin.SceneObject.Standing(new(-0.45f, 0.42f, 0.5f), heading: 160);
        kestrin.Play("Attack");
        var patient = new Vector3(0.45f, Workshop.BenchTop, -0.75f);
        // The patient comes last, after the shelves. There may be no more places than the eleven
        // toys, or the index below fails.
        Vector3[] places = [.. Workshop.ShelfPlaces, patient];
        foreach (var (i, place) in places.Index())
            RunWild(director, s_Toys[i], place, delay: place == patient ? 0.25f : 0.35f + 0.11f * i);

        // She taps in time with the music box.
        director.Always(now =>
            wrench.LocalEulerAngles = new Vector3(2 - 26 * Math.Abs(float.SinPi(2 * Math.Min(now, Outbreak))), -32, 0));
        var tap = Effects.Once("Tap", Particles.Stars(Paints.Gold, 3, 3) with { Size = 0.14f });
        // Stars fly at 0.5, 1 and so on to 3.5. The wrench's swing, an absolute sine, is zero at
        // every half second, so it is back at 2 degrees just then; the clamped time holds it there
        // after the outbreak.
        for (var beat = 0.5f; beat < Outbreak; beat += 0.5f)
            director.At(beat, () => tap.Instantiate(patient + new Vector3(-0.3f, 0.55f, 0), Quaternion.Identity));

        director.At(Outbreak, () =>
        {
            lamp.Color = Paints.Magenta;
            kestrin.Play("Confusion");
            CharacterEffects.Confusion.Instantiate(new Vector3(-0.45f, 3.2f, 0.5f), Quaternion.Identity);
        });
        director.Follow(now =>
        {
            // The camera creeps in for four seconds, then recoils within half a second, giving
            // back 0.75 of the way.
            var closeness = Scalar.SmoothStep(0, 1, now / Outbreak) - 0.75f * Ease.Out.Apply(Scalar.Clamp01(2 * (now - Outbreak)));
            // The sine starts from zero at the outbreak, so the view doesn't jump. The swing fades
            // from 0.12 to about 0.016 after one second.
            var shake = now < Outbreak ? 0 : 0.12f * MathF.Exp(-2 * (now - Outbreak)) * MathF.Sin(45 * now);
            return (
                Vector3.Lerp(new(0, 5, -11.8f), new(0.3f, 3.1f, -7.2f), closeness),
                Vector3.Lerp(new(shake, 3.3f, 0), new(shake, 2.25f, 0), closeness));
        });
        Veil(Palette.Ink, Animate.Once("FadeIn", 0.7).Alpha(Animate.Ramp(1, 0)));
        // The key times are seconds of the take, because the veil is placed at its start: the
        // flash is gone at 4.3.
        Veil(Paints.Magenta, Animate.Once("Jolt", 5).Alpha((0, 0), (Outbreak, 0.6, Ease.Step), (Outbreak + 0.3, 0)));
    }

    /// <summary>A toy that stands still until the outbreak, then trembles, leaps down and charges past the camera.</summary>
    private static void RunWild(Director director, EnemyBehaviour kind, Vector3 place, float delay)
    {
        const float Size = 0.72f;
        const float LeapSeconds = 0.6f;
        var toy = Template.Place(kind.Figure().Repeating("Run", speed: 1.6f).Standing(place, 180 + 10 * place.X, Size));
        // Switched off until the outbreak, so the running clip holds still.
        var animator = toy.Require<Animator>();
        (animator.Enabled, toy.Require<ModelRenderer>().ShadowRadius) = (false, 0);
        director.At(Outbreak, () =>
        {
            animator.Enabled = true;
            var bolts = Particles.Sparks(Paints.Magenta, 8, 9) with { Sprite = Shapes.Bolt };
            Effects.Once("Jolt", Particles.Flash(Paints.Magenta, 1.8f), bolts)
                .Instantiate(place + Vector3.Up * 0.5f, Quaternion.Identity);
        });
        director.Always(now =>
        {
            // Stays zero until the toy's own delay has passed. In that gap the animator already
            // runs while the place is fixed, which is the trembling.
            var away = Math.Max(0, now - Outbreak - delay);
            var leap = Math.Min(away / LeapSeconds, 1);
            // Halfway through the leap, at 0.3 seconds, the height is three quarters of the
            // shelf's plus 0.875; at the end it is zero. Sideways the toy closes in to 65 percent,
            // while its charge along z goes on after landing.
            toy.Transform.Position = new Vector3(
                place.X * (1 - 0.35f * leap), place.Y * (1 - leap * leap) + 3.5f * leap * (1 - leap), place.Z - 5.5f * away);
        });
    }

    private static void Stampede(Director director)
    {
        // The fixed seed gives the same crowd in every run; adding or reordering draws changes it.
        var chance = new Random(4);
        for (var i = 0; i < 70; i++)
        {
            // Ten rows of seven, jittered by up to one unit. Toy 10 is in column 3 of row 1, so x
            // starts between 0 and 1, and z between 1.9 and 2.9.
            var start = new Vector3(1.75f * (i % 7 - 3) + chance.NextSingle(), 0, 1.9f * (i / 7) + chance.NextSingle());
            March(director, i % 9 == 4 ? Enemies.PaperMoth : s_Toys[chance.Next(s_Toys.Length)], start, speed: 4, chance.NextSingle());
        }

        director.Follow(now => (new Vector3(0.6f * now, 3.2f + 1.1f * now, -8.5f - 2.4f * now), new Vector3(0, 1.2f, 3 - 2 * now)));
        OpenMeadow(director);
    }

    private static void SettingOut(Director director)
    {
        const float Speed = 6.5f;
        const float Arrival = 1.9f;
        var (kestrin, _) = KestrinWithWrench();
        kestrin.Play("Run");
        director.Always(now => kestrin.SceneObject.Standing(Place(now), heading: 180));

        // She bowls over whatever stands in her way.
        for (var i = 0; i < 4; i++)
        {
            // The meetings come at 0.4, 0.8, 1.2 and 1.6 seconds, all before she stops at Arrival.
            var met = 0.4f + 0.4f * i;
            // Set 1.5 units off from where she is at that moment, so the toy vanishes before she
            // runs through it.
            var spot = Place(met) + new Vector3(i % 2 == 0 ? -0.9f : -0.2f, 0, -1.5f);
            // Picks entries 6, 8, 10 and, wrapping past the end, 1: four different toys.
            var toy = Template.Place(s_Toys[(6 + 2 * i) % s_Toys.Length].Figure().Repeating("Run").Standing(spot, heading: 40));
            director.At(met, () =>
            {
                toy.Destroy();
                CharacterEffects.Defeat.m_Effect!.Instantiate(spot, Quaternion.Identity);
                Effects.HeavyHit.m_Effect!.Instantiate(spot, Quaternion.Identity);
            });
        }

        director.At(Arrival, () =>
        {
            kestrin.Play("Appeal");
            Effects.Once("Cheer", Particles.Confetti(50, 16) with { Lifetime = (1.5f, 2.2f), Gravity = 2.5f, Size = (0.14f, 0.24f) })
                .Instantiate(Place(Arrival) + Vector3.Up, Quaternion.Identity);
        });
        director.At(2, ShowLogo);
        director.Follow(now =>
        {
            // The camera swings from her side to her front between 1 and 2.4 seconds, and is
            // halfway at 1.7. Both its place and its target are added to hers, so it keeps pace
            // with her run.
            var swing = Scalar.SmoothStep(0, 1, (now - 1) / 1.4f);
            var from = Vector3.Lerp(new(11.5f, 3.2f, -4.5f), new(1, 2.2f, -9.2f), swing);
            return (Place(now) + from, Place(now) + Vector3.Lerp(new(0, 1.9f, -0.5f), new(0.15f, 2.3f, 0), swing));
        });
        OpenMeadow(director);
        // Fully dark at 3.95, just before the take ends at 4, so the film closes on ink.
        Veil(Palette.Ink, Animate.Once("FadeOut", 4).Alpha((3.7, 0), (3.95, 1)));

        // Her run, the toys' spots and the camera all use this, so they stay together; after
        // Arrival it stands still, 12.35 units from the start.
        static Vector3 Place(float now) => Vector3.Back * Speed * Math.Min(now, Arrival);
    }

    /// <summary>Call it after the camera has its moves, so that the horizon keeps up with them.</summary>
    private static void OpenMeadow(Director director)
    {
        var haze = Color.Hex("#BFE6A8");
        var settings = RenderSettings.Current;
        (settings.FogEnabled, settings.FogColor, settings.FogStartDistance, settings.FogEndDistance) = (true, haze, 14, 46);
        // The same colour as the fog, so that distant ground melts into the background without an
        // edge.
        director.Camera.Background = haze;
        // Offsets of plus and minus half a tile lay four tiles in a square that meets at the
        // origin.
        for (var i = 0; i < 4; i++)
            Biomes.Meadow.Instantiate(new Vector3(i % 2 - 0.5f, 0, i / 2 - 0.5f) * Biomes.TileSize, Quaternion.Identity);

        // The painted distance stands upright on the horizon, always straight ahead.
        var distance = new SceneObject("Distance");
        var picture = new SpriteRenderer { Sprite = Art.Load("Grounds/Horizon"), Facing = Facing.Upright, Size = new(32) };
        distance.Part("Picture", picture, new(0, 16, 44));
        // Only the camera's ground position and its turn about the vertical are taken, so its
        // height and tilt don't move the horizon.
        director.Always(_ => distance.Standing(director.Camera.Transform.Position.WithY(0), director.Camera.Transform.EulerAngles.Y));
    }

    private static void March(Director director, EnemyBehaviour kind, Vector3 start, float speed, float phase)
    {
        var toy = Template.Place(kind.Figure().Repeating("Run", speed: 1.5f));
        // Each toy starts at its own point of the cycle, so the crowd doesn't run in step. The
        // same phase turns its heading, from 165 at 0 to 195 at 1.
        toy.Require<Animator>().Play("Run", phase);
        director.Always(now => toy.Standing(start + Vector3.Back * speed * now, heading: 165 + 30 * phase));
    }

    private static (Animator Body, Transform Weapon) KestrinWithWrench()
    {
        var body = Template.Place(Hero.Figure()).Require<Animator>();
        // The wrench hangs from an object of its own under the hand, so a take can turn it while
        // the animator moves the bone.
        var grip = body.GetBone(HumanBones.RightHand)!.SceneObject.AddChild("Grip").Transform;
        // Single throws unless exactly one skill has this id.
        Skills.All.Single(skill => skill.m_スキルID == (int)ItemKey.BigWrench).WeaponTemplate!.Instantiate(grip);
        grip.LocalScale = new Vector3(0.7f);
        return (body, grip);
    }

    private static void ShowLogo() => Template.Place(Screenful("Title", order: 0,
        Box(1000, 400, Rays(1100, Color.White.WithAlpha(0.5f)), Picture(Art.Load("Logo"), 1000, 386), Sparkles(480, count: 8))
            .CentredOn(Alignment.Top, y: -440)
            .Playing(Animate.Once("Land", 0.7).Scale(Animate.Ramp(0, 1, Ease.Spring)))));

    /// <summary>
    /// Order 1 against the title's 0 lets the closing fade cover the logo.
    /// </summary>
    private static void Veil(Color color, AnimationClip fade) =>
        Template.Place(Screenful("Veil", order: 1, Picture(null).Fill().Tinted(color).Playing(fade)));
}
