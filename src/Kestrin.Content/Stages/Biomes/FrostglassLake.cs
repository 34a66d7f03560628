using static Kestrin.Content.Markings;
using static Kestrin.Content.Scenery;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>Chapter 3: clear ice with fish beneath, skaters' loops, and islands of snow with little firs.</summary>
internal static class FrostglassLake
{
    private static readonly Color s_Snow = Color.Hex("#D3E8F8");
    private static readonly Color s_Scratch = Color.Hex("#DDF3FF80");

    public static StageBackgroundTemplate Create()
    {
        var (skater, partner) = (Northwards(x: 31, sway: 5, phase: 0.4f), Eastwards(z: 8, sway: 6, phase: 0.1f));
        var (fir, crystal, snowball) = (Fir(), Crystal(), Prop(0.32f, Dome(0.28f, sides: 7).Paint(s_Snow.Lighten()).Glowing(0.5f)));
        var grove = Cluster(Drift(3, 2), fir.Put(0.2f, 0.6f), fir.Put(-1.1f, -0.3f, 20, 0.75f), fir.Put(1.2f, -0.6f, 40, 0.6f));
        var camp = Cluster(Drift(2.5f, 6), Sledge().Put(-0.4f, -0.3f, 60), fir.Put(1, 0.8f, 0, 0.8f), snowball.Put(0.9f, -0.9f));
        return new FloorTile("Lake", seed: 21)
            .Road(skater, width: 1, layer: 3, SkateMarks(skater))
            .Road(partner, width: 1, layer: 3, SkateMarks(partner))
            .Strew(grove, count: 11, room: 3.7f, turn: 35)
            .Strew(camp, count: 8, room: 3.1f, turn: 35)
            .Strew(Depths(), count: 10, room: 3.2f)
            .Strew(Cluster(Drift(1.2f, 9), crystal, snowball.Put(0.6f, -0.4f, 0, 0.7f)), count: 18, room: 1.6f, turn: 35)
            .Strew(Pirouette(), count: 8, room: 2)
            .Strew(Crack(), count: 24, room: 1.8f)
            .Strew(Decal(3, Snowflake()), count: 22, room: 1)
            .Strew(Cluster(snowball, snowball.Put(0.42f, 0.15f, 0, 0.6f)), count: 16, room: 0.8f)
            .Wash(Drifting(Shapes.Disc, rate: 4, size: 0.14f, fall: 0.5f, Color.White), count: 20, room: 5)
            .Finish(Music.Lake, sunlight: Color.Hex("#F8FCFF"));
    }

    private static Solid[] SkateMarks(Course course) =>
    [
        course.Stroked(1.5f, s_Scratch.WithAlpha(0.12f)),
        course.Beside(-0.2f).Stroked(0.06f, s_Scratch, steps: 128, fray: 0.25f),
        course.Beside(0.2f).Stroked(0.06f, s_Scratch, steps: 128, fray: -0.25f),
    ];

    private static SceneObject Pirouette()
    {
        Course loops = along => new Vector2(4 * along - 2 + 0.8f * float.SinPi(6 * along), 0.8f * float.CosPi(6 * along));
        return Decal(3, loops.Tapered(0.09f, s_Scratch, steps: 64));
    }

    private static SceneObject Drift(float radius, int variety)
    {
        var rim = Blob(radius, variety);
        return Decal(4,
            rim.Beside(0.35f).Filled(s_Snow.WithAlpha(0.25f)),
            rim.Filled(Color.Hex("#86B4E0")).At(0, 0, -0.16f),
            rim.Filled(s_Snow),
            Blob(radius * 0.65f, variety).Filled(s_Snow.Lighten(0.3f)).At(-0.1f, 0, 0.2f));
    }

    /// <summary>Dark, clear ice, under which fish swim round and round.</summary>
    private static SceneObject Depths()
    {
        var fish = Solid.Group(Disc(0.16f, sides: 10).Scaled(1, 1, 2.2f), Disc(0.2f, sides: 3).At(0, 0, -0.42f)).Paint("#5F9BD2");
        var shoal = Decal(2, fish.At(1.3f, 0, 0), fish.Scaled(0.7f).At(0.8f, 0, 0).Turned(0, 50, 0),
            fish.Scaled(0.8f).At(1.5f, 0, 0).Turned(0, 170, 0))
            .Animated(Animate.Loop("Swim", 16).TurnY(Animate.Ramp(0, -360)));
        var deep = Color.Hex("#4F94D82C");
        return Cluster(Decal(1, Blob(3.2f, 3).Filled(deep), Blob(2.3f, 3).Filled(deep)), shoal);
    }

    private static SceneObject Crack()
    {
        var crack = Solid.Group(
            Zigzag((-2, -0.3f), (-1.1f, 0.2f), (-0.4f, -0.15f), (0.3f, 0.3f), (1.1f, 0), (2, 0.5f))
                .Tapered(0.12f, Color.White, steps: 5),
            Zigzag((-0.4f, -0.15f), (-0.2f, -0.8f), (0.4f, -1.3f)).Tapered(0.08f, Color.White, steps: 2),
            Zigzag((0.3f, 0.3f), (0.3f, 0.9f), (-0.1f, 1.4f)).Tapered(0.08f, Color.White, steps: 2));
        return Decal(3, crack.At(0.04f, 0, -0.07f).Paint("#5F9BD280"), crack.Paint("#DDF3FFB0"));
    }

    private static Solid Snowflake() => Solid.Group(
            Floor(0.06f, 0.6f).At(0, 0, 0.33f), Floor(0.05f, 0.2f).At(0, 0, 0.1f).Turned(0, 50, 0).At(0, 0, 0.36f).Mirrored())
        .Around(6).Paint("#BFE3F6");

    private static SceneObject Fir()
    {
        return Prop(0.75f, Tier(0.68f, 0.12f), Tier(0.52f, 0.55f), Tier(0.35f, 0.98f));

        static Solid Tier(float radius, float y) => Solid.Group(
                Lathe([(radius, 0), (0.55f * radius, 0.36f)], sides: 8).Paint("#5BAAA6"),
                Lathe([(0.62f * radius, 0.32f), (0, 0.75f)], sides: 8).Paint("#EEF8FF"))
            .At(0, y, 0).Glowing(0.3f);
    }

    private static SceneObject Crystal()
    {
        var shard = Lathe([(0.13f, 0), (0.19f, 0.55f), (0, 0.85f)], sides: 4).Faceted()
            .Paint(Color.Hex("#9DB8F2"), Color.Hex("#E6F2FF"));
        return Prop(0.45f, Solid.Group(shard, shard.Scaled(0.65f).Turned(0, 20, 35).At(-0.12f, 0, 0).Mirrored()).Glowing(0.4f));
    }

    private static SceneObject Sledge() => Prop(0.75f,
        Box(0.19f, 0.06f, 1.05f).Repeated(3, Vector3.Right * 0.23f).At(-0.23f, 0.24f, 0).Paint("#DDB088").Glowing(0.3f),
        Tube([new(0, 0.06f, -0.65f), new(0, 0.06f, 0.6f), new(0, 0.2f, 0.82f), new(0, 0.42f, 0.75f)], 0.05f, sides: 4)
            .At(0.36f, 0, 0).Mirrored().Paint("#C98A8A"));
}
